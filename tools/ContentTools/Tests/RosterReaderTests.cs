/*
 * Feeds small roster files to RosterReader.Read and checks the cards or the error it gives.
 * WriteRoster wraps player objects in the players array and saves them in a temporary folder, and
 * Read gets that path. Bad entries are made by replacing one piece of GoodPlayer, so each case
 * breaks one rule. The expected failure is a ContentToolException whose message names the problem,
 * even for broken JSON.
 */
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Tests;

public sealed class RosterReaderTests : IDisposable
{
    /// <summary>
    /// The rejection cases search this text for exact pieces, so a change in spelling or spacing
    /// here must be repeated in their data.
    /// </summary>
    private const string GoodPlayer =
        """{"id":"sachin-tendulkar","name":"Sachin Tendulkar","team":"India","role":"batter","era":"1989-2013","bats":"right","bowls":"leg-spin","facts":["Most Test runs: 15,921","100 international centuries"]}""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has its own folder and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("roster-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Reads_a_good_entry_with_its_kit_and_role()
    {
        var cards = RosterReader.Read(WriteRoster(GoodPlayer));

        var card = Assert.Single(cards);
        Assert.Equal("sachin-tendulkar", card.Id);
        Assert.Equal("India", card.Kit.Team);
        Assert.Equal(PlayerRole.Batter, card.Role);
        Assert.Equal(BattingHand.Right, card.Bats);
        Assert.Equal(BowlingStyle.LegSpin, card.Bowls);
        Assert.False(card.Women);
        Assert.Equal(["Most Test runs: 15,921", "100 international centuries"], card.Facts);
    }

    /// <summary>
    /// The fact counts include the first fact: removing the second leaves 1, and putting three in
    /// its place gives 4. A field that is left out is reported like an empty one, as the case
    /// without bats shows.
    /// </summary>
    [Theory]
    [InlineData("\"id\":\"sachin-tendulkar\"", "\"id\":\"../escape\"", "id must be lower-case words")]
    [InlineData("\"team\":\"India\"", "\"team\":\"Atlantis\"", "team 'Atlantis' is not one of")]
    [InlineData("\"role\":\"batter\"", "\"role\":\"umpire\"", "role 'umpire' is not one of")]
    [InlineData("\"era\":\"1989-2013\"", "\"era\":\" \"", "era is missing")]
    [InlineData("\"bats\":\"right\"", "\"bats\":\"both\"", "bats 'both' is not one of")]
    [InlineData("\"bats\":\"right\",", "", "bats '' is not one of")]
    [InlineData("\"bowls\":\"leg-spin\"", "\"bowls\":\"leggies\"", "bowls 'leggies' is not one of")]
    [InlineData(",\"100 international centuries\"", "", "needs 2 to 3 non-empty facts, has 1")]
    [InlineData("\"100 international centuries\"", "\"a\",\"b\",\"c\"", "needs 2 to 3 non-empty facts, has 4")]
    [InlineData("\"100 international centuries\"", "\"Tendulkar's 100 centuries\"", "fact gives the name away")]
    public void Rejects_a_bad_entry_naming_the_problem(string good, string bad, string problem)
    {
        // Replace leaves the text unchanged when the piece is not found; the entry would then be
        // accepted and Assert.Throws would fail.
        var path = WriteRoster(GoodPlayer.Replace(good, bad, StringComparison.Ordinal));

        var error = Assert.Throws<ContentToolException>(() => RosterReader.Read(path));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Rejects_an_id_used_twice()
    {
        var path = WriteRoster(GoodPlayer + "," + GoodPlayer);

        var error = Assert.Throws<ContentToolException>(() => RosterReader.Read(path));
        Assert.Contains("id is used twice", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Reports_broken_json_as_a_problem_not_a_crash()
    {
        var path = Path.Combine(_folder, "roster.json");
        File.WriteAllText(path, "{\"players\": [");

        var error = Assert.Throws<ContentToolException>(() => RosterReader.Read(path));
        Assert.Contains("not valid roster JSON", error.Message, StringComparison.Ordinal);
    }

    private string WriteRoster(string players)
    {
        var path = Path.Combine(_folder, "roster.json");
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // JSON.
        File.WriteAllText(path, $$"""{"players":[{{players}}]}""");
        return path;
    }
}
