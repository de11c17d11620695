/*
 * Checks which events LogEvents sends, with which names and parameters, and whether they go to
 * analytics, to attribution or to both. The constructor boots a headless engine with an in-memory
 * analytics sink and a RecordingAttribution. Tests call the static LogEvents methods, then compare
 * the text from Sent and the lists the recorder kept. Game state reaches LogEvents through
 * LogEventsHooks or, where no hook is set, from Prefs.
 */
using System.Globalization;
using System.Text.Json;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Services;

/// <summary>
/// Shares its collection with AdsTests, so the two classes never run at the same time and cannot
/// disturb each other's static services and preferences.
/// </summary>
[Collection("Engine")]
public sealed class LogEventsTests : IDisposable
{
    /// <summary>Species by their catalogue values; NightFish stands for any species that is not tracked.</summary>
    public enum Species { ClownFish = 0, OnionFish = 8, ParadiseFish = 22, JadeFish = 34, NightFish = 50, caveCatFish = 79, Blowfish = 80, sailfish = 95 }

    /// <summary>
    /// Numbers follow the order of declaration, from 0 for NORMAL_FREE to 7 for SPECIAL_FREE, so
    /// inserting or moving a member changes the value passed to LogEvents.
    /// </summary>
    public enum Decoration
    {
        NORMAL_FREE, NORMAL_PAY, SPECIAL_ADD_OFFLINE, SPECIAL_REDUCE_GROW_TIME, SPECIAL_ADD_LEVEL_UP,
        SPECIAL_REDUCE_FISH_UPGRADE, SPECIAL_REDUCE_FISH_BUY, SPECIAL_FREE,
    }

    private readonly HeadlessHost _host;
    private readonly MemoryEventSink _analytics = new();
    private readonly RecordingAttribution _attribution = new();
    /// <summary>
    /// Captured as the instance is built, before a test body can switch the culture, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public LogEventsTests()
    {
        _host = new HeadlessHost(engine =>
        {
            engine.Services.Set<IAnalyticsService>(new DesktopAnalytics(_analytics));
            engine.Services.Set<IAttributionService>(_attribution);
            engine.Scenes.Register("Empty", _ => { });
        });
        _host.Boot("Empty");
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _host.Dispose();
    }

    /// <summary>The analytics events so far as "name(key=value,...)", separated by spaces.</summary>
    private string Sent()
    {
        // Two parameters give hc_total(hc=120,day=1), and no events give an empty string.
        // Parameters appear in the order the event lists them, so the expected strings pin that
        // order too.
        var parts = new List<string>();
        foreach (var e in _analytics.Events)
        {
            var ps = new List<string>();
            foreach (var kv in e.Parameters) ps.Add(kv.Key + "=" + kv.Value);
            parts.Add(e.Name + "(" + string.Join(",", ps) + ")");
        }
        return string.Join(" ", parts);
    }

