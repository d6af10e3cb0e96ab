using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The few OpenGL calls Raylib makes no way to: from the GL library the window's context came from. A caller whose
/// call is missing (<see cref="DllNotFoundException"/>, <see cref="EntryPointNotFoundException"/>) does without it.
/// </summary>
internal static partial class GlCalls
{
    public const int Texture2D = 0x0DE1;
    public const int ColourBufferBit = 0x4000;

    private const string Gl = "libGL.so.1";

    [LibraryImport(Gl, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int parameter, int value);

    [LibraryImport(Gl, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);
}
