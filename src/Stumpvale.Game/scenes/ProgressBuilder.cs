using Stumpvale.Engine;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>Puts the progress components onto the widgets of the panels.</summary>
internal static class ProgressBuilder
{
    private const int Levels = 8;

    public static void Build(UiKit kit, GameObject canvas, LevelSelectScreen levelSelect, QuizScreen quiz, ResultScreens results)
    {
        var badges = Badges(kit);
        var earnedStar = kit.SpriteOrBlank("UI/star-earned");
        var emptyStar = kit.Sprite("UI/star-empty");
        BuildLevelProgress(kit);
        BuildResultsContent(kit, canvas, results, badges, earnedStar, emptyStar);
        BuildLevelSelect(levelSelect, earnedStar, emptyStar);
        BuildLevelBadge(quiz, badges);
    }

    private static Sprite[] Badges(UiKit kit)
    {
        var badges = new Sprite[Levels];
        for (var i = 0; i < Levels; i++) badges[i] = kit.SpriteOrBlank($"UI/badge-{i + 1}");
        return badges;
    }

    /// <summary>On an object of its own that never goes inactive, so that every won level is saved exactly once.</summary>
    private static void BuildLevelProgress(UiKit kit) => kit.World.CreateObject("LevelProgress").AddComponent<LevelProgress>();

    /// <summary>
    /// Its own object under the canvas stays active while the result panels come and go, so it is listening
    /// whenever a level ends.
    /// </summary>
    private static void BuildResultsContent(UiKit kit, GameObject canvas, ResultScreens panels, Sprite[] badges, Sprite earnedStar,
        Sprite? emptyStar)
    {
        var owner = kit.World.CreateObject(Names.ResultsContent, canvas);
        kit.Sound(owner);
        var results = owner.AddComponent<WinningScreen>();
        var (win, lost) = (panels.Win, panels.Lost);
        (results.m_Life1, results.m_Life2, results.m_Life3) = (win.Stars[0], win.Stars[1], win.Stars[2]);
        results.m_TagImgs = [.. badges, earnedStar];
        results.m_EmptyStar = emptyStar;
        (results.m_WinImg, results.m_WinName, results.m_WinLevel) = (win.Badge, win.Title, win.Level);
        (results.m_LossImg, results.m_LossName, results.m_LossLevel) = (lost.Badge, lost.Title, lost.Level);
        results.m_WinSFX = kit.Clip("Sounds/win");
        results.m_LoseSFX = kit.Clip("Sounds/lose");
        results.m_PlayAgnBtn = win.Restart.GameObject;
        results.m_NextBtn = win.MoveOn.GameObject;
    }

    /// <summary>The level-button locks and the second score display sit on the level select itself.</summary>
    private static void BuildLevelSelect(LevelSelectScreen levelSelect, Sprite earnedStar, Sprite? emptyStar)
    {
        var buttons = levelSelect.Panel.AddComponent<LvlButtons>();
        buttons.ButtonsList = levelSelect.LevelButtons;
        var board = levelSelect.Panel.AddComponent<ScoreManager>();
        var texts = levelSelect.BoardScoreTexts;
        (board.m_ScoreR0, board.m_ScoreR1, board.m_ScoreR2, board.m_ScoreR3) = (texts[0], texts[1], texts[2], texts[3]);
        (board.m_ScoreR4, board.m_ScoreR5, board.m_ScoreR6, board.m_ScoreR7) = (texts[4], texts[5], texts[6], texts[7]);
        board.m_ScorePnts = levelSelect.BoardStars;
        board.m_LifeImg = earnedStar;
        board.m_EmptyImg = emptyStar;
    }

    private static void BuildLevelBadge(QuizScreen quiz, Sprite[] badges)
    {
        var badge = quiz.Panel.AddComponent<LevelImgs>();
        badge.m_RoundImg = quiz.LevelBadge;
        badge.m_RoundLvl = quiz.LevelNumber;
        badge.m_RoundImgs = badges;
    }
}
