using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Core;

/// <summary>
/// One answer choice on a button: shows the answer as text or as a picture, reports a tap to its round controller
/// and answers it at once with a sound, a colour and a sign.
/// </summary>
public class AnswerBtns : Component
{
    /// <summary>An answer was tapped; raised before the round takes the tap in, so observers see it first.</summary>
    public static event Action<AnswersData>? OnAnswerTapped;

    private static readonly Color PictureFace = Color.FromBytes(255, 255, 255, 120);
    private static readonly Color TextFace = Color.FromBytes(0, 121, 163, 255);
    private static readonly Color DebugRightFace = Color.FromBytes(78, 141, 91, 180);
    private static readonly Color RightFace = new(0f, 1f, 1f, 1f);
    private static readonly Color WrongFace = new(1f, 0f, 0f, 1f);

    internal Label? AnswerText;
    internal AudioClip? WrongSfx;
    internal AudioClip? RightSfx;
    internal Image? answerImageContainer;
    private AnswersData? answerData;
    private RoundsController? gameController;
    internal MoveUpFade? m_WrongAnswerSprite;
    internal MoveUpFade? m_RightAnswerSprite;
    private AudioSource? Sounds;

    /// <summary>Ready for a new answer: tappable, with the face colour of its kind.</summary>
    public void AnswerButtons()
    {
        var button = GetComponent<Button>();
        if (button is not null) button.Interactable = true;
        SetFace(answerImageContainer is not null ? PictureFace : TextFace);
    }

    /// <summary>Shows <paramref name="answer"/>: its picture on a picture button, its text otherwise.</summary>
    public void SetupAnswer(AnswersData answer)
    {
        Rect.LocalScale = Vector2.One;
        answerData = answer;
        if (AnswerText is null)
        {
            if (answerImageContainer is not null)
                answerImageContainer.Sprite = PlayerPictures.Find(DataController.Instance?.m_PlayersSpriteSheet, answer.AnswerImgName);
        }
        else
        {
            AnswerText.Text = answer.answerText ?? string.Empty;
        }
        if (UIManager.Instance is { IsDebugMode: true }) TestCode();
    }

    /// <summary>Debug aid for content checks: marks the right answer's face.</summary>
    public void TestCode()
    {
        if (answerData is { isCorrect: true }) SetFace(DebugRightFace);
    }

    /// <summary>The tap, bound as the button's click action.</summary>
    public void HandleClick()
    {
        if (answerData is null) return;
        // Clicks are delivered before first-frame steps, so a button made in the previous frame may not know its controller yet.
        gameController ??= FindController();
        OnAnswerTapped?.Invoke(answerData);
        gameController?.AnswerButtonClicked(answerData.isCorrect);
        if (answerData.isCorrect)
        {
            Play(RightSfx);
            SetFace(RightFace);
            gameController?.BtnInteraction(false);
            m_RightAnswerSprite?.FadeAndMoveUp();
        }
        else
        {
            Play(WrongSfx);
            SetFace(WrongFace);
            var button = GetComponent<Button>();
            if (button is not null) button.Interactable = false;
            m_WrongAnswerSprite?.Fade();
        }
    }

    protected override void Created() => Sounds = GetComponent<AudioSource>();

    protected override void BeforeFirstFrame() => gameController ??= FindController();

    // Only the running category's controller is active, and each pool belongs to one controller.
    private RoundsController? FindController() => World.FindObjectOfType<RoundsController>();

    private void Play(AudioClip? clip)
    {
        if (Sounds is null) return;
        Sounds.Clip = clip;
        Sounds.Play();
    }

    private void SetFace(Color colour)
    {
        var face = GetComponent<Image>();
        if (face is not null) face.Color = colour;
    }
}
