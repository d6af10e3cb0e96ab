using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Review;

/// <summary>The widgets of one row of the review list; the list fills a few of them with whichever questions are in view.</summary>
internal sealed class ReviewSlot
{
    public GameObject Root = null!;
    public GameObject Rows = null!;
    public Label Number = null!;
    public Label Question = null!;
    public Label RightText = null!;
    public GameObject WrongRow = null!;
    public Label WrongText = null!;
    public GameObject TimesUp = null!;
    public Label Fact = null!;

    /// <summary>The entry shown, or -1.</summary>
    public int Shown = -1;
}
