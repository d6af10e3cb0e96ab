using Stumpvale.Engine;
using Stumpvale.Game;

namespace Stumpvale.Scripts.AdScripts;

/// <summary>The consent question for ads: yes, no, and a link to the privacy policy.</summary>
public class PermissionPanel : Animation
{
    public static event Action<bool>? OnPermissionPanelButtonClicked;

    internal Button m_BtnYes = null!;
    internal Button m_BtnNo = null!;

    private RectTransform _rect = null!;

    /// <summary>Opens the privacy policy in the player's browser; the scene binds it to the panel's link.</summary>
    public void OnPrivacyPolicyButtonClicked() =>
        Shell.OpenUrl((Services.Get<GameSettings>() ?? new GameSettings()).PrivacyPolicyUrl);

    protected override void Created()
    {
        _rect = Rect;
        m_BtnYes.AddClickHandler(OnYesClicked);
        m_BtnNo.AddClickHandler(OnNoClicked);
    }

    protected override void Activated() => MoveIn(_rect);

    // The panel does not hide itself: the answer's listeners do, at once and without a move out.
    private void OnYesClicked() => OnPermissionPanelButtonClicked?.Invoke(true);

    private void OnNoClicked() => OnPermissionPanelButtonClicked?.Invoke(false);
}
