using System.Numerics;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Engine.UI;

/// <summary>A behaviour that draws its node.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer, in Matrix3x2 world);
}
