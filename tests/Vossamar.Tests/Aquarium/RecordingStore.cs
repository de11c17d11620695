/*
 * Passes calls through to a MemoryKeyValueStore and notes the key of each Set call on the way, so
 * a test can check the order of saves while reads still return what was stored.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

/// <summary>An in-memory store that remembers which keys were written, in order, and the flushes.</summary>
public sealed class RecordingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore _inner = new();

    /// <summary>
    /// A log of Set calls, not of the keys now present: a key set twice appears twice, and deleting
    /// a key neither adds nor removes an entry.
    /// </summary>
    public List<string> Writes { get; } = new();

    public int Flushes => _inner.FlushCount;

    public int GetInt(string key, int def = 0) => _inner.GetInt(key, def);
    public float GetFloat(string key, float def = 0) => _inner.GetFloat(key, def);
    public string GetString(string key, string def = "") => _inner.GetString(key, def);
    public void SetInt(string key, int value) { Writes.Add(key); _inner.SetInt(key, value); }
    public void SetFloat(string key, float value) { Writes.Add(key); _inner.SetFloat(key, value); }
    public void SetString(string key, string value) { Writes.Add(key); _inner.SetString(key, value); }
    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public void DeleteAll() => _inner.DeleteAll();
    public void Flush() => _inner.Flush();
    public void Dispose() => _inner.Dispose();
}
