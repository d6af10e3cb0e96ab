using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// The picture inside the rewarded video: a ball bowled down the pitch that pitches once and knocks the bails off,
/// over and over. Positions are in the video area's own units from its centre; it runs on the unscaled clock.
/// </summary>
internal sealed class CricketDeliveryAnimation : Component
{
    public const float CycleSeconds = 2.2f;

    private const float FlightEnd = 0.75f;
    private const float HitTime = 1.05f;
    private const float BailsLanded = 1.85f;

    internal static readonly Vector2 Release = new(-250f, 40f);
    internal static readonly Vector2 Bounce = new(110f, -88f);
    internal static readonly Vector2 StumpsHit = new(236f, -50f);
    internal static readonly Vector2 RollsTo = new(275f, -88f);
    internal const float PitchY = -100f;

    internal RectTransform m_Ball = null!;
    internal RectTransform m_Shadow = null!;
    internal RectTransform m_LeftBail = null!;
    internal RectTransform m_RightBail = null!;
    internal GameObject m_Caption = null!;

    private Vector2 _leftBailRest;
    private Vector2 _rightBailRest;
    private float _time;

    public void Restart()
    {
        _time = 0f;
        Pose();
    }

    protected override void Created()
    {
        _leftBailRest = m_LeftBail.AnchoredPosition;
        _rightBailRest = m_RightBail.AnchoredPosition;
        Pose();
    }

    protected override void EveryFrame()
    {
        _time = (_time + Time.UnscaledDeltaTime) % CycleSeconds;
        Pose();
    }

    private void Pose()
    {
        var ball = BallAt(_time);
        m_Ball.AnchoredPosition = ball;
        m_Shadow.AnchoredPosition = new Vector2(ball.X, PitchY);
        // The bails fly up off the stumps and come down on the pitch.
        var flight = Math.Clamp((_time - HitTime) / (BailsLanded - HitTime), 0f, 1f);
        var lift = 4f * flight * (1f - flight);
        var fall = (PitchY - _leftBailRest.Y + 4f) * flight * flight;
        m_LeftBail.AnchoredPosition = _leftBailRest + new Vector2(-45f * flight, 70f * lift + fall);
        m_RightBail.AnchoredPosition = _rightBailRest + new Vector2(35f * flight, 95f * lift + fall);
        var showCaption = _time >= HitTime;
        if (m_Caption.ActiveSelf != showCaption) m_Caption.SetActive(showCaption);
    }

    /// <summary>Falls from the hand to the bounce, rises off the pitch into the stumps, then rolls away.</summary>
    internal static Vector2 BallAt(float time)
    {
        if (time < FlightEnd)
        {
            var u = time / FlightEnd;
            return new Vector2(Lerp(Release.X, Bounce.X, u), Lerp(Release.Y, Bounce.Y, u * u));
        }
        if (time < HitTime)
        {
            var u = (time - FlightEnd) / (HitTime - FlightEnd);
            return new Vector2(Lerp(Bounce.X, StumpsHit.X, u), Lerp(Bounce.Y, StumpsHit.Y, 1f - (1f - u) * (1f - u)));
        }
        var roll = Math.Clamp((time - HitTime) / (BailsLanded - HitTime), 0f, 1f);
        return Vector2.Lerp(StumpsHit, RollsTo, roll);
    }

    private static float Lerp(float from, float to, float amount) => from + (to - from) * amount;
}
