using System.Globalization;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Round;
using Stumpvale.Scripts.UIScripts;

/// <summary>
/// Plays one level: questions in random order without repeats, shuffled answers on pooled buttons, a countdown per
/// question, lives with an extra life for a rewarded video, the score, and the ordered end of the round.
/// </summary>
public class RoundsController : Component
{
    private const string WarningColourHtml = "#D93832";
    private const float ClockWarningSeconds = 10f;
    private const float RightAnswerPause = 1f;
    private const int MaxLives = 3;

    public static RoundsController? Instance;

    public static event Action? TimestoActiveWinPanel;
    public static event Action? TimestoActiveLostPanel;
    public static event Action? OnPlayClockSound;
    public static event Action? OnStopClockSound;
    public static event Action? OnNextQuizDataLoading;
    public static event Action? OnWinPanel;
    public static event Action? OnLossPanel;
    public static event Action? OnRoundImages;
    public static event Action<int>? OnCheckLives;
    public static event Action<int>? OnLevelProgress;

    /// <summary>A question comes on screen, with the number of questions in the round; observers keep a record of the play.</summary>
    public static event Action<QuestionData?, int>? OnQuestionAsked;

    /// <summary>The countdown of the question on screen ran out; raised before the next question comes.</summary>
    public static event Action? OnCountdownExpired;

    internal Image? SoundImg;
    public bool isRoundActive;
    internal Image? m_QuestionImage;
    internal Label? m_QuestionText;
    internal Label? m_ScoreDisplay;
    internal Label? m_TimeRemainingDisplay;
    internal Label? m_RoundName;
    internal GameObject? m_AnswerButtonParent;
    internal SimpleObjectPool? m_AnswerButtonObjectPool;
    internal Image[] m_LifeImgs = [];
    internal Sprite? m_GreyImg;
    internal Sprite? m_RedImg;
    internal GameObject? m_LifeBtn;
    internal AudioClip? m_LifeSfx;
    internal Image? m_TimerImg;
    internal Sprite[] m_PlayersSpriteSheet = [];
    private bool mLifeRewarded;
    private int _questionIndex;
    private int _questionCounter;
    private int _lives;
    private readonly float _quizTime = CountdownText.MaxSeconds;
    private int _playerScore;
    private int _currentScore;
    private float _timeRemaining;
    private Color _redClor;
    private RoundData? _currentRoundData;
    private QuestionData?[] _questionPool = [];
    private AnswerBtns? _answerButton;
    private List<int> _randomQuestionList = [];
    private readonly List<GameObject> _answerButtonObjects = [];

    // The advance after a right answer; while it is due, the countdown's expiry must not advance a second time.
    private TimerHandle? _pendingAdvance;
    private IAdService? _adService;

    private int QuestionScore => _currentRoundData?.QuestionScore ?? 0;

    private LifeHearts Hearts => new(m_LifeImgs, m_RedImg, m_GreyImg);

    private CountdownDisplay Countdown => new(m_TimeRemainingDisplay, m_TimerImg, _quizTime);

    /// <summary>The place of the question on screen in this play, from 1.</summary>
    public int QuestionNumber => _questionCounter + 1;

    /// <summary>The number of questions in the round being played.</summary>
    public int QuestionCount => _questionPool.Length;

    /// <summary>The score the level would end with if it ended now: three times the points, never below 0.</summary>
    public int ScoreIfEndedNow => _playerScore < 0 ? 0 : _playerScore * 3;

    /// <summary>Starts, or starts again, the level whose index the data controller holds.</summary>
    public void QuizStart()
    {
        CancelPendingAdvance();
        _randomQuestionList = [];
        var data = DataController.Instance;
        m_PlayersSpriteSheet = data?.m_PlayersSpriteSheet ?? [];
        _currentRoundData = data?.CurrentRoundData();
        _questionPool = _currentRoundData?.questions ?? [];
        _timeRemaining = _quizTime;
        UpdateTimeRemainingDisplay();
        if (m_RoundName is not null) m_RoundName.Text = _currentRoundData?.roundName ?? string.Empty;
        OnRoundImages?.Invoke();
        _playerScore = 0;
        _questionIndex = 0;
        _questionCounter = 0;
        _lives = 1;
        Hearts.Show(1);
        if (_questionPool.Length == 0)
        {
            RefuseUnplayableRound(data);
            return;
        }
        ShowQuestion();
        isRoundActive = true;
        m_LifeBtn?.SetActive(false);
    }

    /// <summary>A tap on an answer button, with whether its answer is right.</summary>
    public void AnswerButtonClicked(bool isCorrect)
    {
        if (isCorrect)
        {
            _playerScore += QuestionScore;
            _pendingAdvance = Invoke(CorrectAnwer, RightAnswerPause);
            return;
        }
        _lives -= 1;
        LifeProcess(_lives);
        _playerScore -= QuestionScore;
        if (_lives <= 0) EndRound();
    }

