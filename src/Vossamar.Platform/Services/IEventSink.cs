namespace Vossamar.Platform;

/// <summary>Where the analytics and attribution stand-ins put their events (a file, or memory in tests).</summary>
public interface IEventSink
{
    void Write(LoggedEvent e);
}
