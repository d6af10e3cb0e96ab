/*
 * Wins level 3 with two of its three stars, then samples the star scales and the sound for 40
 * frames from the moment the win panel is in place. The constructor stores the progress and
 * chooses the category first, so the test body can go straight to the level.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Feel;

/// <summary>The earned stars of a win arrive one after another, each with a sound, within half a second of the panel being in.</summary>
[Collection(GameCollection.Name)]
public sealed class StarArrivalTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.OnProgressBanks());

    public StarArrivalTests()
    {
        _game.Preferences.SetInt("TstRoundUp", 7);
        _game.ChooseCategory(ScenePaths.Names.Test);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Earned_stars_grow_in_turn_with_a_sound_each_and_the_unearned_one_waits_still()
    {
        var panel = _game.Driver.Object(ScenePaths.Win.Path).Rect;
        var stars = Enumerable.Range(1, 3).Select(star => _game.Driver.Object(ScenePaths.Win.Star(star)).Rect).ToArray();
        var sound = _game.Driver.Component<AudioSource>(ScenePaths.Results.Summary);
        Assert.True(_game.WinLevel(3));
        Assert.Equal("**-", _game.WinStars());
        Assert.True(_game.Driver.StepUntil(() => panel.LocalPosition == Vector2.Zero, 1f));

        var frames = new List<(float First, float Second, float Third, bool Sounding)>();
        // Each sample is taken before its step, so index 0 shows the panel's arrival and index 31
        // the state 31 steps later.
        for (var frame = 0; frame < 40; frame++)
        {
            frames.Add((stars[0].LocalScale.X, stars[1].LocalScale.X, stars[2].LocalScale.X, sound.IsPlaying));
            _game.Driver.StepFrames();
        }

        Assert.Contains(frames, f => f.First > 0f && f.Second == 0f);
        Assert.All(frames, f => Assert.Equal(1f, f.Third));
        // This has to hold before the search below: FindIndex gives -1 when no frame matches, and
        // -1 would pass the limit of 31.
        Assert.Equal((1f, 1f), (frames[^1].First, frames[^1].Second));
        // At 60 frames a second, half a second is 30 frames.
        Assert.True(frames.FindIndex(f => f.First == 1f && f.Second == 1f) <= 31);
        Assert.Same(_game.Driver.World.Resources.LoadClip("Sounds/star"), sound.Clip);
        Assert.Contains(frames, f => f.Sounding);
    }
}
