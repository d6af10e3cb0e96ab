using Stumpvale.Engine;
using Stumpvale.Game.Settings;

namespace Stumpvale.Game.UI.Settings;

/// <summary>One on/off row of the settings panel: pressing it flips the setting; its pill says which way it stands.</summary>
public class SettingToggle : Component
{
    private const string OnText = "On";
    private const string OffText = "Off";

    internal Button m_Button = null!;
    internal Label m_State = null!;
    internal Image m_Pill = null!;
    internal Color m_OnColor;
    internal Color m_OffColor;

    /// <summary>Reads the setting; set by the panel that owns the row.</summary>
    internal Func<bool> m_Read = () => false;

    /// <summary>Writes the setting.</summary>
    internal Action<bool> m_Write = _ => { };

    internal Action? m_Pressed;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => PlayerSettings.OnPlayerSettingsChanged += h, h => PlayerSettings.OnPlayerSettingsChanged -= h, Show);

    protected override void Created() => m_Button.AddClickHandler(Flip);

    protected override void Activated() => Show();

    private void Flip()
    {
        m_Write(!m_Read());
        m_Pressed?.Invoke();
    }

    private void Show()
    {
        var on = m_Read();
        m_State.Text = on ? OnText : OffText;
        m_Pill.Color = on ? m_OnColor : m_OffColor;
    }
}
