using System.Numerics;
using Stumpvale.Engine;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>The first scene: the data controller on a loading screen, until it loads "MainScreen".</summary>
internal static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(World world)
    {
        var kit = new UiKit(world);
        var screen = kit.Root(Names.LoadingCanvas);
        kit.Screen(screen, "Background", active: true);
        kit.Image(screen, "Logo", new Vector2(0f, 120f), new Vector2(560f, 280f), Color.White, kit.Sprite("UI/logo"));
        kit.Label(screen, Names.Loading, "Loading…", new Vector2(0f, -120f), new Vector2(480f, 56f), TextSize.Body, Palette.Ivory, FontWeight.Bold);

        var controller = world.CreateObject("DataController").AddComponent<DataController>();
        controller.m_JsonFileName = QuizCategory.Test.BankFileName;
        controller.m_RoundIndex = 0;
    }
}
