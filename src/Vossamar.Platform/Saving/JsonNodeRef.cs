using System.Globalization;
using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>
/// A node of a parsed JSON tree. Walking past what is there (a missing key, an index out of
/// range, a key on an array) gives a missing node whose As* return the caller's default.
/// </summary>
public readonly struct JsonNodeRef
{
    private readonly JsonElement _element;
    private readonly bool _exists;

    internal JsonNodeRef(JsonElement element)
    {
        _element = element;
        _exists = true;
    }

    public static JsonNodeRef Missing => default;

    /// <summary>False for a node that is not in the text.</summary>
    public bool Exists => _exists;

    /// <summary>True for a JSON null and for a missing node.</summary>
    public bool IsNull => !_exists || _element.ValueKind == JsonValueKind.Null;

    /// <summary>The JSON kind; Undefined when missing.</summary>
    public JsonValueKind Kind => _exists ? _element.ValueKind : JsonValueKind.Undefined;

    public bool IsObject => Kind == JsonValueKind.Object;

    public bool IsArray => Kind == JsonValueKind.Array;

    public JsonNodeRef this[string key] =>
        Kind == JsonValueKind.Object && key != null && _element.TryGetProperty(key, out var child) ? new JsonNodeRef(child) : Missing;

    public JsonNodeRef this[int index] =>
        Kind == JsonValueKind.Array && index >= 0 && index < _element.GetArrayLength() ? new JsonNodeRef(_element[index]) : Missing;

    /// <summary>Items of an array or members of an object; 0 for anything else.</summary>
    public int Count
    {
        get
        {
            switch (Kind)
            {
                case JsonValueKind.Array:
                    return _element.GetArrayLength();
                case JsonValueKind.Object:
                    int n = 0;
                    foreach (var _ in _element.EnumerateObject()) n++;
                    return n;
                default:
                    return 0;
            }
        }
    }

    /// <summary>Member names of an object in text order; empty for anything else.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            if (Kind != JsonValueKind.Object) return Array.Empty<string>();
            var keys = new List<string>();
            foreach (var p in _element.EnumerateObject()) keys.Add(p.Name);
            return keys;
        }
    }

    /// <summary>A string as is; a number or bool as its JSON text; anything else gives <paramref name="def"/>.</summary>
    public string AsString(string def = "") => Kind switch
    {
        JsonValueKind.String => _element.GetString() ?? def,
        JsonValueKind.Number => _element.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => def,
    };

    /// <summary>An integral number (or numeric text) in range; anything else gives <paramref name="def"/>.</summary>
    public int AsInt(int def = 0)
    {
        var d = AsDouble(double.NaN);
        return d >= int.MinValue && d <= int.MaxValue && Math.Floor(d) == d ? (int)d : def;
    }

    public long AsLong(long def = 0)
    {
        if (Kind == JsonValueKind.Number && _element.TryGetInt64(out var l)) return l;
        if (Kind == JsonValueKind.String && long.TryParse(_element.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out l)) return l;
        return def;
    }

    public float AsFloat(float def = 0)
    {
        var d = AsDouble(double.NaN);
        return double.IsNaN(d) ? def : (float)d;
    }

    /// <summary>A number, or text that reads as an invariant number; anything else gives <paramref name="def"/>.</summary>
    public double AsDouble(double def = 0)
    {
        if (Kind == JsonValueKind.Number && _element.TryGetDouble(out var d)) return d;
        if (Kind == JsonValueKind.String
            && double.TryParse(_element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out d))
            return d;
        return def;
    }

    /// <summary>true/false, the texts "true"/"false", or the numbers 1/0; anything else gives <paramref name="def"/>.</summary>
    public bool AsBool(bool def = false)
    {
        switch (Kind)
        {
            case JsonValueKind.True: return true;
            case JsonValueKind.False: return false;
            case JsonValueKind.String:
                var s = _element.GetString();
                if (string.Equals(s, "true", StringComparison.OrdinalIgnoreCase)) return true;
                if (string.Equals(s, "false", StringComparison.OrdinalIgnoreCase)) return false;
                return def;
            case JsonValueKind.Number:
                var d = AsDouble(double.NaN);
                return d == 1 ? true : d == 0 ? false : def;
            default:
                return def;
        }
    }

    /// <summary>The node's JSON text; empty when missing.</summary>
    public override string ToString() => _exists ? _element.GetRawText() : string.Empty;
}
