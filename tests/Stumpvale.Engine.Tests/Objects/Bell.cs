namespace Stumpvale.Engine.Tests.Objects;

/// <summary>A publisher of process-wide events, for the subscription tests alone.</summary>
internal static class Bell
{
    public static event Action? Rung;
    public static event Action<int>? Counted;

    public static void Ring() => Rung?.Invoke();

    public static void Count(int value) => Counted?.Invoke(value);

    /// <summary>The entries of <paramref name="listener"/> in the lists of both events, by event and method.</summary>
    public static string[] EntriesOf(object listener) =>
    [
        .. (Rung?.GetInvocationList() ?? []).Where(d => d.Target == listener).Select(d => $"{nameof(Rung)}:{d.Method.Name}"),
        .. (Counted?.GetInvocationList() ?? []).Where(d => d.Target == listener).Select(d => $"{nameof(Counted)}:{d.Method.Name}"),
    ];
}
