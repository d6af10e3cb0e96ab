namespace Stumpvale.Engine.Raylib;

/// <summary>The characters baked into every font atlas: Latin letters with their accents and the punctuation quiz text uses.</summary>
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
        for (var c = 0xA0; c <= 0x17F; c++) codepoints.Add(c);
        codepoints.AddRange(Punctuation);
        return [.. codepoints];
    }
}