    /// <summary>
    /// LevelUpTaken makes two calls: LevelAchieved sends level_achieved and game_end, and LevelUp
    /// adds level_up. Sessions expects an empty string because starting and ending a session sends
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("AdShownInterstitial", "ad_shown_interstitial()")]
    [InlineData("LevelUpTaken", "level_achieved(gameLevel=5) game_end() level_up()")]
    [InlineData("ShelfBought", "tank_bought(number=4)")]
    [InlineData("CrystalSpent", "hc_spent(diamondSpent=25)")]
    [InlineData("TotalCrystals", "hc_total(hc=120,day=1)")]
    [InlineData("TotalCrystalsOnDay4", "hc_total(hc=120,day=4)")]
    [InlineData("CrystalsDifference", "hc_difference(difference=20)")]
    [InlineData("CrystalsLost", "hc_difference(difference=-5)")]
    [InlineData("goIntoMiniGame", "Go_into_MiniGame()")]
    [InlineData("Win", "playMiniGameResult_win()")]
    [InlineData("Lose", "playMiniGameResult_lose()")]
    [InlineData("PlayMiniGamesGemGetEnergy", "PlayMiniGamesGemGetEnergy(diamondSpent=1500)")]
    [InlineData("PlayMiniGamesBattles", "PlayMiniGamesBattles()")]
    [InlineData("Sessions", "")]
    public void Each_operation_sends_its_events_with_invariant_numbers(string operation, string expected)
    {
        // A culture with a grouping separator and its own minus sign.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        // These three values come back as gameLevel=5, number=4 and hc=120 in the expected
        // strings.
        LogEventsHooks.Level = () => 5;
        LogEventsHooks.Tanks = () => 4;
        LogEventsHooks.Crystals = () => 120;

        switch (operation)
        {
            case "AdShownInterstitial": LogEvents.AdShownInterstitial(); break;
            case "LevelUpTaken": LogEvents.LevelAchieved(); LogEvents.LevelUp(); break;
            case "ShelfBought": LogEvents.ShelfBought(); break;
            case "CrystalSpent": LogEvents.CrystalSpent(25); break;
            case "TotalCrystals": LogEvents.TotalCrystals(); break;
            // Only this row stores a day; the plain TotalCrystals row relies on a missing key
            // counting as day 1.
            case "TotalCrystalsOnDay4": Prefs.SetInt(LogEvents.DailyRewardsDayKey, 4); LogEvents.TotalCrystals(); break;
            case "CrystalsDifference": LogEvents.CrystalsDifference(20); break;
            case "CrystalsLost": LogEvents.CrystalsDifference(-5); break;
            case "goIntoMiniGame": LogEvents.goIntoMiniGame(); break;
            case "Win": LogEvents.playMiniGameResult(true); break;
            case "Lose": LogEvents.playMiniGameResult(false); break;
            case "PlayMiniGamesGemGetEnergy": LogEvents.PlayMiniGamesGemGetEnergy(1500); break;
            case "PlayMiniGamesBattles": LogEvents.PlayMiniGamesBattles(); break;
            case "Sessions": LogEvents.SessionStart(); LogEvents.SessionEnd(); break;
            // Stops a misspelt row from passing silently: one that expects an empty string would
            // otherwise succeed without calling anything.
            default: throw new ArgumentOutOfRangeException(nameof(operation));
        }

        Assert.Equal(expected, Sent());
        Assert.Empty(_attribution.Events);
    }

    [Fact]
    public void Without_hooks_the_saved_state_is_reported()
    {
        // Only the level is stored, so hc=20 and day=1 are what LogEvents reports when nothing has
        // been saved.
        Prefs.SetInt("level", 7);
        LogEvents.LevelAchieved();
        LogEvents.TotalCrystals();
        Assert.Equal("level_achieved(gameLevel=7) game_end() hc_total(hc=20,day=1)", Sent());
    }

    /// <summary>
    /// The logged names follow no single pattern: FishAccelerate becomes fish_now_rewarded, while
    /// Revive becomes MiniGameRevive. That is why each one is spelled out.
    /// </summary>
    [Theory]
    [InlineData(AdRewardSource.OfflineEarnings, "offline_earning_triple_rewarded")]
    [InlineData(AdRewardSource.FishAccelerate, "fish_now_rewarded")]
    [InlineData(AdRewardSource.ReloadBoosters, "bonus_reset_rewarded")]
    [InlineData(AdRewardSource.LevelUp, "level_up_reward_triple_rewarded")]
    [InlineData(AdRewardSource.HalloweenEvent, "halloween_event")]
    [InlineData(AdRewardSource.SurpriseBox, "surprise_rewarded")]
    [InlineData(AdRewardSource.MiniGameAddPices, "MiniGameAddPices")]
    [InlineData(AdRewardSource.MIniGameUnlockWeapon, "MIniGameUnlockWeapon")]
    [InlineData(AdRewardSource.Revive, "MiniGameRevive")]
    [InlineData(AdRewardSource.WeaponUnlock, "MiniGameWeaponUnlock")]
    [InlineData(AdRewardSource.MiniGameEngeryGetAds, "MiniGameEngeryGetAds")]
    public void A_rewarded_video_is_logged_with_its_source(AdRewardSource source, string name)
    {
        LogEvents.AdShownRewarded(source);
        // The exact match also shows that no first-day mark follows when no first launch time is
        // known.
        Assert.Equal("Ads_reward_type(source=" + name + ")", Sent());
    }

    /// <summary>
    /// Where the first launch time comes from: the hook, the saved text, or nowhere.
    /// </summary>
    public enum FirstLaunch { Hook, Store, Never }

    /// <summary>
    /// The marks column lists the extra event of four videos in turn, so "1st,,3rd," means one on
    /// the first and third and none on the second and fourth. The first day covers 23.9 hours but
    /// not 25.
    /// </summary>
    [Theory]
    [InlineData(2.0, FirstLaunch.Hook, "1st,,3rd,", 4)]
    [InlineData(2.0, FirstLaunch.Store, "1st,,3rd,", 4)]
    [InlineData(23.9, FirstLaunch.Hook, "1st,,3rd,", 4)]
    [InlineData(25.0, FirstLaunch.Hook, ",,,", 0)]
    [InlineData(0.0, FirstLaunch.Never, ",,,", 0)]
    public void Rewarded_videos_of_the_first_day_mark_the_first_and_the_third(double hoursAgo, FirstLaunch from, string marks, int counted)
    {
        var firstLaunch = Clock.Now.AddHours(-hoursAgo);
        if (from == FirstLaunch.Hook) LogEventsHooks.FirstLaunchTime = () => firstLaunch;
        if (from == FirstLaunch.Store) Prefs.SetString("firstLaunchTime", DateText.ToText(firstLaunch));

        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            // Clearing each round makes index 0 and 1 refer to this video alone. The running count
            // is kept by LogEvents, so it survives.
            _analytics.Clear();
            LogEvents.AdShownRewarded(AdRewardSource.LevelUp);
            Assert.Equal("Ads_reward_type", _analytics.Events[0].Name);
            // A name such as 1st_rewarded is shortened to 1st; a video without an extra event adds
            // an empty entry.
            seen.Add(_analytics.Events.Count > 1 ? _analytics.Events[1].Name.Replace("_rewarded", "") : "");
            Assert.True(_analytics.Events.Count <= 2);
        }

        Assert.Equal(marks, string.Join(",", seen));
        // The second and fourth videos are counted although they send no mark. Outside the first
        // day nothing is counted, and the same number must be found in the preferences.
        Assert.Equal(counted, LogEvents.loggedRewared_count);
        Assert.Equal(counted, Prefs.GetInt(LogEvents.RewardedCountKey, 0));
    }

    /// <summary>
    /// NightFish and Blowfish still reach analytics but send nothing to attribution. Blowfish is
    /// worth its row because finishing that species does send an event there.
    /// </summary>
    [Theory]
    [InlineData(Species.ClownFish, "fishPurposeTypeAsia0")]
    [InlineData(Species.ParadiseFish, "fishPurposeTypeAsia1")]
    [InlineData(Species.caveCatFish, "fishPurposeTypeAsia2")]
    [InlineData(Species.sailfish, "fishPurposeTypeAsia3")]
    [InlineData(Species.JadeFish, "fishPurposeTypeAsia4")]
    [InlineData(Species.NightFish, "")]
    [InlineData(Species.Blowfish, "")]
    public void A_hatching_is_logged_by_species_name_and_five_species_go_to_attribution(Species species, string attribution)
    {
        LogEvents.FishFished(species);

        // The type is the enum member's own name with its casing kept, as in caveCatFish.
        Assert.Equal("fish_fished(type=" + species + ")", Sent());
        Assert.Equal(attribution, string.Join(",", _attribution.Events));
    }

    /// <summary>
    /// Species fall into four groups: ParadiseFish and sailfish send both events, OnionFish and
    /// Blowfish only a finished event, JadeFish only the purpose event, and NightFish neither. The
    /// finished names have their own spelling, so sailfish gives SailFish_finished.
    /// </summary>
    [Theory]
    [InlineData(Species.ParadiseFish, "ParadiseFish_finished,fishPurposeTypeAsia1")]
    [InlineData(Species.sailfish, "SailFish_finished,fishPurposeTypeAsia3")]
    [InlineData(Species.OnionFish, "OnionFish_finished")]
    [InlineData(Species.Blowfish, "BlowFish_finished")]
    [InlineData(Species.JadeFish, "fishPurposeTypeAsia4")]
    [InlineData(Species.NightFish, "")]
    public void A_finished_species_goes_to_attribution_only(Species species, string attribution)
    {
        LogEvents.FishPurposeFinished(species);

        Assert.Equal("", Sent());
        Assert.Equal(attribution, string.Join(",", _attribution.Events));
    }

    /// <summary>
    /// A decoration without a special name is still logged, with an empty type.
    /// </summary>
    [Theory]
    [InlineData(Decoration.SPECIAL_ADD_OFFLINE, "Ship")]
    [InlineData(Decoration.SPECIAL_REDUCE_GROW_TIME, "House")]
    [InlineData(Decoration.SPECIAL_ADD_LEVEL_UP, "Bridge")]
    [InlineData(Decoration.SPECIAL_REDUCE_FISH_UPGRADE, "TreasureBox")]
    [InlineData(Decoration.SPECIAL_REDUCE_FISH_BUY, "Shell")]
    [InlineData(Decoration.NORMAL_FREE, "")]
    public void A_special_decoration_is_logged_by_its_name(Decoration type, string name)
    {
        LogEvents.DecorationFished(type);
        Assert.Equal("decoration_get(type=" + name + ")", Sent());
    }

    /// <summary>
    /// Packs outside 0 to 5 do not go silent: one event with an empty name is sent, which Sent
    /// renders as "()" and not as an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "bought_bubble_of_coins")]
    [InlineData(1, "bought_shoot_of_coins")]
    [InlineData(2, "bought_jar_of_coins")]
    [InlineData(3, "bought_bottle_of_coins")]
    [InlineData(4, "bought_tanks_of_coins")]
    [InlineData(5, "bought_coins_truck")]
    [InlineData(6, "")]
    [InlineData(-1, "")]
    public void A_coin_pack_is_logged_by_the_name_of_its_row(int pack, string name)
    {
        LogEvents.BuyCoinsPack(pack);
        Assert.Equal(name + "()", Sent());
    }

    [Fact]
    public void The_remembered_draw_flag_reads_and_writes_its_key()
    {
        Assert.False(LogEvents.trackRandomize);
        LogEvents.trackRandomize = true;
        Assert.Equal(1, Prefs.GetInt(LogEvents.TrackRandomizeKey, -1));
        // Only a stored 1 reads as true; another non-zero number such as 2 reads as false.
        Prefs.SetInt(LogEvents.TrackRandomizeKey, 2);
        Assert.False(LogEvents.trackRandomize);
    }

    private static StoreProduct Product(decimal price) =>
        new() { Id = "crystals_pack", LocalizedPrice = price, IsoCurrencyCode = "EUR" };

    [Theory]
    [InlineData(4.99, "4.99")]
    [InlineData(1234.5, "1234.5")]
    [InlineData(0.1, "0.1")]
    [InlineData(99999.99, "99999.99")]
    public void A_purchase_sends_its_revenue_invariant_and_its_receipt_only_to_attribution(double price, string revenue)
    {
        // German formatting would write 4.99 as 4,99, so the expected dot proves that the culture
        // is ignored.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Attribute arguments cannot be decimal, so the price arrives as a double. The cast rounds
        // to about 15 significant digits, which turns 4.99 into exactly 4.99.
        var product = Product((decimal)price);
        var receipt = StoreLedger.MakeReceipt("TestStore", product, "GPA.42");
        // The receipt is JSON whose Payload is a string holding more JSON, hence the two parses.
        // The inner object carries the purchase data and its signature.
        using var payload = JsonDocument.Parse(JsonDocument.Parse(receipt).RootElement.GetProperty("Payload").GetString()!);
        var purchaseData = payload.RootElement.GetProperty("json").GetString()!;
        var signature = payload.RootElement.GetProperty("signature").GetString()!;

        using var log = Log.Capture();
        LogEvents.Purchased(new PurchaseResult { Outcome = PurchaseOutcome.Purchased, ProductId = product.Id, Product = product, Receipt = receipt });

        Assert.Equal("PURCHASE(CURRENCY=EUR,REVENUE=" + revenue + ")", Sent());
        var sent = Assert.Single(_attribution.Purchases);
        // Attribution gets the inner purchase data and the signature as separate values, not the
        // whole receipt.
        Assert.Equal(("crystals_pack", price, "EUR", purchaseData, signature), sent);
        // Neither the signature nor the order number given to MakeReceipt may turn up in the log.
        foreach (var line in log.Lines)
        {
            Assert.DoesNotContain(signature, line);
            Assert.DoesNotContain("GPA.42", line);
        }
    }

    /// <summary>
    /// The rows break the receipt at different depths: absent, empty, not JSON, a Payload string
    /// that is not JSON, and a Payload that is an object instead of a string.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("secret-garbage{")]
    [InlineData("{\"Store\":\"S\",\"TransactionID\":\"T\",\"Payload\":\"secret-not-json\"}")]
    [InlineData("{\"Store\":\"S\",\"Payload\":{\"json\":\"secret\"}}")]
    public void A_missing_or_broken_receipt_still_sends_the_purchase_and_echoes_nothing(string? receipt)
    {
        using var log = Log.Capture();

        LogEvents.Purchased(new PurchaseResult { Outcome = PurchaseOutcome.Purchased, ProductId = "crystals_pack", Product = Product(1.99m), Receipt = receipt });

        Assert.Equal("PURCHASE(CURRENCY=EUR,REVENUE=1.99)", Sent());
        var sent = Assert.Single(_attribution.Purchases);
        // The sale is still reported with its price and currency; only the receipt and signature
        // become null.
        Assert.Equal(("crystals_pack", 1.99, "EUR", (string?)null, (string?)null), sent);
        // The malformed rows contain the word "secret", so finding it in a log line would mean
        // that receipt text was echoed, for instance through a parser's error message.
        Assert.DoesNotContain(log.Lines, l => l.Contains("secret", StringComparison.Ordinal));
    }
}
