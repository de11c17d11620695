/*
 * Keeps texts in a dictionary that lasts only as long as the instance. Keys compare ordinally, so
 * "Id" and "id" are separate entries.
 */
namespace Vossamar.Platform;

/// <summary>An in-memory <see cref="IStringStore"/> for tests and tools.</summary>
public sealed class MemoryStringStore : IStringStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => _values;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => _values[key] = value;
}
