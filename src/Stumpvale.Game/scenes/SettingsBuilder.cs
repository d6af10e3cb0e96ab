/*
 * Puts together the settings side of the game: one PlayerSettings component holds the state, and
 * the settings screen's rows read and write it. Build first creates that owner, then the screen
 * that binds to it, then the main menu's gear that opens the screen, and last the guards for focus
 * loss and window closing. The quiz, pause, quit and main menu objects must be built already,
 * because their components and buttons are read once here. Each widget on the settings screen gets
 * two positions: a column sets the portrait one and a placement taken from Wide sets the landscape
 * one.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Settings;
using Stumpvale.Game.UI.Desktop;
using Stumpvale.Game.UI.Notice;
using Stumpvale.Game.UI.Settings;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The player's settings and the desktop's ways in: the settings owner, the gear on the main menu with the version,
/// the settings screen and its reset question, the pause on a lost focus, the question on a window close and the
/// notice for an address that cannot be opened.
/// </summary>
internal static class SettingsBuilder
{
    private static readonly Vector2 RowSize = new(620f, 108f);
    private static readonly Vector2 PillSize = new(116f, 56f);
    private static readonly Vector2 StateSize = new(100f, 44f);
    private static readonly Vector2 TitleSize = new(600f, 80f);
    private static readonly Vector2 ResetSize = new(420f, 88f);
    private static readonly Vector2 StatusSize = new(620f, 44f);
    private static readonly Vector2 BackSize = new(300f, 88f);
    private static readonly Vector2 HintSize = new(680f, 64f);

    // The words on a pill sit a unit high, where their letters look centred.
    private static readonly Vector2 Raised = new(0f, 1f);

    // The settings screen's portrait column: its title lower than the menus' (it has no caption over it), the rows 12 apart.
    private const float TitleRoom = 160f;
    /// <summary>
    /// The gaps below replace this spacing rather than add to it, since UiKit.After passes the
    /// difference: VolumeGap gives 38 - 12 = 26 extra, and StatusGap gives 6 - 12 = -6, which pulls
    /// the status line closer to the reset button. From the panel's top the column runs to 1272
    /// units, and one more row would add 108 + 12 = 120.
    /// </summary>
    private const float RowGap = 12f;
    private const float VolumeGap = 38f;
    private const float TogglesGap = 20f;
    private const float ResetGap = 38f;
    private const float StatusGap = 6f;
    private const float BackGap = 16f;
    private const float HintGap = 10f;
    private static readonly Vector2 GearPlace = new(294f, 466f);
    private static readonly Vector2 GearSize = new(84f, 84f);
    /// <summary>
    /// Anchors to the middle of the right edge, so a y offset still counts from the canvas's
    /// centre, as in portrait.
    /// </summary>
    private static readonly Vector2 RightEdge = new(1f, 0.5f);

    // The version in small type at the main menu's foot.
    private static readonly Vector2 VersionPlace = new(0f, -608f);
    private static readonly Vector2 VersionSize = new(400f, 28f);

    /// <summary>
    /// The landscape places: the volume and the sound rows in a column centred at <see cref="LeftColumn"/> of the
    /// canvas's width, the look and the reset at <see cref="RightColumn"/>; the title over both, the back button and
    /// the hint under both.
    /// </summary>
    private static class Wide
    {
        public static readonly Vector2 LeftColumn = new(0.27f, 0.5f);
        public static readonly Vector2 RightColumn = new(0.73f, 0.5f);
        public static readonly Vector2 TitleSize = new(900f, 80f);
        public static readonly Vector2 HintSize = new(1200f, 64f);
        public const float TitleY = 440f;
        /// <summary>
        /// The card is 152 high, so its top is at 236 + 76 = 312, level with the right column's
        /// first row at 258 + 54. Its bottom is at 160 and the mute row starts at 86 + 54 = 140,
        /// which leaves 20 between them. Changing a height means working out the places below it
        /// again.
        /// </summary>
        public const float VolumeY = 236f;
        public const float MuteY = 86f;
        public const float FullScreenY = -44f;
        public const float ReducedMotionY = 258f;
        public const float TextSizeY = 128f;
        /// <summary>
        /// The text size row ends at 128 - 54 = 74 and the reset button begins at -8 + 44 = 36, the
        /// same 38 apart as ResetGap in portrait.
        /// </summary>
        public const float ResetY = -8f;
        public const float StatusY = -86f;
        public const float BackY = -300f;
        public const float HintY = -420f;

        public static RectPlacement Left(float y, Vector2 size) => new(new Vector2(0f, y), size, LeftColumn);

        public static RectPlacement Right(float y, Vector2 size) => new(new Vector2(0f, y), size, RightColumn);

        /// <summary>
        /// Gives only an offset, for the Landscape overload that takes a position and a size; Left
        /// and Right return whole placements because they need an anchor of their own.
        /// </summary>
        public static Vector2 Middle(float y) => new(0f, y);
    }

    /// <summary>The volume card: its name and value on the top line, the slider's track under them, the knob on it.</summary>
    private static class Volume
    {
        public static readonly Vector2 CardSize = new(620f, 152f);
        /// <summary>
        /// The name spans -290 to 150 across the card and the value 150 to 290, so they meet
        /// without overlapping and leave 20 at either side of the 620 wide card. Widening one takes
        /// room from the other.
        /// </summary>
        public static readonly Vector2 NameAt = new(-70f, 38f);
        public static readonly Vector2 NameSize = new(440f, 44f);
        public static readonly Vector2 ValueAt = new(220f, 38f);
        public static readonly Vector2 ValueSize = new(140f, 44f);
        public static readonly Vector2 TrackAt = new(0f, -30f);
        public static readonly Vector2 TrackSize = new(520f, 64f);
        public static readonly Vector2 KnobSize = new(44f, 44f);
        public static readonly Vector2 KnobCentreSize = new(16f, 16f);
        public const float BarHeight = 14f;
        public const float BarAlpha = 0.3f;
    }

    /// <summary>The reset question: a dialog card with the question, the note and the two answers side by side.</summary>
    private static class Reset
    {
        public static readonly Vector2 DialogSize = new(600f, 420f);
        public static readonly Vector2 QuestionSize = new(520f, 64f);
        public static readonly Vector2 NoteSize = new(520f, 80f);
        /// <summary>
        /// Two answers take 496 of the dialog's 600, so the space between them and both margins
        /// share the remaining 104.
        /// </summary>
        public static readonly Vector2 AnswerSize = new(248f, 92f);
        public const float AnswersGap = 64f;
    }

    public static void Build(UiKit kit, GameObject canvas, GameObject mainMenu, QuizScreen quiz, GameObject pause, GameObject quit)
    {
        // The order matters: the rows bind to the owner, and the gear needs the finished panel.
        var settings = BuildOwner(kit, quiz);
        var panel = BuildPanel(kit, canvas, mainMenu, settings);
        BuildMainMenuEntry(kit, mainMenu, panel);
        BuildGuards(kit, quiz.Panel, pause, quit);
    }

    /// <summary>
    /// Takes the quiz's sound source, speaker icon and its two pictures, so that the mute setting
    /// and the speaker in a level work on the same objects. The references are copied at this
    /// moment, so the quiz must have them assigned before this runs.
    /// </summary>
    private static PlayerSettings BuildOwner(UiKit kit, QuizScreen quizScreen)
    {
        var quiz = quizScreen.Panel.GetComponent<QuizPanel>()!;
        // Created without a parent, so hiding the settings screen does not switch the owner off
        // with it.
        var owner = kit.World.CreateObject("PlayerSettings").AddComponent<PlayerSettings>();
        owner.m_QuizSound = quizScreen.Panel.GetComponent<AudioSource>()!;
        owner.m_SoundIcon = quizScreen.SoundIcon;
        owner.m_SoundOn = quiz.m_SoundOn;
        owner.m_Silent = quiz.m_Silent;
        return owner;
    }

    private static GameObject BuildPanel(UiKit kit, GameObject canvas, GameObject mainMenu, PlayerSettings settings)
    {
        var panel = kit.Screen(canvas, Names.Settings, active: false);
        var screen = PanelsBuilder.Slides<SettingsPanel>(panel, CanvasRoom.SlideRight);
        // The panel is both what is hidden and what is watched, so its whole content stops being
        // drawn once it has slid off the canvas.
        kit.CullOffScreen(panel, panel);
        screen.m_MainMenu = mainMenu.GetComponent<MainMenu>()!;
        screen.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));

        // The widgets here are built at zero because the column further down sets their portrait
        // places. The title and the hint also get a wider rectangle in landscape; the others keep
        // their size.
        var title = kit.Label(panel, Names.Title, "Settings", Vector2.Zero, TitleSize, TextSize.Title, Palette.Gold, FontWeight.Black);
        UiKit.Landscape(title.GameObject, Wide.Middle(Wide.TitleY), Wide.TitleSize);
        BuildVolume(kit, panel, settings, Wide.Left(Wide.VolumeY, Volume.CardSize));
        // The first delegate reads the setting anew at each call, so a change made elsewhere, such
        // as by the F11 key, can be seen; a value passed here would stay as it was when the screen
        // was built.
        Toggle(kit, panel, screen, Names.Mute, "Mute all sound", "The same as the speaker in a level",
            () => settings.Muted, settings.SetMuted, Wide.Left(Wide.MuteY, RowSize));
        Toggle(kit, panel, screen, Names.FullScreen, "Full screen", "F11 or Alt+Enter switch it too",
            () => settings.FullScreen, settings.SetFullScreen, Wide.Left(Wide.FullScreenY, RowSize));
        Toggle(kit, panel, screen, Names.ReducedMotion, "Reduced motion", "Panels appear in place, no celebrations",
            () => settings.ReducesMotion, settings.SetReducedMotion, Wide.Right(Wide.ReducedMotionY, RowSize));
        BuildTextSize(kit, panel, screen, settings, Wide.Right(Wide.TextSizeY, RowSize));

        screen.m_BtnReset = kit.Button(panel, Names.Reset, "Reset progress", Vector2.Zero, ResetSize, Palette.BallRed);
        UiKit.Landscape(screen.m_BtnReset.GameObject, Wide.Right(Wide.ResetY, ResetSize));
        screen.m_Status = kit.Label(panel, Names.Status, string.Empty, Vector2.Zero, StatusSize, TextSize.Small, Palette.Ivory);
        UiKit.Landscape(screen.m_Status.GameObject, Wide.Right(Wide.StatusY, StatusSize));
        screen.m_BtnBack = kit.Button(panel, Names.Back, "Back", Vector2.Zero, BackSize, Palette.Gold, Palette.Ink);
        UiKit.Landscape(screen.m_BtnBack.GameObject, Wide.Middle(Wide.BackY), BackSize);
        var hint = kit.Label(panel, Names.KeysHint, "Tab moves, Enter switches, Left and Right set the volume, Esc goes back",
            Vector2.Zero, HintSize, TextSize.Small, Palette.Grey);
        UiKit.Landscape(hint.GameObject, Wide.Middle(Wide.HintY), Wide.HintSize);

        // Portrait: one column; it places the rows now too, before their landscape places are taken from them.
        var column = UiKit.Column(panel, RowGap, TitleRoom).Add(title.GameObject);
        // The row builders return nothing, so the rows are found by the names they were built
        // under. A name changed in only one of the two places makes Find miss, and the
        // null-forgiving mark does not check for that.
        UiKit.After(column, VolumeGap, panel.Find(Names.Volume)!);
        // Only the first of the four rows gets the larger gap; the chained ones follow at the
        // plain RowGap.
        UiKit.After(column, TogglesGap, panel.Find(Names.Mute)!).Add(panel.Find(Names.FullScreen)!).Add(panel.Find(Names.ReducedMotion)!)
            .Add(panel.Find(Names.TextSize)!);
        UiKit.After(column, ResetGap, screen.m_BtnReset.GameObject);
        UiKit.After(column, StatusGap, screen.m_Status.GameObject);
        UiKit.After(column, BackGap, screen.m_BtnBack.GameObject);
        UiKit.After(column, HintGap, hint.GameObject);
        column.ArrangeNow();
        // Only portrait has a layout group. Landscape relies on the placement given to each
        // widget, so a new row needs both a call to Landscape and a turn in this column.
        panel.AddComponent<ShapedLayout>().Portrait.Add(column);

        // The question is a child of the canvas and not of the settings panel, so it neither
        // slides nor gets culled with that screen.
        screen.m_ResetQuestion = BuildResetQuestion(kit, canvas);
        return panel;
    }

    /// <summary>
    /// Builds the card, then the track, then the knob, so that later shapes are drawn over earlier
    /// ones, and hands the moving parts to VolumeSlider. The bar, the fill and the knob do not
    /// catch clicks, so a press on any of them reaches the track's button beneath.
    /// </summary>
    private static void BuildVolume(UiKit kit, GameObject panel, PlayerSettings settings, RectPlacement landscape)
    {
        var card = kit.Card(panel, Names.Volume, Vector2.Zero, Volume.CardSize, Palette.Ivory).GameObject;
        // Must come after the card is built, since it looks up both the card and its shadow by
        // name.
        ShapedCard(panel, Names.Volume, landscape);
        var title = kit.Label(card, Names.Label, "Sound effects", Volume.NameAt, Volume.NameSize, TextSize.Button, Palette.Ink, FontWeight.Bold);
        title.HorizontalAlign = TextAlign.Start;
        var value = kit.Label(card, Names.Value, "100 %", Volume.ValueAt, Volume.ValueSize, TextSize.Button, Palette.InkSoft, FontWeight.Bold);
        value.HorizontalAlign = TextAlign.End;

        // The track is the slider's button: a tall, clear strip to grab, with the drawn bar and knob inside it.
        var trackNode = kit.Node(card, Names.Track, Volume.TrackAt, Volume.TrackSize);
        var grab = trackNode.AddComponent<Image>();
        grab.Color = Color.Clear;
        grab.CornerRadius = Volume.TrackSize.Y / 2f;
        var track = trackNode.AddComponent<Button>();
        track.TargetGraphic = grab;
        var bar = new Vector2(Volume.TrackSize.X, Volume.BarHeight);
        kit.Rounded(trackNode, "Bar", Vector2.Zero, bar, Palette.InkSoft.WithAlpha(Volume.BarAlpha), radius: bar.Y / 2f);
        // Has the same rectangle as the bar and lies over it; the horizontal fill method lets just
        // a part of it show.
        var fill = kit.Rounded(trackNode, "Fill", Vector2.Zero, bar, Palette.Outfield, radius: bar.Y / 2f);
        fill.FillMethod = FillMethod.Horizontal;

        // A child of the card and not of the track, placed at the track's own position. Both share
        // the card as parent, so the same coordinates (0, -30) mean the track's centre.
        var knob = kit.Rounded(card, "Knob", trackNode.Rect.AnchoredPosition, Volume.KnobSize, Palette.Gold, radius: Volume.KnobSize.Y / 2f);
        kit.Rounded(knob.GameObject, "Centre", Vector2.Zero, Volume.KnobCentreSize, Palette.Ink, radius: Volume.KnobCentreSize.Y / 2f);

        var slider = card.AddComponent<VolumeSlider>();
        slider.m_Settings = settings;
        slider.m_Track = track;
        slider.m_Fill = fill;
        slider.m_Knob = knob.Rect;
        slider.m_Value = value;
        slider.m_Sample = kit.Sound(card, kit.Clip("Sounds/right"));
    }

    /// <summary>An ivory row like the main menu's cards: the setting's name, a line on what it does, and an On/Off pill.</summary>
    private static void Toggle(UiKit kit, GameObject panel, SettingsPanel screen, string name, string title, string subtitle,
        Func<bool> read, Action<bool> write, RectPlacement landscape)
    {
        // The row comes back with its pill reading "Off" in InkSoft, the same colour that is given
        // below as the off colour.
        var (button, state, pill) = Row(kit, panel, name, title, subtitle, landscape);
        var node = button.GameObject;

        var toggle = node.AddComponent<SettingToggle>();
        toggle.m_Button = button;
        toggle.m_State = state;
        toggle.m_Pill = pill;
        toggle.m_OnColor = Palette.Outfield;
        toggle.m_OffColor = Palette.InkSoft;
        toggle.m_Read = read;
        toggle.m_Write = write;
        toggle.m_Pressed = screen.Click;
    }

    private static void BuildTextSize(UiKit kit, GameObject panel, SettingsPanel screen, PlayerSettings settings, RectPlacement landscape)
    {
        var (button, state, pill) = Row(kit, panel, Names.TextSize, "Text size", "Makes every text of the game larger", landscape);
        // This setting is not an on/off switch and its component is not handed the pill, so the
        // colour is set once here.
        pill.Color = Palette.Outfield;
        var row = button.GameObject.AddComponent<TextSizeRow>();
        row.m_Button = button;
        row.m_State = state;
        row.m_Settings = settings;
        row.m_Pressed = screen.Click;
    }

    /// <summary>A settings row: the name over a line on what it does, and a pill at the right that shows its state.</summary>
    private static (Button Button, Label State, Image Pill) Row(UiKit kit, GameObject panel, string name, string title, string subtitle,
        RectPlacement landscape)
    {
        // The null caption keeps the kit from adding its single centred label, as the heading and
        // the line under it take that place.
        var button = kit.Button(panel, name, null, Vector2.Zero, RowSize, Palette.Ivory);
        UiKit.Landscape(button.GameObject, landscape);
        var node = button.GameObject;
        var (heading, line) = CardRow.Lines(kit, node, title, subtitle, CardRow.ToggleTextWidth);
        var pill = kit.Rounded(node, Names.Pill, Vector2.Zero, PillSize, Palette.InkSoft, radius: PillSize.Y / 2f);
        // Sets the place of the pill, which was built at zero, so the pill has to exist first. The
        // state label can be added later because it is the pill's child and moves with it.
        CardRow.Arrange(node, CardRow.ToggleInset, CardRow.ToggleGap, lead: null, heading, line, pill.GameObject);
        var state = kit.Label(pill.GameObject, Names.State, "Off", Raised, StateSize, TextSize.Body, Color.White, FontWeight.Black);
        return (button, state, pill);
    }

    /// <summary>A card's shadow is a sibling named after it; in landscape it goes with the card.</summary>
    private static void ShapedCard(GameObject panel, string name, RectPlacement landscape)
    {
        var card = panel.Find(name)!;
        var shadow = panel.Find(name + "Shadow")!;
        UiKit.Landscape(card, landscape);
        // The kit draws the shadow 6 lower and 6 larger than the card, and this keeps both. For
        // the volume card at y 236 the shadow goes to 230 with a size of 626 by 158, under the
        // same anchor. A rim is not moved here, so this suits cards built without one.
        var offset = shadow.Rect.AnchoredPosition - card.Rect.AnchoredPosition;
        UiKit.Landscape(shadow, landscape with { Position = landscape.Position + offset, Size = shadow.Rect.Size });
    }

    private static GameObject BuildResetQuestion(UiKit kit, GameObject canvas)
    {
        // The scrim gives the panel a full-canvas image that blocks clicks to the screens beneath
        // while the question is open.
        var panel = kit.Panel(canvas, Names.ResetQuestion, active: false, Palette.Scrim);
        var question = PanelsBuilder.Slides<ResetQuestion>(panel, CanvasRoom.SlideBelow);
        question.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));
        var box = kit.Card(panel, Names.Dialog, Vector2.Zero, Reset.DialogSize, Palette.DeepGreen, rim: true).GameObject;
        var ask = kit.Label(box, "Question", "Reset all progress?", Vector2.Zero, Reset.QuestionSize, TextSize.Header, Palette.Gold, FontWeight.Black);
        var note = kit.Label(box, "Note", "Every score, star and opened level is cleared. Your settings stay.",
            Vector2.Zero, Reset.NoteSize, TextSize.Small, Palette.Ivory);
        question.m_BtnYes = kit.Button(box, Names.Yes, "Yes, reset", Vector2.Zero, Reset.AnswerSize, Palette.BallRed);
        question.m_BtnNo = kit.Button(box, Names.No, "No, keep", Vector2.Zero, Reset.AnswerSize, Palette.Gold, Palette.Ink);
        var column = PanelsBuilder.DialogColumn(box, ask.GameObject, PanelsBuilder.NoteGap, note.GameObject, PanelsBuilder.NoteGap);
        // The two buttons form a row of their own, nested as the last line of the dialog's column;
        // both must be children of the box, as the row is.
        var answers = UiKit.Row(box, PanelsBuilder.AnswerPairSpacing, question.m_BtnYes.GameObject, question.m_BtnNo.GameObject);
        UiKit.After(column, Reset.AnswersGap, answers);
        return panel;
    }

    private static void BuildMainMenuEntry(UiKit kit, GameObject menu, GameObject settings)
    {
        // In portrait the gear sits 294 right of the centre, which is half the portrait width less
        // 294 from the right edge. The landscape offset, minus half that width plus 294 from the
        // right edge, keeps the same distance on a canvas of any width.
        var plate = kit.Card(menu, "SettingsPlate", GearPlace, GearSize, Palette.Plate).GameObject;
        // Top right: over the portrait column's corner, or at the canvas's right edge in landscape.
        UiKit.Landscape(plate, new RectPlacement(new Vector2(-UiSystem.CanvasWidth / 2f + GearPlace.X, GearPlace.Y), GearSize, RightEdge));
        var gear = kit.Node(menu, Names.SettingsGear, GearPlace, GearSize);
        // Ties the gear to the plate, so only the plate is given a landscape place.
        LayoutElement.Keep(gear, plate);
        var icon = gear.AddComponent<Image>();
        icon.Sprite = kit.Sprite("UI/gear");
        icon.PreserveAspect = true;
        icon.CornerRadius = UiKit.FaceCorner;
        var button = gear.AddComponent<Button>();
        button.TargetGraphic = icon;
        var opener = gear.AddComponent<SettingsOpener>();
        opener.m_Button = button;
        opener.m_Settings = settings;

        kit.Label(menu, "Version", $"Version {GameVersion.Number}", VersionPlace, VersionSize, TextSize.Least, Palette.Grey);
    }

    /// <summary>
    /// FocusPause sits on the quiz panel itself, while CloseGuard and LinkNotice get objects of
    /// their own in the world and so do not depend on a screen being active. Both FocusPause and
    /// CloseGuard are handed the quiz's back button, which must already be assigned.
    /// </summary>
    private static void BuildGuards(UiKit kit, GameObject quizPanel, GameObject pause, GameObject quit)
    {
        var quiz = quizPanel.GetComponent<QuizPanel>()!;
        var focus = quizPanel.AddComponent<FocusPause>();
        focus.m_BtnBack = quiz.m_BtnBack;
        focus.m_Pause = pause;

        var guard = kit.World.CreateObject("CloseGuard").AddComponent<CloseGuard>();
        guard.m_Quiz = quizPanel;
        guard.m_Pause = pause;
        guard.m_Quit = quit;
        guard.m_QuizBack = quiz.m_BtnBack;
        // Read from the quit panel's component, so that panel must be complete, with its No
        // button, before Build is called.
        guard.m_QuitNo = quit.GetComponent<QuitPanel>()!.m_BtnNo;

        kit.World.CreateObject("Links").AddComponent<LinkNotice>();
    }
}
