/*
 * Runs the checks that set the banks, the roster and the cards side by side. The tests hand data
 * from ShippedContent to ContentChecks or BankChecks, or compare it themselves, and get a sequence
 * of problem texts. AssertNone then runs that sequence and fails with the whole list. Questions
 * and Roster are cached lists shared between the tests, so a check must leave them unchanged.
 */
namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// The shipped content read as a fan reads it across all five banks and the cards: a fact after every question, no
/// question asked twice, no answer handed over by a card, distractors a fan could believe, and cards that differ.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class WholeGameContentTests
{
    /// <summary>
    /// Bank names come without ".json", the form the theory compares with question.Bank; a file
    /// name here would select no questions at all.
    /// </summary>
    public static TheoryData<string> Banks => new(ShippedContent.BankNames);

    // Pairs of questions that tell one match from two sides on purpose, each a different feat of it.
    private static readonly HashSet<string> ToldTwiceOnPurpose = new(StringComparer.Ordinal);

    [Fact]
    public void Every_shipped_card_names_its_player_as_the_roster_does()
    {
        // Each line is split at its first '=', so "ab=C=D" gives id "ab" and name "C=D". Empty
        // lines are skipped; a line without '=' or a repeated id throws.
        var shipped = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "resources", "Players", "names.txt"))
            .Where(line => line.Length > 0)
            .ToDictionary(line => line[..line.IndexOf('=', StringComparison.Ordinal)], line => line[(line.IndexOf('=', StringComparison.Ordinal) + 1)..], StringComparer.Ordinal);
        var roster = ShippedContent.Roster.ToDictionary(player => player.Id, player => player.Name, StringComparer.Ordinal);
        // Starts from the pictures: a card fails if either list lacks it or the names differ in
        // any character, case included. A roster player without a picture isn't reported here.
        var problems = ShippedContent.Cards()
            .Where(card => !shipped.TryGetValue(card, out var name) || !roster.TryGetValue(card, out var listed) || name != listed)
            .Select(card => $"'{card}' is named '{shipped.GetValueOrDefault(card)}', the roster says '{roster.GetValueOrDefault(card)}'");
        AssertNone(problems);
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void Every_question_has_a_fact_of_at_most_140_characters(string bank) =>
        AssertNone(ContentChecks.MissingOrLongFacts(ShippedContent.Questions.Where(question => question.Bank == bank)));

    /// <summary>
    /// The full question list goes in, not one bank at a time, so a repeat between two banks can be
    /// found, which the per-bank test in ShippedContentTests can't do.
    /// </summary>
    [Fact]
    public void No_two_questions_in_the_game_ask_for_the_same_answer_in_nearly_the_same_words() =>
        AssertNone(ContentChecks.Repeats(ShippedContent.Questions, ShippedContent.Roster));

    [Fact]
    public void No_text_question_is_answered_by_a_figure_on_the_keyed_players_card() =>
        AssertNone(ContentChecks.CardGiveAways(ShippedContent.Questions, ShippedContent.Roster));

    [Fact]
    public void Every_name_quiz_distractor_played_in_a_year_the_question_names() =>
        AssertNone(ContentChecks.EraGiveAways(ShippedContent.Questions, ShippedContent.Roster));

    [Fact]
    public void No_name_quiz_question_is_answered_by_the_team_strip_or_the_figure_alone() =>
        AssertNone(ContentChecks.OddCardsOut(ShippedContent.Questions, ShippedContent.Roster));

    [Fact]
    public void Every_roster_name_is_spelt_one_way_across_the_banks_and_cards() =>
        AssertNone(ContentChecks.SpellingVariants(ShippedContent.Questions, ShippedContent.Roster));

    [Fact]
    public void Every_drawn_card_belongs_to_a_roster_player_and_some_question_shows_it() =>
        AssertNone(ContentChecks.UnusedOrUnknownCards(ShippedContent.Questions, ShippedContent.Cards(), ShippedContent.Roster));

    [Fact]
    public void No_name_quiz_question_shows_two_cards_of_one_team_with_the_same_figure() =>
        AssertNone(ContentChecks.LookAlikes(ShippedContent.Questions, ShippedContent.Figures()));

    /// <summary>
    /// Catches a player missing from the figure list too: GetValueOrDefault then gives a tuple
    /// whose Team is null, which never equals the roster's team, as that is at least an empty
    /// string.
    /// </summary>
    [Fact]
    public void The_figure_list_covers_every_roster_player_in_their_own_team() =>
        AssertNone(ShippedContent.Roster
            .Where(player => ShippedContent.Figures().GetValueOrDefault(player.Id).Team != player.Team)
            .Select(player => $"{player.Id}: the figure list is out of date; draw the cards again"));

    [Fact]
    public void Every_roster_entry_gives_the_batting_hand_the_bowling_style_and_a_well_formed_era() =>
        AssertNone(ContentChecks.RosterEntryProblems(ShippedContent.Roster));

    [Fact]
    public void Every_question_has_an_id_of_its_own_bank_used_once_in_the_game() =>
        AssertNone(BankChecks.IdProblems(ShippedContent.Questions));

    [Fact]
    public void Every_womens_question_is_marked_and_every_level_asks_at_least_two()
    {
        AssertNone(BankChecks.UnmarkedWomensQuestions(ShippedContent.Questions, ShippedContent.Roster)
            .Concat(BankChecks.TooFewWomenPerLevel(ShippedContent.Questions)));
    }

    [Fact]
    public void Every_kind_of_question_named_is_a_known_one() =>
        AssertNone(BankChecks.KindProblems(ShippedContent.Questions));

    /// <summary>
    /// The questions come from the resources copied to the output folder, but the list of ids from
    /// the source tree, so an outdated build output can make the two disagree.
    /// </summary>
    [Fact]
    public void Every_record_is_dated_at_the_contents_year_and_listed_to_be_refreshed()
    {
        AssertNone(BankChecks.UndatedRecords(ShippedContent.Questions)
            .Concat(BankChecks.TimeSensitiveListProblems(ShippedContent.Questions, ShippedContent.TimeSensitiveIds())));
    }

    [Fact]
    public void No_fact_answers_another_question() =>
        AssertNone(BankChecks.FactsThatAnswerOthers(ShippedContent.Questions, ShippedContent.Roster, new HashSet<string>(StringComparer.Ordinal)));

    [Fact]
    public void No_two_questions_tell_the_same_feat() =>
        AssertNone(BankChecks.FactsToldTwice(ShippedContent.Questions, ShippedContent.Roster, ToldTwiceOnPurpose));

    /// <summary>
    /// ToList runs the lazy queries once, and both the count and the message use that result. An
    /// empty list passes; two problems print "2 problem(s):" and a line for each.
    /// </summary>
    private static void AssertNone(IEnumerable<string> problems)
    {
        var found = problems.ToList();
        Assert.True(found.Count == 0, $"{found.Count} problem(s):\n" + string.Join("\n", found));
    }
}
