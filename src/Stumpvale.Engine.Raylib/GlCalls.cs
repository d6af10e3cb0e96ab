using System.Runtime.InteropServices;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The few OpenGL calls Raylib makes no way to, taken from the system's OpenGL library
/// (<see cref="NativeSystem.GlLibrary"/>). A caller whose call is missing (<see cref="EntryPointNotFoundException"/>)
/// does without it.
/// </summary>
internal static unsafe class GlCalls
{
    public const int Texture2D = 0x0DE1;
    public const int ColourBufferBit = 0x4000;

    private static nint _library;
    private static bool _looked;

    public static void TexParameter(int target, int parameter, int value) =>
        ((delegate* unmanaged<int, int, int, void>)Function("glTexParameteri"))(target, parameter, value);

    public static void Clear(uint mask) => ((delegate* unmanaged<uint, void>)Function("glClear"))(mask);

    private static nint Function(string name)
    {
        if (!_looked)
        {
            _looked = true;
            _ = NativeLibrary.TryLoad(NativeSystem.Current.GlLibrary, out _library);
        }
        if (_library != 0 && NativeLibrary.TryGetExport(_library, name, out var function)) return function;
        throw new EntryPointNotFoundException($"{name} is not in {NativeSystem.Current.GlLibrary}.");
    }
}
