namespace SlimeGarden.Engine.Hosting;

/// <summary>
/// The keys a game hears: <see cref="Back"/> is Esc on a desktop, the back button on a phone. The
/// rest come from a keyboard: Tab and Shift+Tab move the focus, Enter or Space presses, the arrows
/// move a slider, and the number keys 1 to 5 are <see cref="Menu1"/> to <see cref="Menu5"/>.
/// </summary>
public enum GameKey
{
    Back,
    Next,
    Previous,
    Press,
    Decrease,
    Increase,
    Menu1,
    Menu2,
    Menu3,
    Menu4,
    Menu5,
}
