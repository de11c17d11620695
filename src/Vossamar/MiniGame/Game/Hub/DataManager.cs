using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// Everything the mini-game keeps between launches, one property per saved key. Every setter writes
/// and flushes at once; getters read the store each time (nothing is cached).
/// </summary>
public static class DataManager
{
    public const string PLAYER_UNLOCK_DATA = "PLAYER_UNLOCK_DATA";
    public const string LEVEL_PLAYER = "LEVEL_PLAYER";
    public const string TIME_PLAY = "TIME_PLAY";
    public const string COUNT_UNLOCK_BOX_SHOW = "COUNT_UNLOCK_BOX_SHOW";
    public const string PLAYER_NAME = "PLAYER_NAME";
    public const string CURRENT_WEAPON = "CURRENT_WEAPON";
    public const string CURRENT_SKIN = "CURRENT_SKIN";
    public const string INDEX_UNLOCK = "INDEX_UNLOCK";
    public const string UNLOCK_PROGRESS_AMOUNT = "UNLOCK_PROGRESS_AMOUNT";
    public const string CURRENT_PIECE_REWARD = "CURRENT_PIECE_REWARD";
    public const string LAST_TIME_SHOW_ADS_ADD_PIECE = "LAST_TIME_SHOW_ADS_ADD_PIECE";
    public const string LAST_TIME_SHOW_ADS_REVIVE = "LAST_TIME_SHOW_ADS_REVIVE";
    public const string LAST_TIME_SHOW_ADS_UNLOCK_SKIN_ON_HOME = "LAST_TIME_SHOW_ADS_UNLOCK_SKIN_ON_HOME";
    public const string LAST_TIME_SHOW_INTER_ADS = "LAST_TIME_SHOW_INTER_ADS";
    public const string TUTORAIL = "TUTORAIL";
    public const string REMOVE_ADS = "REMOVE_ADS";
    public const string DATAVERSION = "DATAVERSION";
    public const string LAST_TIME_DAILY_LOGIN = "LAST_TIME_DAILY_LOGIN";
    public const string LAST_TIME_SHOW_ADS = "LAST_TIME_SHOW_ADS";
    public const string CURRENT_ID_DAILY_LOGIN = "CURRENT_ID_DAILY_LOGIN";
    public const string GOLD = "GOLD";

    /// <summary>Where an unlock record that could not be read is kept, so the player's unlocks are never lost.</summary>
    public const string UnreadableUnlockDataKey = "PLAYER_UNLOCK_DATA_UNREADABLE";

    /// <summary>The species played when none was chosen.</summary>
    public const FishType DefaultSkinFish = FishType.KoiFish;

    /// <summary>The aquarium's remove-ads flag, set together with the mini-game's.</summary>
    public const string AquariumRemoveAdsKey = "vovav_isRemoveAds";

    /// <summary>The stamp every cooldown counts from when nothing was saved: long past, so each has run out.</summary>
    public static readonly DateTime DefaultDate = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // The record this process read (or rebuilt) from the store; a save of any other record would
    // overwrite unlocks the player has but we never looked at.
    private static PlayerUnlockData? s_readRecord;

    static DataManager() => Engine.RegisterStaticReset(() => s_readRecord = null);

    // ---- unlock record ----

    /// <summary>Reads the unlock record, with the hub's weapon table for the default <see cref="WeaponType.Horn"/>.</summary>
    public static PlayerUnlockData GetUnlockData() => GetUnlockData(MonoSingleton<GameController>.instance?.weaponDatabase);

