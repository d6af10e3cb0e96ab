namespace Stumpvale.Engine.Tests;

/// <summary>Starts a headless world whose first scene is built by the test.</summary>
internal static class TestWorld
{
    public const string SceneName = "Test";

    public static GameDriver Start(Action<World> buildScene, Action<World>? register = null) =>
        GameDriver.Start(world =>
        {
            register?.Invoke(world);
            world.Scenes.Register(SceneName, buildScene);
        }, SceneName, new HeadlessOptions { FrameTime = 0.02f });
}
