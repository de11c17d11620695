using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// Everything the game reports about what players do: analytics events (a name with text parameters) and
/// attribution events (a bare name, or a purchase). Events are sent and forgotten; a failing service never
/// reaches the caller.
/// </summary>
public static class LogEvents
{
    public const string RewardedCountKey = "loggedRewared_count";
    public const string TrackRandomizeKey = "telemo_trackRandomize";
    public const string DailyRewardsDayKey = "DailyRewards-day";

    /// <summary>Rewarded videos are counted only this long after the first launch.</summary>
    public const double FirstDayHours = 24.0;

    /// <summary>The species whose hatching goes to attribution; the position is the number in the event name.</summary>
    private static readonly int[] purposeFishTypes = { 0, 22, 79, 95, 34 }; // ClownFish, ParadiseFish, caveCatFish, sailfish, JadeFish

    private const int ParadiseFish = 22;
    private const int Sailfish = 95;
    private const int OnionFish = 8;
    private const int Blowfish = 80;

    private static readonly string[] PositionEvents =
    {
        "fishPurposeTypeAsia0", "fishPurposeTypeAsia1", "fishPurposeTypeAsia2", "fishPurposeTypeAsia3", "fishPurposeTypeAsia4",
    };

    private static readonly string[] CoinPackEvents =
    {
        "bought_bubble_of_coins", "bought_shoot_of_coins", "bought_jar_of_coins",
        "bought_bottle_of_coins", "bought_tanks_of_coins", "bought_coins_truck",
    };

    /// <summary>The store's receipt text as the store service writes it.</summary>
    public sealed class Receipt
    {
        public string Store = "";
        public string TransactionID = "";
        /// <summary>A JSON document of its own: <see cref="PayloadData"/>.</summary>
        public string Payload = "";
    }

    /// <summary>The receipt's payload: the store's purchase data and its signature.</summary>
    public sealed class PayloadData
    {
        public string json = "";
        public string signature = "";
    }

    /// <summary>Rewarded videos counted within a day of the first launch.</summary>
    public static int loggedRewared_count
    {
        get => Prefs.GetInt(RewardedCountKey, 0);
        set => Prefs.SetInt(RewardedCountKey, value);
    }

    /// <summary>The one-time A/B draw has happened.</summary>
    public static bool trackRandomize
    {
        get => Prefs.GetInt(TrackRandomizeKey, 0) == 1;
        set => Prefs.SetInt(TrackRandomizeKey, value ? 1 : 0);
    }

    /// <summary>The "source" parameter of a rewarded video's reason.</summary>
    public static string SourceName(AdRewardSource source) => source switch
    {
        AdRewardSource.OfflineEarnings => "offline_earning_triple_rewarded",
        AdRewardSource.FishAccelerate => "fish_now_rewarded",
        AdRewardSource.ReloadBoosters => "bonus_reset_rewarded",
        AdRewardSource.LevelUp => "level_up_reward_triple_rewarded",
        AdRewardSource.HalloweenEvent => "halloween_event",
        AdRewardSource.SurpriseBox => "surprise_rewarded",
        AdRewardSource.MiniGameAddPices => "MiniGameAddPices",
        AdRewardSource.MIniGameUnlockWeapon => "MIniGameUnlockWeapon",
        AdRewardSource.Revive => "MiniGameRevive",
        AdRewardSource.WeaponUnlock => "MiniGameWeaponUnlock",
        AdRewardSource.MiniGameEngeryGetAds => "MiniGameEngeryGetAds",
        _ => "",
    };

    /// <summary>The "type" parameter of a special decoration, by its kind's value; other kinds have none.</summary>
    public static string DecorationName(int type) => type switch
    {
        2 => "Ship",          // SPECIAL_ADD_OFFLINE
        3 => "House",         // SPECIAL_REDUCE_GROW_TIME
        4 => "Bridge",        // SPECIAL_ADD_LEVEL_UP
        5 => "TreasureBox",   // SPECIAL_REDUCE_FISH_UPGRADE
        6 => "Shell",         // SPECIAL_REDUCE_FISH_BUY
        _ => "",
    };

