/*
 * Checks the ContentChecks methods, and the number and year readers of ContentText beneath them,
 * on small questions and a five-player roster. Text builds a question answered in words and Name
 * one answered by cards, while Numbered gives them the positions that appear in problem labels.
 * The players' eras, teams and card facts are part of the test data: each check compares questions
 * against them, so changing one can alter the result of several tests. The checks return lines of
 * text, and the tests assert on their number, order or wording.
 */
namespace Stumpvale.Game.Tests.Content;

/// <summary>The content checks on small hand-made banks: each catches the fault it is for and lets the fixed form pass.</summary>
[Collection(GameCollection.Name)]
public sealed class ContentChecksTests
{
    /// <summary>
    /// The only South African in the roster, with a career that starts after 1984. The odd-card,
    /// era and look-alike tests rely on one or both, and the give-away test on the figure 292.
    /// </summary>
    private static readonly RosterEntry Kallis = Player("jacques-kallis", "Jacques Kallis", "South Africa", "1995-2014", "292 Test wickets", "45 Test centuries");
    private static readonly RosterEntry Lloyd = Player("clive-lloyd", "Clive Lloyd", "West Indies", "1966-1985", "Led 1975 & 1979 WC wins", "Led 27-match unbeaten run");
    private static readonly RosterEntry Gayle = Player("chris-gayle", "Chris Gayle", "West Indies", "1999-2021", "175* in IPL, 2013", "333 v Sri Lanka, 2010");
    /// <summary>
    /// His era covers 1984 but not 2010, so he is a fair distractor for the first year and would be
    /// ruled out by the second.
    /// </summary>
    private static readonly RosterEntry Richards = Player("viv-richards", "Viv Richards", "West Indies", "1974-1991", "189* v England, 1984", "56-ball Test ton, 1986");
    /// <summary>
    /// The surname has 12 letters. That is long enough to be searched for on its own (8 or more)
    /// and to be allowed two letters of difference (10 or more).
    /// </summary>
    private static readonly RosterEntry Murali = Player("muttiah-muralitharan", "Muttiah Muralitharan", "Sri Lanka", "1992-2011", "800 Test wickets", "534 ODI wickets");
    /// <summary>
    /// Three West Indies players let a question have team-mates among its cards. Adding a player
    /// here also adds an "in the roster but not drawn" line to the exact list expected by the
    /// unused-card test.
    /// </summary>
    private static readonly RosterEntry[] Roster = [Kallis, Lloyd, Gayle, Richards, Murali];

    /// <summary>
    /// Different spellings must come out as one form, since the give-away check compares figures as
    /// text: "8 for 15" becomes 8/15, 10,000 loses its comma, and "400 not out" and "400*" give a
    /// single 400. The 20 in T20I is not a figure. Expected values are split at commas and both
    /// sides are sorted, so order does not matter.
    /// </summary>
    [Theory]
    [InlineData("Who took 8 for 15 at Trent Bridge?", "8/15")]
    [InlineData("Who made 10,000 Test runs first?", "10000")]
    [InlineData("Who made 400 not out, or 400*?", "400")]
    [InlineData("Who took 5/3 in a T20I at the 2014 T20 World Cup?", "5/3,2014")]
    [InlineData("Who hit a 54-ball hundred in 2016?", "54,2016")]
    public void Numbers_are_read_one_way_and_leave_out_single_digits_and_format_names(string text, string expected) =>
        Assert.Equal(expected.Split(',').Order(), ContentText.Numbers(text).Order());

