/*
 * Composes the slash-joined strings by which scene objects are found, out of the same constants
 * that name those objects. A builder such as ReviewBuilder hands a constant from Names to the kit
 * when it makes an object, and the nested group for that screen joins the same constant to its
 * parents' names, so changing a value in Names moves both sides together. The nesting is not
 * shared that way: each path spells out its parents by hand, and nothing here compares it with the
 * tree a builder made. Moving an object under another parent therefore needs its path edited too.
 * The class holds no changing state, so its members can be used in any order.
 */
namespace Stumpvale.Game.Scenes;

/// <summary>
/// Where the scene objects that anything outside their builder looks for sit: the builders name those objects from
/// <see cref="Names"/>, and the scripted runs and the tests find them by the paths of the screen groups. A path starts
/// at a root object and joins names with '/'.
/// </summary>
public static class ScenePaths
{
    /// <summary>The names the builders give; one name may serve under several parents.</summary>
    public static class Names
    {
        /// <summary>
        /// As compile-time constants these can be joined into the constant paths below. The
        /// compiler also copies their values into assemblies that use them, so those must be
        /// rebuilt after a value changes, or they go on using the old string.
        /// </summary>
        public const string LoadingCanvas = "LoadingCanvas";
        public const string Loading = "Loading";
        public const string Canvas = "Canvas";
        public const string AdOverlay = "AdOverlay";
        public const string Notices = "Notices";
        public const string AdManager = "AdManager";
        /// <summary>
        /// The value differs from the constant's name here and in SoundHub, so a search of the
        /// scene for "ScreenManager" finds nothing; the object is called "UIManager".
        /// </summary>
        public const string ScreenManager = "UIManager";
        public const string SoundHub = "SFX";

        // Screens and panels under the canvas.
        public const string MainMenu = "MainMenu";
        public const string LevelSelect = "LevelSelect";
        /// <summary>
        /// Inside ScenePaths the plain word Quiz means the nested path group, and the same goes for
        /// the other screens, so the groups must write Names.Quiz to reach this string.
        /// </summary>
        public const string Quiz = "Quiz";
        public const string Pause = "Pause";
        public const string Win = "Win";
        public const string Lost = "Lost";
        /// <summary>
        /// Serves at two depths: "Canvas/Review" is the screen, while "Canvas/Win/Review" and
        /// "Canvas/Lost/Review" are objects on the result panels. Changing the value renames all
        /// three.
        /// </summary>
        public const string Review = "Review";
        public const string Quit = "Quit";
        public const string Consent = "Consent";
        public const string Settings = "Settings";
        public const string ResetQuestion = "ResetQuestion";

        // Objects under the canvas that are no screen.
        public const string GuessRoundsControl = "GuessRoundsControl";
        public const string NameRoundsControl = "NameRoundsControl";
        public const string WorldRoundsControl = "WorldRoundsControl";
        public const string AnswerPool = "AnswerPool";
        public const string TextAnswer = "TextAnswer";
        public const string CardAnswer = "CardAnswer";
        public const string PlayRecord = "PlayRecord";
        public const string ResultsContent = "ResultsContent";
        public const string ResultSummary = "ResultSummary";

        // Parts of widgets.
        public const string Label = "Label";
        public const string Dialog = "Dialog";
        /// <summary>
        /// Consent puts its content under this name where Pause, Quit and ResetQuestion use Dialog,
        /// so a path for one kind of question does not fit the other.
        /// </summary>
        public const string Card = "Card";
        public const string Back = "Back";
        public const string Title = "Title";
        public const string KeysHint = "KeysHint";
        public const string Score = "Score";
        public const string Yes = "Yes";
        public const string No = "No";

        // The main menu's category cards and entries.
        public const string PictureQuiz = "Picture";
        public const string NameQuiz = "Name";
        public const string Test = "Test";
        public const string ODI = "ODI";
        public const string T20 = "T20";
        public const string RateUs = "RateUs";
        public const string Logo = "Logo";
        /// <summary>
        /// Holds the same string as Settings above. Only the parent separates the two:
        /// "Canvas/MainMenu/Settings" is the menu's entry and "Canvas/Settings" the screen, so a
        /// search by bare name could meet either.
        /// </summary>
        public const string SettingsGear = "Settings";

