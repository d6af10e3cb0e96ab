using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.UI.Common;

/// <summary>
/// Shows or hides the consent question before the first frame, whatever order the scene's components were created in,
/// and asks for the banner when no question is on screen.
/// </summary>
public class ConsentStarter : Component
{
    internal GameObject m_PeremissionPanel = null!;

    protected override void BeforeFirstFrame()
    {
        if (Services.Get<IAdService>()?.IsConsentRecorded == true)
        {
            Services.Get<IAdService>()?.Initialize();
            m_PeremissionPanel.SetActive(false);
        }
        else
        {
            m_PeremissionPanel.SetActive(true);
            Tweens.MoveAnchored(m_PeremissionPanel.Rect, Vector2.Zero, ReducedMotion.Seconds(Preferences, 0.5f), snapping: false);
        }

        if (!m_PeremissionPanel.ActiveInHierarchy)
            Services.Get<IAdService>()?.ShowBanner(BannerPosition.Top, BannerSize.Standard);
    }
}
