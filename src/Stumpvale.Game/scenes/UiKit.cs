using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>Builds the widgets of the scenes in one consistent style. Positions are anchored positions from the parent's centre, y up.</summary>
internal sealed class UiKit(World world)
{
    public const float FaceCorner = 24f;

    /// <summary>How wide the two halves of a landscape screen reach at most, so that on a very wide canvas they stay together.</summary>
    public const float WideBand = 1800f;

    // The shadow picture's corner, in its own pixels: nine-sliced at this border it keeps its soft edge at any size.
    private const float ShadowSlice = 32f;

    private const float ShadowDrop = 6f;
    private const float ShadowSpread = 6f;
    private const float RimWidth = 3f;

    private Sprite? _shadow;

    public World World { get; } = world;

    public Sprite? Sprite(string path) => World.Resources.LoadSprite(path);

    /// <summary>For references that may not be empty: a missing file (already logged by the loader) gives a blank picture.</summary>
    public Sprite SpriteOrBlank(string path) => Sprite(path) ?? new Sprite(Path.GetFileName(path), null, 0, 0);

    public AudioClip? Clip(string path) => World.Resources.LoadClip(path);

    private Sprite? ShadowPicture => _shadow ??= Sprite("UI/button-shadow");

    /// <summary>
    /// A root drawing surface covering the whole canvas in every window shape; a <paramref name="stage"/> is one the
    /// sliding screens move on (see <see cref="SlideStage"/>).
    /// </summary>
    public GameObject Root(string name, int sortOrder = Layers.Screens, bool stage = false)
    {
        var root = World.CreateObject(name);
        root.Rect.Size = UiSystem.CanvasSize;
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        if (stage) root.AddComponent<SlideStage>(); else root.AddComponent<CanvasFill>();
        return root;
    }

    /// <summary>A full-canvas panel with an optional background that blocks clicks to what lies beneath.</summary>
    public GameObject Panel(GameObject parent, string name, bool active, Color? background = null)
    {
        var panel = Node(parent, name, Vector2.Zero, UiSystem.CanvasSize);
        panel.AddComponent<CanvasFill>();
        if (background is { } colour)
        {
            var image = panel.AddComponent<Image>();
            image.Color = colour;
        }
        panel.SetActive(active);
        return panel;
    }

    /// <summary>A full-canvas screen on the pitch picture, which blocks clicks to the screens beneath it.</summary>
    public GameObject Screen(GameObject parent, string name, bool active)
    {
        var screen = Panel(parent, name, active, Color.White);
        var backdrop = screen.GetComponent<Image>()!;
        backdrop.Sprite = Sprite("UI/pitch-bg");
        if (backdrop.Sprite is null) backdrop.Color = Palette.DeepGreen;
        return screen;
    }

