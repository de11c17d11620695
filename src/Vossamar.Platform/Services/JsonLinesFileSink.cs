using System.Text;

namespace Vossamar.Platform;

/// <summary>Appends each event as one JSON line to a file. A write that fails is logged and dropped.</summary>
public sealed class JsonLinesFileSink : IEventSink
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);
    private readonly object _gate = new();

    public JsonLinesFileSink(string path) => Path = path;

    public string Path { get; }

    public void Write(LoggedEvent e)
    {
        try
        {
            var line = e.ToJsonLine() + "\n";
            lock (_gate)
            {
                var folder = System.IO.Path.GetDirectoryName(Path);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                File.AppendAllText(Path, line, Utf8NoBom);
            }
        }
        catch (Exception ex)
        {
            Log.Warning($"Event log '{Path}': {ex.Message}");
        }
    }
}
