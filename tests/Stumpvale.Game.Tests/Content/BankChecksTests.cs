/*
 * Runs small hand-made questions through the BankChecks methods and asserts on the problem lines
 * that come back. Text and Card build valid questions at level 1, number 1, and each test then
 * uses a with expression to set the one field its case is about. Numbered gives questions their
 * place in the array where a test must tell them apart by label. Many assertions match a fragment
 * or prefix of a message, so rewording a message or changing BankQuestion.Label can break them.
 * The static players are shared but only read, so the tests need no order.
 */
namespace Stumpvale.Game.Tests.Content;

/// <summary>The checks every bank must pass, on small hand-made questions: each catches its fault and lets the mended form pass.</summary>
[Collection(GameCollection.Name)]
public sealed class BankChecksTests
{
    private static readonly RosterEntry Raza = Player("sikandar-raza", "Sikandar Raza", "Zimbabwe");
    private static readonly RosterEntry Gayle = Player("chris-gayle", "Chris Gayle", "West Indies");
    /// <summary>
    /// Player does not mark anyone as a woman, so the flag is added here. The test for unmarked
    /// women's questions depends on it.
    /// </summary>
    private static readonly RosterEntry Knight = Player("heather-knight", "Heather Knight", "England") with { Women = true };
    private static readonly RosterEntry Athapaththu = Player("chamari-athapaththu", "Chamari Athapaththu", "Sri Lanka") with { Women = true };
    private static readonly RosterEntry Bates = Player("suzie-bates", "Suzie Bates", "New Zealand") with { Women = true };
    private static readonly RosterEntry[] Roster = [Raza, Gayle, Knight, Athapaththu, Bates];
    /// <summary>
    /// An empty list of permitted pairs, for the checks that accept exceptions. An entry has the
    /// form "t20-0092&lt;guessit-0060": the id of the question answered, then the id of the
    /// question whose fact answers it.
    /// </summary>
    private static readonly HashSet<string> NoneAllowed = new(StringComparer.Ordinal);

    [Fact]
    public void An_id_missing_of_another_bank_or_used_twice_is_reported()
    {
        // One sound id, then an empty one, one with another bank's prefix, and a pair that share
        // an id.
        var questions = new[]
        {
            Text("test", "Q1", "A") with { Id = "test-0001" },
            Text("odi", "Q2", "A") with { Id = string.Empty },
            Text("odi", "Q3", "A") with { Id = "test-0002" },
            Text("t20", "Q4", "A") with { Id = "t20-0001" },
            Text("t20", "Q5", "A") with { Id = "t20-0001" },
        };

        var problems = BankChecks.IdProblems(questions).ToList();

        // The repeated id adds one line, not two: the count of 3 is the empty id, the odi question
        // with a test id, and one report for t20-0001.
        Assert.Equal(3, problems.Count);
        Assert.Contains("''", problems[0]);
        Assert.Contains("test-0002", problems[1]);
        Assert.Contains("already", problems[2]);
    }

    [Fact]
    public void A_womens_question_without_the_mark_and_a_level_with_fewer_than_two_marked_questions_are_reported_and_the_pool_does_not_count()
    {
        // At test level 1 only Q1 counts: Q2 lacks the mark and the Ellyse Perry question is in
        // the pool, which leaves 1, under the minimum of two. The odi level has exactly two marked
        // questions and passes.
        var questions = Numbered(
            Text("test", "Who made 242 in women's Tests?", "Kiran Baloch") with { Women = true },
            Text("test", "Who captained England from 2016?", "Heather Knight"),
            Text("test", "Who made 400 not out?", "Brian Lara"),
            Text("test", "Who made 213 not out in 2017?", "Ellyse Perry") with { Women = true, InPool = true },
            Text("odi", "Who made 229 not out in women's ODIs?", "Belinda Clark") with { Women = true },
            Text("odi", "Who made 232 not out in women's ODIs?", "Amelia Kerr") with { Women = true });

        // Q2 never says "women" in its text. What gives it away is its answer, Heather Knight,
        // whom the roster marks as a woman, so the roster has to be passed in.
        var unmarked = Assert.Single(BankChecks.UnmarkedWomensQuestions(questions, Roster));
        var fewer = Assert.Single(BankChecks.TooFewWomenPerLevel(questions));

        Assert.StartsWith("test L1 Q2: is about women's cricket", unmarked);
        Assert.StartsWith("test L1: 1 women's questions", fewer);
    }

