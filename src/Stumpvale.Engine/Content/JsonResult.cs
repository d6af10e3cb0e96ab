namespace Stumpvale.Engine;

/// <summary>A value read from JSON, or the reason it could not be.</summary>
public readonly record struct JsonResult<T>(T? Value, string? Error)
{
    public bool Ok => Error is null;
}
