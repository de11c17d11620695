using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vossamar.Platform;

/// <summary>
/// JSON for plain data records: public fields and properties in declaration order (base class
/// first, fields before properties), enums as numbers, invariant numbers. Reading keeps the
/// defaults of missing members and ignores unknown ones. Fields marked [NonSerialized] are skipped.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
    };

    /// <summary>The JSON of <paramref name="value"/>; "null" for null, and "{}" (with a log line) if it cannot be written.</summary>
    public static string ToJson(object? value)
    {
        if (value is null) return "null";
        try
        {
            return JsonSerializer.Serialize(value, value.GetType(), s_options);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Cannot write " + value.GetType().Name + " as JSON");
            return "{}";
        }
    }

    /// <summary>Reads <typeparamref name="T"/>; unreadable text gives default (with a log line).</summary>
    public static T? FromJson<T>(string? text)
    {
        if (TryRead(text, out T? value, out var error)) return value;
        Log.Warning("Cannot read " + typeof(T).Name + " from JSON: " + error);
        return default;
    }

    /// <summary>Reads <typeparamref name="T"/>; false (never an exception) when the text is not a readable <typeparamref name="T"/>.</summary>
    public static bool TryFromJson<T>(string? text, [MaybeNullWhen(false)] out T value) => TryRead(text, out value, out _);

    private static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value, out string? error)
    {
        value = default;
        error = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty text";
            return false;
        }
        try
        {
            var read = JsonSerializer.Deserialize<T>(text, s_options);
            if (read is null)
            {
                error = "null";
                return false;
            }
            value = read;
            return true;
        }
        catch (Exception ex)
        {
            error = ex.Message;
            return false;
        }
    }

    private static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;

        for (int i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is FieldInfo f && f.IsDefined(typeof(NonSerializedAttribute), false))
                info.Properties.RemoveAt(i);

        foreach (var p in info.Properties)
        {
            if (p.AttributeProvider is not MemberInfo member || p.Order != 0) continue;
            // Metadata rows follow source order within a type; base classes come first.
            int depth = 0;
            for (var t = member.DeclaringType?.BaseType; t != null; t = t.BaseType) depth++;
            int kind = member is PropertyInfo ? 1 : 0;
            p.Order = depth * 0x2000000 + kind * 0x1000000 + (member.MetadataToken & 0xFFFFFF);
        }
    }
}
