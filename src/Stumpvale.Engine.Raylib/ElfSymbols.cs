/*
 * Walks the section headers of an ELF file already in memory and, for each full symbol table,
 * matches its symbols against the wanted names. Find drives the walk, Extent locates a section's
 * bytes, and NameAt reads a name from the linked string table. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Stumpvale.Engine.Raylib;

/// <summary>Reads the offsets of named functions from the full symbol table of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    /// <summary>
    /// A stripped file has no section of this type, so it yields an empty result.
    /// </summary>
    private const uint SymbolTableType = 2;
    private const int SymbolSize = 24;

    /// <summary>The offset of each name found, from the start of the loaded file; names not in the table are missing.</summary>
    public static Dictionary<string, ulong> Find(byte[] file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // The 64-byte minimum covers the header fields read below; byte 4 is 2 for 64-bit, byte 5
        // is 1 for little-endian.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[4] != 2 || file[5] != 1) return found;
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = sections + (long)i * sectionSize;
            if (header + 64 > file.Length) break;
            if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)header + 4)) != SymbolTableType) continue;
            var (offset, size) = Extent(file, header);
            var link = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)header + 40));
            // The table's link field is the index of the section that holds its names.
            var (strings, stringsSize) = Extent(file, sections + (long)link * sectionSize);
            // A partial last entry is skipped: 50 bytes give two symbols, at 0 and 24.
            for (var symbol = offset; symbol + SymbolSize <= offset + size && symbol + SymbolSize <= file.Length; symbol += SymbolSize)
            {
                var nameAt = strings + BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)symbol));
                if (nameAt >= strings + stringsSize || nameAt >= file.Length) continue;
                var name = NameAt(file, (int)nameAt);
                // The value sits 8 bytes into the entry; when a name repeats, the last one wins.
                if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)symbol + 8));
            }
        }
        return found;
    }

    private static (long Offset, long Size) Extent(byte[] file, long header) =>
        ((long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)header + 24)),
         (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan((int)header + 32)));

    private static string NameAt(byte[] file, int start)
    {
        // Names end at a zero byte, or at the file's end if none follows.
        var end = Array.IndexOf(file, (byte)0, start);
        return Encoding.ASCII.GetString(file, start, (end < 0 ? file.Length : end) - start);
    }
}
