using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game;

/// <summary>The game as a host sees it: register it on a world, then load <see cref="FirstScene"/>.</summary>
public static class StumpvaleGame
{
    public const string FirstScene = LoadingScene.Name;

    public static void Register(World world, GameSettings settings)
    {
        world.Services.Register(settings);
        world.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        world.Scenes.Register(MainScreenScene.Name, MainScreenScene.Build);
    }
}