        // The level select.
        public const string Scorecard = "Scorecard";
        /// <summary>
        /// A stem for Numbered, not a full name: the paths ask for "Star1", "Star2" and so on, both
        /// on a level's tile and on the win panel.
        /// </summary>
        public const string Star = "Star";
        /// <summary>
        /// Another stem for Numbered, used for the tiles and again for the scorecard cells, so
        /// "Level3" occurs under two parents. The result panels' Level has the same text but is
        /// used without a number.
        /// </summary>
        public const string LevelTile = "Level";
        public const string LockCover = "Locked";

        // The quiz panel and the content of each round controller.
        public const string Sound = "Sound";
        public const string LevelBadge = "LevelBadge";
        public const string LevelNumber = "LevelNumber";
        /// <summary>
        /// Used on the quiz panel and again in each review entry, where ReviewBuilder gives it to
        /// the red pill beside the wrong taps. Renaming it touches both screens.
        /// </summary>
        public const string TimesUp = "TimesUp";
        public const string GuessData = "GuessData";
        public const string NameData = "NameData";
        public const string WorldData = "WorldData";
        public const string RoundName = "RoundName";
        public const string Question = "Question";
        public const string QuestionPicture = "QuestionPicture";
        public const string Answers = "Answers";
        public const string Seconds = "Seconds";
        public const string Timer = "Timer";
        /// <summary>
        /// A stem for Numbered. Quiz.Heart adds the number, so the second heart is "Heart2".
        /// </summary>
        public const string Heart = "Heart";
        public const string Rise = "Rise";
        public const string ExtraLife = "ExtraLife";
        public const string QuestionCount = "QuestionCount";
        public const string RunningScore = "RunningScore";

        // An answer button's parts.
        public const string AnswerText = "Text";
        /// <summary>
        /// The same text as Names.Card, kept as a constant of its own, so the answer's picture can
        /// be renamed without moving the consent card's paths.
        /// </summary>
        public const string AnswerPicture = "Card";
        public const string KeyHint = "KeyHint";
        public const string RightSign = "RightSign";
        public const string WrongSign = "WrongSign";

        // The pause panel.
        public const string Continue = "Continue";

        // The result panels.
        public const string Badge = "Badge";
        public const string Level = "Level";
        public const string ScoreCounter = "ScoreCounter";
        public const string Best = "Best";
        public const string Counts = "Counts";
        public const string Reached = "Reached";
        public const string Restart = "Restart";
        public const string MoveOn = "MoveOn";

        // The review.
        public const string List = "List";
        /// <summary>
        /// A stem for Numbered. ReviewBuilder counts its slots from 0 and adds 1 when naming them,
        /// so its six slots run from "Entry1" to "Entry6". They are reused row slots, which means
        /// the number tells the slot and not the question.
        /// </summary>
        public const string Entry = "Entry";
        public const string Header = "Header";
        public const string Summary = "Summary";
        /// <summary>
        /// Groups the question, the right answer, the wrong taps and the "Time's up" pill, so their
        /// paths pass through it. The card and the number chip hang beside it on the entry's root.
        /// </summary>
        public const string Rows = "Rows";
        public const string RightAnswer = "RightAnswer";
        /// <summary>
        /// The node that holds both the cross and the text of the wrong taps, which puts
        /// WrongAnswers one level deeper than RightAnswer.
        /// </summary>
        public const string Wrong = "Wrong";
        public const string WrongAnswers = "WrongAnswers";
        /// <summary>
        /// ReviewBuilder hangs the fact on the entry's root, not under Rows, so its path inside an
        /// entry is just "Fact".
        /// </summary>
        public const string Fact = "Fact";

