using Stumpvale.Engine;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>Puts the progress components onto the widgets of the panels.</summary>
internal static class ProgressBuilder
{
    private const int Levels = 8;

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        var badges = Badges(kit);
        var earnedStar = kit.SpriteOrBlank("UI/star-earned");
        var emptyStar = kit.Sprite("UI/star-empty");
        BuildLevelProgress(kit);
        BuildResultsContent(kit, screens, badges, earnedStar, emptyStar);
        BuildLevelSelect(screens, earnedStar, emptyStar);
        BuildLevelBadge(screens, badges);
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
    private static void BuildResultsContent(UiKit kit, MainScreenObjects screens, Sprite[] badges, Sprite earnedStar, Sprite? emptyStar)
    {
        var owner = kit.World.CreateObject(Names.ResultsContent, screens.Canvas);
        kit.Sound(owner);
        var results = owner.AddComponent<WinningScreen>();
        (results.m_Life1, results.m_Life2, results.m_Life3) = (screens.WinStars[0], screens.WinStars[1], screens.WinStars[2]);
        results.m_TagImgs = [.. badges, earnedStar];
        results.m_EmptyStar = emptyStar;
        (results.m_WinImg, results.m_WinName, results.m_WinLevel) = (screens.WinBadge, screens.WinTitle, screens.WinLevel);
        (results.m_LossImg, results.m_LossName, results.m_LossLevel) = (screens.LostBadge, screens.LostTitle, screens.LostLevel);
        results.m_WinSFX = kit.Clip("Sounds/win");
        results.m_LoseSFX = kit.Clip("Sounds/lose");
        results.m_PlayAgnBtn = screens.WinRestartButton.GameObject;
        results.m_NextBtn = screens.WinMoveOnButton.GameObject;
    }

    /// <summary>The level-button locks and the second score display sit on the level select itself.</summary>
    private static void BuildLevelSelect(MainScreenObjects screens, Sprite earnedStar, Sprite? emptyStar)
    {
        var buttons = screens.SubMenu.AddComponent<LvlButtons>();
        buttons.ButtonsList = screens.LevelButtons;
        var board = screens.SubMenu.AddComponent<ScoreManager>();
        var texts = screens.BoardScoreTexts;
        (board.m_ScoreR0, board.m_ScoreR1, board.m_ScoreR2, board.m_ScoreR3) = (texts[0], texts[1], texts[2], texts[3]);
        (board.m_ScoreR4, board.m_ScoreR5, board.m_ScoreR6, board.m_ScoreR7) = (texts[4], texts[5], texts[6], texts[7]);
        board.m_ScorePnts = screens.BoardStars;
        board.m_LifeImg = earnedStar;
        board.m_EmptyImg = emptyStar;
    }

    private static void BuildLevelBadge(MainScreenObjects screens, Sprite[] badges)
    {
        var badge = screens.Quiz.AddComponent<LevelImgs>();
        badge.m_RoundImg = screens.LevelBadge;
        badge.m_RoundLvl = screens.LevelNumber;
        badge.m_RoundImgs = badges;
    }
}
