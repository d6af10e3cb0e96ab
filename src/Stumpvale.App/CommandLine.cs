/*
 * Turns the argument list into either a filled set of options or one error message, and does
 * nothing else: no option is acted on here. Parse walks the arguments from left to right, has
 * Split separate a name from a value joined to it by "=", and takes a separate value from the next
 * argument when the option needs one. The first unknown option or bad value ends the walk with a
 * failure. Rules about which options go together are checked only after the walk, so the order in
 * which options are given doesn't matter to them.
 */
using System.Globalization;
using Stumpvale.Engine;

namespace Stumpvale.App;

/// <summary>Reads the command line. Each option is one case below; "--name value" and "--name=value" both work.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Plain text that nothing ties to the switch in Parse: a new option needs a property in
    /// AppOptions, a case there and a line here. The default of 60 frames is typed out too, so it
    /// must change along with AppOptions.DefaultScreenshotFrames.
    /// </summary>
    public const string Usage = """
        Usage: stumpvale [options]

        Options:
          --data-dir DIR       keep saves and the log in DIR instead of the usual data folder
          --debug              debug mode: the right answer is marked on every question
          --screenshot FILE    render some frames, write the window to FILE as a PNG and exit
          --frames N           how many frames to render before the screenshot (default 60)
          --window WxH         open the window W × H pixels large, e.g. 1280x720 (the scripted runs too), at most the screen
          --seed N             make every random choice of the run from N (0 or more): the same N asks the same questions in the same order
          --tour DIR           play through every screen from a first start, write one PNG per screen into DIR, exit
          --smoke FILE         play level 1 of Test with the keyboard alone, write the win panel to FILE, exit
          --frame-bench        play the frame bench's path at the normal pace, print the CPU of each part, exit (see bench/frames)
          --frame-log FILE     write one CSV line per frame (time, period, own time, drawn or not, screen) to FILE
          --bench              measure the frame cost on the quiz panel and the memory after five levels, print it, exit
          --print-analytics    print every queued analytics event (time, name, parameters) and exit
          --clear-analytics    delete every queued analytics event and exit
          --install            put the game in the desktop's menu (a desktop entry and the icon in your data folder), exit
          --uninstall          take the desktop entry and the icon away again, exit
          --version            show the version and exit
          --help               show this help and exit
        """;

    /// <summary>
    /// An empty list succeeds with every option at its default. An option given twice keeps its
    /// last value, because each case replaces the options record with a changed copy.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Moves the loop's index past a value it takes from the next argument, so a case may
            // call it only once. With "--seed 7" it returns "7" and the loop goes on after the 7;
            // with "--seed=7" the index stays.
            string? Value()
            {
                // An inline value is taken as it stands, so a folder whose name begins with "--"
                // can still be given as "--data-dir=--odd".
                if (inlineValue is not null) return inlineValue;
                // An option right after the name means the value is missing, not that the option is the value.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }

            switch (name)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--version":
                    options = options with { ShowVersion = true };
                    break;
                case "--install":
                    options = options with { Install = true };
                    break;
                case "--uninstall":
                    options = options with { Uninstall = true };
                    break;
                case "--debug":
                    options = options with { DebugMode = true };
                    break;
                case "--print-analytics":
                    options = options with { PrintAnalytics = true };
                    break;
                case "--clear-analytics":
                    options = options with { ClearAnalytics = true };
                    break;
                case "--data-dir":
                    // The length pattern turns down both a missing value (null) and an empty one,
                    // as in "--data-dir=".
                    if (Value() is not { Length: > 0 } folder) return CommandLineResult.Failure("--data-dir needs a folder.");
                    options = options with { DataFolder = folder };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file) return CommandLineResult.Failure("--screenshot needs a file name.");
                    options = options with { ScreenshotPath = file };
                    break;
                case "--tour":
                    if (Value() is not { Length: > 0 } tour) return CommandLineResult.Failure("--tour needs a folder.");
                    options = options with { TourFolder = tour };
                    break;
                case "--smoke":
                    if (Value() is not { Length: > 0 } smoke) return CommandLineResult.Failure("--smoke needs a file name.");
                    options = options with { SmokeScreenshotPath = smoke };
                    break;
                case "--bench":
                    options = options with { Bench = true };
                    break;
                case "--frame-bench":
                    options = options with { FrameBench = true };
                    break;
                case "--frame-log":
                    if (Value() is not { Length: > 0 } frameLog) return CommandLineResult.Failure("--frame-log needs a file name.");
                    options = options with { FrameLogPath = frameLog };
                    break;
                case "--frames":
                    // NumberStyles.None admits digits alone, so "-5", "+5" and " 5" fail, as do a
                    // missing value and a number too large for an int. Only 0 is left for the
                    // second test to refuse.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        return CommandLineResult.Failure("--frames needs a whole number of at least 1.");
                    options = options with { ScreenshotFrames = frames };
                    break;
                case "--seed":
                    // No range test is needed: a sign doesn't parse and neither does 2147483648,
                    // which leaves 0 to int.MaxValue. Seed 0 is a real seed, distinct from null
                    // for no seed.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                        return CommandLineResult.Failure($"--seed needs a whole number from 0 to {int.MaxValue}.");
                    options = options with { Seed = seed };
                    break;
                case "--window":
                    if (WindowSize(Value()) is not { } size)
                        return CommandLineResult.Failure($"--window needs a size like 1280x720, at least {CanvasShape.SmallestWindowWidth}x{CanvasShape.SmallestWindowHeight} and at most {MaxWindowSide}x{MaxWindowSide}.");
                    options = options with { WindowSize = size };
                    break;
                default:
                    return CommandLineResult.Failure($"Unknown option '{args[i]}'.");
            }
        }
        // Help and version skip the combination rules below, so "--help --install --uninstall"
        // succeeds. A bad option anywhere in the list has already failed by now.
        if (options.ShowHelp || options.ShowVersion) return CommandLineResult.Success(options);
        if (options.Install && options.Uninstall) return CommandLineResult.Failure("--install and --uninstall go one at a time.");
        // ScreenshotFrames stays null unless it was asked for, which is how a lone --frames is
        // noticed even when its number equals the default.
        if (options.ScreenshotFrames is not null && options.ScreenshotPath is null)
            return CommandLineResult.Failure("--frames goes with --screenshot.");
        // One slot per kind of run, null when not requested: "--tour out --bench" fills two and is
        // refused, while --tour given twice fills one.
        string?[] runs = [options.ScreenshotPath, options.TourFolder, options.SmokeScreenshotPath, options.Bench ? "bench" : null,
            options.FrameBench ? "frame-bench" : null];
        if (runs.Count(run => run is not null) > 1)
            return CommandLineResult.Failure("--screenshot, --tour, --smoke, --bench and --frame-bench go one at a time.");
        // IsScriptedPlay leaves out --screenshot, so that option may be combined with --data-dir.
        if (options.IsScriptedPlay && options.DataFolder is not null)
            return CommandLineResult.Failure("--tour, --smoke, --bench and --frame-bench play from a fresh data folder of their own; leave out --data-dir.");
        return CommandLineResult.Success(options);
    }

    // The least is the window's own least size; the largest is what any window may be.
    private const int MaxWindowSide = WindowPlacement.MaxSide;

    /// <summary>
    /// Returns null for anything but two whole numbers within the limits, both ends included; Parse
    /// gives one message for all these cases.
    /// </summary>
    private static (int Width, int Height)? WindowSize(string? value)
    {
        // "1280x720" gives two parts, "1280x720x2" three and "1280" one; a null value gives null,
        // which the length pattern also rejects.
        var parts = value?.Split('x', 'X');
        if (parts is not { Length: 2 }) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)) return null;
        if (width < CanvasShape.SmallestWindowWidth || height < CanvasShape.SmallestWindowHeight || width > MaxWindowSide || height > MaxWindowSide) return null;
        return (width, height);
    }

    private static (string Name, string? Value) Split(string argument)
    {
        // Arguments without the two dashes, such as "-h" or a stray word, stay whole even if they
        // contain "=".
        if (!argument.StartsWith("--", StringComparison.Ordinal)) return (argument, null);
        // Only the first "=" divides, so "--data-dir=/a=b" yields "/a=b". "--seed=" yields an
        // empty value rather than null, which keeps Value from taking the next argument instead.
        var equals = argument.IndexOf('=');
        return equals < 0 ? (argument, null) : (argument[..equals], argument[(equals + 1)..]);
    }
}
