/*
 * Checks which items a RecentUseBudget lets go as frames pass and sizes add up. Use records an
 * item's size and marks it as used now, EndFrame ages all items by one frame, and
 * TakeItemsToUnload or MakeRoomFor adds the items that leave to a list and takes them off the
 * total. Items used within the last KeepFrames frames are protected, even when the budget is
 * exceeded.
 */
namespace Stumpvale.Engine.Raylib.Tests;

public class RecentUseBudgetTests
{
    private const long KeepFrames = 10;

    [Fact]
    public void Within_budget_nothing_is_let_go_however_long_unused()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 100, KeepFrames);
        budget.Use("backdrop", 60);
        budget.Use("logo", 40);
        Frames(budget, 1000);

        // 60 + 40 fills the budget exactly, which does not count as over it.
        Assert.Empty(Unloaded(budget));
        Assert.Equal(100, budget.TotalBytes);
    }

    [Fact]
    public void Items_unused_past_the_drop_time_go_even_within_the_budget_and_the_rest_stay()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 100, KeepFrames, dropFrames: 30);
        budget.Use("old-card", 10);
        Frames(budget, 20);
        budget.Use("recent-card", 10);
        Frames(budget, 15);

        // The old card has been unused for 20 + 15 = 35 frames, past the limit of 30, and the
        // recent one for 15.
        Assert.Equal(["old-card"], Unloaded(budget));
        Assert.Equal(10, budget.TotalBytes);
        Frames(budget, 30);
        Assert.Equal(["recent-card"], Unloaded(budget));
    }

    [Fact]
    public void Over_budget_the_longest_unused_go_first_until_it_fits_and_recent_ones_stay()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 100, KeepFrames);
        budget.Use("card-a", 40);
        Frames(budget, 5);
        budget.Use("card-b", 40);
        Frames(budget, 5);
        budget.Use("card-c", 40);
        Frames(budget, 20);
        budget.Use("card-d", 40);

        // The total is 160. Letting card-a go leaves 120 and card-b 80, which fits, so card-c
        // stays although it has been unused for 20 frames.
        Assert.Equal(["card-a", "card-b"], Unloaded(budget));
        Assert.Equal(80, budget.TotalBytes);
    }

    [Fact]
    public void Items_used_lately_stay_even_when_the_budget_is_exceeded()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 50, KeepFrames);
        budget.Use("card-a", 40);
        budget.Use("card-b", 40);
        // Exactly KeepFrames frames unused still counts as lately used, so 80 bytes stay against a
        // budget of 50.
        Frames(budget, (int)KeepFrames);

        Assert.Empty(Unloaded(budget));
    }

    [Fact]
    public void Using_an_item_again_updates_its_size_and_keeps_it()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 100, KeepFrames);
        budget.Use("badge", 30);
        budget.Use("card", 60);
        Frames(budget, 50);
        budget.Use("badge", 40);
        budget.Use("fresh-card", 60);

        // The badge's new size replaces the old 30, giving 40 + 60 + 60; it was also used just
        // now, so the card is the one to go.
        Assert.Equal(100 + 60, budget.TotalBytes);
        Assert.Equal(["card"], Unloaded(budget));
        Assert.Equal(100, budget.TotalBytes);
    }

    [Fact]
    public void Making_room_lets_only_items_not_used_lately_go_the_longest_unused_first_and_no_more_than_needed()
    {
        var budget = new RecentUseBudget<string>(budgetBytes: 100, KeepFrames);
        budget.Use("oldest-card", 30);
        Frames(budget, 5);
        budget.Use("old-card", 30);
        Frames(budget, 5);
        budget.Use("older-than-kept", 10);
        Frames(budget, (int)KeepFrames + 1);
        budget.Use("on-screen", 30);

        // The three older items are 21, 16 and 11 frames unused, all past the 10 that protect, so
        // only on-screen counts against the room.
        Assert.Equal(100 - 30, budget.RoomBesideRecent());
        var leaving = new List<string>();
        budget.MakeRoomFor(40, leaving);
        // 40 more bytes need the total of 100 down to 60: the first 30 are not enough, the second
        // bring it to 40.
        Assert.Equal(["oldest-card", "old-card"], leaving);
        Assert.Equal(40, budget.TotalBytes);

        leaving.Clear();
        budget.MakeRoomFor(100, leaving);
        // 100 bytes can never fit beside on-screen, which is protected, so the call lets go what
        // it may and stops there.
        Assert.Equal(["older-than-kept"], leaving);
        Assert.Equal(30, budget.TotalBytes);
    }

    private static void Frames(RecentUseBudget<string> budget, int count)
    {
        for (var i = 0; i < count; i++) budget.EndFrame();
    }

    private static List<string> Unloaded(RecentUseBudget<string> budget)
    {
        var leaving = new List<string>();
        budget.TakeItemsToUnload(leaving);
        return leaving;
    }
}
