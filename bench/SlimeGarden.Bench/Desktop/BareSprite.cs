using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Bench.Desktop;

/// <summary>A sprite of the benchmark scene as the bare raylib loop draws it (canvas units, y up).</summary>
internal readonly record struct BareSprite(Sprite Sprite, Vector2 Position, Vector2 Size, float Degrees, bool Flip, Rgba Tint);
