using System.Globalization;

namespace Vossamar.Platform;

/// <summary>The language player-facing text is chosen by: the OS language, unless a launch flag overrides it.</summary>
public static class Localization
{
    private static SystemLanguage? s_override;
    private static SystemLanguage? s_detected;

    public static SystemLanguage Language =>
        s_override ?? (s_detected ??= FromCulture(CultureInfo.CurrentUICulture));

    /// <summary>Forces the language from a code such as "en", "ko", "ja", "zh" (a region suffix is ignored); null or empty clears the override.</summary>
    public static void Override(string? code) =>
        s_override = string.IsNullOrWhiteSpace(code) ? null : FromCode(code);

    /// <summary>Drops the override and detects the OS language again on next read.</summary>
    public static void Reset()
    {
        s_override = null;
        s_detected = null;
    }

    public static SystemLanguage FromCulture(CultureInfo? culture) =>
        culture == null ? SystemLanguage.Other : FromCode(culture.TwoLetterISOLanguageName);

    public static SystemLanguage FromCode(string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return SystemLanguage.Other;
        var span = code.AsSpan().Trim();
        int cut = span.IndexOfAny('-', '_');
        if (cut >= 0) span = span[..cut];
        if (span.Equals("en", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.English;
        if (span.Equals("ko", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.Korean;
        if (span.Equals("ja", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.Japanese;
        if (span.Equals("zh", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.Chinese;
        return SystemLanguage.Other;
    }
}
