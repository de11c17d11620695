using System.Collections;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// The mini-game's hub, kept across scene loads: where every arena component finds the tables, the
/// audio manager, the round state, the rival names and countries and the player's unlock record.
/// The scene that creates it sets the tables and the audio manager.
/// </summary>
public class GameController : MonoSingleton<GameController>
{
    public GameState gameState;
    public MusicManager? musicManager;
    /// <summary>Set by the end box's retry before it reloads the arena, so the next round starts at once.</summary>
    public static bool isRetry;
    public bool isWin;
    public RewardDatabase? rewardDatabase;
    public PassiveDatabase? passiveDatabase;
    public FishDatabase? fishDatabase;
    public LevelDatabase? levelDatabase;
    public WeaponDatabase? weaponDatabase;
    public FishAIDatabase? fishAIDatabase;
    public UnlockDatabase? unlockDatabase;
    public SoundData? soundData;
    public List<string> lsCountry = new();
    public List<string> lsNameTemplate = new();
    public PlayerUnlockData? unlockData;
    public SceneLoadOperation? pendingLoad;

    // A copy made by a later load of the start scene: it removes itself and does nothing else.
    private bool isDuplicate;

    static GameController() => Engine.RegisterStaticReset(() => isRetry = false);

    protected internal override void Awake()
    {
        var existing = instance;
        if (existing != this && existing.IsAlive())
        {
            Log.Error("Another instance of " + typeof(GameController).FullName + " is already exist! Destroying self...");
            isDuplicate = true;
            Destroy(GameObject);
            return;
        }
        // A hub made on demand (a scene entered without the start scene) has nobody to hand it the
        // tables; it reads them itself.
        FillMissingTables();
        unlockData = DataManager.GetUnlockData(weaponDatabase);
        DontDestroyOnLoad(GameObject);
    }

    protected internal override void Start()
    {
        if (isDuplicate) return;
        RebuildFishUnlocks();
        gameState = GameState.NORMAL;
        GetCountryCode();
        GetPlayerName();
        isWin = false;
        // From here on the mini-game's log lines are no longer shown (the log file still keeps them).
        Log.ConsoleEnabled = false;
    }

    /// <summary>
    /// The unlocked species are exactly the table rows of the species the player owns in the
    /// aquarium at level 1 or more, each once, in the order the owned fish are first met.
    /// </summary>
    public void RebuildFishUnlocks()
    {
        if (unlockData == null) return;
        unlockData.fishUnlocked.Clear();
        var owned = Main.fishs?.list;
        var rows = fishDatabase?.fishObjectDatas;
        if (owned == null || rows == null) return;
        for (int f = 0; f < owned.Count; f++)
        {
            var fish = owned[f];
            if (fish?.info == null || fish.level <= 0) continue;
            for (int i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                if (row == null || row.fishType != fish.info.type) continue;
                if (!unlockData.fishUnlocked.Contains(row)) unlockData.fishUnlocked.Add(row);
            }
        }
    }

    /// <summary>Replaces <see cref="lsCountry"/> with the codes of the "country" text: trimmed, lower-cased, empty pieces kept.</summary>
    public void GetCountryCode()
    {
        lsCountry = ParseCountries(Resources.LoadText(MiniGameTables.CountryPath));
        Log.Info("=== Done GetCountryCode();");
    }

    /// <summary>Replaces <see cref="lsNameTemplate"/> with the names of the "PlayerName" text, each exactly as written.</summary>
    public void GetPlayerName()
    {
        lsNameTemplate = ParseNames(Resources.LoadText(MiniGameTables.PlayerNamePath));
        Log.Info("=== Done GetPlayerName();");
    }

    /// <summary>Pieces split on line feeds, then commas; carriage returns become spaces, ends are trimmed, letters lowered.</summary>
    public static List<string> ParseCountries(string? text)
    {
        var list = new List<string>();
        foreach (var piece in Pieces(text)) list.Add(piece.Replace('\r', ' ').Trim().ToLowerInvariant());
        return list;
    }

    /// <summary>Pieces split on line feeds, then commas, taken as they are.</summary>
    public static List<string> ParseNames(string? text) => new(Pieces(text));

    private static IEnumerable<string> Pieces(string? text)
    {
        if (text == null)
        {
            Log.Warning("Rival text missing; the list stays empty");
            yield break;
        }
        foreach (var line in text.Split('\n'))
            foreach (var piece in line.Split(','))
                yield return piece;
    }

    /// <summary>
    /// Sets the mini-game's remove-ads flag, and the aquarium's with it, so a purchase made in either
    /// game removes ads in both.
    /// </summary>
    public void RemoveAds()
    {
        DataManager.RemoveAds = 1;
        Prefs.SetInt(DataManager.AquariumRemoveAdsKey, 1);
        Prefs.Save();
    }

    /// <summary>Loads <paramref name="sceneName"/> in the background, holds it at 0.9 and then lets it in.</summary>
    public IEnumerator IELoadScene(string sceneName)
    {
        pendingLoad = SceneManager.LoadSceneAsync(sceneName);
        if (pendingLoad == null) yield break;
        pendingLoad.AllowSceneActivation = false;
        while (pendingLoad.Progress < 0.9f) yield return null;
        pendingLoad.AllowSceneActivation = true;
    }

    /// <summary>Walks the country list and checks that every code has a flag picture, a quarter second apart.</summary>
    public IEnumerator ABCD()
    {
        var text = Resources.LoadText(MiniGameTables.CountryPath) ?? "";
        Log.Info(text);
        var pieces = new List<string>();
        foreach (var piece in Pieces(text)) pieces.Add(piece.Replace('\r', ' '));
        for (int i = 0; i < pieces.Count; i++)
        {
            yield return new WaitSeconds(0.25f);
            var picture = PictureResources.Load("flags/" + pieces[i].Trim().ToLowerInvariant());
            if (picture != null) yield return null;
            else Log.Error(pieces[i]);
        }
        Log.Info("Doneeeeee");
    }

    private void FillMissingTables()
    {
        rewardDatabase ??= MiniGameTables.Rewards;
        passiveDatabase ??= MiniGameTables.Passives;
        fishDatabase ??= MiniGameTables.Fish;
        levelDatabase ??= MiniGameTables.Levels;
        weaponDatabase ??= MiniGameTables.Weapons;
        fishAIDatabase ??= MiniGameTables.FishAI;
        unlockDatabase ??= MiniGameTables.Unlocks;
        soundData ??= MiniGameTables.Sounds;
    }
}
