using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The measures every screen shares: the canvas's edges, the room kept free for the ad banner at the top, and the
/// places the sliding panels wait at. Positions are from the canvas's middle, y up.
/// </summary>
internal static class CanvasRoom
{
    /// <summary>The top edge's height over the middle: every canvas shape keeps the reference height.</summary>
    public const float Top = UiSystem.CanvasHeight / 2f;

    /// <summary>The bottom edge, as far below the middle.</summary>
    public const float Bottom = -Top;

    /// <summary>Where the screens' columns start from the top: under the ad banner's 120 units, with a little air.</summary>
    public const float BannerRoom = 126f;

    // The places a panel waits at off the canvas, one slide away. A panel counts as on screen whenever its local x is 0,
    // so the screens that answer the back key wait and leave sideways.
    public static readonly Vector2 SlideLeft = new(-SlideStage.SlideReach, 0f);
    public static readonly Vector2 SlideRight = new(SlideStage.SlideReach, 0f);
    public static readonly Vector2 SlideBelow = new(0f, -SlideStage.SlideReach);
}
