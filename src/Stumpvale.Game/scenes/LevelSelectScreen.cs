using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>What the level-select builder made that others wire to: the panel, its eight level tiles and the scorecard's scores and stars.</summary>
internal sealed record LevelSelectScreen(GameObject Panel, Button[] LevelButtons, Label[] BoardScoreTexts, Image[] BoardStars);
