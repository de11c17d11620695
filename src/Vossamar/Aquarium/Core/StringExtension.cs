using System.Globalization;

namespace Vossamar.Aquarium.Core;

/// <summary>The money text: whole numbers below 10000, then two decimals with a thousands suffix, then an exponent form.</summary>
public static class StringExtension
{
    /// <summary>Longest money text: a sign, 309 integer digits of the largest double and a few more.</summary>
    public const int MaxLength = 340;

    /// <summary>Index i stands for a factor of 1000 to the power i.</summary>
    public static readonly string[] suffixes =
    {
        "", "k", "m", "b", "t", "q", "Q", "u", "U", "p", "P", "s", "S", "r", "R", "c", "C", "x", "X",
    };

    public static string ToCurrency(this double value)
    {
        Span<char> buffer = stackalloc char[MaxLength];
        int n = ToCurrency(value, buffer);
        return new string(buffer[..n]);
    }

    /// <summary>Writes the money text into <paramref name="destination"/> without allocating; returns its length.</summary>
    public static int ToCurrency(double value, Span<char> destination) => ToCurrency(value, destination, suffixes);

    /// <summary>The money text with another suffix table (a counter may carry its own); its length sets where the exponent form starts.</summary>
    public static int ToCurrency(double value, Span<char> destination, string[] suffixTable)
    {
        var table = suffixTable is { Length: > 0 } ? suffixTable : suffixes;
        var nfi = CultureInfo.CurrentCulture.NumberFormat;
        if (value < 10000) return Fixed(value, 0, nfi, destination);
        double v = value;
        int i = 0;
        do
        {
            v /= 1000;
            i++;
            if (i == table.Length)
                return value.TryFormat(destination, out int written, "e2", nfi) ? written : 0;
        }
        while (!(v < 1000));
        int n = Fixed(v, 2, nfi, destination);
        var suffix = table[i];
        suffix.AsSpan().CopyTo(destination[n..]);
        return n + suffix.Length;
    }

    /// <summary>
    /// Fixed-point text of the amount's 15-significant-digit decimal form, rounded half away from zero,
    /// without thousands separators. Rounding the shortened decimal (not the exact binary value) keeps
    /// 12.675 at 12.68, as players read it.
    /// </summary>
    internal static int Fixed(double value, int decimals, NumberFormatInfo nfi, Span<char> destination)
    {
        if (!double.IsFinite(value)) return value.TryFormat(destination, out int w, default, nfi) ? w : 0;
        // "d.dddddddddddddde+xxx": the value rounded to 15 significant digits.
        Span<char> e = stackalloc char[32];
        value.TryFormat(e, out int eLength, "E14", CultureInfo.InvariantCulture);
        e = e[..eLength];
        bool negative = e[0] == '-';
        int ePos = e.IndexOf('E');
        int exponent = int.Parse(e[(ePos + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        Span<char> digits = stackalloc char[15];
        int d = 0;
        for (int k = negative ? 1 : 0; k < ePos; k++)
            if (e[k] != '.') digits[d++] = e[k];

        // Digit k has the place value 10^(exponent - k); keep those down to 10^-decimals. One leading slot takes a carry.
        int keep = Math.Max(exponent + 1 + decimals, 0);
        int total = keep + 1;
        Span<char> result = total <= 400 ? stackalloc char[total] : new char[total];
        result[0] = '0';
        for (int k = 0; k < keep; k++) result[k + 1] = k < 15 ? digits[k] : '0';
        int next = exponent + 1 + decimals;
        if (next >= 0 && next < 15 && digits[next] >= '5')
        {
            for (int k = keep; ; k--)
            {
                if (result[k] == '9') { result[k] = '0'; continue; }
                result[k]++;
                break;
            }
        }

        bool allZero = true;
        for (int k = 0; k < total; k++) if (result[k] != '0') { allZero = false; break; }
        int intCount = total - decimals;
        int o = 0;
        if (negative && !allZero) o = Append(destination, o, nfi.NegativeSign);
        if (intCount <= 0) destination[o++] = '0';
        else
        {
            int first = 0;
            while (first < intCount - 1 && result[first] == '0') first++;
            for (int k = first; k < intCount; k++) destination[o++] = result[k];
        }
        if (decimals > 0)
        {
            o = Append(destination, o, nfi.NumberDecimalSeparator);
            for (int k = 0; k < decimals; k++)
            {
                int idx = intCount + k;
                destination[o++] = idx >= 0 && idx < total ? result[idx] : '0';
            }
        }
        return o;
    }

    private static int Append(Span<char> destination, int at, string text)
    {
        text.AsSpan().CopyTo(destination[at..]);
        return at + text.Length;
    }
}
