using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The main menu's two arrangements. Portrait: one column under the banner, the logo, the categories, the rate
/// button and the keys hint. Landscape: the logo with the rate button and the hint on the left half, the categories
/// in a column on the right half.
/// </summary>
internal static class MainMenuLayout
{
    private static readonly Vector2 LogoSize = new(480f, 240f);
    public static readonly Vector2 CategorySize = new(620f, 108f);
    public static readonly Vector2 RateSize = new(360f, 80f);
    public static readonly Vector2 HintSize = new(640f, 60f);

    private const float CategoryGap = 12f;
    private const float LogoGap = 24f;
    private const float RateGap = 52f;
    private const float HintGap = 60f;
    // Under the keys hint in portrait, and the least the logo shrinks to when more categories ask for the room.
    private const float BottomRoom = 50f;
    private const float LeastLogoHeight = 120f;

    // Landscape: a larger logo, the categories a little apart, both columns centred between the banner and the version line.
    private static readonly Vector2 WideLogoSize = new(600f, 300f);
    private static readonly Vector2 WideHintSize = new(800f, 60f);
    private const float WideCategoryGap = 18f;
    private const float WideRateGap = 56f;
    private const float WideHintGap = 40f;
    private const float WideBottomRoom = 120f;

    /// <summary>
    /// The logo's portrait size: the whole logo beside five categories; for each one more it gives up the card's room,
    /// down to half its height, so that six categories keep the column inside the canvas.
    /// </summary>
    public static Vector2 PortraitLogoSize(int categoryCount)
    {
        var below = LogoGap + categoryCount * CategorySize.Y + (categoryCount - 1) * CategoryGap + RateGap + RateSize.Y + HintGap + HintSize.Y;
        var room = UiSystem.CanvasHeight - CanvasRoom.BannerRoom - below - BottomRoom;
        var height = Math.Clamp(room, LeastLogoHeight, LogoSize.Y);
        return LogoSize * (height / LogoSize.Y);
    }

    public static void Arrange(GameObject panel, GameObject logo, GameObject[] categories, GameObject rate, GameObject hint)
    {
        var column = UiKit.Column(panel, CategoryGap, CanvasRoom.BannerRoom).Add(logo);
        UiKit.After(column, LogoGap, categories[0]);
        for (var i = 1; i < categories.Length; i++) column.Add(categories[i]);
        UiKit.After(column, RateGap, rate);
        UiKit.After(column, HintGap, hint);

        var title = UiKit.Half(panel, left: true, WideRateGap, CanvasRoom.BannerRoom, WideBottomRoom).Add(logo);
        title.Add(rate);
        UiKit.After(title, WideHintGap, hint);
        var choices = UiKit.Half(panel, left: false, WideCategoryGap, CanvasRoom.BannerRoom, WideBottomRoom);
        foreach (var category in categories) choices.Add(category);
        UiKit.Landscape(logo, Vector2.Zero, WideLogoSize);
        UiKit.Landscape(hint, Vector2.Zero, WideHintSize);

        var shaped = panel.AddComponent<ShapedLayout>();
        shaped.Portrait.Add(column);
        shaped.Landscape.Add(title);
        shaped.Landscape.Add(choices);
    }
}
