using Stumpvale.Engine;

namespace Stumpvale.Game.Round;

/// <summary>
/// Draws the countdown of the question on screen: the bar's fill, the seconds in two digits and their colour. The
/// seconds and the colour are written only when they change. Made on demand over the round controller's scene
/// references, so it keeps nothing of its own.
/// </summary>
internal readonly struct CountdownDisplay(Label? seconds, Image? bar, float fullSeconds)
{
    public void ShowBar(float secondsLeft)
    {
        if (bar is not null) bar.FillAmount = secondsLeft / fullSeconds;
    }

    public void ShowSeconds(float secondsLeft)
    {
        if (seconds is null) return;
        var text = CountdownText.For(secondsLeft);
        if (!ReferenceEquals(seconds.Text, text)) seconds.Text = text;
    }

    public void SetColour(Color colour)
    {
        if (seconds is not null && seconds.Color != colour) seconds.Color = colour;
    }
}
