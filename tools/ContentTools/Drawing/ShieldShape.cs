/*
 * Traces the outline clockwise from the upper left corner, with sizes taken as fractions of width
 * and height so the shield scales with its box.
 */
using SkiaSharp;

namespace Stumpvale.ContentTools.Drawing;

/// <summary>A heater shield: a rounded top with straight flanks curving to a point.</summary>
internal static class ShieldShape
{
    public static SKPath Build(float centreX, float top, float width, float height)
    {
        var left = centreX - (width / 2);
        var right = centreX + (width / 2);
        var bottom = top + height;
        var corner = width * 0.12f;
        // The two top curves meet this far below the top edge, which leaves a shallow notch at the
        // centre.
        var dip = height * 0.045f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(left, top + corner);
        builder.QuadTo(left, top, left + corner, top);
        builder.QuadTo(centreX - (width * 0.2f), top, centreX, top + dip);
        builder.QuadTo(centreX + (width * 0.2f), top, right - corner, top);
        builder.QuadTo(right, top, right, top + corner);
        // The flank runs downwards only while 0.48 of the height exceeds the corner size, so
        // height must be more than a quarter of width.
        builder.LineTo(right, top + (height * 0.48f));
        builder.CubicTo(right, top + (height * 0.76f), centreX + (width * 0.24f), top + (height * 0.9f), centreX, bottom);
        builder.CubicTo(centreX - (width * 0.24f), top + (height * 0.9f), left, top + (height * 0.76f), left, top + (height * 0.48f));
        // Closing draws the straight left flank, from the end of the last curve up to the starting
        // point.
        builder.Close();
        return builder.Detach();
    }
}
