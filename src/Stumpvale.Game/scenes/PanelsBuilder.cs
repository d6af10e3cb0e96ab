using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the canvas, the main menu, the quiz panel, the pause panel and the quit question, with their widgets. Each panel rests at (0, 0) when shown; an inactive panel waits
/// at its out-going position so that activating it slides it in. The screens that answer the back key leave sideways,
/// since they count as on screen whenever their local x is 0. The top 120 units stay free for the ad banner.
/// </summary>
internal static class PanelsBuilder
{
    private const float MoveSeconds = 0.35f;

    // The dialogs' measures: the room above the title, the note under it, and the two answers of a question side by side.
    private const float DialogInset = 48f;
    public const float NoteGap = 8f;
    // The pause title's taller line box has air under its letters, and the note tucks into it.
    private const float PauseNoteGap = -2f;
    private const float PauseButtonsGap = 36f;
    private const float PauseButtonSpacing = 28f;
    public const float AnswerPairSpacing = 20f;
    private const float AnswerPairGap = 74f;

    // The quiz's top row, level with the round's name: the way to pause at the left of the middle column, the sound toggle at its right.
    private const float TopRowHeight = 72f;
    private static readonly Vector2 PauseSize = new(148f, TopRowHeight);
    private static readonly Vector2 SoundSize = new(80f, TopRowHeight);
    private const float PauseInset = 10f;
    private const float SoundInset = 32f;

    /// <summary>The stage every screen slides on, with the pitch behind them all.</summary>
    public static GameObject BuildCanvas(UiKit kit)
    {
        var canvas = kit.Root(Names.Canvas, stage: true);
        var background = kit.Image(canvas, "Background", Vector2.Zero, UiSystem.CanvasSize, Color.White, kit.Sprite("UI/pitch-bg"));
        background.PreserveAspect = false;
        background.GameObject.AddComponent<CanvasFill>();
        return canvas;
    }

    public static GameObject BuildMainMenu(UiKit kit, GameObject canvas)
    {
        var panel = kit.Screen(canvas, Names.MainMenu, active: true);
        var menu = Slides<MainMenu>(panel, CanvasRoom.SlideLeft);
        kit.CullOffScreen(panel, panel);
        var logo = kit.Image(panel, Names.Logo, Vector2.Zero, MainMenuLayout.PortraitLogoSize(QuizCategory.All.Count), Color.White, kit.Sprite("UI/logo")).GameObject;
        var cards = QuizCategory.All.Select(category => Category(kit, panel, category, menu)).ToArray();
        menu.m_RateUsButton = kit.Button(panel, Names.RateUs, "Rate the game", Vector2.Zero, MainMenuLayout.RateSize,
            Palette.Gold, Palette.Ink, TextSize.Body);
        var hint = kit.Label(panel, Names.KeysHint, "Mouse or keys: Tab and arrows move, Enter picks, Esc goes back", Vector2.Zero,
            MainMenuLayout.HintSize, TextSize.Small, Palette.Grey).GameObject;
        MainMenuLayout.Arrange(panel, logo, [.. cards.Select(card => card.GameObject)], menu.m_RateUsButton.GameObject, hint);
        return panel;
    }

    /// <summary>An ivory category card: an icon chip (a glyph or the category's picture), the category's name and a line on what it asks.</summary>
    private static Button Category(UiKit kit, GameObject panel, QuizCategory category, MainMenu menu)
    {
        var card = category.Card;
        var button = kit.Button(panel, card.Name, null, Vector2.Zero, MainMenuLayout.CategorySize, Palette.Ivory);
        menu.SetCategoryButton(category, button);
        var node = button.GameObject;
        var icon = kit.Rounded(node, "Icon", Vector2.Zero, CardRow.IconSize, ChipColour(card.Colour), radius: CardRow.IconCorner);
        if (card.Picture is { } picture)
            kit.Image(icon.GameObject, "Picture", Vector2.Zero, CardRow.IconSize, Color.White, kit.Sprite(picture)).CornerRadius = CardRow.IconCorner;
        else
            kit.Label(icon.GameObject, "Glyph", card.Glyph, new Vector2(0f, 1f), CardRow.GlyphSize, CardRow.GlyphText, Color.White, FontWeight.Black);
        var (heading, line) = CardRow.Lines(kit, node, category.Title, card.Subtitle, CardRow.CategoryTextWidth);
        CardRow.Arrange(node, CardRow.CategoryInset, CardRow.CategoryTextGap, icon.GameObject, heading, line);
        return button;
    }

