using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The sound hub on a scene of its own, fed by publishing its events directly.</summary>
[Collection(GameCollection.Name)]
public sealed class SoundHubTests : IDisposable
{
    private const float ClickLength = 0.5f;
    private const float ClockLength = 1f;

    private readonly GameDriver _driver;
    private readonly SFX _hub;

    public SoundHubTests()
    {
        // Comes before the start, so that subscriptions and a static instance left by an earlier
        // test do not mix with this hub.
        ProcessWideState.Reset();
        _driver = GameDriver.Start(world => world.Scenes.Register("Sounds", BuildHub), "Sounds");
        _hub = _driver.Find<SFX>();
        _driver.StepFrames();
    }

    public void Dispose() => _driver.Dispose();

    private AudioSource Click => _hub.m_ClickSoundSource;
    private AudioSource Clock => _hub.m_ClockSoundSource;

    public static TheoryData<Type, string> ClickEvents => new()
    {
        { typeof(MainMenu), nameof(MainMenu.OnMainMenuRateUsButtonClicked) },
        { typeof(MainMenu), nameof(MainMenu.OnMainMenuEscapeSound) },
        { typeof(SubMenu), nameof(SubMenu.OnSubMenuBackButtonClicked) },
        { typeof(SubMenu), nameof(SubMenu.OnSubMenuClicked) },
        { typeof(GoBackPanel), nameof(GoBackPanel.OnGoBackPanelContinueButtonClicked) },
        { typeof(GoBackPanel), nameof(GoBackPanel.OnGoBackPanelSubMenuButtonClicked) },
        { typeof(GoBackPanel), nameof(GoBackPanel.OnGoBackPanelMainMenuButtonClicked) },
        { typeof(WinPanel), nameof(WinPanel.OnWinPanelRestartButtonClicked) },
        { typeof(WinPanel), nameof(WinPanel.OnWinPanelSubMenuButtonClicked) },
        { typeof(LostPanel), nameof(LostPanel.OnLostPanelRestartButtonClicked) },
        { typeof(LostPanel), nameof(LostPanel.OnLostPanelSubMenuButtonClicked) },
        { typeof(QuizPanel), nameof(QuizPanel.OnQuizPanelSoundButtonClicked) },
        { typeof(QuitPanel), nameof(QuitPanel.OnQuitPanelButtonClicked) },
    };

    /// <summary>Every category's card, by its main-menu event: each category holds its own.</summary>
    public static TheoryData<string> CategoryEvents => [.. QuizCategory.All.Select(category => category.Chosen.Name)];

    [Theory]
    [MemberData(nameof(CategoryEvents))]
    public void Each_category_card_plays_one_click(string eventName)
    {
        var chosen = QuizCategory.All.Single(category => category.Chosen.Name == eventName).Chosen;
        var handlers = Game.Tests.CategoryEvents.ListOf(eventName)?.GetInvocationList().Where(d => d.Target == _hub).Select(d => d.Method.Name);
        Assert.Equal([nameof(SFX.PlayClickSound)], handlers);
        chosen.Raise();
        Assert.True(Click.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(ClickEvents))]
    public void Each_menu_and_panel_event_plays_one_click(Type publisher, string eventName)
    {
        // The exact list also fails on a double subscription, which the sound alone would not
        // reveal.
        Assert.Equal([nameof(SFX.PlayClickSound)], StaticEvents.HandlersOf(publisher, eventName, _hub));
        StaticEvents.Raise(publisher, eventName);
        Assert.True(Click.IsPlaying);
    }

    [Fact]
    public void Quiz_back_button_clicks_first_and_then_stops_the_clock()
    {
        Assert.Equal([nameof(SFX.PlayClickSound), nameof(SFX.StopClockSound)],
            StaticEvents.HandlersOf(typeof(QuizPanel), nameof(QuizPanel.OnQuizPanelBackButtonClicked), _hub));
        // The clock is started first, so that its silence after the back button shows it was
        // really stopped.
        StaticEvents.Raise(typeof(RoundsController), nameof(RoundsController.OnPlayClockSound));

        StaticEvents.Raise(typeof(QuizPanel), nameof(QuizPanel.OnQuizPanelBackButtonClicked));

        Assert.True(Click.IsPlaying);
        Assert.False(Clock.IsPlaying);
    }

