namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>The figure one card draws: a pose, which way round, and the player's own touches.</summary>
internal sealed record CardFigure(IFigurePose Pose, bool Mirrored, FigureStyle Style)
{
    /// <summary>Two cards with the same key show the same figure at a glance.</summary>
    public string Key => Pose.Name + (Mirrored ? "/mirrored" : string.Empty);

    public Silhouette Draw()
    {
        var drawn = Pose.Draw(Style);
        return Mirrored ? drawn.Mirrored() : drawn;
    }
}
