namespace SlimeGarden.Desktop.Text;

/// <summary>
/// One character in an atlas, in pixels of the atlas's size: its picture's box relative to the pen
/// (x from the pen, y down from the top of the line), how far it moves the pen, and where its
/// picture lies in the atlas texture (0..1).
/// </summary>
internal readonly record struct Glyph(float Left, float Top, float Width, float Height, float Advance, float U0, float V0, float U1, float V1)
{
    public bool HasPicture => Width > 0 && Height > 0;
}
