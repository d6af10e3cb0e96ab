namespace Stumpvale.Game.Scenes;

/// <summary>
/// The sort orders of the game's root surfaces, from the bottom up: a later layer is drawn over the ones before it and
/// takes the pointer first. Every root of the game takes its order from here.
/// </summary>
internal static class Layers
{
    /// <summary>The loading screen, and the canvas with every screen and panel of the main scene.</summary>
    public const int Screens = 0;

    /// <summary>The house banner and the rewarded video, over every screen.</summary>
    public const int Ads = 1000;

    /// <summary>The notices, over everything, the rewarded video included: a notice and its OK button are never hidden.</summary>
    public const int Notices = 2000;
}
