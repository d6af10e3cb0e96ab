/*
 * Runs the bring-to-front channels for real: one side calls Listen with a callback, the other
 * calls Ask with a time limit and learns whether anybody answered. Platforms.For gives either
 * system's channel whatever the machine, so both protocols are tested here. The socket tests also
 * look at the file at FrontRequests.FileName, its mode and what happens when something else holds
 * the path. Listen reports failure by a null listener and a refusal text, not by an exception.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Platform;

/// <summary>The bring-to-front protocols of both systems, run here: the Unix socket in the folder and the named pipe.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FrontChannelTests : IDisposable
{
    /// <summary>
    /// Bounds the waits that should succeed; calls meant to find nobody use 200 ms, to keep the
    /// tests short.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// False selects the Unix socket, true the named pipe.
    /// </summary>
    public static TheoryData<bool> BothSystems => new() { false, true };

    [Theory]
    [MemberData(nameof(BothSystems))]
    public void Each_request_arrives_and_without_a_listener_nobody_answers(bool windows)
    {
        var channel = Platforms.For(windows).FrontChannel(_folder.Root);
        Assert.False(channel.Ask(TimeSpan.FromMilliseconds(200)));

        // The callback may run on another thread, hence the Interlocked and Volatile access.
        var arrived = 0;
        using (var listener = channel.Listen(() => Interlocked.Increment(ref arrived), out var refusal))
        {
            Assert.NotNull(listener);
            Assert.Null(refusal);
            for (var i = 0; i < 3; i++) Assert.True(channel.Ask(Limit));
            // A true answer from Ask does not prove that the callback has run yet, so the count is
            // waited for.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref arrived) == 3, Limit));
        }

        Assert.False(channel.Ask(TimeSpan.FromMilliseconds(200)));
    }

    [Fact]
    public void The_pipe_of_a_folder_is_the_same_however_its_path_is_spelt_and_another_folder_has_its_own()
    {
        // The two spellings differ in letter case and in the trailing backslash.
        Assert.Equal(new NamedPipeChannel(@"C:\Users\Ann\AppData\Local\Stumpvale").Name, new NamedPipeChannel(@"c:\users\ann\appdata\local\stumpvale\").Name);
        Assert.NotEqual(new NamedPipeChannel(@"C:\Users\Ann\AppData\Local\Stumpvale").Name, new NamedPipeChannel(@"D:\saves").Name);
    }

    [Fact]
    public void The_socket_is_the_players_alone_and_a_stale_one_is_replaced()
    {
        var path = Path.Combine(_folder.Root, FrontRequests.FileName);
        var channel = Platforms.For(isWindows: false).FrontChannel(_folder.Root);
        // Binding to a path that already exists fails, so the raw socket below can bind only if
        // disposing this listener cleared the path.
        channel.Listen(() => { }, out _)!.Dispose();
        using (var stale = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified))
            stale.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        Assert.False(channel.Ask(TimeSpan.FromMilliseconds(200)));

        using var listener = channel.Listen(() => { }, out var refusal);

        Assert.NotNull(listener);
        Assert.Null(refusal);
        // Connecting to a Unix socket on Linux needs write permission on its file, so this mode
        // keeps other ordinary users from asking.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.True(channel.Ask(Limit));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void A_socket_path_that_holds_anything_else_is_refused_in_one_line_and_left_alone(string kind)
    {
        var path = Path.Combine(_folder.Root, FrontRequests.FileName);
        HostileFile.Make(kind, path);
        var channel = Platforms.For(isWindows: false).FrontChannel(_folder.Root);

        var listener = channel.Listen(() => { }, out var refusal);

        Assert.Null(listener);
        Assert.Contains($"'{path}'", refusal);
        Assert.DoesNotContain('\n', refusal!);
        // File.Exists follows links and is false for a dangling one, so LinkTarget is read to see
        // the link itself.
        Assert.True(File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null);
        Assert.False(channel.Ask(TimeSpan.FromMilliseconds(200)));
        HostileFile.AssertUntouched(kind, _folder.Root);
    }
}
