using Stumpvale.Game.Round;

namespace Stumpvale.Game.Scenes;

/// <summary>The two result panels and the record of the play that they and the review read.</summary>
internal sealed record ResultScreens(PlayRecorder Recorder, WinScreen Win, LostScreen Lost);
