using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// A glyph placed in its label's local units (y up): top-left corner, bottom-right corner, its
/// picture in the atlas, and its run's colour (null: the label's colour).
/// </summary>
internal readonly record struct PlacedGlyph(float Left, float Top, float Right, float Bottom, float U0, float V0, float U1, float V1, Rgba? Color);
