using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Round;
using Stumpvale.Game.UI.Quiz;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the three round controllers, each on its own object with its sound source and answer-button pool,
/// and the quiz content shown with each: round name, question, answers, hearts, countdown and the extra-life button.
/// The picture quiz asks with a card and answers in text; the name quiz asks in text and answers with cards;
/// the match formats use text for both. The quiz panel's bar and status plate (see <see cref="PanelsBuilder"/>) frame
/// the top rows; the question and the answers share the room below them.
/// </summary>
internal static class QuizContentBuilder
{
    public const float TopRow = 482f;
    public const float StatusRow = 394f;
    public const float ClockRow = 326f;
    public const float InfoRow = 280f;

    /// <summary>The status plate's middle and height: it holds the level, lives and clock rows and the count and score below.</summary>
    public const float PlateCentre = 351f;
    public const float PlateHeight = 178f;

    /// <summary>From the top of the canvas to the plate's bottom edge, where the question's column starts.</summary>
    private const float PlateRoom = CanvasRoom.Top - (PlateCentre - PlateHeight / 2f);

    private static readonly Vector2 RoundNameSize = new(380f, 64f);

    // Room inside the question card around its text; a question over cards is shorter and takes a smaller size.
    private static readonly Vector2 QuestionMargin = new(48f, 24f);
    private const float QuestionText = 36f;
    private const float QuestionLeast = 22f;
    private const float CardsQuestionText = 32f;
    private const float CardsQuestionLeast = 20f;

    // The room between the plate, the halves' contents and the bottom edge in landscape.
    private const float WideGap = 40f;

    /// <summary>"Time's up": a red pill with a gold rim across the clock's row.</summary>
    private static class TimesUpBanner
    {
        public static readonly Vector2 Size = new(690f, 70f);
        public static readonly Vector2 WordsMargin = new(40f, 16f);
        public static readonly Vector2 WordsAt = new(0f, 2f);
        public const float Rim = 3f;
    }

    /// <summary>The countdown's row: the bar at the left, the seconds on a scoreboard chip at the right.</summary>
    private static class Clock
    {
        public static readonly Vector2 BarAt = new(-46f, ClockRow);
        public static readonly Vector2 BarSize = new(560f, 24f);
        public static readonly Vector2 ChipAt = new(294f, ClockRow);
        public static readonly Vector2 ChipSize = new(88f, 58f);
        public static readonly Vector2 ChipRim = new(4f, 4f);
        public static readonly Vector2 SecondsMargin = new(8f, 6f);
        public static readonly Vector2 SecondsRaised = new(0f, 1f);
        public const float BarAlpha = 0.6f;
        public const float RimCorner = 16f;
        public const float FaceCorner = 14f;
        public const float SecondsText = 38f;
        // The seconds text turns red for the last ten seconds; the bar warns from the same moment.
        public const float WarnSeconds = 10f;
    }

    /// <summary>The lives' row: three hearts left of the middle, the gold extra-life offer at the right.</summary>
    private static class Lives
    {
        public const int Hearts = 3;
        public static readonly Vector2 HeartSize = new(52f, 52f);
        public const float FirstHeartX = -116f;
        public const float HeartPitch = 58f;
        public static readonly Vector2 OfferAt = new(200f, StatusRow);
        public static readonly Vector2 OfferSize = new(262f, 68f);
        public static readonly Vector2 OfferHeartAt = new(-96f, 0f);
        public static readonly Vector2 OfferHeartSize = new(42f, 42f);
        public static readonly Vector2 OfferWordsAt = new(26f, 12f);
        public static readonly Vector2 OfferWordsSize = new(180f, 32f);
        public static readonly Vector2 OfferHintAt = new(26f, -16f);
        public static readonly Vector2 OfferHintSize = new(190f, 30f);
        public const float OfferHintText = 20f;
    }

    /// <summary>The plate's bottom row: the count of questions at the left, the running score at the right.</summary>
    private static class Standings
    {
        public static readonly Vector2 Size = new(320f, 30f);
        public const float Aside = 166f;
    }

    // The answers: a column of text answers, or a grid of cards two a row.
    private const int CardColumns = 2;
    private const float AnswerSpacing = 16f;

