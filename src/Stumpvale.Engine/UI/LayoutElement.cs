using System.Numerics;

namespace Stumpvale.Engine;

/// <summary>
/// How a child takes part in its parent's layout groups: left where it was put, given extra room before it, or kept
/// beside a sibling that a group places (a shadow or a rim drawn before its card goes where the card goes).
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Placed by hand: no group of the parent moves it, unless it follows a sibling.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Room before this child along the group's direction, on top of the group's spacing, in a group that names no members.</summary>
    public float SpaceBefore { get; set; }

    /// <summary>Moves the child this far from the place the group gives it, without moving its neighbours (a raised middle star).</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The sibling this child keeps to; a follower takes no room of its own.</summary>
    public GameObject? Follows { get; set; }

    /// <summary>The follower's position from the followed sibling's.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger than the followed sibling the follower is.</summary>
    public Vector2 Grow { get; set; }

    /// <summary>Makes <paramref name="follower"/> keep its present offset and size difference from <paramref name="target"/>.</summary>
    public static LayoutElement Keep(GameObject follower, GameObject target)
    {
        var element = follower.GetComponent<LayoutElement>() ?? follower.AddComponent<LayoutElement>();
        element.Follows = target;
        element.Offset = follower.Rect.AnchoredPosition - target.Rect.AnchoredPosition;
        element.Grow = follower.Rect.Size - target.Rect.Size;
        return element;
    }
}
