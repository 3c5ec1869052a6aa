using SlimeGarden.Soak;

namespace SlimeGarden.Game.Tests.Soak;

public class RandomPlayTests
{
    public static readonly DateTime Start = new(2026, 3, 28, 22, 30, 0, DateTimeKind.Utc);

    // Seeds 1, 21 and 28 once found a pause or quit in the first moments of "Home", before the field
    // of the last run was back, counting rare slimes twice; they stay as regression cases.
    [Theory]
    [InlineData(20261222, 600)]
    [InlineData(1, 600)]
    [InlineData(21, 1800)]
    [InlineData(28, 2500)]
    public void Random_play_keeps_every_invariant(int seed, double seconds)
    {
        var player = new RandomPlayer(seed, Start);

        player.Play(seconds);

        Assert.True(player.Taps > seconds * 11, $"only {player.Taps} taps");
    }
}
