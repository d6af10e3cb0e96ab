namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The smaller levels of a square, power-of-two picture of one byte a texel, each the mean of the four texels above it
/// (the box filter graphics drivers make mipmaps with), laid out after the picture down to one texel.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels of a square picture <paramref name="size"/> texels wide, itself included.</summary>
    public static int Levels(int size)
    {
        if (size <= 0 || (size & (size - 1)) != 0) throw new ArgumentOutOfRangeException(nameof(size), size, "not a power of two");
        return 1 + System.Numerics.BitOperations.Log2((uint)size);
    }

    /// <summary>The picture followed by every smaller level.</summary>
    public static byte[] Of(ReadOnlySpan<byte> level0, int size)
    {
        var levels = Levels(size);
        if (level0.Length != size * size) throw new ArgumentException($"a {size} x {size} picture has {size * size} texels, not {level0.Length}", nameof(level0));
        var total = 0;
        for (var level = 0; level < levels; level++) total += (size >> level) * (size >> level);
        var chain = new byte[total];
        level0.CopyTo(chain);
        var from = 0;
        var to = size * size;
        for (var side = size / 2; side >= 1; side /= 2)
        {
            var above = side * 2;
            for (var y = 0; y < side; y++)
                for (var x = 0; x < side; x++)
                {
                    var at = from + 2 * y * above + 2 * x;
                    chain[to + y * side + x] = Mean(chain[at], chain[at + 1], chain[at + above], chain[at + above + 1]);
                }
            from = to;
            to += side * side;
        }
        return chain;
    }

    /// <summary>
    /// The mean of a texel's four, the way the software renderer's filtering takes it: each row's pair halved with
    /// the half rounded up, then the two rows, so that these levels match the ones the driver would have made.
    /// </summary>
    private static byte Mean(int topLeft, int topRight, int bottomLeft, int bottomRight) =>
        (byte)((Half(topLeft, topRight) + Half(bottomLeft, bottomRight) + 1) >> 1);

    private static int Half(int a, int b) => (a + b + 1) >> 1;
}
