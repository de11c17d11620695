/*
 * Covers how settings are built from an optional JSON file and a list of key=value overrides, and
 * how typed reads treat the stored text. Load reads the file first and applies the overrides on
 * top, so an override wins over the same key in the file. Bad input costs a warning and falls back
 * to defaults instead of throwing. Tests that change the current culture or the static current
 * settings put the old value back in a finally block.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void File_values_are_read_nested_keys_flattened_and_overrides_win()
    {
        File.WriteAllText(_dir.File("settings.json"), """
            {
              "analyticsUrl": "http://example.test/events",
              "ads": { "fill": 0.75, "enabled": false },
              "retries": 3,
              "kept": "file"
            }
            """);

        // An override is split at its first equals sign and trimmed, so " a=b " under newKey reads
        // back as "a=b". An empty value still counts as set.
        var s = Settings.Load(_dir.Path, new[] { "retries=5", "ads.enabled=true", "newKey = a=b ", "kept=" });

        Assert.Equal(_dir.File("settings.json"), s.FilePath);
        Assert.Equal("http://example.test/events", s.GetString("analyticsUrl"));
        Assert.Equal(0.75f, s.GetFloat("ads.fill"));
        // Key lookup ignores case, including in the flattened names of nested objects.
        Assert.Equal(0.75f, s.GetFloat("ADS.FILL"));
        Assert.True(s.GetBool("ads.enabled"));
        Assert.Equal(5, s.GetInt("retries"));
        Assert.Equal("a=b", s.GetString("newKey"));
        // The empty override hides the file's value, and because the key exists the caller's
        // default isn't used either.
        Assert.Equal("", s.GetString("kept", "default"));
        Assert.Equal("fallback", s.GetString("storeUrl", "fallback"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001garbage")]
    public void A_corrupt_file_falls_back_to_defaults_with_a_log_line_and_overrides_still_apply(string content)
    {
        File.WriteAllText(_dir.File("settings.json"), content);
        using var cap = Log.Capture();

        var s = Settings.Load(_dir.Path, new[] { "speed=2" });

        // One warning for the whole file, whether it is broken JSON or valid JSON whose root isn't
        // an object.
        Assert.Equal(1, cap.Count(LogLevel.Warning));
        Assert.Equal(2, s.GetInt("speed"));
        Assert.Equal("", s.GetString("analyticsUrl"));
    }

    [Fact]
    public void No_folder_or_no_file_means_empty_settings_and_bad_overrides_are_logged()
    {
        using var cap = Log.Capture();
        // A null folder means no file is looked for. "novalue" lacks an equals sign and "=x" lacks
        // a key, which makes the two warnings; "ok=1" survives beside them.
        var none = Settings.Load(null, new[] { "novalue", "=x", "ok=1" });
        Assert.Null(none.FilePath);
        Assert.Equal(2, cap.Count(LogLevel.Warning));
        Assert.Equal(new[] { "ok" }, none.Keys);

        var missing = Settings.Load(_dir.Path, Array.Empty<string>());
        Assert.Empty(missing.Keys);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("On", true)]
    [InlineData("1", true)]
    [InlineData("yes", true)]
    [InlineData("FALSE", false)]
    [InlineData("off", false)]
    [InlineData("0", false)]
    [InlineData("maybe", null)]
    [InlineData("", null)]
    public void Bools_read_the_usual_spellings_and_anything_else_gives_the_default(string text, bool? expected)
    {
        var s = Settings.Load(null, new[] { "flag=" + text });
        // Asking with both defaults separates a parsed value from a fallback: "maybe" must give
        // true here and false on the next line, while "off" gives false both times.
        Assert.Equal(expected ?? true, s.GetBool("flag", true));
        Assert.Equal(expected ?? false, s.GetBool("flag", false));
    }

    [Fact]
    public void Numbers_are_invariant_whatever_the_culture_and_set_values_read_back()
    {
        var old = CultureInfo.CurrentCulture;
        // French writes decimals with a comma, so reading with the current culture would accept
        // "1,5" and trip over "1.5".
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            var s = Settings.Load(null, new[] { "rate=1.5", "comma=1,5", "count=12x" });
            Assert.Equal(1.5f, s.GetFloat("rate"));
            Assert.Equal(-1f, s.GetFloat("comma", -1f));
            // Trailing text spoils the whole number; the 12 at the front isn't salvaged.
            Assert.Equal(-1, s.GetInt("count", -1));

            s.Set("f", 0.1f);
            s.Set("b", true);
            s.Set("i", -3);
            s.Set("t", "x");
            // Set must write floats without the culture as well, or this would read "0,1".
            Assert.Equal("0.1", s.GetString("f"));
            Assert.Equal(0.1f, s.GetFloat("f"));
            Assert.True(s.GetBool("b"));
            Assert.Equal(-3, s.GetInt("i"));
            Assert.Equal("x", s.GetString("t"));
        }
        finally
        {
            CultureInfo.CurrentCulture = old;
        }
    }

    [Fact]
    public void Current_starts_empty_and_null_resets_it()
    {
        var loaded = Settings.Load(null, new[] { "a=1" });
        // Current is static and outlives the test, so it is saved here and restored below.
        var before = Settings.Current;
        try
        {
            Settings.Current = loaded;
            Assert.Same(loaded, Settings.Current);
            Settings.Current = null!;
            Assert.Empty(Settings.Current.Keys);
        }
        finally
        {
            Settings.Current = before;
        }
    }
}