        // The consent question.
        public const string ConsentYes = "YesButton";
        public const string ConsentNo = "NoButton";
        public const string Privacy = "PrivacyButton";

        // The settings.
        public const string Volume = "Volume";
        public const string Value = "Value";
        public const string Track = "Track";
        public const string Mute = "Mute";
        public const string FullScreen = "FullScreen";
        public const string ReducedMotion = "ReducedMotion";
        public const string TextSize = "TextSize";
        public const string Pill = "Pill";
        public const string State = "State";
        public const string Reset = "Reset";
        /// <summary>
        /// Shared by two screens: Quiz.StatusPlate and Settings.Status both end in it.
        /// </summary>
        public const string Status = "Status";

        // The ad overlay.
        public const string Banner = "Banner";
        public const string RewardedVideo = "RewardedVideo";
        public const string Player = "Player";
        public const string CloseButton = "CloseButton";
        public const string Countdown = "Countdown";
        public const string Screen = "Screen";
        public const string Ball = "Ball";
        public const string Caption = "Caption";

        // The notice toast.
        public const string Toast = "Notice";
        /// <summary>
        /// Equal to AnswerText by value only; the two are separate constants and can change apart.
        /// </summary>
        public const string ToastText = "Text";
        public const string Close = "Close";

        /// <summary>The name of the <paramref name="number"/>th of a row of like objects, counted from 1.</summary>
        public static string Numbered(string name, int number) => name + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The path of an object under <paramref name="parent"/>, down through <paramref name="names"/>.</summary>
    public static string Child(string parent, params string[] names) => string.Join('/', [parent, .. names]);

    /// <summary>
    /// The loading text has a root of its own, so its path is "LoadingCanvas/Loading" and does not
    /// start with Canvas like the screens' paths.
    /// </summary>
    public static class Loading
    {
        public const string Root = Names.LoadingCanvas;
        public const string Text = Root + "/" + Names.Loading;
    }

    /// <summary>
    /// The start of the screens' paths. The groups below read it unqualified, so a new group placed
    /// in this class can do the same; the loading, ad and notice groups start from roots of their
    /// own.
    /// </summary>
    public const string Canvas = Names.Canvas;

    /// <summary>
    /// The entries are direct children of the panel, so Category only adds a button name to Path:
    /// Category(Names.Test) gives "Canvas/MainMenu/Test", the same string as the constant Test.
    /// </summary>
    public static class MainMenu
    {
        public const string Path = Canvas + "/" + Names.MainMenu;
        public const string PictureQuiz = Path + "/" + Names.PictureQuiz;
        public const string NameQuiz = Path + "/" + Names.NameQuiz;
        public const string Test = Path + "/" + Names.Test;
        public const string ODI = Path + "/" + Names.ODI;
        public const string T20 = Path + "/" + Names.T20;
        public const string RateUs = Path + "/" + Names.RateUs;
        public const string Settings = Path + "/" + Names.SettingsGear;
        public const string KeysHint = Path + "/" + Names.KeysHint;
        public const string Logo = Path + "/" + Names.Logo;

        /// <summary>The card of a category by its button name, e.g. <see cref="Names.Test"/>.</summary>
        public static string Category(string buttonName) => Path + "/" + buttonName;
    }

    /// <summary>
    /// Each level appears twice, as a tile on the panel and as a cell on the scorecard, under the
    /// same numbered name. Level and ScorecardLevel differ only in the parent, so mixing them up
    /// yields a well-formed path to the wrong object.
    /// </summary>
    public static class LevelSelect
    {
        public const string Path = Canvas + "/" + Names.LevelSelect;
        public const string Title = Path + "/" + Names.Title;
        public const string Back = Path + "/" + Names.Back;
        public const string Scorecard = Path + "/" + Names.Scorecard;

        /// <summary>The tile of level <paramref name="level"/>, counted from 1.</summary>
        public static string Level(int level) => Path + "/" + Names.Numbered(Names.LevelTile, level);

        /// <summary>
        /// LevelScore(3) gives "Canvas/LevelSelect/Level3/Score".
        /// </summary>
        public static string LevelScore(int level) => Level(level) + "/" + Names.Score;

