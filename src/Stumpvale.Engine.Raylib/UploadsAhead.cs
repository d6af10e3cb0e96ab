namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Which pictures may be uploaded ahead of the frame that first draws them: at most one upload a frame, counting those
/// the frame's drawing made itself, and ahead of need only while the budget has room beside what was used lately, so
/// that an upload ahead lets go only of items not used for a while, never of what is on screen. Pictures uploaded
/// ahead are held: they count as used while they are still wanted, drawn yet or not, so that none goes before the
/// screen that shows it comes; once no longer wanted they age as any other.
/// </summary>
internal sealed class UploadsAhead<TKey> where TKey : notnull
{
    private readonly RecentUseBudget<TKey> _budget;
    private readonly List<TKey> _held = [];
    private bool _uploadedThisFrame;
    private long _room = -1;

    public UploadsAhead(RecentUseBudget<TKey> budget) => _budget = budget;

    /// <summary>Whether this frame has made no upload yet.</summary>
    public bool MayUpload => !_uploadedThisFrame;

    /// <summary>Notes an upload of this frame, ahead of need or not.</summary>
    public void Uploaded() => _uploadedThisFrame = true;

    /// <summary>Whether an upload of <paramref name="bytes"/> ahead of need may be made now.</summary>
    public bool MayUploadAhead(long bytes)
    {
        if (_uploadedThisFrame) return false;
        if (_room < 0) _room = _budget.RoomBesideRecent();
        return bytes <= _room;
    }

    /// <summary>Lets go of what must go, of the items not used lately, for an upload ahead of <paramref name="bytes"/>.</summary>
    public void MakeRoomFor(long bytes, List<TKey> leaving) => _budget.MakeRoomFor(bytes, leaving);

    /// <summary>Holds an item just uploaded ahead and put in the budget.</summary>
    public void Hold(TKey key) => _held.Add(key);

    /// <summary>The frame is over: the next one may upload again.</summary>
    public void EndFrame()
    {
        _uploadedThisFrame = false;
        _room = -1;
    }

    /// <summary>
    /// Counts the held items that <paramref name="stillWanted"/> as used now, and lets go of the hold on the others
    /// and on those the budget no longer has. Call it before the budget chooses what goes.
    /// </summary>
    public void KeepWanted(Func<TKey, bool> stillWanted)
    {
        for (var i = _held.Count - 1; i >= 0; i--)
            if (!stillWanted(_held[i]) || !_budget.Touch(_held[i])) _held.RemoveAt(i);
    }

    public void Clear()
    {
        _held.Clear();
        _uploadedThisFrame = false;
        _room = -1;
    }
}
