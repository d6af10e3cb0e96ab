using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Where two frames' drawing calls draw differently: the calls that differ, and those one frame has and the other
/// lacks, each counted where it drew before and where it draws now. Nothing when both draw the same.
/// </summary>
internal static class FrameDamage
{
    /// <summary>False when <paramref name="current"/> draws exactly what <paramref name="previous"/> drew; else the area that differs.</summary>
    public static bool Between(PrimitiveRecording previous, PrimitiveRecording current, out Rectangle damage)
    {
        damage = default;
        if (previous.Count == current.Count)
        {
            // Same shape of frame: only the calls that changed count, wherever they are.
            for (var i = 0; i < current.Count; i++)
            {
                if (current.SameAt(i, previous, i)) continue;
                damage = RectangleMath.Union(damage, RectangleMath.Union(previous[i].Bounds, current[i].Bounds));
            }
            return !RectangleMath.IsEmpty(damage);
        }

        // Calls came or went: everything between the common start and the common end counts.
        var shorter = Math.Min(previous.Count, current.Count);
        var head = 0;
        while (head < shorter && current.SameAt(head, previous, head)) head++;
        var tail = 0;
        while (tail < shorter - head && current.SameAt(current.Count - 1 - tail, previous, previous.Count - 1 - tail)) tail++;
        for (var i = head; i < previous.Count - tail; i++) damage = RectangleMath.Union(damage, previous[i].Bounds);
        for (var i = head; i < current.Count - tail; i++) damage = RectangleMath.Union(damage, current[i].Bounds);
        return !RectangleMath.IsEmpty(damage);
    }
}
