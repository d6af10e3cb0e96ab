/*
 * Creates two independent objects in the world: a UIManager that is handed the finished screens,
 * and a sound hub with the click and clock sounds. The screens must be built first, because their
 * references are copied once and nothing here looks them up again.
 */
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>Builds the screen manager and the sound hub.</summary>
internal static class SystemsBuilder
{
    public static void Build(UiKit kit, ManagedScreens screens)
    {
        BuildScreenManager(kit, screens);
        BuildSoundHub(kit);
    }

    private static void BuildScreenManager(UiKit kit, ManagedScreens screens)
    {
        var manager = kit.World.CreateObject(Names.ScreenManager).AddComponent<UIManager>();
        manager.m_MainMenuPanel = screens.MainMenu;
        manager.m_SubMenuPanel = screens.LevelSelect;
        manager.m_QuizPanel = screens.Quiz;
        manager.m_BackPanel = screens.Pause;
        var rounds = screens.Rounds;
        (manager.m_GuessRoundsControl, manager.m_NameRoundsControl, manager.m_WorldRoundsControl) =
            (rounds.GuessControl, rounds.NameControl, rounds.WorldControl);
        (manager.m_GuessData, manager.m_NameData, manager.m_WorldData) = (rounds.GuessData, rounds.NameData, rounds.WorldData);
        manager.m_WinPanel = screens.Win;
        manager.m_LosePanel = screens.Lost;
        manager.m_QuitPanel = screens.Quit;
        manager.m_PermissionPanel = screens.Consent;
        // Without registered GameSettings this falls back to false, so a world set up without them
        // still builds. StumpvaleGame.Register supplies them before it registers the scenes.
        manager.m_DebugMode = kit.World.Services.Get<GameSettings>()?.DebugMode ?? false;
    }

    private static void BuildSoundHub(UiKit kit)
    {
        var hub = kit.World.CreateObject(Names.SoundHub);
        var sfx = hub.AddComponent<SFX>();
        sfx.m_ClickSoundSource = kit.Sound(kit.World.CreateObject("ClickSound", hub), kit.Clip("Sounds/click"));
        // Each sound has a child object and source of its own, so the looping clock and the single
        // click have separate settings.
        sfx.m_ClockSoundSource = kit.Sound(kit.World.CreateObject("ClockSound", hub), kit.Clip("Sounds/clock"), loop: true);
    }
}