    /// <summary>The round controllers and their quiz content; <paramref name="score"/> is the win panel's score, which they set at the end of a won level.</summary>
    public static QuizRounds Build(UiKit kit, GameObject canvas, QuizScreen quiz, Label score)
    {
        var guessControl = Controller(kit, canvas, quiz, score, Names.GuessRoundsControl, answersAsCards: false, out var guess);
        var nameControl = Controller(kit, canvas, quiz, score, Names.NameRoundsControl, answersAsCards: true, out var name);
        var worldControl = Controller(kit, canvas, quiz, score, Names.WorldRoundsControl, answersAsCards: false, out var world);
        var rounds = new QuizRounds(guessControl, nameControl, worldControl,
            Content(kit, quiz.Panel, Names.GuessData, guess, QuizLayout.PictureQuestion),
            Content(kit, quiz.Panel, Names.NameData, name, QuizLayout.CardAnswers),
            Content(kit, quiz.Panel, Names.WorldData, world, QuizLayout.TextOnly));
        TimesUp(kit, quiz.Panel);
        quiz.Panel.AddComponent<PicturesAhead>();
        return rounds;
    }

    /// <summary>
    /// Last under the quiz panel, so it comes over whichever quiz is played: across the clock's row, whose countdown
    /// it speaks of, leaving the next question and its answers to be read at once.
    /// </summary>
    private static void TimesUp(UiKit kit, GameObject quiz)
    {
        var signal = quiz.AddComponent<TimesUpSignal>();
        var size = TimesUpBanner.Size;
        var rim = TimesUpBanner.Rim;
        var banner = kit.Node(quiz, Names.TimesUp, new Vector2(0f, ClockRow), size, active: false);
        kit.Shadow(banner, "Shadow", Vector2.Zero, size);
        kit.Rounded(banner, "Rim", Vector2.Zero, size + new Vector2(2f * rim, 2f * rim), Palette.Gold, radius: size.Y / 2f + rim);
        kit.Rounded(banner, "Face", Vector2.Zero, size, Palette.BallRed, radius: size.Y / 2f);
        kit.Label(banner, Names.Label, "Time's up", TimesUpBanner.WordsAt, size - TimesUpBanner.WordsMargin, TextSize.Header, Color.White,
            FontWeight.Black);
        signal.m_Banner = banner;
        signal.m_Sound = kit.Sound(banner, kit.Clip("Sounds/timesup"));
    }

    /// <summary>A round controller on its own inactive object, with its sound source and its answer-button pool.</summary>
    private static GameObject Controller(UiKit kit, GameObject canvas, QuizScreen quiz, Label score, string name, bool answersAsCards,
        out RoundsController controller)
    {
        var owner = kit.World.CreateObject(name, canvas, active: false);
        controller = owner.AddComponent<RoundsController>();
        kit.Sound(owner);
        controller.SoundImg = quiz.SoundIcon;
        controller.m_ScoreDisplay = score;
        controller.m_LifeSfx = kit.Clip("Sounds/life");
        var pool = kit.World.CreateObject(Names.AnswerPool, owner).AddComponent<SimpleObjectPool>();
        pool.m_Template = answersAsCards ? AnswerTemplates.Card(kit, pool.GameObject) : AnswerTemplates.Text(kit, pool.GameObject);
        controller.m_AnswerButtonObjectPool = pool;
        return owner;
    }

