using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// Runs the arena as an open practice: shortly after the scene opens it starts play, fills the
/// arena with sparring rivals (species drawn from the level's spawn weights) and green pearls,
/// replaces every rival that dies and every pearl eaten, brings a beaten player back after a
/// moment, and crowns the three best scores.
/// </summary>
public class PracticeArena : Component
{
    public const string SparringFolder = "MiniGame/Fish/Sparring/";

    public int rivalCount = 10;
    public int pearlCount = 10;
    /// <summary>Real seconds from the scene's start to the start of play.</summary>
    public float startDelay = 0.8f;
    public float respawnDelay = 3f;
    /// <summary>Real seconds after which a beaten player is back in the practice.</summary>
    public float reviveDelay = 3f;
    /// <summary>Half-extents of the box rivals and pearls are placed in.</summary>
    public float placeX = 35f, placeY = 16f;
    public PlayerController? player;

    public readonly List<FishIO> rivals = new();
    private readonly List<FishIO> ranking = new(16);
    private static readonly List<Collider2D> s_near = new(16);
    private float nextRanking;
    private bool started;

    protected internal override void Start()
    {
        var topics = Arena.Topics;
        topics.AddObserver(ArenaTopics.ON_FISH_DIE, OnFishDie);
        topics.AddObserver(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL, OnPearlEaten);
        topics.AddObserver(ArenaTopics.ON_PLAYER_DIE, OnPlayerDie);
        Scheduler.After(startDelay, Begin, this, realTime: true);
    }

    protected internal override void OnDestroy()
    {
        var topics = Arena.Topics;
        topics.RemoveObserver(ArenaTopics.ON_FISH_DIE, OnFishDie);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL, OnPearlEaten);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_DIE, OnPlayerDie);
    }

    /// <summary>Starts play: the round's topic, the rivals with their start shields, the pearls.</summary>
    public void Begin()
    {
        if (started) return;
        started = true;
        var hub = Arena.Hub;
        if (hub != null) hub.gameState = GameState.PLAYING;
        Arena.Topics.Notify(ArenaTopics.ON_START_PLAY);
        for (int i = 0; i < rivalCount; i++) SpawnRival(atStart: true);
        for (int i = 0; i < pearlCount; i++) PlacePearl();
    }

    /// <summary>One rival of a species drawn by the level's spawn weights, at a free point, with a made-up name and country.</summary>
    public FishIO? SpawnRival(bool atStart)
    {
        var hub = Arena.Hub;
        var record = hub?.levelDatabase?.GetLevelObjetFor(DataManager.LevelPlayer);
        var entry = record?.PickFishSpawnData(Rng.Range(0, 100), respawn: !atStart);
        var rows = hub?.fishDatabase;
        var row = entry != null ? rows?.GetFishOObjectData(entry.id) : null;
        if (row == null && rows != null && rows.fishObjectDatas.Count > 0) row = rows.fishObjectDatas[Rng.Range(0, rows.fishObjectDatas.Count)];
        if (row == null) return null;
        var template = Resources.LoadTemplate(SparringFolder + row.fishType);
        if (template == null) return null;
        var fish = Instantiate(template, FreePoint(avoidView: !atStart)).GetComponent<FishIO>();
        if (fish == null) return null;
        if (atStart) fish.StartGame();
        fish.LoadProfile(RandomProfile(hub));
        rivals.Add(fish);
        return fish;
    }

    private static FishPlayerData RandomProfile(GameController? hub)
    {
        var names = hub?.lsNameTemplate;
        var countries = hub?.lsCountry;
        return new FishPlayerData
        {
            name = names != null && names.Count > 0 ? names[Rng.Range(0, names.Count)].Trim() : "Rival",
            countryCode = countries != null && countries.Count > 0 ? countries[Rng.Range(0, countries.Count)] : "",
        };
    }

    public void PlacePearl() => CreateManager.Instance?.CreateGreenPearl(FreePoint(avoidView: false));

    /// <summary>A point with no fish within 5 units, out of the player's view when asked, after a bounded search.</summary>
    public Vector3 FreePoint(bool avoidView)
    {
        var cam = Camera.Main;
        var p = Vector3.Zero;
        for (int tries = 0; tries < 40; tries++)
        {
            p = new Vector3(Rng.Range(-placeX, placeX), Rng.Range(-placeY, placeY), 0f);
            if (avoidView && cam != null && tries < 30)
            {
                var v = cam.WorldToViewportPoint(p);
                if (v.X >= 0f && v.X <= 1f && v.Y >= 0f && v.Y <= 1f) continue;
            }
            if (!FishNear(p)) return p;
        }
        return p;
    }

    private static bool FishNear(Vector3 p)
    {
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 5f, s_near);
        bool found = false;
        for (int i = 0; i < s_near.Count && !found; i++)
            found = s_near[i] != null && s_near[i].Tag == FishSkinIO.FishTag;
        s_near.Clear();
        return found;
    }

    private void OnFishDie(object? payload)
    {
        if (payload is FishIO fish) rivals.Remove(fish);
        Scheduler.After(respawnDelay, RespawnOne, this);
    }

    private void RespawnOne() => SpawnRival(atStart: false);

    // Practice has no revive offer: the player is simply back after a moment.
    private void OnPlayerDie(object? payload) => Scheduler.After(reviveDelay, RevivePlayer, this, realTime: true);

    private static void RevivePlayer() => Arena.Topics.Notify(ArenaTopics.ON_PLAYER_REVIVE);

    private void OnPearlEaten(object? payload) => Scheduler.After(Rng.Range(2, 5), PlacePearl, this, realTime: true);

    protected internal override void Update()
    {
        if (!started || Time.UnscaledTimeSinceStart < nextRanking) return;
        nextRanking = Time.UnscaledTimeSinceStart + 0.5f;
        ranking.Clear();
        if (player.IsAlive() && !player.IsDead) ranking.Add(player);
        for (int i = 0; i < rivals.Count; i++)
            if (rivals[i].IsAlive() && !rivals[i].IsDead) ranking.Add(rivals[i]);
        // best first; equal scores keep their order
        for (int i = 1; i < ranking.Count; i++)
        {
            var f = ranking[i];
            int j = i - 1;
            while (j >= 0 && ranking[j].point < f.point)
            {
                ranking[j + 1] = ranking[j];
                j--;
            }
            ranking[j + 1] = f;
        }
        for (int i = 0; i < ranking.Count; i++)
        {
            var crown = ranking[i].crowns;
            if (crown.IsAlive()) crown.SetActiveCrown(ranking[i].point > 0 ? i : int.MaxValue);
        }
    }
}
