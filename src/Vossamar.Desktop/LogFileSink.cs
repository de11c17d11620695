using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>Appends every log line to a file, and echoes warnings and errors to the console.</summary>
internal sealed class LogFileSink : IDisposable
{
    private readonly object _gate = new();
    private StreamWriter? _writer;

    public LogFileSink(string path)
    {
        FilePath = path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        Log.Written += Write;
    }

    public string FilePath { get; }

    private void Write(LogLevel level, string message)
    {
        var line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " [" + level + "] " + message;
        lock (_gate)
        {
            try { _writer?.WriteLine(line); }
            catch (IOException) { /* a full disk must not take the game down */ }
        }
        if (level != LogLevel.Info) Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
