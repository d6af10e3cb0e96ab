using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>Tells the player through the notices when the saves stop working: at start, or the moment a save fails.</summary>
public sealed class SaveTroubleNotice : Component
{
    internal SaveStatus m_Status = null!;
    internal Notices m_Notices = null!;

    private int _seen;

    protected override void EveryFrame()
    {
        var version = m_Status.Version;
        if (version == _seen) return;
        _seen = version;
        if (m_Status.Trouble != SaveTrouble.None) m_Notices.Show(SaveTroubleMessage.For(m_Status.Trouble, m_Status.Folder));
    }
}
