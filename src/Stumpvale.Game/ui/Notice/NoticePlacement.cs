using System.Numerics;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// Where the toast stands: as near its usual place low on the canvas as it can be without covering a button of the
/// screen, and, among such places, one that covers the least text. A wide canvas also offers its two sides. Where the
/// card fits nowhere at its full width it may narrow (its words then take more lines); with no place clear of the
/// buttons even so, it takes the full-width place that covers the least of them.
/// </summary>
internal static class NoticePlacement
{
    // Apart from anything it keeps clear of, so the card never touches a button's edge.
    public const float Margin = 12f;
    private const float Step = 8f;
    // Text covered weighs far less than a button, and the distance from the usual place least: a tie-breaker.
    private const float TextWeight = 1e-3f;
    private const float DistanceWeight = 1e-6f;

    // The widths a card may narrow to, as fractions of its own, widest first.
    private static readonly float[] Widths = [1f, 0.85f, 0.72f];

    /// <summary>The centre and width for a card of <paramref name="card"/> within <paramref name="canvas"/>.</summary>
    public static (Vector2 Centre, float Width) Place(Box canvas, Vector2 card, Vector2 usual, IReadOnlyList<Box> buttons, IReadOnlyList<Box> texts)
    {
        foreach (var fraction in Widths)
        {
            var size = card with { X = card.X * fraction };
            var centre = Centre(canvas, size, usual, buttons, texts);
            if (IsClear(centre, size, buttons)) return (centre, size.X);
        }
        return (Centre(canvas, card, usual, buttons, texts), card.X);
    }

    /// <summary>The centre for a card of <paramref name="card"/> within <paramref name="canvas"/>, all in canvas units, y up.</summary>
    public static Vector2 Centre(Box canvas, Vector2 card, Vector2 usual, IReadOnlyList<Box> buttons, IReadOnlyList<Box> texts)
    {
        var half = card / 2f + new Vector2(Margin);
        var (left, right) = (canvas.Min.X + half.X, MathF.Max(canvas.Min.X + half.X, canvas.Max.X - half.X));
        float[] xs = [Math.Clamp(usual.X, left, right), left, right];
        var best = usual;
        var bestCost = float.MaxValue;
        for (var y = canvas.Min.Y + half.Y; y <= canvas.Max.Y - half.Y; y += Step)
        {
            foreach (var x in xs)
            {
                var centre = new Vector2(x, y);
                var place = new Box(centre - half, centre + half);
                var cost = Covered(place, buttons) + TextWeight * Covered(place, texts) + DistanceWeight * Vector2.DistanceSquared(centre, usual);
                if (cost >= bestCost) continue;
                (best, bestCost) = (centre, cost);
            }
        }
        return best;
    }

    /// <summary>True when a card at <paramref name="centre"/> keeps its margin from every one of <paramref name="buttons"/>.</summary>
    public static bool IsClear(Vector2 centre, Vector2 card, IReadOnlyList<Box> buttons)
    {
        var half = card / 2f + new Vector2(Margin);
        return Covered(new Box(centre - half, centre + half), buttons) == 0f;
    }

    private static float Covered(Box place, IReadOnlyList<Box> boxes)
    {
        var area = 0f;
        foreach (var box in boxes) area += place.Overlap(box);
        return area;
    }
}
