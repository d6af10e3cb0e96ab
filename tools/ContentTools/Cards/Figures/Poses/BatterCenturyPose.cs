/*
 * Draws a front-on batter with the bat raised on the right, and finishes the lower hand according
 * to the player's era.
 */
namespace Stumpvale.ContentTools.Cards.Figures.Poses;

/// <summary>Facing the crowd after a hundred: bat raised high, helmet or cap off in the other hand.</summary>
internal sealed class BatterCenturyPose : IFigurePose
{
    public string Name => "batter-century";

    public ShownHand Shows => ShownHand.Batting;

    public Silhouette Draw(FigureStyle style)
    {
        // The chain stops before Build because the last part depends on the style. Celebrating
        // gives a bare head, which leaves the helmet free to be held.
        var builder = new BodyBuilder(style)
            .Head(100, 40, 0, HeadUse.Celebrating)
            .Neck((100, 46), (100, 60))
            .Shoulders((84, 66), (116, 66))
            .Torso((100, 70), (100, 108), 17)
            .Leg((92, 112), (88, 150), (86, 186), (75, 193), padded: true)
            .Leg((108, 112), (114, 150), (118, 186), (129, 193), padded: true)
            .Arm((116, 64), (134, 48), (146, 30))
            .Bat((144, 36), (182, -32))
            .Gloves(6.5f, (146, 30))
            .Arm((84, 66), (70, 90), (64, 112));
        if (style.HelmetEra)
        {
            builder.HeldHelmet(58, 120, -1);
        }
        else
        {
            // Players from before helmets get a second glove on the lower hand instead.
            builder.Gloves(6.5f, (64, 114));
        }

        return builder.Build();
    }
}
