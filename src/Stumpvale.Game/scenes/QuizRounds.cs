using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>The three round controllers' objects and the quiz content each plays on, in the order picture, name, match formats.</summary>
internal sealed record QuizRounds(GameObject GuessControl, GameObject NameControl, GameObject WorldControl, GameObject GuessData,
    GameObject NameData, GameObject WorldData);
