/*
 * Checks how player settings and the unlock record pass between DataManager and the preference
 * store. Each test gets an empty in-memory store, installed as Prefs.Store, so it can compare what
 * the properties return with the raw text or number under each key. The unlock record has a
 * stricter path: GetUnlockData loads it or builds a default, the caller changes it, and
 * StringItemUnLock writes it back only if it came from such a load. Because this state is static,
 * the class belongs to the Engine collection, whose tests do not run in parallel with each other.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Hub;

[Collection("Engine")]
public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the engine fixture is set up before
    /// the store is installed.
    /// </summary>
    private readonly EngineFixture _f = new();
    private readonly MemoryKeyValueStore _store = new();

    public DataManagerTests() => Prefs.Store = _store;

    public void Dispose()
    {
        _f.Dispose();
        Prefs.Store = null!;
    }

    /// <summary>
    /// Row 0 is Horn and row 1 is Katana, and tests index them that way. Horn has to be present
    /// because the default unlock record takes its weapon from this table.
    /// </summary>
    private static WeaponDatabase Weapons() => new()
    {
        weaponObjectDatas =
        {
            new() { id = 1, weaponType = WeaponType.Horn, NameEn = "Horn" },
            new() { id = 3, weaponType = WeaponType.Katana, NameEn = "Katana" },
        },
    };

    [Fact]
    public void A_first_launch_reads_the_defaults()
    {
        Assert.Equal(1, DataManager.LevelPlayer);
        Assert.Equal(0, DataManager.TimePlay);
        Assert.Equal(0, DataManager.CountUnlockBoxShow);
        Assert.Equal("Player", DataManager.playerName);
        Assert.Equal(WeaponType.Horn, DataManager.currentWeapon);
        Assert.Equal(FishType.KoiFish, DataManager.currentSkinFish);
        // 2 is also the id of the first row in the shipped unlock table.
        Assert.Equal(2, DataManager.unlockIndex);
        Assert.Equal(0, DataManager.unlockProgressAmount);
        Assert.Equal(1, DataManager.currentPieceReward);
        Assert.True(DataManager.tutorial);
        Assert.Equal(0, DataManager.RemoveAds);
        Assert.True(DataManager.IsCanShowAds);
        Assert.Equal("", DataManager.Dataversion);
        Assert.Equal(-1, DataManager.CurrentRewardDailyLogin);
        Assert.Equal(0, DataManager.Gold);
        // No date is read above, because reading a missing date writes it back and would make this
        // count non-zero.
        Assert.Equal(0, _store.Count); // plain reads write nothing
    }

    /// <summary>
    /// Pairs each stored key with its getter. The getters are delegates so that the read happens
    /// inside the test, after its store is installed, and not while the cases are being listed.
    /// Keys do not always mirror the property name, as LAST_TIME_DAILY_LOGIN shows.
    /// </summary>
    public static TheoryData<string, Func<DateTime>> DateKeys => new()
    {
        { "LAST_TIME_SHOW_ADS_ADD_PIECE", () => DataManager.LastTimeShowAdsAddPiece },
        { "LAST_TIME_SHOW_ADS_REVIVE", () => DataManager.LastTimeShowAdsRevive },
        { "LAST_TIME_SHOW_ADS_UNLOCK_SKIN_ON_HOME", () => DataManager.LastTimeShowAdsUnLockSkinOnHome },
        { "LAST_TIME_SHOW_INTER_ADS", () => DataManager.LastTimeShowInterAds },
        { "LAST_TIME_DAILY_LOGIN", () => DataManager.LastTimeCheckInDailyLogin },
        { "LAST_TIME_SHOW_ADS", () => DataManager.LastTimeShowAds },
    };

    [Theory]
    [MemberData(nameof(DateKeys))]
    public void A_missing_date_reads_as_1970_utc_and_is_written_back(string key, Func<DateTime> read)
    {
        var flushes = _store.FlushCount;
        var value = read();
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), value);
        // This is DateTime.ToBinary for the epoch: 621355968000000000 ticks plus
        // 4611686018427387904, the bit that marks the value as UTC.
        Assert.Equal("5233041986427387904", _store.GetString(key));
        Assert.True(_store.FlushCount > flushes);
    }

    [Fact]
    public void Dates_keep_their_instant_and_compare_by_ticks()
    {
        // ToBinary stores a local time by its UTC instant, so the text depends on the machine's
        // time zone. The expected text is therefore computed, not written out as a number.
        var local = new DateTime(2026, 3, 14, 15, 9, 26, DateTimeKind.Local);
        DataManager.LastTimeShowAdsRevive = local;
        var text = _store.GetString("LAST_TIME_SHOW_ADS_REVIVE");
        Assert.Equal(local.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        Assert.Equal(local.Ticks, DataManager.LastTimeShowAdsRevive.Ticks);
        Assert.Equal(DateTimeKind.Local, DataManager.LastTimeShowAdsRevive.Kind);
    }

    /// <summary>
    /// Matching is case-sensitive and refuses numbers: "3" is Katana's value yet reads as Horn. The
    /// member sailfish really starts in lower case, so "Sailfish" misses and falls back to KoiFish.
    /// </summary>
    [Theory]
    [InlineData("CURRENT_WEAPON", "Katana", "Katana")]
    [InlineData("CURRENT_WEAPON", "katana", "Horn")]
    [InlineData("CURRENT_WEAPON", "3", "Horn")]
    [InlineData("CURRENT_SKIN", "sailfish", "sailfish")]
    [InlineData("CURRENT_SKIN", "Sailfish", "KoiFish")]
    [InlineData("CURRENT_SKIN", "NoSuchFish", "KoiFish")]
    public void Enumerations_are_stored_by_exact_member_name(string key, string stored, string expected)
    {
        _store.SetString(key, stored);
        var read = key == "CURRENT_WEAPON" ? DataManager.currentWeapon.ToString() : DataManager.currentSkinFish.ToString();
        Assert.Equal(expected, read);
        Assert.Equal(stored, _store.GetString(key)); // a bad name is not written back
    }

    [Fact]
    public void Setters_store_their_forms_and_flush_at_once()
    {
        // Five setters follow, and each must flush once, which gives the baseline plus 5 below.
        int flushes = _store.FlushCount;
        DataManager.currentWeapon = WeaponType.LegendKatana;
        DataManager.currentSkinFish = FishType.whiteSharkFish;
        DataManager.tutorial = false;
        DataManager.LevelPlayer = 4;
        DataManager.playerName = "Finn_99";
        Assert.Equal("LegendKatana", _store.GetString("CURRENT_WEAPON"));
        Assert.Equal("whiteSharkFish", _store.GetString("CURRENT_SKIN"));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, _store.GetInt("TUTORAIL", -1));
        Assert.Equal(4, _store.GetInt("LEVEL_PLAYER"));
        Assert.Equal("Finn_99", _store.GetString("PLAYER_NAME"));
        Assert.Equal(flushes + 5, _store.FlushCount);

        // A stored 2 reads as false, so the flag is not a plain non-zero test.
        _store.SetInt("TUTORAIL", 2);
        Assert.False(DataManager.tutorial);
    }

    [Theory]
    [InlineData("INDEX_UNLOCK")]
    [InlineData("UNLOCK_PROGRESS_AMOUNT")]
    [InlineData("CURRENT_PIECE_REWARD")]
    [InlineData("GOLD")]
    public void Clamped_values_store_zero_for_a_negative(string key)
    {
        // The last arm serves GOLD, so a new key added to the cases needs its own arm or it would
        // set Gold instead.
        Action<int> set = key switch
        {
            "INDEX_UNLOCK" => v => DataManager.unlockIndex = v,
            "UNLOCK_PROGRESS_AMOUNT" => v => DataManager.unlockProgressAmount = v,
            "CURRENT_PIECE_REWARD" => v => DataManager.currentPieceReward = v,
            _ => v => DataManager.Gold = v,
        };
        set(-3);
        // With 99 as the fallback, a 0 here proves that the clamped value was written and the key
        // is not merely absent.
        Assert.Equal(0, _store.GetInt(key, 99));
        set(7);
        Assert.Equal(7, _store.GetInt(key, 99));
    }

    [Fact]
    public void No_saved_record_gives_the_default_with_horn_and_writes_nothing_until_saved()
    {
        // The default record gets its one weapon, Horn, from the table passed in, and loading it
        // leaves the store untouched.
        var record = DataManager.GetUnlockData(Weapons());
        Assert.Empty(record.fishUnlocked);
        Assert.Empty(record.fishCanUnlocked);
        Assert.Empty(record.weaponCanUnlocked);
        Assert.Equal(WeaponType.Horn, Assert.Single(record.weaponUnlocked).weaponType);
        Assert.False(_store.HasKey("PLAYER_UNLOCK_DATA"));

        record.weaponCanUnlocked.Add(Weapons().weaponObjectDatas[1]);
        record.fishUnlocked.Add(new FishObjectData { id = 24, fishType = FishType.KoiFish, passiveType = new[] { PassiveType.Surge } });
        DataManager.StringItemUnLock(record);
        var json = _store.GetString("PLAYER_UNLOCK_DATA");

        // Keys in field order, enumerations as numbers, whole rows.
        Assert.Matches("^\\{\"fishUnlocked\":\\[.*\\],\"weaponUnlocked\":\\[.*\\],\"fishCanUnlocked\":\\[\\],\"weaponCanUnlocked\":\\[.*\\]\\}$", json);
        // Horn is written as its number, 2, together with its empty strings. Renumbering an
        // enumeration would therefore change what existing saves mean.
        Assert.Contains("{\"id\":1,\"weaponType\":2,\"weaponPrefabs\":\"\",\"icon\":\"\",\"des\":\"\",\"NameEn\":\"Horn\",\"NameJp\":\"\",\"NameKr\":\"\"}", json);
        Assert.Matches("\"id\":24,\"isNewFish\":false,\"fishType\":23,\"fishName\":\"\",\"prefab\":\"\",\"prefabAI\":\"\",\"headFish\":\"\",\"imageBorn\":\"\",\"icon\":\"\",\"moveSpeed\":0,\"passiveType\":\\[3\\],\"des\":\"\"", json);

        Engine.ResetStatics(); // as a new process: nothing read yet
        // Installed again after the reset, so the second load reads the text saved above.
        Prefs.Store = _store;
        var again = DataManager.GetUnlockData(Weapons());
        Assert.Equal(WeaponType.Katana, again.GetWeaponDataCanUnlock(WeaponType.Katana)!.weaponType);
        Assert.Equal(FishType.KoiFish, again.GetFishDataUnlock(FishType.KoiFish)!.fishType);
        Assert.NotSame(Weapons().weaponObjectDatas[1], again.weaponCanUnlocked[0]);
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_the_player_still_has_horn()
    {
        // A lone brace is cut-off JSON and cannot be parsed.
        _store.SetString("PLAYER_UNLOCK_DATA", "{");
        using var log = Log.Capture();
        var record = DataManager.GetUnlockData(Weapons());

        Assert.True(log.Contains("<color=red>JSON DATA_MISSIONS not correct</color>", LogLevel.Error));
        Assert.Equal(WeaponType.Horn, Assert.Single(record.weaponUnlocked).weaponType);
        // The bad text moves to a side key and the main key is removed, so a later save cannot
        // overwrite the only copy.
        Assert.Equal("{", _store.GetString(DataManager.UnreadableUnlockDataKey));
        Assert.False(_store.HasKey("PLAYER_UNLOCK_DATA"));

        // A second bad text later does not push the first one out.
        _store.SetString("PLAYER_UNLOCK_DATA", "[1,2]");
        // "[1,2]" is valid JSON but an array where an object is expected, so it counts as
        // unreadable too. The side key is taken, so the text goes under the same name with "_1"
        // added.
        DataManager.GetUnlockData(Weapons());
        Assert.Equal("{", _store.GetString(DataManager.UnreadableUnlockDataKey));
        Assert.Equal("[1,2]", _store.GetString(DataManager.UnreadableUnlockDataKey + "_1"));
    }

    [Fact]
    public void A_record_that_was_not_read_from_the_store_never_replaces_the_saved_one()
    {
        _store.SetString("PLAYER_UNLOCK_DATA", "{\"weaponUnlocked\":[{\"weaponType\":3}]}");
        using var log = Log.Capture();
        // Neither argument came from GetUnlockData, so both saves are refused and logged. Without
        // that rule, an empty record could wipe out the player's unlocks.
        DataManager.StringItemUnLock(new PlayerUnlockData());
        DataManager.StringItemUnLock(null);
        Assert.Equal("{\"weaponUnlocked\":[{\"weaponType\":3}]}", _store.GetString("PLAYER_UNLOCK_DATA"));
        Assert.True(log.Contains("not saved", LogLevel.Error));

        // Lists missing from the text come back empty; the read record may be saved.
        var read = DataManager.GetUnlockData(Weapons());
        Assert.Empty(read.fishUnlocked);
        Assert.Empty(read.weaponCanUnlocked);
        Assert.Equal(WeaponType.Katana, read.weaponUnlocked[0].weaponType);
        // This record came from a load, so it is accepted, and the list missing from the old text
        // is now written as an empty one.
        DataManager.StringItemUnLock(read);
        Assert.StartsWith("{\"fishUnlocked\":[]", _store.GetString("PLAYER_UNLOCK_DATA"));
    }

    [Fact]
    public void The_hub_supplies_the_weapon_table_and_the_record_to_save()
    {
        var hub = new GameObject("hub").AddComponent<GameController>();
        // Called without arguments, GetUnlockData takes the weapon table from the hub and
        // StringItemUnLock takes the record from it. Both fields must be set before the call that
        // reads them.
        hub.weaponDatabase = Weapons();
        hub.unlockData = DataManager.GetUnlockData();
        Assert.Equal(WeaponType.Horn, hub.unlockData.weaponUnlocked[0].weaponType);
        DataManager.StringItemUnLock();
        Assert.True(_store.HasKey("PLAYER_UNLOCK_DATA"));

        // Sets two separate keys to 1, and IsCanShowAds turns false.
        hub.RemoveAds();
        Assert.Equal(1, _store.GetInt("REMOVE_ADS"));
        Assert.Equal(1, _store.GetInt("vovav_isRemoveAds"));
        Assert.False(DataManager.IsCanShowAds);
    }

    [Fact]
    public void Claiming_rewards_only_acts_on_remove_ads()
    {
        new GameObject("hub").AddComponent<GameController>();
        var rewards = new RewardDatabase();
        rewards.Claim(TypeItem.Coin, 100, Reason.InApp, true);
        rewards.Claim(TypeItem.Gem, 100, Reason.InApp, true);
        rewards.Claim(TypeItem.Energy, 5, Reason.Ads, false);
        // Coins, gems and energy leave the store empty whatever the reason or the last argument.
        Assert.Equal(0, _store.Count);
        rewards.Claim(TypeItem.RemoveADS, 1, Reason.InApp, false);
        Assert.Equal(1, DataManager.RemoveAds);
    }

    [Fact]
    public void Removing_a_waiting_weapon_takes_one_copy()
    {
        var katana = Weapons().weaponObjectDatas[1];
        // The same row is listed twice, so removing by type must stop after the first match.
        var record = new PlayerUnlockData { weaponCanUnlocked = { katana, katana } };
        record.RemoveWeaponDataCanUnlock(WeaponType.Katana);
        Assert.Single(record.weaponCanUnlocked);
        // Removing a type that is not waiting changes nothing and does not throw.
        record.RemoveWeaponDataCanUnlock(WeaponType.Sword);
        record.RemoveFishDataCanUnlock(FishType.KoiFish);
        Assert.Single(record.weaponCanUnlocked);
        // Taking a weapon off the waiting list does not add it to the unlocked one.
        Assert.Null(record.GetWeaponDataUnlock(WeaponType.Katana));
    }
}
