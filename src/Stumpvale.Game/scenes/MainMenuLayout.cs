using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The main menu in one column under the banner: the logo, the five categories, the rate button and the keys hint.</summary>
internal static class MainMenuLayout
{
    public static readonly Vector2 LogoSize = new(480f, 240f);
    public static readonly Vector2 CategorySize = new(620f, 108f);
    public static readonly Vector2 RateSize = new(360f, 80f);
    public static readonly Vector2 HintSize = new(640f, 60f);

    private const float CategoryGap = 12f;
    private const float LogoGap = 24f;
    private const float RateGap = 52f;
    private const float HintGap = 60f;

    public static void Arrange(GameObject panel, GameObject logo, GameObject[] categories, GameObject rate, GameObject hint)
    {
        var column = UiKit.Column(panel, CategoryGap, PanelsBuilder.BannerRoom).Add(logo);
        UiKit.After(column, LogoGap, categories[0]);
        for (var i = 1; i < categories.Length; i++) column.Add(categories[i]);
        UiKit.After(column, RateGap, rate);
        UiKit.After(column, HintGap, hint);
    }
}