    private static Color ChipColour(CardColour colour) => colour switch
    {
        CardColour.Red => Palette.BallRed,
        CardColour.Blue => Palette.AnswerBlue,
        _ => Palette.Outfield,
    };

    public static QuizScreen BuildQuiz(UiKit kit, GameObject canvas)
    {
        var panel = kit.Screen(canvas, Names.Quiz, active: false);
        var quiz = Slides<QuizPanel>(panel, CanvasRoom.SlideRight);
        kit.CullOffScreen(panel, panel);
        kit.Sound(panel);
        quiz.m_SoundOn = kit.SpriteOrBlank("UI/sound-on");
        quiz.m_Silent = kit.SpriteOrBlank("UI/sound-off");
        quiz.m_BtnBack = PauseButton(kit, panel);

        // The status plate holds the level, the hearts, the extra-life offer, the clock, the count and the score of the content above it.
        kit.Card(panel, Names.Status, new Vector2(0f, QuizContentBuilder.PlateCentre), new Vector2(700f, QuizContentBuilder.PlateHeight),
            Palette.Plate, rim: true);
        var status = QuizContentBuilder.StatusRow;
        var badge = kit.Image(panel, Names.LevelBadge, new Vector2(-294f, status), new Vector2(84f, 84f), Color.White, kit.Sprite("UI/badge-1"));
        kit.Label(panel, "LevelCaption", "LEVEL", new Vector2(-222f, status + 20f), new Vector2(84f, 30f), TextSize.Least, Palette.Gold, FontWeight.Black);
        var number = kit.Label(panel, Names.LevelNumber, "01", new Vector2(-222f, status - 12f), new Vector2(76f, 44f), 40f,
            Palette.Ivory, FontWeight.Black);

        // The icon is the button's own image, so that the sound toggle can swap its picture; a plate sits beneath it.
        var plate = kit.Card(panel, "SoundPlate", Vector2.Zero, SoundSize, Palette.Plate).GameObject;
        var sound = kit.Node(panel, Names.Sound, Vector2.Zero, SoundSize);
        LayoutElement.Keep(sound, plate);
        var icon = sound.AddComponent<Image>();
        icon.Sprite = quiz.m_SoundOn;
        icon.PreserveAspect = true;
        icon.CornerRadius = UiKit.FaceCorner;
        quiz.m_BtnSound = sound.AddComponent<Button>();
        quiz.m_BtnSound.TargetGraphic = icon;

        var rowTop = CanvasRoom.Top - QuizContentBuilder.TopRow - TopRowHeight / 2f;
        TopRowEnd(panel, LayoutAlignment.Start, new LayoutPadding(PauseInset, 0f, rowTop, 0f), quiz.m_BtnBack.GameObject);
        TopRowEnd(panel, LayoutAlignment.End, new LayoutPadding(0f, SoundInset, rowTop, 0f), plate);
        return new QuizScreen(panel, icon, badge, number);
    }

    /// <summary>One end of the quiz's top row, kept to the portrait column's width on a wider canvas.</summary>
    private static void TopRowEnd(GameObject panel, LayoutAlignment end, LayoutPadding room, GameObject member)
    {
        var row = UiKit.Row(panel, 0f, member);
        row.Alignment = end;
        row.CrossAlignment = LayoutAlignment.Start;
        row.Padding = room;
        row.BandWidth = UiSystem.CanvasSize.X;
        row.ArrangeNow();
    }

    /// <summary>The quiz panel's way out reads and looks like what it does: it pauses the level.</summary>
    private static Button PauseButton(UiKit kit, GameObject panel)
    {
        var button = kit.Button(panel, Names.Back, null, Vector2.Zero, PauseSize, Palette.Ivory);
        for (var bar = 0; bar < 2; bar++)
            kit.Rounded(button.GameObject, $"Bar{bar + 1}", new Vector2(-46f + 16f * bar, 0f), new Vector2(9f, 30f), Palette.Ink, radius: 3f);
        var label = kit.Label(button.GameObject, Names.Label, "Pause", new Vector2(18f, 2f), new Vector2(92f, 40f), TextSize.Body, Palette.Ink,
            FontWeight.Bold);
        label.MinFontSize = TextSize.Least;
        return button;
    }

