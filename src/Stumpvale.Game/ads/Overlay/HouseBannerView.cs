using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// The banner's widgets: the standard 320 × 50 banner drawn at twice its size, 640 × 100 canvas units, flush with the
/// top or bottom edge. The screens keep their top 120 units free, so a top banner covers none of their buttons.
/// </summary>
internal sealed class HouseBannerView
{
    public static readonly Vector2 StandardSize = new(640f, 100f);

    private HouseBannerView(GameObject banner) => Object = banner;

    public GameObject Object { get; }

    public bool IsShown => Object.ActiveSelf;

    public static HouseBannerView Build(UiKit kit, GameObject overlay)
    {
        var banner = kit.Node(overlay, Names.Banner, Vector2.Zero, StandardSize, active: false);
        var frame = banner.AddComponent<Image>();
        frame.Color = Palette.Gold;
        frame.CornerRadius = 14f;
        banner.AddComponent<Button>().TargetGraphic = frame;
        banner.AddComponent<HouseBanner>();

        var face = kit.Image(banner, "Face", Vector2.Zero, StandardSize - new Vector2(6f, 6f), Palette.DeepGreen);
        face.CornerRadius = 11f;
        var ball = kit.Image(banner, "Ball", new Vector2(-262f, 0f), new Vector2(60f, 60f), Palette.BallRed);
        ball.CornerRadius = 30f;
        kit.Image(ball.GameObject, "LeftSeam", new Vector2(-4f, 0f), new Vector2(2f, 56f), Palette.Ivory.WithAlpha(0.9f));
        kit.Image(ball.GameObject, "RightSeam", new Vector2(4f, 0f), new Vector2(2f, 56f), Palette.Ivory.WithAlpha(0.9f));
        kit.Image(ball.GameObject, "Shine", new Vector2(-14f, 14f), new Vector2(16f, 16f), Color.White.WithAlpha(0.35f)).CornerRadius = 8f;
        var text = kit.Label(banner, "Text", "Stumpvale Cricket Quiz — rate us!", new Vector2(14f, 0f), new Vector2(440f, 80f),
            30f, Palette.Ivory, FontWeight.Bold);
        text.MinFontSize = 18f;
        // One line, shrunk if need be: a larger text size must not break the banner's line into two.
        text.Wrap = false;
        var tag = kit.Image(banner, "AdTag", new Vector2(282f, 26f), new Vector2(48f, 30f), Palette.Gold);
        tag.CornerRadius = 8f;
        kit.Label(tag.GameObject, Names.Label, "Ad", Vector2.Zero, new Vector2(48f, 30f), 18f, Palette.Ink, FontWeight.Bold);
        return new HouseBannerView(banner);
    }

    public void Show(BannerPosition position)
    {
        var top = position == BannerPosition.Top;
        var rect = Object.Rect;
        rect.Anchor = new Vector2(0.5f, top ? 1f : 0f);
        rect.Pivot = rect.Anchor;
        rect.AnchoredPosition = Vector2.Zero;
        Object.SetActive(true);
    }
}
