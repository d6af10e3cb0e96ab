namespace Stumpvale.Engine.Tests.Objects;

/// <summary>Hears the bell while active and counts from its creation on, writing what it hears into a shared journal.</summary>
internal sealed class BellListener : Component
{
    public List<string> Journal = [];
    public string Tag = "";

    protected internal override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => Bell.Rung += h, h => Bell.Rung -= h, First)
        .FromCreation<int>(h => Bell.Counted += h, h => Bell.Counted -= h, Counted)
        .WhileActive(h => Bell.Rung += h, h => Bell.Rung -= h, Second);

    protected internal override void Activated() => Journal.Add($"{Tag}:activated");

    protected internal override void Deactivated() => Journal.Add($"{Tag}:deactivated");

    private void First() => Journal.Add($"{Tag}:first");

    private void Second() => Journal.Add($"{Tag}:second");

    private void Counted(int value) => Journal.Add($"{Tag}:counted {value}");
}
