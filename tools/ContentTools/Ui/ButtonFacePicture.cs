using SkiaSharp;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The plain white button the game nine-slices with 32-pixel borders and tints.</summary>
internal sealed class ButtonFacePicture : IUiPicture
{
    public const int Size = 96;
    public const float CornerRadius = 24;

    public string Name => "button-face";

    public int Width => Size;

    public int Height => Size;

    public void Paint(SKCanvas canvas)
    {
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), CornerRadius, CornerRadius, white);
    }
}
