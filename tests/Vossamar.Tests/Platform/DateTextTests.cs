/*
 * Checks that DateText writes a DateTime as the decimal digits of its binary form and reads it
 * back unchanged, and that text it cannot use yields the caller's fallback.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

public sealed class DateTextTests
{
    private static readonly DateTime Fallback = new(2001, 2, 3, 4, 5, 6, DateTimeKind.Utc);

    [Fact]
    public void Local_utc_and_unspecified_times_round_trip_exactly_with_their_kind()
    {
        // The extra ticks go below a millisecond, so a format that rounds to milliseconds would
        // fail.
        var local = new DateTime(2024, 3, 10, 2, 30, 15, 123, DateTimeKind.Local).AddTicks(4567);
        var utc = new DateTime(2030, 12, 31, 23, 59, 59, DateTimeKind.Utc);
        var unspecified = new DateTime(1999, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
        foreach (var d in new[] { local, utc, unspecified, DateTime.Now })
        {
            var text = DateText.ToText(d);
            // The minus sign is allowed because the binary form of a local time is a negative
            // number.
            Assert.Matches("^-?[0-9]+$", text);
            var back = DateText.FromText(text, Fallback);
            Assert.Equal(d, back);
            // DateTime equality compares ticks only, so the kind needs its own check.
            Assert.Equal(d.Kind, back.Kind);
        }
        Assert.Equal(local.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), DateText.ToText(local));
    }

    /// <summary>
    /// Zero would decode to the earliest date, yet it counts as missing here.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("0")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999999")]
    [InlineData("9223372036854775807")] // a kind bit pattern with ticks past the last date
    [InlineData("3155378976000000001")] // one tick past the last date, unspecified kind
    public void Missing_or_unreadable_text_gives_the_fallback(string? text) =>
        Assert.Equal(Fallback, DateText.FromText(text, Fallback));
}