    // ---- Advertisements ----

    public static void AdShownInterstitial() => Send("ad_shown_interstitial");

    /// <summary>A rewarded video was asked for; within a day of the first launch the first and third are marked.</summary>
    public static void AdShownRewarded(AdRewardSource source)
    {
        Send("Ads_reward_type", "source", SourceName(source));

        double hours = (Clock.Now - LogEventsHooks.CurrentFirstLaunchTime()).TotalHours;
        if (hours >= FirstDayHours) return;
        int count = loggedRewared_count + 1;
        loggedRewared_count = count;
        if (count == 1) Send("1st_rewarded");
        else if (count == 3) Send("3rd_rewarded");
    }

    // ---- Aquarium ----

    /// <summary>A special decoration was bought. Pass the decoration kind.</summary>
    public static void DecorationFished<TDecoration>(TDecoration type) where TDecoration : struct, Enum =>
        Send("decoration_get", "type", DecorationName(ValueOf(type)));

    /// <summary>A roe hatched. Pass the species; five tracked species also go to attribution.</summary>
    public static void FishFished<TFish>(TFish type) where TFish : struct, Enum
    {
        Send("fish_fished", "type", type.ToString());
        TrackPosition(ValueOf(type));
    }

    /// <summary>Attribution of a finished tracked species. Nothing calls it yet.</summary>
    public static void FishPurposeFinished<TFish>(TFish type) where TFish : struct, Enum
    {
        int species = ValueOf(type);
        switch (species)
        {
            case ParadiseFish: Track("ParadiseFish_finished"); break;
            case Sailfish: Track("SailFish_finished"); break;
            case OnionFish: Track("OnionFish_finished"); break;
            case Blowfish: Track("BlowFish_finished"); break;
        }
        TrackPosition(species);
    }

    /// <summary>A level-up was taken; sent after <see cref="LevelAchieved"/>.</summary>
    public static void LevelUp() => Send("level_up");

    /// <summary>A level-up was taken: the new level, then the end of that level's game.</summary>
    public static void LevelAchieved()
    {
        Send("level_achieved", "gameLevel", Number(LogEventsHooks.CurrentLevel()));
        Send("game_end");
    }

    /// <summary>A floor was unlocked; sent after the new locked floor was counted.</summary>
    public static void ShelfBought() => Send("tank_bought", "number", Number(LogEventsHooks.CurrentTanks()));

    /// <summary>A shop row for coins or a multiplier was bought with crystals; an unknown row sends an empty name.</summary>
    public static void BuyCoinsPack(int pack) => Send(pack >= 0 && pack < CoinPackEvents.Length ? CoinPackEvents[pack] : "");

    public static void CrystalSpent(int amount) => Send("hc_spent", "diamondSpent", Number(amount));

    /// <summary>The app goes to the background: crystals held and the daily-rewards day.</summary>
    public static void TotalCrystals() =>
        Send("hc_total", "hc", Number(LogEventsHooks.CurrentCrystals()), "day", Number(DailyRewardsDay()));

    /// <summary>The app goes to the background: crystals now minus crystals when it last came back.</summary>
    public static void CrystalsDifference(int difference) => Send("hc_difference", "difference", Number(difference));

    // ---- Mini-game ----

    public static void goIntoMiniGame() => Send("Go_into_MiniGame");

    public static void playMiniGameResult(bool win) => Send(win ? "playMiniGameResult_win" : "playMiniGameResult_lose");

    /// <summary>Energy bought with crystals; pass the crystal price.</summary>
    public static void PlayMiniGamesGemGetEnergy(int amount) => Send("PlayMiniGamesGemGetEnergy", "diamondSpent", Number(amount));

    public static void PlayMiniGamesBattles() => Send("PlayMiniGamesBattles");

    // ---- Store ----

