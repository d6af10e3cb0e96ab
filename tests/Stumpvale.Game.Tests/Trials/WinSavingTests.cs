using System.Globalization;
using Microsoft.Data.Sqlite;
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Xunit.Abstractions;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// A won level's score and the next level's unlock are one save: a game killed with SIGKILL while it stands between
/// the two (the score handed to the writer, the unlock not yet), or a few milliseconds after the win, leaves both on
/// disk or neither, never a score with its next level still locked.
/// </summary>
[Collection(KillTrials.Name)]
public sealed class WinSavingTests(ITestOutputHelper output)
{
    private const int Lanes = 4;
    private const int KillsPerLane = 8;
    // Long enough for the writer to commit the score by itself many times over, were it free to.
    private const int PauseInsideTheWin = 600;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly int[] KillDelays = [0, 1, 2, 5];

    [Fact]
    public async Task A_kill_inside_or_just_after_a_win_leaves_its_score_and_unlock_together_or_neither()
    {
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(lane))).ToArray();
        await Task.WhenAll(lanes);

        var whole = lanes.Sum(lane => lane.Result.Whole);
        var none = lanes.Sum(lane => lane.Result.None);
        output.WriteLine($"{Lanes * KillsPerLane} kills in or just after a win: {whole} wins found whole, {none} not at all, none torn.");
        Assert.Equal(Lanes * KillsPerLane, whole + none);
        // Every kill inside the saving finds none of it; kills after it find it once the writer was quick enough.
        Assert.True(none >= Lanes * KillsPerLane / 2, $"only {none} kills found nothing of their win");
        Assert.True(whole > 0, "no win was ever found on disk");
    }

    private static (int Whole, int None) RunLane(int lane)
    {
        var folder = Directory.CreateTempSubdirectory("stumpvale-wins-").FullName;
        var random = new Random(1301 + lane);
        var (whole, none) = (0, 0);
        try
        {
            for (var kill = 0; kill < KillsPerLane; kill++)
            {
                var insideTheWin = kill % 2 == 0;
                var delay = KillDelays[kill / 2 % KillDelays.Length];
                var when = $"lane {lane}, kill {kill + 1} ({(insideTheWin ? "inside the win" : "after it")}, {delay} ms)";
                string won;
                using (var child = TrialProcess.Start("win", folder, TestGame.ScenarioResources,
                           random.Next().ToString(CultureInfo.InvariantCulture), PauseInsideTheWin.ToString(CultureInfo.InvariantCulture)))
                {
                    won = child.WaitForLine(line => line.StartsWith("won ", StringComparison.Ordinal), Limit)
                          ?? throw new InvalidOperationException($"{when}: the child never won; it wrote {string.Join(" | ", child.Lines)}");
                    if (!insideTheWin) Assert.True(child.WaitForLine("saved", Limit), $"{when}: the win's saving never ended");
                    Thread.Sleep(delay);
                    Assert.False(child.HasExited, $"{when}: the child ended by itself");
                    child.Kill();
                }
                var found = CheckProgress(folder, won, when);
                if (insideTheWin) Assert.False(found, $"{when}: the win reached the disk before its saving was done");
                if (found) whole++;
                else none++;
            }
            return (whole, none);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Checks that no category holds a score with its next level locked, or an unlock without the score that earned
    /// it; true when the win the child announced is on disk.
    /// </summary>
    private static bool CheckProgress(string folder, string won, string when)
    {
        var database = Path.Combine(folder, DataFolder.DatabaseFileName);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        Assert.Equal("ok", command.ExecuteScalar() as string);
        command.CommandText = "SELECT key, value FROM preferences";
        var stored = new Dictionary<string, long>(StringComparer.Ordinal);
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read()) stored[reader.GetString(0)] = reader.GetInt64(1);
        }

        foreach (var quiz in QuizCategory.All)
        {
            var openedUpTo = stored.GetValueOrDefault(quiz.RoundUpKey);
            for (var level = 1; level <= ProgressKeys.LevelCount; level++)
            {
                var scored = stored.ContainsKey(ProgressKeys.LevelKey(quiz.LevelScorePrefix, level));
                Assert.True(!scored || openedUpTo >= level, $"{when}: level {level} of {quiz.RoundUpKey} has a score, the next level is locked");
                Assert.True(scored || openedUpTo < level, $"{when}: {quiz.RoundUpKey} opened level {level + 1} without a score for level {level}");
            }
        }

        var parts = won.Split(' ');
        var (scoreKey, roundUpKey, wonLevel) = (parts[1], parts[2], int.Parse(parts[3], CultureInfo.InvariantCulture));
        var scoreFound = stored.ContainsKey(scoreKey);
        Assert.Equal(scoreFound, stored.GetValueOrDefault(roundUpKey) >= wonLevel);
        return scoreFound;
    }
}
