/*
 * Reads the Linux library as plain bytes, without loading it, and looks names up in it with
 * ElfSymbols.Find. Names that are there must map to a positive value, unknown names must be absent
 * from the result, and bytes that are no ELF library must give an empty result, not an exception.
 */
namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>The symbol lookup that finds the window library's mouse-button hook inside the shipped Raylib.</summary>
public class ElfSymbolsTests
{
    private static readonly string Library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_library_names_its_button_hook_and_an_exported_function()
    {
        var found = ElfSymbols.Find(File.ReadAllBytes(Library), ["glfwSetMouseButtonCallback", "InitWindow", "NoSuchFunction"]);

        Assert.True(found["glfwSetMouseButtonCallback"] > 0);
        Assert.True(found["InitWindow"] > 0);
        Assert.False(found.ContainsKey("NoSuchFunction"));
    }

    /// <summary>
    /// The cases are no bytes at all, the ELF magic with its header cut off, and a longer buffer
    /// that starts with MZ.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F' })]
    [InlineData(new byte[] { (byte)'M', (byte)'Z', 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void A_file_that_is_no_elf_library_finds_nothing(byte[] file) =>
        Assert.Empty(ElfSymbols.Find(file, ["InitWindow"]));
}
