using Raylib_cs;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Input;

/// <summary>The keyboard's keys as the game's keys: Esc goes back, Tab (with Shift, backwards) moves the focus, and so on.</summary>
internal static class KeyMap
{
    /// <summary>The game's key for a key that went down; null for a key the game does not hear.</summary>
    public static GameKey? ToGame(KeyPress press) => press.Key switch
    {
        KeyboardKey.Escape => GameKey.Back,
        KeyboardKey.Tab => press.Shift ? GameKey.Previous : GameKey.Next,
        KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space => GameKey.Press,
        KeyboardKey.Left or KeyboardKey.Down => GameKey.Decrease,
        KeyboardKey.Right or KeyboardKey.Up => GameKey.Increase,
        KeyboardKey.One or KeyboardKey.Kp1 => GameKey.Menu1,
        KeyboardKey.Two or KeyboardKey.Kp2 => GameKey.Menu2,
        KeyboardKey.Three or KeyboardKey.Kp3 => GameKey.Menu3,
        KeyboardKey.Four or KeyboardKey.Kp4 => GameKey.Menu4,
        KeyboardKey.Five or KeyboardKey.Kp5 => GameKey.Menu5,
        _ => null,
    };
}
