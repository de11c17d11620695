namespace Vossamar.Platform;

/// <summary>
/// Where the platform services report what went wrong. The engine points <see cref="Writer"/> at its own log;
/// until then lines go to standard error so nothing is lost in tools and tests.
/// </summary>
public static class ServiceLog
{
    /// <summary>Receives (level, message); level is "info", "warning" or "error".</summary>
    public static Action<string, string>? Writer { get; set; }

    public static void Info(string message) => Write("info", message);
    public static void Warning(string message) => Write("warning", message);
    public static void Error(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        var writer = Writer;
        try
        {
            if (writer != null) writer(level, message);
            else if (level != "info") Console.Error.WriteLine($"[{level}] {message}");
        }
        catch
        {
            // A broken log sink must never take a service down with it.
        }
    }
}
