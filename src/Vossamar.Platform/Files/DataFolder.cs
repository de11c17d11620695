namespace Vossamar.Platform;

/// <summary>
/// The persistent data folder (saves, logs, caches, event logs). Names built from outside data, such as the
/// last segment of a download address, go through <see cref="TryResolve"/> so they can never leave their folder.
/// </summary>
public sealed class DataFolder
{
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(string.IsNullOrWhiteSpace(root) ? DefaultRoot() : root);
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception e)
        {
            Log.Error($"DataFolder: cannot create '{Root}': {e.Message}");
        }
    }

    public string Root { get; }

    /// <summary>The usual place for the game's data: ~/.local/share/Vossamar on Linux, the local application data folder elsewhere.</summary>
    public static string DefaultRoot(string appName = "Vossamar")
    {
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, appName);
    }

    /// <summary>
    /// Full path of the sub-folder <paramref name="name"/> (created when missing), or null when the name would
    /// leave the data folder or the folder cannot be made.
    /// </summary>
    public string? Sub(string name)
    {
        if (!TryResolve(Root, name, out var path))
        {
            Log.Warning($"DataFolder: refused sub-folder name '{name}'");
            return null;
        }
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e)
        {
            Log.Error($"DataFolder: cannot create '{path}': {e.Message}");
            return null;
        }
    }

    /// <summary>Full path of a file directly in the data folder, or null for a refused name.</summary>
    public string? PathOf(string fileName) => TryResolve(Root, fileName, out var path) ? path : null;

    /// <summary>
    /// Joins <paramref name="folder"/> and a plain file name. Refuses (returns false) empty names, "." and "..",
    /// rooted paths, names with directory separators, drive marks or characters no file name may hold, and any
    /// result that would not lie directly inside the folder.
    /// </summary>
    public static bool TryResolve(string folder, string fileName, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrWhiteSpace(folder) || string.IsNullOrWhiteSpace(fileName)) return false;
        if (fileName == "." || fileName == "..") return false;
        if (fileName.IndexOfAny(ForbiddenChars) >= 0) return false;
        if (fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return false;
        if (Path.IsPathRooted(fileName)) return false;
        try
        {
            var root = Path.GetFullPath(folder);
            var candidate = Path.GetFullPath(Path.Combine(root, fileName));
            var parent = Path.GetDirectoryName(candidate);
            var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
            if (parent == null || !string.Equals(Path.TrimEndingDirectorySeparator(parent), Path.TrimEndingDirectorySeparator(root), comparison))
                return false;
            fullPath = candidate;
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // Both separators on every system, so a name made for one system cannot climb folders on another; ':' marks
    // drives and alternate streams on some systems.
    private static readonly char[] ForbiddenChars = { '/', '\\', ':', '\0' };
}
