namespace Vossamar.Platform;

/// <summary>A clock that only moves when told to; tests and the headless host drive it.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Where a fake clock starts unless told otherwise: fixed, so runs repeat exactly.</summary>
    public static readonly DateTime DefaultStartUtc = new(2024, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private DateTime _utcNow;

    public FakeClock() : this(DefaultStartUtc) { }

    public FakeClock(DateTime start) => _utcNow = ToUtc(start);

    /// <summary>Setting accepts any kind: local times are converted, unspecified ones are taken as UTC.</summary>
    public DateTime UtcNow
    {
        get => _utcNow;
        set => _utcNow = ToUtc(value);
    }

    public DateTime Now
    {
        get => _utcNow.ToLocalTime();
        set => _utcNow = value.Kind == DateTimeKind.Utc ? value : DateTime.SpecifyKind(value, DateTimeKind.Local).ToUniversalTime();
    }

    public void Advance(TimeSpan by) => _utcNow = _utcNow.Add(by);

    internal static DateTime ToUtc(DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value,
        DateTimeKind.Local => value.ToUniversalTime(),
        _ => DateTime.SpecifyKind(value, DateTimeKind.Utc),
    };
}
