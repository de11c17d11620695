/*
 * Turns JSON texts from the resource folder into the arena's table objects and keeps them in
 * static fields until the engine's static reset. The plain table properties load on first read
 * through Load, which fetches the text and passes it to Parse; AssignTo reads several of them to
 * fill a hub. Sounds take their own path: LoadSounds fills the clip slots and both music clips in
 * one pass, and a set s_sounds marks that pass as done. Reset empties the caches, so the next read
 * loads again.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// Loads the arena's tables from the resource folder, once per process, for the scene that makes
/// the hub to hand over. A missing or unreadable file is logged and gives an empty table, so the
/// game runs on with what the callers' own fall-backs make of it.
/// </summary>
public static class MiniGameTables
{
    /// <summary>
    /// Joined at compile time: FishPath becomes MiniGame/FishDatabase, with no file extension.
    /// </summary>
    public const string Folder = "MiniGame/";
    public const string FishPath = Folder + "FishDatabase";
    public const string WeaponPath = Folder + "WeaponDatabase";
    public const string WeaponShapePath = Folder + "WeaponShapes";
    public const string PassivePath = Folder + "PassiveDatabase";
    public const string LevelPath = Folder + "LevelDatabase";
    public const string FishAIPath = Folder + "FishAIDatabase";
    public const string UnlockPath = Folder + "UnlockDatabase";
    public const string RewardPath = Folder + "RewardDatabase";
    public const string SoundPath = Folder + "SoundData";
    /// <summary>Rival country codes, separated by commas and line feeds.</summary>
    public const string CountryPath = Folder + "country";
    /// <summary>Rival names, separated by commas and line feeds.</summary>
    public const string PlayerNamePath = Folder + "PlayerName";

    /// <summary>
    /// The table classes keep their data in public fields, which the serializer ignores unless
    /// IncludeFields is set; without it the tables would come back empty and no error would show.
    /// Names match by exact case, so a JSON key must be spelled like its field.
    /// </summary>
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        // Hand-written tables name their enumerations; numbers are read too.
        Converters = { new JsonStringEnumConverter(allowIntegerValues: true) },
    };

    /// <summary>
    /// Null means not loaded yet. An empty table standing in for a missing file is not null, so the
    /// failure is logged once and the file is not tried again until Reset.
    /// </summary>
    private static FishDatabase? s_fish;
    private static WeaponDatabase? s_weapons;
    private static WeaponShapeDatabase? s_weaponShapes;
    private static PassiveDatabase? s_passives;
    private static LevelDatabase? s_levels;
    private static FishAIDatabase? s_fishAI;
    private static UnlockDatabase? s_unlocks;
    private static RewardDatabase? s_rewards;
    private static SoundData? s_sounds;
    /// <summary>
    /// A null here can also mean that no music was found, so the getters test s_sounds instead of
    /// these.
    /// </summary>
    private static AudioClip? s_bgMusic, s_inGameMusic;

    /// <summary>
    /// Runs before the first use of a static field or method of this class, so Reset is registered
    /// before a cache can be filled.
    /// </summary>
    static MiniGameTables() => Engine.RegisterStaticReset(Reset);

    public static FishDatabase Fish => s_fish ??= Load<FishDatabase>(FishPath);
    public static WeaponDatabase Weapons => s_weapons ??= Load<WeaponDatabase>(WeaponPath);
    public static WeaponShapeDatabase WeaponShapes => s_weaponShapes ??= Load<WeaponShapeDatabase>(WeaponShapePath);
    public static PassiveDatabase Passives => s_passives ??= Load<PassiveDatabase>(PassivePath);
    public static LevelDatabase Levels => s_levels ??= Load<LevelDatabase>(LevelPath);
    public static FishAIDatabase FishAI => s_fishAI ??= Load<FishAIDatabase>(FishAIPath);
    public static UnlockDatabase Unlocks => s_unlocks ??= Load<UnlockDatabase>(UnlockPath);
    public static RewardDatabase Rewards => s_rewards ??= Load<RewardDatabase>(RewardPath);

    public static SoundData Sounds
    {
        get
        {
            if (s_sounds == null) LoadSounds();
            return s_sounds!;
        }
    }

    /// <summary>Background music of the arena's audio manager.</summary>
    public static AudioClip? BGMusic
    {
        get { if (s_sounds == null) LoadSounds(); return s_bgMusic; }
    }

    /// <summary>Combat music of the arena's audio manager.</summary>
    public static AudioClip? InGameMusic
    {
        get { if (s_sounds == null) LoadSounds(); return s_inGameMusic; }
    }

    /// <summary>Hands every table to the hub, as its scene sets them.</summary>
    public static void AssignTo(GameController hub)
    {
        // The hub receives the cached objects themselves, so a change made through the hub shows
        // in these properties too. After a Reset it keeps the old tables until this is called
        // again.
        if (hub == null) return;
        hub.rewardDatabase = Rewards;
        hub.passiveDatabase = Passives;
        hub.fishDatabase = Fish;
        hub.levelDatabase = Levels;
        hub.weaponDatabase = Weapons;
        hub.fishAIDatabase = FishAI;
        hub.unlockDatabase = Unlocks;
        hub.soundData = Sounds;
    }

    /// <summary>Reads one table from <paramref name="text"/>; null when it is not readable as <typeparamref name="T"/>.</summary>
    public static T? Parse<T>(string? text) where T : class
    {
        // Blank text gives null without a log line here; Load and LoadSounds report it.
        if (string.IsNullOrWhiteSpace(text)) return null;
        // Only failures of the text or its mapping to T become null; other exceptions reach the
        // caller. The JSON literal null also gives null, without the warning.
        try { return JsonSerializer.Deserialize<T>(text, s_options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning("Table " + typeof(T).Name + " unreadable: " + e.Message);
            return null;
        }
    }

    private static T Load<T>(string path) where T : class, new()
    {
        var text = Resources.LoadText(path);
        if (text == null)
        {
            Log.Error("Table '" + path + "' is missing; using an empty " + typeof(T).Name);
            return new T();
        }
        // A malformed text logs twice: the parser's message from Parse, then the path here.
        var table = Parse<T>(text);
        if (table == null)
        {
            Log.Error("Table '" + path + "' is unreadable; using an empty " + typeof(T).Name);
            return new T();
        }
        return table;
    }

    /// <summary>
    /// Shape of the sound file: clips maps a SoundData field name to a clip name, and music maps a
    /// track key to a clip name.
    /// </summary>
    private sealed class SoundFile
    {
        public Dictionary<string, string>? clips { get; set; }
        public Dictionary<string, string>? music { get; set; }
    }

    private static void LoadSounds()
    {
        var sounds = new SoundData();
        var file = Parse<SoundFile>(Resources.LoadText(SoundPath));
        // Loading goes on with empty slots, so Sounds still returns an object.
        if (file == null) Log.Error("Table '" + SoundPath + "' is missing or unreadable; the arena plays no clips");
        if (file?.clips != null)
        {
            foreach (var (field, clipName) in file.clips)
            {
                // The key must equal a public SoundData field name, case included. An unknown key,
                // or a field of another type, is skipped with a warning and the remaining clips
                // still load.
                var f = typeof(SoundData).GetField(field, BindingFlags.Public | BindingFlags.Instance);
                if (f == null || f.FieldType != typeof(AudioClip)) { Log.Warning("Sound table: no clip slot named '" + field + "'"); continue; }
                f.SetValue(sounds, ArenaClips.Get(clipName));
            }
        }
        // Set to null first because the lookups below are skipped when the file or its music
        // section is absent.
        string? bg = null, combat = null;
        file?.music?.TryGetValue("BGMusic", out bg);
        file?.music?.TryGetValue("InGameMusic", out combat);
        s_bgMusic = ArenaClips.Get(bg);
        s_inGameMusic = ArenaClips.Get(combat);
        // Assigned last: if an exception ends the pass earlier, s_sounds stays null and the next
        // read tries again.
        s_sounds = sounds;
    }

    private static void Reset()
    {
        // The music fields are cleared together with s_sounds, since LoadSounds refills all three.
        s_fish = null; s_weapons = null; s_weaponShapes = null; s_passives = null; s_levels = null;
        s_fishAI = null; s_unlocks = null; s_rewards = null; s_sounds = null; s_bgMusic = null; s_inGameMusic = null;
    }
}
