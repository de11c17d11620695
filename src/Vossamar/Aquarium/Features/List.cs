using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The bottom menu: a panel at the bottom edge with the fish, booster, shop, decoration and arena tabs.
/// Choosing a tab slides it up to its open height; it refreshes its rows and badges every frame, keeps the
/// locked tabs shut below their levels, offers the starter pack, steps aside for the banner and notches,
/// sinks while a fish is moved, and counts its closes for the interstitial cadence.
/// </summary>
public class List : Component, IAdsBottomMenu
{
    internal const float SlideSeconds = 0.75f;
    internal const float BannerSlideSeconds = 0.5f;
    internal const float DeepHeight = -75f;
    internal const float BannerRestHeight = 57f;
    internal const float BannerOpenOffset = 50f;
    internal const float NotchRestHeight = 35f;
    internal const float NotchOpenOffset = 15f;
    internal const float StarterPackDelay = 5f;
    internal const float ClickVolume = 0.2f;
    internal const float WhooshVolume = 0.75f;
    internal const string StarterPackLogLine = "这是一个延时后调用的方法！";
    private const string SpecialGroup = "Shop Scroll View/Viewport/Content/SpecialGrp/";

    /// <summary>Where the shop's content goes for each part that can be asked for.</summary>
    internal static readonly float[] ShopPartHeights = { 576.034f, 943.9681f, 805.1013f };

    public static List? Instance;

    public Button? hideButton;
    public RectTransform? rect;
    public FishListSection? fishs;
    public BoostersListSection? boosters;
    public ShopListSection? shop;
    public DecorationListSection? Decorations;
    public MiniGameListSection? MiniGames;
    public LockPopup? LockPopup;
    public AndroidBackButtonHandler? androidBackButtonHandler;
    public GameObject? singleShopStarterPack;
    public GameObject? removeAdsButton;
    public bool isActive;
    public bool animating;
    public float openHeight = 400f;
    public ListSection? currentSection;
    public float restHeight;
    public float openOffset;

    private TimerHandle? _starterPackOffer;

    static List() => Engine.RegisterStaticReset(() => Instance = null);

    GameObject? IAdsBottomMenu.RemoveAdsButton => removeAdsButton;

    /// <summary>The starter-pack offer waits for its delay.</summary>
    internal bool StarterPackOfferPending => _starterPackOffer != null && !_starterPackOffer.IsCancelled;

    protected internal override void Awake() => Instance = this;

    protected internal override void Start()
    {
        SetShown(hideButton?.GameObject, false);
        if (rect != null) rect.AnchoredPosition = Vector2.Zero;
        currentSection = fishs;
        fishs?.Hide();
        boosters?.Hide();
        shop?.Hide();
        Decorations?.Hide();
        CheckShopAvailable();
        if (Main.fishs.sorted != null && Main.fishs.sorted.TryGetValue(0, out var first) && first.Count > 0 && first[0].level == 0)
            SetShown(fishs?.badge, true);
        var ads = Ads.Instance;
        if (ads.IsAlive())
        {
            if (ads.isShowBanner) MakeSpaceForBanner();
            else HideBanner();
        }
    }

    protected internal override void OnDestroy()
    {
        _starterPackOffer?.Cancel();
        _starterPackOffer = null;
    }

    // ---- tabs ----

