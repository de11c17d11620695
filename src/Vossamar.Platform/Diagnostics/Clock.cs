namespace Vossamar.Platform;

/// <summary>The clock the game reads wall time from. Game code never reads the device clock directly.</summary>
public static class Clock
{
    private static IClock s_current = new TrustedClock();

    /// <summary>Setting null puts back a fresh trusted clock.</summary>
    public static IClock Current
    {
        get => s_current;
        set => s_current = value ?? new TrustedClock();
    }

    public static DateTime Now => s_current.Now;

    public static DateTime UtcNow => s_current.UtcNow;
}
