using Stumpvale.Engine;
using Stumpvale.Game.Settings;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.UI.Settings;

/// <summary>The text size row of the settings panel: each press steps to the next size; its pill shows the size chosen.</summary>
public class TextSizeRow : Component
{
    internal Button m_Button = null!;
    internal Label m_State = null!;
    internal PlayerSettings m_Settings = null!;
    internal Action? m_Pressed;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => PlayerSettings.OnPlayerSettingsChanged += h, h => PlayerSettings.OnPlayerSettingsChanged -= h, Show);

    protected override void Created() => m_Button.AddClickHandler(Step);

    protected override void Activated() => Show();

    private void Step()
    {
        m_Settings.SetTextSize(m_Settings.NextTextSize());
        m_Pressed?.Invoke();
    }

    private void Show() => m_State.Text = NumberTexts.Invariant(m_Settings.TextSizePercent) + " %";
}
