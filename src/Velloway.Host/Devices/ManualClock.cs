namespace Velloway.Host.Devices;

/// <summary>A wall clock that moves only when told to, forwards or back.</summary>
public sealed class ManualClock : TimeProvider
{
    long utcTicks = new DateTime(2026, 3, 10, 12, 0, 0).Ticks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref utcTicks, by.Ticks);

    public void SetLocalNow(DateTime now) => Interlocked.Exchange(ref utcTicks, (now - Zone.GetUtcOffset(now)).Ticks);
}
