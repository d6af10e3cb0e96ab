using System.Buffers.Binary;

namespace Stumpvale.Engine.Tests.Storage;

/// <summary>Just enough of the SQLite file layout to find and wipe the pages of one table, for damage fixtures.</summary>
internal sealed class PageFile(byte[] bytes)
{
    private const byte InteriorTablePage = 0x05;

    private int PageSize => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(16));

    /// <summary>The children of an interior table page, in key order.</summary>
    public long[] ChildPages(long page)
    {
        var content = Page(page);
        Assert.Equal(InteriorTablePage, content[0]);
        var cellCount = BinaryPrimitives.ReadUInt16BigEndian(content[3..]);
        var children = new long[cellCount + 1];
        for (var cell = 0; cell < cellCount; cell++)
        {
            var offset = BinaryPrimitives.ReadUInt16BigEndian(content[(12 + (2 * cell))..]);
            children[cell] = BinaryPrimitives.ReadUInt32BigEndian(content[offset..]);
        }
        children[cellCount] = BinaryPrimitives.ReadUInt32BigEndian(content[8..]);
        return children;
    }

    public int CellCount(long page) => BinaryPrimitives.ReadUInt16BigEndian(Page(page)[3..]);

    public void Wipe(long page) => Page(page).Clear();

    private Span<byte> Page(long page) => bytes.AsSpan((int)((page - 1) * PageSize), PageSize);
}
