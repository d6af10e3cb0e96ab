using System.Text;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game.Settings;

namespace Stumpvale.App;

/// <summary>The desktop entry that puts the game in the desktop's menu: its name, comment, icon, categories and command.</summary>
internal static class DesktopEntry
{
    public const string FileName = GameIcon.Name + ".desktop";
    public const string Comment = "Cricket trivia against the clock: picture, name, Test, ODI and T20 quizzes";

    public static string Text(string command) => $"""
        [Desktop Entry]
        Type=Application
        Version=1.5
        Name={NativeWindow.Title}
        Comment={Comment}
        Exec={QuoteForExec(command)}
        Icon={GameIcon.Name}
        Terminal=false
        Categories=Game;Education;
        Keywords=cricket;quiz;trivia;
        StartupWMClass={NativeWindow.Title}
        X-Stumpvale-Version={GameVersion.Number}

        """;

    /// <summary>
    /// The program as one argument of Exec: quoted, with the characters the format reserves inside quotes escaped and
    /// a percent sign doubled, so a path with spaces or quotes starts exactly that program.
    /// </summary>
    public static string QuoteForExec(string program)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in program)
        {
            if (character is '"' or '`' or '$' or '\\') quoted.Append('\\');
            if (character == '%') quoted.Append('%');
            quoted.Append(character);
        }
        return quoted.Append('"').ToString();
    }
}
