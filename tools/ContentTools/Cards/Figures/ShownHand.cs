namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>Which of the player's hands a pose shows, and so what mirrors it for a left-hander.</summary>
internal enum ShownHand
{
    /// <summary>A batting stroke or stance: mirrored for a left-handed batter.</summary>
    Batting,

    /// <summary>The ball in the bowling hand: mirrored for a left-arm bowler.</summary>
    Bowling,

    /// <summary>Nothing one-handed: a keeper's gloves, or both arms flung up alike.</summary>
    Neither,
}
