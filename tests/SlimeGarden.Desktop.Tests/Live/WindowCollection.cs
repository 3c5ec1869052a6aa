namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>The tests that run the game on the virtual display, one at a time: they share its mouse.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<XvfbDisplay>
{
    public const string Name = "window";
}
