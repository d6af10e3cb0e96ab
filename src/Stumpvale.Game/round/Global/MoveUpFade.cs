using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;

/// <summary>The feedback sign of an answer or of an earned life: it fades out, or rises and fades out.</summary>
public class MoveUpFade : Component
{
    private const float EffectSeconds = 1.3f;
    private const float RiseHeight = 100f;

    internal Image? m_Image;
    internal RectTransform? m_SignRect;
    private Vector2 _initialAnchoredPos;
    private bool _hasInitialPosition;

    /// <summary>Rises by 100 units while fading out, always from the position the sign started at; with reduced motion it only fades.</summary>
    public void FadeAndMoveUp()
    {
        KeepInitialPosition();
        ShowOpaque();
        if (m_SignRect is not null) m_SignRect.AnchoredPosition = _initialAnchoredPos;
        if (m_Image is not null) Tweens.FadeAlpha(m_Image, 0f, EffectSeconds);
        if (m_SignRect is not null && !ReducedMotion.IsOn(Preferences))
            Tweens.MoveAnchoredY(m_SignRect, m_SignRect.AnchoredPosition.Y + RiseHeight, EffectSeconds, snapping: false);
    }

    /// <summary>Fades out where the sign stands.</summary>
    public void Fade()
    {
        ShowOpaque();
        if (m_Image is not null) Tweens.FadeAlpha(m_Image, 0f, EffectSeconds);
    }

    protected override void BeforeFirstFrame() => KeepInitialPosition();

    // A sign on a button made in the previous frame can be tapped before its first frame; it still rises from its rest.
    private void KeepInitialPosition()
    {
        if (_hasInitialPosition || m_SignRect is null) return;
        _initialAnchoredPos = m_SignRect.AnchoredPosition;
        _hasInitialPosition = true;
    }

    private void ShowOpaque()
    {
        if (m_Image is not null) m_Image.Color = Color.White;
    }
}
