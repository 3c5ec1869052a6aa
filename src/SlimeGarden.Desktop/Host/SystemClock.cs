using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Host;

/// <summary>The computer's clock; calendar dates follow the player's time zone.</summary>
internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateOnly LocalDate(DateTime utc) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZoneInfo.Local));
}
