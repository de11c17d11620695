using System.Globalization;
using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>
/// Switches read from settings.json in the persistent data folder, with --set key=value overrides on
/// top. Defaults live in code: each caller passes its own to the getters, so an empty file (or none)
/// means every service address is empty and nothing is requested. Nested objects in the file are
/// read as dotted keys ("ads": {"fill": 1} is "ads.fill"). Keys ignore case.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static Settings s_current = new();

    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The settings the game runs with; empty until the host loads them. Setting null puts back an empty set.</summary>
    public static Settings Current
    {
        get => s_current;
        set => s_current = value ?? new Settings();
    }

    /// <summary>The file these settings were read from, or null.</summary>
    public string? FilePath { get; private set; }

    /// <summary>
    /// Reads settings.json from <paramref name="dataDir"/> (none when null or missing) and applies the
    /// "key=value" <paramref name="overrides"/> in order. A corrupt file is ignored with a log line.
    /// The result is not made <see cref="Current"/>; the host does that.
    /// </summary>
    public static Settings Load(string? dataDir, IEnumerable<string>? overrides = null)
    {
        var settings = new Settings();
        if (!string.IsNullOrEmpty(dataDir))
        {
            var path = Path.Combine(dataDir, FileName);
            settings.FilePath = path;
            if (File.Exists(path)) settings.ReadFile(path);
        }

        if (overrides != null)
            foreach (var item in overrides)
                settings.ApplyOverride(item);
        return settings;
    }

    /// <summary>Applies one "key=value"; false (with a log line) when it has no key.</summary>
    public bool ApplyOverride(string? item)
    {
        int eq = item?.IndexOf('=') ?? -1;
        var key = eq > 0 ? item![..eq].Trim() : string.Empty;
        if (key.Length == 0)
        {
            Log.Warning("Ignoring setting override \"" + item + "\": expected key=value");
            return false;
        }
        _values[key] = item![(eq + 1)..].Trim();
        return true;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public string GetString(string key, string def = "") => _values.TryGetValue(key, out var v) ? v : def;

    /// <summary>true/false, 1/0, yes/no, on/off (any case); anything else gives <paramref name="def"/>.</summary>
    public bool GetBool(string key, bool def = false)
    {
        if (!_values.TryGetValue(key, out var v)) return def;
        if (v.Equals("true", StringComparison.OrdinalIgnoreCase) || v == "1"
            || v.Equals("yes", StringComparison.OrdinalIgnoreCase) || v.Equals("on", StringComparison.OrdinalIgnoreCase))
            return true;
        if (v.Equals("false", StringComparison.OrdinalIgnoreCase) || v == "0"
            || v.Equals("no", StringComparison.OrdinalIgnoreCase) || v.Equals("off", StringComparison.OrdinalIgnoreCase))
            return false;
        return def;
    }

    public float GetFloat(string key, float def = 0) =>
        _values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : def;

    public int GetInt(string key, int def = 0) =>
        _values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : def;

    public void Set(string key, string value) => _values[key] = value ?? string.Empty;

    public void Set(string key, bool value) => _values[key] = value ? "true" : "false";

    public void Set(string key, int value) => _values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void Set(string key, float value) => _values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    private void ReadFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Cannot read " + path + "; using default settings");
            return;
        }

        var root = JsonDom.Parse(text);
        if (!root.IsObject)
        {
            Log.Warning(path + " is not a readable JSON object; using default settings");
            return;
        }
        Flatten(root, string.Empty);
    }

    private void Flatten(JsonNodeRef node, string prefix)
    {
        foreach (var name in node.Keys)
        {
            var child = node[name];
            var key = prefix.Length == 0 ? name : prefix + "." + name;
            switch (child.Kind)
            {
                case JsonValueKind.Object:
                    Flatten(child, key);
                    break;
                case JsonValueKind.Null:
                    break;
                case JsonValueKind.Array:
                    _values[key] = child.ToString();
                    break;
                default:
                    _values[key] = child.AsString();
                    break;
            }
        }
    }
}
