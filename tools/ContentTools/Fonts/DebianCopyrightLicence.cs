using System.Text;

namespace Stumpvale.ContentTools.Fonts;

/// <summary>
/// Turns the font package's machine-readable copyright file into a plain OFL.txt:
/// the copyright lines of the font files' stanza, then the licence text unfolded.
/// </summary>
internal static class DebianCopyrightLicence
{
    /// <summary>
    /// Compared with the whole trimmed first value of the Files field, so it is a literal star and
    /// not a pattern.
    /// </summary>
    private const string FontStanzaFiles = "*";

    public static string ToOflText(string copyrightFile)
    {
        var stanza = FontStanza(copyrightFile);
        var copyrights = FieldLines(stanza, "Copyright");
        var licence = FieldLines(stanza, "License");
        // The first licence line is the short licence name and the text follows it, so fewer than
        // two lines means there is no text to copy.
        if (copyrights.Count == 0 || licence.Count < 2 || !licence[0].StartsWith("OFL-1.1", StringComparison.Ordinal))
        {
            throw new Common.ContentToolException("The copyright file has no OFL-1.1 stanza for the font files.");
        }

        var text = new StringBuilder();
        foreach (var line in copyrights)
        {
            text.Append("Copyright ").Append(line.Trim()).Append('\n');
        }

        text.Append('\n')
            .Append("This Font Software is licensed under the SIL Open Font License, Version 1.1.\n")
            .Append('\n')
            .Append("-----------------------------------------------------------\n")
            .Append("SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007\n")
            .Append("-----------------------------------------------------------\n")
            .Append('\n');
        foreach (var line in licence.Skip(1))
        {
            text.Append(Unfold(line)).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>A lone dot marks a blank line; a paragraph's first line carries one extra space of indent.</summary>
    private static string Unfold(string line)
    {
        // The check runs before any trimming and matches a dot with nothing around it.
        if (line == ".")
        {
            return string.Empty;
        }

        var trimmed = line.TrimEnd();
        // FieldLines has already removed one space, so a single space left here is the paragraph
        // indent and goes, while two or more are kept as deliberate layout.
        return trimmed.Length > 1 && trimmed[0] == ' ' && trimmed[1] != ' ' ? trimmed[1..] : trimmed;
    }

    private static List<string> FontStanza(string copyrightFile)
    {
        var stanzas = new List<List<string>> { new() };
        foreach (var line in copyrightFile.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (line.Trim().Length == 0)
            {
                // Several blank lines in a row leave empty stanzas behind; FieldLines returns
                // nothing for them, so they cannot match.
                stanzas.Add([]);
            }
            else
            {
                stanzas[^1].Add(line);
            }
        }

        return stanzas.FirstOrDefault(s => FieldLines(s, "Files").FirstOrDefault()?.Trim() == FontStanzaFiles)
            ?? throw new Common.ContentToolException("The copyright file has no 'Files: *' stanza.");
    }

    /// <summary>The field's first-line value followed by its continuation lines, each without the one-space fold.</summary>
    private static List<string> FieldLines(List<string> stanza, string field)
    {
        // The colon belongs to the prefix so that a longer field name starting with the same word
        // is not taken for this one.
        var prefix = field + ":";
        var start = stanza.FindIndex(l => l.StartsWith(prefix, StringComparison.Ordinal));
        if (start < 0)
        {
            return [];
        }

        var lines = new List<string>();
        var first = stanza[start][prefix.Length..].Trim();
        if (first.Length > 0)
        {
            lines.Add(first);
        }

        // Continuation lines begin with a space, so the first line that does not is the next field
        // and ends this one.
        for (var i = start + 1; i < stanza.Count && stanza[i].StartsWith(' '); i++)
        {
            lines.Add(stanza[i][1..]);
        }

        return lines;
    }
}
