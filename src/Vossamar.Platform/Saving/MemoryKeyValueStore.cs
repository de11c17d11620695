namespace Vossamar.Platform;

/// <summary>The store tests and the headless host use: same contract as the file store, nothing on disk.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Flush"/> ran (disposing counts as one).</summary>
    public int FlushCount { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Number of keys held.</summary>
    public int Count => _values.Count;

    public int GetInt(string key, int def = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : def;

    public float GetFloat(string key, float def = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : def;

    public string GetString(string key, string def = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.String! : def;

    public void SetInt(string key, int value) => _values[key] = StoredValue.Of(value);

    public void SetFloat(string key, float value) => _values[key] = StoredValue.Of(value);

    public void SetString(string key, string value) => _values[key] = StoredValue.Of(value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Flush() => FlushCount++;

    public void Dispose()
    {
        if (IsDisposed) return;
        Flush();
        IsDisposed = true;
    }
}
