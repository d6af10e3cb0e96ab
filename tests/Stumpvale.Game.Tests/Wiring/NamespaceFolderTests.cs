using System.Reflection;
using System.Text.RegularExpressions;
using Stumpvale.Game.Tests.Content;

namespace Stumpvale.Game.Tests.Wiring;

/// <summary>
/// A game type's folder names its namespace: src/Stumpvale.Game/ui/Review holds Stumpvale.Game.UI.Review. The given
/// classes keep the namespaces they were given and sit together where the folder says so: a subsystem's Global folder
/// holds its classes of the global namespace, ui/UIScripts and ads/AdScripts the two script namespaces.
/// </summary>
[Collection(nameof(NamespaceFolderTests))]
public sealed partial class NamespaceFolderTests
{
    /// <summary>A subsystem's folder of the classes given the global namespace.</summary>
    private const string GlobalFolder = "Global";

    /// <summary>The folders of the classes given the two script namespaces.</summary>
    private static readonly Dictionary<string, string> ScriptFolders = new(StringComparer.Ordinal)
    {
        ["ui/UIScripts"] = "Stumpvale.Scripts.UIScripts",
        ["ads/AdScripts"] = "Stumpvale.Scripts.AdScripts",
    };

    /// <summary>The given classes, by the namespace they were given; no other type of the game may use these namespaces.</summary>
    private static readonly Dictionary<string, string[]> GivenClasses = new(StringComparer.Ordinal)
    {
        [string.Empty] =
        [
            "AnalyticsHandler", "Animation", "AnswerBtns", "AnswersData", "ConsentStarter", "DataController", "GameData",
            "LevelImgs", "LevelProgress", "LvlButtons", "MoveUpFade", "PlayerProgress", "PooledObject", "QuestionData",
            "QuizCategory", "RoundData", "RoundsController", "SFX", "ScoreManager", "SimpleObjectPool", "UIManager",
            "WinningScreen",
        ],
        ["Stumpvale.Scripts.UIScripts"] = ["GoBackPanel", "LostPanel", "MainMenu", "QuitPanel", "QuizPanel", "SubMenu", "WinPanel"],
        ["Stumpvale.Scripts.AdScripts"] = ["AdManager", "PermissionPanel"],
    };

    [Fact]
    public void Every_game_source_declares_the_namespace_its_folder_names()
    {
        var root = Path.Combine(ShippedContent.RepositoryRoot(), "src", "Stumpvale.Game");
        var misplaced = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("bin/", StringComparison.Ordinal) && !path.StartsWith("obj/", StringComparison.Ordinal))
            .Select(path => (Path: path, Declared: DeclaredNamespace(Path.Combine(root, path)), Expected: ExpectedNamespace(path)))
            .Where(file => !string.Equals(file.Declared, file.Expected, StringComparison.OrdinalIgnoreCase))
            .Select(file => $"{file.Path}: namespace '{file.Declared}', its folder names '{file.Expected}'")
            .ToArray();

        Assert.True(misplaced.Length == 0, string.Join('\n', misplaced));
    }

    [Fact]
    public void Only_the_given_classes_live_in_the_given_namespaces()
    {
        var strangers = typeof(StumpvaleGame).Assembly.GetTypes()
            .Where(type => type.DeclaringType is null && type.GetCustomAttribute<System.Runtime.CompilerServices.CompilerGeneratedAttribute>() is null)
            .Where(type => !type.Name.StartsWith('<'))
            .Where(type => GivenClasses.ContainsKey(type.Namespace ?? string.Empty))
            .Where(type => !GivenClasses[type.Namespace ?? string.Empty].Contains(type.Name))
            .Select(type => $"{type.Name} in '{type.Namespace}'")
            .ToArray();

        Assert.True(strangers.Length == 0, "Types of the game's own in a given namespace: " + string.Join(", ", strangers));
    }

    /// <summary>The namespace a file under the game's folder belongs in, from its folder alone.</summary>
    private static string ExpectedNamespace(string relativePath)
    {
        var folder = Path.GetDirectoryName(relativePath)!.Replace('\\', '/');
        if (ScriptFolders.TryGetValue(folder, out var given)) return given;
        if (Path.GetFileName(folder) == GlobalFolder) return string.Empty;
        return folder.Length == 0 ? "Stumpvale.Game" : "Stumpvale.Game." + folder.Replace('/', '.');
    }

    private static string DeclaredNamespace(string path)
    {
        var match = FileScopedNamespace().Match(File.ReadAllText(path));
        return match.Success ? match.Groups[1].Value : string.Empty;
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileScopedNamespace();
}
