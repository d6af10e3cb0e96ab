using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// The ad service's own drawing surface: a root kept across scene loads, above every screen of the game, holding the
/// house banner and the rewarded video. Both start hidden.
/// </summary>
internal sealed class AdOverlay
{
    private AdOverlay(GameObject root, HouseBannerView banner, RewardedVideoLoader loader, RewardedVideoPlayer player)
    {
        Root = root;
        Banner = banner;
        Loader = loader;
        Player = player;
    }

    public GameObject Root { get; }
    public HouseBannerView Banner { get; }
    public RewardedVideoLoader Loader { get; }
    public RewardedVideoPlayer Player { get; }

    public static AdOverlay Create(World world)
    {
        var kit = new UiKit(world);
        var root = kit.Root(ScenePaths.Names.AdOverlay, Layers.Ads);
        root.KeepAcrossLoads();
        var banner = HouseBannerView.Build(kit, root);
        var player = RewardedVideoView.Build(kit, root);
        var loader = root.AddComponent<RewardedVideoLoader>();
        return new AdOverlay(root, banner, loader, player);
    }
}
