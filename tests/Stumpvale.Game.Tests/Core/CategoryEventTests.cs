/*
 * Adds local functions that write to a list, raises a CategoryEvent and compares the list with the
 * expected order of calls. The list is cleared between raises so that each comparison covers one
 * raise.
 */
using Stumpvale.Game.Core;

namespace Stumpvale.Game.Tests.Core;

/// <summary>A category's main-menu event keeps one ordered list with the semantics of a static event.</summary>
[Collection(nameof(CategoryEventTests))]
public sealed class CategoryEventTests
{
    [Fact]
    public void Listeners_run_in_the_order_added_once_per_addition_and_a_removal_takes_the_last_equal_entry()
    {
        var chosen = new CategoryEvent("OnMainMenuLeagueButtonClicked");
        var heard = new List<string>();
        void First() => heard.Add("first");
        void Second() => heard.Add("second");
        chosen.Add(First);
        chosen.Add(Second);
        // First is added twice to show which of two equal entries a removal takes: first, second,
        // first becomes first, second, not second, first.
        chosen.Add(First);

        chosen.Raise();
        Assert.Equal(["first", "second", "first"], heard);

        heard.Clear();
        chosen.Remove(First);
        chosen.Raise();
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void A_raise_runs_the_list_as_it_stood_when_it_began()
    {
        var chosen = new CategoryEvent("OnMainMenuLeagueButtonClicked");
        var heard = new List<string>();
        void Later() => heard.Add("later");
        void Added() => heard.Add("added");
        // This listener changes the event while it is being raised. Later still runs in the first
        // raise although it was removed, and Added waits for the second. The second raise adds
        // Added once more, yet it is heard once, because that raise too keeps the list it began
        // with.
        chosen.Add(() =>
        {
            chosen.Remove(Later);
            chosen.Add(Added);
        });
        chosen.Add(Later);

        chosen.Raise();
        Assert.Equal(["later"], heard);

        heard.Clear();
        chosen.Raise();
        Assert.Equal(["added"], heard);
    }
}
