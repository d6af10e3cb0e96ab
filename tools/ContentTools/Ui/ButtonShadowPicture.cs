using SkiaSharp;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The button's shape in translucent black, softened, drawn under the face.</summary>
internal sealed class ButtonShadowPicture : IUiPicture
{
    private const byte Opacity = 89;
    private const float Blur = 2.5f;
    private const float Inset = 3;

    public string Name => "button-shadow";

    public int Width => ButtonFacePicture.Size;

    public int Height => ButtonFacePicture.Size;

    public void Paint(SKCanvas canvas)
    {
        // Inset a little so the softened edge stays inside the picture and slices cleanly.
        using var shade = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(Opacity),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur),
        };
        var radius = ButtonFacePicture.CornerRadius - Inset;
        canvas.DrawRoundRect(new SKRect(Inset, Inset, ButtonFacePicture.Size - Inset, ButtonFacePicture.Size - Inset), radius, radius, shade);
    }
}
