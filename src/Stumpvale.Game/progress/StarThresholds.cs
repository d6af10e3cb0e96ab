namespace Stumpvale.Game.Progress;

/// <summary>The scores a level needs for one, two and three stars; a score earns a star when it is at least the value.</summary>
internal readonly record struct StarThresholds(int OneStar, int TwoStars, int ThreeStars)
{
    /// <summary>0 to 3.</summary>
    public int StarsFor(int score) => score >= ThreeStars ? 3 : score >= TwoStars ? 2 : score >= OneStar ? 1 : 0;
}
