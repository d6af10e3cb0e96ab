using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Review;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The review screen: a scrolling list of the questions of the play just finished between a title band and a band
/// with the way back. The bands are opaque and drawn after the list, so rows scrolled past the list's edges are hidden.
/// </summary>
internal static class ReviewBuilder
{
    private const int Slots = 6;
    private const float EntryHeight = 244f;
    private const float EntryPitch = 260f;
    private const float EntryWidth = 660f;
    private const float ListTop = 404f;
    private const float ListBottom = -500f;
    // The list is a little wider than its rows: the scroll thumb runs in the room at their right.
    private const float ListMargin = 20f;

    // The header's words in portrait: the summary close under the title, both clear of the band's foot.
    private const float TitleToSummary = 2f;
    private const float HeaderFoot = 20f;

    // The bands reach past the widest canvas, so nothing scrolled past the list's ends shows in any window.
    private const float BandWidth = 3400f;

    // The bands' rims along the list's two edges.
    private const float RimHeight = 3f;

    private static readonly Vector2 TitleSize = new(620f, 60f);
    private static readonly Vector2 SummarySize = new(620f, 32f);
    private static readonly Vector2 EmptySize = new(600f, 60f);
    private static readonly Vector2 BackSize = new(440f, 84f);

    // The scroll thumb starts at the list's top, beside the rows' right edge.
    private static readonly Vector2 ThumbSize = new(6f, 80f);
    private const float ThumbAside = 12f;
    private const float ThumbCorner = 3f;

    // Landscape: the title, the summary and the way back in a column left of a taller list.
    private const float SideColumn = -370f;
    private const float SideWidth = 440f;
    private const float ListAside = 250f;
    private const float WideListTop = 500f;
    private const float WideListBottom = -600f;
    private const float WideTitleY = 220f;
    private const float WideTitleHeight = 140f;
    private const float WideSummaryY = 100f;
    private const float WideSummaryHeight = 80f;
    private const float WideBackY = -60f;

