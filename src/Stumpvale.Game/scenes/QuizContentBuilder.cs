using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the three round controllers, each on its own object with its sound source, answer-button pool and template,
/// and the quiz content shown with each: round name, question, answers, hearts, countdown and the extra-life button.
/// The picture quiz asks with a card and answers in text; the name quiz asks in text and answers with cards;
/// the match formats use text for both. The quiz panel's bar and status plate (see <see cref="PanelsBuilder"/>) frame
/// the top rows; the question and the answers share the room below them.
/// </summary>
internal static class QuizContentBuilder
{
    public const float TopRow = 470f;
    public const float StatusRow = 386f;
    public const float ClockRow = 308f;

    private const float CardAspect = 360f / 480f;
    private static readonly Vector2 TextAnswerSize = new(640f, 96f);
    private static readonly Vector2 CardAnswerSize = new(268f, 357f);
    private static readonly Vector2 KeyCapSize = new(48f, 48f);

    // Answers dim when locked, but only a little: a right answer's colour must still stand out among them.
    private static readonly ButtonColors AnswerLooks = new(
        Color.White,
        new Color(0.9f, 0.9f, 0.9f, 1f),
        new Color(0.8f, 0.8f, 0.8f, 1f),
        new Color(0.72f, 0.72f, 0.72f, 1f));

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        screens.GuessRoundsControl = Controller(kit, screens, "GuessRoundsControl", answersAsCards: false, out var guess);
        screens.NameRoundsControl = Controller(kit, screens, "NameRoundsControl", answersAsCards: true, out var name);
        screens.WorldRoundsControl = Controller(kit, screens, "WorldRoundsControl", answersAsCards: false, out var world);
        screens.GuessData = Content(kit, screens, "GuessData", guess, QuizLayout.PictureQuestion);
        screens.NameData = Content(kit, screens, "NameData", name, QuizLayout.CardAnswers);
        screens.WorldData = Content(kit, screens, "WorldData", world, QuizLayout.TextOnly);
    }

    /// <summary>A round controller on its own inactive object, with its sound source and its answer-button pool.</summary>
    private static GameObject Controller(UiKit kit, MainScreenObjects screens, string name, bool answersAsCards,
        out RoundsController controller)
    {
        var owner = kit.World.CreateObject(name, screens.Canvas, active: false);
        controller = owner.AddComponent<RoundsController>();
        kit.Sound(owner);
        controller.SoundImg = screens.SoundIcon;
        controller.m_ScoreDisplay = screens.WinScore;
        controller.m_LifeSfx = kit.Clip("Sounds/life");
        var pool = kit.World.CreateObject("AnswerPool", owner).AddComponent<SimpleObjectPool>();
        pool.m_Template = answersAsCards ? CardAnswerTemplate(kit, pool.GameObject) : TextAnswerTemplate(kit, pool.GameObject);
        controller.m_AnswerButtonObjectPool = pool;
        return owner;
    }

    /// <summary>The widgets a controller plays on, inactive under the quiz panel until its category is chosen.</summary>
    private static GameObject Content(UiKit kit, MainScreenObjects screens, string name, RoundsController controller, QuizLayout layout)
    {
        var content = kit.Node(screens.Quiz, name, Vector2.Zero, UiSystem.CanvasSize, active: false);
        controller.m_RoundName = kit.Label(content, "RoundName", string.Empty, new Vector2(0f, TopRow), new Vector2(380f, 64f),
            TextSize.Button, Palette.Gold, FontWeight.Bold);
        Countdown(kit, content, controller);
        Hearts(kit, content, controller);
        Question(kit, content, controller, layout);
        controller.m_AnswerButtonParent = AnswerParent(kit, content, layout);
        content.AddComponent<AnswerKeys>().m_AnswerParent = controller.m_AnswerButtonParent;
        return content;
    }

    private static void Question(UiKit kit, GameObject content, RoundsController controller, QuizLayout layout)
    {
        if (layout == QuizLayout.PictureQuestion)
        {
            var position = new Vector2(0f, 74f);
            var size = new Vector2(270f, 360f);
            kit.Shadow(content, "QuestionPictureShadow", position, size);
            controller.m_QuestionImage = kit.Image(content, "QuestionPicture", position, size, Color.White);
            controller.m_QuestionImage.PreserveAspect = true;
            return;
        }
        // The question reads as ink on an ivory card; a long one wraps and then shrinks inside the card.
        var cards = layout == QuizLayout.CardAnswers;
        var card = cards ? new Vector2(0f, 190f) : new Vector2(0f, 150f);
        var cardSize = cards ? new Vector2(660f, 120f) : new Vector2(660f, 200f);
        kit.Card(content, "QuestionCard", card, cardSize, Palette.Ivory);
        controller.m_QuestionText = kit.Label(content, "Question", string.Empty, card, cardSize - new Vector2(48f, 24f),
            cards ? 32f : 36f, Palette.Ink, FontWeight.Bold);
        controller.m_QuestionText.MinFontSize = cards ? 20f : 22f;
    }

    private static void Countdown(UiKit kit, GameObject content, RoundsController controller)
    {
        var barPosition = new Vector2(-46f, ClockRow);
        var barSize = new Vector2(560f, 24f);
        kit.Image(content, "TimerBack", barPosition, barSize, Palette.Scoreboard.WithAlpha(0.6f)).CornerRadius = 12f;
        controller.m_TimerImg = kit.Image(content, "Timer", barPosition, barSize, Palette.Gold);
        controller.m_TimerImg.FillMethod = FillMethod.Horizontal;
        controller.m_TimerImg.CornerRadius = 12f;
        var tint = content.AddComponent<CountdownBarTint>();
        tint.m_Bar = controller.m_TimerImg;
        tint.m_Calm = Palette.Gold;
        tint.m_Warning = Palette.BallRed;
        // The seconds text turns red for the last ten seconds; the bar warns from the same moment.
        tint.m_WarnBelow = 10f / CountdownText.MaxSeconds;

        // White and the warning red both read on the scoreboard black.
        var chipPosition = new Vector2(294f, ClockRow);
        var chipSize = new Vector2(88f, 58f);
        kit.Image(content, "SecondsChip", chipPosition, chipSize + new Vector2(4f, 4f), Palette.Rim).CornerRadius = 16f;
        kit.Image(content, "SecondsFace", chipPosition, chipSize, Palette.Scoreboard).CornerRadius = 14f;
        controller.m_TimeRemainingDisplay = kit.Label(content, "Seconds", CountdownText.For(CountdownText.MaxSeconds),
            chipPosition + new Vector2(0f, 1f), chipSize - new Vector2(8f, 6f), 38f, Color.White, FontWeight.Black);
    }

    private static void Hearts(UiKit kit, GameObject content, RoundsController controller)
    {
        controller.m_RedImg = kit.Sprite("UI/heart-red");
        controller.m_GreyImg = kit.Sprite("UI/heart-grey");
        controller.m_LifeImgs = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var heart = kit.Image(content, $"Heart{i + 1}", new Vector2(-116f + 58f * i, StatusRow), new Vector2(52f, 52f),
                Color.White, i == 0 ? controller.m_RedImg : controller.m_GreyImg);
            Sign(kit, heart.GameObject, "Rise", controller.m_RedImg, heart.Rect.Size);
            controller.m_LifeImgs[i] = heart;
        }
        controller.m_LifeBtn = ExtraLifeButton(kit, content, controller);
    }

    /// <summary>Gold, so it is seen at once whenever it is offered; hidden otherwise.</summary>
    private static GameObject ExtraLifeButton(UiKit kit, GameObject content, RoundsController controller)
    {
        var size = new Vector2(262f, 68f);
        var button = kit.Button(content, "ExtraLife", null, new Vector2(200f, StatusRow), size, Palette.Gold);
        kit.Image(button.GameObject, "Heart", new Vector2(-96f, 0f), new Vector2(42f, 42f), Color.White, controller.m_RedImg);
        kit.Label(button.GameObject, "Label", "+1 life", new Vector2(26f, 12f), new Vector2(180f, 32f), TextSize.Body,
            Palette.Ink, FontWeight.Black);
        kit.Label(button.GameObject, "Hint", "watch a video", new Vector2(26f, -15f), new Vector2(180f, 26f), 20f,
            Palette.Ink, FontWeight.Bold);
        button.AddClickHandler(controller.AddLife);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static GameObject AnswerParent(UiKit kit, GameObject content, QuizLayout layout)
    {
        var (centre, size) = layout switch
        {
            QuizLayout.CardAnswers => (new Vector2(0f, -255f), new Vector2(680f, 730f)),
            QuizLayout.PictureQuestion => (new Vector2(0f, -374f), new Vector2(TextAnswerSize.X, 500f)),
            _ => (new Vector2(0f, -290f), new Vector2(TextAnswerSize.X, 620f)),
        };
        var parent = kit.Node(content, "Answers", centre, size);
        var grid = layout == QuizLayout.CardAnswers;
        var arrange = parent.AddComponent<LayoutGroup>();
        arrange.Direction = grid ? LayoutDirection.Grid : LayoutDirection.Vertical;
        arrange.Columns = 2;
        arrange.Spacing = 16f;
        arrange.CellSize = grid ? CardAnswerSize : TextAnswerSize;
        var fit = parent.AddComponent<AnswerLayoutFit>();
        fit.m_Layout = arrange;
        fit.m_CardAspect = grid ? CardAspect : 0f;
        fit.m_RowHeight = TextAnswerSize.Y;
        return parent;
    }

    private static GameObject TextAnswerTemplate(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, "TextAnswer", TextAnswerSize);
        var halfWidth = TextAnswerSize.X / 2f;
        KeyHint(kit, answer.GameObject, new Vector2(-halfWidth + 40f, 0f));
        answer.AnswerText = kit.Label(answer.GameObject, "Text", string.Empty, new Vector2(0f, 1f), new Vector2(472f, 66f),
            30f, Color.White, FontWeight.Bold);
        answer.AnswerText.MinFontSize = 18f;
        var readable = answer.GameObject.AddComponent<FaceContrastText>();
        readable.m_Button = answer.GetComponent<Button>()!;
        readable.m_Face = answer.GetComponent<Image>()!;
        readable.m_Text = answer.AnswerText;
        readable.m_Dark = Palette.Ink;
        readable.m_Behind = Palette.DeepGreen;
        AnswerSigns(kit, answer, new Vector2(halfWidth - 40f, 0f), new Vector2(60f, 60f));
        return answer.GameObject;
    }

    private static GameObject CardAnswerTemplate(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, "CardAnswer", CardAnswerSize);
        answer.answerImageContainer = kit.Image(answer.GameObject, AnswerLayoutFit.PictureName, Vector2.Zero,
            CardAnswerSize - new Vector2(12f, 12f), Color.White);
        answer.answerImageContainer.PreserveAspect = true;
        AnswerSigns(kit, answer, Vector2.Zero, new Vector2(120f, 120f));
        KeyHint(kit, answer.GameObject, new Vector2(CardAnswerSize.X / 2f - 30f, CardAnswerSize.Y / 2f - 30f));
        return answer.GameObject;
    }

    /// <summary>The face, button, sound source and behaviour that every answer button has; the template waits inactive.</summary>
    private static AnswerBtns AnswerTemplate(UiKit kit, GameObject pool, string name, Vector2 size)
    {
        var template = kit.Node(pool, name, Vector2.Zero, size);
        var face = template.AddComponent<Image>();
        face.Color = Palette.AnswerBlue;
        face.CornerRadius = UiKit.FaceCorner;
        var button = template.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = AnswerLooks;
        template.SetActive(false);
        kit.Sound(template);
        var answer = template.AddComponent<AnswerBtns>();
        answer.RightSfx = kit.Clip("Sounds/right");
        answer.WrongSfx = kit.Clip("Sounds/wrong");
        button.AddClickHandler(answer.HandleClick);
        return answer;
    }

    /// <summary>An ivory key cap with the number that picks this answer; the answer keys write the number.</summary>
    private static void KeyHint(UiKit kit, GameObject answer, Vector2 position)
    {
        var cap = kit.Label(answer, AnswerKeys.HintName, string.Empty, position + new Vector2(0f, 1f), KeyCapSize, 26f,
            Palette.Ink, FontWeight.Black);
        var face = cap.GameObject.AddComponent<Image>();
        face.Color = Palette.Ivory;
        face.CornerRadius = 12f;
        face.RaycastTarget = false;
    }

    private static void AnswerSigns(UiKit kit, AnswerBtns answer, Vector2 position, Vector2 size)
    {
        answer.m_RightAnswerSprite = Sign(kit, answer.GameObject, "RightSign", kit.Sprite("UI/sign-right"), size, position);
        answer.m_WrongAnswerSprite = Sign(kit, answer.GameObject, "WrongSign", kit.Sprite("UI/sign-wrong"), size, position);
    }

    /// <summary>A sign rests invisible; its effect makes it opaque and fades it out.</summary>
    private static MoveUpFade Sign(UiKit kit, GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position = default)
    {
        var image = kit.Image(parent, name, position, size, Color.White.WithAlpha(0f), sprite);
        var sign = image.GameObject.AddComponent<MoveUpFade>();
        sign.m_Image = image;
        sign.m_SignRect = image.Rect;
        return sign;
    }
}
