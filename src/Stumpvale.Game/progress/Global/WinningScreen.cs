using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Progress;

/// <summary>
/// Fills the two result panels when a level ends: the win or lose sound, the level's badge, title and label on both
/// panels, the win panel's stars, and the buttons after the last level. Every result starts from a clean panel.
/// </summary>
public class WinningScreen : Component
{
    private const int EarnedStarEntry = 8;

    /// <summary>Asks for the current level's badge index, title and label.</summary>
    public static event Action? OnCheckingRoundIndex;

    internal Image m_Life1 = null!;
    internal Image m_Life2 = null!;
    internal Image m_Life3 = null!;

    /// <summary>Entries 0 to 7: the badges of levels 1 to 8; entry 8: the earned star.</summary>
    internal Sprite[] m_TagImgs = [];

    internal Image m_WinImg = null!;
    internal Label m_WinName = null!;
    internal Label m_WinLevel = null!;
    internal Image m_LossImg = null!;
    internal Label m_LossName = null!;
    internal Label m_LossLevel = null!;
    internal AudioClip? m_WinSFX;
    internal AudioClip? m_LoseSFX;
    internal GameObject m_PlayAgnBtn = null!;
    internal GameObject m_NextBtn = null!;

    /// <summary>The look of a star the round did not earn.</summary>
    internal Sprite? m_EmptyStar;

    private string _lvlName = string.Empty;

    /// <summary>A won level: the win sound, then the level's content.</summary>
    public void WinPanel() => ShowResult(m_WinSFX);

    /// <summary>A lost level: the lose sound, then the level's content.</summary>
    public void LossPanel() => ShowResult(m_LoseSFX);

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => RoundsController.OnWinPanel += h, h => RoundsController.OnWinPanel -= h, WinPanel)
        .WhileActive<int>(h => RoundsController.OnCheckLives += h, h => RoundsController.OnCheckLives -= h, ChekLives)
        .WhileActive(h => RoundsController.OnLossPanel += h, h => RoundsController.OnLossPanel -= h, LossPanel)
        .WhileActive<int, string, string>(h => DataController.OnLoadingData += h, h => DataController.OnLoadingData -= h, PutData)
        .WhileActive(h => DataController.OnEndRound += h, h => DataController.OnEndRound -= h, EndRoundAdditionalWork);

    private void ShowResult(AudioClip? sound)
    {
        ClearResult();
        var source = GetComponent<AudioSource>();
        if (source is not null)
        {
            source.Clip = sound;
            source.Play();
        }
        OnCheckingRoundIndex?.Invoke();
    }

    /// <summary>
    /// Stars and buttons are only ever earned and disabled by a result, so each result starts by taking back what an
    /// earlier one gave: no star, and a next-level button that works unless this result is the last level's.
    /// </summary>
    private void ClearResult()
    {
        m_Life1.Sprite = m_EmptyStar;
        m_Life2.Sprite = m_EmptyStar;
        m_Life3.Sprite = m_EmptyStar;
        SetInteractable(m_NextBtn, true);
    }

    private void PutData(int index, string name, string level)
    {
        var badge = index >= 0 && index < m_TagImgs.Length ? m_TagImgs[index] : null;
        m_WinImg.Sprite = badge;
        m_WinName.Text = name;
        m_WinLevel.Text = level;
        _lvlName = level;
        m_LossImg.Sprite = badge;
        m_LossName.Text = name;
        m_LossLevel.Text = level;
    }

    private void EndRoundAdditionalWork()
    {
        SetInteractable(m_NextBtn, false);
        SetInteractable(m_PlayAgnBtn, true);
    }

    private void ChekLives(int score)
    {
        for (var levelIndex = 0; levelIndex <= LevelTitles.LastLevelIndex; levelIndex++)
        {
            if (!string.Equals(_lvlName, LevelTitles.Label(levelIndex), StringComparison.Ordinal)) continue;
            AssignScore(score, StarTable.Level(levelIndex));
            return;
        }
    }

    private void AssignScore(int score, StarThresholds scoreTotal)
    {
        if (m_TagImgs.Length <= EarnedStarEntry) return;
        var earnedStar = m_TagImgs[EarnedStarEntry];
        var earned = scoreTotal.StarsFor(score);
        if (earned >= 1) m_Life1.Sprite = earnedStar;
        if (earned >= 2) m_Life2.Sprite = earnedStar;
        if (earned >= 3) m_Life3.Sprite = earnedStar;
    }

    private static void SetInteractable(GameObject buttonObject, bool interactable)
    {
        if (buttonObject.GetComponent<Button>() is { } button) button.Interactable = interactable;
    }
}
