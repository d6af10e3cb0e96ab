using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>Builds the widgets of the scenes in one consistent style. Positions are anchored positions from the parent's centre, y up.</summary>
internal sealed class UiKit(World world)
{
    public World World { get; } = world;

    public Sprite? Sprite(string path) => World.Resources.LoadSprite(path);

    /// <summary>For references that may not be empty: a missing file (already logged by the loader) gives a blank picture.</summary>
    public Sprite SpriteOrBlank(string path) => Sprite(path) ?? new Sprite(Path.GetFileName(path), null, 0, 0);

    public AudioClip? Clip(string path) => World.Resources.LoadClip(path);

    /// <summary>A root drawing surface covering the whole reference canvas.</summary>
    public GameObject Root(string name, int sortOrder = 0)
    {
        var root = World.CreateObject(name);
        root.Rect.Size = UiSystem.CanvasSize;
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>A full-canvas panel with an optional background that blocks clicks to what lies beneath.</summary>
    public GameObject Panel(GameObject parent, string name, bool active, Color? background = null)
    {
        var panel = Node(parent, name, Vector2.Zero, UiSystem.CanvasSize);
        if (background is { } colour)
        {
            var image = panel.AddComponent<Image>();
            image.Color = colour;
        }
        panel.SetActive(active);
        return panel;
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

    public Label Label(GameObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize, Color color, FontWeight weight = FontWeight.Regular)
    {
        var label = Node(parent, name, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Weight = weight;
        return label;
    }

    /// <summary>A rounded button with a face image and, when <paramref name="caption"/> is given, a centred label named "Label".</summary>
    public Button Button(GameObject parent, string name, string? caption, Vector2 position, Vector2 size,
        Color face, Color? textColor = null, float fontSize = 36f)
    {
        var node = Node(parent, name, position, size);
        var image = node.AddComponent<Image>();
        image.Color = face;
        image.CornerRadius = Math.Min(24f, size.Y / 2f);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        if (caption is not null)
        {
            var label = Label(node, "Label", caption, Vector2.Zero, size - new Vector2(24f, 8f), fontSize, textColor ?? Palette.Ivory, FontWeight.Bold);
            label.MinFontSize = 16f;
        }
        return button;
    }

    public AudioSource Sound(GameObject owner, AudioClip? clip = null, bool loop = false, float volume = 1f)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }
}
