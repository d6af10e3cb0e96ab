using Stumpvale.ContentTools.Cards.Figures;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The short label in the picture's corner: how the player bats or bowls, as a commentator would say it.</summary>
internal static class RoleLabels
{
    public static string For(PlayerCard card) => PoseCatalogue.GroupOf(card) switch
    {
        FigureGroup.Batter => card.Bats == BattingHand.Left ? "LEFT-HAND BAT" : "RIGHT-HAND BAT",
        FigureGroup.Keeper => "WICKETKEEPER",
        FigureGroup.AllRounder => "ALL-ROUNDER",
        _ when card.Bowls == BowlingStyle.None => "BOWLER",
        _ => card.Bowls.Name().ToUpperInvariant(),
    };
}
