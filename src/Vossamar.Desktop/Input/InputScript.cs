using System.Globalization;
using System.Numerics;
using System.Text;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// Pointer and key events read from a file, for scripted window runs. One event a line:
/// "time down x y", "time up x y", "time move x y", "time key Name", "time keyup Name", with the time
/// in seconds of run time (sped up with the game by --speed) and points in reference pixels.
/// Blank lines and lines starting with # are skipped. Within one frame the pointer changes
/// press state at most once and each key at most once, so a quick tap still reads as press then release.
/// </summary>
public sealed class InputScript : IInputSource
{
    private readonly List<InputScriptEvent> _events;
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _changedThisFrame = new bool[Enum.GetValues<Key>().Length];
    private readonly Func<double> _clock;
    private int _next;
    private Vector2 _pointer;
    private bool _down;

    public InputScript(IEnumerable<InputScriptEvent> events, Func<double>? clock = null)
    {
        // Events at the same time keep their order in the file.
        _events = events.OrderBy(e => e.Time).ToList();
        _clock = clock ?? (() => Time.RealtimeSinceStartupPrecise);
    }

    public int Remaining => _events.Count - _next;

    public static InputScript Load(string path, Func<double>? clock = null)
    {
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Input script '{path}' could not be read: {e.Message}");
            lines = Array.Empty<string>();
        }
        return new InputScript(Parse(lines), clock);
    }

    /// <summary>Events of the lines that read, in file order; a line that does not is logged and skipped.</summary>
    public static List<InputScriptEvent> Parse(IEnumerable<string> lines)
    {
        var list = new List<InputScriptEvent>();
        int n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var ev = ParseLine(line);
            if (ev == null) Log.Warning($"Input script line {n} not understood: '{line}'");
            else list.Add(ev.Value);
        }
        return list;
    }

    private static InputScriptEvent? ParseLine(string line)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var t) || t < 0 || double.IsNaN(t))
            return null;
        switch (parts[1].ToLowerInvariant())
        {
            case "down":
            case "up":
            case "move":
                if (parts.Length != 4
                    || !float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                    || !float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                    || !float.IsFinite(x) || !float.IsFinite(y))
                    return null;
                var kind = parts[1].ToLowerInvariant() switch { "down" => InputScriptEventKind.Down, "up" => InputScriptEventKind.Up, _ => InputScriptEventKind.Move };
                return new InputScriptEvent(t, kind, new Vector2(x, y), Key.None);
            case "key":
            case "keydown":
            case "keyup":
                if (parts.Length != 3 || !Enum.TryParse<Key>(parts[2], true, out var key) || key == Key.None || !Enum.IsDefined(key)) return null;
                return new InputScriptEvent(t, parts[1].Equals("keyup", StringComparison.OrdinalIgnoreCase) ? InputScriptEventKind.KeyUp : InputScriptEventKind.KeyDown, default, key);
            default:
                return null;
        }
    }

    public void Poll(ref InputFrame frame, bool[] keys, StringBuilder typed)
    {
        double now = _clock();
        bool pointerChanged = false;
        Array.Clear(_changedThisFrame);
        while (_next < _events.Count)
        {
            var e = _events[_next];
            if (e.Time > now + 1e-9) break;
            bool stop = false;
            switch (e.Kind)
            {
                case InputScriptEventKind.Down:
                case InputScriptEventKind.Up:
                    bool down = e.Kind == InputScriptEventKind.Down;
                    if (down != _down && pointerChanged) { stop = true; break; }
                    if (down != _down) pointerChanged = true;
                    _down = down;
                    _pointer = e.Point;
                    break;
                case InputScriptEventKind.Move:
                    _pointer = e.Point;
                    break;
                default:
                    int k = (int)e.Key;
                    bool held = e.Kind == InputScriptEventKind.KeyDown;
                    if (held != _held[k] && _changedThisFrame[k]) { stop = true; break; }
                    if (held != _held[k]) _changedThisFrame[k] = true;
                    _held[k] = held;
                    break;
            }
            if (stop) break;
            _next++;
        }
        frame.Pointer = _pointer;
        frame.PointerDown = _down;
        Array.Copy(_held, keys, Math.Min(keys.Length, _held.Length));
    }
}
