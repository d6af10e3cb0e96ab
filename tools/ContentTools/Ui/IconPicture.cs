using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>
/// The game's icon at one size: the logo's emblem on a deep green tile with a gold rim. The smallest sizes show the
/// ball alone, which still reads at 16 pixels.
/// </summary>
internal sealed class IconPicture(int size) : IUiPicture
{
    /// <summary>The sizes desktops ask for; the game loads the same list.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    private const float Design = 256;
    private const int EmblemFrom = 48;

    public string Name => $"icon-{size}";

    public int Width => size;

    public int Height => size;

    public void Paint(SKCanvas canvas)
    {
        canvas.Scale(size / Design);
        var tile = new SKRect(8, 8, 248, 248);
        using (var rim = Outlines.Fill(Palette.Gold))
        {
            canvas.DrawRoundRect(tile, 54, 54, rim);
        }

        tile.Inflate(-8, -8);
        using (var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom), [Palette.PitchGreen, Palette.DeepGreen], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(tile, 46, 46, ground);
        }

        if (size >= EmblemFrom)
        {
            canvas.Save();
            canvas.Translate(128, 134);
            canvas.Scale(0.74f);
            LogoPicture.PaintEmblem(canvas, new SKPoint(0, 0));
            canvas.Restore();
        }
        else
        {
            CricketBall.Draw(canvas, new SKPoint(128, 128), 84, -28);
        }
    }
}
