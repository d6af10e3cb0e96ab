using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Every drawing call the renderer makes, kept in <see cref="Frame"/> rather than issued: a frame is drawn only when
/// it differs from the one on screen, and then only where it differs. The static helpers issue the calls that need
/// more than one Raylib call.
/// </summary>
internal sealed class DrawCalls
{
    public PrimitiveRecording Frame { get; } = new();

    public void Clear(RlColor color) => Frame.Add(new Primitive { Kind = PrimitiveKind.Clear, Color = color });

    public void Rectangle(Rectangle area, RlColor color) =>
        Frame.Add(new Primitive { Kind = PrimitiveKind.Rectangle, Area = area, Color = color });

    /// <summary>Raylib's roundness is the corner radius as a share of half the shorter side.</summary>
    public void RoundedOutline(Rectangle area, float roundness, float thickness, RlColor color) =>
        Frame.Add(new Primitive
        {
            Kind = PrimitiveKind.RoundedOutline, Area = area, Roundness = roundness, Thickness = thickness, Color = color,
        });

    public void Texture(Texture2D texture, Rectangle source, Rectangle area, RlColor color) =>
        Frame.Add(new Primitive { Kind = PrimitiveKind.Texture, Texture = texture, Source = source, Area = area, Color = color });

    /// <summary>
    /// A nine-patch laid out in <paramref name="area"/> units and drawn scaled by <paramref name="scale"/> from the
    /// area's corner, so that borders given in canvas units keep their share of the window.
    /// </summary>
    public void NinePatch(Texture2D texture, NPatchInfo patch, Rectangle area, Vector2 scale, RlColor color) =>
        Frame.Add(new Primitive
        {
            Kind = PrimitiveKind.NinePatch, Texture = texture, Patch = patch, Area = area, Scale = scale, Color = color,
        });

    /// <summary>A line of text; <paramref name="bounds"/> holds every pixel its glyphs can touch.</summary>
    public unsafe void Text(Font font, int* codepoints, int count, Vector2 position, float size, float spacing, RlColor color, Rectangle bounds)
    {
        var start = Frame.AddText(new ReadOnlySpan<int>(codepoints, count));
        Frame.Add(new Primitive
        {
            Kind = PrimitiveKind.Text, Font = font, TextStart = start, TextLength = count, Position = position,
            Size = size, Spacing = spacing, Color = color, Area = bounds,
        });
    }

    public void Clip(Rectangle area) => Frame.Add(new Primitive { Kind = PrimitiveKind.Clip, Area = area });

    public void EndClip() => Frame.Add(new Primitive { Kind = PrimitiveKind.EndClip });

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
