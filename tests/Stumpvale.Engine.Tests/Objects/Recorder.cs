/*
 * Journals component callbacks as "tag:event" lines, so that tests which give several recorders
 * one list can check the order of calls across objects.
 */
namespace Stumpvale.Engine.Tests.Objects;

/// <summary>Writes every callback it receives into a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Starts as a list of its own; a test has to assign a common one before the first callback.
    /// </summary>
    public List<string> Journal = [];
    public string Tag = "";

    protected internal override void Created() => Journal.Add($"{Tag}:created");
    protected internal override void Activated() => Journal.Add($"{Tag}:activated");
    protected internal override void Deactivated() => Journal.Add($"{Tag}:deactivated");
    protected internal override void BeforeFirstFrame() => Journal.Add($"{Tag}:first-frame");
    protected internal override void EveryFrame() => Journal.Add($"{Tag}:frame");

    public void Call(string what) => Journal.Add($"{Tag}:{what}");
}