    /// <summary>
    /// Reads the unlock record. Absent or empty: the default record (empty lists and the Horn row),
    /// not written until the next save. Unreadable: the text is kept aside under
    /// <see cref="UnreadableUnlockDataKey"/>, the key is cleared and the default record with Horn is
    /// used, so a damaged save never leaves the player without a weapon nor destroys what was there.
    /// </summary>
    public static PlayerUnlockData GetUnlockData(WeaponDatabase? weapons)
    {
        var text = Prefs.GetString(PLAYER_UNLOCK_DATA, "");
        PlayerUnlockData record;
        if (string.IsNullOrEmpty(text))
        {
            record = DefaultUnlockData(weapons);
        }
        else if (Json.TryFromJson<PlayerUnlockData>(text, out var read))
        {
            read.FillMissingLists();
            record = read;
        }
        else
        {
            Log.Error("<color=red>JSON DATA_MISSIONS not correct</color>");
            var aside = SetAside(text);
            Log.Warning("Unreadable unlock record kept under \"" + aside + "\"; starting from the default record");
            Prefs.DeleteKey(PLAYER_UNLOCK_DATA);
            Prefs.Save();
            record = DefaultUnlockData(weapons);
        }
        s_readRecord = record;
        return record;
    }

    /// <summary>Saves the hub's unlock record and flushes.</summary>
    public static void StringItemUnLock() => StringItemUnLock(MonoSingleton<GameController>.instance?.unlockData);

    /// <summary>
    /// Saves <paramref name="record"/> and flushes; refused (with a log line) unless it is the record
    /// this process read from the store, so a stray record never replaces the player's unlocks.
    /// </summary>
    public static void StringItemUnLock(PlayerUnlockData? record)
    {
        if (record == null || !ReferenceEquals(record, s_readRecord))
        {
            Log.Error("Unlock record not saved: it is not the one read from the store");
            return;
        }
        Prefs.SetString(PLAYER_UNLOCK_DATA, Json.ToJson(record));
        Prefs.Save();
    }

    public static void SetString(string key, string value)
    {
        Prefs.SetString(key, value ?? "");
        Prefs.Save();
    }

    private static PlayerUnlockData DefaultUnlockData(WeaponDatabase? weapons)
    {
        var record = new PlayerUnlockData();
        var horn = weapons?.GetWeaponObjectData(WeaponType.Horn);
        if (horn != null) record.weaponUnlocked.Add(horn);
        else Log.Warning("The weapon table has no Horn row; the unlock record starts without a weapon");
        return record;
    }

    private static string SetAside(string text)
    {
        var key = UnreadableUnlockDataKey;
        for (int n = 1; Prefs.HasKey(key) && Prefs.GetString(key, "") != text; n++)
            key = UnreadableUnlockDataKey + "_" + n.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(key, text);
        return key;
    }

    // ---- plain values ----

    /// <summary>The player's mini-game level.</summary>
    public static int LevelPlayer
    {
        get => Prefs.GetInt(LEVEL_PLAYER, 1);
        set => SetInt(LEVEL_PLAYER, value);
    }

    /// <summary>Rounds started.</summary>
    public static int TimePlay
    {
        get => Prefs.GetInt(TIME_PLAY, 0);
        set => SetInt(TIME_PLAY, value);
    }

    /// <summary>Completed unlock entries still waiting for the player's decision.</summary>
    public static int CountUnlockBoxShow
    {
        get => Prefs.GetInt(COUNT_UNLOCK_BOX_SHOW, 0);
        set => SetInt(COUNT_UNLOCK_BOX_SHOW, value);
    }

    public static string playerName
    {
        get => Prefs.GetString(PLAYER_NAME, "Player");
        set => SetString(PLAYER_NAME, value);
    }

    public static WeaponType currentWeapon
    {
        get => ReadEnum(CURRENT_WEAPON, WeaponType.Horn);
        set => SetString(CURRENT_WEAPON, value.ToString());
    }

    public static FishType currentSkinFish
    {
        get => ReadEnum(CURRENT_SKIN, DefaultSkinFish);
        set => SetString(CURRENT_SKIN, value.ToString());
    }

    /// <summary>Id of the current unlock entry.</summary>
    public static int unlockIndex
    {
        get => Prefs.GetInt(INDEX_UNLOCK, 2);
        set => SetInt(INDEX_UNLOCK, Math.Max(0, value));
    }

