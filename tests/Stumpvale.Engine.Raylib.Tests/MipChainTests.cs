/*
 * Checks the number of mipmap levels, the bytes MipChain builds from a one-byte-a-texel square,
 * and the input it refuses. A chain is one array with the full picture first and each smaller
 * level straight after it, so a level starts at the sum of the sizes before it. The corner test
 * walks the chain of CornerTexture in that way.
 */
namespace Stumpvale.Engine.Raylib.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(128, 8)]
    public void A_square_has_a_level_for_every_halving_down_to_one_texel(int size, int levels) =>
        Assert.Equal(levels, MipChain.Levels(size));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(96)]
    public void Only_power_of_two_squares_have_a_chain(int size)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => MipChain.Levels(size));
        // The array has the right length for 3 and 96, so there it is the size that is refused and
        // not the length.
        Assert.ThrowsAny<ArgumentException>(() => MipChain.Of(new byte[Math.Max(1, size * size)], size));
    }

    [Fact]
    public void Each_level_halves_the_rows_pairs_then_the_two_rows_rounding_up_and_follows_the_picture()
    {
        byte[] picture =
        [
            0, 255, 10, 11,
            255, 255, 20, 21,
            1, 1, 100, 100,
            2, 1, 100, 100,
        ];

        var chain = MipChain.Of(picture, 4);

        // (0, 255) gives 128 and (255, 255) 255, so 192 where the plain rounded mean is 191; (1, 1) and (2, 1) give
        // 2 where it is 1; the last level is taken from the one above it: (192, 16) and (2, 100) give 78.
        byte[] level1 = [192, 16, 2, 100];
        // 16 + 4 + 1 = 21 bytes in all.
        Assert.Equal([.. picture, .. level1, (byte)78], chain);
    }

    [Fact]
    public void A_picture_of_the_wrong_length_is_refused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Of(new byte[15], 4));

    [Fact]
    public void The_rounded_corner_stays_a_disc_solid_in_the_middle_and_clear_at_the_corners_down_to_eight_texels()
    {
        var chain = CornerTexture.Coverage();
        var start = 0;
        for (var side = 2 * CornerTexture.Half; side >= 8; side /= 2)
        {
            // Row side / 2, column side / 2: for the 8-texel level that is 36 bytes past its
            // start.
            var middle = start + side / 2 * side + side / 2;
            Assert.True(chain[middle] == 255, $"the {side}-texel level is not solid in the middle");
            Assert.True(chain[start] == 0 && chain[start + side * side - 1] == 0, $"the {side}-texel level is not clear at its corners");
            start += side * side;
        }
        // The loop ends after the 8-texel level, so the 4, 2 and 1 texel levels add the last 21
        // bytes; only their length is checked.
        Assert.Equal(start + 4 * 4 + 2 * 2 + 1, chain.Length);
    }
}
