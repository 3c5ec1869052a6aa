using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The number keys 1 to 5 on "Home" press the menu row's buttons, care screen to area select, just
/// as a tap would: only while a tap could reach them, so never under the tutorial or the fade.
/// </summary>
public sealed class MenuKeys : Behaviour, IKeyHandler
{
    /// <summary>The menu row's buttons, by window id.</summary>
    public Button[] Buttons = [];

    public void KeyPressed(GameKey key)
    {
        var id = key - GameKey.Menu1;
        if (id >= 0 && id < Buttons.Length) Loop.Focus.Press(Buttons[id]);
    }
}
