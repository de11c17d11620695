using System.Text;
using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>One line of an event log: which service, what kind of call, the name and its text parameters.</summary>
public sealed record LoggedEvent(string Service, string Kind, string Name, IReadOnlyDictionary<string, string> Parameters, DateTime TimeUtc)
{
    /// <summary>The line as written to the .jsonl file: {"time":…,"service":…,"kind":…,"name":…,"params":{…}}.</summary>
    public string ToJsonLine()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", TimeUtc.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("service", Service);
            w.WriteString("kind", Kind);
            w.WriteString("name", Name);
            w.WriteStartObject("params");
            foreach (var kv in Parameters) w.WriteString(kv.Key, kv.Value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
