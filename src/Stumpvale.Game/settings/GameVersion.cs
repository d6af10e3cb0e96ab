using System.Reflection;

namespace Stumpvale.Game.Settings;

/// <summary>The game's version, set once for the whole build (Directory.Build.props) and read from the assembly.</summary>
public static class GameVersion
{
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
