namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>One way of drawing a cricketer, as a right-hander or right-arm bowler stands; left-handers see it mirrored.</summary>
internal interface IFigurePose
{
    /// <summary>The pose's name as the figure manifest lists it.</summary>
    string Name { get; }

    ShownHand Shows { get; }

    Silhouette Draw(FigureStyle style);
}
