using System.Globalization;
using System.Text;

namespace Vossamar.Platform;

/// <summary>
/// The one log of the process. Lines go to the console (when switched on), to an open log file,
/// and to any capture active in the calling flow. Logging never throws.
/// </summary>
public static class Log
{
    private static readonly object s_fileGate = new();
    private static readonly AsyncLocal<LogCapture[]?> s_captures = new();
    private static StreamWriter? s_file;
    private static string? s_filePath;

    /// <summary>Master switch: when off nothing is written anywhere.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Echo lines to stdout/stderr. Off unless the host turns it on, so test runs stay quiet.</summary>
    public static bool ConsoleEnabled { get; set; }

    /// <summary>Raised for every line written (on the writing thread), for in-game consoles and the like.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Path of the open log file, or null.</summary>
    public static string? FilePath
    {
        get { lock (s_fileGate) return s_filePath; }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, with what was being done when it happened.</summary>
    public static void Exception(Exception exception, string context)
    {
        if (!Enabled) return;
        var text = string.IsNullOrEmpty(context) ? exception?.ToString() ?? "(null exception)" : context + ": " + exception;
        Write(LogLevel.Error, text);
    }

    public static void Write(LogLevel level, string message)
    {
        if (!Enabled) return;
        message ??= string.Empty;

        var captures = s_captures.Value;
        if (captures != null)
            foreach (var c in captures)
                c.Add(level, message);

        if (ConsoleEnabled)
        {
            try
            {
                var w = level == LogLevel.Error ? Console.Error : Console.Out;
                w.WriteLine("[" + LevelName(level) + "] " + message);
            }
            catch (Exception) { /* a closed console must not take the game down */ }
        }

        if (s_file != null)
        {
            var line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)
                + " [" + LevelName(level) + "] " + message;
            lock (s_fileGate)
            {
                if (s_file != null)
                {
                    try
                    {
                        s_file.WriteLine(line);
                    }
                    catch (Exception)
                    {
                        // Disk full or file gone: stop writing to it rather than fail every log call.
                        CloseFileLocked();
                    }
                }
            }
        }

        var handler = Written;
        if (handler != null)
        {
            try { handler(level, message); }
            catch (Exception) { /* a faulty listener must not break logging */ }
        }
    }

    /// <summary>
    /// Appends every following line to <paramref name="path"/> (folders are created), replacing any
    /// file opened before. Each line is flushed as it is written, so a kill keeps everything logged.
    /// Returns false (and logs why) when the file cannot be opened.
    /// </summary>
    public static bool OpenFile(string path)
    {
        StreamWriter writer;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception ex)
        {
            Exception(ex, "Cannot open log file " + path);
            return false;
        }

        lock (s_fileGate)
        {
            CloseFileLocked();
            s_file = writer;
            s_filePath = path;
        }
        return true;
    }

    public static void CloseFile()
    {
        lock (s_fileGate) CloseFileLocked();
    }

    /// <summary>Starts collecting the lines written by this flow until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        var current = s_captures.Value;
        if (current == null)
        {
            s_captures.Value = new[] { capture };
        }
        else
        {
            var next = new LogCapture[current.Length + 1];
            Array.Copy(current, next, current.Length);
            next[current.Length] = capture;
            s_captures.Value = next;
        }
        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        var current = s_captures.Value;
        if (current == null) return;
        int index = Array.IndexOf(current, capture);
        if (index < 0) return;
        if (current.Length == 1)
        {
            s_captures.Value = null;
            return;
        }
        var next = new LogCapture[current.Length - 1];
        for (int i = 0, j = 0; i < current.Length; i++)
            if (i != index) next[j++] = current[i];
        s_captures.Value = next;
    }

    private static void CloseFileLocked()
    {
        var file = s_file;
        s_file = null;
        s_filePath = null;
        try { file?.Dispose(); }
        catch (Exception) { /* nothing more to do with a broken file */ }
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "Info",
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => "Info",
    };
}