    public static void Build(UiKit kit, GameObject canvas, ResultScreens results)
    {
        var panel = kit.Screen(canvas, Names.Review, active: false);
        var review = PanelsBuilder.Slides<ReviewPanel>(panel, CanvasRoom.SlideRight);
        kit.CullOffScreen(panel, panel);
        review.m_Recorder = results.Recorder;
        review.m_EntryPitch = EntryPitch;
        review.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));

        var list = kit.Node(panel, Names.List, new Vector2(0f, (ListTop + ListBottom) / 2f), new Vector2(EntryWidth + ListMargin, ListTop - ListBottom));
        UiKit.Landscape(list, new Vector2(ListAside, (WideListTop + WideListBottom) / 2f),
            new Vector2(EntryWidth + ListMargin, WideListTop - WideListBottom));
        review.m_Viewport = list.Rect;
        review.m_Slots = new ReviewSlot[Slots];
        for (var i = 0; i < Slots; i++) review.m_Slots[i] = Slot(kit, list, i);
        review.m_Empty = kit.Label(panel, "Empty", "No question was asked in this play.", Vector2.Zero, EmptySize, TextSize.Body, Palette.Ivory);
        review.m_Empty.GameObject.SetActive(false);
        UiKit.Landscape(review.m_Empty.GameObject, new Vector2(ListAside, 0f), EmptySize);

        // The bands cover what scrolls past the list's top and bottom.
        var header = kit.Image(panel, Names.Header, new Vector2(0f, (CanvasRoom.Top + ListTop) / 2f), new Vector2(BandWidth, CanvasRoom.Top - ListTop),
            Palette.DeepGreen, catchesClicks: true).GameObject;
        UiKit.Landscape(header, new Vector2(0f, (CanvasRoom.Top + WideListTop) / 2f), new Vector2(BandWidth, CanvasRoom.Top - WideListTop));
        var headerRim = kit.Image(panel, "HeaderRim", new Vector2(0f, ListTop), new Vector2(BandWidth, RimHeight), Palette.Rim).GameObject;
        UiKit.Landscape(headerRim, new Vector2(0f, WideListTop), new Vector2(BandWidth, RimHeight));
        var wideHeaderCentre = (CanvasRoom.Top + WideListTop) / 2f;
        var title = kit.Label(header, "Title", "Review answers", Vector2.Zero, TitleSize, TextSize.Header, Palette.Gold, FontWeight.Black);
        UiKit.Landscape(title.GameObject, new Vector2(SideColumn, WideTitleY - wideHeaderCentre), new Vector2(SideWidth, WideTitleHeight));
        review.m_Summary = kit.Label(header, Names.Summary, string.Empty, Vector2.Zero, SummarySize, TextSize.Small, Palette.Ivory, FontWeight.Bold);
        UiKit.Landscape(review.m_Summary.GameObject, new Vector2(SideColumn, WideSummaryY - wideHeaderCentre), new Vector2(SideWidth, WideSummaryHeight));
        HeaderWords(header, title.GameObject, review.m_Summary.GameObject);

        var footer = kit.Image(panel, "Footer", new Vector2(0f, (CanvasRoom.Bottom + ListBottom) / 2f), new Vector2(BandWidth, ListBottom - CanvasRoom.Bottom),
            Palette.DeepGreen, catchesClicks: true).GameObject;
        UiKit.Landscape(footer, new Vector2(0f, (CanvasRoom.Bottom + WideListBottom) / 2f), new Vector2(BandWidth, WideListBottom - CanvasRoom.Bottom));
        var footerRim = kit.Image(panel, "FooterRim", new Vector2(0f, ListBottom), new Vector2(BandWidth, RimHeight), Palette.Rim).GameObject;
        UiKit.Landscape(footerRim, new Vector2(0f, WideListBottom), new Vector2(BandWidth, RimHeight));
        review.m_BtnBack = kit.Button(panel, Names.Back, "Back to the result", new Vector2(0f, (CanvasRoom.Bottom + ListBottom) / 2f), BackSize,
            Palette.Gold, Palette.Ink);
        UiKit.Landscape(review.m_BtnBack.GameObject, new Vector2(SideColumn, WideBackY), BackSize with { X = SideWidth });

        var thumb = kit.Rounded(panel, "ScrollThumb", new Vector2(EntryWidth / 2f + ThumbAside, ListTop - ThumbSize.Y / 2f), ThumbSize, Palette.Gold,
            radius: ThumbCorner);
        review.m_ScrollThumb = thumb.Rect;

        results.Win.Review.AddClickHandler(review.Open);
        results.Lost.Review.AddClickHandler(review.Open);
    }

    /// <summary>
    /// The band reaches up under the ad banner; in portrait its title and summary stand in a column at its foot, in the
    /// part below the banner. In landscape they keep their places in the side column.
    /// </summary>
    private static void HeaderWords(GameObject header, GameObject title, GameObject summary)
    {
        var words = header.AddComponent<LayoutGroup>().Place(title, summary);
        words.Alignment = LayoutAlignment.End;
        words.Spacing = TitleToSummary;
        words.Padding = new LayoutPadding(0f, 0f, 0f, HeaderFoot);
        words.ArrangeNow();
        header.AddComponent<ShapedLayout>().Portrait.Add(words);
    }

    /// <summary>One row: an ivory card with the question, the right answer, the wrong taps, "Time's up" and the fact.</summary>
    private static ReviewSlot Slot(UiKit kit, GameObject list, int index)
    {
        var slot = new ReviewSlot();
        var size = new Vector2(EntryWidth, EntryHeight);
        var root = slot.Root = kit.Node(list, Names.Numbered(Names.Entry, index + 1), Vector2.Zero, size, active: false);
        kit.Card(root, "Card", Vector2.Zero, size, Palette.Ivory);

        var chip = kit.Rounded(root, "NumberChip", Entry.Sign(Entry.QuestionY), Entry.ChipSize, Palette.PitchGreen, radius: Entry.ChipSize.Y / 2f);
        slot.Number = kit.Label(chip.GameObject, "Number", string.Empty, Entry.Raised, Entry.NumberSize, TextSize.Small, Color.White, FontWeight.Black);

        var rows = slot.Rows = kit.Node(root, Names.Rows, Vector2.Zero, size);
        slot.Question = RowText(kit, rows, Names.Question, Entry.QuestionY, Entry.QuestionHeight, Entry.AnswerText, Palette.Ink);
        kit.Image(rows, "Tick", Entry.Sign(Entry.RightY), Entry.SignSize, Color.White, kit.Sprite("UI/sign-right"));
        slot.RightText = RowText(kit, rows, Names.RightAnswer, Entry.RightY, Entry.AnswerHeight, Entry.AnswerText, Palette.Ink);

        var wrong = slot.WrongRow = kit.Node(rows, Names.Wrong, Vector2.Zero, size);
        kit.Image(wrong, "Cross", Entry.Sign(Entry.WrongY), Entry.SignSize, Color.White, kit.Sprite("UI/sign-wrong"));
        slot.WrongText = RowText(kit, wrong, Names.WrongAnswers, Entry.WrongY, Entry.AnswerHeight, Entry.WrongText, Palette.WrongInk,
            widthLess: Entry.TimesUpRoom);

        var timesUp = slot.TimesUp = kit.Rounded(rows, Names.TimesUp, new Vector2(Entry.TimesUpX, Entry.WrongY), Entry.TimesUpSize, Palette.BallRed,
            radius: Entry.TimesUpSize.Y / 2f).GameObject;
        kit.Label(timesUp, Names.Label, "Time's up", Entry.Raised, Entry.TimesUpWords, TextSize.Small, Color.White, FontWeight.Black);

        slot.Fact = kit.Label(root, Names.Fact, string.Empty, Entry.FactAt, Entry.FactSize, Entry.FactText, Palette.InkSoft);
        slot.Fact.HorizontalAlign = TextAlign.Start;
        slot.Fact.MinFontSize = Entry.FactLeast;
        return slot;
    }

    private static Label RowText(UiKit kit, GameObject parent, string name, float y, float height, float size, Color colour, float widthLess = 0f)
    {
        var width = Entry.TextWidth - widthLess;
        var label = kit.Label(parent, name, string.Empty, new Vector2(Entry.TextLeft + width / 2f, y), new Vector2(width, height), size, colour,
            FontWeight.Bold);
        label.HorizontalAlign = TextAlign.Start;
        label.MinFontSize = Math.Min(size, Entry.TextLeast);
        return label;
    }

    /// <summary>An entry's measures: a sign (the number, the tick, the cross) at the left of each row, the row's text beside it, the fact at the foot.</summary>
    private static class Entry
    {
        public static readonly Vector2 ChipSize = new(48f, 48f);
        public static readonly Vector2 NumberSize = new(44f, 36f);
        public static readonly Vector2 SignSize = new(34f, 34f);
        public static readonly Vector2 TimesUpSize = new(150f, 38f);
        public static readonly Vector2 TimesUpWords = new(136f, 30f);
        public static readonly Vector2 FactAt = new(12f, -82f);
        public static readonly Vector2 FactSize = new(616f, 62f);

        // The words on a chip or a pill sit a unit high, where their letters look centred.
        public static readonly Vector2 Raised = new(0f, 1f);

        // The rows from the top: the question, the right answer, then the wrong taps with "Time's up" at their end.
        public const float QuestionY = 84f;
        public const float RightY = 28f;
        public const float WrongY = -22f;
        public const float QuestionHeight = 60f;
        public const float AnswerHeight = 36f;
        public const float TimesUpX = 232f;
        public const float TimesUpRoom = 180f;

        public const float TextLeft = -266f;
        public const float TextWidth = 584f;
        public const float AnswerText = 24f;
        public const float WrongText = 22f;
        public const float TextLeast = 16f;
        public const float FactText = 20f;
        public const float FactLeast = 15f;

        private const float SignX = -298f;

        public static Vector2 Sign(float y) => new(SignX, y);
    }
}