    /// <summary>
    /// A null problem means the row must pass. Wording such as "remains", "still the lowest" or
    /// "the only man" needs a date, and 2025 is accepted where 2024 is reported, so these rows need
    /// new years when the accepted year moves on. The date may stand in the question while the
    /// claim stands in the fact. The last three rows guard against false alarms: "then the best" is
    /// already fixed in the past, a passed record has its own years, and "still a teenager" is no
    /// record.
    /// </summary>
    [Theory]
    [InlineData("Who made 974 runs in 1930?", "It remains the most runs by anyone in a Test series.", "a record with no date")]
    [InlineData("Which side was all out for 26 in 1955?", "It is still the lowest total in Test history.", "a record with no date")]
    [InlineData("Who is the only man to lead England at cricket and football?", "Tip Foster did both.", "a record with no date")]
    [InlineData("Who made 974 runs in 1930?", "It was the most runs in a Test series by the end of 2024.", "dated at 2024")]
    [InlineData("Who made 974 runs in 1930?", "It was the most runs in a Test series by the end of 2025.", null)]
    [InlineData("By the end of 2025, who had the best figures?", "She remains the only one with eight.", null)]
    [InlineData("Who took 5 for 6 in 2009?", "They were then the best in a men's T20 international.", null)]
    [InlineData("Who made 1,788 runs in 2006?", "He passed Viv Richards' record of 1,710 from 1976.", null)]
    [InlineData("Who took a hat-trick while still a teenager?", "He was 19.", null)]
    public void A_record_that_can_go_stale_carries_the_contents_year_in_its_question_or_its_fact(string text, string fact, string? problem)
    {
        var problems = BankChecks.UndatedRecords([Text("test", text, "Someone") with { Fact = fact }]).ToList();

        // Single also fails on a second problem, so a faulty row must give exactly one line.
        if (problem is null) Assert.Empty(problems);
        else Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void The_time_sensitive_list_names_every_dated_question_and_no_question_the_banks_lack()
    {
        // The first question is dated in its text and the second only in its fact, so both places
        // must be read. The third has no date and may stay off the list.
        var questions = new[]
        {
            Text("test", "By the end of 2025, who had the most Test runs?", "Sachin Tendulkar") with { Id = "test-0001" },
            Text("test", "Who made 974 in 1930?", "Don Bradman") with { Id = "test-0002", Fact = "The most in a series by the end of 2025." },
            Text("test", "How many days is a Test?", "Five") with { Id = "test-0003" },
        };

        var problems = BankChecks.TimeSensitiveListProblems(questions, new HashSet<string>(StringComparer.Ordinal) { "test-0001", "test-0099" }).ToList();

        // The questions are not passed through Numbered, so the second one is still labelled Q1
        // and the id in the message is what identifies it. The unknown list entry has no question,
        // hence no label, and comes last.
        Assert.Equal(["test L1 Q1: test-0002 is dated but missing from the time-sensitive list", "test-0099: in the time-sensitive list but in no bank"], problems);
    }

    [Fact]
    public void A_fact_that_holds_another_questions_answer_with_its_figure_is_reported_but_a_name_in_passing_is_not()
    {
        // The question writes "344 for 4" and "The Gambia" while the card's fact writes "344/4"
        // and "Gambia", so the match must survive both differences.
        var asked = Text("t20", "In October 2024, Zimbabwe made 344 for 4 in a T20I against which team?", "The Gambia") with { Id = "t20-0092" };
        var givesItAway = Card("guessit", Raza, "His 33-ball hundred came as Zimbabwe made 344/4 against Gambia at Nairobi in October 2024.") with { Id = "guessit-0060" };
        // Names The Gambia and Zimbabwe but shares no figure with the question asked, so it must
        // not be reported.
        var inPassing = Text("odi", "Which team did Zimbabwe play in Nairobi?", "Kenya") with { Id = "odi-0001", Fact = "Zimbabwe also played The Gambia there in 2019." };
        var questions = Numbered(asked, givesItAway, inPassing);

        var problem = Assert.Single(BankChecks.FactsThatAnswerOthers(questions, Roster, NoneAllowed));
        Assert.StartsWith("guessit L1 Q2's fact answers t20 L1 Q1 (The Gambia)", problem);
        // The same questions give no problem once the pair is permitted. The entry is made of ids,
        // which Numbered leaves unchanged, and not of labels, which shift with position.
        Assert.Empty(BankChecks.FactsThatAnswerOthers(questions, Roster, new HashSet<string>(StringComparer.Ordinal) { "t20-0092<guessit-0060" }));
    }

    [Fact]
    public void Two_facts_that_tell_one_feat_are_reported_but_two_players_told_in_the_same_words_are_not()
    {
        // Three pairs. The Gayle facts share 317 and 333 though one question is in words and the
        // other shows his card. The Knight facts share 2016, 2025 and Charlotte Edwards. The last
        // two facts are almost word for word the same but concern Athapaththu and Bates, so they
        // are separate feats.
        var questions = Numbered(
            Text("t20", "Which batter is the Universe Boss?", "Chris Gayle") with { Fact = "The Jamaican made two Test triple centuries: 317 in 2005 and 333 in 2010." },
            Card("guessit", Gayle, "Gayle hit two Test triple centuries: 317 against South Africa and 333 at Galle."),
            Card("guessit", Knight, "Knight took over as England captain from Charlotte Edwards in 2016 and led the side until 2025."),
            Card("nameit", Knight, "Knight was England captain from 2016, when Charlotte Edwards retired, until 2025."),
            Card("guessit", Athapaththu, "By the end of 2025 Athapaththu was Sri Lanka's leading run-scorer in both women's ODIs and T20Is."),
            Card("nameit", Bates, "By the end of 2025 Bates was New Zealand's leading run-scorer in both women's ODIs and T20Is."));

        var problems = BankChecks.FactsToldTwice(questions, Roster, NoneAllowed).ToList();

        Assert.Equal(2, problems.Count);
        // The question that comes first in the array is named first, so reordering the fixtures
        // changes these prefixes.
        Assert.StartsWith("t20 L1 Q1 and guessit L1 Q2", problems[0]);
        Assert.StartsWith("guessit L1 Q3 and nameit L1 Q4", problems[1]);
    }

    /// <summary>
    /// The second and third rows differ only in the capitals of NOT, which shows that the check is
    /// case-sensitive. The last row has an unknown kind with harmless text, so the kind alone
    /// causes the report.
    /// </summary>
    [Theory]
    [InlineData("which-first", "Which came first?", null)]
    [InlineData("not", "Which of these did NOT win a World Cup?", null)]
    [InlineData("not", "Which of these did not win a World Cup?", "says NOT")]
    [InlineData("trivia", "Which came first?", "is not one of")]
    public void A_kind_is_a_known_one_and_a_which_is_not_question_says_so_in_capitals(string kind, string text, string? problem)
    {
        var problems = BankChecks.KindProblems([Text("odi", text, "A") with { Kind = kind }]).ToList();

        if (problem is null) Assert.Empty(problems);
        else Assert.Contains(problem, Assert.Single(problems));
    }

    private static RosterEntry Player(string id, string name, string team) => new(id, name, team, "batter", "2008-", ["A fact"], "right", "none", null);

    /// <summary>
    /// Counts from 1 across the whole array, not per bank: a guessit question placed second is
    /// "guessit L1 Q2" even if it is the first of its bank. The with expression makes copies, so
    /// the questions passed in keep their number.
    /// </summary>
    private static BankQuestion[] Numbered(params BankQuestion[] questions) =>
        questions.Select((question, index) => question with { Number = index + 1 }).ToArray();

    /// <summary>
    /// Leaves Id empty and every Card empty, so IsTextQuiz holds. Tests that depend on ids must set
    /// them.
    /// </summary>
    private static BankQuestion Text(string bank, string text, string key) =>
        new(bank, 1, 1, text, string.Empty, "A fact.",
            [new BankAnswer(key, string.Empty, true), new BankAnswer("Somebody", string.Empty, false), new BankAnswer("Someone else", string.Empty, false)]);

    /// <summary>A picture-quiz question on <paramref name="player"/>'s card, or a name-quiz one asking for it.</summary>
    private static BankQuestion Card(string bank, RosterEntry player, string fact) =>
        bank == "guessit"
            ? new(bank, 1, 1, "Who is on this card?", player.Id, fact, [new BankAnswer(player.Name, string.Empty, true), new BankAnswer("Somebody", string.Empty, false)])
            : new(bank, 1, 1, $"Which card belongs to {player.Name}?", string.Empty, fact, [new BankAnswer(string.Empty, player.Id, true), new BankAnswer(string.Empty, "someone", false)]);
}