    /// <summary>
    /// A store purchase was granted: attribution gets the product, price, currency and the store's purchase data
    /// with its signature; analytics gets currency and revenue. Call it after the grant: nothing here can fail it,
    /// and neither the receipt nor its signature is ever written to a log.
    /// </summary>
    public static void Purchased(PurchaseResult purchase)
    {
        if (purchase == null) return;
        try
        {
            var product = purchase.Product ?? StoreProductOf(purchase.ProductId);
            var productId = product?.Id ?? purchase.ProductId ?? "";
            var currency = product?.IsoCurrencyCode ?? "";
            float price = product != null ? (float)product.LocalizedPrice : 0f;
            // Seven significant digits, invariant: a comma-decimal device must not send "4,99".
            var revenue = price.ToString("G7", CultureInfo.InvariantCulture);

            ReadReceipt(purchase.Receipt, out var purchaseData, out var signature);

            var attribution = Engine.Current?.Services.Get<IAttributionService>();
            // Through decimal, so the attribution service gets 4.99 and not the float's 4.98999977.
            try { attribution?.TrackPurchase(productId, (double)(decimal)price, currency, purchaseData, signature); }
            catch (Exception e) { Log.Warning("LogEvents: attribution purchase failed: " + e.Message); }
            Log.Info("LogEvents: attribution purchase " + productId + " " + revenue + " " + currency);

            Send("PURCHASE", "CURRENCY", currency, "REVENUE", revenue);
            Log.Info("LogEvents: analytics PURCHASE " + currency + " " + revenue);
        }
        catch (Exception e)
        {
            // The type and message only: a receipt must never end up in the log.
            Log.Warning("LogEvents: purchase event not sent: " + e.GetType().Name);
        }
    }

    public static void SessionStart() { }

    public static void SessionEnd() { }

    // ---- Helpers ----

    private static StoreProduct? StoreProductOf(string? productId)
    {
        if (string.IsNullOrEmpty(productId)) return null;
        return Engine.Current?.Services.Get<IStoreService>()?.GetProduct(productId);
    }

    /// <summary>The purchase data and signature of a receipt; null for either when the receipt is missing or not readable.</summary>
    private static void ReadReceipt(string? receiptText, out string? purchaseData, out string? signature)
    {
        purchaseData = null;
        signature = null;
        // TryFromJson never logs, so nothing of a broken receipt is echoed anywhere.
        if (!Json.TryFromJson<Receipt>(receiptText, out var receipt)) return;
        if (!Json.TryFromJson<PayloadData>(receipt.Payload, out var payload)) return;
        purchaseData = payload.json;
        signature = payload.signature;
    }

    private static int DailyRewardsDay() => Prefs.GetInt(DailyRewardsDayKey, 1);

    private static void TrackPosition(int species)
    {
        for (int i = 0; i < purposeFishTypes.Length; i++)
            if (purposeFishTypes[i] == species) Track(PositionEvents[i]);
    }

    private static int ValueOf<TEnum>(TEnum value) where TEnum : struct, Enum =>
        Convert.ToInt32(value, CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Send(string name) => Send(name, null);

    private static void Send(string name, string key, string value) =>
        Send(name, new Dictionary<string, string>(1) { [key] = value });

    private static void Send(string name, string key1, string value1, string key2, string value2) =>
        Send(name, new Dictionary<string, string>(2) { [key1] = value1, [key2] = value2 });

    private static void Send(string name, Dictionary<string, string>? parameters)
    {
        try { Engine.Current?.Services.Get<IAnalyticsService>()?.LogEvent(name, parameters); }
        catch (Exception e) { Log.Warning("LogEvents: analytics event " + name + " failed: " + e.Message); }
    }

    private static void Track(string name)
    {
        try { Engine.Current?.Services.Get<IAttributionService>()?.TrackEvent(name); }
        catch (Exception e) { Log.Warning("LogEvents: attribution event " + name + " failed: " + e.Message); }
    }
}
