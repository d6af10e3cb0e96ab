using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>
/// The local ad service on the headless host, over a one-button scene instead of the game, so that the service is seen
/// on its own: its overlay, its clocks and its database.
/// </summary>
internal sealed class AdHost : IDisposable
{
    public const string SceneName = "AdHostScene";
    public const string GameButtonPath = "GameCanvas/GameButton";

    public static readonly GameSettings Settings = new()
    {
        StoreUrl = "https://store.example/stumpvale",
        PrivacyPolicyUrl = "https://stumpvale.example/privacy-test",
    };

    public AdHost() => Driver = GameDriver.Start(Register, SceneName);

    public GameDriver Driver { get; }

    public LocalAdService Ads => (LocalAdService)Driver.World.Services.Require<IAdService>();

    public GameObject Overlay => Driver.Object(ScenePaths.Ads.Root);

    public GameObject Banner => Driver.Object(ScenePaths.Ads.Banner);

    public GameObject Video => Driver.Object(ScenePaths.Ads.Video);

    public bool IsVideoShown =>
        Driver.World.FindObject(ScenePaths.Ads.Video)?.ActiveInHierarchy == true;

    public int GameButtonClicks { get; private set; }

    public bool IsDrawn(GameObject target) => Driver.World.Ui.DrawList.Contains(target);

    public void Dispose() => Driver.Dispose();

    private void Register(World world)
    {
        world.Services.Register(Settings);
        world.Services.Register<IAdService>(new LocalAdService(world, world.Services.Require<DataLocation>().DatabasePath));
        world.Scenes.Register(SceneName, BuildScene);
    }

    // A full-size button in the middle of the screen stands for the game beneath the overlay.
    private void BuildScene(World world)
    {
        var kit = new UiKit(world);
        var canvas = kit.Root("GameCanvas");
        kit.Button(canvas, "GameButton", "Play", Vector2.Zero, new Vector2(400f, 200f), Palette.Outfield)
            .AddClickHandler(() => GameButtonClicks++);
    }
}
