/// <summary>One asked question made ready for the review list: its texts and pictures, worked out once when the review opens.</summary>
internal sealed class ReviewEntry
{
    public string Number = string.Empty;
    public string Question = string.Empty;
    public Stumpvale.Engine.Sprite? QuestionPicture;
    public string RightText = string.Empty;
    public Stumpvale.Engine.Sprite? RightCard;
    public string WrongText = string.Empty;
    public readonly List<Stumpvale.Engine.Sprite?> WrongCards = [];
    public bool HasWrongTaps;
    public bool Expired;
    public string Fact = string.Empty;
}
