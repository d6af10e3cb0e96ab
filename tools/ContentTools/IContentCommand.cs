namespace Stumpvale.ContentTools;

/// <summary>One subcommand of the tool.</summary>
internal interface IContentCommand
{
    string Name { get; }

    void Run(CommandContext context);
}
