/*
 * Creates the object that carries the UIManager and the one that carries SFX, and fills their
 * fields from the screens already built and from audio sources made here. The references are
 * copied once, so every member of MainScreenObjects read here must be set before Build runs.
 */
namespace Stumpvale.Game.Scenes;

/// <summary>Builds the screen manager and the sound hub.</summary>
internal static class SystemsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        BuildScreenManager(kit, screens);
        BuildSoundHub(kit);
    }

    private static void BuildScreenManager(UiKit kit, MainScreenObjects screens)
    {
        var manager = kit.World.CreateObject("UIManager").AddComponent<UIManager>();
        manager.m_MainMenuPanel = screens.MainMenu;
        manager.m_SubMenuPanel = screens.SubMenu;
        manager.m_QuizPanel = screens.Quiz;
        manager.m_BackPanel = screens.Pause;
        manager.m_GuessRoundsControl = screens.GuessRoundsControl;
        manager.m_NameRoundsControl = screens.NameRoundsControl;
        manager.m_WorldRoundsControl = screens.WorldRoundsControl;
        manager.m_GuessData = screens.GuessData;
        manager.m_NameData = screens.NameData;
        manager.m_WorldData = screens.WorldData;
        manager.m_WinPanel = screens.Win;
        manager.m_LosePanel = screens.Lost;
        manager.m_QuitPanel = screens.Quit;
        manager.m_PermissionPanel = screens.Consent;
        // Without a registered GameSettings the lookup gives null and debug mode stays off.
        manager.m_DebugMode = kit.World.Services.Get<GameSettings>()?.DebugMode ?? false;
    }

    private static void BuildSoundHub(UiKit kit)
    {
        var hub = kit.World.CreateObject("SFX");
        var sfx = hub.AddComponent<SFX>();
        // Clip can return null and Sound accepts it, so the source is then made without a clip.
        sfx.m_ClickSoundSource = kit.Sound(kit.World.CreateObject("ClickSound", hub), kit.Clip("Sounds/click"));
        // Sound does not loop by default; the clock asks for it so that its clip repeats until
        // stopped, while a click plays through once.
        sfx.m_ClockSoundSource = kit.Sound(kit.World.CreateObject("ClockSound", hub), kit.Clip("Sounds/clock"), loop: true);
    }
}
