using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>What the quiz panel's builder made that others wire to: the panel, the sound toggle's icon and the level's badge and number.</summary>
internal sealed record QuizScreen(GameObject Panel, Image SoundIcon, Image LevelBadge, Label LevelNumber);
