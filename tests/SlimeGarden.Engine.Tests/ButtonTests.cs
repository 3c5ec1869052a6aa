/*
 * Checks how a button turns pointer events into press, release and tap by replaying short scripts
 * on a headless screen. Setup builds the button and hooks the three outputs to one journal, so the
 * order of entries is itself under test. The tests send input through the host and then compare
 * the journal.
 */
using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class ButtonTests
{
    /// <summary>
    /// The button spans 50 either side of the origin, so 300 is off it and 10 is on it. Leaving and
    /// coming back keeps the press alive, and a second down ends the first press with a release but
    /// no tap.
    /// </summary>
    [Theory]
    [InlineData("down 0 0, up 0 0", "pressed released tap")]
    [InlineData("down 0 0, up 300 0", "pressed released")]
    [InlineData("down 300 0, up 0 0", "")]
    [InlineData("down 0 0, move 300 0, move 10 10, up 10 10", "pressed released tap")]
    [InlineData("down 0 0, move 300 0, up 300 0", "pressed released")]
    [InlineData("down 0 0, down 0 0, up 0 0", "pressed released pressed released tap")]
    public void AButtonTapsOnlyWhenPressedAndReleasedOverIt(string pointer, string expected)
    {
        var (host, button, journal) = Setup();

        foreach (var e in pointer.Split(", "))
        {
            var parts = e.Split(' ');
            var kind = Enum.Parse<PointerKind>(parts[0], ignoreCase: true);
            host.Loop.Post(new(kind, new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture))));
            // A frame per event makes the loop handle them one at a time rather than as a batch.
            host.Frame();
        }

        Assert.Equal(expected, string.Join(" ", journal));
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AButtonThatIsNotInteractableNeitherPressesNorTaps()
    {
        var (host, button, journal) = Setup();
        button.Interactable = false;

        host.Tap(button.Node);

        Assert.Empty(journal);
    }

    /// <summary>A 100 × 100 button at the centre of a running screen, journaling its press, release and tap.</summary>
    private static (HeadlessHost Host, Button Button, List<string> Journal) Setup()
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        var node = TestGame.Screen(host).Child("button");
        node.Size = new(100, 100);
        var button = node.Add<Button>();
        button.OnTap = () => journal.Add("tap");
        button.Pressed += () => journal.Add("pressed");
        button.Released += () => journal.Add("released");
        host.Frame();
        return (host, button, journal);
    }
}
