using System.Globalization;

namespace Vossamar.Aquarium.Core;

/// <summary>The money text: whole numbers below 10000, then two decimals with a thousands suffix, then an exponent form.</summary>
public static class StringExtension
{
    /// <summary>Index i stands for a factor of 1000 to the power i.</summary>
    public static readonly string[] suffixes =
    {
        "", "k", "m", "b", "t", "q", "Q", "u", "U", "p", "P", "s", "S", "r", "R", "c", "C", "x", "X",
    };

    public static string ToCurrency(this double value)
    {
        var nfi = CultureInfo.CurrentCulture.NumberFormat;
        if (value < 10000) return Fixed(value, 0, nfi);
        double v = value;
        int i = 0;
        do
        {
            v /= 1000;
            i++;
            if (i == suffixes.Length) return value.ToString("e2", nfi);
        }
        while (!(v < 1000));
        return Fixed(v, 2, nfi) + suffixes[i];
    }

    /// <summary>
    /// Fixed-point text of the amount's 15-significant-digit decimal form, rounded half away from zero,
    /// without thousands separators. Rounding the shortened decimal (not the exact binary value) keeps
    /// 2.675 at 2.68, as players read it.
    /// </summary>
    internal static string Fixed(double value, int decimals, NumberFormatInfo nfi)
    {
        if (!double.IsFinite(value)) return value.ToString(nfi);
        // "d.dddddddddddddde+xxx": the value rounded to 15 significant digits.
        var e = value.ToString("E14", CultureInfo.InvariantCulture);
        bool negative = e[0] == '-';
        int start = negative ? 1 : 0;
        int ePos = e.IndexOf('E');
        int exponent = int.Parse(e.AsSpan(ePos + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        Span<char> digits = stackalloc char[15];
        int n = 0;
        for (int k = start; k < ePos; k++)
            if (e[k] != '.') digits[n++] = e[k];

        // Digit k of `digits` has the place value 10^(exponent - k); keep those down to 10^-decimals.
        int intDigits = exponent + 1;
        int keep = intDigits + decimals;
        // Result digits, most significant first, with room for a carry.
        int width = Math.Max(keep, 0) + 1;
        Span<char> result = stackalloc char[Math.Max(width, 1) + 1];
        result[0] = '0';
        for (int k = 0; k < Math.Max(keep, 0); k++) result[k + 1] = k < 15 ? digits[k] : '0';
        bool roundUp = keep >= 0 && keep < 15 && digits[keep] >= '5';
        if (roundUp)
        {
            int k = Math.Max(keep, 0);
            while (true)
            {
                if (result[k] == '9') { result[k] = '0'; k--; continue; }
                result[k] = (char)(result[k] + 1);
                break;
            }
        }
        // `result` holds width digits; the last `decimals` are the fraction.
        int totalDigits = Math.Max(keep, 0) + 1;
        int intCount = totalDigits - decimals;
        var sb = new System.Text.StringBuilder(totalDigits + 4);
        int first = 0;
        while (first < intCount - 1 && result[first] == '0') first++;
        bool allZero = true;
        for (int k = 0; k < totalDigits; k++) if (result[k] != '0') { allZero = false; break; }
        if (negative && !allZero) sb.Append(nfi.NegativeSign);
        if (intCount <= 0) sb.Append('0');
        else for (int k = first; k < intCount; k++) sb.Append(result[k]);
        if (decimals > 0)
        {
            sb.Append(nfi.NumberDecimalSeparator);
            for (int k = 0; k < decimals; k++)
            {
                int idx = intCount + k;
                sb.Append(idx >= 0 && idx < totalDigits ? result[idx] : '0');
            }
        }
        return sb.ToString();
    }
}
