/*
 * Holds the figure poses to their design rules: enough of them, distinct outlines, a fixed box and
 * ground line, and correct mirroring. Poses come from PoseCatalogue for each FigureGroup and are
 * drawn with a FigureStyle. For comparisons by shape, Mask turns an outline into a 100 by 100 grid
 * of booleans and Overlap measures how much two grids share.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Cards.Figures;

namespace Stumpvale.ContentTools.Tests;

public sealed class FigureDesignTests
{
    private const int MaskSize = 100;

    private static readonly IReadOnlyList<IFigurePose> AllPoses = Enum.GetValues<FigureGroup>().SelectMany(PoseCatalogue.For).ToList();

    public static TheoryData<string> Poses => new(AllPoses.Select(pose => pose.Name));

    [Fact]
    public void There_are_at_least_twelve_poses_and_more_than_one_for_every_kind_of_cricketer()
    {
        Assert.True(AllPoses.Select(pose => pose.Name).Distinct().Count() >= 12);
        Assert.All(Enum.GetValues<FigureGroup>(), group => Assert.True(PoseCatalogue.For(group).Count > 1, $"{group} has one pose"));
    }

    [Fact]
    public void No_two_poses_draw_nearly_the_same_outline()
    {
        // ToDictionary throws on a repeated name, so this also requires pose names to be unique
        // across the groups.
        var masks = AllPoses.ToDictionary(pose => pose.Name, pose => Mask(pose.Draw(new FigureStyle(HelmetEra: true, Ponytail: false))));

        foreach (var (first, second) in masks.Keys.SelectMany(a => masks.Keys.Where(b => string.CompareOrdinal(a, b) < 0).Select(b => (a, b))))
        {
            Assert.True(Overlap(masks[first], masks[second]) < 0.75, $"{first} and {second} share most of their outline");
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_pose_stands_on_the_ground_inside_its_design_box_and_mirrors_about_its_centre(string name)
    {
        var pose = AllPoses.Single(p => p.Name == name);
        var drawn = pose.Draw(new FigureStyle(HelmetEra: true, Ponytail: true));
        var mirrored = drawn.Mirrored();

        Assert.InRange(drawn.Body.Bounds.Bottom, FigureDesign.Ground - 40, FigureDesign.Ground + 2);
        Assert.InRange(drawn.Body.Bounds.Left, -5, 205);
        Assert.InRange(drawn.Body.Bounds.Right, -5, 205);
        // Mirroring maps x to 2 * CentreX - x, so the old right edge becomes the new left edge;
        // they are compared to two decimals.
        Assert.Equal(2 * FigureDesign.CentreX - drawn.Body.Bounds.Right, mirrored.Body.Bounds.Left, 2);
    }

    [Fact]
    public void The_players_touches_change_the_outline()
    {
        var pose = AllPoses.Single(p => p.Name == "batter-guard");

        var helmet = Mask(pose.Draw(new FigureStyle(HelmetEra: true, Ponytail: false)));
        var cap = Mask(pose.Draw(new FigureStyle(HelmetEra: false, Ponytail: false)));
        var ponytail = Mask(pose.Draw(new FigureStyle(HelmetEra: true, Ponytail: true)));

        Assert.NotEqual(helmet, cap);
        // Each mask is fitted to its own bounds, so a ponytail that stretched the longer side
        // would shrink the rest and could lower this count.
        Assert.True(ponytail.Count(set => set) > helmet.Count(set => set));
    }

    /// <summary>The outline drawn into a small grid, fitted to its own bounds, so poses compare by shape alone.</summary>
    private static bool[] Mask(Silhouette silhouette)
    {
        var bounds = silhouette.Body.Bounds;
        // The longer side fills the 100 cells and the shorter keeps its proportion: an outline 50
        // wide and 200 high gets scale 0.5 and covers 25 by 100.
        var scale = MaskSize / Math.Max(bounds.Width, bounds.Height);
        using var bitmap = new SKBitmap(MaskSize, MaskSize, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var paint = new SKPaint { Color = SKColors.Black };
            canvas.DrawPath(silhouette.Body, paint);
        }

        return [.. bitmap.Bytes.Select(alpha => alpha > 127)];
    }

    /// <summary>
    /// Divides the cells set in both masks by the cells set in either, from 0 for disjoint to 1 for
    /// equal outlines: 30 shared out of 60 gives 0.5.
    /// </summary>
    private static double Overlap(bool[] a, bool[] b)
    {
        var both = a.Zip(b).Count(pair => pair.First && pair.Second);
        var either = a.Zip(b).Count(pair => pair.First || pair.Second);
        return (double)both / either;
    }
}
