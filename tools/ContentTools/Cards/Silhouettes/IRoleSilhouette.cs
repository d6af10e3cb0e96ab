namespace Stumpvale.ContentTools.Cards.Silhouettes;

/// <summary>Draws the figure that stands for one playing role.</summary>
internal interface IRoleSilhouette
{
    Silhouette Build();
}
