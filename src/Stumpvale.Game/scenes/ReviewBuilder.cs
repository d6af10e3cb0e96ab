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
    private const float RowTextLeft = -266f;
    private const float RowTextWidth = 584f;

    // The header's words in portrait: the summary close under the title, both clear of the band's foot.
    private const float TitleToSummary = 2f;
    private const float HeaderFoot = 20f;

    // The bands reach past the widest canvas, so nothing scrolled past the list's ends shows in any window.
    private const float BandWidth = 3400f;

    // Landscape: the title, the summary and the way back in a column left of a taller list.
    private const float SideColumn = -370f;
    private const float SideWidth = 440f;
    private const float ListAside = 250f;
    private const float WideListTop = 500f;
    private const float WideListBottom = -600f;

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Review = kit.Screen(screens.Canvas, Names.Review, active: false);
        var review = PanelsBuilder.Slides<ReviewPanel>(panel, PanelsBuilder.Right);
        kit.CullOffScreen(panel, panel);
        review.m_Recorder = screens.Recorder;
        review.m_EntryPitch = EntryPitch;
        review.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));

        var list = kit.Node(panel, Names.List, new Vector2(0f, (ListTop + ListBottom) / 2f), new Vector2(EntryWidth + 20f, ListTop - ListBottom));
        UiKit.Landscape(list, new Vector2(ListAside, (WideListTop + WideListBottom) / 2f), new Vector2(EntryWidth + 20f, WideListTop - WideListBottom));
        review.m_Viewport = list.Rect;
        review.m_Slots = new ReviewSlot[Slots];
        for (var i = 0; i < Slots; i++) review.m_Slots[i] = Slot(kit, list, i);
        review.m_Empty = kit.Label(panel, "Empty", "No question was asked in this play.", new Vector2(0f, 0f), new Vector2(600f, 60f),
            TextSize.Body, Palette.Ivory);
        review.m_Empty.GameObject.SetActive(false);
        UiKit.Landscape(review.m_Empty.GameObject, new Vector2(ListAside, 0f), new Vector2(600f, 60f));

        // The bands cover what scrolls past the list's top and bottom.
        var header = kit.Image(panel, Names.Header, new Vector2(0f, (640f + ListTop) / 2f), new Vector2(BandWidth, 640f - ListTop),
            Palette.DeepGreen, catchesClicks: true).GameObject;
        UiKit.Landscape(header, new Vector2(0f, (640f + WideListTop) / 2f), new Vector2(BandWidth, 640f - WideListTop));
        var headerRim = kit.Image(panel, "HeaderRim", new Vector2(0f, ListTop), new Vector2(BandWidth, 3f), Palette.Rim).GameObject;
        UiKit.Landscape(headerRim, new Vector2(0f, WideListTop), new Vector2(BandWidth, 3f));
        var wideHeaderCentre = (640f + WideListTop) / 2f;
        var title = kit.Label(header, "Title", "Review answers", Vector2.Zero, new Vector2(620f, 60f), TextSize.Header,
            Palette.Gold, FontWeight.Black);
        UiKit.Landscape(title.GameObject, new Vector2(SideColumn, 220f - wideHeaderCentre), new Vector2(SideWidth, 140f));
        review.m_Summary = kit.Label(header, Names.Summary, string.Empty, Vector2.Zero, new Vector2(620f, 32f), TextSize.Small,
            Palette.Ivory, FontWeight.Bold);
        UiKit.Landscape(review.m_Summary.GameObject, new Vector2(SideColumn, 100f - wideHeaderCentre), new Vector2(SideWidth, 80f));
        HeaderWords(header, title.GameObject, review.m_Summary.GameObject);

        var footer = kit.Image(panel, "Footer", new Vector2(0f, (-640f + ListBottom) / 2f), new Vector2(BandWidth, ListBottom + 640f),
            Palette.DeepGreen, catchesClicks: true).GameObject;
        UiKit.Landscape(footer, new Vector2(0f, (-640f + WideListBottom) / 2f), new Vector2(BandWidth, WideListBottom + 640f));
        var footerRim = kit.Image(panel, "FooterRim", new Vector2(0f, ListBottom), new Vector2(BandWidth, 3f), Palette.Rim).GameObject;
        UiKit.Landscape(footerRim, new Vector2(0f, WideListBottom), new Vector2(BandWidth, 3f));
        review.m_BtnBack = kit.Button(panel, Names.Back, "Back to the result", new Vector2(0f, (-640f + ListBottom) / 2f), new Vector2(440f, 84f),
            Palette.Gold, Palette.Ink);
        UiKit.Landscape(review.m_BtnBack.GameObject, new Vector2(SideColumn, -60f), new Vector2(SideWidth, 84f));

        var thumb = kit.Rounded(panel, "ScrollThumb", new Vector2(EntryWidth / 2f + 12f, ListTop - 40f), new Vector2(6f, 80f), Palette.Gold, radius: 3f);
        review.m_ScrollThumb = thumb.Rect;

        screens.WinReviewButton.AddClickHandler(review.Open);
        screens.LostReviewButton.AddClickHandler(review.Open);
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
        var root = slot.Root = kit.Node(list, Names.Numbered(Names.Entry, index + 1), Vector2.Zero, new Vector2(EntryWidth, EntryHeight), active: false);
        kit.Card(root, "Card", Vector2.Zero, new Vector2(EntryWidth, EntryHeight), Palette.Ivory);

        var chip = kit.Rounded(root, "NumberChip", new Vector2(-298f, 84f), new Vector2(48f, 48f), Palette.PitchGreen, radius: 24f);
        slot.Number = kit.Label(chip.GameObject, "Number", string.Empty, new Vector2(0f, 1f), new Vector2(44f, 36f), TextSize.Small,
            Color.White, FontWeight.Black);

        var rows = slot.Rows = kit.Node(root, Names.Rows, Vector2.Zero, new Vector2(EntryWidth, EntryHeight));
        slot.Question = RowText(kit, rows, Names.Question, 84f, 60f, 24f, Palette.Ink, FontWeight.Bold);
        slot.Question.HorizontalAlign = TextAlign.Start;
        kit.Image(rows, "Tick", new Vector2(-298f, 28f), new Vector2(34f, 34f), Color.White, kit.Sprite("UI/sign-right"));
        slot.RightText = RowText(kit, rows, Names.RightAnswer, 28f, 36f, 24f, Palette.Ink, FontWeight.Bold);

        var wrong = slot.WrongRow = kit.Node(rows, Names.Wrong, Vector2.Zero, new Vector2(EntryWidth, EntryHeight));
        kit.Image(wrong, "Cross", new Vector2(-298f, -22f), new Vector2(34f, 34f), Color.White, kit.Sprite("UI/sign-wrong"));
        slot.WrongText = RowText(kit, wrong, Names.WrongAnswers, -22f, 36f, 22f, Palette.WrongInk, FontWeight.Bold, widthLess: 180f);

        var timesUp = slot.TimesUp = kit.Rounded(rows, Names.TimesUp, new Vector2(232f, -22f), new Vector2(150f, 38f), Palette.BallRed, radius: 19f).GameObject;
        kit.Label(timesUp, Names.Label, "Time's up", new Vector2(0f, 1f), new Vector2(136f, 30f), TextSize.Small, Color.White, FontWeight.Black);

        slot.Fact = kit.Label(root, Names.Fact, string.Empty, new Vector2(12f, -82f), new Vector2(616f, 62f), 20f, Palette.InkSoft);
        slot.Fact.HorizontalAlign = TextAlign.Start;
        slot.Fact.MinFontSize = 15f;
        return slot;
    }

    private static Label RowText(UiKit kit, GameObject parent, string name, float y, float height, float size, Color colour, FontWeight weight,
        float widthLess = 0f)
    {
        var width = RowTextWidth - widthLess;
        var label = kit.Label(parent, name, string.Empty, new Vector2(RowTextLeft + width / 2f, y), new Vector2(width, height), size, colour, weight);
        label.HorizontalAlign = TextAlign.Start;
        label.MinFontSize = Math.Min(size, 16f);
        return label;
    }
}
