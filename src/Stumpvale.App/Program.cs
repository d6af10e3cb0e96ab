/*
 * Turns the command line into one action and returns its exit code to the shell. The checks run
 * from top to bottom and the first match returns, so --help beats every later option given with
 * it. The commands that only print or change files come before the display probe, so they also
 * work where no window can open; the game itself starts last.
 */
using Stumpvale.App;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Settings;

var parsed = CommandLine.Parse(args);
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine(parsed.Error);
    Console.Error.WriteLine("Run with --help to see the options.");
    return ExitCodes.Usage;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCodes.Success;
}
if (options.ShowVersion)
{
    Console.WriteLine($"Stumpvale Cricket Quiz {GameVersion.Number}");
    return ExitCodes.Success;
}
if (options.Install) return DesktopCommands.Install(Console.Out, Console.Error);
if (options.Uninstall) return DesktopCommands.Uninstall(Console.Out, Console.Error);
if (options.PrintAnalytics || options.ClearAnalytics)
{
    // Both together print what was recorded, then delete it.
    DataFolderChoice choice;
    try
    {
        choice = DataFolder.Locate(options.DataFolder);
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or System.Security.SecurityException)
    {
        Console.Error.WriteLine($"The data folder cannot be found: {exception.Message}");
        return ExitCodes.Failure;
    }
    // A null folder carries a refusal when one was given; without one, the message blames the
    // missing home folder.
    if (choice.Folder is not { } folder)
    {
        Console.Error.WriteLine(choice.Refusal ??
            $"There is no home folder, so there is no analytics queue; use --data-dir or set {DataFolder.OverrideVariable}.");
        return ExitCodes.Failure;
    }
    var database = new DataLocation(folder).DatabasePath;
    // Clearing alone starts from Success and so passes the next test; after a failed print the
    // queue is kept, and the print's code is returned.
    var exitCode = options.PrintAnalytics ? AnalyticsQueueCommands.Print(database, Console.Out, Console.Error) : ExitCodes.Success;
    if (exitCode == ExitCodes.Success && options.ClearAnalytics)
        exitCode = AnalyticsQueueCommands.Clear(database, Console.Out, Console.Error);
    return exitCode;
}
// The var pattern matches any status and only names it for the message; the second half decides.
if (NativeWindow.ProbeDisplay() is var display and not DisplayStatus.Ready)
{
    Console.Error.WriteLine(DisplayCheck.Explain(display, Environment.GetEnvironmentVariable));
    return ExitCodes.NoDisplay;
}
return GameApp.Run(options);
