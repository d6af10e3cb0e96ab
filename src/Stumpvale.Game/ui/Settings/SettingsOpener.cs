using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Settings;

/// <summary>The main menu's gear: opens the settings screen.</summary>
public class SettingsOpener : Component
{
    internal Button m_Button = null!;
    internal GameObject m_Settings = null!;

    protected override void Created() => m_Button.AddClickHandler(Open);

    private void Open() => m_Settings.SetActive(true);
}