    public static GameObject BuildPause(UiKit kit, GameObject canvas)
    {
        // Opaque, so the question and answers cannot be read while the clock stands still.
        var panel = kit.Panel(canvas, Names.Pause, active: false, Palette.Scrim.WithAlpha(1f));
        var pause = Slides<GoBackPanel>(panel, CanvasRoom.SlideLeft);
        var box = Dialog(kit, panel, new Vector2(560f, 560f));
        var title = kit.Label(box, "Title", "Paused", Vector2.Zero, new Vector2(480f, 72f), TextSize.Header, Palette.Gold, FontWeight.Black);
        var note = kit.Label(box, "Note", "The clock waits for you.", Vector2.Zero, new Vector2(480f, 36f), TextSize.Small, Palette.Ivory);
        var size = new Vector2(440f, 88f);
        pause.m_BtnContinue = kit.Button(box, Names.Continue, "Continue", Vector2.Zero, size, Palette.Gold, Palette.Ink);
        pause.m_BtnSubMenu = kit.Button(box, Names.LevelSelect, "Level select", Vector2.Zero, size, Palette.Ivory, Palette.Ink);
        pause.m_BtnMainMenu = kit.Button(box, Names.MainMenu, "Main menu", Vector2.Zero, size, Palette.Ivory, Palette.Ink);
        var column = DialogColumn(box, title.GameObject, PauseNoteGap, note.GameObject, spacing: PauseButtonSpacing);
        UiKit.After(column, PauseButtonsGap, pause.m_BtnContinue.GameObject).Add(pause.m_BtnSubMenu.GameObject).Add(pause.m_BtnMainMenu.GameObject);
        return panel;
    }

    public static GameObject BuildQuit(UiKit kit, GameObject canvas)
    {
        var panel = kit.Panel(canvas, Names.Quit, active: false, Palette.Scrim);
        var quit = Slides<QuitPanel>(panel, CanvasRoom.SlideBelow);
        var box = Dialog(kit, panel, new Vector2(560f, 380f));
        var question = kit.Label(box, "Question", "Leave the game?", Vector2.Zero, new Vector2(480f, 64f), TextSize.Header, Palette.Gold,
            FontWeight.Black);
        var note = kit.Label(box, "Note", "Your scores and open levels are saved.", Vector2.Zero, new Vector2(480f, 36f), TextSize.Small,
            Palette.Ivory);
        quit.m_BtnYes = kit.Button(box, Names.Yes, "Yes, leave", Vector2.Zero, new Vector2(228f, 92f), Palette.BallRed);
        quit.m_BtnNo = kit.Button(box, Names.No, "No, stay", Vector2.Zero, new Vector2(228f, 92f), Palette.Gold, Palette.Ink);
        var column = DialogColumn(box, question.GameObject, NoteGap, note.GameObject, NoteGap);
        UiKit.After(column, AnswerPairGap, UiKit.Row(box, AnswerPairSpacing, quit.m_BtnYes.GameObject, quit.m_BtnNo.GameObject));
        return panel;
    }

    /// <summary>
    /// A dialog's column from its card's top: the title or question, the note close under it; the caller adds the buttons.
    /// </summary>
    public static LayoutGroup DialogColumn(GameObject box, GameObject title, float noteGap, GameObject note, float spacing)
    {
        var column = UiKit.Column(box, spacing, DialogInset).Add(title);
        return UiKit.After(column, noteGap, note);
    }

    /// <summary>A dialog card: deep green with a gold rim and a soft shadow, on the panel's dark scrim.</summary>
    private static GameObject Dialog(UiKit kit, GameObject panel, Vector2 size) =>
        kit.Card(panel, Names.Dialog, Vector2.Zero, size, Palette.DeepGreen, rim: true).GameObject;

    /// <summary>Puts the sliding behaviour on a panel and parks an inactive panel where it will slide in from.</summary>
    public static T Slides<T>(GameObject panel, Vector2 outGoing) where T : Animation, new()
    {
        var slider = panel.AddComponent<T>();
        slider.m_InComingPosition = Vector2.Zero;
        slider.m_OutGoingPosition = outGoing;
        slider.m_Duration = MoveSeconds;
        panel.Rect.AnchoredPosition = panel.ActiveSelf ? Vector2.Zero : outGoing;
        return slider;
    }
}
