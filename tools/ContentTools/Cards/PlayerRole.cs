/*
 * Gives the roles that roster text is parsed into and silhouettes are chosen by.
 */
namespace Stumpvale.ContentTools.Cards;

internal enum PlayerRole
{
    Batter,
    Bowler,
    Wicketkeeper,
    Allrounder,
}
