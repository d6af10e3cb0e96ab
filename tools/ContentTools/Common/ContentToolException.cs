namespace Stumpvale.ContentTools.Common;

/// <summary>A problem with the tools' inputs, reported to the user without a stack trace.</summary>
internal sealed class ContentToolException(string message) : Exception(message);
