using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The picture on screen, kept in a texture of the window's size: a frame is drawn into it only where it changed,
/// then copied whole into the back buffer, whose contents after a swap are not ours to keep.
/// </summary>
internal sealed partial class RetainedFrame : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private RenderTexture2D _target;
    private int _width;
    private int _height;

    /// <summary>False when the driver offers no texture to draw into: frames are then drawn whole into the back buffer.</summary>
    public bool IsAvailable => _target.Id != 0;

    public int Width => _width;
    public int Height => _height;

    /// <summary>Makes the texture fit a window of the given size; true when it was made anew, so holds nothing yet.</summary>
    public bool Fit(int width, int height)
    {
        if (width == _width && height == _height) return false;
        Release();
        _width = width;
        _height = height;
        if (width > 0 && height > 0) _target = ColourOnlyTarget(width, height);
        return true;
    }

    public void BeginDrawing() => Rl.BeginTextureMode(_target);

    public void EndDrawing() => Rl.EndTextureMode();

    /// <summary>
    /// Copies the kept picture into the back buffer pixel for pixel, alpha included: a framebuffer copy, which the
    /// driver does without a shader, blending or filtering. Both are stored bottom up, so it needs no flip.
    /// </summary>
    public void CopyToScreen()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        rlBlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    public void Dispose() => Release();

    // Raylib-cs binds this call without its arguments; the library's own function takes them.
    [LibraryImport(Rl.NativeLibName)]
    private static partial void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    /// <summary>
    /// A framebuffer with a colour texture and nothing else: Raylib's render textures carry a depth buffer as large
    /// again, which 2D drawing never tests but every clear writes, so it would stay resident for nothing. Empty when
    /// the driver cannot make one.
    /// </summary>
    private static unsafe RenderTexture2D ColourOnlyTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return default;
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (colour != 0 && Rlgl.FramebufferComplete(framebuffer)) return target;
        Rl.UnloadRenderTexture(target);
        return default;
    }

    private void Release()
    {
        if (_target.Id != 0) Rl.UnloadRenderTexture(_target);
        _target = default;
    }
}
