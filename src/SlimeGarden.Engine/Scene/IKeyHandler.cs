using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Engine.Scene;

/// <summary>A behaviour that hears key presses; the loop tells every running one, in the input phase.</summary>
public interface IKeyHandler
{
    void KeyPressed(GameKey key);
}