    /// <summary>The widgets a controller plays on, inactive under the quiz panel until its category is chosen.</summary>
    private static GameObject Content(UiKit kit, GameObject quiz, string name, RoundsController controller, QuizLayout layout)
    {
        var content = kit.Node(quiz, name, Vector2.Zero, UiSystem.CanvasSize, active: false);
        // As wide as the canvas, so that a landscape one has a half for the question and a half for the answers.
        content.AddComponent<CanvasFill>();
        controller.m_RoundName = kit.Label(content, Names.RoundName, string.Empty, new Vector2(0f, TopRow), RoundNameSize,
            TextSize.Button, Palette.Gold, FontWeight.Bold);
        Countdown(kit, content, controller);
        Hearts(kit, content, controller);
        Standing(kit, content, controller);
        var shape = QuizShape.For(layout);
        var question = Question(kit, content, controller, layout, shape);
        controller.m_AnswerButtonParent = AnswerParent(kit, content, layout, shape);
        content.AddComponent<AnswerKeys>().m_AnswerParent = controller.m_AnswerButtonParent;

        var column = UiKit.Column(content, spacing: 0f, PlateRoom);
        UiKit.After(column, shape.QuestionGap, question);
        UiKit.After(column, shape.AnswersGap, controller.m_AnswerButtonParent);

        // Landscape: the question on the left half under the plate, the answers on the right half, each centred in its room.
        var asks = UiKit.Half(content, left: true, spacing: 0f, PlateRoom + WideGap, WideGap).Add(question);
        var answers = UiKit.Half(content, left: false, spacing: 0f, PlateRoom + WideGap, WideGap).Add(controller.m_AnswerButtonParent);
        UiKit.Landscape(question, Vector2.Zero, shape.WideQuestionSize);
        UiKit.Landscape(controller.m_AnswerButtonParent, Vector2.Zero, shape.WideAnswersSize);
        var shaped = content.AddComponent<ShapedLayout>();
        shaped.Portrait.Add(column);
        shaped.Landscape.Add(asks);
        shaped.Landscape.Add(answers);
        return content;
    }

    /// <summary>The count of questions and the running score, on the plate's bottom row.</summary>
    private static void Standing(UiKit kit, GameObject content, RoundsController controller)
    {
        var status = content.AddComponent<PlayStatus>();
        status.m_Round = controller;
        var size = Standings.Size;
        status.m_Count = kit.Label(content, Names.QuestionCount, string.Empty, new Vector2(-Standings.Aside, InfoRow), size, TextSize.Small,
            Palette.Ivory, FontWeight.Bold);
        status.m_Count.HorizontalAlign = TextAlign.Start;
        status.m_Score = kit.Label(content, Names.RunningScore, string.Empty, new Vector2(Standings.Aside, InfoRow), size, TextSize.Small,
            Palette.Gold, FontWeight.Black);
        status.m_Score.HorizontalAlign = TextAlign.End;
    }

    /// <summary>The question's picture or card, with what is drawn with it keeping to it wherever the layout puts it.</summary>
    private static GameObject Question(UiKit kit, GameObject content, RoundsController controller, QuizLayout layout, QuizShape shape)
    {
        if (layout == QuizLayout.PictureQuestion)
        {
            var shadow = kit.Shadow(content, "QuestionPictureShadow", Vector2.Zero, shape.QuestionSize);
            controller.m_QuestionImage = kit.Image(content, Names.QuestionPicture, Vector2.Zero, shape.QuestionSize, Color.White);
            controller.m_QuestionImage.PreserveAspect = true;
            LayoutElement.Keep(shadow.GameObject, controller.m_QuestionImage.GameObject);
            return controller.m_QuestionImage.GameObject;
        }
        // The question reads as ink on an ivory card; a long one wraps and then shrinks inside the card.
        var cards = layout == QuizLayout.CardAnswers;
        var card = kit.Card(content, "QuestionCard", Vector2.Zero, shape.QuestionSize, Palette.Ivory).GameObject;
        controller.m_QuestionText = kit.Label(content, Names.Question, string.Empty, Vector2.Zero, shape.QuestionSize - QuestionMargin,
            cards ? CardsQuestionText : QuestionText, Palette.Ink, FontWeight.Bold);
        controller.m_QuestionText.MinFontSize = cards ? CardsQuestionLeast : QuestionLeast;
        LayoutElement.Keep(controller.m_QuestionText.GameObject, card);
        return card;
    }

