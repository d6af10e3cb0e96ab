/*
 * Measures text contrast twice: on fixed pairs of palette colours, and in a running game on the
 * answer buttons as they are tinted at that moment. Two further tests follow looks that depend on
 * state, the lock covers of the level tiles and the countdown's warning colour. Tests with a game
 * tap or set a preference, step frames so the looks catch up, and then read colours from the live
 * objects through AssertReadable or Covers.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>The text colours of the design against what they are drawn on, and the looks that follow the game's state.</summary>
[Collection(GameCollection.Name)]
public sealed class ReadableLooksTests
{
    /// <summary>
    /// The least contrast ratio WCAG asks of normal-sized text at level AA.
    /// </summary>
    private const float Readable = 4.5f;

    /// <summary>
    /// Each row is a name for the failure message, then the text colour, then the colour behind it.
    /// A new text colour or background in the design is only checked once it has a row here.
    /// </summary>
    public static TheoryData<string, Color, Color> TextPairs => new()
    {
        { "ivory on deep green", Palette.Ivory, Palette.DeepGreen },
        { "gold on deep green", Palette.Gold, Palette.DeepGreen },
        { "grey on deep green", Palette.Grey, Palette.DeepGreen },
        { "ivory on pitch green", Palette.Ivory, Palette.PitchGreen },
        { "white on the outfield", Color.White, Palette.Outfield },
        { "white on ball red", Color.White, Palette.BallRed },
        { "white on answer blue", Color.White, Palette.AnswerBlue },
        { "ink on gold", Palette.Ink, Palette.Gold },
        { "ink on ivory", Palette.Ink, Palette.Ivory },
        { "soft ink on ivory", Palette.InkSoft, Palette.Ivory },
        { "link on ivory", Palette.Link, Palette.Ivory },
        { "warning red on the scoreboard", Palette.BallRed, Palette.Scoreboard },
        { "white on the scoreboard", Color.White, Palette.Scoreboard },
    };

    [Theory]
    [MemberData(nameof(TextPairs))]
    public void Every_text_colour_reads_at_4_5_to_1_on_what_it_is_drawn_on(string pair, Color text, Color behind) =>
        Assert.True(Contrast.Ratio(text, behind) >= Readable, $"{pair}: {Contrast.Ratio(text, behind):0.00}");

    [Fact]
    public void Contrast_runs_from_1_for_one_colour_to_21_for_black_on_white()
    {
        // The two ends of the WCAG scale: (1 + 0.05) / (0 + 0.05) = 21 for white against black,
        // and 1 when both colours are the same and the fraction cancels out.
        Assert.Equal(21f, Contrast.Ratio(Color.Black, Color.White), 2);
        Assert.Equal(1f, Contrast.Ratio(Palette.Gold, Palette.Gold), 3);
    }

    [Fact]
    public void Answer_text_stays_readable_on_a_fresh_face_and_on_the_right_answer_among_the_locked_ones()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 1);
        game.Driver.StepFrames();
        Assert.All(game.AnswerTexts, text => AssertReadable(game, text));

        // Answering locks the buttons and changes their tints, so the same texts are measured
        // again on the new colours.
        game.TapRight();
        game.Driver.StepFrames();
        Assert.All(game.AnswerTexts, text => AssertReadable(game, text));
    }

    [Fact]
    public void A_wrong_answer_s_text_stays_readable_on_its_locked_red_face()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 1);
        game.Driver.StepFrames();

        game.TapWrong();
        game.Driver.StepFrames();

        // Makes sure the button really is locked, so that the contrast below is taken on the
        // locked face and not on the fresh one.
        Assert.False(game.Button("Wrong 1").Interactable);
        AssertReadable(game, "Wrong 1");
    }

    [Fact]
    public void A_level_tile_shows_its_lock_cover_exactly_while_it_is_locked()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.ChooseCategory(ScenePaths.Names.Test);
        game.Driver.StepFrames();
        Assert.Equal("oxxxxxxx", Covers(game));

        // A stored 2 opens levels 1 to 3, one more than the number itself. The level select is
        // already on show, so the tiles have to pick up the change within two frames without being
        // opened again.
        game.Driver.World.Preferences.SetInt(ProgressKeys.TstRoundUp, 2);
        game.Driver.StepFrames(2);
        Assert.Equal("oooxxxxx", Covers(game));
    }

    [Fact]
    public void The_countdown_bar_warns_from_the_moment_the_seconds_turn_red()
    {
        // A frame of 1/16 second is exact in binary floating point, so 16 frames add up to one
        // second without rounding. That lets the test stop one frame before the limit, at 10.0625,
        // where nothing may warn yet, and then at 10, where the bar and the seconds must both be
        // red.
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { FrameTime = 0.0625f } });
        game.PlayLevel(ScenePaths.Names.Test, 2);

        game.StepUntilSecondsLeft(10.0625f);
        Assert.Equal(Palette.Gold, game.Timer.Color);
        Assert.Equal(Color.White, game.Seconds.Color);

        game.StepUntilSecondsLeft(10f);
        game.Driver.StepFrames();
        Assert.Equal(Palette.BallRed, game.Timer.Color);
        Assert.Equal(Palette.BallRed, game.Seconds.Color);
    }

    /// <summary>
    /// Gives one letter per level, 1 to 8, x for covered and o for open. On the way it also checks
    /// that each cover agrees with its button, so a covered tile that can still be pressed fails
    /// here.
    /// </summary>
    private static string Covers(TestPlayer game) => string.Concat(Enumerable.Range(1, 8).Select(level =>
    {
        var tile = game.Driver.Object(ScenePaths.LevelSelect.Level(level));
        var locked = tile.Find(ScenePaths.Names.LockCover)!.ActiveSelf;
        Assert.Equal(!tile.GetComponent<Button>()!.Interactable, locked);
        return locked ? 'x' : 'o';
    }));

    private static void AssertReadable(TestPlayer game, string answerText)
    {
        var button = game.Button(answerText);
        var face = button.TargetGraphic!.Color;
        var tint = button.CurrentTint;
        // The tint multiplies the face channel by channel, so a face of 0.8 under a tint of 0.5
        // shows as 0.4. The text is measured against that product, since the face colour alone is
        // not what a locked button shows.
        var shown = new Color(face.R * tint.R, face.G * tint.G, face.B * tint.B, 1f);
        var text = button.GameObject.Find(ScenePaths.Names.AnswerText)!.GetComponent<Label>()!.Color;
        Assert.True(Contrast.Ratio(text, shown) >= Readable,
            $"'{answerText}' in {text.ToBytes()} on {shown.ToBytes()}: {Contrast.Ratio(text, shown):0.00}");
    }
}