    /// <summary>Locks (or unlocks) every answer button on screen.</summary>
    public void BtnInteraction(bool value)
    {
        foreach (var buttonObject in _answerButtonObjects)
        {
            var button = buttonObject.GetComponent<Button>();
            if (button is not null) button.Interactable = value;
        }
    }

    /// <summary>The extra-life button: time stands still while the rewarded video plays.</summary>
    public void AddLife()
    {
        var ads = AdService;
        if (ads is null) return;
        Time.TimeScale = 0f;
        ads.ShowRewardedVideo(VideoComplete);
    }

    /// <summary>Gives one extra life, with its sound and the heart's rise.</summary>
    public void RewardLife()
    {
        Time.TimeScale = 1f;
        _lives += 1;
        var sound = GetComponent<AudioSource>();
        if (sound is not null)
        {
            sound.Clip = m_LifeSfx;
            sound.Play();
        }
        mLifeRewarded = true;
        LifeProcess(_lives);
    }

    /// <summary>Ends the round at once, as when the lives run out.</summary>
    public void EndRound()
    {
        if (!isRoundActive) return;
        isRoundActive = false;
        CancelPendingAdvance();
        RoundEndProcess();
    }

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => WinPanel.OnWinPanelRestartButtonClicked += h, h => WinPanel.OnWinPanelRestartButtonClicked -= h, QuizStart)
        .WhileActive(h => LostPanel.OnLostPanelRestartButtonClicked += h, h => LostPanel.OnLostPanelRestartButtonClicked -= h, QuizStart)
        .WhileActive<Sprite>(h => QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked += h, h => QuizPanel.OnQuizPanelSoundButtonChangeSpriteClicked -= h, ChangeImage)
        .WhileActive(h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelSubMenuButtonClicked -= h, GoBacktoSubMenu)
        .WhileActive(h => WinPanel.OnWinPanelSubMenuButtonClicked += h, h => WinPanel.OnWinPanelSubMenuButtonClicked -= h, GoBacktoSubMenu)
        .WhileActive(h => LostPanel.OnLostPanelSubMenuButtonClicked += h, h => LostPanel.OnLostPanelSubMenuButtonClicked -= h, GoBacktoSubMenu)
        .WhileActive(h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked += h, h => GoBackPanel.OnGoBackPanelMainMenuButtonClicked -= h, GoBacktoSubMenu);

    protected override void Created()
    {
        Instance = this;
        _adService = Services.Get<IAdService>();
    }

    protected override void BeforeFirstFrame()
    {
        Hearts.Show(1);
        if (HtmlColor.TryParse(WarningColourHtml, out _redClor)) Countdown.SetColour(_redClor);
    }

    protected override void EveryFrame()
    {
        if (!isRoundActive) return;
        _timeRemaining -= Time.DeltaTime;
        UpdateTimerFillAmount();
        UpdateClockState();
        UpdateTimeRemainingDisplay();
        UpdateLifeButton();
        if (_timeRemaining < 1f && _pendingAdvance is null) CountdownExpired();
    }

    /// <summary>Draws a question not yet asked in this play; false when every question has been asked.</summary>
    internal bool RandomQuestion()
    {
        var free = _questionPool.Length - _randomQuestionList.Count;
        if (free <= 0) return false;
        // Picking among the free indexes keeps the draw uniform and bounded, however few questions are left.
        var pick = Random.Range(0, free);
        for (var index = 0; index < _questionPool.Length; index++)
        {
            if (_randomQuestionList.Contains(index)) continue;
            if (pick-- > 0) continue;
            _randomQuestionList.Add(index);
            _questionIndex = index;
            return true;
        }
        return false;
    }

    private IAdService? AdService => _adService ??= Services.Get<IAdService>();

    private void ShowQuestion()
    {
        RemoveAnswerButtons();
        if (!RandomQuestion())
        {
            Log.Warning($"Every question of '{_currentRoundData?.roundName}' has been asked; ending the round.");
            EndRound();
            return;
        }
        var question = _questionPool[_questionIndex];
        OnQuestionAsked?.Invoke(question, _questionPool.Length);
        if (m_QuestionText is null)
        {
            if (m_QuestionImage is not null) m_QuestionImage.Sprite = PlayerPictures.Find(m_PlayersSpriteSheet, question?.questionImageName);
        }
        else
        {
            m_QuestionText.Text = question?.questionText ?? string.Empty;
        }
        // A fresh generator per question: seeded by the host under test, unseeded in play.
        foreach (var answer in AnswerShuffle.Shuffle(question?.answersData, Random.CreateGenerator()))
        {
            var buttonObject = m_AnswerButtonObjectPool?.GetObject();
            if (buttonObject is null) return;
            _answerButtonObjects.Add(buttonObject);
            buttonObject.SetParent(m_AnswerButtonParent);
            _answerButton = buttonObject.GetComponent<AnswerBtns>();
            _answerButton?.AnswerButtons();
            _answerButton?.SetupAnswer(answer);
        }
    }

    private void RemoveAnswerButtons()
    {
        while (_answerButtonObjects.Count > 0)
        {
            m_AnswerButtonObjectPool?.ReturnObject(_answerButtonObjects[0]);
            _answerButtonObjects.RemoveAt(0);
        }
    }

    /// <summary>No rounds loaded, or a round without questions: nothing to play, so the round does not start.</summary>
    private void RefuseUnplayableRound(DataController? data)
    {
        Log.Warning(_currentRoundData is null
            ? $"No rounds are loaded for '{data?.m_JsonFileName}'; the level cannot start."
            : $"Round '{_currentRoundData.roundName}' has no questions; the level cannot start.");
        RemoveAnswerButtons();
        if (m_QuestionText is not null) m_QuestionText.Text = string.Empty;
        else if (m_QuestionImage is not null) m_QuestionImage.Sprite = null;
        isRoundActive = false;
        m_LifeBtn?.SetActive(false);
        OnStopClockSound?.Invoke();
    }

    private void CorrectAnwer()
    {
        _pendingAdvance = null;
        AnswerBtn();
    }

    /// <summary>Moves on to the next question, or ends the round after the last one.</summary>
    private void AnswerBtn()
    {
        _timeRemaining = _quizTime;
        if (_questionCounter < _questionPool.Length - 1)
        {
            _questionCounter += 1;
            ShowQuestion();
        }
        else
        {
            EndRound();
        }
    }

    private void CountdownExpired()
    {
        OnCountdownExpired?.Invoke();
        OnStopClockSound?.Invoke();
        Countdown.SetColour(Color.White);
        AnswerBtn();
        _lives -= 1;
        LifeProcess(_lives);
        _playerScore -= QuestionScore;
        if (_lives <= 0) EndRound();
    }

    private void UpdateTimerFillAmount() => Countdown.ShowBar(_timeRemaining);

    /// <summary>The last ten seconds tick, unless time stands still (pause panel or a rewarded video).</summary>
    private void UpdateClockState()
    {
        if (_timeRemaining <= ClockWarningSeconds && Time.TimeScale != 0f)
        {
            Countdown.SetColour(_redClor);
            OnPlayClockSound?.Invoke();
        }
        else
        {
            Countdown.SetColour(Color.White);
            OnStopClockSound?.Invoke();
        }
    }

    private void UpdateTimeRemainingDisplay() => Countdown.ShowSeconds(_timeRemaining);

    private void UpdateLifeButton()
    {
        if (m_LifeBtn is null) return;
        if (_lives >= MaxLives) m_LifeBtn.SetActive(false);
        else if (AdService is { IsRewardedVideoAvailable: true }) m_LifeBtn.SetActive(true);
    }

    private void VideoComplete(bool completed)
    {
        if (completed) RewardLife();
        else Time.TimeScale = 1f;
    }

    /// <summary>Shows <paramref name="life"/> lives on the hearts; a life just earned rises from its heart.</summary>
    private void LifeProcess(int life)
    {
        Hearts.ShowChange(life, mLifeRewarded);
        mLifeRewarded = false;
    }

    private void ScoreProcess()
    {
        _currentScore = _playerScore * 3;
        Log.Info($"TotalScore is {_currentScore}");
        if (_playerScore < 0) _currentScore = 0;
        OnLevelProgress?.Invoke(_currentScore);
    }

    /// <summary>The round's end, in the order the result panels, the saving and the next level rely on.</summary>
    private void RoundEndProcess()
    {
        OnStopClockSound?.Invoke();
        if (_questionCounter < _questionPool.Length - 1)
        {
            TimestoActiveLostPanel?.Invoke();
            OnLossPanel?.Invoke();
            return;
        }
        TimestoActiveWinPanel?.Invoke();
        OnWinPanel?.Invoke();
        // The score and the next level's unlock are one event to the player: they reach the disk together or not at all.
        using var win = Preferences.BeginGroup();
        ScoreProcess();
        OnCheckLives?.Invoke(_currentScore);
        if (m_ScoreDisplay is not null) m_ScoreDisplay.Text = _currentScore.ToString(CultureInfo.InvariantCulture);
        OnNextQuizDataLoading?.Invoke();
    }

    private void ChangeImage(Sprite sprite)
    {
        if (SoundImg is not null) SoundImg.Sprite = sprite;
    }

    private void GoBacktoSubMenu()
    {
        isRoundActive = false;
        CancelPendingAdvance();
    }

    private void CancelPendingAdvance()
    {
        _pendingAdvance?.Cancel();
        _pendingAdvance = null;
    }
}
