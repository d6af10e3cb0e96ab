using Stumpvale.Engine;
using Stumpvale.Game.Core;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// "MainScreen": every menu and panel. The main menu starts active and on screen; every other panel starts
/// inactive so that it slides in when it is first activated.
/// </summary>
internal static class MainScreenScene
{
    public const string Name = SceneNames.MainScreen;

    public static void Build(World world)
    {
        var kit = new UiKit(world);
        var screens = new MainScreenObjects();
        PanelsBuilder.Build(kit, screens);
        QuizContentBuilder.Build(kit, screens);
        ProgressBuilder.Build(kit, screens);
        ResultPanelsBuilder.BuildSummary(kit, screens);
        AdsBuilder.Build(kit, screens);
        SystemsBuilder.Build(kit, screens);
        SettingsBuilder.Build(kit, screens);
    }
}