    [Fact]
    public void A_stream_of_clock_requests_starts_the_clock_once_and_never_restarts_it()
    {
        // The clip has to end by itself for this test; while it loops, it would play on whether or
        // not it had been restarted.
        Clock.Loop = false;
        // The 48 frames must take less than the clip's one second, and together with the 0.25
        // seconds stepped afterwards more than that. A changed frame length or clip length
        // therefore needs new numbers here.
        for (var frame = 0; frame < 48; frame++)
        {
            StaticEvents.Raise(typeof(RoundsController), nameof(RoundsController.OnPlayClockSound));
            _driver.StepFrames();
        }
        Assert.True(Clock.IsPlaying);

        // A restart at any of those frames would keep it sounding past its length.
        _driver.StepSeconds(ClockLength - 0.75f);
        Assert.False(Clock.IsPlaying);

        // Once the clip has run out, a new request does start it again; only requests during play
        // are passed over.
        StaticEvents.Raise(typeof(RoundsController), nameof(RoundsController.OnPlayClockSound));
        Assert.True(Clock.IsPlaying);
        StaticEvents.Raise(typeof(RoundsController), nameof(RoundsController.OnStopClockSound));
        Assert.False(Clock.IsPlaying);
    }

    [Fact]
    public void A_click_that_still_sounds_is_started_again()
    {
        StaticEvents.Raise(typeof(SubMenu), nameof(SubMenu.OnSubMenuClicked));
        // Each step is 0.3 seconds, 0.6 in all, which is longer than the 0.5-second clip. The
        // click can still sound at the end only if the second event started it from the beginning.
        _driver.StepSeconds(ClickLength * 0.6f);
        StaticEvents.Raise(typeof(SubMenu), nameof(SubMenu.OnSubMenuClicked));
        _driver.StepSeconds(ClickLength * 0.6f);

        Assert.True(Click.IsPlaying);
    }

    [Fact]
    public void A_stop_request_while_the_clock_is_silent_changes_nothing()
    {
        StaticEvents.Raise(typeof(RoundsController), nameof(RoundsController.OnStopClockSound));
        Assert.False(Clock.IsPlaying);
    }

    [Fact]
    public void An_inactive_hub_listens_to_nothing_and_a_reactivated_one_listens_once()
    {
        _hub.GameObject.SetActive(false);
        // Switching the hub off must remove its subscriptions, so the event raised next stays
        // silent.
        Assert.Empty(StaticEvents.HandlersOf(typeof(MainMenu), nameof(MainMenu.OnMainMenuEscapeSound), _hub));
        StaticEvents.Raise(typeof(MainMenu), nameof(MainMenu.OnMainMenuEscapeSound));
        Assert.False(Click.IsPlaying);

        // Going on, off and on again would leave repeated entries in the lists below if a
        // switch-off did not undo each subscription.
        _hub.GameObject.SetActive(true);
        _hub.GameObject.SetActive(false);
        _hub.GameObject.SetActive(true);

        Assert.Equal([nameof(SFX.PlayClickSound)], StaticEvents.HandlersOf(typeof(MainMenu), nameof(MainMenu.OnMainMenuEscapeSound), _hub));
        Assert.Equal([nameof(SFX.PlayClockSound)], StaticEvents.HandlersOf(typeof(RoundsController), nameof(RoundsController.OnPlayClockSound), _hub));
        Assert.Equal([nameof(SFX.PlayClickSound), nameof(SFX.StopClockSound)],
            StaticEvents.HandlersOf(typeof(QuizPanel), nameof(QuizPanel.OnQuizPanelBackButtonClicked), _hub));
    }

    [Fact]
    public void The_hub_becomes_the_instance_before_its_first_frame()
    {
        Assert.Same(_hub, SFX.Instance);
    }

    private static void BuildHub(World world)
    {
        var hub = world.CreateObject("SFX");
        var sfx = hub.AddComponent<SFX>();
        sfx.m_ClickSoundSource = world.CreateObject("ClickSound", hub).AddComponent<AudioSource>();
        sfx.m_ClickSoundSource.Clip = new AudioClip("click", null, ClickLength);
        sfx.m_ClockSoundSource = world.CreateObject("ClockSound", hub).AddComponent<AudioSource>();
        sfx.m_ClockSoundSource.Clip = new AudioClip("clock", null, ClockLength);
        // Looping as set here, the clock sounds until it is stopped; the test of repeated requests
        // turns this off for itself.
        sfx.m_ClockSoundSource.Loop = true;
    }
}
