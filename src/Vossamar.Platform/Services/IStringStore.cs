namespace Vossamar.Platform;

/// <summary>The slice of the key-value store the services need: texts under text keys.</summary>
public interface IStringStore
{
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
}
