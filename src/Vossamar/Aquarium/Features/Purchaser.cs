/*
 * Sells the catalogue and grants what was bought. CreateOnStartup makes the object, Awake keeps it
 * across scenes, and Start publishes Instance and hands the catalogue to the engine's store
 * service. The store answers through OnInitialized, which keeps the service in the static
 * s_controller that the price and purchase methods read. A purchase runs from BuyConsumablePack
 * through BuyProductID to the store, and comes back later through OnPurchaseCompleted to
 * ProcessPurchase, which picks the grant by catalogue index. The order of the catalogue therefore
 * decides both what a button buys and what the player receives.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The game's side of the store: the nine-product catalogue, purchases by catalogue index, and the
/// grant of each product, made inside the store's completion report and nowhere else.
/// </summary>
public sealed class Purchaser : Component, IStoreListener
{
    /// <summary>
    /// Returned by GetPackPrice for a missing store, an index outside the catalogue or a product
    /// the store does not know, so callers get a text in each case.
    /// </summary>
    public const string NotReadyPrice = "$ --";

    /// <summary>
    /// These identifiers are what the store is asked for and what its reports are matched against,
    /// so a changed spelling here must match the store's own product list.
    /// </summary>
    public static readonly string buyCrystals1 = "starter_pack";
    public static readonly string buyCrystals2 = "super_pack";
    public static readonly string buyCrystals3 = "ultimate_pack";
    public static readonly string buyCrystals4 = "mega_pack";
    public static readonly string buyCrystals5 = "giga_pack";
    public static readonly string buyCrystals6 = "winner_pack";
    public static readonly string buyCrystals7 = "starter_present_pack";
    public static readonly string buyCrystals8 = "starter_present_pack_full";
    public static readonly string noAds = "fish_remove_ads";

    /// <summary>The catalogue in index order; index 8 removes ads.</summary>
    public static readonly string[] kProductIDConsumablePacks =
    {
        buyCrystals1, buyCrystals2, buyCrystals3, buyCrystals4, buyCrystals5, buyCrystals6, buyCrystals7, buyCrystals8, noAds,
    };

    /// <summary>
    /// Must stay the position of noAds in the catalogue. ProcessPurchase uses it as a boundary:
    /// indexes 0 to 5 pay crystals, 6 and 7 give the starter present, and the rest removes ads.
    /// </summary>
    public const int RemoveAdsIndex = 8;

    /// <summary>Crystals of the six packs, by catalogue index.</summary>
    private static readonly int[] PackCrystals = { 200, 530, 1100, 2300, 6000, 13000 };

    public const int StarterPresentCrystals = 2850;
    /// <summary>Seconds of income the starter present pays in coins: 72 hours.</summary>
    public const double StarterPresentIncomeSeconds = 259200;

    /// <summary>
    /// Set in Start rather than Awake, so it is still null between the creation of the object and
    /// its first Start.
    /// </summary>
    public static Purchaser? Instance;

    /// <summary>
    /// Static, and filled only by OnInitialized; until then prices show the placeholder and
    /// purchases are refused.
    /// </summary>
    private static IStoreService? s_controller;

    public event Action? initialized;
    /// <summary>
    /// Raised by BuyProductID when the store is not ready, or the product is unknown or
    /// unavailable, before a purchase is begun.
    /// </summary>
    public event Action? purchaseFailed;
#pragma warning disable CS0067 // declared for listeners; the store never reports it separately
    public event Action? purchaseSucceed;
#pragma warning restore CS0067

    /// <summary>
    /// Both statics are cleared together on an engine reset, so the next Start finds no old service
    /// and initializes again.
    /// </summary>
    static Purchaser() => Engine.RegisterStaticReset(() => { Instance = null; s_controller = null; });

    /// <summary>
    /// Persisted as 1 or 0 in Prefs; a missing key reads as not purchased.
    /// </summary>
    public static bool isStarterPackPurchased
    {
        get => Prefs.GetInt("isStarterPackPurchased", 0) == 1;
        set => Prefs.SetInt("isStarterPackPurchased", value ? 1 : 0);
    }

    /// <summary>Makes the facade's own object once per process; it outlives every scene.</summary>
    public static void CreateOnStartup()
    {
        if (Instance.IsAlive()) return;
        var go = new GameObject("Purchaser");
        go.AddComponent<Purchaser>();
    }

    protected internal override void Awake() => DontDestroyOnLoad(GameObject);

    protected internal override void Start()
    {
        Instance = this;
        // A service kept from an earlier Start makes another initialization unnecessary.
        if (s_controller == null) InitializePurchasing();
    }

    public static bool IsInitialized() => s_controller != null && s_controller.IsInitialized;

    /// <summary>
    /// Returns at once when the store is already initialized. Without a store service it logs and
    /// leaves s_controller null; otherwise the result arrives through OnInitialized or
    /// OnInitializeFailed.
    /// </summary>
    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        var store = Engine.Current?.Services.Get<IStoreService>();
        if (store == null)
        {
            Log.Warning("OnInitializeFailed InitializationFailureReason:PurchasingUnavailable");
            return;
        }
        var products = new List<ProductDefinition>(kProductIDConsumablePacks.Length);
        for (int i = 0; i < kProductIDConsumablePacks.Length; i++)
            products.Add(new ProductDefinition(kProductIDConsumablePacks[i], ProductType.Consumable));
        store.Initialize(products, this);
    }

    /// <summary>The store's price text of catalogue product <paramref name="index"/>; "$ --" while the store is not ready.</summary>
    public static string GetPackPrice(int index)
    {
        if (s_controller == null || index < 0 || index >= kProductIDConsumablePacks.Length) return NotReadyPrice;
        var product = s_controller.GetProduct(kProductIDConsumablePacks[index]);
        return product != null ? product.LocalizedPriceText : NotReadyPrice;
    }

    /// <summary>Buys catalogue product <paramref name="index"/> (0 to 8); the grant comes with the store's report.</summary>
    public void BuyConsumablePack(int index)
    {
        var sound = SoundBase.Instance;
        SoundBase.PlayOneShot(sound.IsAlive() ? sound.click : null);
        // The click has already sounded by now; a bad index only logs a warning and does not raise
        // purchaseFailed.
        if (index < 0 || index >= kProductIDConsumablePacks.Length)
        {
            Log.Warning("BuyConsumablePack: no product at index " + index);
            return;
        }
        BuyProductID(kProductIDConsumablePacks[index]);
    }

    /// <summary>
    /// Checks readiness and availability first, then only starts the purchase. Nothing is granted
    /// here, because the store may still report a failure.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            purchaseFailed?.Invoke();
            return;
        }
        // The null-forgiving mark holds because IsInitialized has just tested s_controller for
        // null.
        var product = s_controller!.GetProduct(productId);
        if (product == null || !product.AvailableToPurchase)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            purchaseFailed?.Invoke();
            return;
        }
        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        s_controller.Purchase(product.Id);
    }

    /// <summary>Plays the click sound and nothing else.</summary>
    public void BuyNoAds()
    {
        var sound = SoundBase.Instance;
        SoundBase.PlayOneShot(sound.IsAlive() ? sound.click : null);
    }

    // ---- the store's reports ----

    public void OnInitialized(IStoreService store)
    {
        Log.Info("OnInitialized: PASS");
        s_controller = store;
        initialized?.Invoke();
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnPurchaseCompleted(PurchaseResult purchase) => ProcessPurchase(purchase);

    public void OnPurchaseFailed(PurchaseResult failure) =>
        Log.Info($"Purchase failed - Product: {failure?.ProductId}, Reason: {failure?.FailureReason}");

    /// <summary>Grants what the bought product gives; an identifier outside the catalogue grants nothing.</summary>
    public void ProcessPurchase(PurchaseResult? purchase)
    {
        if (purchase == null) return;
        var id = purchase.ProductId ?? "";
        // IndexOf gives -1 for an identifier outside the catalogue. Index 1, for example, is
        // super_pack and pays PackCrystals[1], which is 530 crystals.
        int index = Array.IndexOf(kProductIDConsumablePacks, id);
        if (index < 0) return;
        Log.Info($"ProcessPurchase: PASS. Product: '{id}'");
        // The length of PackCrystals is the boundary of the crystal packs, so adding an amount
        // there without moving the catalogue entries would turn a starter present into a plain
        // pack.
        if (index < PackCrystals.Length)
        {
            Main.crystals += PackCrystals[index];
            Main.boughtSomething = true;
            LogEvents.Purchased(purchase);
        }
        else if (index < RemoveAdsIndex)
        {
            GrantStarterPresent();
            LogEvents.Purchased(purchase);
        }
        else
        {
            GrantRemoveAds();
            LogEvents.Purchased(purchase);
        }
    }

    /// <summary>
    /// Pays fixed crystals plus coins worth 72 hours of the owned fish's summed value. Two fish
    /// with values 2 and 3 give 5 * 259200 = 1296000 added to Main.bubbles; with no fish list the
    /// coin part is zero.
    /// </summary>
    private static void GrantStarterPresent()
    {
        isStarterPackPurchased = true;
        Main.crystals += StarterPresentCrystals;
        double value = 0;
        var owned = Main.fishs?.list;
        if (owned != null)
            for (int i = 0; i < owned.Count; i++)
                if (owned[i] != null) value += owned[i].value;
        Main.bubbles += value * StarterPresentIncomeSeconds;
        // Kept both in the running game and in Prefs, so the two must be changed together.
        Main.isGotStarterPack = 1;
        Prefs.SetInt("isGotStarterPack", 1);
        Main.boughtSomething = true;
    }

    /// <summary>Removes ads in both games and hides every remove-ads button that exists right now.</summary>
    private static void GrantRemoveAds()
    {
        // With a live Ads object the change goes through its properties; without one the key is
        // written straight to Prefs, so the purchase is still recorded.
        var ads = Ads.Instance;
        if (ads.IsAlive())
        {
            ads.isRemoveAds = true;
            ads.isShowBanner = false;
        }
        else Prefs.SetInt(Ads.RemoveAdsKey, 1);

        // The menu, the round's interface and the end box may each be absent, depending on what is
        // open, so each is tested on its own and a missing one does not stop the others.
        var menu = AdsHooks.FindBottomMenu();
        if (menu != null)
        {
            var button = menu.RemoveAdsButton;
            if (button.IsAlive()) button.SetActive(false);
            menu.HideBanner();
        }

        var round = SingletonCorvier<UIManager>.Instance;
        if (round.IsAlive() && round.noAdsBtn.IsAlive()) round.noAdsBtn.GameObject.SetActive(false);
        var box = EndGameBox.instance;
        if (box.IsAlive())
        {
            var endBox = box.GetComponent<EndGameBox>();
            if (endBox != null && endBox.noAdsBtn.IsAlive()) endBox.noAdsBtn.GameObject.SetActive(false);
        }

        // Comes after isRemoveAds and isShowBanner were set above, so the banner is told to hide
        // with the new state already in place.
        if (ads.IsAlive()) ads.ShowBanner(false);
        Log.Info("finish ads remove");
    }
}
