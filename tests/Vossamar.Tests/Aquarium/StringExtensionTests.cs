/*
 * Checks how ToCurrency turns an amount into short money text: plain digits below 10000, then two
 * decimals with a suffix, and an exponent once the suffixes run out. The result depends on the
 * current culture, so each test sets one and puts the previous one back in a finally block.
 */
using System.Globalization;
using Vossamar.Aquarium.Core;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class StringExtensionTests
{
    /// <summary>
    /// 12345 / 1000 = 12.345, shown as 12.35k. The X suffix covers 1e54 up to below 1e57, so 1e56
    /// reads 100.00X and 1e57 switches to the exponent form.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(9999.4, "9999")]
    [InlineData(9999.5, "10000")] // the threshold is tested on the unrounded amount
    [InlineData(2.5, "3")] // halves away from zero
    [InlineData(-0.5, "-1")]
    [InlineData(0.4, "0")]
    [InlineData(-0.4, "0")]
    [InlineData(-20000, "-20000")]
    [InlineData(10000, "10.00k")]
    [InlineData(12500, "12.50k")]
    [InlineData(12345, "12.35k")]
    [InlineData(12675, "12.68k")] // 12.675 is stored as 12.67499..., its 15-digit form rounds up
    [InlineData(999999, "1000.00k")] // the division stops below 1000 before rounding
    [InlineData(1500000, "1.50m")]
    [InlineData(2.5e9, "2.50b")]
    [InlineData(1e54, "1.00X")]
    [InlineData(1e56, "100.00X")]
    [InlineData(1e57, "1.00e+057")]
    [InlineData(3.25e80, "3.25e+080")]
    public void Money_text(double amount, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { Assert.Equal(expected, StringExtension.ToCurrency(amount)); }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void Money_text_follows_the_decimal_separator_and_has_no_thousands_separators()
    {
        var saved = CultureInfo.CurrentCulture;
        // German uses a comma for decimals and a dot for thousands, so grouping would show up here
        // as 9.999.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("12,50k", StringExtension.ToCurrency(12500));
            Assert.Equal("9999", StringExtension.ToCurrency(9999));
            Assert.Equal("-20000", StringExtension.ToCurrency(-20000));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
