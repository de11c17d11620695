namespace Vossamar.Platform;

/// <summary>Static entry to the engine's timers: one-shot and repeating calls, on game or real time.</summary>
public static class Scheduler
{
    public static TimerHandle After(float seconds, Action action, Component? owner = null, bool realTime = false) =>
        Engine.Require().Timers.After(seconds, action, owner, realTime);

    public static TimerHandle Every(float interval, Action action, Component? owner = null, bool realTime = false, float delay = -1f) =>
        Engine.Require().Timers.Every(interval, action, owner, realTime, delay);

    /// <summary>Runs on the main thread at the start of the next frame; safe from any thread.</summary>
    public static void Post(Action action) => Engine.Current?.MainThread.Post(action);
}
