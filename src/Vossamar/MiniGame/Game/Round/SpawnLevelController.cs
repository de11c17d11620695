using System.Collections;
using System.Numerics;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Store;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// Populates the arena: the ten rival profiles of the matchmaking, the player's fish, ten rivals and
/// ten green pearls at the round start, a replacement (grown by the time left) for every rival that
/// dies, a new pearl for every one eaten, and the list of all fish sorted by points.
/// </summary>
public class SpawnLevelController : SingletonCorvier<SpawnLevelController>
{
    /// <summary>Half-width and half-height of the spawn box around the arena's centre.</summary>
    public static float limit_x = 19f;
    public static float limit_y = 9f;

    public const int RivalCount = 10;
    public const int PearlCount = 10;
    /// <summary>Names and codes drawn for one round: one more than the rivals.</summary>
    public const int DrawCount = 11;
    public const string RemoveAdsProduct = "com.tulvane.io.removeads";
    /// <summary>What a fish's collider is tagged with for the spawn search.</summary>
    public const string FishIOTag = "FishIO";
    public const float FreeRadius = 5f;
    /// <summary>Draws of the free point search before it settles for the best point it saw.</summary>
    public const int FreePointTries = 64;

    public float delaySpawn = 3f;
    public List<FishIO> rivals = new();
    public List<FishPlayerData> lsFishPlayerData = new();
    public List<FishIO> allFish = new();
    public List<GameObject> greenPearls = new();

    private static readonly List<Collider2D> s_near = new(32);

    protected internal override void Start()
    {
        var record = LevelRecord();
        if (record != null) delaySpawn = record.spawnDelay;
        PaymentHelper.Instance?.InitProducts(new List<string> { RemoveAdsProduct }, new List<string>(), OnProductsReady);
        var topics = Arena.Topics;
        topics.AddObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.AddObserver(ArenaTopics.ON_FISH_DIE, OnFishDie);
        topics.AddObserver(ArenaTopics.ON_FISH_CHANGE_POINT, SortFish);
        topics.AddObserver(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL, PickUpGreenPearl);
    }

