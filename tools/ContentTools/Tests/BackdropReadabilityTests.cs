/*
 * Checks BackdropReadability with two 96 by 96 drawings and with the real PitchBackgroundPicture.
 * The drawings show that a bright area covering whole 12 px patches is caught, while a thin line
 * is averaged away inside its patches. The last test paints the picture at its own size and judges
 * it with its own text colour.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Ui;

namespace Stumpvale.ContentTools.Tests;

public sealed class BackdropReadabilityTests
{
    [Fact]
    public void A_bright_patch_behind_the_text_fails_the_check()
    {
        using var backdrop = PngFile.Draw(96, 96, canvas =>
        {
            canvas.Clear(Palette.DeepGreen);
            using var bright = new SKPaint { Color = Palette.Outfield };
            canvas.DrawRect(new SKRect(24, 24, 72, 72), bright);
        });

        Assert.Throws<ContentToolException>(() => BackdropReadability.Require(backdrop, Palette.Ivory, "test"));
    }

    [Fact]
    public void A_thin_light_line_on_a_dark_ground_still_passes()
    {
        using var backdrop = PngFile.Draw(96, 96, canvas =>
        {
            canvas.Clear(Palette.DeepGreen);
            // The stroke covers y 47 to 49, so it adds one light row out of 12 to each of two
            // neighbouring patches.
            using var line = new SKPaint { Color = Palette.Ivory.WithAlpha(80), StrokeWidth = 2 };
            canvas.DrawLine(0, 48, 96, 48, line);
        });

        Assert.True(BackdropReadability.WorstContrast(backdrop, Palette.Ivory) >= BackdropReadability.MinimumContrast);
    }

    [Fact]
    public void The_shipped_backdrop_keeps_ivory_text_readable()
    {
        var picture = new PitchBackgroundPicture();
        using var backdrop = PngFile.Draw(picture.Width, picture.Height, picture.Paint);

        Assert.True(BackdropReadability.WorstContrast(backdrop, picture.TextColor) >= BackdropReadability.MinimumContrast);
    }
}
