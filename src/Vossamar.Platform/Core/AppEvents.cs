namespace Vossamar.Platform;

/// <summary>Application-level events: going to the background and back, and quitting.</summary>
public static class AppEvents
{
    public static bool IsPaused { get; internal set; }

    public static bool IsQuitting { get; internal set; }

    public static event Action<bool>? Paused;
    public static event Action? Quitting;

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => Engine.Current?.RequestQuit();

    internal static void RaisePaused(bool paused)
    {
        try { Paused?.Invoke(paused); } catch (Exception e) { Log.Exception(e, "Pause handler"); }
    }

    internal static void RaiseQuitting()
    {
        try { Quitting?.Invoke(); } catch (Exception e) { Log.Exception(e, "Quit handler"); }
    }

    internal static void Reset() { Paused = null; Quitting = null; IsPaused = false; IsQuitting = false; }
}
