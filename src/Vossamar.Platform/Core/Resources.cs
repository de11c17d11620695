namespace Vossamar.Platform;

/// <summary>
/// Read-only data shipped with the build (the Data folder beside the program) and the templates
/// registered under resource paths. Paths that leave the Data folder are refused.
/// </summary>
public static class Resources
{
    private static string? _root;

    /// <summary>The resource folder; tests may point it elsewhere.</summary>
    public static string Root
    {
        get => _root ??= Path.Combine(AppContext.BaseDirectory, "Data");
        set => _root = value;
    }

    private static readonly string[] Extensions = { "", ".txt", ".json", ".csv", ".tsv" };

    public static Template? LoadTemplate(string path) => Engine.Current?.Templates.Get(path);

    /// <summary>Loads a text resource by path, with or without its extension; null when missing or refused.</summary>
    public static string? LoadText(string path)
    {
        var full = Resolve(path);
        if (full == null) return null;
        try { return File.ReadAllText(full); }
        catch (Exception e) { Log.Warning($"Resource '{path}' unreadable: {e.Message}"); return null; }
    }

    public static string? Resolve(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path)) { Log.Warning($"Resource path refused: '{path}'"); return null; }
        var root = Path.GetFullPath(Root);
        var rootWithSep = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        foreach (var ext in Extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, path + ext));
            if (!full.StartsWith(rootWithSep, StringComparison.Ordinal)) { Log.Warning($"Resource path refused: '{path}'"); return null; }
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
