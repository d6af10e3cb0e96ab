/*
 * Subscribes to static events through reflection and writes down each name as it is raised, so a
 * test can compare what happened with an expected list. The constructor picks the events, and
 * `Listen` builds a handler to fit each one and remembers it, so that `Dispose` can take the same
 * handler off again.
 */
using System.Reflection;
using Stumpvale.Scripts.AdScripts;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>Listens to the navigation events of the menus, panels, screen manager and round controller, and keeps their names in order.</summary>
internal sealed class EventRecorder : IDisposable
{
    private static readonly Type[] Publishers =
    [
        typeof(MainMenu), typeof(SubMenu), typeof(QuizPanel), typeof(GoBackPanel), typeof(WinPanel), typeof(LostPanel),
        typeof(QuitPanel), typeof(UIManager), typeof(AdManager),
    ];

    // Raised every frame while the level select is active.
    private const string EveryFrameEvent = nameof(SubMenu.OnJsonChecking);

    /// <summary>
    /// The round controller has other events too, but only these two are heard here.
    /// </summary>
    private static readonly string[] RoundEvents = [nameof(RoundsController.TimestoActiveWinPanel), nameof(RoundsController.TimestoActiveLostPanel)];

    private readonly List<(EventInfo Event, Delegate Handler)> _subscriptions = [];
    private readonly List<string> _names = [];

    public EventRecorder()
    {
        // Takes whatever public static events the types declare, so a new event on a publisher is
        // recorded without a change here and may lengthen the lists that tests expect.
        foreach (var publisher in Publishers)
            foreach (var info in publisher.GetEvents(BindingFlags.Public | BindingFlags.Static))
                if (info.Name != EveryFrameEvent) Listen(info);
        foreach (var name in RoundEvents)
            Listen(typeof(RoundsController).GetEvent(name, BindingFlags.Public | BindingFlags.Static)!);
    }

    /// <summary>The events heard since the last <see cref="Clear"/>, with an argument in brackets where there is one.</summary>
    public IReadOnlyList<string> Names => _names;

    public void Clear() => _names.Clear();

    public void Dispose()
    {
        // Static events outlive the recorder. A handler left on would keep it alive and go on
        // recording in later tests.
        foreach (var (info, handler) in _subscriptions) info.RemoveEventHandler(null, handler);
        _subscriptions.Clear();
    }

    private void Listen(EventInfo info)
    {
        var name = info.Name;
        // Numbers and flags are written in brackets after the name, while texts and sprites leave
        // the name bare. An event with any other signature throws while the recorder is being
        // built, rather than going unheard.
        Delegate handler = info.EventHandlerType switch
        {
            var type when type == typeof(Action) => new Action(() => _names.Add(name)),
            var type when type == typeof(Action<int>) => new Action<int>(value => _names.Add($"{name}({value})")),
            var type when type == typeof(Action<bool>) => new Action<bool>(value => _names.Add($"{name}({value})")),
            var type when type == typeof(Action<string>) => new Action<string>(_ => _names.Add(name)),
            var type when type == typeof(Action<Stumpvale.Engine.Sprite>) => new Action<Stumpvale.Engine.Sprite>(_ => _names.Add(name)),
            var type => throw new NotSupportedException($"{name} carries {type}."),
        };
        info.AddEventHandler(null, handler);
        _subscriptions.Add((info, handler));
    }
}
