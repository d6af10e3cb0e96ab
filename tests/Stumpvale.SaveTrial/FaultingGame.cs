using Stumpvale.Engine;
using Stumpvale.Game;

namespace Stumpvale.SaveTrial;

/// <summary>A game whose run ends in a fault while its saves are still on their way to the disk.</summary>
internal static class FaultingGame
{
    public static void Run(string folder, string resources, int count, TextWriter report)
    {
        var driver = GameDriver.Start(w => StumpvaleGame.Register(w, new GameSettings()), StumpvaleGame.FirstScene,
            new HeadlessOptions { DataFolder = folder, ResourceFolder = resources, WaitForWrites = false });
        var writer = driver.World.Services.Require<DatabaseWriter>();
        for (var i = 0; i < count; i++) driver.World.Preferences.SetInt($"fault-{i}", i);
        report.WriteLine($"set, {writer.Durable} of {writer.Queued} on disk");
        report.Flush();
        throw new InvalidOperationException("a fault in the game ends the run before anything is disposed");
    }
}
