using System.Buffers.Binary;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Reads a font file for the rasterizer. The rasterizer trusts its data blindly (a file that is no
/// font crashes the process), so the table directory is checked first: a known signature, every
/// table inside the file, the tables glyphs are drawn from present. It also only understands a
/// single font that starts at the beginning of its data, and many Japanese fonts come as
/// collections (.ttc): for those the first face's table directory is copied to the front. The
/// table offsets of a collection count from the start of the file, so they stay right; only the
/// collection header is overwritten.
/// </summary>
internal static class FontFile
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;

    private static readonly uint[] Signatures = [0x00010000, 0x4F54544F /* OTTO */, 0x74727565 /* true */];
    private static readonly uint[] Required = [Tag("cmap"), Tag("head"), Tag("hhea"), Tag("hmtx")];
    private static readonly uint[][] Outlines = [[Tag("glyf"), Tag("loca")], [Tag("CFF ")]];

    /// <summary>The font's bytes ready for the rasterizer, or null when the file cannot be read or used.</summary>
    public static byte[]? Read(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (IsCollection(data) && !PromoteFirstFace(data)) return null;
        return IsSingleFont(data) ? data : null;
    }

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>Moves the first face's directory to the start of a collection; false when it would overwrite font data.</summary>
    public static bool PromoteFirstFace(byte[] data)
    {
        if (data.Length < 16 || BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8)) == 0) return false;
        var face = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (face > data.Length - DirectoryHeader) return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)face + 4));
        var length = DirectoryHeader + tables * TableRecord;
        if (face + length > data.Length) return false;
        for (var i = 0; i < tables; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan((int)face + DirectoryHeader + i * TableRecord + 8));
            if (offset < length) return false;
        }
        Buffer.BlockCopy(data, (int)face, data, 0, length);
        return true;
    }

    /// <summary>A single font whose table directory lies inside the data and lists what drawing glyphs needs.</summary>
    public static bool IsSingleFont(ReadOnlySpan<byte> data)
    {
        if (data.Length < DirectoryHeader || !Signatures.Contains(BinaryPrimitives.ReadUInt32BigEndian(data))) return false;
        var count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (count == 0 || DirectoryHeader + count * TableRecord > data.Length) return false;
        var tags = new HashSet<uint>();
        for (var i = 0; i < count; i++)
        {
            var record = data.Slice(DirectoryHeader + i * TableRecord, TableRecord);
            var offset = (ulong)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (ulong)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > (ulong)data.Length) return false;
            tags.Add(BinaryPrimitives.ReadUInt32BigEndian(record));
        }
        return Required.All(tags.Contains) && Outlines.Any(set => set.All(tags.Contains));
    }

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));
}
