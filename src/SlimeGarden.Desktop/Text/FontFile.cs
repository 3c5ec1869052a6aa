using System.Buffers.Binary;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Reads a font file for the rasterizer, which only understands a single font that starts at the
/// beginning of its data. Many Japanese fonts come as collections (.ttc): for those the first
/// face's table directory is copied to the front. The table offsets of a collection count from the
/// start of the file, so they stay right; only the collection header is overwritten.
/// </summary>
internal static class FontFile
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;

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
        return data.Length < DirectoryHeader || (IsCollection(data) && !PromoteFirstFace(data)) ? null : data;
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
}
