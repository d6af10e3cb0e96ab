using System.Globalization;

namespace Stumpvale.Game.Round;

/// <summary>
/// The seconds text of the countdown: the nearest whole second, halves going to the even neighbour, in at least two digits.
/// The texts are made once, so showing them every frame allocates nothing.
/// </summary>
public static class CountdownText
{
    public const int MaxSeconds = 20;

    private static readonly string[] Texts = MakeTexts();

    /// <summary>9.5 gives "10", 8.5 gives "08", 19.6 gives "20"; anything below 0 shows "00".</summary>
    public static string For(float secondsLeft)
    {
        var whole = MathF.Round(secondsLeft, MidpointRounding.ToEven);
        if (!(whole > 0f)) return Texts[0];
        return whole <= MaxSeconds ? Texts[(int)whole] : ((int)whole).ToString("00", CultureInfo.InvariantCulture);
    }

    private static string[] MakeTexts()
    {
        var texts = new string[MaxSeconds + 1];
        for (var i = 0; i <= MaxSeconds; i++) texts[i] = i.ToString("00", CultureInfo.InvariantCulture);
        return texts;
    }
}
