using Stumpvale.Engine;

/// <summary>The widgets of one row of the review list; the list fills a few of them with whichever questions are in view.</summary>
internal sealed class ReviewSlot
{
    /// <summary>Where the rows move to make room for a question's picture on their left.</summary>
    public static readonly System.Numerics.Vector2 IndentedRows = new(96f, 0f);

    /// <summary>Where the wrong picks move when the answers are cards: up beside the right card, on the tick's row.</summary>
    public static readonly System.Numerics.Vector2 WrongCardsBeside = new(140f, 36f);

    public GameObject Root = null!;
    public float TextLeft;
    public GameObject Rows = null!;
    public float WideWidth;
    public float NarrowWidth;
    public Label Number = null!;
    public Label Question = null!;
    public Image QuestionPicture = null!;
    public Label RightText = null!;
    public Image RightCard = null!;
    public GameObject WrongRow = null!;
    public Label WrongText = null!;
    public Image[] WrongCards = [];
    public GameObject TimesUp = null!;
    public Label Fact = null!;

    /// <summary>The entry shown, or -1.</summary>
    public int Shown = -1;
}
