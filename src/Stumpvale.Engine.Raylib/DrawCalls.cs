using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Every Raylib call the renderer draws with, in one place, so that a frame can be recorded as it was issued and
/// replayed bare: the baseline the frame-cost benchmark compares the game against.
/// </summary>
internal sealed class DrawCalls
{
    /// <summary>When set, every call is also appended here.</summary>
    public PrimitiveRecording? Recording { get; set; }

    public void Clear(RlColor color)
    {
        Recording?.Add(new Primitive { Kind = PrimitiveKind.Clear, Color = color });
        Rl.ClearBackground(color);
    }

    public void Rectangle(Rectangle area, RlColor color)
    {
        Recording?.Add(new Primitive { Kind = PrimitiveKind.Rectangle, Area = area, Color = color });
        Rl.DrawRectangleRec(area, color);
    }

    /// <summary>Raylib's roundness is the corner radius as a share of half the shorter side.</summary>
    public void RoundedOutline(Rectangle area, float roundness, float thickness, RlColor color)
    {
        Recording?.Add(new Primitive
        {
            Kind = PrimitiveKind.RoundedOutline, Area = area, Roundness = roundness, Thickness = thickness, Color = color,
        });
        Rl.DrawRectangleRoundedLinesEx(area, roundness, 0, thickness, color);
    }

    public void Texture(Texture2D texture, Rectangle source, Rectangle area, RlColor color)
    {
        Recording?.Add(new Primitive { Kind = PrimitiveKind.Texture, Texture = texture, Source = source, Area = area, Color = color });
        Rl.DrawTexturePro(texture, source, area, Vector2.Zero, 0f, color);
    }

    /// <summary>
    /// A nine-patch laid out in <paramref name="area"/> units and drawn scaled by <paramref name="scale"/> from the
    /// area's corner, so that borders given in canvas units keep their share of the window.
    /// </summary>
    public void NinePatch(Texture2D texture, NPatchInfo patch, Rectangle area, Vector2 scale, RlColor color)
    {
        Recording?.Add(new Primitive
        {
            Kind = PrimitiveKind.NinePatch, Texture = texture, Patch = patch, Area = area, Scale = scale, Color = color,
        });
        DrawNinePatch(texture, patch, area, scale, color);
    }

    public unsafe void Text(Font font, int* codepoints, int count, Vector2 position, float size, float spacing, RlColor color)
    {
        if (Recording is { } recording)
        {
            var start = recording.AddText(new ReadOnlySpan<int>(codepoints, count));
            recording.Add(new Primitive
            {
                Kind = PrimitiveKind.Text, Font = font, TextStart = start, TextLength = count, Position = position,
                Size = size, Spacing = spacing, Color = color,
            });
        }
        Rl.DrawTextCodepoints(font, codepoints, count, position, size, spacing, color);
    }

    public void Clip(Rectangle area)
    {
        Recording?.Add(new Primitive { Kind = PrimitiveKind.Clip, Area = area });
        BeginClip(area);
    }

    public void EndClip()
    {
        Recording?.Add(new Primitive { Kind = PrimitiveKind.EndClip });
        Rl.EndScissorMode();
    }

    public static void BeginClip(Rectangle area) =>
        Rl.BeginScissorMode((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y),
            Math.Max(0, (int)MathF.Ceiling(area.Width)), Math.Max(0, (int)MathF.Ceiling(area.Height)));

    public static void DrawNinePatch(Texture2D texture, NPatchInfo patch, Rectangle area, Vector2 scale, RlColor color)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(area.X, area.Y, 0f);
        Rlgl.Scalef(scale.X, scale.Y, 1f);
        Rl.DrawTextureNPatch(texture, patch, new Rectangle(0f, 0f, area.Width / scale.X, area.Height / scale.Y), Vector2.Zero, 0f, color);
        Rlgl.PopMatrix();
    }
}
