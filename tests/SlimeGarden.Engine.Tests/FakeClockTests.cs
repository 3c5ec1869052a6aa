/*
 * Checks that the fake clock takes calendar days from its own zone and moves by exactly the time
 * it is advanced.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class FakeClockTests
{
    /// <summary>
    /// The rows sit around local midnight: at +9, 14:59:59 UTC is 23:59:59 on the same day, and one
    /// second later it is April 1.
    /// </summary>
    [Theory]
    [InlineData(9, "2025-03-31T14:59:59", "2025-03-31")]
    [InlineData(9, "2025-03-31T15:00:00", "2025-04-01")]
    [InlineData(-5, "2025-04-01T04:59:59", "2025-03-31")]
    [InlineData(0, "2025-04-01T00:00:00", "2025-04-01")]
    public void LocalDateIsTheCalendarDayInTheClocksZone(int offsetHours, string utc, string expected)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone($"test{offsetHours}", TimeSpan.FromHours(offsetHours), "test", "test");
        var clock = new FakeClock(new DateTime(2025, 1, 1), zone);

        Assert.Equal(DateOnly.Parse(expected), clock.LocalDate(DateTime.Parse(utc)));
    }

    [Fact]
    public void TheClockMovesOnlyWhenTold()
    {
        var clock = new FakeClock(new DateTime(2025, 1, 1, 12, 0, 0));
        var before = clock.UtcNow;
        clock.Advance(TimeSpan.FromMinutes(90));

        // DateTime equality ignores Kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(before.AddMinutes(90), clock.UtcNow);
    }
}
