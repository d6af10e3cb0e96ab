using Microsoft.Data.Sqlite;
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>A game that ends in a fault runs no disposal, yet what it handed its writer before the fault is on disk.</summary>
[Collection(KillTrials.Name)]
public sealed class FaultSafetyTests : IDisposable
{
    /// <summary>
    /// Passed to the child as its save count; the values are expected to run from 0 to 19999.
    /// </summary>
    private const int Saves = 20000;

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-fault-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Saves_still_on_their_way_when_the_game_faults_reach_the_disk()
    {
        using (var child = TrialProcess.Start("fault", _folder, TestGame.ScenarioResources, Saves.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            child.WaitForExit();
            // A non-zero code rules out a normal end, and the "set, " line shows the child got as
            // far as reporting its saves.
            Assert.NotEqual(0, child.ExitCode);
            Assert.Contains(child.Lines, line => line.StartsWith("set, ", StringComparison.Ordinal));
        }

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_folder, DataFolder.DatabaseFileName),
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*), MAX(value) FROM preferences WHERE key LIKE 'fault-%'";
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read());
        // The count of 20000 shows that no row is missing, and the highest value, 19999, that the
        // last save arrived too.
        Assert.Equal(Saves, reader.GetInt32(0));
        Assert.Equal(Saves - 1, reader.GetInt32(1));
    }
}
