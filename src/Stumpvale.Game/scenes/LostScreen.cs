using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The lost panel's widgets that the results content, the result summary and the review fill or wire to.</summary>
internal sealed record LostScreen(GameObject Panel, Image Badge, Label Title, Label Level, Label Reached, Label Counts, Button Review);
