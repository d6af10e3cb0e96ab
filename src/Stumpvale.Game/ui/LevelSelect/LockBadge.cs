using Stumpvale.Engine;

namespace Stumpvale.Game.UI.LevelSelect;

/// <summary>Shows a level tile's lock cover exactly while its button cannot be pressed.</summary>
public class LockBadge : Component
{
    internal Button m_Button = null!;
    internal GameObject m_Cover = null!;

    protected override void BeforeFirstFrame() => Mirror();

    protected override void EveryFrame() => Mirror();

    private void Mirror()
    {
        var locked = !m_Button.Interactable;
        if (m_Cover.ActiveSelf != locked) m_Cover.SetActive(locked);
    }
}
