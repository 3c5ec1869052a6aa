namespace SlimeGarden.Engine.Platform;

/// <summary>
/// Wall-clock time. Elapsed times are always computed from UTC instants so that a change of time
/// zone or daylight saving never adds or removes an hour; only calendar dates use local time.
/// </summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>The local calendar date of a UTC instant.</summary>
    DateOnly LocalDate(DateTime utc);
}
