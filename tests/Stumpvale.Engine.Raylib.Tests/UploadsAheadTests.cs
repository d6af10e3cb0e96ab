/*
 * Checks how UploadsAhead paces uploads and protects items uploaded before they are drawn, on top
 * of a RecentUseBudget that both share. Hold follows Use for an item uploaded ahead, KeepWanted
 * then renews the held items still wanted and lists those that are not, and Drawn ends the hold so
 * that the budget's normal ageing applies. The two have separate frame ends: the budget's ages the
 * items, and the one of UploadsAhead allows the next upload.
 */
namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>One upload a frame, ahead of need only within the budget as it stands, and what was uploaded ahead kept while wanted.</summary>
public class UploadsAheadTests
{
    private const long KeepFrames = 10;
    private const long DropFrames = 30;

    private readonly RecentUseBudget<string> _budget = new(budgetBytes: 100, KeepFrames, DropFrames);
    private readonly UploadsAhead<string> _ahead;

    public UploadsAheadTests() => _ahead = new UploadsAhead<string>(_budget);

    [Fact]
    public void A_frame_that_uploaded_anything_uploads_nothing_more_and_the_next_frame_may_again()
    {
        Assert.True(_ahead.MayUpload);
        Assert.True(_ahead.MayUploadAhead(10));

        _ahead.Uploaded();

        Assert.False(_ahead.MayUpload);
        Assert.False(_ahead.MayUploadAhead(10));
        // This EndFrame is what lifts the block; ending a frame on the budget alone is not shown
        // to do so.
        _ahead.EndFrame();
        Assert.True(_ahead.MayUpload);
        Assert.True(_ahead.MayUploadAhead(10));
    }

    [Theory]
    [InlineData(0, 0, 100, true)]
    [InlineData(60, 0, 40, true)]
    [InlineData(60, 0, 41, false)]
    [InlineData(100, 0, 1, false)]
    [InlineData(20, 80, 80, true)]
    [InlineData(20, 80, 81, false)]
    public void Ahead_of_need_only_what_fits_beside_the_items_used_lately_is_uploaded(long recentBytes, long oldBytes, long bytes, bool expected)
    {
        if (oldBytes > 0) _budget.Use("card-shown-long-ago", oldBytes);
        // One frame past KeepFrames, so the old item no longer counts as used lately. With 20
        // recent and 80 old bytes the room is 100 - 20 = 80: 80 fits and 81 does not.
        Frames(KeepFrames + 1);
        if (recentBytes > 0) _budget.Use("card-on-screen", recentBytes);

        Assert.Equal(expected, _ahead.MayUploadAhead(bytes));
    }

    [Fact]
    public void Held_items_stay_while_wanted_however_long_undrawn_and_go_at_once_when_no_longer_wanted()
    {
        var wanted = new HashSet<string> { "next-card", "later-card" };
        foreach (var card in wanted)
        {
            _budget.Use(card, 20);
            _ahead.Hold(card);
        }
        _budget.Use("shown-card", 20);

        // Four rounds of 15 frames make 60, twice the drop time, but the held cards are renewed in
        // each round and never reach 30.
        for (var i = 0; i < 4; i++)
        {
            Frames(DropFrames / 2);
            Assert.Empty(KeepWanted(wanted.Contains));
        }
        Assert.Equal(["shown-card"], Unloaded());

        wanted.Remove("later-card");
        // It leaves through KeepWanted itself, without waiting for the drop time, and its 20 bytes
        // come off the total at once.
        Assert.Equal(["later-card"], KeepWanted(wanted.Contains));
        Assert.Equal(20, _budget.TotalBytes);
        Frames(DropFrames + 1);
        // Must come before Unloaded: after 31 frames it is this renewal that saves next-card from
        // being dropped.
        Assert.Empty(KeepWanted(wanted.Contains));
        Assert.Empty(Unloaded());
    }

    [Fact]
    public void A_held_item_drawn_once_ages_as_any_other_when_no_longer_wanted()
    {
        _budget.Use("shown-card", 20);
        _ahead.Hold("shown-card");
        _ahead.Drawn("shown-card");

        // Drawing ended the hold, so being unwanted does not remove the card here; it goes later,
        // by the drop time.
        Assert.Empty(KeepWanted(_ => false));
        Assert.Equal(20, _budget.TotalBytes);
        Frames(DropFrames + 1);
        Assert.Equal(["shown-card"], Unloaded());
    }

    [Fact]
    public void A_held_item_once_drawn_ages_as_any_other_and_makes_room_for_the_next_ahead()
    {
        _budget.Use("shown-card", 60);
        _ahead.Hold("shown-card");
        _budget.Use("next-card", 40);
        _ahead.Hold("next-card");

        _ahead.Drawn("shown-card");
        Frames(KeepFrames + 1);
        KeepWanted(_ => true);

        // The drawn card is 11 frames unused and may make way, while the held one was just
        // renewed, so the room is 100 - 40 = 60.
        Assert.True(_ahead.MayUploadAhead(60));
        Assert.False(_ahead.MayUploadAhead(61));
        Frames(DropFrames);
        KeepWanted(_ => true);
        Assert.Equal(["shown-card"], Unloaded());
    }

    [Fact]
    public void A_hold_ends_when_the_budget_let_the_item_go_so_the_item_loaded_again_ages_as_any_other()
    {
        _budget.Use("card", 20);
        _ahead.Hold("card");
        _budget.Clear();
        // Finds the card gone from the budget and forgets its hold. Without that, the KeepWanted
        // call further down would renew the card when it is loaded again.
        KeepWanted(_ => true);

        _budget.Use("card", 20);
        Frames(DropFrames + 1);
        KeepWanted(_ => true);

        Assert.Equal(["card"], Unloaded());
    }

    private List<string> KeepWanted(Func<string, bool> stillWanted)
    {
        var leaving = new List<string>();
        _ahead.KeepWanted(stillWanted, leaving);
        return leaving;
    }

    /// <summary>
    /// Advances only the budget, so it does not allow another upload.
    /// </summary>
    private void Frames(long count)
    {
        for (var i = 0; i < count; i++) _budget.EndFrame();
    }

    private List<string> Unloaded()
    {
        var leaving = new List<string>();
        _budget.TakeItemsToUnload(leaving);
        return leaving;
    }
}
