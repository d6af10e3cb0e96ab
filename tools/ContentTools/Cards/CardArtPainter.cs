/*
 * Paints a card's picture window in layers, from the backdrop through the figure to the era chip.
 * Paint measures the chip first, because Placement needs its rectangle to keep the figure clear of
 * it, yet draws the chip last. Silhouettes come in their own design units; Placement finds one
 * matrix and scale, and PaintFigure applies them to the body, props, stumps, trail and ball so
 * that the parts stay aligned. Each part is transformed as a disposable copy, which leaves the
 * silhouette's own paths unchanged.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The picture window: a spotlit backdrop in the kit colour with the player's figure on the turf, and the era in its corner.</summary>
internal sealed class CardArtPainter(FontSet fonts)
{
    /// <summary>
    /// Height of the turf strip: with the window ending at y 168, the ground line falls at 156.
    /// </summary>
    private const float GroundInset = 12;
    private const float FigureMargin = 10;
    private const float ChipClearance = 4;
    private const float ShiftStep = 6;
    private const float ShrinkStep = 0.95f;
    /// <summary>
    /// Caps the search in Placement: twelve steps of 0.95 leave about 0.54 of the starting scale.
    /// </summary>
    private const int MostShrinks = 12;
    public const float ChipTextSize = CardType.Smallest;
    private const float ChipHeight = 48;
    private const float ChipPadding = 14;
    private const float ChipMargin = 6;

    private static readonly SKColor Willow = new(0xE8, 0xCB, 0x8E);

    /// <summary>
    /// Everything up to Restore is clipped to the rounded window, so the painters below may draw
    /// past its edges.
    /// </summary>
    public void Paint(SKCanvas canvas, PlayerCard card, CardFigure figure)
    {
        var window = new SKRoundRect(CardGeometry.Art, CardGeometry.WindowRadius);
        canvas.Save();
        canvas.ClipRoundRect(window, SKClipOperation.Intersect, true);
        var groundY = CardGeometry.Art.Bottom - GroundInset;
        PaintBackdrop(canvas, card.Kit, groundY);
        // The typeset text is used both to measure the chip and to draw it, so the chip's width
        // matches what is printed.
        var era = CardBandPainter.TypesetEra(card.Era);
        var chip = EraChip(era);
        PaintFigure(canvas, card.Kit, figure.Draw(), groundY, chip);
        PaintEraChip(canvas, era, chip);
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = SKColors.Black.WithAlpha(90),
        };
        // Drawn after Restore because the stroke is centred on the window's edge, and the clip
        // would cut off its outer half.
        canvas.DrawRoundRect(window, rim);
    }

    private static SKColor FigureColor(TeamKit kit) => ColorMath.Mix(ColorMath.Darken(kit.Primary, 0.72f), Palette.Ink, 0.35f);

    private static void PaintBackdrop(SKCanvas canvas, TeamKit kit, float groundY)
    {
        var art = CardGeometry.Art;
        // The spotlight's centre, at (180, 98) for the present window, is also the point where the
        // rays meet.
        var light = new SKPoint(art.MidX, art.Top + 78);
        using (var spot = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                light,
                art.Width * 0.72f,
                [ColorMath.Lighten(kit.Primary, 0.55f), ColorMath.Lighten(kit.Primary, 0.15f), ColorMath.Darken(kit.Primary, 0.3f)],
                [0f, 0.45f, 1f],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(art, spot);
        }

        using (var ray = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(20) })
        {
            const int Rays = 14;
            // At 1.2 times the window's width, 384 pixels, the wedges end well outside the window,
            // so their straight outer edges are clipped away.
            var reach = art.Width * 1.2f;
            for (var i = 0; i < Rays; i++)
            {
                // Each ray and the gap after it share a fourteenth of the circle, about 25.7
                // degrees; the wedge takes the first half.
                var start = i * 2 * MathF.PI / Rays;
                var end = start + (MathF.PI / Rays);
                using var wedge = Shapes.Polygon(
                    light,
                    new SKPoint(light.X + (reach * MathF.Cos(start)), light.Y + (reach * MathF.Sin(start))),
                    new SKPoint(light.X + (reach * MathF.Cos(end)), light.Y + (reach * MathF.Sin(end))));
                canvas.DrawPath(wedge, ray);
            }
        }

        using (var turf = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, groundY),
                new SKPoint(0, art.Bottom),
                [ColorMath.Darken(kit.Primary, 0.25f).WithAlpha(200), ColorMath.Darken(kit.Primary, 0.5f)],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(new SKRect(art.Left, groundY, art.Right, art.Bottom), turf);
        }

        using var crease = new SKPaint { IsAntialias = true, StrokeWidth = 2, Color = SKColors.White.WithAlpha(110) };
        // One pixel below the ground line, so the 2 pixel stroke covers y 156 to 158 and lies
        // wholly on the turf.
        canvas.DrawLine(art.Left, groundY + 1, art.Right, groundY + 1, crease);
    }

    /// <summary>
    /// Order matters here: the shadow, rear stumps and trail must come before the body to pass
    /// behind it, while props, front stumps and the ball must come after it to stay visible.
    /// </summary>
    private static void PaintFigure(SKCanvas canvas, TeamKit kit, Silhouette silhouette, float groundY, SKRect chip)
    {
        var (place, scale) = Placement(silhouette, groundY, chip);
        using var figure = Placed(silhouette.Body, place);
        var bodyColor = FigureColor(kit);
        var rimColor = ColorMath.Lighten(kit.Secondary, 0.1f);

        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4),
        })
        {
            var bounds = figure.Bounds;
            // Caps the shadow at 138 pixels, so a figure with outstretched limbs or a long dive
            // doesn't get a shadow of its full width.
            var width = Math.Min(bounds.Width, 150) - 12;
            canvas.DrawOval(new SKRect(bounds.MidX - (width / 2), groundY - 5, bounds.MidX + (width / 2), groundY + 6), shadow);
        }

        // Null when the pose has no stumps; StumpsInFront then decides which of the two passes
        // draws them, so they are painted once.
        using var stumps = silhouette.Stumps is null ? null : Placed(silhouette.Stumps, place);
        if (stumps is not null && !silhouette.StumpsInFront)
        {
            PaintStumps(canvas, stumps, ColorMath.Mix(bodyColor, kit.Primary, 0.35f), kit);
        }

        if (silhouette.Trail is not null)
        {
            using var trail = Placed(silhouette.Trail, place);
            PaintTrail(canvas, trail, silhouette.TrailKind);
        }

        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            StrokeJoin = SKStrokeJoin.Round,
            Color = rimColor,
        })
        {
            // The body is filled over this 4 pixel stroke and hides its inner half, which leaves
            // an outline about 2 pixels wide.
            canvas.DrawPath(figure, rim);
        }

        using (var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, figure.Bounds.Top),
                new SKPoint(0, figure.Bounds.Bottom),
                [ColorMath.Lighten(bodyColor, 0.1f), bodyColor],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(figure, body);
        }

        foreach (var prop in silhouette.Props)
        {
            using var path = Placed(prop.Path, place);
            PaintProp(canvas, path, prop.Kind, kit, bodyColor, rimColor);
        }

        if (stumps is not null && silhouette.StumpsInFront)
        {
            PaintStumps(canvas, stumps, ColorMath.Mix(bodyColor, kit.Primary, 0.2f), kit);
        }

        if (silhouette.Ball is { } ball)
        {
            var centre = place.MapPoint(ball);
            // The matrix moves the centre only, so the radius has to be scaled separately by the
            // same factor.
            var radius = silhouette.BallRadius * scale;
            using var halo = new SKPaint { IsAntialias = true, Color = rimColor };
            canvas.DrawCircle(centre, radius + 2, halo);
            CricketBall.Draw(canvas, centre, radius);
        }
    }

    /// <summary>
    /// One scale for every pose keeps the figures in proportion across cards; a figure reaching higher or wider than
    /// usual is shrunk to stay inside the window, and one that would run under the era moves aside or shrinks.
    /// </summary>
    private static (SKMatrix Place, float Scale) Placement(Silhouette silhouette, float groundY, SKRect chip)
    {
        var art = CardGeometry.Art;
        // Stumps, trail and ball count towards the bounds, so they too limit the scale and the
        // sideways shift.
        var design = DesignBounds(silhouette);
        // Room from the ground line up to 6 pixels below the window's top: 156 - 20 - 6 = 130.
        var headroom = groundY - art.Top - 6;
        // The first limit is the common scale for all poses. The second takes over when something
        // rises above the design height, and the third when the bounds would be wider than the 300
        // pixels between the margins.
        var scale = Math.Min(
            Math.Min(headroom / FigureDesign.Height, headroom / (FigureDesign.Ground - design.Top)),
            (art.Width - (2 * FigureMargin)) / design.Width);
        var keepClear = SKRect.Inflate(chip, ChipClearance, ChipClearance);
        using var chipArea = Shapes.RoundRect(keepClear, keepClear.Height / 2);
        // Tries every shift at one scale before shrinking, so a figure keeps its size whenever
        // moving aside is enough. The last attempt accepts the centred place even if it overlaps,
        // which guarantees that the loop ends.
        for (var attempt = 0; ; attempt++)
        {
            var centred = art.MidX - (design.MidX * scale);
            var rightmost = art.Right - FigureMargin - (design.Right * scale);
            // Moves only to the right, since the chip sits in the top left corner. Bounds 200
            // pixels wide start with their right edge at 280 and may go to 330, giving nine tries,
            // at shifts 0 to 48. Math.Max ensures the centred place is tried even when there is no
            // room to move.
            for (var left = centred; left <= Math.Max(centred, rightmost); left += ShiftStep)
            {
                // Scaling applies first, then the translation, so the design's ground level lands
                // exactly on groundY at any scale.
                var place = SKMatrix.Concat(SKMatrix.CreateTranslation(left, groundY - (FigureDesign.Ground * scale)), SKMatrix.CreateScale(scale, scale));
                if (!Overlaps(silhouette, place, chipArea) || attempt == MostShrinks)
                {
                    return (place, scale);
                }
            }

            scale *= ShrinkStep;
        }
    }

    /// <summary>
    /// Tests the body by its true outline, so an arm may pass close to the chip's rounded end. The
    /// other parts are tested by bounding box against the area's bounding box, which is cheaper and
    /// may report an overlap where the shapes themselves don't touch.
    /// </summary>
    private static bool Overlaps(Silhouette silhouette, SKMatrix place, SKPath area)
    {
        using var body = Placed(silhouette.Body, place);
        using var overlap = new SKPath();
        if (body.Op(area, SKPathOp.Intersect, overlap) && !overlap.IsEmpty)
        {
            return true;
        }

        var clear = area.Bounds;
        var extras = new[] { silhouette.Trail?.Bounds, silhouette.Stumps?.Bounds, BallBox(silhouette) };
        return extras.Any(box => box is { } design && place.MapRect(design).IntersectsWith(clear));
    }

    /// <summary>
    /// The ball's box in design units, grown by 2 on each side: a ball at (50, 30) with radius 4
    /// gives (44, 24) to (56, 36). Null without a ball, which callers skip.
    /// </summary>
    private static SKRect? BallBox(Silhouette silhouette) => silhouette.Ball is { } ball
        ? new SKRect(ball.X - silhouette.BallRadius - 2, ball.Y - silhouette.BallRadius - 2, ball.X + silhouette.BallRadius + 2, ball.Y + silhouette.BallRadius + 2)
        : null;

    private static SKRect DesignBounds(Silhouette silhouette)
    {
        // SKRect is a struct, so the unions below widen a local copy and not the path's bounds.
        var bounds = silhouette.Body.Bounds;
        foreach (var extra in new[] { silhouette.Stumps?.Bounds, silhouette.Trail?.Bounds, BallBox(silhouette) })
        {
            if (extra is { } box)
            {
                bounds.Union(box);
            }
        }

        return bounds;
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. Placement tests many places for one
    /// silhouette, so transforming the original would add each try to the last.
    /// </summary>
    private static SKPath Placed(SKPath path, SKMatrix place)
    {
        var copy = new SKPath(path);
        copy.Transform(place);
        return copy;
    }

    private static void PaintProp(SKCanvas canvas, SKPath path, PropKind kind, TeamKit kit, SKColor bodyColor, SKColor rimColor)
    {
        // The grille is made of lines, so it is stroked and returns before the fill and edge that
        // the other props get.
        if (kind == PropKind.Grille)
        {
            using var bars = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = rimColor.WithAlpha(200) };
            canvas.DrawPath(path, bars);
            return;
        }

        // Bat blades and pads keep the same colour on every card. Kinds not named here take the
        // trim colour or ivory, whichever reads better against the body.
        var fill = kind switch
        {
            PropKind.BatBlade => Willow,
            PropKind.BatHandle => ColorMath.Mix(kit.Secondary, Palette.Ink, 0.35f),
            PropKind.Pad => Palette.Ivory,
            _ => ColorMath.MoreLegible(bodyColor, kit.Secondary, Palette.Ivory),
        };
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(path.Bounds.Left, path.Bounds.Top),
                new SKPoint(path.Bounds.Right, path.Bounds.Bottom),
                [ColorMath.Lighten(fill, 0.2f), ColorMath.Darken(fill, 0.12f)],
                SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(path, paint);
        }

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = ColorMath.Darken(fill, 0.45f) };
        canvas.DrawPath(path, edge);
    }

    private static void PaintTrail(SKCanvas canvas, SKPath trail, TrailKind kind)
    {
        // A Flight trail is dotted: dashes of 1 with round caps on a 2.6 wide stroke become dots
        // 3.6 long, 4.4 apart. Other kinds are solid, wider and fainter.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = kind == TrailKind.Flight ? 2.6f : 3.2f,
            Color = SKColors.White.WithAlpha(kind == TrailKind.Flight ? (byte)230 : (byte)170),
            PathEffect = kind == TrailKind.Flight ? SKPathEffect.CreateDash([1, 7], 0) : null,
        };
        canvas.DrawPath(trail, paint);
    }

    private static void PaintStumps(SKCanvas canvas, SKPath stumps, SKColor color, TeamKit kit)
    {
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = ColorMath.Lighten(kit.Secondary, 0.1f),
        };
        // Stroked before the fill, which covers the inner half and leaves about 1 pixel of rim
        // around each stump.
        canvas.DrawPath(stumps, rim);
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(stumps, fill);
    }

    /// <summary>
    /// Sizes the chip from the text's measured width, so the font and size here must match those in
    /// PaintEraChip.
    /// </summary>
    private SKRect EraChip(string era)
    {
        using var font = FontSet.Sized(fonts.Bold, ChipTextSize);
        var width = font.MeasureText(era) + (2 * ChipPadding);
        var left = CardGeometry.Art.Left + ChipMargin;
        var top = CardGeometry.Art.Top + ChipMargin;
        return new SKRect(left, top, left + width, top + ChipHeight);
    }

    private void PaintEraChip(SKCanvas canvas, string era, SKRect chip)
    {
        using var font = FontSet.Sized(fonts.Bold, ChipTextSize);
        using (var back = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(215) })
        {
            canvas.DrawRoundRect(chip, chip.Height / 2, chip.Height / 2, back);
        }

        using var text = new SKPaint { IsAntialias = true, Color = Palette.Ivory };
        // Half the cap height below the middle centres digits and capitals; Abs makes the result
        // independent of the metric's sign.
        var baseline = chip.MidY + (Math.Abs(font.Metrics.CapHeight) / 2);
        canvas.DrawText(era, chip.Left + ChipPadding, baseline, SKTextAlign.Left, font, text);
    }
}
