namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Decides which loaded items to let go. While their sizes add up to more than the budget, the items not used for a
/// while go first, the longest unused first, until the total is back within it; items used lately always stay, even
/// over budget, so nothing on screen is ever unloaded; items unused for long go, if asked, even within the budget. Frames are counted by <see cref="EndFrame"/>.
/// </summary>
internal sealed class RecentUseBudget<TKey> where TKey : notnull
{
    private readonly long _budgetBytes;
    private readonly long _keepFrames;
    private readonly long _dropFrames;
    private readonly Dictionary<TKey, Usage> _items = [];
    private readonly List<KeyValuePair<TKey, Usage>> _candidates = [];

    /// <param name="budgetBytes">The total size above which unused items are let go.</param>
    /// <param name="keepFrames">Items used within this many frames are never let go.</param>
    /// <param name="dropFrames">Items unused for longer than this many frames go even within the budget; by default they stay.</param>
    public RecentUseBudget(long budgetBytes, long keepFrames, long dropFrames = long.MaxValue)
    {
        _budgetBytes = budgetBytes;
        _keepFrames = keepFrames;
        _dropFrames = Math.Max(dropFrames, keepFrames);
    }

    public long TotalBytes { get; private set; }

    /// <summary>Frames counted so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Counts <paramref name="key"/> as used this frame, with its current size.</summary>
    public void Use(TKey key, long bytes)
    {
        if (_items.TryGetValue(key, out var usage)) TotalBytes -= usage.Bytes;
        _items[key] = new Usage(bytes, Frame);
        TotalBytes += bytes;
    }

    /// <summary>Counts an item already in the budget as used this frame, at its size; false when it is not in it.</summary>
    public bool Touch(TKey key)
    {
        if (!_items.TryGetValue(key, out var usage)) return false;
        _items[key] = usage with { LastUsedFrame = Frame };
        return true;
    }

    /// <summary>
    /// The bytes left for a new item once every item not used lately has gone: those used lately stay, so this is
    /// all there is room for without letting any of them go.
    /// </summary>
    public long RoomBesideRecent()
    {
        var recent = 0L;
        foreach (var item in _items)
            if (Frame - item.Value.LastUsedFrame <= _keepFrames) recent += item.Value.Bytes;
        return _budgetBytes - recent;
    }

    /// <summary>
    /// Lets go of the items not used lately, the longest unused first, until a new item of <paramref name="bytes"/>
    /// fits in the budget (or none is left to go), and adds them to <paramref name="leaving"/>.
    /// </summary>
    public void MakeRoomFor(long bytes, List<TKey> leaving)
    {
        if (TotalBytes + bytes <= _budgetBytes) return;
        _candidates.Clear();
        foreach (var item in _items)
            if (Frame - item.Value.LastUsedFrame > _keepFrames) _candidates.Add(item);
        _candidates.Sort(static (a, b) => a.Value.LastUsedFrame.CompareTo(b.Value.LastUsedFrame));
        foreach (var (key, usage) in _candidates)
        {
            if (TotalBytes + bytes <= _budgetBytes) break;
            _items.Remove(key);
            TotalBytes -= usage.Bytes;
            leaving.Add(key);
        }
        _candidates.Clear();
    }

    /// <summary>Forgets <paramref name="key"/> at once; false when it is not in the budget.</summary>
    public bool Remove(TKey key)
    {
        if (!_items.Remove(key, out var usage)) return false;
        TotalBytes -= usage.Bytes;
        return true;
    }

    public void EndFrame() => Frame++;

    /// <summary>Forgets every item chosen to go, and adds them to <paramref name="leaving"/>.</summary>
    public void TakeItemsToUnload(List<TKey> leaving)
    {
        _candidates.Clear();
        foreach (var item in _items)
        {
            var unused = Frame - item.Value.LastUsedFrame;
            if (unused > _dropFrames || (unused > _keepFrames && TotalBytes > _budgetBytes)) _candidates.Add(item);
        }
        _candidates.Sort(static (a, b) => a.Value.LastUsedFrame.CompareTo(b.Value.LastUsedFrame));
        foreach (var (key, usage) in _candidates)
        {
            if (TotalBytes <= _budgetBytes && Frame - usage.LastUsedFrame <= _dropFrames) break;
            _items.Remove(key);
            TotalBytes -= usage.Bytes;
            leaving.Add(key);
        }
        _candidates.Clear();
    }

    public void Clear()
    {
        _items.Clear();
        TotalBytes = 0;
    }

    private readonly record struct Usage(long Bytes, long LastUsedFrame);
}
