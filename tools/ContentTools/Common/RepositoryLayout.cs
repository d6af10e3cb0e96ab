namespace Stumpvale.ContentTools.Common;

/// <summary>Where the tools read their inputs and write the game's resources.</summary>
internal sealed class RepositoryLayout
{
    private const string SolutionFileName = "Stumpvale.slnx";

    private RepositoryLayout(string root)
    {
        Root = root;
    }

    public string Root { get; }

    public string Resources => Path.Combine(Root, "src", "Stumpvale.Game", "resources");

    public string Fonts => Path.Combine(Resources, "Fonts");

    public string Sprites => Path.Combine(Resources, "Sprites");

    public string Ui => Path.Combine(Resources, "UI");

    public string Sounds => Path.Combine(Resources, "Sounds");

    /// <summary>The icon files the Windows program and the macOS bundle are built with.</summary>
    public string AppIcons => Path.Combine(Root, "src", "Stumpvale.App", "Icons");

    public string Roster => Path.Combine(Root, "tools", "cards", "roster.json");

    /// <summary>Which figure each card shows, written beside the roster for the content tests to read.</summary>
    public string Figures => Path.Combine(Root, "tools", "cards", "figures.json");

    public string NameQuiz => Path.Combine(Resources, "QuestionBank", "nameit.json");

    /// <summary>Walks up from the working directory to the folder holding the solution file.</summary>
    public static RepositoryLayout Locate()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFileName)))
            {
                return new RepositoryLayout(dir.FullName);
            }
        }

        throw new ContentToolException($"Run the tools from inside the repository: no {SolutionFileName} above {Directory.GetCurrentDirectory()}.");
    }
}