    /// <summary>
    /// "1982-83" gives both years, but "between 2004 and 2019" gives only the two named, not those
    /// between. A longer number such as 15921 holds no year. Dropping empty entries lets an empty
    /// expectation mean no years; otherwise int.Parse would throw on it.
    /// </summary>
    [Theory]
    [InlineData("Who captained England on the 1982-83 Ashes tour?", "1982,1983")]
    [InlineData("Who played between 2004 and 2019?", "2004,2019")]
    [InlineData("Who made 15921 runs?", "")]
    public void Years_named_in_a_question_include_a_season_written_short(string text, string expected) =>
        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).Order(), ContentText.Years(text).Order());

    [Fact]
    public void A_question_without_a_fact_or_with_one_too_long_is_reported()
    {
        // A null fact is treated as an empty one. The second fact is one character over
        // LongestFact, which is 140, and the third is short and differs from its question, so it
        // passes.
        var questions = Numbered(
        [
            Text("test", "Who took 292 Test wickets?", "Jacques Kallis") with { Fact = null },
            Text("test", "Who made 45 Test centuries?", "Jacques Kallis") with { Fact = new string('x', 141) },
            Text("test", "How many days is a Test?", "Five") with { Fact = "Tests were often timeless before 1939." },
        ]);

        var problems = ContentChecks.MissingOrLongFacts(questions).ToList();

        Assert.Equal(2, problems.Count);
        Assert.Contains("no fact", problems[0]);
        Assert.Contains("141 characters", problems[1]);
    }

    [Fact]
    public void The_same_question_in_two_banks_is_a_repeat_but_its_womens_counterpart_is_not()
    {
        // The first two have the same key only because the roster turns the card id clive-lloyd
        // into the name Clive Lloyd. Their answer sets still differ, as ids are compared with
        // names, so they must reach the stricter limit of 0.6. The last two have the same key and
        // the same answers, and are spared only because one is about women and the other is not.
        var questions = Numbered(
        [
            Text("test", "Who captained West Indies in their 5-0 'Blackwash' of England in 1984?", "Clive Lloyd"),
            Name("Who captained the West Indies in their 5-0 'Blackwash' of England in 1984?", Lloyd, Gayle, Richards, Kallis),
            Text("odi", "Which team had won the most men's Cricket World Cups by the end of 2025?", "Australia"),
            Text("odi", "Which team had won the most women's Cricket World Cups by the end of 2025?", "Australia"),
        ]);

        var problem = Assert.Single(ContentChecks.Repeats(questions, Roster));
        Assert.StartsWith("test L1 Q1 and nameit L1 Q2", problem);
    }

    [Fact]
    public void Two_questions_with_the_same_key_and_four_answers_in_much_the_same_words_are_a_repeat()
    {
        // The first two share all four answers, so a similarity of 0.4 is enough to report them.
        // The third has Jimmy Cook in place of Clive Rice, so any pair with it needs 0.6.
        var questions = Numbered(
        [
            Text("test", "Who captained South Africa in their first Test after readmission, in 1992?", "Kepler Wessels", "Ali Bacher", "Clive Rice", "Hansie Cronje"),
            Text("odi", "Who captained South Africa at their first World Cup, in 1992?", "Kepler Wessels", "Ali Bacher", "Clive Rice", "Hansie Cronje"),
            Text("odi", "Who captained South Africa in their first ODI, in 1991?", "Kepler Wessels", "Ali Bacher", "Jimmy Cook", "Hansie Cronje"),
        ]);

        Assert.Single(ContentChecks.Repeats(questions, Roster));
    }

    [Fact]
    public void A_text_question_asking_for_a_figure_the_keyed_card_prints_is_a_give_away()
    {
        // Each of the first two takes a different route. Q1 is keyed to Kallis and contains 292,
        // which his card prints; Q2 names Kallis and has 292 as its answer. Q3 is also keyed to
        // him, but 2003 is on neither of his card facts.
        var questions = Numbered(
        [
            Text("test", "Which South African took 292 Test wickets?", "Jacques Kallis"),
            Text("test", "How many Test wickets did Jacques Kallis take?", "292", "290", "300", "302"),
            Text("test", "Which South African took a catch off the first ball of the 2003 World Cup?", "Jacques Kallis"),
        ]);

        var problems = ContentChecks.CardGiveAways(questions, Roster).ToList();

        Assert.Equal(2, problems.Count);
        Assert.Contains("test L1 Q1", problems[0]);
        Assert.Contains("test L1 Q2", problems[1]);
    }

    [Fact]
    public void A_name_quiz_distractor_who_had_not_yet_played_in_the_year_asked_is_a_give_away()
    {
        var question = Name("Who captained the West Indies in their 'Blackwash' of England in 1984?", Lloyd, Gayle, Richards, Kallis);
        // The deadline is removed before years are read, which leaves none, so the question is
        // skipped. If 2024 counted, Lloyd, Richards and Kallis would all be reported.
        var record = Name("Who had made the most Test runs for the West Indies by the end of 2024?", Gayle, Lloyd, Richards, Kallis);
        // "former" and "selectors" mark a role after playing, so the question is skipped.
        // Otherwise Richards, whose era ends in 1991, would be reported for 2010.
        var laterRole = Name("Which former captain chaired the West Indies selectors in 2010?", Lloyd, Gayle, Richards, Kallis);

        var problems = ContentChecks.EraGiveAways([question, record, laterRole], Roster).ToList();

        // Both come from the 1984 question: Gayle began in 1999 and Kallis in 1995, while Richards
        // had already started. The key, Lloyd, is not tested.
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, problem => problem.Contains("Chris Gayle (1999-2021)", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("Jacques Kallis (1995-2014)", StringComparison.Ordinal));
    }

    [Fact]
    public void The_only_card_of_its_team_among_team_mates_and_a_womans_card_among_mens_are_give_aways()
    {
        var perry = Player("ellyse-perry", "Ellyse Perry", "Australia", "2007-") with { Women = true };
        // In the first question the key is the one South African beside three West Indies cards.
        // The second has the same four cards, but the odd one is a distractor, so it passes. The
        // third has four different teams, so no card stands out by team, and only the mix of women
        // and men is reported.
        var questions = Numbered(
        [
            Name("Which card belongs to Jacques Kallis?", Kallis, Lloyd, Gayle, Richards),
            Name("Which card belongs to Clive Lloyd?", Lloyd, Gayle, Richards, Kallis),
            Name("Who was the first to take 800 Test wickets?", Murali, Kallis, Lloyd, perry),
        ]);

        // Perry has to be in the roster passed in: a question with an answer card the roster lacks
        // is skipped, and the mixed question would then give no problem.
        var problems = ContentChecks.OddCardsOut(questions, [.. Roster, perry]).ToList();

        Assert.Equal(2, problems.Count);
        Assert.StartsWith("nameit L1 Q1: Jacques Kallis is the only South Africa card", problems[0]);
        Assert.StartsWith("nameit L1 Q3: mixes women's and men's cards", problems[1]);
    }

    [Fact]
    public void A_second_spelling_of_a_roster_name_is_reported_wherever_it_appears()
    {
        // "Muralidaran" is two edits from Muralitharan: d for t, and a missing h. Q1 is caught
        // both as a name pair and as a long surname alone, but the two messages are identical and
        // the result is a set, so it counts once. Q2 has only the surname, and Q3 is spelt
        // correctly.
        var questions = Numbered(
        [
            Text("test", "Who passed 800 Test wickets?", "Muttiah Muralidaran", "Shane Warne", "Anil Kumble", "James Anderson"),
            Text("odi", "Muralidaran took how many ODI wickets?", "534"),
            Text("t20", "Who is Sri Lanka's Muttiah Muralitharan?", "A spinner"),
        ]);

        var problems = ContentChecks.SpellingVariants(questions, Roster).ToList();

        Assert.Equal(2, problems.Count);
        Assert.All(problems, problem => Assert.Contains("Muralidaran", problem));
    }

    [Fact]
    public void A_card_no_question_shows_and_a_question_card_the_roster_lacks_are_reported()
    {
        var question = Name("Which card belongs to Clive Lloyd?", Lloyd, Gayle, Richards, Kallis);

        var problems = ContentChecks.UnusedOrUnknownCards([question], new HashSet<string> { "clive-lloyd", "chris-gayle", "viv-richards", "jacques-kallis", "old-card" }, Roster).ToList();

        // old-card appears twice because it fails two separate comparisons, with the questions and
        // with the roster. The lines are sorted ordinally, so "no question" comes before "not in"
        // as a space sorts before a letter.
        Assert.Equal(["muttiah-muralitharan: in the roster but not drawn", "old-card: drawn but no question shows it", "old-card: drawn but not in the roster"], problems);
    }

    [Fact]
    public void Two_cards_of_one_team_with_one_figure_in_a_question_look_alike_but_across_teams_they_do_not()
    {
        var question = Name("Which card belongs to Clive Lloyd?", Lloyd, Gayle, Richards, Kallis);
        // Cards are grouped by team and figure together. Richards shares a figure with Kallis and
        // a team with Lloyd, but never both with one card. Each answer needs an entry here, as a
        // missing one gives its own problem line and would break Single.
        var figures = new Dictionary<string, (string Team, string Figure)>
        {
            ["clive-lloyd"] = ("West Indies", "batter-drive/mirrored"),
            ["chris-gayle"] = ("West Indies", "batter-drive/mirrored"),
            ["viv-richards"] = ("West Indies", "batter-pull"),
            ["jacques-kallis"] = ("South Africa", "batter-pull"),
        };

        var problem = Assert.Single(ContentChecks.LookAlikes([question], figures));
        Assert.Contains("clive-lloyd and chris-gayle", problem);
    }

    /// <summary>
    /// Each failing row breaks one rule only, so Single holds. Women may be true or absent but not
    /// false, and a null bowling style prints as empty quotes. "1983-1983" must be shortened to
    /// 1983, while an open era such as "2008-" is exempt from that rule. The last row uses an en
    /// dash instead of a hyphen, so its era cannot be read.
    /// </summary>
    [Theory]
    [InlineData("right", "off-spin", true, "1983", null)]
    [InlineData("right", "off-spin", null, "2008-", null)]
    [InlineData("both", "off-spin", null, "2004-2019", "bats 'both'")]
    [InlineData("left", null, null, "2004-2019", "bowls ''")]
    [InlineData("left", "none", false, "2004-2019", "women is written as false")]
    [InlineData("left", "none", null, "1983-1983", "written once, as 1983")]
    [InlineData("left", "none", null, "2019-2004", "in order")]
    [InlineData("left", "none", null, "2004–2019", "is not written as")]
    public void A_roster_entry_needs_its_hand_its_bowling_and_an_era_written_the_agreed_way(string bats, string? bowls, bool? women, string era, string? problem)
    {
        var player = Player("a-player", "A Player", "India", era) with { Bats = bats, Bowls = bowls, Women = women };

        var problems = ContentChecks.RosterEntryProblems([player]).ToList();

        if (problem is null) Assert.Empty(problems);
        else Assert.Contains(problem, Assert.Single(problems));
    }

    private static RosterEntry Player(string id, string name, string team, string era, params string[] facts) =>
        new(id, name, team, "batter", era, facts, "right", "none", null);

    /// <summary>Numbers the questions in order, so a problem names them as "test L1 Q1", "nameit L1 Q2" and so on.</summary>
    private static BankQuestion[] Numbered(params BankQuestion[] questions) =>
        questions.Select((question, index) => question with { Number = index + 1 }).ToArray();

    /// <summary>
    /// When no other answers are given, the same three are used. Two such questions with the same
    /// key therefore have equal answer sets, and the repeat check applies its lower limit of 0.4 to
    /// them.
    /// </summary>
    private static BankQuestion Text(string bank, string text, string key, params string[] others)
    {
        var answers = others.Length > 0 ? others : ["Somebody", "Someone else", "Another"];
        return new BankQuestion(bank, 1, 1, text, string.Empty, "A fact.",
            [new BankAnswer(key, string.Empty, true), .. answers.Select(answer => new BankAnswer(answer, string.Empty, false))]);
    }

    /// <summary>
    /// The answers hold only card ids, which is what makes IsNameQuiz true. The key comes first,
    /// then the others in the order given, and the look-alike message lists cards in that order.
    /// </summary>
    private static BankQuestion Name(string text, RosterEntry key, params RosterEntry[] others) =>
        new("nameit", 1, 1, text, string.Empty, "A fact.",
            [new BankAnswer(string.Empty, key.Id, true), .. others.Select(other => new BankAnswer(string.Empty, other.Id, false))]);
}
