/*
 * Checks the table of quiz categories against names written out in full, because stored progress
 * is found by these exact strings. A category can be reached by bank file or by mode, and both
 * ways must lead to the same object. Reflection over PlayerProgress shows which fields a category
 * really writes, so a value that lands in a neighbour's field is noticed. The remaining tests fix
 * the category order, the shape of the record and the level titles.
 */
using Stumpvale.Game.Core;
using Stumpvale.Game.Progress;

namespace Stumpvale.Game.Tests.Core;

/// <summary>The per-category names that stored progress is found by; several are irregular on purpose.</summary>
[Collection(GameCollection.Name)]
public sealed class QuizCategoryTests
{
    /// <summary>
    /// A row gives the bank file, the mode, the level prefix, the round-up key and the field of the
    /// record. Key and field differ, as in "TstRoundUp" and TstRoundNumbr, so one cannot be worked
    /// out from the other.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Categories => new()
    {
        { "guessit.json", "guess", "ImgLvl", "ImgRoundUp", nameof(PlayerProgress.ImgRoundNumbr) },
        { "nameit.json", "name", "NamLvl", "NmRoundUp", nameof(PlayerProgress.NmRoundNmbr) },
        { "test.json", "test", "TstLvl", "TstRoundUp", nameof(PlayerProgress.TstRoundNumbr) },
        { "odi.json", "odi", "OdLvl", "OdRoundUp", nameof(PlayerProgress.OdRoundNumbr) },
        { "t20.json", "t20", "t20Lvl", "t20RoundUp", nameof(PlayerProgress.t20RoundNumber) },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void Each_category_is_found_by_its_bank_file_with_its_exact_names(
        string bankFile, string mode, string levelPrefix, string roundUpKey, string roundUpField)
    {
        var category = QuizCategory.FromBankFile(bankFile);

        Assert.NotNull(category);
        Assert.Equal((mode, levelPrefix, roundUpKey), (category.Mode, category.LevelScorePrefix, category.RoundUpKey));
        var progress = new PlayerProgress();
        // The record starts at zero, so after writing 5 the list of non-zero fields must hold
        // exactly the expected one.
        category.SetRoundUpField(progress, 5);
        var set = typeof(PlayerProgress).GetFields().Where(f => (int)f.GetValue(progress)! != 0).Select(f => f.Name);
        Assert.Equal([roundUpField], set);
        // A level key is the prefix followed directly by the level number from 1, for example
        // "TstLvl8".
        Assert.Equal(levelPrefix + "8", ProgressKeys.LevelKey(levelPrefix, 8));
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Each_category_keeps_its_level_scores_in_its_own_eight_fields_in_level_order(
        string bankFile, string mode, string levelPrefix, string roundUpKey, string roundUpField)
    {
        var category = QuizCategory.FromBankFile(bankFile)!;
        Assert.Same(category, QuizCategory.FromMode(mode));
        Assert.Equal(roundUpKey, category.RoundUpKey);

        for (var levelIndex = 0; levelIndex < 8; levelIndex++)
        {
            // A fresh record for each level keeps an earlier write from hiding one that went to
            // the wrong field.
            var progress = new PlayerProgress();
            // The method returns a reference into the record, so the assignment writes the field
            // itself. For test.json, index 2 puts 72 into TstLvl3.
            category.LevelScoreFieldOf(progress, levelIndex) = 70 + levelIndex;
            category.RoundUpField(progress) = 3;

            // Both written values are non-zero, so the dictionary must hold these two entries and
            // nothing else. A third entry would mean a write to a second field.
            var set = typeof(PlayerProgress).GetFields().Where(f => (int)f.GetValue(progress)! != 0).ToDictionary(f => f.Name, f => (int)f.GetValue(progress)!);
            Assert.Equal(new Dictionary<string, int> { [levelPrefix + (levelIndex + 1)] = 70 + levelIndex, [roundUpField] = 3 }, set);
        }
    }

    /// <summary>
    /// The near misses are a capital letter, a bank file name given as a mode, and empty and null
    /// text. They give null and do not throw.
    /// </summary>
    [Theory]
    [InlineData("Guess")]
    [InlineData("guessit.json")]
    [InlineData("")]
    [InlineData(null)]
    public void A_mode_that_is_not_exactly_one_of_the_five_modes_no_category(string? mode) =>
        Assert.Null(QuizCategory.FromMode(mode));

    /// <summary>
    /// "test" is a valid mode but not a bank file name, so the two lookups must not accept each
    /// other's names.
    /// </summary>
    [Theory]
    [InlineData("Test.json")]
    [InlineData("test")]
    [InlineData(" test.json")]
    [InlineData("")]
    [InlineData(null)]
    public void A_bank_file_name_that_is_not_exactly_one_of_the_five_names_no_category(string? bankFile) =>
        Assert.Null(QuizCategory.FromBankFile(bankFile));

    [Fact]
    public void The_categories_come_in_the_order_of_the_main_menu_subscriptions() =>
        Assert.Equal(["guessit.json", "nameit.json", "test.json", "odi.json", "t20.json"], QuizCategory.All.Select(c => c.BankFileName));

    [Fact]
    public void The_progress_record_has_its_46_fields_in_order_all_starting_at_0()
    {
        var progress = new PlayerProgress();
        var fields = typeof(PlayerProgress).GetFields();

        // The 46 fields are the highest score, five round numbers and five categories with eight
        // level scores each: 1 + 5 + 40.
        Assert.Equal(46, fields.Length);
        Assert.Equal(["HighestScore", "t20RoundNumber", "OdRoundNumbr", "TstRoundNumbr", "ImgRoundNumbr", "NmRoundNmbr", "t20Lvl1"],
            fields.Take(7).Select(f => f.Name));
        Assert.Equal("NamLvl8", fields[^1].Name);
        Assert.All(fields, f => Assert.Equal(0, f.GetValue(progress)));
    }

    [Fact]
    public void The_eight_levels_have_their_labels_and_titles()
    {
        // Titles and labels are asked for by index from 0, so index 2 gives "PRO" and "LEVEL 3".
        Assert.Equal(["ROOKIE", "BEGINNER", "PRO", "ELITE", "STAR PLAYER", "COACH", "MENTOR", "SELECTOR"],
            Enumerable.Range(0, 8).Select(LevelTitles.Title));
        Assert.Equal(Enumerable.Range(1, 8).Select(n => $"LEVEL {n}"), Enumerable.Range(0, 8).Select(LevelTitles.Label));
    }
}
