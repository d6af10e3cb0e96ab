using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>Writes what has been drawn into the back buffer this frame as a PNG; call it before the frame ends.</summary>
public static class ScreenCapture
{
    public static bool SavePng(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        // Pending batched shapes reach the back buffer only when the batch is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            return Rl.ExportImage(image, fullPath);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
