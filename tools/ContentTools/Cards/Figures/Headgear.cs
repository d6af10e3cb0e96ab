namespace Stumpvale.ContentTools.Cards.Figures;

internal enum Headgear
{
    Bare,
    Cap,
    Helmet,

    /// <summary>The broad-brimmed hat a keeper wears standing back.</summary>
    SunHat,
}