    private static void Countdown(UiKit kit, GameObject content, RoundsController controller)
    {
        var barCorner = Clock.BarSize.Y / 2f;
        kit.Image(content, "TimerBack", Clock.BarAt, Clock.BarSize, Palette.Scoreboard.WithAlpha(Clock.BarAlpha)).CornerRadius = barCorner;
        controller.m_TimerImg = kit.Image(content, Names.Timer, Clock.BarAt, Clock.BarSize, Palette.Gold);
        controller.m_TimerImg.FillMethod = FillMethod.Horizontal;
        controller.m_TimerImg.CornerRadius = barCorner;
        var tint = content.AddComponent<CountdownBarTint>();
        tint.m_Bar = controller.m_TimerImg;
        tint.m_Calm = Palette.Gold;
        tint.m_Warning = Palette.BallRed;
        tint.m_WarnBelow = Clock.WarnSeconds / CountdownText.MaxSeconds;

        // White and the warning red both read on the scoreboard black.
        kit.Image(content, "SecondsChip", Clock.ChipAt, Clock.ChipSize + Clock.ChipRim, Palette.Rim).CornerRadius = Clock.RimCorner;
        kit.Image(content, "SecondsFace", Clock.ChipAt, Clock.ChipSize, Palette.Scoreboard).CornerRadius = Clock.FaceCorner;
        controller.m_TimeRemainingDisplay = kit.Label(content, Names.Seconds, CountdownText.For(CountdownText.MaxSeconds),
            Clock.ChipAt + Clock.SecondsRaised, Clock.ChipSize - Clock.SecondsMargin, Clock.SecondsText, Color.White, FontWeight.Black);
    }

    private static void Hearts(UiKit kit, GameObject content, RoundsController controller)
    {
        controller.m_RedImg = kit.Sprite("UI/heart-red");
        controller.m_GreyImg = kit.Sprite("UI/heart-grey");
        controller.m_LifeImgs = new Image[Lives.Hearts];
        for (var i = 0; i < Lives.Hearts; i++)
        {
            var heart = kit.Image(content, Names.Numbered(Names.Heart, i + 1), new Vector2(Lives.FirstHeartX + Lives.HeartPitch * i, StatusRow),
                Lives.HeartSize, Color.White, i == 0 ? controller.m_RedImg : controller.m_GreyImg);
            AnswerTemplates.Sign(kit, heart.GameObject, Names.Rise, controller.m_RedImg, heart.Rect.Size);
            controller.m_LifeImgs[i] = heart;
        }
        controller.m_LifeBtn = ExtraLifeButton(kit, content, controller);
    }

    /// <summary>Gold, so it is seen at once whenever it is offered; hidden otherwise.</summary>
    private static GameObject ExtraLifeButton(UiKit kit, GameObject content, RoundsController controller)
    {
        var button = kit.Button(content, Names.ExtraLife, null, Lives.OfferAt, Lives.OfferSize, Palette.Gold);
        kit.Image(button.GameObject, "Heart", Lives.OfferHeartAt, Lives.OfferHeartSize, Color.White, controller.m_RedImg);
        kit.Label(button.GameObject, Names.Label, "+1 life", Lives.OfferWordsAt, Lives.OfferWordsSize, TextSize.Body, Palette.Ink, FontWeight.Black);
        kit.Label(button.GameObject, "Hint", "watch a video", Lives.OfferHintAt, Lives.OfferHintSize, Lives.OfferHintText, Palette.Ink, FontWeight.Bold);
        button.AddClickHandler(controller.AddLife);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static GameObject AnswerParent(UiKit kit, GameObject content, QuizLayout layout, QuizShape shape)
    {
        var parent = kit.Node(content, Names.Answers, Vector2.Zero, shape.AnswersSize);
        var grid = layout == QuizLayout.CardAnswers;
        var arrange = parent.AddComponent<LayoutGroup>();
        arrange.Direction = grid ? LayoutDirection.Grid : LayoutDirection.Vertical;
        arrange.Columns = CardColumns;
        arrange.Spacing = AnswerSpacing;
        arrange.CellSize = grid ? AnswerTemplates.CardAnswerSize : AnswerTemplates.TextAnswerSize;
        var fit = parent.AddComponent<AnswerLayoutFit>();
        fit.m_Layout = arrange;
        fit.m_CardAspect = grid ? AnswerTemplates.CardAspect : 0f;
        fit.m_RowHeight = AnswerTemplates.TextAnswerSize.Y;
        return parent;
    }
}
