namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>The design box every pose is drawn in.</summary>
internal static class FigureDesign
{
    public const float CentreX = 100;
    public const float Ground = 196;
    public const float Height = 186;
}
