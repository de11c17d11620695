using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>The reload popup: every booster cooldown ends at once, for a rewarded video or for crystals.</summary>
public class BoosterActivatorPopup : Popup
{
    public const int WayVideo = 0;
    public const int WayCrystals = 1;

    public static BoosterActivatorPopup? Instance;

    /// <summary>The video button's picture.</summary>
    public Image? bottomBackground;
    public Sprite? available;
    public Sprite? notAvailable;
    public int index = 8;
    public float checkInterval = 1f;
    public float checkElapsed;

    /// <summary>The crystal button.</summary>
    public GameObject? gemBtn;

    static BoosterActivatorPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public override void Show()
    {
        // Crystals can only be spent where their counter is on screen.
        var gem = gemBtn.IsAlive() ? gemBtn.GetComponent<Button>() : null;
        if (gem != null) gem.Interactable = CrystalsBar.Instance.IsAlive();
        base.Show();
        Check();
    }

    /// <summary>The video button looks ready exactly while a reload video may show.</summary>
    public void Check()
    {
        if (bottomBackground == null) return;
        bottomBackground.Sprite = Ads.CanShowRewarded(AdRewardSource.ReloadBoosters) ? available : notAvailable;
    }

    protected internal override void Update()
    {
        if (!isActive) return;
        checkElapsed += Time.DeltaTime;
        if (checkElapsed > checkInterval)
        {
            Check();
            checkElapsed = 0f;
        }
    }

    public void close() => Hide();

    /// <summary>Bound to the popup's buttons: 0 pays with a video, 1 with crystals.</summary>
    public void Use(int way)
    {
        if (way == WayVideo) UseVideo();
        else if (way == WayCrystals) UseCrystals();
    }

    private void UseVideo()
    {
        if (!Ads.CanShowRewarded(AdRewardSource.ReloadBoosters)) return;
        LogEvents.AdShownRewarded(AdRewardSource.ReloadBoosters);
        // The cooldowns end only when the video pays; closing it early leaves them running.
        Ads.ShowRewarded(OnVideoReward);
    }

    private void OnVideoReward()
    {
        InvalidateAll();
        var ads = Ads.Instance;
        if (ads.IsAlive()) ads.startWaitBoosterAds();
        if (this.IsAlive()) Check();
    }

    private void UseCrystals()
    {
        int price = Markets_HCMultiply.amount;
        if (Main.crystals < price)
        {
            Hide();
            var menu = List.Instance;
            if (menu.IsAlive()) menu.ShowShop(0);
            return;
        }
        Main.crystals -= price;
        var counter = CrystalsBar.Instance;
        if (counter.IsAlive()) counter.UpdateLabel();
        LogEvents.AdShownRewarded(AdRewardSource.ReloadBoosters);
        InvalidateAll();
        Check();
        Hide();
        SoundBase.PlayOneShot(SoundBase.Instance?.collect);
    }

    /// <summary>
    /// Ends every cooldown without its completion, so no badge comes of it. An idle countdown has nothing to end;
    /// marking it as leaving the live list anyway would drop it again if it were started in the same frame.
    /// </summary>
    private static void InvalidateAll()
    {
        var all = Main.boosters;
        if (all == null) return;
        for (int i = 0; i < all.Count; i++)
        {
            var timer = all[i].timer;
            if (timer.isRunning) timer.Invalidate();
        }
    }
}
