using System.Numerics;
using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>One recorded drawing call with its arguments; which fields count depends on <see cref="Kind"/>.</summary>
internal struct Primitive
{
    public PrimitiveKind Kind;
    /// <summary>Where it draws; for text, every pixel its glyphs can touch; for a clip, the clip.</summary>
    public Rectangle Area;
    public Rectangle Source;
    public Raylib_cs.Color Color;
    public float Roundness;
    public float Thickness;
    public Texture2D Texture;
    public NPatchInfo Patch;
    public Vector2 Scale;
    public Font Font;
    public Vector2 Position;
    public float Size;
    public float Spacing;
    public int TextStart;
    public int TextLength;

    /// <summary>The window pixels the call can change, with a pixel to spare for filtering and rounding.</summary>
    public readonly Rectangle Bounds => Kind switch
    {
        PrimitiveKind.EndClip => default,
        PrimitiveKind.Clear => Everywhere,
        PrimitiveKind.RoundedOutline => Grow(Area, Thickness + 1f),
        _ => Grow(Area, 1f),
    };

    /// <summary>The same call with the same arguments; the text itself is compared by the recording.</summary>
    public readonly bool SameCallAs(in Primitive other) =>
        Kind == other.Kind && Same(Area, other.Area) && Same(Color, other.Color) && Kind switch
        {
            PrimitiveKind.RoundedOutline => Roundness == other.Roundness && Thickness == other.Thickness,
            PrimitiveKind.Texture => Same(Texture, other.Texture) && Same(Source, other.Source),
            PrimitiveKind.NinePatch => Same(Texture, other.Texture) && Scale == other.Scale && Same(Patch, other.Patch),
            PrimitiveKind.Text => Font.Texture.Id == other.Font.Texture.Id && Font.BaseSize == other.Font.BaseSize &&
                                  Position == other.Position && Size == other.Size && Spacing == other.Spacing &&
                                  TextLength == other.TextLength,
            _ => true,
        };

    /// <summary>More than any window: what a clear of the whole buffer touches.</summary>
    public static readonly Rectangle Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private static Rectangle Grow(Rectangle area, float by) =>
        new(area.X - by, area.Y - by, area.Width + 2f * by, area.Height + 2f * by);

    private static bool Same(Rectangle a, Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    private static bool Same(Raylib_cs.Color a, Raylib_cs.Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    private static bool Same(Texture2D a, Texture2D b) => a.Id == b.Id && a.Width == b.Width && a.Height == b.Height && a.Mipmaps == b.Mipmaps;

    private static bool Same(NPatchInfo a, NPatchInfo b) =>
        Same(a.Source, b.Source) && a.Left == b.Left && a.Top == b.Top && a.Right == b.Right && a.Bottom == b.Bottom && a.Layout == b.Layout;
}
