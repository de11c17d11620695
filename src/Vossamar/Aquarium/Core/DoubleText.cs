using System.Globalization;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Coins and level progress as saved text: 15 significant digits in the invariant format, so a change of
/// the system's number conventions between runs cannot misread a save.
/// </summary>
internal static class DoubleText
{
    public static string Format(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the invariant form first; older saves were written in the system's own conventions, which
    /// are tried next.
    /// </summary>
    public static bool TryParse(string? text, out double value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)) return true;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value);
    }
}
