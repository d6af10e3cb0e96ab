using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Results;

/// <summary>
/// Names what the win panel's restart button will start: after a level's first win the data controller has already
/// moved on to the next level, so the button plays that one rather than the level just won.
/// </summary>
internal class RestartCaption : Component
{
    private static readonly string[] PlayLevel = Enumerable.Range(1, 8).Select(n => $"Play level {n}").ToArray();
    private const string PlayAgain = "Play again";

    internal Label m_Caption = null!;

    private int _levelShown = -1;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<int, string, string>(h => DataController.OnLoadingData += h, h => DataController.OnLoadingData -= h, RememberLevel);

    protected override void EveryFrame()
    {
        var data = DataController.Instance;
        if (data is null || m_Caption is null) return;
        var next = data.m_RoundIndex is >= 0 and < 8 ? data.m_RoundIndex : 0;
        var caption = next == _levelShown ? PlayAgain : PlayLevel[next];
        if (!ReferenceEquals(m_Caption.Text, caption)) m_Caption.Text = caption;
    }

    private void RememberLevel(int index, string title, string label) => _levelShown = index;
}
