/*
 * Boots a headless engine for overlay tests and keeps what they need to drive it and check it. The
 * constructor builds the services and installs the event system, the scene and the overlays inside
 * the host's setup callback, then boots and steps once, so a test starts with a live button. Taps
 * go through the host, and a test reads their effect from GameTaps, IsShown or the purchase lists.
 * The rig is also the store's listener, so InitializeStore has to run before purchase results can
 * land in Completed or Failed.
 */
using System.Numerics;
using Vossamar.Desktop;
using Vossamar.Desktop.Overlays;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop.Overlays;

/// <summary>
/// A headless engine with the desktop's own services and overlays over a "game" whose one full-screen button counts
/// the taps that reach it. Ads load in a fifth of a second.
/// </summary>
internal sealed class OverlayRig : IDisposable, IStoreListener
{
    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;
    public Button GameButton = null!;
    public int GameTaps;
    public readonly List<PurchaseResult> Completed = new();
    public readonly List<PurchaseResult> Failed = new();

    public OverlayRig(Action<PlatformServices>? beforeBoot = null, params string[] settings)
    {
        var s = new Settings();
        // Equal minimum and maximum make the load time fixed instead of a range. The caller's
        // settings are applied after these three.
        s.ApplyOverride("ads.minLoadSeconds=0.2");
        s.ApplyOverride("ads.maxLoadSeconds=0.2");
        s.ApplyOverride("url.browser=false");
        foreach (var kv in settings) s.ApplyOverride(kv);
        // Filled in by the callback below, which has to run within the HeadlessHost constructor:
        // Services is read from it straight after.
        PlatformServices? made = null;
        Host = new HeadlessHost(engine =>
        {
            made = DesktopServices.Create(s, engine.DataPath, engine);
            made.Register(engine);
            EventSystem.Install(engine);
            engine.Scenes.Register("Game", _ => BuildGame());
            DesktopOverlays.Install(engine);
        });
        Services = made!;
        // Runs when the services exist but the scene is not yet built, so GameButton is still null
        // here.
        beforeBoot?.Invoke(Services);
        Host.Boot("Game");
        Host.Step();
    }

    public DesktopAds Ads => (DesktopAds)Services.Ads;
    public DesktopStore Store => (DesktopStore)Services.Store;
    public DesktopReview Review => (DesktopReview)Services.Review;
    public DesktopUrlOpener Urls => (DesktopUrlOpener)Services.UrlOpener;
    public DesktopOverlays Overlays => DesktopOverlays.Current!;

    /// <summary>
    /// Each load of the scene makes a new button and replaces GameButton, while GameTaps keeps
    /// counting.
    /// </summary>
    private void BuildGame()
    {
        var canvas = UiObject.CreateCanvas("Game UI", 0, new Vector2(540, 960), 0.5f);
        var img = UiObject.Create<Image>("Game button", canvas.Transform);
        img.GetRectTransform()!.Stretch();
        GameButton = img.GameObject.AddComponent<Button>();
        GameButton.OnClick.AddListener(() => GameTaps++);
    }

    /// <summary>The named object inside one overlay's canvas ("Purchase dialog", "Ad overlay"...).</summary>
    public GameObject Find(string canvas, string name)
    {
        var root = Overlays.Transform.Find(canvas) ?? throw new InvalidOperationException($"no overlay '{canvas}' yet");
        return (root.FindDeep(name) ?? throw new InvalidOperationException($"no '{name}' in '{canvas}'")).GameObject;
    }

    /// <summary>
    /// A canvas that is not there yet counts as not shown, where Find would throw.
    /// </summary>
    public bool IsShown(string canvas) => Overlays.Transform.Find(canvas)?.GameObject.ActiveSelf ?? false;

    /// <summary>Taps the middle of a UI object, as the player would.</summary>
    public void Tap(GameObject target) => Host.Tap(target.GetRectTransform()!.GetWorldRect().Center);

    public void Tap(string canvas, string name) => Tap(Find(canvas, name));

    public void InitializeStore(string product = "gems", ProductType type = ProductType.Consumable)
    {
        Store.Initialize(new[] { new ProductDefinition(product, type) }, this);
        Host.Step(2);
    }

    public void OnInitialized(IStoreService store) { }
    public void OnInitializeFailed(string reason) { }
    public void OnPurchaseCompleted(PurchaseResult purchase) => Completed.Add(purchase);
    public void OnPurchaseFailed(PurchaseResult failure) => Failed.Add(failure);

    public void Dispose() => Host.Dispose();
}
