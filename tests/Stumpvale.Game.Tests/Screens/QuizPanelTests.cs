/*
 * Presses the quiz panel's sound button and follows its effect on the quiz's audio source, the
 * master volume and the button's icon, within one level and across categories. A last test starts
 * the quiz by raising the level select's event directly, so no category or level has been set when
 * the panel opens.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The quiz panel's sound button, and a start of the quiz that nothing prepared.</summary>
[Collection(GameCollection.Name)]
public sealed class QuizPanelTests : IDisposable
{
    private const string SoundButton = ScenePaths.Quiz.Sound;

    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    private QuizPanel Panel => _game.Driver.Find<QuizPanel>();

    [Fact]
    public void The_sound_button_silences_everything_and_a_second_press_returns_to_the_start()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        var quizSound = _game.Driver.Component<AudioSource>(ScenePaths.Quiz.Path);
        var icon = _game.Driver.Component<Image>(SoundButton);
        Assert.Same(Panel.m_SoundOn, icon.Sprite);

        _game.Click(SoundButton);
        Assert.True(quizSound.Mute);
        // Silence has two parts, the mute on the quiz's own source and the master volume, and the
        // button has to switch both together.
        Assert.Equal(0f, _game.Driver.World.Audio.MasterVolume);
        Assert.Same(Panel.m_Silent, icon.Sprite);

        _game.Click(SoundButton);
        Assert.False(quizSound.Mute);
        Assert.Equal(1f, _game.Driver.World.Audio.MasterVolume);
        Assert.Same(Panel.m_SoundOn, icon.Sprite);
        // Two presses must raise the event twice. Names containing "Sprite" share the prefix and
        // are left out, so that only the button's own event is counted.
        Assert.Equal([nameof(QuizPanel.OnQuizPanelSoundButtonClicked), nameof(QuizPanel.OnQuizPanelSoundButtonClicked)],
            _game.NavigationEvents.Names.Where(name => name.StartsWith("OnQuizPanelSound", StringComparison.Ordinal) && !name.Contains("Sprite")));
    }

    [Fact]
    public void The_silence_lasts_across_levels_and_categories()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.Click(SoundButton);
        _game.ClickAndSettle(ScenePaths.Quiz.Back);
        _game.ClickAndSettle(ScenePaths.Pause.MainMenu);

        // A different category, reached by way of the main menu, shows that the silence is not
        // tied to the level it was chosen in.
        _game.PlayLevel(ScenePaths.Names.NameQuiz, 1);

        Assert.Equal(0f, _game.Driver.World.Audio.MasterVolume);
        Assert.True(_game.Driver.Component<AudioSource>(ScenePaths.Quiz.Path).Mute);
        // A single press brings the sound back, so the button itself also remembered that it was
        // silent.
        _game.Click(SoundButton);
        Assert.Equal(1f, _game.Driver.World.Audio.MasterVolume);
    }

    [Fact]
    public void Starting_the_quiz_before_any_category_or_level_was_chosen_fails_nothing()
    {
        StaticEvents.Raise(typeof(SubMenu), nameof(SubMenu.OnSubMenuClicked));
        _game.Settle();

        // Failures are looked for in the log, where their messages contain " failed in ", so a
        // handler that fails need not throw into the test.
        Assert.DoesNotContain(_game.Driver.LogEntries, entry => entry.Message.Contains(" failed in ", StringComparison.Ordinal));
        Assert.True(_game.IsShown(ScenePaths.Quiz.Path));
        // The panel is shown, yet no active rounds controller exists, so no round has begun.
        Assert.Empty(_game.Driver.FindAll<RoundsController>(includeInactive: false));
    }
}
