/*
 * Turns colour text into a Color without throwing on bad input. TryParse looks up text that has no
 * leading '#' in a fixed name table; otherwise the digit count selects one or two hex digits per
 * channel, and ReadChannels builds the bytes through HexValue. A null from ReadChannels, like an
 * unlisted digit count, becomes a false result.
 */
using System.Collections.Frozen;

namespace Stumpvale.Engine;

/// <summary>Colours written as in HTML: <c>#RGB</c>, <c>#RGBA</c>, <c>#RRGGBB</c>, <c>#RRGGBBAA</c> or a colour name.</summary>
public static class HtmlColor
{
    /// <summary>
    /// The comparer is given again to ToFrozenDictionary because the frozen copy does not take over
    /// the source dictionary's; without it "Red" would not be found. Names must match whole, so
    /// surrounding spaces make a lookup fail.
    /// </summary>
    private static readonly FrozenDictionary<string, Color> Names = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.FromBytes(0xFF, 0x00, 0x00),
        ["cyan"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["blue"] = Color.FromBytes(0x00, 0x00, 0xFF),
        ["darkblue"] = Color.FromBytes(0x00, 0x00, 0x8B),
        ["lightblue"] = Color.FromBytes(0xAD, 0xD8, 0xE6),
        ["purple"] = Color.FromBytes(0x80, 0x00, 0x80),
        ["yellow"] = Color.FromBytes(0xFF, 0xFF, 0x00),
        ["lime"] = Color.FromBytes(0x00, 0xFF, 0x00),
        ["fuchsia"] = Color.FromBytes(0xFF, 0x00, 0xFF),
        ["white"] = Color.FromBytes(0xFF, 0xFF, 0xFF),
        ["silver"] = Color.FromBytes(0xC0, 0xC0, 0xC0),
        ["grey"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["gray"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["black"] = Color.FromBytes(0x00, 0x00, 0x00),
        ["orange"] = Color.FromBytes(0xFF, 0xA5, 0x00),
        ["brown"] = Color.FromBytes(0xA5, 0x2A, 0x2A),
        ["maroon"] = Color.FromBytes(0x80, 0x00, 0x00),
        ["green"] = Color.FromBytes(0x00, 0x80, 0x00),
        ["olive"] = Color.FromBytes(0x80, 0x80, 0x00),
        ["navy"] = Color.FromBytes(0x00, 0x00, 0x80),
        ["teal"] = Color.FromBytes(0x00, 0x80, 0x80),
        ["aqua"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["magenta"] = Color.FromBytes(0xFF, 0x00, 0xFF),
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>Hex digits in either case, alpha last and opaque when left out; names as in HTML. Anything else gives false and <see cref="Color.Clear"/>.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Color.Clear;
        if (string.IsNullOrEmpty(text)) return false;
        if (text[0] != '#')
        {
            if (!Names.TryGetValue(text, out var named)) return false;
            color = named;
            return true;
        }

        var digits = text.AsSpan(1);
        // The count excludes the '#', so a lone "#" has length 0 and is refused, as are 5 digits.
        var channels = digits.Length switch
        {
            3 or 4 => ReadChannels(digits, width: 1),
            6 or 8 => ReadChannels(digits, width: 2),
            _ => null,
        };
        if (channels is not { } c) return false;
        color = Color.FromBytes(c.R, c.G, c.B, c.A);
        return true;
    }

    private static (byte R, byte G, byte B, byte A)? ReadChannels(ReadOnlySpan<char> digits, int width)
    {
        // Alpha starts at 255, so three-channel input stays opaque. The accepted lengths give
        // three or four channels, which fits these four slots.
        Span<byte> channels = [0, 0, 0, 255];
        for (var i = 0; i < digits.Length / width; i++)
        {
            var value = 0;
            foreach (var digit in digits.Slice(i * width, width))
            {
                var nibble = HexValue(digit);
                if (nibble < 0) return null;
                // Shifts the earlier digit up four bits: for "8B", 8 becomes 128, and adding 11
                // gives 139.
                value = (value << 4) | nibble;
            }
            // A single digit stands for itself repeated: #f80 is #ff8800.
            channels[i] = (byte)(width == 1 ? value * 0x11 : value);
        }
        return (channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>
    /// Invalid characters give -1 because 0 is a valid digit.
    /// </summary>
    private static int HexValue(char digit) => digit switch
    {
        >= '0' and <= '9' => digit - '0',
        >= 'a' and <= 'f' => digit - 'a' + 10,
        >= 'A' and <= 'F' => digit - 'A' + 10,
        _ => -1,
    };
}
