namespace Stumpvale.App;

/// <summary>The options the command line gave, or why it could not be read.</summary>
internal sealed record CommandLineResult(AppOptions? Options, string? Error)
{
    public static CommandLineResult Success(AppOptions options) => new(options, null);
    public static CommandLineResult Failure(string error) => new(null, error);
}
