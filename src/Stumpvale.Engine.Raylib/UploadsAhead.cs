namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Which pictures may be uploaded ahead of the frame that first draws them: at most one upload a frame, counting those
/// the frame's drawing made itself, and ahead of need only while the budget has room beside what was used lately, so
/// that an upload ahead lets go only of items not used for a while, never of what is on screen. Pictures uploaded
/// ahead are held until first drawn: they count as used while they are still wanted, so that none goes before the
/// screen that shows it comes; once drawn they age as any other, and so make room for the next. One no longer wanted
/// before it was ever drawn goes at once: no screen is coming for it.
/// </summary>
internal sealed class UploadsAhead<TKey> where TKey : notnull
{
    private readonly RecentUseBudget<TKey> _budget;
    private readonly HashSet<TKey> _held = [];
    private readonly Predicate<TKey> _letGo;
    private Func<TKey, bool> _stillWanted = static _ => false;
    private List<TKey>? _leaving;
    private bool _uploadedThisFrame;
    private long _room = -1;

    public UploadsAhead(RecentUseBudget<TKey> budget)
    {
        _budget = budget;
        _letGo = LetsGo;
    }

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

    /// <summary>Ends the hold on an item that is drawn: from now on it ages as any other.</summary>
    public void Drawn(TKey key) => _held.Remove(key);

    /// <summary>The frame is over: the next one may upload again.</summary>
    public void EndFrame()
    {
        _uploadedThisFrame = false;
        _room = -1;
    }

    /// <summary>
    /// Counts the held items that <paramref name="stillWanted"/> as used now, lets go of the hold on those the budget
    /// no longer has, and takes the others, never drawn and no longer wanted, out of the budget into
    /// <paramref name="leaving"/>. Call it before the budget chooses what goes.
    /// </summary>
    public void KeepWanted(Func<TKey, bool> stillWanted, List<TKey> leaving)
    {
        _stillWanted = stillWanted;
        _leaving = leaving;
        _held.RemoveWhere(_letGo);
        _leaving = null;
    }

    private bool LetsGo(TKey key)
    {
        if (_stillWanted(key)) return !_budget.Touch(key);
        if (_budget.Remove(key)) _leaving?.Add(key);
        return true;
    }

    public void Clear()
    {
        _held.Clear();
        _uploadedThisFrame = false;
        _room = -1;
    }
}
