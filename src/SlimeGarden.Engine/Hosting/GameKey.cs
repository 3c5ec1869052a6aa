namespace SlimeGarden.Engine.Hosting;

/// <summary>The keys a game hears: <see cref="Back"/> is Esc on a desktop, the back button on a phone.</summary>
public enum GameKey
{
    Back,
}
