using System.Globalization;
using Stumpvale.Engine;
using Stumpvale.Game.Core;

/// <summary>The quiz panel's badge and two-digit number of the level being played.</summary>
public class LevelImgs : Component
{
    internal Image m_RoundImg = null!;

    /// <summary>The badges of levels 1 to 8 in order.</summary>
    internal Sprite[] m_RoundImgs = [];

    internal Label m_RoundLvl = null!;

    /// <summary>Shows the badge and number ("01" to "08") of the data controller's current level.</summary>
    public void RoundImages()
    {
        var levelIndex = DataController.Instance?.m_RoundIndex ?? -1;
        if (!LevelTitles.IsLevelIndex(levelIndex) || levelIndex >= m_RoundImgs.Length) return;
        m_RoundImg.Sprite = m_RoundImgs[levelIndex];
        m_RoundLvl.Text = (levelIndex + 1).ToString("00", CultureInfo.InvariantCulture);
    }

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => RoundsController.OnRoundImages += h, h => RoundsController.OnRoundImages -= h, RoundImages);

    protected override void BeforeFirstFrame() => RoundImages();
}
