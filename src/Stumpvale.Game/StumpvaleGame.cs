using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.UI.Notice;

namespace Stumpvale.Game;

/// <summary>The game as a host sees it: register it on a world, then load <see cref="FirstScene"/>.</summary>
public static class StumpvaleGame
{
    public const string FirstScene = LoadingScene.Name;

    public static void Register(World world, GameSettings settings)
    {
        world.Services.Register(settings);
        // First, so that anything from the loading screen on can tell the player what they must know.
        world.Services.Register(new Notices(world.Log, notices => NoticeBuilder.Build(world, notices)));
        world.Preferences.UseRules(ProgressRules.Create());
        RegisterLocalServices(world);
        world.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        world.Scenes.Register(MainScreenScene.Name, MainScreenScene.Build);
    }

    // A host or a test that brought its own ad or analytics service keeps it.
    private static void RegisterLocalServices(World world)
    {
        if (world.Services.Get<IAdService>() is null)
            world.Services.Register<IAdService>(new LocalAdService(world, world.Services.Require<DataLocation>().DatabasePath));
        if (world.Services.Get<IAnalyticsService>() is null)
        {
            var analytics = new LocalAnalyticsService(world.Services.Require<DataLocation>().DatabasePath, world.Log,
                status: world.Services.Get<SaveStatus>(), worker: world.Services.Get<AnalyticsScheduler>(),
                writer: world.Services.Get<DatabaseWriter>());
            world.Services.Register<IAnalyticsService>(analytics);
            world.Services.Own(analytics);
        }
    }
}
