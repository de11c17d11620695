using System.Reflection;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Services;

/// <summary>A stand-in screen owning the waiting overlay (the aquarium controller or the mini-game's end box).</summary>
internal sealed class TestOverlayOwner : IAdsOverlayOwner
{
    public TestOverlayOwner(string name)
    {
        AdsReadyToPlayUI = new GameObject(name);
        AdsReadyToPlayUI.SetActive(false);
    }

    public GameObject? AdsReadyToPlayUI { get; }
    public bool OverlayOn => AdsReadyToPlayUI!.ActiveSelf;
}

/// <summary>A stand-in bottom menu that records the banner room it was told to make.</summary>
internal sealed class TestBottomMenu : IAdsBottomMenu
{
    public readonly List<string> Calls = new();

    public GameObject? RemoveAdsButton { get; } = new("removeAdsButton");
    public void MakeSpaceForBanner() => Calls.Add("space");
    public void HideBanner() => Calls.Add("full");
}

/// <summary>
/// An ad service that misbehaves the way real networks do: an interstitial that expires while it waits, shows
/// that are never answered, or a service that claims an ad is on screen for ever. Everything else goes to a
/// <see cref="FakeAds"/>.
/// </summary>
public class ScriptedAds : DispatchProxy
{
    public FakeAds Inner { get; private set; } = null!;
    public bool InterstitialExpired { get; set; }
    /// <summary>Show calls vanish: nothing opens, nothing is reported.</summary>
    public bool SilentShows { get; set; }
    public bool? ClaimsShowing { get; set; }

    public static (IAdsService Service, ScriptedAds Control) Create(FakeAds inner)
    {
        var service = Create<IAdsService, ScriptedAds>();
        var control = (ScriptedAds)(object)service;
        control.Inner = inner;
        return (service, control);
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        switch (method!.Name)
        {
            case "get_IsInterstitialReady" when InterstitialExpired: return false;
            case "get_IsShowing" when ClaimsShowing.HasValue: return ClaimsShowing.Value;
            case "ShowInterstitial" or "ShowRewarded" when SilentShows: return null;
        }
        return method.Invoke(Inner, args);
    }
}

/// <summary>An attribution service that keeps what it was given, receipts included, so tests can check them.</summary>
internal sealed class RecordingAttribution : IAttributionService
{
    public readonly List<string> Events = new();
    public readonly List<(string Name, double Price, string Currency, string? Receipt, string? Signature)> Purchases = new();

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) => Events.Add(name);

    public void TrackPurchase(string name, double price, string currency, string? receipt = null, string? signature = null) =>
        Purchases.Add((name, price, currency, receipt, signature));
}

/// <summary>
/// The wrapper on a headless engine with a scriptable ad service, analytics to memory, and stand-in screens.
/// The wrapper's first frame has run when the constructor returns.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly FakeAds Sdk;
    public readonly MemoryEventSink Analytics = new();
    public readonly TestBottomMenu Menu;
    public readonly TestOverlayOwner Controller;
    public readonly TestOverlayOwner EndBox;
    public readonly Ads Ads;

    public AdsRig(FakeAds? sdk = null, IAdsService? service = null, bool removeAds = false, bool analytics = true,
        bool withController = true, bool withEndBox = false, bool withMenu = true, bool noAdService = false)
    {
        Sdk = sdk ?? new FakeAds(new MemoryStringStore());
        var adService = service ?? Sdk;
        Host = new HeadlessHost(engine =>
        {
            if (!noAdService) engine.Services.Set<IAdsService>(adService);
            else engine.Services.Remove<IAdsService>();
            if (analytics) engine.Services.Set<IAnalyticsService>(new DesktopAnalytics(Analytics, () => Vossamar.Platform.Clock.UtcNow));
            else engine.Services.Remove<IAnalyticsService>();
            engine.Scenes.Register("Empty", _ => { });
        });
        if (removeAds) Prefs.SetInt(Ads.RemoveAdsKey, 1);
        Host.Boot("Empty");

        Menu = new TestBottomMenu();
        Controller = new TestOverlayOwner("aquarium overlay");
        EndBox = new TestOverlayOwner("end box overlay");
        if (withMenu) AdsHooks.BottomMenu = () => Menu;
        if (withController) AdsHooks.SceneController = () => Controller;
        if (withEndBox) AdsHooks.EndBox = () => EndBox;

        Ads = new GameObject("Main").AddComponent<Ads>();
        Host.Step();
    }

    public int CallCount(string call)
    {
        int n = 0;
        foreach (var c in Sdk.Calls)
            if (c == call) n++;
        return n;
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Host.Dispose();
    }
}
