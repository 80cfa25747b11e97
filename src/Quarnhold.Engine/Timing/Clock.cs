namespace Quarnhold.Engine;

/// <summary>The calendar and wall clock that the world was given.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    public static long UnixSeconds => World.Current.Clock.GetUtcNow().ToUnixTimeSeconds();
}

/// <summary>A clock that moves only when it is told to, in a fixed time zone.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
