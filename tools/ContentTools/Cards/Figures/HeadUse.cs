namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>What the head is doing in a pose, from which the figure's style picks its headgear.</summary>
internal enum HeadUse
{
    Batting,
    Bowling,
    KeepingUp,
    KeepingBack,
    Celebrating,
}
