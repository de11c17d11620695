/*
 * Checks how Localization picks a language from a culture, and how an override takes its place.
 * The second test changes the process's view of the UI culture and the static Localization state,
 * so it restores both in its finally block.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public sealed class LocalizationTests
{
    /// <summary>
    /// The language decides, not script or region: both Chinese cultures give Chinese. The empty
    /// name is the invariant culture, which maps to Other just like an unsupported language.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("zh-Hant-TW", SystemLanguage.Chinese)]
    [InlineData("zh-CN", SystemLanguage.Chinese)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("fr-FR", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.Other)]
    public void Culture_maps_to_language(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Localization.FromCulture(new CultureInfo(culture)));

    [Fact]
    public void Detects_the_ui_culture_and_the_override_wins_until_cleared()
    {
        var old = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = new CultureInfo("ja-JP");
            // Drops earlier state, so that the next read detects the culture just set.
            Localization.Reset();
            Assert.Equal(SystemLanguage.Japanese, Localization.Language);

            Localization.Override("ko");
            Assert.Equal(SystemLanguage.Korean, Localization.Language);
            // Codes may differ in case and carry a region after an underscore. An unknown code
            // gives Other and does not fall back to the detected Japanese.
            Localization.Override("ZH");
            Assert.Equal(SystemLanguage.Chinese, Localization.Language);
            Localization.Override("en_US");
            Assert.Equal(SystemLanguage.English, Localization.Language);
            Localization.Override("xx");
            Assert.Equal(SystemLanguage.Other, Localization.Language);

            Localization.Override(null);
            Assert.Equal(SystemLanguage.Japanese, Localization.Language);
        }
        finally
        {
            CultureInfo.CurrentUICulture = old;
            // Comes after the culture is restored, so later detection sees the old one.
            Localization.Reset();
        }
    }
}
