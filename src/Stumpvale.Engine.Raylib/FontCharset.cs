namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The characters baked into every font atlas: ASCII, the Latin-1 letters with their accents (names such as Dhoni,
/// Müller or Muñoz) and the punctuation quiz text uses. Every glyph costs atlas memory at every size drawn, so the
/// rarer Latin Extended letters stay out.
/// </summary>
internal static class FontCharset
{
    private static readonly int[] Punctuation =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
    ];

    public static readonly int[] Codepoints = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        codepoints.AddRange(Punctuation);
        return [.. codepoints];
    }
}
