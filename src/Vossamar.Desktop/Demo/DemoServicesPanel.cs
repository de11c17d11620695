/*
 * Lets a person try the ad, store, review, link and notification services from buttons and read
 * the answers in a status line. Build creates the canvas and all widgets at once; Start then
 * fetches the ad and store services, subscribes to the ad events and requests the first ads.
 * Update polls readiness each frame and sets the top row's buttons and labels from it. Ad events
 * come back to the private handlers, store answers through the IStoreListener methods. A service
 * that is not registered leaves its buttons disabled or without effect.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Desktop.Overlays;
using Vossamar.Platform;

namespace Vossamar.Desktop.Demo;

/// <summary>
/// A row of buttons across the top of the demo that try the platform stand-ins: an interstitial, a rewarded video
/// and a purchase, and under "More" the banner, the rating dialog, a store link and a notification toast. The line
/// under the shapes says what the game heard back.
/// </summary>
public sealed class DemoServicesPanel : Component, IStoreListener
{
    /// <summary>
    /// Start registers the product under this id and Purchase looks it up by the same id.
    /// </summary>
    public const string DemoProduct = "demo_pearls_100";
    public const string DemoStoreLink = "market://details?id=com.vossamar.bubblereef";

    /// <summary>Where the buttons sit, in reference pixels from the top-left (the window test leaves this band alone).</summary>
    public const float RowTop = 16f, RowHeight = 62f, RowGap = 8f, SideMargin = 10f, ButtonWidth = 124f;

    /// <summary>
    /// Both stay null until Start, and after it if the service is not registered, so each use has
    /// to check.
    /// </summary>
    private IAdsService? _ads;
    private IStoreService? _store;
    private Button _interstitial = null!, _rewarded = null!, _purchase = null!;
    private Text _interstitialLabel = null!, _rewardedLabel = null!;
    private GameObject _moreRow = null!;
    private Text _status = null!;
    /// <summary>
    /// Tells a rewarded video watched to the end from one closed early: ShowRewarded clears it,
    /// OnRewarded sets it and OnRewardedClosed reads it. This relies on the reward being reported
    /// before the close.
    /// </summary>
    private bool _paid;

    /// <summary>Centre of the n-th button of the top row (0..3) or of the "More" row (4..7), in reference pixels.</summary>
    public static Vector2 ButtonCentre(int index)
    {
        // Index 5 gives row 1, column 1, so its centre is (10 + 132 + 62, 16 + 70 + 31) = (204,
        // 117). Four buttons, three gaps and both margins add up to 540 pixels.
        int row = index / 4, col = index % 4;
        return new Vector2(SideMargin + col * (ButtonWidth + RowGap) + ButtonWidth / 2, RowTop + row * (RowHeight + RowGap) + RowHeight / 2);
    }

    public string Status => _status.Value;

    public static DemoServicesPanel Build()
    {
        var canvas = UiObject.CreateCanvas("Demo buttons", 100, Platform.Screen.PortraitReference, 0.5f);
        var panel = canvas.GameObject.AddComponent<DemoServicesPanel>();
        // The widgets must exist before the first Update, which uses the buttons and labels
        // without a null check.
        panel.BuildUi(canvas.RectTransform!);
        return panel;
    }

    private void BuildUi(RectTransform root)
    {
        _interstitial = Add(root, 0, ButtonColor.Green, "Interstitial", ShowInterstitial);
        _rewarded = Add(root, 1, ButtonColor.Orange, "Rewarded", ShowRewarded);
        _purchase = Add(root, 2, ButtonColor.Blue, "Purchase", Purchase);
        // The lambda reads _moreRow when clicked, so it may be written here although the row is
        // created further down.
        Add(root, 3, ButtonColor.Grey, "More", () => _moreRow.SetActive(!_moreRow.ActiveSelf));
        _interstitialLabel = OverlayUi.LabelOf(_interstitial);
        _rewardedLabel = OverlayUi.LabelOf(_rewarded);

        _moreRow = UiObject.Create("More row", root);
        // Both rows take their places from ButtonCentre, so this row must cover the same area as
        // the root for those coordinates to hold.
        OverlayUi.Inset((RectTransform)_moreRow.Transform, 0, 0, 0, 0);
        Add(_moreRow.Transform, 4, ButtonColor.Blue, "Banner", ToggleBanner);
        Add(_moreRow.Transform, 5, ButtonColor.Orange, "Review", AskForReview);
        Add(_moreRow.Transform, 6, ButtonColor.Green, "Store link", OpenStoreLink);
        Add(_moreRow.Transform, 7, ButtonColor.Red, "Toast", ShowToast);
        _moreRow.SetActive(false);

        _status = OverlayUi.Label("Status", root, "", 24, Color.White, shadow: true);
        OverlayUi.Place(OverlayUi.Holder(_status), OverlayUi.Top, new Vector2(0, -560), new Vector2(500, 36));
    }

    private static Button Add(Transform parent, int index, ButtonColor color, string label, Action onClick)
    {
        var b = OverlayUi.Button(label, parent, color, label, 20, onClick);
        var c = ButtonCentre(index);
        // ButtonCentre counts y downwards while the layout counts it upwards, hence the minus
        // sign. Button 0 has its centre at (72, 47), which gives a top-left corner of (10, -16).
        OverlayUi.Place(b.GetRectTransform()!, OverlayUi.TopLeft, new Vector2(c.X - ButtonWidth / 2, -(c.Y - RowHeight / 2)), new Vector2(ButtonWidth, RowHeight));
        var text = OverlayUi.LabelOf(b);
        text.BestFit = true;
        text.BestFitMinSize = 12;
        return b;
    }

    protected internal override void Start()
    {
        var services = Engine.Current?.Services;
        _ads = services?.Get<IAdsService>();
        _store = services?.Get<IStoreService>();
        if (_ads != null)
        {
            // The handlers are attached before Initialize and the loads, so an answer raised
            // during those calls is not missed.
            _ads.Rewarded += OnRewarded;
            _ads.RewardedClosed += OnRewardedClosed;
            _ads.InterstitialClosed += OnInterstitialClosed;
            _ads.InterstitialShowFailed += OnShowFailed;
            _ads.RewardedShowFailed += OnShowFailed;
            _ads.InterstitialLoadFailed += OnLoadFailed;
            _ads.Initialize("");
            _ads.LoadInterstitial();
            _ads.LoadRewarded();
        }
        if (_store != null && !_store.IsInitialized)
            _store.Initialize(new[] { new ProductDefinition(DemoProduct, ProductType.Consumable) }, this);
    }

    protected internal override void OnDestroy()
    {
        // An event keeps a reference to its subscribers, so each subscription made in Start is
        // undone here; otherwise the service would go on calling a destroyed panel. A handler
        // added there needs its counterpart here.
        if (_ads == null) return;
        _ads.Rewarded -= OnRewarded;
        _ads.RewardedClosed -= OnRewardedClosed;
        _ads.InterstitialClosed -= OnInterstitialClosed;
        _ads.InterstitialShowFailed -= OnShowFailed;
        _ads.RewardedShowFailed -= OnShowFailed;
        _ads.InterstitialLoadFailed -= OnLoadFailed;
    }

    protected internal override void Update()
    {
        // A missing service counts as not ready, so its button is disabled and an ad label stays
        // at "Loading…".
        bool interstitial = _ads?.IsInterstitialReady ?? false, rewarded = _ads?.IsRewardedReady ?? false;
        _interstitial.Interactable = interstitial;
        _rewarded.Interactable = rewarded;
        _purchase.Interactable = _store?.IsInitialized ?? false;
        _interstitialLabel.Value = interstitial ? "Interstitial" : "Loading…";
        _rewardedLabel.Value = rewarded ? "Rewarded" : "Loading…";
    }

    private void ShowInterstitial() => _ads?.ShowInterstitial("demo");

    private void ShowRewarded()
    {
        // Cleared before showing, so that a reward from an earlier video does not count for this
        // one.
        _paid = false;
        _ads?.ShowRewarded("demo");
    }

    private void Purchase()
    {
        var store = _store;
        // With no products there is nothing to fall back on, and Products[0] below would throw.
        if (store == null || store.Products.Count == 0) return;
        var product = store.GetProduct(DemoProduct) ?? store.Products[0];
        store.Purchase(product.Id);
    }

    private void ToggleBanner()
    {
        if (_ads == null) return;
        // The service's own state decides, so the panel keeps no flag that could drift from it.
        if (_ads.IsBannerVisible) _ads.HideBanner();
        else _ads.LoadBanner();
    }

    private void AskForReview()
    {
        var review = Engine.Current?.Services.Get<IReviewService>();
        // A review takes two steps: the request yields a flow object, and only that can be
        // launched. A null flow means the request failed, and its error is shown instead.
        review?.RequestReviewFlow((flow, error) =>
        {
            if (flow == null) { _status.Value = "Review: " + error; return; }
            review.LaunchReviewFlow(flow, e => _status.Value = "Review flow ended: " + e);
        });
    }

    private void OpenStoreLink() => Engine.Current?.Services.Get<IUrlOpener>()?.Open(DemoStoreLink);

    private void ShowToast()
    {
        var services = PlatformServices.Of(Engine.Current);
        if (services == null) return;
        // A zero delay makes the notification due at once, so the check that follows can pick it
        // up without waiting for a later one. Scheduling must therefore come first.
        services.Notifications.Schedule("demo", TimeSpan.Zero, "Your fish are hungry!", "Come back and feed them to keep the coins coming.");
        services.CheckDueNotifications();
    }

    private void OnRewarded(string placement, AdReward reward)
    {
        _paid = true;
        _status.Value = $"Rewarded: +{reward.Amount} {reward.Name}";
    }

    private void OnRewardedClosed()
    {
        // After a reward the "Rewarded" text is left standing. The next video is requested in
        // either case, so the button can become ready again.
        if (!_paid) _status.Value = "Closed early: no reward";
        _ads?.LoadRewarded();
    }

    private void OnInterstitialClosed()
    {
        _status.Value = "Interstitial closed";
        _ads?.LoadInterstitial();
    }

    private void OnShowFailed(string why) => _status.Value = "Not shown: " + why;

    private void OnLoadFailed(string why)
    {
        _status.Value = "No interstitial: " + why;
        _ads?.LoadInterstitial();
    }

    /// <summary>
    /// From here on Purchase and Update use the instance the store reports itself.
    /// </summary>
    public void OnInitialized(IStoreService store) => _store = store;

    public void OnInitializeFailed(string reason) => _status.Value = "Store unavailable: " + reason;

    public void OnPurchaseCompleted(PurchaseResult purchase) => _status.Value = "Bought " + purchase.ProductId;

    /// <summary>
    /// The outcome's name is lowered with invariant rules, so the text does not vary with the
    /// system's language.
    /// </summary>
    public void OnPurchaseFailed(PurchaseResult failure) => _status.Value = $"Purchase {failure.Outcome.ToString().ToLowerInvariant()}: {failure.FailureReason}";
}
