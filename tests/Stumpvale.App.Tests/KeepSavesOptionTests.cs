/*
 * Parses whole command lines and checks which mixes of run mode, --keep-saves and --data-dir yield
 * a scratch folder and which an error.
 */
namespace Stumpvale.App.Tests;

/// <summary>A tour or smoke run keeps its saves in the usual folder only when asked, and only those runs can.</summary>
public sealed class KeepSavesOptionTests
{
    /// <summary>
    /// The first and third rows differ only in --keep-saves, which turns the scratch folder off.
    /// </summary>
    [Theory]
    [InlineData("--smoke win.png --keep-saves", false)]
    [InlineData("--tour shots --keep-saves --data-dir saves", false)]
    [InlineData("--smoke win.png", true)]
    public void A_smoke_or_tour_run_keeping_its_saves_plays_in_the_usual_or_given_folder(string line, bool scratch)
    {
        var result = CommandLine.Parse(line.Split(' '));

        Assert.Null(result.Error);
        Assert.Equal(scratch, result.Options!.UsesScratchFolder);
    }

    /// <summary>
    /// The last row is refused without --keep-saves: a smoke run then plays in a scratch folder,
    /// which contradicts a given one.
    /// </summary>
    [Theory]
    [InlineData("--keep-saves")]
    [InlineData("--bench --keep-saves")]
    [InlineData("--screenshot shot.png --keep-saves")]
    [InlineData("--smoke win.png --data-dir saves")]
    public void Keeping_saves_outside_a_smoke_or_tour_run_or_a_data_folder_for_a_fresh_run_is_refused(string line)
    {
        var result = CommandLine.Parse(line.Split(' '));

        Assert.Null(result.Options);
        Assert.NotNull(result.Error);
    }
}