        /// <summary>
        /// Both numbers are counted from 1: LevelStar(3, 2) gives
        /// "Canvas/LevelSelect/Level3/Star2". Neither is checked, so a number out of range still
        /// makes a path, only one that may lead to no object.
        /// </summary>
        public static string LevelStar(int level, int star) => Level(level) + "/" + Names.Numbered(Names.Star, star);

        /// <summary>Level <paramref name="level"/>'s cell on the scorecard strip.</summary>
        public static string ScorecardLevel(int level) => Scorecard + "/" + Names.Numbered(Names.LevelTile, level);

        /// <summary>
        /// ScorecardScore(3) gives "Canvas/LevelSelect/Scorecard/Level3/Score", one level deeper
        /// than LevelScore(3).
        /// </summary>
        public static string ScorecardScore(int level) => ScorecardLevel(level) + "/" + Names.Score;
    }

    /// <summary>
    /// Widgets common to the panel have constants here; those repeated per round controller are
    /// reached through Content, starting from GuessData, NameData or WorldData.
    /// </summary>
    public static class Quiz
    {
        public const string Path = Canvas + "/" + Names.Quiz;
        public const string Back = Path + "/" + Names.Back;
        public const string BackLabel = Back + "/" + Names.Label;
        public const string Sound = Path + "/" + Names.Sound;
        public const string LevelBadge = Path + "/" + Names.LevelBadge;
        public const string StatusPlate = Path + "/" + Names.Status;
        public const string LevelNumber = Path + "/" + Names.LevelNumber;
        public const string TimesUp = Path + "/" + Names.TimesUp;
        public const string GuessData = Path + "/" + Names.GuessData;
        public const string NameData = Path + "/" + Names.NameData;
        public const string WorldData = Path + "/" + Names.WorldData;

        /// <summary>The three round controllers' quiz content, in the order picture, name, match formats.</summary>
        public static IReadOnlyList<string> Contents { get; } = [GuessData, NameData, WorldData];

        /// <summary>A widget of one round controller's quiz content, e.g. <c>Content(WorldData, Names.Question)</c>.</summary>
        public static string Content(string content, string widget) => content + "/" + widget;

        /// <summary>
        /// Takes one of the full paths in Contents, not a bare name: Heart(GuessData, 2) gives
        /// "Canvas/Quiz/GuessData/Heart2". Passing Names.GuessData would lose the "Canvas/Quiz/" in
        /// front.
        /// </summary>
        public static string Heart(string content, int heart) => Content(content, Names.Numbered(Names.Heart, heart));

        /// <summary>
        /// Builds on Heart, so the same rules hold for its arguments; the result goes one level
        /// further, as in "Canvas/Quiz/GuessData/Heart2/Rise".
        /// </summary>
        public static string HeartRise(string content, int heart) => Heart(content, heart) + "/" + Names.Rise;
    }

    /// <summary>
    /// The controllers stand beside the quiz panel under the canvas, while their visible content
    /// lies inside it, so a controller's path is no prefix of its content's path.
    /// </summary>
    public static class RoundControls
    {
        public const string Guess = Canvas + "/" + Names.GuessRoundsControl;
        public const string Name = Canvas + "/" + Names.NameRoundsControl;
        public const string World = Canvas + "/" + Names.WorldRoundsControl;

        /// <summary>
        /// Expects one of the full paths above: Pool(Guess) gives
        /// "Canvas/GuessRoundsControl/AnswerPool".
        /// </summary>
        public static string Pool(string control) => control + "/" + Names.AnswerPool;
    }

    public static class Pause
    {
        public const string Path = Canvas + "/" + Names.Pause;
        public const string Dialog = Path + "/" + Names.Dialog;
        public const string Continue = Dialog + "/" + Names.Continue;
        /// <summary>
        /// An object on the dialog that shares its name with a screen; the screen itself is at
        /// LevelSelect.Path.
        /// </summary>
        public const string LevelSelect = Dialog + "/" + Names.LevelSelect;
        public const string MainMenu = Dialog + "/" + Names.MainMenu;
    }

