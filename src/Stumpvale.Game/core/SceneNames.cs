namespace Stumpvale.Game.Core;

/// <summary>The main scene's name, which the data controller loads and the scene description is registered under.</summary>
public static class SceneNames
{
    public const string MainScreen = "MainScreen";
}
