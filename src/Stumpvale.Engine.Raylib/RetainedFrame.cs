using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The picture on screen, kept in a texture of the window's size: a frame is drawn into it only where it changed,
/// then copied whole into the back buffer, whose contents after a swap are not ours to keep.
/// </summary>
internal sealed class RetainedFrame : IDisposable
{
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
        if (width > 0 && height > 0) _target = Rl.LoadRenderTexture(width, height);
        return true;
    }

    public void BeginDrawing() => Rl.BeginTextureMode(_target);

    public void EndDrawing() => Rl.EndTextureMode();

    /// <summary>Copies the kept picture into the back buffer as it is, alpha included, pixel for pixel.</summary>
    public void CopyToScreen()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored upside down.
        Rl.DrawTextureRec(_target.Texture, new Rectangle(0f, 0f, _width, -_height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (_target.Id != 0) Rl.UnloadRenderTexture(_target);
        _target = default;
    }
}
