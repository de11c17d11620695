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

    static GameController() => Engine.RegisterStaticReset(() => isRetry = false);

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
}
