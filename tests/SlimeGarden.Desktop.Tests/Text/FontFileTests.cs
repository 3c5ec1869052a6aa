/*
 * Checks that FontFile.Read returns bytes the rasterizer can use: a single font unchanged, the
 * first face of a collection, and null for a damaged or missing file. The tests start from the
 * installed font at SystemFont.Path and write their variants to a temporary folder, which Dispose
 * deletes. AsCollection builds the wrapped font, and Glyph draws one character so that two fonts
 * can be compared by their result.
 */
using System.Buffers.Binary;
using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

public sealed class FontFileTests : IDisposable
{
    private const int A = 0x3042; // あ

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("slimegarden-font-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_first_face_of_a_collection_draws_like_the_single_font_it_came_from()
    {
        var single = File.ReadAllBytes(SystemFont.Path);
        var collection = Path.Combine(_folder.FullName, "wrapped.ttc");
        File.WriteAllBytes(collection, AsCollection(single));

        var read = FontFile.Read(collection);

        Assert.NotNull(read);
        Assert.Equal(Glyph(single), Glyph(read));
    }

    [Fact]
    public void A_single_font_is_read_as_it_is()
    {
        Assert.Equal(File.ReadAllBytes(SystemFont.Path), FontFile.Read(SystemFont.Path));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("collection pointing outside")]
    [InlineData("missing")]
    public void What_the_rasterizer_would_crash_on_is_refused(string kind)
    {
        var font = File.ReadAllBytes(SystemFont.Path);
        // The collection case is a complete 16-byte header, with tag, version 1.0 and one font,
        // whose offset 0xFFFFFFF0 lies far past the end. Null means that no file is written.
        byte[]? content = kind switch
        {
            "text" => "not a font at all, but long enough to look like a table directory"u8.ToArray(),
            "cut short" => font[..(font.Length / 2)],
            "collection pointing outside" => [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0xF0],
            _ => null,
        };
        var path = Path.Combine(_folder.FullName, "font.ttf");
        if (content is not null) File.WriteAllBytes(path, content);

        Assert.Null(FontFile.Read(path));
    }

    private static Glyph Glyph(byte[] font)
    {
        using var raster = GlyphRaster.Make(font, 24, [A], mipmaps: false);
        Assert.NotNull(raster);
        var glyph = raster.Glyphs[A];
        // Without a picture, two empty glyphs could compare as equal and prove nothing.
        Assert.True(glyph.HasPicture);
        return glyph;
    }

    /// <summary>A one-font collection: its header, then the font with every table 16 bytes further on.</summary>
    private static byte[] AsCollection(byte[] font)
    {
        // Tag, version, font count and one font offset, four bytes each.
        const int header = 16;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var result = new byte[header + font.Length];
        "ttcf"u8.CopyTo(result);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(12), header);
        font.CopyTo(result, header);
        for (var i = 0; i < tables; i++)
        {
            // The table records start 12 bytes into the font and take 16 bytes each, with the
            // offset at byte 8, so the first one is at 16 + 12 + 8 = 36. Collection offsets count
            // from the start of the file, so a table at 300 must now say 316.
            var at = result.AsSpan(header + 12 + i * 16 + 8);
            BinaryPrimitives.WriteUInt32BigEndian(at, BinaryPrimitives.ReadUInt32BigEndian(at) + header);
        }
        return result;
    }
}
