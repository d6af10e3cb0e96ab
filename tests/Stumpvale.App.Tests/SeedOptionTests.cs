/*
 * Follows the `--seed` argument from CommandLine.Parse into Options.Seed and on through
 * RunRandom.For into the numbers a run draws. The parsing tests stop at the result, where success
 * has a null Error and refusal has null Options. The last test compares strings built by Draws,
 * which parses its arguments and asks for a random source anew on each call.
 */
namespace Stumpvale.App.Tests;

/// <summary>The seed from the command line: one seed, one run's draws; another seed or none, other draws.</summary>
public sealed class SeedOptionTests
{
    [Theory]
    [InlineData("--seed", "42", 42)]
    [InlineData("--seed=0", null, 0)]
    [InlineData("--seed", "2147483647", int.MaxValue)]
    public void A_whole_number_seeds_the_run(string option, string? value, int seed)
    {
        var result = CommandLine.Parse(value is null ? [option] : [option, value]);

        Assert.Null(result.Error);
        Assert.Equal(seed, result.Options!.Seed);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("seven")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("--debug")]
    public void A_seed_that_is_no_whole_number_or_missing_is_refused(string value)
    {
        // 2147483648 is one above int.MaxValue, and `--debug` is another option standing where the
        // number belongs.
        var result = CommandLine.Parse(["--seed", value]);

        Assert.Null(result.Options);
        Assert.Contains("--seed", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_scripted_run_takes_a_seed()
    {
        var result = CommandLine.Parse(["--tour", "shots", "--seed", "7"]);

        Assert.Null(result.Error);
        Assert.Equal(7, result.Options!.Seed);
    }

    [Fact]
    public void Runs_with_one_seed_draw_alike_and_runs_with_another_seed_or_none_draw_otherwise()
    {
        Assert.Equal(Draws(["--seed", "7"]), Draws(["--seed", "7"]));
        Assert.NotEqual(Draws(["--seed", "7"]), Draws(["--seed", "8"]));
        Assert.NotEqual(Draws([]), Draws([]));
    }

    // Both ways the game draws: a pick from the world's source and a shuffle from a generator it hands out.
    private static string Draws(string[] args)
    {
        var random = RunRandom.For(CommandLine.Parse(args).Options!);
        // Select is lazy, so nothing is drawn here: CreateGenerator runs first, then string.Join
        // pulls the twenty picks and after them the twenty shuffles.
        var picks = Enumerable.Range(0, 20).Select(_ => random.Range(0, 1000));
        var generator = random.CreateGenerator();
        var shuffles = Enumerable.Range(0, 20).Select(_ => generator.Next(1000));
        return string.Join(",", picks.Concat(shuffles));
    }
}
