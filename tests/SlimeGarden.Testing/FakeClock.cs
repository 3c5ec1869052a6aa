using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>A clock for tests: it moves only when told, and can live in any time zone.</summary>
public sealed class FakeClock(DateTime utcStart, TimeZoneInfo? zone = null) : IClock
{
    private DateTime _utc = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public DateTime UtcNow => _utc;

    public DateOnly LocalDate(DateTime utc) => DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone));

    public void Advance(TimeSpan by) => _utc += by;

    public void Set(DateTime utc) => _utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
