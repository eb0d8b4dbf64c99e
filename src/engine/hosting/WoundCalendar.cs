namespace TowerDefense.Engine;

/// <summary>A date and time that moves only when it is told to.</summary>
public sealed class WoundCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