    /// <summary>Opens the menu if it is closed and switches to <paramref name="tab"/>.</summary>
    public void Set(ListSection tab)
    {
        if (tab == null) return;
        if (!isActive)
        {
            isActive = true;
            // The shop covers the screen on its own; the menu stays where it is.
            if (tab != shop) Slide(openHeight + openOffset, SlideSeconds, Ease.OutBack, null);
            SetShown(hideButton?.GameObject, true);
            var tanks = TankBase.Instance;
            if (tanks.IsAlive())
            {
                tanks.HidePlaceHolders();
                tanks.HidePlaceSupplyHolders();
            }
            if (androidBackButtonHandler != null) androidBackButtonHandler.Enabled = true;
            SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, WhooshVolume);
        }
        if (tab == fishs)
        {
            Tutorial.Activate(TutorialStep.ClickOnFishTab, tab.Transform.Position);
        }
        else if (tab == boosters)
        {
            var first = Tutorial.Instance;
            if (first.IsAlive() && Tutorial.currentStep < 6) Tutorial.Activate(TutorialStep.ClickOnBoosterButton, tab.Transform.Position);
        }
        currentSection?.Hide();
        currentSection = tab;
        tab.Show();
        tab.SetChosenMask(true);
        CheckAll();
        SoundBase.PlayOneShot(SoundBase.Instance?.click, ClickVolume);
    }

    /// <summary>The fish tab button.</summary>
    public void SetFishs()
    {
        if (fishs != null) Set(fishs);
    }

    /// <summary>The booster tab button.</summary>
    public void SetBoosters()
    {
        if (boosters != null) Set(boosters);
    }

    /// <summary>The shop tab button: the shop, or what level opens it.</summary>
    public void ShowShop()
    {
        if (Main.level < Main.unlockShopLevel)
        {
            ShowLock(Main.unlockShopLevel);
            return;
        }
        if (shop != null) Set(shop);
        ShopTutorial();
    }

    /// <summary>The shop at one of its parts (0 the crystal packs), when crystals or coins run short.</summary>
    public void ShowShop(int part)
    {
        if (Main.level < Main.unlockShopLevel)
        {
            ShowLock(Main.unlockShopLevel);
            return;
        }
        ShowBanner(false);
        if (shop != null) Set(shop);
        var content = shop?.section?.Transform.Find(ShopListSection.ContentPath) as RectTransform;
        if (content != null && part >= 0 && part < ShopPartHeights.Length)
        {
            var p = content.AnchoredPosition;
            content.AnchoredPosition = new Vector2(p.X, ShopPartHeights[part]);
            if (part == 0 && (Main.isStarterPackAvailable != 0 || Main.isGotStarterPack != 0))
            {
                SetShown(content.Find("SpecialGrp/CounterTime")?.GameObject, false);
                SetShown(content.Find("SpecialGrp/BuyButton/discountIcon")?.GameObject, false);
            }
        }
        ShopTutorial();
    }

    public void ShowDecroations()
    {
        if (Main.level < Main.unlockDecorationsLevel)
        {
            ShowLock(Main.unlockDecorationsLevel);
            return;
        }
        if (Decorations != null) Set(Decorations);
        var tutorial = Tutorial.FuncInstance;
        if (tutorial.IsAlive() && Tutorial.currentStep <= 13) Tutorial.FucActivate(TutorialStep.ClickOnDecorationButton, TabPosition(Decorations));
    }

    /// <summary>The arena tab: its popup, without opening the menu.</summary>
    public void ShowMiniGames()
    {
        if (Main.level < Main.unlockMiniGameLevel)
        {
            ShowLock(Main.unlockMiniGameLevel);
            return;
        }
        MiniGames?.Show();
        var tutorial = Tutorial.FuncInstance;
        if (tutorial.IsAlive() && Tutorial.currentStep <= 10) Tutorial.FucActivate(TutorialStep.ClickOnMiniGameButton, TabPosition(MiniGames));
    }

    /// <summary>The fish tab at one species' row.</summary>
    public void Highlight(int speciesIndex)
    {
        if (fishs == null) return;
        Set(fishs);
        fishs.Highlight(speciesIndex);
    }

    // ---- closing, sinking ----

    /// <summary>Closes the menu; every twentieth close may bring an interstitial.</summary>
    public void Hide()
    {
        if (!isActive) return;
        isActive = false;
        for (int i = 0; i < 4; i++)
        {
            var tab = Tab(i);
            if (tab == null) continue;
            tab.BackBottom();
            tab.Hide();
        }
        CompleteSlide();
        Slide(restHeight, SlideSeconds, Ease.OutBack, ResetTanks);
        SetShown(hideButton?.GameObject, false);
        if (androidBackButtonHandler != null) androidBackButtonHandler.Enabled = false;
        SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, WhooshVolume);
        CountClose();
    }

    /// <summary>A fish is being moved: the menu sinks below the screen edge.</summary>
    public void HideDeep()
    {
        for (int i = 0; i < 4; i++) Tab(i)?.BackBottom();
        SetShown(hideButton?.GameObject, false);
        CompleteSlide();
        Slide(DeepHeight, SlideSeconds, Ease.OutBack, null);
    }

    /// <summary>The move is over: the menu comes back, closed.</summary>
    public void BackFromDeep()
    {
        isActive = false;
        SetShown(hideButton?.GameObject, false);
        CompleteSlide();
        Slide(restHeight, SlideSeconds, Ease.OutBack, null);
        if (androidBackButtonHandler != null) androidBackButtonHandler.Enabled = false;
    }

    private void CountClose()
    {
        var ads = Ads.Instance;
        if (!ads.IsAlive()) return;
        ads.currOpenFucMenuNum++;
        int every = ads.showInterstialOpenMenuNum;
        if (every <= 0 || ads.currOpenFucMenuNum % every != 0 || !Ads.ShouldShowInterstitial()) return;
        if (Ads.CanShowInterstitial()) ads.ShowInterstitial();
        LogEvents.AdShownInterstitial();
    }

    private void ResetTanks()
    {
        var tanks = TankBase.Instance;
        if (tanks.IsAlive()) tanks.ResetOriginPosition();
    }

    // ---- refreshing ----

    /// <summary>Every frame: the fish badge count always, the rows only while the menu is open.</summary>
    public void CheckAll()
    {
        if (fishs != null) fishs.CheckBuyCount(isActive);
        if (!isActive) return;
        fishs?.Check();
        boosters?.Check();
    }

    public void CheckFishs() => fishs?.Check();

    /// <summary>Tab locks and hints by level; from the shop level on, the starter pack is offered a little later.</summary>
    public void CheckShopAvailable()
    {
        int level = Main.level;
        var next = Tutorial.FuncInstance;
        bool tutorial = next.IsAlive();
        if (level >= Main.unlockDecorationsLevel)
        {
            SetShown(LockOf(MiniGames), false);
            SetShown(LockOf(shop), false);
            SetShown(LockOf(Decorations), false);
            GamePlay.SwitchTopBars();
            setBoosterShopBtn(true);
            if (tutorial && (Tutorial.currentStep == 11 || Tutorial.currentStep == 12)) SetShown(next!.gestureDecorationButton, true);
        }
        else if (level >= Main.unlockMiniGameLevel)
        {
            SetShown(LockOf(MiniGames), false);
            SetShown(LockOf(shop), false);
            SetShown(LockOf(Decorations), true);
            GamePlay.SwitchTopBars();
            setBoosterShopBtn(true);
            if (tutorial && Tutorial.currentStep == 9) SetShown(next!.gestureMiniGame, true);
        }
        else
        {
            SetShown(LockOf(MiniGames), true);
            SetShown(LockOf(Decorations), true);
            if (level < Main.unlockShopLevel)
            {
                SetShown(LockOf(shop), true);
                setBoosterShopBtn(false);
                return;
            }
            SetShown(LockOf(shop), false);
            GamePlay.SwitchTopBars();
            setBoosterShopBtn(true);
            if (tutorial && Tutorial.currentStep <= 8) SetShown(next!.gestureShop, true);
        }
        if (shop != null && shop.isActive) return;
        // One offer at a time, and none for a menu that has gone.
        _starterPackOffer?.Cancel();
        _starterPackOffer = Scheduler.After(StarterPackDelay, OfferStarterPack, this, realTime: true);
    }

    private static void OfferStarterPack()
    {
        Log.Info(StarterPackLogLine);
        var menu = Instance;
        if (!menu.IsAlive()) return;
        menu._starterPackOffer = null;
        menu.showStarterPackShop();
    }

    /// <summary>The booster page's way to the shop, and room for it above the boosters.</summary>
    public void setBoosterShopBtn(bool shown)
    {
        if (boosters == null) return;
        SetShown(boosters.ShopButton, shown);
        var rows = boosters.Rows;
        if (rows != null) rows.AnchoredPosition = shown ? new Vector2(0f, -51f) : Vector2.Zero;
    }

    public void ShowFishBadge() => ShowBadge(fishs);

    public void ShowBoosterBadge() => ShowBadge(boosters);

    private void ShowBadge(ListSection? tab)
    {
        if (tab == null || !tab.badge.IsAlive()) return;
        if (isActive && tab.isActive) return;
        if (tab.badge.ActiveSelf) return;
        tab.badge.SetActive(true);
        SoundBase.PlayOneShot(SoundBase.Instance?.notification);
    }

    // ---- banner and notch ----

    /// <summary>A banner shows below the menu: it rests and opens higher.</summary>
    public void MakeSpaceForBanner()
    {
        restHeight = BannerRestHeight;
        openOffset = BannerOpenOffset;
        KillSlide();
        SetHeight(isActive ? openHeight + BannerRestHeight : BannerRestHeight);
    }

    /// <summary>No banner: back to the plain heights.</summary>
    public void HideBanner()
    {
        restHeight = 0f;
        openOffset = 0f;
        KillSlide();
        Slide(isActive ? openHeight : 0f, BannerSlideSeconds, Tween.DefaultEase, null, marksAnimating: false);
    }

    /// <summary>A screen with a notch: the menu keeps clear of its edge.</summary>
    public void MakeSpaceForiPhoneX()
    {
        restHeight = NotchRestHeight;
        openOffset = NotchOpenOffset;
        KillSlide();
        SetHeight(NotchRestHeight);
    }

    // ---- starter pack and remove-ads ----

    public void showStarterPackShop()
    {
        var store = Purchaser.Instance;
        if (store != null && Purchaser.isStarterPackPurchased) return;
        var panel = singleShopStarterPack;
        if (!panel.IsAlive()) return;
        panel.SetActive(true);
        ShowBanner(false);
        if (Main.isStarterPackAvailable != 0 || Main.isGotStarterPack != 0)
        {
            var t = panel.Transform;
            SetShown(t.Find(SpecialGroup + "CounterTime")?.GameObject, false);
            SetShown(t.Find(SpecialGroup + "discountIcon")?.GameObject, false);
        }
    }

    public void closeStarterPackShop()
    {
        SetShown(singleShopStarterPack, false);
        if (shop == null || !shop.isActive) ShowBanner(true);
    }

    public void showRemoveAdsPopup()
    {
        var popup = RemoveAdsPopup.Instance;
        if (popup.IsAlive()) popup.Show();
    }

    // ---- helpers ----

    private ListSection? Tab(int i) => i switch { 0 => fishs, 1 => boosters, 2 => shop, 3 => Decorations, _ => null };

    private void ShowLock(int level)
    {
        var popup = LockPopup;
        if (popup.IsAlive()) popup.ShowPop(level);
    }

    private static void ShopTutorial()
    {
        var tutorial = Tutorial.FuncInstance;
        var menu = Instance;
        if (tutorial.IsAlive() && Tutorial.currentStep <= 8) Tutorial.FucActivate(TutorialStep.ClickOnShopButton, TabPosition(menu.IsAlive() ? menu.shop : null));
    }

    private static Vector3 TabPosition(ListSection? tab) => tab.IsAlive() ? tab.Transform.Position : Vector3.Zero;

    /// <summary>The lock icon over a tab button.</summary>
    private static GameObject? LockOf(ListSection? tab)
    {
        if (!tab.IsAlive()) return null;
        if (tab is MiniGameListSection arena) return arena.LockObj;
        return tab.Transform.Find("LockObj")?.GameObject;
    }

    private static void ShowBanner(bool show)
    {
        var ads = Ads.Instance;
        if (ads.IsAlive()) ads.ShowBanner(show);
    }

    private void Slide(float to, float seconds, Ease ease, Action? then, bool marksAnimating = true)
    {
        var r = rect;
        if (r == null) return;
        if (marksAnimating) animating = true;
        Tweens.To(() => r.AnchoredPosition.Y, y => r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, y), to, seconds, r)
            .SetEase(ease)
            .OnComplete(() =>
            {
                if (marksAnimating) animating = false;
                then?.Invoke();
            });
    }

    /// <summary>A running slide jumps to its end, with what it does at its end.</summary>
    private void CompleteSlide()
    {
        if (rect != null) Tweens.Complete(rect);
    }

    private void KillSlide()
    {
        if (rect == null) return;
        Tweens.Kill(rect);
        animating = false;
    }

    private void SetHeight(float y)
    {
        if (rect != null) rect.AnchoredPosition = new Vector2(0f, y);
    }

    private static void SetShown(GameObject? go, bool shown) => ListSection.SetShown(go, shown);
}
