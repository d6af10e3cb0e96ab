/*
 * Runs the tool's subcommands: the first argument picks one by its Name, or all of them, and the
 * rest become options shared through one CommandContext. Exit code 0 means every selected command
 * finished, 1 that a ContentToolException was caught and its message printed, and 2 that no
 * argument was given. Other exception types are not caught here.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Fonts;
using Stumpvale.ContentTools.Icons;
using Stumpvale.ContentTools.Sounds;
using Stumpvale.ContentTools.Ui;

namespace Stumpvale.ContentTools;

internal static class Program
{
    private const string Usage =
        """
        usage: dotnet run --project tools/ContentTools -- <command> [options]
          fonts    copy Lato and its licence into resources/Fonts
          ui       draw the interface pictures into resources/UI
          sounds   synthesize the sounds into resources/Sounds
          cards    draw one player card per roster entry into resources/Sprites
                   [--roster FILE] [--out DIR] to try another roster without touching the game
                   [--name-quiz FILE] the bank whose questions show cards side by side
          icons    pack the game's icon into src/Stumpvale.App/Icons as .ico (Windows) and .icns (macOS)
          all      fonts, ui, sounds, cards and icons
        """;

    public static int Main(string[] args)
    {
        // A command can be reached, and is part of "all", only if it is listed here; "all" runs
        // them in this order.
        var commands = new IContentCommand[] { new FontsCommand(), new UiCommand(), new SoundsCommand(), new CardsCommand(), new IconsCommand() };
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Options are parsed before the name is looked up, so "nonsense --out" is reported as
            // a bad option, not as an unknown command.
            var options = ParseOptions(args.AsSpan(1));
            var selected = args[0] == "all"
                ? commands
                : commands.Where(c => c.Name == args[0]).ToArray();
            if (selected.Length == 0)
            {
                throw new ContentToolException($"Unknown command '{args[0]}'.\n{Usage}");
            }

            var context = new CommandContext(RepositoryLayout.Locate(), options, Console.Out);
            // The first command to throw ends the run; what earlier ones wrote stays.
            foreach (var command in selected)
            {
                command.Run(context);
            }

            return 0;
        }
        catch (ContentToolException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static Dictionary<string, string> ParseOptions(ReadOnlySpan<string> args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length)
            {
                throw new ContentToolException($"Options come as '--name value' pairs; got '{args[i]}'.\n{Usage}");
            }

            // The key loses its two dashes, and a repeated option keeps its last value: "--out a
            // --out b" leaves "b" under "out".
            options[args[i][2..]] = args[i + 1];
        }

        return options;
    }
}