    protected internal override void OnDestroy()
    {
        var topics = Arena.Topics;
        topics.RemoveObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.RemoveObserver(ArenaTopics.ON_FISH_DIE, OnFishDie);
        topics.RemoveObserver(ArenaTopics.ON_FISH_CHANGE_POINT, SortFish);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL, PickUpGreenPearl);
    }

    private void OnProductsReady(bool ok) { }

    /// <summary>The level record of the saved player level, or null without a level table.</summary>
    public static LevelObjet? LevelRecord() => Arena.Hub?.levelDatabase?.GetLevelObjetFor(DataManager.LevelPlayer);

    // ---- profiles ----

    /// <summary>Eleven names drawn from the hub's list, repeats allowed; empty texts when the list is empty.</summary>
    public List<string> GetRandomName() => Draw(Arena.Hub?.lsNameTemplate);

    /// <summary>Eleven country codes drawn from the hub's list, like <see cref="GetRandomName"/>.</summary>
    public List<string> GetRandomCountry() => Draw(Arena.Hub?.lsCountry);

    // Every entry may be drawn, the last one included, and an empty list gives empty texts rather
    // than a failure, so a round always gets its ten profiles.
    private static List<string> Draw(List<string>? source)
    {
        var drawn = new List<string>(DrawCount);
        int count = source?.Count ?? 0;
        for (int i = 0; i < DrawCount; i++)
            drawn.Add(count > 0 ? source![Rng.Range(0, count)] ?? "" : "");
        return drawn;
    }

    /// <summary>Replaces <see cref="lsFishPlayerData"/> with ten new profiles (name i with code i).</summary>
    public void GetFishPlayerData()
    {
        lsFishPlayerData = new List<FishPlayerData>(RivalCount);
        var names = GetRandomName();
        var codes = GetRandomCountry();
        for (int i = 0; i < RivalCount; i++)
        {
            lsFishPlayerData.Add(new FishPlayerData
            {
                name = names[Math.Min(i, names.Count - 1)],
                countryCode = codes[Math.Min(i, codes.Count - 1)],
            });
        }
    }

    /// <summary>One new profile, its name and code each picked from a fresh draw.</summary>
    public FishPlayerData GetOneFishPlayerData()
    {
        var names = GetRandomName();
        var codes = GetRandomCountry();
        return new FishPlayerData
        {
            name = names[Rng.Range(0, DrawCount)],
            countryCode = codes[Rng.Range(0, DrawCount)],
        };
    }

    /// <summary>A rival drawn uniformly from the living ones (possibly the caller); null when none lives.</summary>
    public FishIO? GetRandomFish()
    {
        if (rivals.Count == 0) return null;
        return rivals[Rng.Range(0, rivals.Count)];
    }

    // ---- the round ----

    public void OnStartPlay(object? payload)
    {
        // After the post has reached everyone: the player's fish must have come into play first.
        Scheduler.After(0f, StartSpawn, this);
    }

    private void StartSpawn()
    {
        var player = EngineObject.FindObjectOfType<PlayerController>();
        if (player.IsAlive()) allFish.Add(player);
        var record = LevelRecord();
        for (int i = 0; i < RivalCount; i++)
        {
            int roll = Rng.Range(0, 100);
            var rival = CreateRival(record?.PickFishSpawnData(roll, respawn: false), FindFreePoint());
            if (rival == null) continue;
            rival.StartGame();
            rivals.Add(rival);
            allFish.Add(rival);
            rival.LoadProfile(i < lsFishPlayerData.Count ? lsFishPlayerData[i] : null);
        }
        for (int i = 0; i < PearlCount; i++) AddGreenPearl();
    }

    /// <summary>A rival of the entry's species at the point, unrotated; null when the species or its template is missing.</summary>
    public FishIO? CreateRival(FishSpawnData? entry, Vector3 point)
    {
        if (entry == null) { Log.Warning("Level has no spawn entries; no rival made"); return null; }
        var row = Arena.FishTable?.GetFishOObjectData(entry.id);
        if (row == null) { Log.Warning("No fish row with id " + entry.id + "; no rival made"); return null; }
        var template = Resources.LoadTemplate(row.prefabAI);
        if (template == null) { Log.Warning("No rival template '" + row.prefabAI + "'"); return null; }
        var go = Instantiate(template, point);
        go.Transform.Rotation = Quaternion.Identity;
        var fish = go.GetComponent<FishIO>();
        if (fish == null) { Log.Warning("Rival template '" + row.prefabAI + "' has no battle fish"); Destroy(go); }
        return fish;
    }

    private void AddGreenPearl()
    {
        var pearl = CreateManager.Instance?.CreateGreenPearl(FindFreePoint());
        if (pearl != null) greenPearls.Add(pearl);
    }

    public void OnFishDie(object? payload)
    {
        if (payload is not FishIO fish) return;
        rivals.Remove(fish);
        allFish.Remove(fish);
        StartCoroutine(RespawnAfterDelay());
    }

    private IEnumerator RespawnAfterDelay()
    {
        yield return new WaitSeconds(delaySpawn);
        Respawn();
    }

    /// <summary>One replacement rival: no start shield, a new profile, grown by the time left in the round.</summary>
    public void Respawn()
    {
        var record = LevelRecord();
        int roll = Rng.Range(0, 100);
        var rival = CreateRival(record?.PickFishSpawnData(roll, respawn: true), FindFreePoint());
        if (rival == null) return;
        rivals.Add(rival);
        allFish.Add(rival);
        rival.LoadProfile(GetOneFishPlayerData());
        var ui = UIManager.Instance;
        int grow = GrowthLevel(ui.IsAlive() ? ui.time : UIManager.RoundSeconds, Rng.Range(0, 100));
        if (grow > 1) GrowTo(rival, grow);
    }

    /// <summary>The size a replacement starts at, by the time left and a roll from 0 to 99 (1 means no growth).</summary>
    public static int GrowthLevel(float timeLeft, int roll)
    {
        if (timeLeft >= 75f) return 1;
        if (timeLeft >= 45f) return roll >= 31 ? 2 : 1;
        if (timeLeft >= 15f) return roll >= 81 ? 3 : roll >= 21 ? 2 : 1;
        return roll >= 51 ? 3 : roll >= 11 ? 2 : 1;
    }

    /// <summary>
    /// Feeds the rival the growth points of <paramref name="level"/>'s row. The rival has not had its
    /// first frame yet, so its growth threshold is first taken from the table as that frame would.
    /// </summary>
    public static void GrowTo(FishIO rival, int level)
    {
        var table = Arena.FishTable;
        var first = table?.GetFishDataLevel(rival.levelSize);
        if (first != null) rival.expMax = first.conditionLevel;
        var row = table?.GetFishDataLevel(level);
        int points = row?.conditionLevel ?? 0;
        for (int i = 0; i < points; i++) rival.UpgradeFish();
    }

    /// <summary>Sorts <see cref="allFish"/> by points, highest first; equal points keep their order.</summary>
    public void SortFish(object? payload) => SortByPoints(allFish);

    public static void SortByPoints(List<FishIO> fish)
    {
        int n = fish.Count;
        for (int pass = 0; pass < n - 1; pass++)
        {
            for (int i = 0; i < n - 1; i++)
            {
                var a = fish[i];
                var b = fish[i + 1];
                if (Points(a) < Points(b)) (fish[i], fish[i + 1]) = (b, a);
            }
        }
    }

    private static int Points(FishIO? fish) => fish.IsAlive() ? fish.point : int.MinValue;

    public void PickUpGreenPearl(object? payload)
    {
        Scheduler.After(Rng.Range(2, 5), AddGreenPearl, this, realTime: true);
    }

    // ---- where to put things ----

    /// <summary>
    /// A point of the spawn box out of the camera's view with no fish within 5. The search is
    /// bounded: after <see cref="FreePointTries"/> draws it takes the best point it saw (out of view
    /// first, then farthest from any fish), so a crowded arena or a camera that sees the whole box
    /// cannot hang the round.
    /// </summary>
    public Vector3 FindFreePoint()
    {
        var best = Vector3.Zero;
        float bestScore = float.NegativeInfinity;
        for (int i = 0; i < FreePointTries; i++)
        {
            var p = new Vector3(Rng.Range(-limit_x, limit_x), Rng.Range(-limit_y, limit_y), 0f);
            bool outOfView = OutOfView(p);
            float clearance = NearestFish(p);
            if (outOfView && clearance > FreeRadius) return p;
            float score = (outOfView ? 100f : 0f) + clearance;
            if (score > bestScore) { bestScore = score; best = p; }
        }
        return best;
    }

    private static bool OutOfView(Vector3 p)
    {
        var cam = Camera.Main;
        if (cam == null) return true;
        var v = cam.WorldToViewportPoint(p);
        return v.X < 0f || v.X > 1f || v.Y < 0f || v.Y > 1f;
    }

    // The distance to the nearest fish within the free radius; past it, a little more than the radius.
    private static float NearestFish(Vector3 p)
    {
        var centre = new Vector2(p.X, p.Y);
        s_near.Clear();
        Physics2D.OverlapCircleAll(centre, FreeRadius, s_near);
        float nearest = FreeRadius + 1f;
        for (int i = 0; i < s_near.Count; i++)
        {
            var c = s_near[i];
            // A fish's own root carries no collider here; its body (tagged "Fish") stands for it.
            if (c == null || !(c.GameObject.CompareTag(FishIOTag) || c.GameObject.CompareTag(FishSkinIO.FishTag))) continue;
            var q = c.Transform.Position;
            float d = Vector2.Distance(centre, new Vector2(q.X, q.Y));
            if (d < nearest) nearest = d;
        }
        s_near.Clear();
        return nearest;
    }
}
