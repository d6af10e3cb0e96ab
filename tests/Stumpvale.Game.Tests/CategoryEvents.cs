using System.Reflection;
using Stumpvale.Game.Core;

namespace Stumpvale.Game.Tests;

/// <summary>
/// Reads and clears the listener lists of the categories' main-menu events, which each category holds itself rather
/// than a static field of the main menu.
/// </summary>
internal static class CategoryEvents
{
    private static readonly FieldInfo Listeners = typeof(CategoryEvent).GetField("_listeners", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("A category event keeps its listeners elsewhere.");

    /// <summary>The current list of the category event named <paramref name="eventName"/>, e.g. "OnMainMenuTestButtonClicked"; null when none is named so.</summary>
    public static Delegate? ListOf(string eventName) =>
        QuizCategory.All.FirstOrDefault(category => category.Chosen.Name == eventName) is { } category
            ? (Delegate?)Listeners.GetValue(category.Chosen)
            : null;

    /// <summary>Every category event by its name, with its current list.</summary>
    public static IEnumerable<(string Name, Delegate? List)> Lists() =>
        QuizCategory.All.Select(category => (category.Chosen.Name, (Delegate?)Listeners.GetValue(category.Chosen)));

    public static void Clear()
    {
        foreach (var category in QuizCategory.All) Listeners.SetValue(category.Chosen, null);
    }
}