    /// <summary>An empty object with a rectangle.</summary>
    public GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size, bool active = true)
    {
        var node = World.CreateObject(name, parent, active);
        node.Rect.AnchoredPosition = position;
        node.Rect.Size = size;
        return node;
    }

    public Image Image(GameObject parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null, bool catchesClicks = false)
    {
        var image = Node(parent, name, position, size).AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.RaycastTarget = catchesClicks;
        image.PreserveAspect = sprite is not null;
        return image;
    }

    /// <summary>A plain shape with rounded corners; a radius of half the shorter side makes a pill or a disc.</summary>
    public Image Rounded(GameObject parent, string name, Vector2 position, Vector2 size, Color color, bool catchesClicks = false,
        float radius = FaceCorner)
    {
        var image = Image(parent, name, position, size, color, catchesClicks: catchesClicks);
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>
    /// A card with a soft shadow and, when asked, a thin gold rim: both drawn before it as siblings named after it.
    /// It catches clicks, so what lies beneath is not pressed through it.
    /// </summary>
    public Image Card(GameObject parent, string name, Vector2 position, Vector2 size, Color color, bool rim = false)
    {
        var shadow = Shadow(parent, name + "Shadow", position, size);
        var edge = rim ? Rounded(parent, name + "Rim", position, size + new Vector2(2f * RimWidth, 2f * RimWidth), Palette.Rim) : null;
        var card = Rounded(parent, name, position, size, color, catchesClicks: true);
        // Wherever a layout group puts the card, its shadow and rim go with it.
        LayoutElement.Keep(shadow.GameObject, card.GameObject);
        if (edge is not null) LayoutElement.Keep(edge.GameObject, card.GameObject);
        return card;
    }

    /// <summary>A column of named children, from the top of the parent's rectangle less <paramref name="top"/>, <paramref name="spacing"/> apart.</summary>
    public static LayoutGroup Column(GameObject parent, float spacing, float top = 0f)
    {
        var column = parent.AddComponent<LayoutGroup>();
        column.Alignment = LayoutAlignment.Start;
        column.Spacing = spacing;
        column.Padding = new LayoutPadding(0f, 0f, top, 0f);
        return column;
    }

    /// <summary>
    /// A column of named children centred in the left or right half of the parent (of its middle <see cref="WideBand"/> on
    /// a wider canvas), for a landscape arrangement: it starts
    /// off, and the screen's <see cref="ShapedLayout"/> turns it on in a landscape canvas.
    /// </summary>
    public static LayoutGroup Half(GameObject parent, bool left, float spacing, float top, float bottom)
    {
        var column = parent.AddComponent<LayoutGroup>();
        column.Enabled = false;
        column.Spacing = spacing;
        column.Padding = new LayoutPadding(0f, 0f, top, bottom);
        column.AreaMin = new Vector2(left ? 0f : 0.5f, 0f);
        column.AreaMax = new Vector2(left ? 0.5f : 1f, 1f);
        column.BandWidth = WideBand;
        return column;
    }

    /// <summary>A row of named children of the parent, <paramref name="spacing"/> apart, to be nested in a column.</summary>
    public static LayoutGroup Row(GameObject parent, float spacing, params ReadOnlySpan<GameObject> members)
    {
        var row = parent.AddComponent<LayoutGroup>().Place(members);
        row.Direction = LayoutDirection.Horizontal;
        row.Spacing = spacing;
        return row;
    }

    /// <summary>A grid of named children of the parent, <paramref name="spacing"/> apart, to be nested in a column.</summary>
    public static LayoutGroup Grid(GameObject parent, int columns, float spacing)
    {
        var grid = parent.AddComponent<LayoutGroup>();
        grid.Direction = LayoutDirection.Grid;
        grid.Columns = columns;
        grid.Spacing = spacing;
        return grid;
    }

    /// <summary>Adds <paramref name="member"/> to <paramref name="line"/> with <paramref name="room"/> before it instead of the line's spacing.</summary>
    public static LayoutGroup After(LayoutGroup line, float room, GameObject member) => line.Add(member, room - line.Spacing);

    /// <summary>Adds a nested group to <paramref name="line"/> with <paramref name="room"/> before it instead of the line's spacing.</summary>
    public static LayoutGroup After(LayoutGroup line, float room, LayoutGroup inner) => line.Add(inner, room - line.Spacing);

    public Label Label(GameObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize, Color color, FontWeight weight = FontWeight.Regular)
    {
        var label = Node(parent, name, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.MinFontSize = Math.Min(fontSize, TextSize.Least);
        label.Color = color;
        label.Weight = weight;
        return label;
    }

    /// <summary>
    /// A rounded button with a soft shadow under its face; when <paramref name="caption"/> is given, a centred label
    /// named "Label" that shrinks to fit. The shadow and face are children, so they come and go with the button.
    /// </summary>
    public Button Button(GameObject parent, string name, string? caption, Vector2 position, Vector2 size,
        Color face, Color? textColor = null, float fontSize = TextSize.Button)
    {
        var node = Node(parent, name, position, size);
        Shadow(node, "Shadow", Vector2.Zero, size);
        var image = Rounded(node, "Face", Vector2.Zero, size, face, catchesClicks: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        if (caption is not null)
            Label(node, Names.Label, caption, new Vector2(0f, 2f), size - new Vector2(36f, 12f), fontSize, textColor ?? Color.White, FontWeight.Bold);
        return button;
    }

    /// <summary>A text link: no face of its own, an underline, and a face that only catches the pointer.</summary>
    public Button LinkButton(GameObject parent, string name, string caption, Vector2 position, Vector2 size, Color textColor,
        float fontSize = TextSize.Small, float underlineWidth = 0f)
    {
        var node = Node(parent, name, position, size);
        var face = node.AddComponent<Image>();
        face.Color = Color.Clear;
        face.CornerRadius = size.Y / 2f;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;
        Label(node, Names.Label, caption, Vector2.Zero, size, fontSize, textColor, FontWeight.Bold);
        if (underlineWidth > 0f) Image(node, "Underline", new Vector2(0f, -fontSize * 0.62f), new Vector2(underlineWidth, 2f), textColor);
        return button;
    }

    /// <summary>Stops drawing <paramref name="target"/> while <paramref name="panel"/> waits wholly off the canvas.</summary>
    public void CullOffScreen(GameObject target, GameObject panel)
    {
        var cull = target.AddComponent<OffScreenCull>();
        cull.m_Canvas = target.AddComponent<Canvas>();
        cull.m_Panel = panel.Rect;
    }

    /// <summary>Gives <paramref name="widget"/> a place of its own in a landscape canvas; where it was built stays its portrait place.</summary>
    public static void Landscape(GameObject widget, Vector2 position, Vector2 size) =>
        Landscape(widget, new RectPlacement(position, size));

    public static void Landscape(GameObject widget, RectPlacement place) =>
        (widget.GetComponent<ShapedPlacement>() ?? widget.AddComponent<ShapedPlacement>()).Landscape = place;

    public AudioSource Sound(GameObject owner, AudioClip? clip = null, bool loop = false, float volume = 1f)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }

    /// <summary>A soft shadow a little below where a shape of <paramref name="size"/> will be drawn after it.</summary>
    public Image Shadow(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var spread = size + new Vector2(ShadowSpread, ShadowSpread);
        // The soft picture needs room for its two borders; a small shape gets a plain darker copy of itself.
        var soft = ShadowPicture is not null && MathF.Min(spread.X, spread.Y) >= 2f * ShadowSlice;
        var shadow = Image(parent, name, position + new Vector2(0f, -ShadowDrop), spread,
            soft ? Color.White : Color.Black.WithAlpha(0.3f), soft ? ShadowPicture : null);
        shadow.PreserveAspect = false;
        shadow.SliceBorder = soft ? ShadowSlice : 0f;
        shadow.CornerRadius = FaceCorner;
        return shadow;
    }
}
