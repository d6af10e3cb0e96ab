namespace Stumpvale.Engine;

/// <summary>A sprite or a plain coloured shape filling the object's rectangle.</summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint of the sprite, or the colour of the shape when there is no sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the image is shown along <see cref="FillMethod"/>, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>Blocks clicks to what lies beneath, and lets a button above it in the tree receive them.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Rounded corners of a plain shape, in canvas units.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Border kept unscaled when a sprite is stretched (nine-slice), in sprite pixels; 0 stretches the whole sprite.</summary>
    public float SliceBorder { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }
}
