namespace Vossamar.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Provisional logger; replaced by the full one with sinks.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;
    public static event Action<LogLevel, string>? Written;
    public static void Info(string m) => Write(LogLevel.Info, m);
    public static void Warning(string m) => Write(LogLevel.Warning, m);
    public static void Error(string m) => Write(LogLevel.Error, m);
    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");
    private static void Write(LogLevel l, string m) { if (Enabled) Written?.Invoke(l, m); }
}
