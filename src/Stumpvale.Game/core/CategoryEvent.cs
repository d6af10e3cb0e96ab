namespace Stumpvale.Game.Core;

/// <summary>
/// A category's main-menu event, held by the category itself so that every listener can subscribe to it by category.
/// It keeps one ordered list, as a static event does: a listener added twice runs twice, a removal takes the last
/// equal entry, and a raise runs the list as it stood when the raise began.
/// </summary>
public sealed class CategoryEvent(string name)
{
    private Action? _listeners;

    /// <summary>The event's name on the main menu, e.g. "OnMainMenuTestButtonClicked".</summary>
    public string Name { get; } = name;

    public void Add(Action? listener) => _listeners += listener;

    public void Remove(Action? listener) => _listeners -= listener;

    /// <summary>Runs the listeners in the order they were added; with none, nothing happens.</summary>
    public void Raise() => _listeners?.Invoke();

    public override string ToString() => Name;
}
