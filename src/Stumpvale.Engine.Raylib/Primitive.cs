using System.Numerics;
using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>One recorded drawing call with its arguments; which fields count depends on <see cref="Kind"/>.</summary>
internal struct Primitive
{
    public PrimitiveKind Kind;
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
}
