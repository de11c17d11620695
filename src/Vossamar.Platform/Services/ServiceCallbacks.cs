/*
 * Runs service callbacks and event handlers so that their exceptions are logged instead of
 * reaching the service that raised them.
 */
namespace Vossamar.Platform;

/// <summary>Hands callbacks to the poster the engine gave (its main-thread queue), guarding both sides.</summary>
internal static class ServiceCallbacks
{
    /// <summary>
    /// Runs the work inside the caller's own call; Post falls back to it when given no poster.
    /// </summary>
    public static readonly Action<Action> Immediate = a => a();

    public static void Post(Action<Action>? post, Action work, string who)
    {
        // Catches inside the posted work, since a queue may run it long after Post has returned.
        void Guarded()
        {
            try { work(); }
            catch (Exception e) { Log.Error($"{who}: callback failed: {e}"); }
        }
        // This catch covers the poster itself refusing or failing.
        try { (post ?? Immediate)(Guarded); }
        catch (Exception e) { Log.Error($"{who}: could not post a callback: {e.Message}"); }
    }

    /// <summary>
    /// One try covers the whole delegate, so a throwing subscriber ends the call for those after
    /// it.
    /// </summary>
    public static void Raise(Action? handler, string who)
    {
        if (handler == null) return;
        try { handler(); }
        catch (Exception e) { Log.Error($"{who}: event handler failed: {e}"); }
    }

    public static void Raise<T>(Action<T>? handler, T arg, string who)
    {
        if (handler == null) return;
        try { handler(arg); }
        catch (Exception e) { Log.Error($"{who}: event handler failed: {e}"); }
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handler, T1 a, T2 b, string who)
    {
        if (handler == null) return;
        try { handler(a, b); }
        catch (Exception e) { Log.Error($"{who}: event handler failed: {e}"); }
    }
}
