using System.Numerics;
using Stumpvale.Engine;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The inside of an ivory card row like the main menu's categories and the settings' toggles: what leads at the left
/// (an icon chip, or nothing), the name over a line on it, and what trails (an On/Off pill), in one row.
/// </summary>
internal static class CardRow
{
    public static readonly Vector2 IconSize = new(76f, 76f);
    public static readonly Vector2 GlyphSize = new(68f, 60f);
    public const float IconCorner = 18f;
    public const float GlyphText = 36f;

    public const float CategoryTextWidth = 460f;
    public const float CategoryInset = 24f;
    public const float CategoryTextGap = 32f;

    public const float ToggleTextWidth = 440f;
    public const float ToggleInset = 20f;
    public const float ToggleGap = 18f;

    private const float HeadingHeight = 44f;
    private const float LineHeight = 32f;
    private const float LineGap = 4f;

    /// <summary>The name and the line under it, both from the left edge of their column.</summary>
    public static (GameObject Heading, GameObject Line) Lines(UiKit kit, GameObject card, string title, string subtitle, float width)
    {
        var heading = kit.Label(card, Names.Label, title, Vector2.Zero, new Vector2(width, HeadingHeight), TextSize.Button, Palette.Ink, FontWeight.Bold);
        heading.HorizontalAlign = TextAlign.Start;
        var line = kit.Label(card, "Subtitle", subtitle, Vector2.Zero, new Vector2(width, LineHeight), TextSize.Small, Palette.InkSoft);
        line.HorizontalAlign = TextAlign.Start;
        return (heading.GameObject, line.GameObject);
    }

    /// <summary>Lays the row out from the card's left edge: the lead, the two lines as one column, then the trail.</summary>
    public static void Arrange(GameObject card, float inset, float gap, GameObject? lead, GameObject heading, GameObject line,
        GameObject? trail = null)
    {
        var text = card.AddComponent<LayoutGroup>().Place(heading, line);
        text.Spacing = LineGap;
        var row = card.AddComponent<LayoutGroup>();
        row.Direction = LayoutDirection.Horizontal;
        row.Alignment = LayoutAlignment.Start;
        row.Padding = new LayoutPadding(inset, 0f, 0f, 0f);
        row.Spacing = gap;
        if (lead is not null) row.Add(lead);
        row.Add(text);
        if (trail is not null) row.Add(trail);
    }
}
