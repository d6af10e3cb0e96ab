namespace Stumpvale.Game.UI.Review;

/// <summary>One asked question made ready for the review list: its texts, worked out once when the review opens.</summary>
internal sealed class ReviewEntry
{
    public string Number = string.Empty;
    public string Question = string.Empty;
    public string RightText = string.Empty;
    public string WrongText = string.Empty;
    public bool Expired;
    public string Fact = string.Empty;
}
