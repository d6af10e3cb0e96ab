/*
 * Plays two levels, changes two settings, then answers the reset question with yes or no and
 * compares the stored values. Both tests begin with WinTwoLevelsAndChangeSettings, which ends on
 * the main menu, because AskReset starts from there. Snapshot gathers the progress keys and the
 * two settings into one dictionary, so the "no" case can be checked with a single comparison. The
 * "yes" case also looks at the level select and at a restarted game.
 */
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Settings;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>Resetting the progress asks first; yes clears every score and opened level and keeps the settings and the consent.</summary>
[Collection(GameCollection.Name)]
public sealed class ResetProgressTests : IDisposable
{
    private const string Settings = ScenePaths.Settings.Path;
    private const string Question = ScenePaths.ResetQuestion.Path;

    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Yes_clears_scores_and_unlocks_and_keeps_consent_and_settings()
    {
        WinTwoLevelsAndChangeSettings();

        AskReset();
        _game.ClickAndSettle(ScenePaths.ResetQuestion.Yes);

        Assert.False(_game.IsActive(Question));
        Assert.Equal("Progress reset. Your settings are kept.", _game.Driver.TextOf(ScenePaths.Settings.Status));
        foreach (var key in ProgressReset.Keys) Assert.Equal(0, _game.Driver.Preference(key));
        Assert.Equal(1, _game.Driver.Preference(SettingKeys.ReducedMotion));
        Assert.Equal(40, _game.Driver.Preference(SettingKeys.SoundVolume));

        // Going back to the level select checks that the screens follow the cleared store too:
        // level 1 shows 0 and level 2 is locked again.
        _game.BackAndSettle();
        _game.ClickAndSettle(ScenePaths.MainMenu.Test);
        Assert.Equal("0", _game.Driver.TextOf(ScenePaths.LevelSelect.LevelScore(1)));
        Assert.False(_game.Driver.Component<Stumpvale.Engine.Button>(ScenePaths.LevelSelect.Level(2)).Interactable);

        // Started again, the game asks no consent question: the answer was kept.
        ProcessWideState.Reset();
        // The process-wide state was cleared first, as it would be in a new process. Without that,
        // statics such as DataController.Instance could carry over and the restart would not rest
        // on the store alone.
        _game.Driver.Restart();
        // The main screen comes up after the loading time, so the test steps until it is there and
        // gives up after five seconds.
        Assert.True(_game.Driver.StepUntil(() => _game.Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        _game.Settle();
        Assert.False(_game.IsActive(ScenePaths.Consent.Path));
        Assert.True(_game.Driver.World.Services.Require<IAdService>().IsConsentRecorded);
        Assert.Equal(0, _game.Driver.Preference("TstLvl1"));
        Assert.Equal(40, _game.Driver.Preference(SettingKeys.SoundVolume));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void No_keeps_everything(string way)
    {
        var before = WinTwoLevelsAndChangeSettings();

        AskReset();
        // The back key must count as "no", with the same result as the button.
        if (way == "button") _game.ClickAndSettle(ScenePaths.ResetQuestion.No);
        else _game.BackAndSettle();

        Assert.False(_game.IsActive(Question));
        Assert.True(_game.IsShown(Settings));
        Assert.Equal(string.Empty, _game.Driver.TextOf(ScenePaths.Settings.Status));
        // The dictionaries are compared entry by entry, so a single changed score, unlock or
        // setting fails the test.
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Must be called on the main menu. It leaves the question open and unanswered.
    /// </summary>
    private void AskReset()
    {
        _game.ClickAndSettle(ScenePaths.MainMenu.Settings);
        _game.ClickAndSettle(ScenePaths.Settings.Reset);
        Assert.True(_game.IsActive(Question));
    }

    private Dictionary<string, int> WinTwoLevelsAndChangeSettings()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        Assert.True(_game.WinLevel());
        // Moving on from the win leads to the level select, where level 2 can be clicked because
        // level 1 has just been won.
        _game.ClickAndSettle(ScenePaths.Win.MoveOn);
        _game.ClickAndSettle(ScenePaths.LevelSelect.Level(2));
        Assert.True(_game.WinLevel());
        _game.ClickAndSettle(ScenePaths.Win.LevelSelect);
        _game.ClickAndSettle(ScenePaths.LevelSelect.Back);
        Assert.True(_game.IsShown(ScenePaths.MainMenu.Path));

        // The two values differ from their defaults, motion not reduced and full volume, so a
        // reset that also cleared the settings would be noticed.
        var settings = _game.Driver.Find<PlayerSettings>();
        settings.SetReducedMotion(true);
        settings.SetVolume(40);
        var snapshot = Snapshot();
        // Guards the tests that follow: if the scores were still 0, finding 0 after the reset
        // would prove nothing.
        Assert.True(snapshot["TstLvl1"] > 0 && snapshot["TstLvl2"] > 0 && snapshot["TstRoundUp"] == 2);
        return snapshot;
    }

    private Dictionary<string, int> Snapshot() =>
        ProgressReset.Keys.Append(SettingKeys.ReducedMotion).Append(SettingKeys.SoundVolume)
            .ToDictionary(key => key, _game.Driver.Preference);
}
