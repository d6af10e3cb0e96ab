using SkiaSharp;
using Stumpvale.ContentTools.Cards.Silhouettes;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The picture window: a spotlit backdrop in the kit colour with the role's figure on the turf.</summary>
internal sealed class CardArtPainter(FontSet fonts)
{
    private const float DesignGround = 196;
    private const float DesignHeight = 186;
    private const float GroundInset = 12;

    public void Paint(SKCanvas canvas, PlayerCard card)
    {
        var window = new SKRoundRect(CardGeometry.Art, CardGeometry.WindowRadius);
        canvas.Save();
        canvas.ClipRoundRect(window, SKClipOperation.Intersect, true);
        var groundY = CardGeometry.Art.Bottom - GroundInset;
        PaintBackdrop(canvas, card.Kit, groundY);
        PaintFigure(canvas, card.Kit, RoleSilhouettes.For(card.Role).Build(), groundY);
        PaintRoleChip(canvas, RoleSilhouettes.Label(card.Role));
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = SKColors.Black.WithAlpha(90),
        };
        canvas.DrawRoundRect(window, rim);
    }

    private static SKColor FigureColor(TeamKit kit) => ColorMath.Mix(ColorMath.Darken(kit.Primary, 0.72f), Palette.Ink, 0.35f);

    private static void PaintBackdrop(SKCanvas canvas, TeamKit kit, float groundY)
    {
        var art = CardGeometry.Art;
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
            var reach = art.Width * 1.2f;
            for (var i = 0; i < Rays; i++)
            {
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
        canvas.DrawLine(art.Left, groundY + 1, art.Right, groundY + 1, crease);
    }

    private static void PaintFigure(SKCanvas canvas, TeamKit kit, Silhouette silhouette, float groundY)
    {
        var art = CardGeometry.Art;
        var designBounds = silhouette.Figure.Bounds;
        if (silhouette.Stumps is not null)
        {
            designBounds.Union(silhouette.Stumps.Bounds);
        }

        if (silhouette.Ball is { } held)
        {
            designBounds.Union(new SKRect(held.X - silhouette.BallRadius, held.Y - silhouette.BallRadius, held.X + silhouette.BallRadius, held.Y + silhouette.BallRadius));
        }

        // One scale for every role keeps the figures in proportion across cards; only a figure
        // reaching higher than the usual height is shrunk to stay inside the window.
        var headroom = groundY - art.Top - 6;
        var scale = Math.Min(headroom / DesignHeight, headroom / (DesignGround - designBounds.Top));

        var place = SKMatrix.Concat(
            SKMatrix.CreateTranslation(art.MidX - (designBounds.MidX * scale), groundY - (DesignGround * scale)),
            SKMatrix.CreateScale(scale, scale));

        var figure = new SKPath(silhouette.Figure);
        figure.Transform(place);
        var bodyColor = FigureColor(kit);

        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.Black.WithAlpha(90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4),
        })
        {
            var bounds = figure.Bounds;
            canvas.DrawOval(new SKRect(bounds.Left + 6, groundY - 5, bounds.Right - 6, groundY + 6), shadow);
        }

        SKPath? stumps = null;
        if (silhouette.Stumps is not null)
        {
            stumps = new SKPath(silhouette.Stumps);
            stumps.Transform(place);
        }

        if (stumps is not null && !silhouette.StumpsInFront)
        {
            PaintStumps(canvas, stumps, ColorMath.Mix(bodyColor, kit.Primary, 0.35f), kit);
        }

        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            StrokeJoin = SKStrokeJoin.Round,
            Color = ColorMath.Lighten(kit.Secondary, 0.1f),
        })
        {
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

        if (stumps is not null && silhouette.StumpsInFront)
        {
            PaintStumps(canvas, stumps, ColorMath.Mix(bodyColor, kit.Primary, 0.2f), kit);
        }

        if (silhouette.Ball is { } ball)
        {
            var centre = place.MapPoint(ball);
            var radius = silhouette.BallRadius * scale;
            using var halo = new SKPaint { IsAntialias = true, Color = ColorMath.Lighten(kit.Secondary, 0.1f) };
            canvas.DrawCircle(centre, radius + 2, halo);
            CricketBall.Draw(canvas, centre, radius);
        }

        stumps?.Dispose();
        figure.Dispose();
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
        canvas.DrawPath(stumps, rim);
        using var fill = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(stumps, fill);
    }

    private void PaintRoleChip(SKCanvas canvas, string label)
    {
        const float Tracking = 1.6f;
        using var font = FontSet.Sized(fonts.Black, 13);
        var width = TrackedText.Measure(label, font, Tracking) + 22;
        var chip = new SKRect(CardGeometry.Art.Left + 8, CardGeometry.Art.Top + 8, CardGeometry.Art.Left + 8 + width, CardGeometry.Art.Top + 34);
        using (var back = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(215) })
        {
            canvas.DrawRoundRect(chip, chip.Height / 2, chip.Height / 2, back);
        }

        using var text = new SKPaint { IsAntialias = true, Color = Palette.Ivory };
        TrackedText.Draw(canvas, label, chip.Left + 11, chip.MidY + 4.6f, font, text, Tracking);
    }
}
