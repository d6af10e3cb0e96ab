/*
 * Checks how the Linux platform opens files and creates folders for the player's data.
 * OpenRegularFile returns a stream, or null with a one-line refusal when the path holds something
 * other than a regular file; a missing file throws instead. HostileFile prepares the bad paths and
 * afterwards confirms that nothing was written through them. The mode checks show that new files
 * and folders are closed to other users.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Platform;

/// <summary>The data folder's files are opened as regular files only, never through a link, never waiting on a pipe.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LinuxFilesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly IPlatform _linux = Platforms.For(isWindows: false);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void Anything_but_a_regular_file_is_refused_in_one_line_before_it_is_read_or_written(string kind)
    {
        var path = Path.Combine(_folder.Root, "settings.json");
        HostileFile.Make(kind, path);

        // FileMode.Create would empty a link's target if the link were followed, which
        // AssertUntouched would notice after the loop. Opening a named pipe for reading normally
        // waits for a writer, so a mistake there shows up as a hanging test.
        foreach (var (mode, access) in new[] { (FileMode.Open, FileAccess.Read), (FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Append, FileAccess.Write), (FileMode.Create, FileAccess.Write) })
        {
            using var stream = _linux.OpenRegularFile(path, mode, access, out var refusal);

            Assert.Null(stream);
            Assert.NotNull(refusal);
            Assert.Contains($"'{path}'", refusal);
            Assert.DoesNotContain('\n', refusal);
        }
        HostileFile.AssertUntouched(kind, _folder.Root);
    }

    [Fact]
    public void A_regular_file_opens_and_a_new_one_is_the_players_alone()
    {
        var path = Path.Combine(_folder.Root, "stumpvale.log");

        // Append creates the missing file, which is where its private mode has to be set.
        using (var created = _linux.OpenRegularFile(path, FileMode.Append, FileAccess.Write, out var refusal)!)
        {
            Assert.Null(refusal);
            created.Write("one\n"u8);
        }
        using (var appended = _linux.OpenRegularFile(path, FileMode.Append, FileAccess.Write, out _)!) appended.Write("two\n"u8);

        Assert.Equal("one\ntwo\n", File.ReadAllText(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        using var read = _linux.OpenRegularFile(path, FileMode.Open, FileAccess.Read, out _)!;
        // Two appends of four bytes each.
        Assert.Equal(8, read.Length);
        Assert.Throws<FileNotFoundException>(() => _linux.OpenRegularFile(Path.Combine(_folder.Root, "missing"), FileMode.Open, FileAccess.Read, out _));
    }

    [Fact]
    public void A_new_data_folder_is_the_players_alone_and_an_existing_one_is_left_as_it_is()
    {
        // The parent `share` is missing too, so more than one level has to be created.
        var fresh = Path.Combine(_folder.Root, "share", "stumpvale-cricket-quiz");
        var existing = Path.Combine(_folder.Root, "existing");
        Directory.CreateDirectory(existing);
        // Mode 755, which lets others read and enter. It differs from the private 700, so any
        // tightening of an existing folder would show.
        File.SetUnixFileMode(existing, (UnixFileMode)0b111_101_101);

        _linux.CreatePrivateFolder(fresh);
        _linux.CreatePrivateFolder(existing);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(existing));
    }
}
