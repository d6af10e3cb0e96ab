using Stumpvale.App;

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
if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
{
    Console.Error.WriteLine(DisplayCheck.Missing);
    return ExitCodes.NoDisplay;
}
return GameApp.Run(options);
