using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// What a logout, a shutdown, a closed terminal or Ctrl+C sends ends the game as its window's close button does: a
/// win the game holds only in memory when the signal comes is on disk afterwards, and the process ends with 0.
/// </summary>
[Collection(nameof(CloseSignalTests))]
public sealed class CloseSignalTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-signal-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(15)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_signal_the_same_frame_as_a_win_closes_the_game_with_the_win_saved(int signal)
    {
        string[] lines;
        using (var child = TrialProcess.Start("signal", _folder, TestGame.ScenarioResources, signal.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            Assert.True(child.WaitForLine("closed", TimeSpan.FromSeconds(60)),
                $"the game did not close on signal {signal}; it {(child.HasExited ? $"ended with {child.ExitCode}" : "is still running")}");
            child.WaitForExit();
            Assert.Equal(0, child.ExitCode);
            lines = child.Lines;
        }

        var held = lines.Select(line => line.Split(' ')).Where(parts => parts is ["held", _, _]).ToDictionary(parts => parts[1], parts => long.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(["TstLvl1", "TstRoundUp"], held.Keys.Order());
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_folder, DataFolder.DatabaseFileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        foreach (var (name, value) in held)
        {
            key.Value = name;
            Assert.Equal(value, command.ExecuteScalar() as long?);
        }
    }
}
