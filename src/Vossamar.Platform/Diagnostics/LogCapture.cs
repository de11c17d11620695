namespace Vossamar.Platform;

/// <summary>
/// Collects the log lines written by the code that runs inside its scope (the same async flow,
/// including tasks it starts), so parallel tests never see each other's lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _entries = new();
    private readonly object _gate = new();

    internal LogCapture() { }

    internal bool IsDisposed { get; private set; }

    /// <summary>Messages in the order they were written (a snapshot).</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                var lines = new string[_entries.Count];
                for (int i = 0; i < lines.Length; i++) lines[i] = _entries[i].Message;
                return lines;
            }
        }
    }

    public int Count(LogLevel level)
    {
        lock (_gate)
        {
            int n = 0;
            foreach (var e in _entries)
                if (e.Level == level) n++;
            return n;
        }
    }

    /// <summary>True when some line (of <paramref name="level"/>, if given) contains <paramref name="fragment"/>.</summary>
    public bool Contains(string fragment, LogLevel? level = null)
    {
        lock (_gate)
        {
            foreach (var e in _entries)
                if ((level is null || e.Level == level) && e.Message.Contains(fragment, StringComparison.Ordinal))
                    return true;
            return false;
        }
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }

    internal void Add(LogLevel level, string message)
    {
        lock (_gate) _entries.Add((level, message));
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Log.EndCapture(this);
    }
}
