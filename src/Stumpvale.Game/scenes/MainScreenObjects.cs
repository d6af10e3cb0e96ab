using Stumpvale.Engine;
using Stumpvale.Game.Round;

namespace Stumpvale.Game.Scenes;

/// <summary>The objects and widgets of "MainScreen" that one builder makes and another wires components to.</summary>
internal sealed class MainScreenObjects
{
    public GameObject Canvas = null!;

    public GameObject MainMenu = null!;
    public GameObject SubMenu = null!;
    public GameObject Quiz = null!;
    public GameObject Pause = null!;
    public GameObject Win = null!;
    public GameObject Lost = null!;
    public GameObject Quit = null!;
    public GameObject Consent = null!;

    // Level select: the eight level buttons with the menu's own score texts and stars, and the second display.
    public Button[] LevelButtons = [];
    public Label[] LevelScoreTexts = [];
    public Image[] LevelStars = [];
    public Label[] BoardScoreTexts = [];
    public Image[] BoardStars = [];

    // Quiz panel.
    public Image SoundIcon = null!;
    public Image LevelBadge = null!;
    public Label LevelNumber = null!;

    // Result panels.
    public Image WinBadge = null!;
    public Label WinTitle = null!;
    public Label WinLevel = null!;
    public Label WinScore = null!;
    public Image[] WinStars = [];
    public Button WinRestartButton = null!;
    public Button WinSubMenuButton = null!;
    public Button WinMoveOnButton = null!;
    public Image LostBadge = null!;
    public Label LostTitle = null!;
    public Label LostLevel = null!;
    public Button LostRestartButton = null!;
    public Button LostSubMenuButton = null!;
    public Label WinScoreCounter = null!;
    public Label WinBest = null!;
    public Label WinCounts = null!;
    public Button WinReviewButton = null!;
    public Label LostReached = null!;
    public Label LostCounts = null!;
    public Button LostReviewButton = null!;

    // The record of the play, which the result panels and the review read.
    public PlayRecorder Recorder = null!;
    public GameObject Review = null!;

    // Round controllers and the quiz content shown with each.
    public GameObject GuessRoundsControl = null!;
    public GameObject NameRoundsControl = null!;
    public GameObject WorldRoundsControl = null!;
    public GameObject GuessData = null!;
    public GameObject NameData = null!;
    public GameObject WorldData = null!;
}
