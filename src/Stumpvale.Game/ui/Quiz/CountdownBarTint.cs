using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>The countdown bar turns from its calm colour to the warning colour once the clock runs into its last part.</summary>
public class CountdownBarTint : Component
{
    internal Image m_Bar = null!;
    internal Color m_Calm;
    internal Color m_Warning;

    /// <summary>The fill amount at and below which the bar warns.</summary>
    internal float m_WarnBelow = 0.5f;

    protected override void EveryFrame()
    {
        var colour = m_Bar.FillAmount <= m_WarnBelow ? m_Warning : m_Calm;
        if (m_Bar.Color != colour) m_Bar.Color = colour;
    }
}