    /// <summary>Pieces collected towards the current unlock entry.</summary>
    public static int unlockProgressAmount
    {
        get => Prefs.GetInt(UNLOCK_PROGRESS_AMOUNT, 0);
        set => SetInt(UNLOCK_PROGRESS_AMOUNT, Math.Max(0, value));
    }

    /// <summary>Pieces one rewarded add-piece video grants.</summary>
    public static int currentPieceReward
    {
        get => Prefs.GetInt(CURRENT_PIECE_REWARD, 1);
        set => SetInt(CURRENT_PIECE_REWARD, Math.Max(0, value));
    }

    public static DateTime LastTimeShowAdsAddPiece
    {
        get => ReadDate(LAST_TIME_SHOW_ADS_ADD_PIECE);
        set => WriteDate(LAST_TIME_SHOW_ADS_ADD_PIECE, value);
    }

    public static DateTime LastTimeShowAdsRevive
    {
        get => ReadDate(LAST_TIME_SHOW_ADS_REVIVE);
        set => WriteDate(LAST_TIME_SHOW_ADS_REVIVE, value);
    }

    public static DateTime LastTimeShowAdsUnLockSkinOnHome
    {
        get => ReadDate(LAST_TIME_SHOW_ADS_UNLOCK_SKIN_ON_HOME);
        set => WriteDate(LAST_TIME_SHOW_ADS_UNLOCK_SKIN_ON_HOME, value);
    }

    public static DateTime LastTimeShowInterAds
    {
        get => ReadDate(LAST_TIME_SHOW_INTER_ADS);
        set => WriteDate(LAST_TIME_SHOW_INTER_ADS, value);
    }

    /// <summary>The mini-game tutorial is still due (stored 1).</summary>
    public static bool tutorial
    {
        get => Prefs.GetInt(TUTORAIL, 1) == 1;
        set => SetInt(TUTORAIL, value ? 1 : 0);
    }

    /// <summary>The mini-game's own remove-ads flag.</summary>
    public static int RemoveAds
    {
        get => Prefs.GetInt(REMOVE_ADS, 0);
        set => SetInt(REMOVE_ADS, value);
    }

    public static bool IsCanShowAds => Prefs.GetInt(REMOVE_ADS, 0) == 0;

    public static string Dataversion
    {
        get => Prefs.GetString(DATAVERSION, "");
        set => SetString(DATAVERSION, value);
    }

    public static DateTime LastTimeCheckInDailyLogin
    {
        get => ReadDate(LAST_TIME_DAILY_LOGIN);
        set => WriteDate(LAST_TIME_DAILY_LOGIN, value);
    }

    public static DateTime LastTimeShowAds
    {
        get => ReadDate(LAST_TIME_SHOW_ADS);
        set => WriteDate(LAST_TIME_SHOW_ADS, value);
    }

    public static int CurrentRewardDailyLogin
    {
        get => Prefs.GetInt(CURRENT_ID_DAILY_LOGIN, -1);
        set => SetInt(CURRENT_ID_DAILY_LOGIN, value);
    }

    public static int Gold
    {
        get => Prefs.GetInt(GOLD, 0);
        set => SetInt(GOLD, Math.Max(0, value));
    }

    // ---- stored forms ----

    private static void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    private static T ReadEnum<T>(string key, T fallback) where T : struct, Enum
    {
        var text = Prefs.GetString(key, "");
        // Exact member names only: no numbers, no other casing.
        foreach (var name in Enum.GetNames<T>())
            if (string.Equals(name, text, StringComparison.Ordinal)) return Enum.Parse<T>(name);
        return fallback;
    }

    private static DateTime ReadDate(string key)
    {
        if (Prefs.HasKey(key)
            && long.TryParse(Prefs.GetString(key, ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary))
        {
            try { return DateTime.FromBinary(binary); }
            catch (ArgumentException) { }
        }
        // Missing (or not a date this layer wrote): the long-past default, written back.
        WriteDate(key, DefaultDate);
        return DefaultDate;
    }

    private static void WriteDate(string key, DateTime value)
    {
        Prefs.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }
}
