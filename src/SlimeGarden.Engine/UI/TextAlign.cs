/*
 * Choices for aligning a label's text; Label starts with Center.
 */
namespace SlimeGarden.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
