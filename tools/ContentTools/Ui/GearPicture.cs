using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>The settings button: an ivory gear with eight teeth and a hole, with a soft shadow like the speaker's.</summary>
internal sealed class GearPicture : IUiPicture
{
    private const int Teeth = 8;
    private const float Centre = 48;
    private const float HoleRadius = 11;

    public string Name => "gear";

    public int Width => 96;

    public int Height => 96;

    public void Paint(SKCanvas canvas)
    {
        using var gear = Build();
        using var corners = SKPathEffect.CreateCorner(3);
        using (var shadow = Outlines.Fill(SKColors.Black.WithAlpha(80)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            shadow.PathEffect = corners;
            canvas.Save();
            canvas.Translate(0, 2.5f);
            canvas.DrawPath(gear, shadow);
            canvas.Restore();
        }

        using var fill = Outlines.Fill(Palette.Ivory);
        fill.PathEffect = corners;
        canvas.DrawPath(gear, fill);

        // The hole goes through the gear and its shadow alike, so the plate beneath shows in it.
        using var hole = Outlines.Fill(SKColors.Transparent);
        hole.BlendMode = SKBlendMode.Clear;
        canvas.DrawCircle(Centre, Centre, HoleRadius, hole);
    }

    // Each tooth: a flat top over a third of its share of the turn, flanks down to the root circle, then the gap.
    private static SKPath Build()
    {
        const float Outer = 36;
        const float Root = 27;
        var step = MathF.PI * 2 / Teeth;
        var points = new List<SKPoint>();
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            var start = tooth * step;
            points.Add(At(Root, start - step * 0.28f));
            points.Add(At(Outer, start - step * 0.17f));
            points.Add(At(Outer, start + step * 0.17f));
            points.Add(At(Root, start + step * 0.28f));
        }
        return Shapes.Polygon([.. points]);
    }

    private static SKPoint At(float radius, float angle) => new(Centre + radius * MathF.Cos(angle), Centre + radius * MathF.Sin(angle));
}
