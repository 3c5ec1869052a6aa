namespace SlimeGarden.Desktop.Text;

/// <summary>The characters of one font size, for laying out text.</summary>
internal interface IGlyphMetrics
{
    /// <summary>The pixel size the glyphs were made at; a line of text is this tall.</summary>
    int BaseSize { get; }

    bool TryGet(int codepoint, out Glyph glyph);
}
