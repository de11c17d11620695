namespace Vossamar.Platform;

/// <summary>Keeps events and their JSON lines in memory, exactly as a file sink would have written them.</summary>
public sealed class MemoryEventSink : IEventSink
{
    private readonly List<LoggedEvent> _events = new();
    private readonly List<string> _lines = new();

    public IReadOnlyList<LoggedEvent> Events => _events;
    public IReadOnlyList<string> Lines => _lines;

    public void Write(LoggedEvent e)
    {
        _events.Add(e);
        _lines.Add(e.ToJsonLine());
    }

    public void Clear()
    {
        _events.Clear();
        _lines.Clear();
    }
}
