using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The first scene: the data controller on a loading screen.</summary>
internal static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(World world)
    {
    }
}
