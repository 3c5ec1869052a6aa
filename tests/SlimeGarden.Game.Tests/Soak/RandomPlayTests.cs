using SlimeGarden.Soak;

namespace SlimeGarden.Game.Tests.Soak;

public class RandomPlayTests
{
    public static readonly DateTime Start = new(2026, 3, 28, 22, 30, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(20261222)]
    public void Random_play_keeps_every_invariant(int seed)
    {
        var player = new RandomPlayer(seed, Start);

        player.Play(seconds: 600);

        Assert.True(player.Taps > 8000, $"only {player.Taps} taps");
    }
}
