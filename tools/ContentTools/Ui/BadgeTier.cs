/*
 * An immutable ladder of eight badge levels, held as one shared list whose rows a badge drawing
 * can read instead of working out its own look.
 */
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Ui;

/// <summary>How grand a level's badge is: its metal, its shape and the trimmings it has earned.</summary>
internal sealed record BadgeTier(int Level, MetalFinish Finish, float Scale, bool Rosette, bool CrossedBats, bool Banner, int Stars, bool Laurels, bool Glow)
{
    /// <summary>
    /// Rows run in level order from 1, so level n sits at index n - 1. A trimming, once gained,
    /// stays in later rows, and the star count does not fall. Scale climbs by 0.04 a level to 1 at
    /// level 5, then drops to 0.92 as the rosette arrives and 0.86 with the laurels.
    /// </summary>
    public static readonly IReadOnlyList<BadgeTier> All =
    [
        new(1, MetalFinish.Bronze, 0.84f, Rosette: false, CrossedBats: false, Banner: false, Stars: 0, Laurels: false, Glow: false),
        new(2, MetalFinish.Bronze, 0.88f, Rosette: false, CrossedBats: true, Banner: false, Stars: 0, Laurels: false, Glow: false),
        new(3, MetalFinish.Silver, 0.92f, Rosette: false, CrossedBats: true, Banner: false, Stars: 0, Laurels: false, Glow: false),
        new(4, MetalFinish.Silver, 0.96f, Rosette: false, CrossedBats: true, Banner: true, Stars: 1, Laurels: false, Glow: false),
        new(5, MetalFinish.Gold, 1f, Rosette: false, CrossedBats: true, Banner: true, Stars: 3, Laurels: false, Glow: false),
        new(6, MetalFinish.Gold, 0.92f, Rosette: true, CrossedBats: true, Banner: true, Stars: 3, Laurels: false, Glow: false),
        new(7, MetalFinish.Gold, 0.86f, Rosette: true, CrossedBats: true, Banner: true, Stars: 3, Laurels: true, Glow: false),
        new(8, MetalFinish.Gold, 0.86f, Rosette: true, CrossedBats: true, Banner: true, Stars: 5, Laurels: true, Glow: true),
    ];
}