    public static class Win
    {
        public const string Path = Canvas + "/" + Names.Win;
        public const string Badge = Path + "/" + Names.Badge;
        public const string Title = Path + "/" + Names.Title;
        public const string Level = Path + "/" + Names.Level;
        public const string Score = Path + "/" + Names.Score;
        public const string ScoreCounter = Path + "/" + Names.ScoreCounter;
        public const string Best = Path + "/" + Names.Best;
        public const string Counts = Path + "/" + Names.Counts;
        public const string Restart = Path + "/" + Names.Restart;
        public const string RestartLabel = Restart + "/" + Names.Label;
        public const string Review = Path + "/" + Names.Review;
        public const string MoveOn = Path + "/" + Names.MoveOn;
        public const string MoveOnLabel = MoveOn + "/" + Names.Label;
        public const string LevelSelect = Path + "/" + Names.LevelSelect;
        public const string LevelSelectLabel = LevelSelect + "/" + Names.Label;

        /// <summary>
        /// Counted from 1: Star(2) gives "Canvas/Win/Star2".
        /// </summary>
        public static string Star(int star) => Path + "/" + Names.Numbered(Names.Star, star);
    }

    public static class Lost
    {
        public const string Path = Canvas + "/" + Names.Lost;
        public const string Badge = Path + "/" + Names.Badge;
        public const string Title = Path + "/" + Names.Title;
        public const string Level = Path + "/" + Names.Level;
        public const string Reached = Path + "/" + Names.Reached;
        public const string Counts = Path + "/" + Names.Counts;
        public const string Restart = Path + "/" + Names.Restart;
        public const string Review = Path + "/" + Names.Review;
        public const string LevelSelect = Path + "/" + Names.LevelSelect;
    }

    /// <summary>
    /// These hang straight from the canvas and not from Win or Lost, so neither panel's Path leads
    /// to them.
    /// </summary>
    public static class Results
    {
        public const string Content = Canvas + "/" + Names.ResultsContent;
        public const string Summary = Canvas + "/" + Names.ResultSummary;
        public const string PlayRecord = Canvas + "/" + Names.PlayRecord;
    }

    public static class Review
    {
        public const string Path = Canvas + "/" + Names.Review;
        public const string List = Path + "/" + Names.List;
        /// <summary>
        /// Passes through Header because ReviewBuilder makes the summary a child of the top band,
        /// where a layout group arranges it with the title in portrait.
        /// </summary>
        public const string Summary = Path + "/" + Names.Header + "/" + Names.Summary;
        /// <summary>
        /// The button is a child of the panel, although in portrait it lies over the footer band.
        /// Making it a child of the footer would break this path.
        /// </summary>
        public const string Back = Path + "/" + Names.Back;

        /// <summary>The <paramref name="entry"/>th row slot of the list, counted from 1.</summary>
        public static string Entry(int entry) => List + "/" + Names.Numbered(Names.Entry, entry);

        /// <summary>Paths inside an entry, relative to it.</summary>
        public static class InEntry
        {
            /// <summary>
            /// These carry no root and no leading slash, so join them to an entry with '/', for
            /// instance by Child(Entry(2), InEntry.WrongAnswers), which gives
            /// "Canvas/Review/List/Entry2/Rows/Wrong/WrongAnswers".
            /// </summary>
            public const string Rows = Names.Rows;
            public const string Question = Rows + "/" + Names.Question;
            public const string RightAnswer = Rows + "/" + Names.RightAnswer;
            public const string Wrong = Rows + "/" + Names.Wrong;
            public const string WrongAnswers = Wrong + "/" + Names.WrongAnswers;
            public const string TimesUp = Rows + "/" + Names.TimesUp;
        }
    }

