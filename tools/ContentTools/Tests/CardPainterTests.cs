/*
 * Paints real cards with the repository's fonts and compares the resulting bitmaps. Each test
 * loads a FontSet, lets FigurePicker choose figures by card id, and hands card and figure to one
 * CardPainter. The first test demands identical bytes from two runs, the second a visible
 * difference between two figures. Fonts and bitmaps are disposed by the test.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Cards;
using Stumpvale.ContentTools.Cards.Figures;
using Stumpvale.ContentTools.Common;
using static Stumpvale.ContentTools.Tests.TestCards;

namespace Stumpvale.ContentTools.Tests;

public sealed class CardPainterTests
{
    [Fact]
    public void The_same_card_draws_the_same_pixels_every_time()
    {
        using var fonts = FontSet.Load(RepositoryLayout.Locate());
        var painter = new CardPainter(fonts);
        var card = Card("a-one", role: PlayerRole.Bowler, bowls: BowlingStyle.LegSpin, facts: ["10/74 v Pakistan, 1999", "619 Test wickets"]);
        var figure = FigurePicker.Pick([card], [])[card.Id];

        using var first = painter.Paint(card, figure);
        using var second = painter.Paint(card, figure);

        Assert.Equal(CardGeometry.Width, first.Width);
        Assert.Equal(CardGeometry.Height, first.Height);
        Assert.Equal(first.Bytes, second.Bytes);
    }

    [Fact]
    public void Cards_of_one_team_with_different_figures_look_different_in_the_picture()
    {
        using var fonts = FontSet.Load(RepositoryLayout.Locate());
        var painter = new CardPainter(fonts);
        var batter = Card("a-one");
        var keeper = Card("b-two", role: PlayerRole.Wicketkeeper);
        var figures = FigurePicker.Pick([batter, keeper], []);

        using var batterCard = painter.Paint(batter, figures[batter.Id]);
        using var keeperCard = painter.Paint(keeper, figures[keeper.Id]);

        // Only the art area is compared, so that a different role printed elsewhere on the card
        // cannot help the test to pass.
        var changed = DifferentPixels(batterCard, keeperCard, CardGeometry.Art);
        Assert.True(changed > 0.05, $"only {changed:P1} of the picture differs");
    }

    private static double DifferentPixels(SKBitmap a, SKBitmap b, SKRect area)
    {
        var differ = 0;
        var total = 0;
        for (var y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < (int)area.Right; x++)
            {
                total++;
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // The three channel differences are summed, from 0 to 765, and a pixel counts only
                // above 60: a shift of 20 in each channel gives exactly 60 and is ignored.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60)
                {
                    differ++;
                }
            }
        }

        return (double)differ / total;
    }
}
