using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The tank of the aquarium scene. For now one open floor holds every fish: on its first frame it binds
/// each owned fish to its species, puts the placed ones back where they were, and places any fish still
/// waiting to be placed on the first free place.
/// </summary>
public class TankBase : Component
{
    public static TankBase? Instance;

    /// <summary>The floor template: a "water" child with its area, and places made on demand.</summary>
    public Template? floor_prefab;

    /// <summary>Scroll velocity; a fish that levels up waits for it to settle before scrolling to itself.</summary>
    public Vector3 v;

    public GameObject? floor;

    private static readonly float[] RoeSlots = { 0f, -1.3f, 1.3f, -2.3f, 2.3f, -0.65f, 0.65f, -1.8f, 1.8f };

    private readonly List<Transform> _places = new();

    static TankBase() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start() => Build();

    public void OnUpdate() { }

    public void MoveTankTo(Vector3 position) { }

    /// <summary>Shows where the fish waiting to be placed may go. Until the floors have places to pick, it goes straight to the first free one.</summary>
    public void ShowPlaceHolders()
    {
        var data = GamePlay.fishToPlace;
        var gp = GamePlay.Instance;
        if (data == null || data.fished || !gp.IsAlive() || floor == null) return;
        GamePlay.fishToPlace = null;
        var info = gp.GetFishInfo(data.index);
        if (info != null) data.SetInfo(info);
        PlaceFish(gp, data);
        var menu = Vossamar.Aquarium.Features.List.Instance;
        if (menu.IsAlive()) menu.CheckFishs();
    }

    public void HidePlaceHolders() { }

    public void HidePlaceSupplyHolders() { }

    /// <summary>Back to where the stack rests after the menu closes.</summary>
    public void ResetOriginPosition() { }

    /// <summary>How many places the floor has made so far.</summary>
    public int PlaceCount => _places.Count;

    private void Build()
    {
        var gp = GamePlay.Instance;
        if (!gp.IsAlive()) return;
        floor = floor_prefab != null ? Instantiate(floor_prefab, Transform) : new GameObject("floor");
        if (floor.Transform.Parent != Transform) floor.Transform.SetParent(Transform, false);

        var fishes = Main.fishs.list;
        for (int i = 0; i < fishes.Count; i++)
        {
            var info = gp.GetFishInfo(fishes[i].index);
            if (info != null) fishes[i].SetInfo(info);
        }
        for (int i = 0; i < fishes.Count; i++)
        {
            var data = fishes[i];
            if (data.fished && data.floor >= 0) LoadFish(gp, data);
        }
        // Nothing else places a fish yet: one bought or granted goes straight to the first free place.
        for (int i = 0; i < fishes.Count; i++)
        {
            var data = fishes[i];
            if (!data.fished) PlaceFish(gp, data);
        }
    }

    private void LoadFish(GamePlay gp, FishData data)
    {
        var place = Place(data.floor * 1000 + data.place);
        var fish = CreateFish(gp, data, place);
        if (fish == null) return;
        fish.SetData(data);
        fish.loadRandomPos();
    }

    private void PlaceFish(GamePlay gp, FishData data)
    {
        int free = FreePlace();
        var place = Place(free);
        var fish = CreateFish(gp, data, place);
        if (fish == null) return;
        data.floor = 0;
        data.place = free;
        data.fish = fish;
        fish.data = data;
        data.fished = true;
        fish.Place();
        Main.SaveFishDatas();
    }

    private static Fish? CreateFish(GamePlay gp, FishData data, Transform place)
    {
        if (data.index < 0 || data.index >= gp.fish_prefab.Count)
        {
            Log.Warning($"No fish template for species {data.index}");
            return null;
        }
        var go = Instantiate(gp.fish_prefab[data.index], place);
        var p = go.Transform.LocalPosition;
        go.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        var fish = go.GetComponent<Fish>();
        if (fish == null) Log.Warning($"Fish template {data.index} has no fish");
        return fish;
    }

    private int FreePlace()
    {
        var taken = new HashSet<int>();
        var fishes = Main.fishs.list;
        for (int i = 0; i < fishes.Count; i++)
            if (fishes[i].fished && fishes[i].floor == 0) taken.Add(fishes[i].place);
        int p = 0;
        while (taken.Contains(p)) p++;
        return p;
    }

    /// <summary>The place of a number, made with its roe holder when it does not exist yet.</summary>
    private Transform Place(int number)
    {
        var parent = floor!.Transform;
        var name = "place " + number;
        var existing = parent.Find(name);
        if (existing != null) return existing;
        var place = new GameObject(name);
        place.Transform.SetParent(parent, false);
        var water = parent.Find("water");
        if (water != null) place.Transform.LocalPosition = water.LocalPosition;
        var holder = new GameObject("roeHolder");
        holder.Transform.SetParent(place.Transform, false);
        // Roe lie on the sand from the middle outwards.
        holder.Transform.LocalPosition = new Vector3(RoeSlots[number % RoeSlots.Length], RoeHeight(water), 0f);
        _places.Add(place.Transform);
        return place.Transform;
    }

    private static float RoeHeight(Transform? water)
    {
        var area = water?.GetComponent<BoxCollider2D>();
        return area != null ? -area.Size.Y / 2f + 0.45f : -1f;
    }
}
