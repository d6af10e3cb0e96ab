namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>The kinds of cricketer the cards draw, each with its own set of poses.</summary>
internal enum FigureGroup
{
    Batter,
    PaceBowler,
    SpinBowler,
    Keeper,
    AllRounder,
}
