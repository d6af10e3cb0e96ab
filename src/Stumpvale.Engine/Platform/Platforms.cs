namespace Stumpvale.Engine;

/// <summary>The one place that asks which system the game runs on.</summary>
public static class Platforms
{
    public static IPlatform Current { get; } = For(OperatingSystem.IsWindows());

    /// <summary>The platform for a system; a test drives both.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Interoperability", "CA1416",
        Justification = "This choice is the one check of the system: the Linux platform is made only where it is not Windows.")]
    public static IPlatform For(bool isWindows) => isWindows ? new WindowsPlatform() : new LinuxPlatform();
}
