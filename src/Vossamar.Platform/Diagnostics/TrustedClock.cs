using System.Diagnostics;

namespace Vossamar.Platform;

/// <summary>
/// Wall time taken once at construction and then advanced by a monotonic stopwatch, so a player
/// who moves the device clock forward gains nothing until the game restarts. The speed factor
/// lets scripted runs pass time faster.
/// </summary>
public sealed class TrustedClock : IClock
{
    private readonly object _gate = new();
    private DateTime _baseUtc;
    private long _baseTimestamp;
    private double _speed;

    public TrustedClock(double speed = 1.0) : this(DateTime.UtcNow, speed) { }

    public TrustedClock(DateTime startUtc, double speed = 1.0)
    {
        _baseUtc = FakeClock.ToUtc(startUtc);
        _baseTimestamp = Stopwatch.GetTimestamp();
        _speed = SaneSpeed(speed);
    }

    /// <summary>How many seconds of clock time pass per real second. Changing it does not make the clock jump.</summary>
    public double Speed
    {
        get { lock (_gate) return _speed; }
        set
        {
            lock (_gate)
            {
                var now = Stopwatch.GetTimestamp();
                _baseUtc = UtcAt(now);
                _baseTimestamp = now;
                _speed = SaneSpeed(value);
            }
        }
    }

    public DateTime UtcNow
    {
        get { lock (_gate) return UtcAt(Stopwatch.GetTimestamp()); }
    }

    public DateTime Now => UtcNow.ToLocalTime();

    private DateTime UtcAt(long timestamp)
    {
        var elapsed = Stopwatch.GetElapsedTime(_baseTimestamp, timestamp);
        var ticks = _baseUtc.Ticks + (long)(elapsed.Ticks * _speed);
        if (ticks > DateTime.MaxValue.Ticks) ticks = DateTime.MaxValue.Ticks;
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    private static double SaneSpeed(double speed) =>
        speed > 0 && !double.IsInfinity(speed) ? speed : 1.0;
}
