/*
 * Checks how WindowsPath reads strings: whether a path is full, whether a single name can be
 * stored, and which parts follow the root. Each test is a table of inputs with expected answers
 * and sets up no files.
 */
namespace Stumpvale.Engine.Tests.Platform;

public sealed class WindowsPathTests
{
    /// <summary>
    /// "C:Games" hangs on the current folder of drive C and "\Games" on the current drive, so
    /// neither is full.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Games", true)]
    [InlineData("c:/Games", true)]
    [InlineData(@"C:\", true)]
    [InlineData(@"\\server\share\saves", true)]
    [InlineData(@"\\?\C:\saves", true)]
    [InlineData("C:Games", false)]
    [InlineData(@"\Games", false)]
    [InlineData("Games", false)]
    [InlineData(@"..\Games", false)]
    [InlineData("/home/ann", false)]
    [InlineData("", false)]
    public void Only_a_drive_root_or_a_share_makes_a_full_path(string path, bool full) =>
        Assert.Equal(full, WindowsPath.IsFullyQualified(path));

    /// <summary>
    /// A device name counts without regard to case and up to the first dot, so "aux.tar.gz" fails
    /// as "aux", while "console" and "COM10" are longer than any device name and pass.
    /// </summary>
    [Theory]
    [InlineData("saves", true)]
    [InlineData("Stumpvale saves", true)]
    [InlineData("console", true)]
    [InlineData("COM10", true)]
    [InlineData("CON", false)]
    [InlineData("con.txt", false)]
    [InlineData("Nul", false)]
    [InlineData("aux.tar.gz", false)]
    [InlineData("COM1", false)]
    [InlineData("lpt9.log", false)]
    [InlineData("COM²", false)]
    [InlineData("CONIN$", false)]
    [InlineData("saves.", false)]
    [InlineData("saves ", false)]
    [InlineData("a:b", false)]
    [InlineData("what?", false)]
    [InlineData("", false)]
    public void A_name_Windows_keeps_for_a_device_or_cannot_store_is_not_portable(string name, bool portable) =>
        Assert.Equal(portable, WindowsPath.IsPortableName(name));

    /// <summary>
    /// Server and share together form the root.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Users\Ann\saves", "Users|Ann|saves")]
    [InlineData(@"\\server\share\saves\old", "saves|old")]
    public void The_parts_after_the_root_leave_out_the_drive_or_the_share(string path, string parts) =>
        Assert.Equal(parts.Split('|'), WindowsPath.PartsAfterRoot(path));
}
