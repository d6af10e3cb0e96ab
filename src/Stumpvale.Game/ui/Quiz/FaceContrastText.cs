using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>
/// Keeps a button's text readable on whatever colour its face shows now (the answer colours, tinted by the button's
/// look): white on the dark faces, ink on the light ones, whichever stands out more.
/// </summary>
public class FaceContrastText : Component
{
    internal Button m_Button = null!;
    internal Image m_Face = null!;
    internal Label m_Text = null!;
    internal Color m_Light = Color.White;
    internal Color m_Dark = Color.Black;

    /// <summary>What a translucent face is seen over.</summary>
    internal Color m_Behind = Color.Black;

    protected override void BeforeFirstFrame() => Choose();

    protected override void EveryFrame() => Choose();

    private void Choose()
    {
        var tint = m_Button.CurrentTint;
        var face = m_Face.Color;
        var alpha = face.A * tint.A;
        var shown = new Color(
            Blend(face.R * tint.R, m_Behind.R, alpha),
            Blend(face.G * tint.G, m_Behind.G, alpha),
            Blend(face.B * tint.B, m_Behind.B, alpha),
            1f);
        var text = Contrast.Ratio(m_Light, shown) >= Contrast.Ratio(m_Dark, shown) ? m_Light : m_Dark;
        if (m_Text.Color != text) m_Text.Color = text;
    }

    private static float Blend(float over, float under, float alpha) => over * alpha + under * (1f - alpha);
}
