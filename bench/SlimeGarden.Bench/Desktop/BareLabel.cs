using System.Numerics;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Bench.Desktop;

/// <summary>A label of the benchmark scene as the bare raylib loop draws it: plain text centred on a canvas point.</summary>
internal readonly record struct BareLabel(string Text, Vector2 Position, float FontSize, Rgba Color, Rgba? Outline);
