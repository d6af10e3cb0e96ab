using System.Globalization;

namespace Stumpvale.Game.UI.Common;

/// <summary>
/// Texts made from numbers, each made once and then reused, so a display that shows the same number on every frame
/// makes no garbage.
/// </summary>
internal sealed class NumberTexts(Func<int, int, string> format)
{
    private readonly Dictionary<long, string> _made = [];

    public string For(int first, int second = 0)
    {
        var key = ((long)first << 32) | (uint)second;
        if (!_made.TryGetValue(key, out var text)) _made[key] = text = format(first, second);
        return text;
    }

    public static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
