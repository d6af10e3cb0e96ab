namespace Stumpvale.Game.Tests.Round;

/// <summary>
/// Records the events of a round's end and of the data controller in the order they are raised, each with the level
/// index the data controller holds at that moment. Subscribed after the game's own listeners, so it sees their effects.
/// </summary>
internal sealed class RoundEvents : IDisposable
{
    public RoundEvents()
    {
        RoundsController.TimestoActiveWinPanel += WinPanelOpening;
        RoundsController.TimestoActiveLostPanel += LostPanelOpening;
        RoundsController.OnWinPanel += WinContent;
        RoundsController.OnLossPanel += LossContent;
        RoundsController.OnLevelProgress += LevelProgress;
        RoundsController.OnCheckLives += CheckLives;
        RoundsController.OnNextQuizDataLoading += NextQuizDataLoading;
        RoundsController.OnPlayClockSound += PlayClock;
        RoundsController.OnStopClockSound += StopClock;
        DataController.OnLoadingData += LoadingData;
        DataController.OnEndRound += EndRound;
    }

    /// <summary>Every recorded event except the clock's, as "name" or "name(argument)", with the level index at its raise.</summary>
    public List<(string Event, int LevelIndex)> Raised { get; } = [];

    public List<string> Names => Raised.Select(e => e.Event).ToList();

    /// <summary>The clock events, counted rather than listed: a running round raises one every frame.</summary>
    public int ClockPlays { get; private set; }

    public int ClockStops { get; private set; }

    /// <summary>"play" or "stop": the clock event raised last.</summary>
    public string? LastClock { get; private set; }

    public int Count(string name) => Raised.Count(e => e.Event == name || e.Event.StartsWith(name + "(", StringComparison.Ordinal));

    /// <summary>Runs when the win panel is about to open, for tests that look at the screen at that moment.</summary>
    public Action? WhenWinPanelOpens { get; set; }

    public void Dispose()
    {
        RoundsController.TimestoActiveWinPanel -= WinPanelOpening;
        RoundsController.TimestoActiveLostPanel -= LostPanelOpening;
        RoundsController.OnWinPanel -= WinContent;
        RoundsController.OnLossPanel -= LossContent;
        RoundsController.OnLevelProgress -= LevelProgress;
        RoundsController.OnCheckLives -= CheckLives;
        RoundsController.OnNextQuizDataLoading -= NextQuizDataLoading;
        RoundsController.OnPlayClockSound -= PlayClock;
        RoundsController.OnStopClockSound -= StopClock;
        DataController.OnLoadingData -= LoadingData;
        DataController.OnEndRound -= EndRound;
    }

    private static int LevelIndex => DataController.Instance?.m_RoundIndex ?? -1;

    private void Add(string name) => Raised.Add((name, LevelIndex));

    private void WinPanelOpening()
    {
        Add(nameof(RoundsController.TimestoActiveWinPanel));
        WhenWinPanelOpens?.Invoke();
    }

    private void LostPanelOpening() => Add(nameof(RoundsController.TimestoActiveLostPanel));
    private void WinContent() => Add(nameof(RoundsController.OnWinPanel));
    private void LossContent() => Add(nameof(RoundsController.OnLossPanel));
    private void LevelProgress(int score) => Add($"{nameof(RoundsController.OnLevelProgress)}({score})");
    private void CheckLives(int score) => Add($"{nameof(RoundsController.OnCheckLives)}({score})");
    private void NextQuizDataLoading() => Add(nameof(RoundsController.OnNextQuizDataLoading));
    private void PlayClock()
    {
        ClockPlays++;
        LastClock = "play";
    }

    private void StopClock()
    {
        ClockStops++;
        LastClock = "stop";
    }

    private void LoadingData(int index, string title, string label) => Add($"{nameof(DataController.OnLoadingData)}({index}, {title}, {label})");
    private void EndRound() => Add(nameof(DataController.OnEndRound));
}
