using Stumpvale.Engine;

/// <summary>One asked question made ready for the review list: its texts and pictures, worked out once when the review opens.</summary>
internal sealed class ReviewEntry
{
    public string Number = string.Empty;
    public string Question = string.Empty;
    public Sprite? QuestionPicture;
    public string RightText = string.Empty;
    public Sprite? RightCard;
    public string WrongText = string.Empty;
    public readonly List<Sprite?> WrongCards = [];
    public bool HasWrongTaps;
    public bool Expired;
    public string Fact = string.Empty;
}
