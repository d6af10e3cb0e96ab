using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// A database file the player may not write: the run reads it, names the file as the trouble, and leaves nothing
/// behind that keeps later runs from saving once the file can be written again. The store runs in a child process as
/// a user whom permission bits stop (root is not one).
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
[Collection(nameof(ReadOnlyDatabaseTests))]
public sealed class ReadOnlyDatabaseTests : IDisposable
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Writable = ReadOnly | UnixFileMode.UserWrite;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-read-only-").FullName;

    public ReadOnlyDatabaseTests() =>
        // The child may be another user, who must be able to make the database and its companions here.
        File.SetUnixFileMode(_folder, (UnixFileMode)Convert.ToInt32("777", 8));

    private string DatabasePath => Path.Combine(_folder, DataFolder.DatabaseFileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_read_only_database_is_read_and_named_and_every_later_run_saves_once_it_is_writable()
    {
        Assert.Equal(["trouble None -", "read -1"], Store(1));
        File.SetUnixFileMode(DatabasePath, ReadOnly);

        Assert.Equal([$"trouble ReadOnlyFile {DatabasePath}", "read 1"], Store(2));
        Assert.Equal([DataFolder.DatabaseFileName], Directory.GetFiles(_folder).Select(Path.GetFileName));

        File.SetUnixFileMode(DatabasePath, Writable);
        Assert.Equal(["trouble None -", "read 1"], Store(3));
        Assert.All(Enumerable.Range(4, 3), value => Assert.Equal(["trouble None -", $"read {value - 1}"], Store(value)));
    }

    [Fact]
    public void Companions_another_reader_left_read_only_are_mended_and_the_next_run_saves()
    {
        Store(1);
        File.SetUnixFileMode(DatabasePath, ReadOnly);
        Assert.Contains("rows 1", Run("peek", _folder));
        // An ordinary reader of a read-only WAL database leaves its companions with the database's mode.
        Assert.All(["-wal", "-shm"], suffix => Assert.Equal(ReadOnly, File.GetUnixFileMode(DatabasePath + suffix)));
        File.SetUnixFileMode(DatabasePath, Writable);

        Assert.Equal(["trouble None -", "read 1"], Store(2));
        Assert.Equal(["trouble None -", "read 2"], Store(3));
    }

    private string[] Store(int value) =>
        [.. Run("store", _folder, "TstRoundUp", value.ToString(System.Globalization.CultureInfo.InvariantCulture)).Where(line => line != "closed")];

    private static string[] Run(params string[] arguments)
    {
        using var child = TrialProcess.StartUnprivileged(arguments);
        Assert.True(child.WaitForExit(Limit), "the child did not end");
        Assert.True(child.ExitCode == 0, $"the child ended with {child.ExitCode}: {string.Join(" | ", child.Lines)}");
        return child.Lines;
    }
}
