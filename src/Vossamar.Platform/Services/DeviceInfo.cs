using System.Globalization;
using System.Runtime.InteropServices;

namespace Vossamar.Platform;

/// <summary>What the game may know about the device: model, screen, language and region.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "";
    public int ScreenWidth { get; init; }
    public int ScreenHeight { get; init; }
    public float Dpi { get; init; } = 96f;
    /// <summary>Two-letter ISO 639 code, lower case ("en", "ko", "ja").</summary>
    public string Language { get; init; } = "en";
    /// <summary>Two-letter ISO 3166 code, upper case ("US").</summary>
    public string Region { get; init; } = "US";

    /// <summary>Reads language and region from the system; <paramref name="languageOverride"/> (the --lang flag) wins.</summary>
    public static DeviceInfo Detect(int screenWidth, int screenHeight, float dpi = 96f, string? languageOverride = null)
    {
        string language = "en", region = "US";
        try
        {
            var culture = CultureInfo.CurrentUICulture;
            if (!string.IsNullOrEmpty(culture.TwoLetterISOLanguageName) && culture.TwoLetterISOLanguageName != "iv")
                language = culture.TwoLetterISOLanguageName.ToLowerInvariant();
            var r = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            if (!string.IsNullOrEmpty(r) && r.Length == 2 && !r.Equals("IV", StringComparison.OrdinalIgnoreCase)) region = r.ToUpperInvariant();
        }
        catch (Exception)
        {
            // An unusual system locale leaves the defaults.
        }
        if (!string.IsNullOrWhiteSpace(languageOverride))
        {
            var code = languageOverride.Trim();
            int dash = code.IndexOfAny(new[] { '-', '_' });
            language = (dash > 0 ? code[..dash] : code).ToLowerInvariant();
            if (dash > 0 && code.Length - dash - 1 == 2) region = code[(dash + 1)..].ToUpperInvariant();
        }
        return new DeviceInfo
        {
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            Dpi = dpi > 0f ? dpi : 96f,
            Language = language,
            Region = region,
        };
    }
}
