using System.Globalization;

namespace Vossamar.Platform;

/// <summary>
/// Dates saved as text: the 64-bit binary form of a <see cref="DateTime"/> in signed invariant
/// decimal. The binary form keeps the kind, so local times come back local and exact.
/// </summary>
public static class DateText
{
    /// <summary>The text of "no date saved".</summary>
    public const string None = "0";

    public static string ToText(DateTime value) => value.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a date written by <see cref="ToText"/>; empty, "0" or unreadable text gives <paramref name="fallback"/>.</summary>
    public static DateTime FromText(string? text, DateTime fallback)
    {
        if (string.IsNullOrWhiteSpace(text)) return fallback;
        if (!long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary)) return fallback;
        if (binary == 0) return fallback;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }
}
