using System.Numerics;
using Stumpvale.Engine;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>The first scene: the data controller on a loading screen, until it loads "MainScreen".</summary>
internal static class LoadingScene
{
    public const string Name = "Loading";

    private static readonly Vector2 LogoSize = new(560f, 280f);
    private static readonly Vector2 WordsSize = new(480f, 56f);
    private const float WordsGap = 72f;

    // The logo and its words stand a little above the middle of the canvas, whatever its shape.
    private const float AboveMiddle = 56f;

    public static void Build(World world)
    {
        var kit = new UiKit(world);
        var screen = kit.Root(Names.LoadingCanvas);
        kit.Screen(screen, "Background", active: true);
        var logo = kit.Image(screen, "Logo", Vector2.Zero, LogoSize, Color.White, kit.Sprite("UI/logo"));
        var words = kit.Label(screen, Names.Loading, "Loading…", Vector2.Zero, WordsSize, TextSize.Body, Palette.Ivory, FontWeight.Bold);
        var column = screen.AddComponent<LayoutGroup>().Place(logo.GameObject, words.GameObject);
        column.Spacing = WordsGap;
        column.Padding = new LayoutPadding(0f, 0f, 0f, 2f * AboveMiddle);

        var controller = world.CreateObject("DataController").AddComponent<DataController>();
        controller.m_JsonFileName = QuizCategory.Test.BankFileName;
        controller.m_RoundIndex = 0;
    }
}
