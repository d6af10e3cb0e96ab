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
    private const float ResetAnswersGap = 64f;

    // The settings screen's portrait column: its title lower than the menus' (it has no caption over it), the rows 12 apart.
    private const float TitleRoom = 160f;
    private const float RowGap = 12f;
    private const float VolumeGap = 38f;
    private const float TogglesGap = 20f;
    private const float ResetGap = 38f;
    private const float StatusGap = 6f;
    private const float BackGap = 16f;
    private const float HintGap = 10f;
    private static readonly Vector2 GearPlace = new(294f, 466f);
    private static readonly Vector2 GearSize = new(84f, 84f);

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        var settings = BuildOwner(kit, screens);
        var panel = BuildPanel(kit, screens, settings);
        BuildMainMenuEntry(kit, screens, panel);
        BuildGuards(kit, screens);
    }

    private static PlayerSettings BuildOwner(UiKit kit, MainScreenObjects screens)
    {
        var quiz = screens.Quiz.GetComponent<QuizPanel>()!;
        var owner = kit.World.CreateObject("PlayerSettings").AddComponent<PlayerSettings>();
        owner.m_QuizSound = screens.Quiz.GetComponent<AudioSource>()!;
        owner.m_SoundIcon = screens.SoundIcon;
        owner.m_SoundOn = quiz.m_SoundOn;
        owner.m_Silent = quiz.m_Silent;
        return owner;
    }

    private static GameObject BuildPanel(UiKit kit, MainScreenObjects screens, PlayerSettings settings)
    {
        var panel = kit.Screen(screens.Canvas, Names.Settings, active: false);
        var screen = PanelsBuilder.Slides<SettingsPanel>(panel, PanelsBuilder.Right);
        kit.CullOffScreen(panel, panel);
        screen.m_MainMenu = screens.MainMenu.GetComponent<MainMenu>()!;
        screen.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));

        var title = kit.Label(panel, Names.Title, "Settings", Vector2.Zero, new Vector2(600f, 80f), TextSize.Title, Palette.Gold, FontWeight.Black);
        // Landscape: the volume and the sound rows in a column on the left, the look and the reset on the right.
        var left = new Vector2(0.27f, 0.5f);
        var right = new Vector2(0.73f, 0.5f);
        UiKit.Landscape(title.GameObject, new Vector2(0f, 440f), new Vector2(900f, 80f));
        BuildVolume(kit, panel, settings, new RectPlacement(new Vector2(0f, 236f), new Vector2(RowSize.X, 152f), left));
        Toggle(kit, panel, screen, Names.Mute, "Mute all sound", "The same as the speaker in a level",
            () => settings.Muted, settings.SetMuted, new RectPlacement(new Vector2(0f, 86f), RowSize, left));
        Toggle(kit, panel, screen, Names.FullScreen, "Full screen", "F11 or Alt+Enter switch it too",
            () => settings.FullScreen, settings.SetFullScreen, new RectPlacement(new Vector2(0f, -44f), RowSize, left));
        Toggle(kit, panel, screen, Names.ReducedMotion, "Reduced motion", "Panels appear in place, no celebrations",
            () => settings.ReducesMotion, settings.SetReducedMotion, new RectPlacement(new Vector2(0f, 258f), RowSize, right));
        BuildTextSize(kit, panel, screen, settings, new RectPlacement(new Vector2(0f, 128f), RowSize, right));

        screen.m_BtnReset = kit.Button(panel, Names.Reset, "Reset progress", Vector2.Zero, new Vector2(420f, 88f), Palette.BallRed);
        UiKit.Landscape(screen.m_BtnReset.GameObject, new RectPlacement(new Vector2(0f, -8f), new Vector2(420f, 88f), right));
        screen.m_Status = kit.Label(panel, Names.Status, string.Empty, Vector2.Zero, new Vector2(620f, 44f), TextSize.Small, Palette.Ivory);
        UiKit.Landscape(screen.m_Status.GameObject, new RectPlacement(new Vector2(0f, -86f), new Vector2(620f, 44f), right));
        screen.m_BtnBack = kit.Button(panel, Names.Back, "Back", Vector2.Zero, new Vector2(300f, 88f), Palette.Gold, Palette.Ink);
        UiKit.Landscape(screen.m_BtnBack.GameObject, new Vector2(0f, -300f), new Vector2(300f, 88f));
        var hint = kit.Label(panel, Names.KeysHint, "Tab moves, Enter switches, Left and Right set the volume, Esc goes back",
            Vector2.Zero, new Vector2(680f, 64f), TextSize.Small, Palette.Grey);
        UiKit.Landscape(hint.GameObject, new Vector2(0f, -420f), new Vector2(1200f, 64f));

        // Portrait: one column; it places the rows now too, before their landscape places are taken from them.
        var column = UiKit.Column(panel, RowGap, TitleRoom).Add(title.GameObject);
        UiKit.After(column, VolumeGap, panel.Find(Names.Volume)!);
        UiKit.After(column, TogglesGap, panel.Find(Names.Mute)!).Add(panel.Find(Names.FullScreen)!).Add(panel.Find(Names.ReducedMotion)!)
            .Add(panel.Find(Names.TextSize)!);
        UiKit.After(column, ResetGap, screen.m_BtnReset.GameObject);
        UiKit.After(column, StatusGap, screen.m_Status.GameObject);
        UiKit.After(column, BackGap, screen.m_BtnBack.GameObject);
        UiKit.After(column, HintGap, hint.GameObject);
        column.ArrangeNow();
        panel.AddComponent<ShapedLayout>().Portrait.Add(column);

        screen.m_ResetQuestion = BuildResetQuestion(kit, screens);
        return panel;
    }

    private static void BuildVolume(UiKit kit, GameObject panel, PlayerSettings settings, RectPlacement landscape)
    {
        var card = kit.Card(panel, Names.Volume, Vector2.Zero, new Vector2(620f, 152f), Palette.Ivory).GameObject;
        ShapedCard(panel, Names.Volume, landscape);
        var title = kit.Label(card, Names.Label, "Sound effects", new Vector2(-70f, 38f), new Vector2(440f, 44f), TextSize.Button, Palette.Ink, FontWeight.Bold);
        title.HorizontalAlign = TextAlign.Start;
        var value = kit.Label(card, Names.Value, "100 %", new Vector2(220f, 38f), new Vector2(140f, 44f), TextSize.Button, Palette.InkSoft, FontWeight.Bold);
        value.HorizontalAlign = TextAlign.End;

        // The track is the slider's button: a tall, clear strip to grab, with the drawn bar and knob inside it.
        var trackSize = new Vector2(520f, 64f);
        var trackNode = kit.Node(card, Names.Track, new Vector2(0f, -30f), trackSize);
        var grab = trackNode.AddComponent<Image>();
        grab.Color = Color.Clear;
        grab.CornerRadius = trackSize.Y / 2f;
        var track = trackNode.AddComponent<Button>();
        track.TargetGraphic = grab;
        kit.Rounded(trackNode, "Bar", Vector2.Zero, new Vector2(trackSize.X, 14f), Palette.InkSoft.WithAlpha(0.3f), radius: 7f);
        var fill = kit.Rounded(trackNode, "Fill", Vector2.Zero, new Vector2(trackSize.X, 14f), Palette.Outfield, radius: 7f);
        fill.FillMethod = FillMethod.Horizontal;

        var knob = kit.Rounded(card, "Knob", trackNode.Rect.AnchoredPosition, new Vector2(44f, 44f), Palette.Gold, radius: 22f);
        kit.Rounded(knob.GameObject, "Centre", Vector2.Zero, new Vector2(16f, 16f), Palette.Ink, radius: 8f);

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
        var button = kit.Button(panel, name, null, Vector2.Zero, RowSize, Palette.Ivory);
        UiKit.Landscape(button.GameObject, landscape);
        var node = button.GameObject;
        var (heading, line) = CardRow.Lines(kit, node, title, subtitle, CardRow.ToggleTextWidth);
        var pill = kit.Rounded(node, Names.Pill, Vector2.Zero, PillSize, Palette.InkSoft, radius: PillSize.Y / 2f);
        CardRow.Arrange(node, CardRow.ToggleInset, CardRow.ToggleGap, lead: null, heading, line, pill.GameObject);
        var state = kit.Label(pill.GameObject, Names.State, "Off", new Vector2(0f, 1f), new Vector2(100f, 44f), TextSize.Body, Color.White, FontWeight.Black);
        return (button, state, pill);
    }

    /// <summary>A card's shadow is a sibling named after it; in landscape it goes with the card.</summary>
    private static void ShapedCard(GameObject panel, string name, RectPlacement landscape)
    {
        var card = panel.Find(name)!;
        var shadow = panel.Find(name + "Shadow")!;
        UiKit.Landscape(card, landscape);
        var offset = shadow.Rect.AnchoredPosition - card.Rect.AnchoredPosition;
        UiKit.Landscape(shadow, landscape with { Position = landscape.Position + offset, Size = shadow.Rect.Size });
    }

    private static GameObject BuildResetQuestion(UiKit kit, MainScreenObjects screens)
    {
        var panel = kit.Panel(screens.Canvas, Names.ResetQuestion, active: false, Palette.Scrim);
        var question = PanelsBuilder.Slides<ResetQuestion>(panel, PanelsBuilder.Below);
        question.m_Click = kit.Sound(panel, kit.Clip("Sounds/click"));
        var box = kit.Card(panel, Names.Dialog, Vector2.Zero, new Vector2(600f, 420f), Palette.DeepGreen, rim: true).GameObject;
        var ask = kit.Label(box, "Question", "Reset all progress?", Vector2.Zero, new Vector2(520f, 64f), TextSize.Header, Palette.Gold,
            FontWeight.Black);
        var note = kit.Label(box, "Note", "Every score, star and opened level is cleared. Your settings stay.",
            Vector2.Zero, new Vector2(520f, 80f), TextSize.Small, Palette.Ivory);
        question.m_BtnYes = kit.Button(box, Names.Yes, "Yes, reset", Vector2.Zero, new Vector2(248f, 92f), Palette.BallRed);
        question.m_BtnNo = kit.Button(box, Names.No, "No, keep", Vector2.Zero, new Vector2(248f, 92f), Palette.Gold, Palette.Ink);
        var column = PanelsBuilder.DialogColumn(box, ask.GameObject, PanelsBuilder.NoteGap, note.GameObject, PanelsBuilder.NoteGap);
        var answers = UiKit.Row(box, PanelsBuilder.AnswerPairSpacing, question.m_BtnYes.GameObject, question.m_BtnNo.GameObject);
        UiKit.After(column, ResetAnswersGap, answers);
        return panel;
    }

    private static void BuildMainMenuEntry(UiKit kit, MainScreenObjects screens, GameObject settings)
    {
        var menu = screens.MainMenu;
        var plate = kit.Card(menu, "SettingsPlate", GearPlace, GearSize, Palette.Plate).GameObject;
        // Top right: over the portrait column's corner, or at the canvas's right edge in landscape.
        UiKit.Landscape(plate, new RectPlacement(new Vector2(-UiSystem.CanvasSize.X / 2f + GearPlace.X, GearPlace.Y), GearSize, new Vector2(1f, 0.5f)));
        var gear = kit.Node(menu, Names.SettingsGear, GearPlace, GearSize);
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

        kit.Label(menu, "Version", $"Version {GameVersion.Number}", new Vector2(0f, -608f), new Vector2(400f, 28f), TextSize.Least, Palette.Grey);
    }

    private static void BuildGuards(UiKit kit, MainScreenObjects screens)
    {
        var quiz = screens.Quiz.GetComponent<QuizPanel>()!;
        var focus = screens.Quiz.AddComponent<FocusPause>();
        focus.m_BtnBack = quiz.m_BtnBack;
        focus.m_Pause = screens.Pause;

        var guard = kit.World.CreateObject("CloseGuard").AddComponent<CloseGuard>();
        guard.m_Quiz = screens.Quiz;
        guard.m_Pause = screens.Pause;
        guard.m_Quit = screens.Quit;
        guard.m_QuizBack = quiz.m_BtnBack;
        guard.m_QuitNo = screens.Quit.GetComponent<QuitPanel>()!.m_BtnNo;

        kit.World.CreateObject("Links").AddComponent<LinkNotice>();
    }
}
