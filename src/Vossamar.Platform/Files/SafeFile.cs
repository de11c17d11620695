using System.Text;

namespace Vossamar.Platform;

/// <summary>
/// Whole-file reads and writes that never leave a half-written file: a write goes to a temporary file in the
/// same folder, is flushed to the disk and then moved over the target in one step. Failures are logged and
/// reported as false or null, never thrown.
/// </summary>
public static class SafeFile
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static bool WriteAllBytes(string path, byte[] data) =>
        Write(path, stream => stream.Write(data ?? Array.Empty<byte>(), 0, data?.Length ?? 0));

    public static bool WriteAllText(string path, string text) =>
        WriteAllBytes(path, Utf8NoBom.GetBytes(text ?? ""));

    /// <summary>
    /// Lets <paramref name="write"/> fill the file through a stream. If it throws, or anything else fails, the file
    /// at <paramref name="path"/> keeps exactly what it held before.
    /// </summary>
    public static bool Write(string path, Action<Stream> write)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Error("SafeFile: no path to write");
            return false;
        }
        string? temp = null;
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full) ?? ".";
            Directory.CreateDirectory(folder);
            temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + ".tmp");
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 64 * 1024))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            temp = null;
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"SafeFile: writing '{path}' failed: {e.Message}");
            return false;
        }
        finally
        {
            if (temp != null) TryDelete(temp);
        }
    }

    /// <summary>The file's bytes, or null when it is missing or unreadable.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e)
        {
            Log.Error($"SafeFile: reading '{path}' failed: {e.Message}");
            return null;
        }
    }

    /// <summary>The file's text (UTF-8), or null when it is missing or unreadable.</summary>
    public static string? ReadAllText(string path)
    {
        var bytes = ReadAllBytes(path);
        if (bytes == null) return null;
        try
        {
            return new UTF8Encoding(false, false).GetString(bytes).TrimStart('\uFEFF');
        }
        catch (Exception e)
        {
            Log.Error($"SafeFile: decoding '{path}' failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes the file if it exists; false only when it exists and could not be deleted.</summary>
    public static bool Delete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"SafeFile: deleting '{path}' failed: {e.Message}");
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch { /* best effort: a stray temp file is harmless */ }
    }
}