    public static class Quit
    {
        public const string Path = Canvas + "/" + Names.Quit;
        public const string Dialog = Path + "/" + Names.Dialog;
        public const string Yes = Dialog + "/" + Names.Yes;
        public const string No = Dialog + "/" + Names.No;
    }

    public static class Consent
    {
        public const string Path = Canvas + "/" + Names.Consent;
        public const string Card = Path + "/" + Names.Card;
        /// <summary>
        /// Ends in "YesButton", not in the plain "Yes" of the quit and reset dialogs.
        /// </summary>
        public const string Yes = Card + "/" + Names.ConsentYes;
        public const string No = Card + "/" + Names.ConsentNo;
        public const string Privacy = Card + "/" + Names.Privacy;
    }

    public static class Settings
    {
        public const string Path = Canvas + "/" + Names.Settings;
        public const string Title = Path + "/" + Names.Title;
        public const string KeysHint = Path + "/" + Names.KeysHint;
        public const string Volume = Path + "/" + Names.Volume;
        public const string VolumeValue = Volume + "/" + Names.Value;
        public const string VolumeTrack = Volume + "/" + Names.Track;
        public const string Mute = Path + "/" + Names.Mute;
        /// <summary>
        /// The state's text lies inside the row's pill, so the path runs
        /// "Canvas/Settings/Mute/Pill/State"; the other switch rows below follow the same shape.
        /// </summary>
        public const string MuteState = Mute + "/" + Names.Pill + "/" + Names.State;
        public const string FullScreen = Path + "/" + Names.FullScreen;
        public const string FullScreenState = FullScreen + "/" + Names.Pill + "/" + Names.State;
        public const string ReducedMotion = Path + "/" + Names.ReducedMotion;
        public const string ReducedMotionState = ReducedMotion + "/" + Names.Pill + "/" + Names.State;
        public const string TextSize = Path + "/" + Names.TextSize;
        public const string TextSizeState = TextSize + "/" + Names.Pill + "/" + Names.State;
        public const string Reset = Path + "/" + Names.Reset;
        public const string Status = Path + "/" + Names.Status;
        public const string Back = Path + "/" + Names.Back;
    }

    /// <summary>
    /// A screen beside Settings under the canvas, not a child of it; Settings.Reset is a separate
    /// object on the settings screen.
    /// </summary>
    public static class ResetQuestion
    {
        public const string Path = Canvas + "/" + Names.ResetQuestion;
        public const string Dialog = Path + "/" + Names.Dialog;
        public const string Yes = Dialog + "/" + Names.Yes;
        public const string No = Dialog + "/" + Names.No;
    }

    /// <summary>The game's own root objects that are no screen.</summary>
    public static class Systems
    {
        /// <summary>
        /// A root object's path is its bare name, with nothing to join.
        /// </summary>
        public const string ScreenManager = Names.ScreenManager;
        public const string SoundHub = Names.SoundHub;
    }

    public static class Ads
    {
        public const string Root = Names.AdOverlay;
        public const string Banner = Root + "/" + Names.Banner;
        public const string Video = Root + "/" + Names.RewardedVideo;
        public const string VideoPlayer = Video + "/" + Names.Player;
        public const string VideoClose = VideoPlayer + "/" + Names.CloseButton;
        public const string VideoCountdown = VideoPlayer + "/" + Names.Countdown;
        /// <summary>
        /// The ball and the caption sit one level deeper than the close button and the countdown,
        /// inside the player's Screen.
        /// </summary>
        public const string VideoBall = VideoPlayer + "/" + Names.Screen + "/" + Names.Ball;
        public const string VideoCaption = VideoPlayer + "/" + Names.Screen + "/" + Names.Caption;
    }

    public static class Notice
    {
        /// <summary>
        /// The root is "Notices" and the toast under it "Notice", so the toast's path reads
        /// "Notices/Notice"; the single letter matters.
        /// </summary>
        public const string Root = Names.Notices;
        public const string Toast = Root + "/" + Names.Toast;
        public const string Text = Toast + "/" + Names.ToastText;
        public const string Close = Toast + "/" + Names.Close;
    }
}
