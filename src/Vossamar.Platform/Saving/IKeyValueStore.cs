namespace Vossamar.Platform;

/// <summary>
/// Integers, floats and texts under text keys. Reads see writes (and deletes) that are not flushed
/// yet; reading a key as another type than it was written with gives the caller's default. Main thread only.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    int GetInt(string key, int def = 0);

    float GetFloat(string key, float def = 0);

    string GetString(string key, string def = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every change so far durable, all together or not at all.</summary>
    void Flush();
}
