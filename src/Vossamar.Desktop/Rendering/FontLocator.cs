/*
 * Picks font paths by trying the configured path, then a fixed list, then fontconfig's
 * command-line tools, stopping at the first usable hit. Both finders return null when nothing
 * fits, which FontLibrary answers with raylib's font for text and with no separate CJK face. Only
 * extension and existence are checked here; FontFace.FromFile finds out whether the file really
 * loads.
 */
using System.Diagnostics;

namespace Vossamar.Desktop;

/// <summary>Finds font files on this machine: a Latin text face and, when installed, a CJK face for Korean and Japanese.</summary>
internal static class FontLocator
{
    /// <summary>
    /// Order is priority: the first path that exists wins.
    /// </summary>
    private static readonly string[] TextFaces =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial Unicode.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    };

    private static readonly string[] CjkFaces =
    {
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJKkr-Regular.otf",
        "/usr/share/fonts/truetype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/OTF/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "C:\\Windows\\Fonts\\malgun.ttf",
    };

    /// <summary>
    /// An unusable configured path is passed over without a message, and the search goes on.
    /// </summary>
    public static string? FindTextFace(string? configured)
    {
        if (Usable(configured)) return configured;
        foreach (var p in TextFaces) if (Usable(p)) return p;
        // fc-match names its closest match even when the family is missing, so this can return
        // another font; the generic query runs only if that result is unusable.
        var m = FontConfig("fc-match", "-f", "%{file}", "DejaVu Sans");
        if (Usable(m)) return m;
        m = FontConfig("fc-match", "-f", "%{file}", "sans-serif");
        return Usable(m) ? m : null;
    }

    public static string? FindCjkFace(string? configured)
    {
        if (Usable(configured)) return configured;
        foreach (var p in CjkFaces) if (Usable(p)) return p;
        // Ask fontconfig for anything covering Korean; it answers with a list, one file a line.
        var list = FontConfig("fc-list", "-f", "%{file}\n", ":lang=ko");
        if (list == null) return null;
        string? any = null;
        foreach (var line in list.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Usable(line)) continue;
            // A regular CJK file wins at once wherever it stands in the list; otherwise the first
            // usable line is kept. NanumBold.ttf followed by NotoSansCJK-Regular.ttc gives the
            // second.
            if (line.Contains("CJK", StringComparison.OrdinalIgnoreCase) && line.Contains("Regular", StringComparison.OrdinalIgnoreCase)) return line;
            any ??= line;
        }
        return any;
    }

    private static bool Usable(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        var ext = Path.GetExtension(path).ToLowerInvariant();
        // Collections pass too, because FontFace.FromFile extracts their first face.
        return (ext == ".ttf" || ext == ".otf" || ext == ".ttc") && File.Exists(path);
    }

    /// <summary>
    /// Returns the tool's trimmed output, or null if it cannot start or exits with a code other
    /// than zero, so callers treat a missing tool like a failed search.
    /// </summary>
    private static string? FontConfig(string tool, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            return p.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig here
        }
    }
}
