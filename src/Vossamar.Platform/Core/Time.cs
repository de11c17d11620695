/*
 * Keeps the engine's clocks as static state: Advance adds one frame to them, Reset returns them to
 * their starting values, and game code and TimerService read them through the properties. Sums are
 * held as doubles, since a float near 131072 seconds can only step by about 0.016.
 */
namespace Vossamar.Platform;

/// <summary>Frame time of the running engine. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public static class Time
{
    internal static double GameTime, UnscaledTime, RealTime, FixedTime;
    internal static float Delta, UnscaledDelta, SmoothDelta = 1f / 60f;
    internal static int Frames;
    internal static bool InFixedStep;
    private static float _timeScale = 1f;

    /// <summary>
    /// Inside a fixed step callers get the step length instead of the frame's.
    /// </summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : Delta;
    public static float UnscaledDeltaTime => UnscaledDelta;
    public static float SmoothDeltaTime => SmoothDelta;
    public static float CurrentTime => (float)GameTime;
    internal static double CurrentTimePrecise => GameTime;
    public static float UnscaledTimeSinceStart => (float)UnscaledTime;
    public static float RealtimeSinceStartup => (float)RealTime;
    internal static double RealtimeSinceStartupPrecise => RealTime;
    public static float FixedTimeSinceStart => (float)FixedTime;
    public static int FrameCount => Frames;

    public static float TimeScale
    {
        get => _timeScale;
        // Negative and NaN scales become 0, which stops game time while unscaled and real time run
        // on.
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Length of one physics step in game seconds.</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The frame rate the host aims for; the desktop host caps its loop to it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        GameTime = UnscaledTime = RealTime = FixedTime = 0;
        Delta = UnscaledDelta = 0;
        SmoothDelta = 1f / 60f;
        Frames = 0;
        _timeScale = 1f;
        FixedDeltaTime = 0.02f;
        TargetFrameRate = 60;
        InFixedStep = false;
    }

    internal static void Advance(double unscaledDelta, double realDelta)
    {
        UnscaledDelta = (float)unscaledDelta;
        Delta = (float)(unscaledDelta * _timeScale);
        // Moves a fifth of the way to the new value: from 0.02, a frame of 0.07 gives 0.03.
        SmoothDelta += (Delta - SmoothDelta) * 0.2f;
        UnscaledTime += unscaledDelta;
        // Adds the rounded Delta, so game time stays the sum of the Delta values.
        GameTime += Delta;
        RealTime += realDelta;
        Frames++;
    }
}
