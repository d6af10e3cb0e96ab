using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// Tells the player through the notices when the saves stop working (at start, or the moment a save fails) and when
/// the start had to put their save file aside and begin a rebuilt one.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    internal SaveStatus m_Status = null!;
    internal Notices m_Notices = null!;

    private int _seen;
    private bool _toldKeptAside;

    protected override void EveryFrame()
    {
        if (!_toldKeptAside && m_Status.KeptAside is { } keptAside)
        {
            _toldKeptAside = true;
            m_Notices.Show(SaveTroubleMessage.For(keptAside));
        }
        var version = m_Status.Version;
        if (version == _seen) return;
        _seen = version;
        if (m_Status.Trouble != SaveTrouble.None) m_Notices.Show(SaveTroubleMessage.For(m_Status.Trouble, m_Status.ReadOnlyFile ?? m_Status.Folder));
    }
}
