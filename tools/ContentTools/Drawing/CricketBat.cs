/*
 * Works out the shape of a bat from its two end points and blade width, all inside the
 * constructor. Handle and blade are drawn lying along the x axis with the handle top at the
 * origin, then moved into the caller's coordinates, and Outline joins the two placed paths.
 * CrossedBats colours Handle and Blade separately, while the silhouettes use just Outline.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>A bat from the top of the handle to the toe: a slim grip, sloped shoulders and a broad blade.</summary>
internal sealed class CricketBat
{
    private const float HandleShare = 0.3f;
    private const float ShoulderShare = 0.07f;

    public CricketBat(SKPoint handleTop, SKPoint toe, float bladeWidth)
    {
        var delta = toe - handleTop;
        var length = delta.Length;
        var halfBlade = bladeWidth / 2;
        var halfHandle = bladeWidth * 0.19f;
        var handleEnd = length * HandleShare;
        // For a length of 100 the handle ends at 30 and the shoulders at 37, leaving 63 for the
        // full-width blade and toe.
        var shoulderEnd = handleEnd + (length * ShoulderShare);
        var toeRound = halfBlade * 0.55f;

        using var handle = new SKPathBuilder();
        // The extra 2 units push the rounded handle end into the blade, so the two overlap when
        // joined.
        handle.AddRoundRect(new SKRect(0, -halfHandle, handleEnd + 2, halfHandle), halfHandle, halfHandle);

        using var blade = new SKPathBuilder();
        blade.MoveTo(handleEnd, -halfHandle);
        blade.CubicTo(handleEnd + ((shoulderEnd - handleEnd) * 0.5f), -halfHandle, handleEnd + ((shoulderEnd - handleEnd) * 0.4f), -halfBlade, shoulderEnd, -halfBlade);
        blade.LineTo(length - toeRound, -halfBlade);
        blade.QuadTo(length, -halfBlade, length, -halfBlade + toeRound);
        blade.LineTo(length, halfBlade - toeRound);
        blade.QuadTo(length, halfBlade, length - toeRound, halfBlade);
        blade.LineTo(shoulderEnd, halfBlade);
        blade.CubicTo(handleEnd + ((shoulderEnd - handleEnd) * 0.4f), halfBlade, handleEnd + ((shoulderEnd - handleEnd) * 0.5f), halfHandle, handleEnd, halfHandle);
        blade.Close();

        // The rotation applies first and the translation second; swapped, the handle top's
        // position would itself be rotated.
        var place = SKMatrix.Concat(
            SKMatrix.CreateTranslation(handleTop.X, handleTop.Y),
            SKMatrix.CreateRotation(MathF.Atan2(delta.Y, delta.X)));
        Handle = handle.Detach();
        Handle.Transform(place);
        Blade = blade.Detach();
        Blade.Transform(place);
        Outline = PathUnion.Of([Handle, Blade]);
    }

    public SKPath Handle { get; }

    public SKPath Blade { get; }

    public SKPath Outline { get; }
}
