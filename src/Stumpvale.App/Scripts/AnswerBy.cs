namespace Stumpvale.App.Scripts;

/// <summary>How the scripted player picks an answer: a click, or the answer's number key.</summary>
internal enum AnswerBy { Mouse, NumberKey }
