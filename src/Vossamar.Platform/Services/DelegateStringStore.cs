namespace Vossamar.Platform;

/// <summary>Adapts a pair of get/set delegates (for instance over the engine's key-value store) to <see cref="IStringStore"/>.</summary>
public sealed class DelegateStringStore : IStringStore
{
    private readonly Func<string, string, string> _get;
    private readonly Action<string, string> _set;

    public DelegateStringStore(Func<string, string, string> get, Action<string, string> set)
    {
        _get = get;
        _set = set;
    }

    public string GetString(string key, string defaultValue = "") => _get(key, defaultValue);
    public void SetString(string key, string value) => _set(key, value);
}
