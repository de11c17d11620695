namespace Vossamar.Platform;

/// <summary>A source of wall-clock time. <see cref="Now"/> is always <see cref="UtcNow"/> in local time.</summary>
public interface IClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
