namespace Stumpvale.App.Scripts;

/// <summary>How the scripted player picks an answer: a click, the answer's number key, or Tab to it and Enter.</summary>
internal enum AnswerBy { Mouse, NumberKey, Focus }
