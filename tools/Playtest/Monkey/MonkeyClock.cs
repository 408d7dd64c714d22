namespace Harrowdeep.Playtest;

/// <summary>The profile's clock in a monkey run: it stands still, and moves on only when the monkey lets days pass.</summary>
internal sealed class MonkeyClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; private set; } = start;

    public void Pass(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
