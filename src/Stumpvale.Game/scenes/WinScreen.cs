using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The win panel's widgets that the results content, the result summary, the round controllers and the review fill or wire to.</summary>
internal sealed record WinScreen(
    GameObject Panel,
    Image Badge,
    Label Title,
    Label Level,
    Label Score,
    Label ScoreCounter,
    Label Best,
    Label Counts,
    Image[] Stars,
    Button Restart,
    Button MoveOn,
    Button Review);
