using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the three round controllers, each on its own object with its sound source, answer-button pool and template,
/// and the quiz content shown with each: round name, question, answers, hearts, countdown and the extra-life button.
/// The picture quiz asks with a card and answers in text; the name quiz asks in text and answers with cards;
/// the match formats use text for both.
/// </summary>
internal static class QuizContentBuilder
{
    private const float Top = 370f;
    private static readonly Vector2 TextAnswerSize = new(600f, 92f);
    private static readonly Vector2 CardAnswerSize = new(236f, 314f);

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        screens.GuessRoundsControl = Controller(kit, screens, "GuessRoundsControl", answersAsCards: false, out var guess);
        screens.NameRoundsControl = Controller(kit, screens, "NameRoundsControl", answersAsCards: true, out var name);
        screens.WorldRoundsControl = Controller(kit, screens, "WorldRoundsControl", answersAsCards: false, out var world);
        screens.GuessData = Content(kit, screens, "GuessData", guess, questionAsPicture: true, answersAsCards: false);
        screens.NameData = Content(kit, screens, "NameData", name, questionAsPicture: false, answersAsCards: true);
        screens.WorldData = Content(kit, screens, "WorldData", world, questionAsPicture: false, answersAsCards: false);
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
    private static GameObject Content(UiKit kit, MainScreenObjects screens, string name, RoundsController controller,
        bool questionAsPicture, bool answersAsCards)
    {
        var content = kit.Node(screens.Quiz, name, Vector2.Zero, UiSystem.CanvasSize, active: false);
        controller.m_RoundName = kit.Label(content, "RoundName", string.Empty, new Vector2(0f, Top), new Vector2(640f, 56f),
            36f, Palette.Gold, FontWeight.Bold);
        Countdown(kit, content, controller);
        Hearts(kit, content, controller);
        if (questionAsPicture)
        {
            controller.m_QuestionImage = kit.Image(content, "QuestionPicture", new Vector2(0f, 50f), new Vector2(240f, 320f), Color.White);
            controller.m_QuestionImage.PreserveAspect = true;
        }
        else
        {
            var height = answersAsCards ? 110f : 190f;
            controller.m_QuestionText = kit.Label(content, "Question", string.Empty, new Vector2(0f, answersAsCards ? 170f : 120f),
                new Vector2(640f, height), 38f, Palette.Ivory, FontWeight.Bold);
            controller.m_QuestionText.MinFontSize = 22f;
        }
        controller.m_AnswerButtonParent = AnswerParent(kit, content, questionAsPicture, answersAsCards);
        content.AddComponent<AnswerKeys>().m_AnswerParent = controller.m_AnswerButtonParent;
        return content;
    }

    private static void Countdown(UiKit kit, GameObject content, RoundsController controller)
    {
        var barPosition = new Vector2(-40f, Top - 60f);
        var barSize = new Vector2(540f, 22f);
        kit.Image(content, "TimerBack", barPosition, barSize, Palette.Ink).CornerRadius = 11f;
        controller.m_TimerImg = kit.Image(content, "Timer", barPosition, barSize, Palette.Gold);
        controller.m_TimerImg.FillMethod = FillMethod.Horizontal;
        controller.m_TimerImg.CornerRadius = 11f;
        controller.m_TimeRemainingDisplay = kit.Label(content, "Seconds", CountdownText.For(CountdownText.MaxSeconds),
            new Vector2(285f, Top - 60f), new Vector2(80f, 48f), 36f, Color.White, FontWeight.Bold);
    }

    private static void Hearts(UiKit kit, GameObject content, RoundsController controller)
    {
        controller.m_RedImg = kit.Sprite("UI/heart-red");
        controller.m_GreyImg = kit.Sprite("UI/heart-grey");
        controller.m_LifeImgs = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var heart = kit.Image(content, $"Heart{i + 1}", new Vector2(-250f + 68f * i, Top - 125f), new Vector2(56f, 56f),
                Color.White, i == 0 ? controller.m_RedImg : controller.m_GreyImg);
            Sign(kit, heart.GameObject, "Rise", controller.m_RedImg, heart.Rect.Size);
            controller.m_LifeImgs[i] = heart;
        }
        var lifeButton = kit.Button(content, "ExtraLife", "+1 life", new Vector2(210f, Top - 125f), new Vector2(220f, 60f),
            Palette.Gold, Palette.Ink, 28f);
        lifeButton.AddClickHandler(controller.AddLife);
        lifeButton.GameObject.SetActive(false);
        controller.m_LifeBtn = lifeButton.GameObject;
    }

    private static GameObject AnswerParent(UiKit kit, GameObject content, bool questionAsPicture, bool answersAsCards)
    {
        var centre = answersAsCards ? new Vector2(0f, -260f) : new Vector2(0f, questionAsPicture ? -340f : -250f);
        var parent = kit.Node(content, "Answers", centre, answersAsCards ? new Vector2(600f, 660f) : new Vector2(600f, 480f));
        var layout = parent.AddComponent<LayoutGroup>();
        layout.Direction = answersAsCards ? LayoutDirection.Grid : LayoutDirection.Vertical;
        layout.Columns = 2;
        layout.Spacing = 16f;
        layout.CellSize = answersAsCards ? CardAnswerSize : TextAnswerSize;
        return parent;
    }

    private static GameObject TextAnswerTemplate(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, "TextAnswer", TextAnswerSize);
        answer.AnswerText = kit.Label(answer.GameObject, "Text", string.Empty, new Vector2(-20f, 0f), TextAnswerSize - new Vector2(100f, 12f),
            32f, Palette.Ivory, FontWeight.Bold);
        answer.AnswerText.MinFontSize = 18f;
        AnswerSigns(kit, answer, new Vector2(TextAnswerSize.X / 2f - 44f, 0f), new Vector2(64f, 64f));
        return answer.GameObject;
    }

    private static GameObject CardAnswerTemplate(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, "CardAnswer", CardAnswerSize);
        answer.answerImageContainer = kit.Image(answer.GameObject, "Card", Vector2.Zero, CardAnswerSize - new Vector2(12f, 12f), Color.White);
        answer.answerImageContainer.PreserveAspect = true;
        AnswerSigns(kit, answer, Vector2.Zero, new Vector2(120f, 120f));
        return answer.GameObject;
    }

    /// <summary>The face, button, sound source and behaviour that every answer button has; the template waits inactive.</summary>
    private static AnswerBtns AnswerTemplate(UiKit kit, GameObject pool, string name, Vector2 size)
    {
        var button = kit.Button(pool, name, null, Vector2.Zero, size, Palette.AnswerBlue);
        var template = button.GameObject;
        template.SetActive(false);
        kit.Sound(template);
        var answer = template.AddComponent<AnswerBtns>();
        answer.RightSfx = kit.Clip("Sounds/right");
        answer.WrongSfx = kit.Clip("Sounds/wrong");
        button.AddClickHandler(answer.HandleClick);
        return answer;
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
