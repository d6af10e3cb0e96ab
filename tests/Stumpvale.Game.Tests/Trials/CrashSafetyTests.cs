using Microsoft.Data.Sqlite;
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Xunit.Abstractions;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// A game that wins and loses levels is killed with SIGKILL at random moments, again and again on the same data folder:
/// after every kill the database is whole and holds every score and unlock the game had saved, never lower.
/// </summary>
[Collection(KillTrials.Name)]
public sealed class CrashSafetyTests(ITestOutputHelper output)
{
    private const int Lanes = 6;
    private const int KillsPerLane = 17;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Kills_at_random_moments_never_lose_or_damage_a_saved_value()
    {
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(lane))).ToArray();
        await Task.WhenAll(lanes);

        Assert.Equal(Lanes * KillsPerLane, lanes.Sum(lane => lane.Result.Kills));
        output.WriteLine($"{lanes.Sum(lane => lane.Result.Kills)} kills; {lanes.Sum(lane => lane.Result.RunsThatSaved)} runs saved before " +
                         $"their kill; {lanes.Sum(lane => lane.Result.Saves)} saves reported, every one found whole afterwards.");
        // The kills must land in play, not only at start: most runs save something before they die.
        Assert.True(lanes.Sum(lane => lane.Result.RunsThatSaved) > Lanes * KillsPerLane / 2,
            $"only {lanes.Sum(lane => lane.Result.RunsThatSaved)} runs saved anything before the kill");
    }

    private static (int Kills, int RunsThatSaved, int Saves) RunLane(int lane)
    {
        var folder = Directory.CreateTempSubdirectory("stumpvale-kills-").FullName;
        var random = new Random(4711 + lane);
        var saved = new Dictionary<string, int>(StringComparer.Ordinal);
        var runsThatSaved = 0;
        var saves = 0;
        try
        {
            for (var kill = 0; kill < KillsPerLane; kill++)
            {
                string[] lines;
                using (var child = TrialProcess.Start("play", folder, TestGame.ScenarioResources, random.Next().ToString(System.Globalization.CultureInfo.InvariantCulture)))
                {
                    // One kill in four lands in the start, while the database opens; the rest in play, counted from the
                    // first save, so that a slow start on a busy machine does not move them all into the start.
                    if (kill % 4 == 0) Thread.Sleep(random.Next(0, 400));
                    else if (child.WaitForLine(line => line.StartsWith("saved ", StringComparison.Ordinal), StartLimit) is not null)
                        Thread.Sleep(random.Next(0, 1450));
                    Assert.False(child.HasExited, $"lane {lane}, run {kill}: the child ended by itself with {(child.HasExited ? child.ExitCode : 0)}");
                    child.Kill();
                    lines = child.Lines;
                }
                var reported = Reported(lines);
                saves += lines.Count(line => line.StartsWith("saved ", StringComparison.Ordinal));
                if (reported.Count > 0) runsThatSaved++;
                foreach (var (key, value) in reported) saved[key] = value;
                Check(folder, saved, $"lane {lane}, after kill {kill + 1}");
            }
            return (KillsPerLane, runsThatSaved, saves);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsCapFallBack(string key, int saved, long stored)
    {
        var category = QuizCategory.All.FirstOrDefault(c => key.StartsWith(c.LevelScorePrefix, StringComparison.Ordinal)
                                                            && int.TryParse(key[c.LevelScorePrefix.Length..], out _));
        if (category is null) return false;
        var cap = ScoreCaps.For(category, int.Parse(key[category.LevelScorePrefix.Length..], System.Globalization.CultureInfo.InvariantCulture) - 1);
        return saved > cap.AppliesAbove && stored == cap.Cap;
    }

    private static Dictionary<string, int> Reported(string[] lines)
    {
        var reported = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            var parts = line.Split(' ');
            if (parts is ["saved", var key, var value]) reported[key] = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        }
        return reported;
    }

    private static void Check(string folder, Dictionary<string, int> saved, string when)
    {
        var database = Path.Combine(folder, DataFolder.DatabaseFileName);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        if (!File.Exists(database))
        {
            Assert.True(saved.Count == 0, $"{when}: the database is gone");
            return;
        }
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        Assert.Equal("ok", command.ExecuteScalar() as string);
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        foreach (var (name, value) in saved)
        {
            key.Value = name;
            var stored = command.ExecuteScalar() as long?;
            Assert.True(stored is not null, $"{when}: {name} was saved as {value} and is gone");
            // Only later saves may have changed it, and those only raise it or, from above the cap, bring it to the cap.
            Assert.True(stored >= value || IsCapFallBack(name, value, stored.Value), $"{when}: {name} was saved as {value} and reads {stored}");
        }
    }
}
