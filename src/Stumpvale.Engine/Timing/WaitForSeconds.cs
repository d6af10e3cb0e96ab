namespace Stumpvale.Engine;

/// <summary>Yielded from a routine: resume after this much game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
