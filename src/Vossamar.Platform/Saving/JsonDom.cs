using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>Parses JSON into a tree walked with <see cref="JsonNodeRef"/>, for texts that have no record type.</summary>
public static class JsonDom
{
    private static readonly JsonDocumentOptions s_options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The root of <paramref name="text"/>; unreadable text gives a missing node (never null, never throws).</summary>
    public static JsonNodeRef Parse(string? text) => TryParse(text, out var root) ? root : JsonNodeRef.Missing;

    public static bool TryParse(string? text, out JsonNodeRef root)
    {
        root = JsonNodeRef.Missing;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            using var doc = JsonDocument.Parse(text, s_options);
            root = new JsonNodeRef(doc.RootElement.Clone());
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
