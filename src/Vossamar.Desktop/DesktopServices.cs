/*
 * Builds the platform services of a desktop run out of one settings object. Create reads the
 * settings while it runs and hands the services plain values and delegates, so a setting changed
 * afterwards does not reach them from here. Ads, store and notifications share one string store
 * over Prefs, while the store and the review dialog share the engine's main thread queue. The
 * helpers turn setting text into options, prices and lists, or reach the clipboard and the
 * browser.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// The platform services of a desktop run, read from the settings: ads ("ads.fill", "ads.fail", "ads.duplicateEvents",
/// load and show times), the store ("store.fail", "store.currency", "store.price.&lt;product&gt;"), the review dialog
/// ("review.available"), reachability ("net.reachable"), store links ("url.storeHosts", comma separated) and whether
/// web pages go to the system browser ("url.browser"). Events and purchases are logged to files in the data folder.
/// </summary>
public static class DesktopServices
{
    /// <summary>
    /// Matched without regard to case; the rest of the key is the product id, so "store.price.gems"
    /// sets the price of "gems".
    /// </summary>
    public const string PricePrefix = "store.price.";

    public static PlatformServices Create(Settings settings, string dataDir, Engine engine, string? language = null)
    {
        var store = new DelegateStringStore((k, d) => Prefs.GetString(k, d), (k, v) => Prefs.SetString(k, v));
        Action<Action> post = engine.MainThread.Post;
        // With "url.browser" off the opener gets null in place of a launcher. With no hosts set
        // the list is empty, not null.
        var urls = new DesktopUrlOpener(settings.GetBool("url.browser", true) ? OpenInBrowser : null, List(settings.GetString("url.storeHosts", "")));
        return new PlatformServices
        {
            Ads = new DesktopAds(store, AdsOptionsFrom(settings)),
            Store = new DesktopStore(Prices(settings), settings.GetString("store.currency", "USD"), post, store)
            {
                FailInitialize = settings.GetBool("store.fail", false),
            },
            Analytics = DesktopAnalytics.InFolder(dataDir, () => Clock.UtcNow),
            Attribution = DesktopAttribution.InFolder(dataDir, () => Clock.UtcNow),
            Notifications = new DesktopNotifications(store, () => Clock.UtcNow),
            Haptics = new RecordingHaptics(),
            Review = new DesktopReview(post) { Available = settings.GetBool("review.available", true) },
            Share = new ClipboardShare(SetClipboard),
            UrlOpener = urls,
            Reachability = new SwitchableReachability(settings.GetBool("net.reachable", true)),
            Videos = new StandInVideoPlayers(),
            Device = DeviceInfo.Detect(Platform.Screen.Width, Platform.Screen.Height, Platform.Screen.Dpi, language),
        };
    }

    /// <summary>
    /// A fresh AdsOptions supplies the default for each missing setting except the seed, so
    /// defaults are changed in that class. Out-of-range numbers move to the nearest limit: a fill
    /// of 1.5 becomes 1, a rewarded time of 0 becomes 0.1. A missing seed stays null, which keeps
    /// it distinct from a seed of 0.
    /// </summary>
    public static AdsOptions AdsOptionsFrom(Settings s)
    {
        var d = new AdsOptions();
        return new AdsOptions
        {
            FillRate = Math.Clamp(s.GetFloat("ads.fill", d.FillRate), 0f, 1f),
            ShowFailureRate = Math.Clamp(s.GetFloat("ads.fail", d.ShowFailureRate), 0f, 1f),
            DuplicateEvents = s.GetBool("ads.duplicateEvents", d.DuplicateEvents),
            MinLoadSeconds = Math.Max(0f, s.GetFloat("ads.minLoadSeconds", d.MinLoadSeconds)),
            MaxLoadSeconds = Math.Max(0f, s.GetFloat("ads.maxLoadSeconds", d.MaxLoadSeconds)),
            RewardedSeconds = Math.Max(0.1f, s.GetFloat("ads.rewardedSeconds", d.RewardedSeconds)),
            RewardedEndSeconds = Math.Max(0f, s.GetFloat("ads.rewardedEndSeconds", d.RewardedEndSeconds)),
            InterstitialCloseDelay = Math.Max(0f, s.GetFloat("ads.interstitialCloseDelay", d.InterstitialCloseDelay)),
            InterstitialAutoCloseSeconds = Math.Max(0f, s.GetFloat("ads.interstitialAutoCloseSeconds", d.InterstitialAutoCloseSeconds)),
            Seed = s.Has("ads.seed") ? s.GetInt("ads.seed", 0) : null,
        };
    }

    /// <summary>Prices by product id from "store.price.&lt;id&gt;" settings; unreadable ones are logged and left out.</summary>
    public static Dictionary<string, decimal> Prices(Settings s)
    {
        var prices = new Dictionary<string, decimal>(StringComparer.Ordinal);
        foreach (var key in s.Keys)
        {
            // The length test skips a key that is only the prefix, which would give an empty
            // product id.
            if (!key.StartsWith(PricePrefix, StringComparison.OrdinalIgnoreCase) || key.Length == PricePrefix.Length) continue;
            // Invariant culture makes the point the decimal sign on any machine, so "1,299.50"
            // reads as 1299.50. Zero is accepted as a price; a negative number goes to the
            // warning.
            if (decimal.TryParse(s.GetString(key), NumberStyles.Number, CultureInfo.InvariantCulture, out var p) && p >= 0)
                prices[key[PricePrefix.Length..]] = p;
            else Log.Warning($"Setting {key}: '{s.GetString(key)}' is not a price");
        }
        return prices;
    }

    /// <summary>
    /// Blank parts are dropped and the others trimmed: "alpha, , beta," gives "alpha" and "beta".
    /// </summary>
    private static List<string> List(string text)
    {
        var list = new List<string>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) list.Add(part);
        return list;
    }

    /// <summary>
    /// Raylib's clipboard belongs to its window, so without a ready window the text is dropped
    /// silently.
    /// </summary>
    private static void SetClipboard(string text)
    {
        if (Raylib.IsWindowReady()) Raylib.SetClipboardText(text);
    }

    /// <summary>
    /// Shell execution must be on: without it .NET takes the url for the name of a program to run.
    /// Disposing the result frees only the process handle and does not close the browser; a null
    /// result is fine for using.
    /// </summary>
    private static void OpenInBrowser(string url)
    {
        // The opener has checked the scheme; the system decides which browser.
        using var _ = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
    }
}
