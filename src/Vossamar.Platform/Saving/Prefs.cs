namespace Vossamar.Platform;

/// <summary>Static access to the current key-value store, so game code reads and writes saved values in one line.</summary>
public static class Prefs
{
    private static IKeyValueStore s_store = new MemoryKeyValueStore();

    /// <summary>The store behind the facade. Setting null puts back an empty in-memory store; the old store is not disposed.</summary>
    public static IKeyValueStore Store
    {
        get => s_store;
        set => s_store = value ?? new MemoryKeyValueStore();
    }

    public static int GetInt(string key, int def = 0) => s_store.GetInt(key, def);

    public static float GetFloat(string key, float def = 0) => s_store.GetFloat(key, def);

    public static string GetString(string key, string def = "") => s_store.GetString(key, def);

    public static void SetInt(string key, int value) => s_store.SetInt(key, value);

    public static void SetFloat(string key, float value) => s_store.SetFloat(key, value);

    public static void SetString(string key, string value) => s_store.SetString(key, value);

    public static bool HasKey(string key) => s_store.HasKey(key);

    public static void DeleteKey(string key) => s_store.DeleteKey(key);

    public static void DeleteAll() => s_store.DeleteAll();

    /// <summary>Flushes the store.</summary>
    public static void Save() => s_store.Flush();
}
