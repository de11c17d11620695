using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The stack of floors: built from the saved floor count with the top floor locked, every saved fish and
/// decoration put back on its place, scrolled by dragging, and the placeholders of place and move mode
/// shown and hidden on all floors at once.
/// </summary>
public class TankBase : Component
{
    /// <summary>Where a special decoration that was paid for but not yet placed is kept, with its price.</summary>
    internal const string OwedSupplyKey = "supplyToPlace";
    internal const string OwedPriceKey = "supplyToPlace-price";

    /// <summary>How far a finger drag moves the stack, for each unit the finger moves.</summary>
    internal const float DragFactor = 1.8f;

    /// <summary>Where <see cref="MoveTankTo"/> brings a position, in world height.</summary>
    internal const float FocusHeight = 2.4f;

    public static TankBase? Instance;

    /// <summary>
    /// Fish bought before the fish shop can place them (the first roe of a new game) are put on the first
    /// free place when the stack is built, so the game starts with its roe in the tank.
    /// </summary>
    internal static bool placesWaitingFish = true;

    public Template? floor_prefab;
    public List<Tank> tanks = new();
    public bool activePlaceholders;
    public float floorBaseY = -3f;
    public float bannerOffset;
    public float floorSpacing = 2.85f;
    public Camera? viewCamera;
    public float speedDelta = 0.1f;
    public float maxSpeed = 60f;
    public Vector3 v;
    public Vector3 restPosition;
    public Vector3 dragStartPoint;
    public Vector3 dragCurrentPoint;
    public bool isDragging;

    private enum Shown { None, Fish, Supply, Mover }

    private Shown _shown;

    static TankBase() => Engine.RegisterStaticReset(() => { Instance = null; placesWaitingFish = true; });

    protected internal override void Awake()
    {
        Instance = this;
        viewCamera = Camera.Main;
    }

    protected internal override void Start() => Build();

    // ---- building ----

    private void Build()
    {
        if (Main.tanks < 1)
        {
            Log.Warning($"A stack of {Main.tanks} floors cannot be; starting again from 3");
            Main.tanks = 3;
        }
        RepayOwedSupply();
        tanks = new List<Tank>();
        for (int i = 0; i < Main.tanks; i++) AddFloor(i);
        if (tanks.Count == 0) return;
        tanks[^1].Lock();

        var gp = GamePlay.Instance;
        var fishes = Main.fishs.list;
        for (int i = 0; i < fishes.Count; i++)
        {
            var data = fishes[i];
            var info = gp.IsAlive() ? gp.GetFishInfo(data.index) : null;
            if (info != null) data.SetInfo(info);
            if (data.fished && data.floor >= 0) GetTankPlace(data)?.LoadFish(data);
        }

        var supplies = Main.supplies.list;
        Log.Info("supplyListcount:" + supplies.Count);
        for (int i = 0; i < supplies.Count; i++)
        {
            var data = supplies[i];
            Log.Info("supplyListItem:" + data.floor);
            if (data.floor >= 0) PlaceOf(data.floor, data.placeIndex)?.LoadSupply(data);
        }

        if (placesWaitingFish) PlaceWaitingFish();
    }

    private Tank? AddFloor(int heightIndex)
    {
        var y = floorBaseY + bannerOffset + floorSpacing * heightIndex;
        var go = floor_prefab != null ? Instantiate(floor_prefab, Transform) : new GameObject("floor");
        if (go.Transform.Parent != Transform) go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, y, 0f);
        go.Transform.LocalRotation = Quaternion.Identity;
        var tank = go.GetComponent<Tank>() ?? go.AddComponent<Tank>();
        tank.index = tanks.Count;
        tanks.Add(tank);
        return tank;
    }

    /// <summary>Every fish that was never put into a tank goes onto the first free place of the open floors.</summary>
    private void PlaceWaitingFish()
    {
        var fishes = Main.fishs.list;
        int n = fishes.Count;
        for (int i = 0; i < n && i < fishes.Count; i++)
        {
            var data = fishes[i];
            if (data.fished || data.fish.IsAlive()) continue;
            GamePlay.fishToPlace = data;
            for (int f = 0; f < tanks.Count && !data.fish.IsAlive(); f++)
                if (!tanks[f].isLocked) tanks[f].PlaceFish(true);
        }
    }

    /// <summary>Adds a locked floor on top; it drops into place.</summary>
    public void CreateNextTank()
    {
        var tank = AddFloor(Main.tanks);
        if (tank == null) return;
        tank.Lock();
        Main.tanks += 1;
        var t = tank.Transform;
        var rest = t.LocalPosition;
        t.LocalPosition = rest + new Vector3(0f, 3f, 0f);
        t.TweenLocalMove(rest, 1f).SetEase(Ease.OutBack);
        // Whatever was on show stays on show: a decoration being placed must not bring up the fish
        // placeholders, or a tap there would put down again the fish placed last.
        if (activePlaceholders)
        {
            switch (_shown)
            {
                case Shown.Supply: ShowPlaceSupplyHolders(); break;
                case Shown.Mover: ShowPlaceHoldersMover(); break;
                default: ShowPlaceHolders(); break;
            }
        }
    }

    /// <summary>The lock sign of the top floor follows the level.</summary>
    public void UpdateTankLock()
    {
        if (tanks.Count == 0) return;
        var sign = tanks[^1].floorLock;
        if (sign != null) sign.UpdateLabels();
    }

    /// <summary>The place a fish in a tank stands on; none when its floor or place is not in the stack.</summary>
    public TankPlace? GetTankPlace(FishData data) => PlaceOf(data.floor, data.place);

    private TankPlace? PlaceOf(int floor, int place)
    {
        if (floor >= 0 && floor < tanks.Count)
        {
            var places = tanks[floor].places;
            if (place >= 0 && place < places.Length && places[place] != null) return places[place];
        }
        Log.Warning($"No place {place} on floor {floor} of {tanks.Count}");
        return null;
    }

    // ---- placeholders ----

    public void ShowPlaceHolders()
    {
        activePlaceholders = true;
        _shown = Shown.Fish;
        ForEachPlace(static p => p.ShowPlaceholder());
    }

    public void HidePlaceHolders()
    {
        if (!activePlaceholders) return;
        activePlaceholders = false;
        _shown = Shown.None;
        ForEachPlace(static p => p.HidePlaceholder());
    }

    public void ShowPlaceSupplyHolders()
    {
        activePlaceholders = true;
        _shown = Shown.Supply;
        OweSupply(GamePlay.supplyToPlace);
        ForEachPlace(static p => p.ShowPlaceSupplyHolder());
    }

    public void HidePlaceSupplyHolders()
    {
        if (!activePlaceholders) return;
        activePlaceholders = false;
        _shown = Shown.None;
        ForEachPlace(static p => p.HidePlaceSupplyHolder());
        RepayOwedSupply();
    }

    public void ShowPlaceHoldersMover()
    {
        activePlaceholders = true;
        _shown = Shown.Mover;
        ForEachPlace(static p => p.ShowPlaceholderMover());
    }

    public void HidePlaceHoldersMover()
    {
        if (!activePlaceholders) return;
        activePlaceholders = false;
        _shown = Shown.None;
        ForEachPlace(static p => p.HidePlaceholderMover());
    }

    public void ActivateTankPlaceCollidersMover()
    {
        ShowPlaceHoldersMover();
        ForEachPlace(static p => p.ActivateColliderMover());
    }

    public void DeactivateTankPlaceCollidersMover() => ForEachPlace(static p => p.DeactivateColliderMover());

    public void ActivateTankPlaceColliders()
    {
        ShowPlaceHolders();
        ForEachPlace(static p => p.ActivateCollider());
    }

    public void DeactivateTankPlaceColliders() => ForEachPlace(static p => p.DeactivateCollider());

    public void ActivateTankPlaceSupplyColliders()
    {
        ShowPlaceSupplyHolders();
        ForEachPlace(static p => p.ActivateSupplyCollider());
    }

    public void DeactivateTankPlaceSupplyColliders() => ForEachPlace(static p => p.DeactivateSupplyCollider());

    private void ForEachPlace(Action<TankPlace> act)
    {
        for (int f = 0; f < tanks.Count; f++)
        {
            var places = tanks[f].places;
            for (int i = 0; i < places.Length; i++)
                if (places[i] != null) act(places[i]);
        }
    }

    // ---- a decoration paid for and not yet placed ----

    /// <summary>
    /// A special decoration is paid for before it is placed. Until it stands on a floor it is kept in the
    /// store together with the crystals already taken, so that neither a change of mind nor a crash loses them.
    /// </summary>
    private static void OweSupply(SupplyData? data)
    {
        if (data == null || !TankPlace.IsSpecial(data.type) || Main.supplies.list.Contains(data)) return;
        Prefs.SetString(OwedSupplyKey, Json.ToJson(data));
        Prefs.SetInt(OwedPriceKey, PriceOf(data.type));
        Prefs.SetInt("crystals", Main.crystals);
        Prefs.Save();
    }

    /// <summary>The owed decoration is on a floor now; it is saved with the decorations from here on.</summary>
    internal static void SupplyPlaced()
    {
        Prefs.DeleteKey(OwedSupplyKey);
        Prefs.DeleteKey(OwedPriceKey);
    }

    /// <summary>
    /// Place mode ended without the paid decoration being placed (or a run ended meanwhile): its crystals
    /// go back to the player and the decorations tab offers it again.
    /// </summary>
    private static void RepayOwedSupply()
    {
        if (!Prefs.HasKey(OwedSupplyKey)) return;
        int price = Math.Max(0, Prefs.GetInt(OwedPriceKey, 0));
        Prefs.DeleteKey(OwedSupplyKey);
        Prefs.DeleteKey(OwedPriceKey);
        var pending = GamePlay.supplyToPlace;
        if (pending != null && !Main.supplies.list.Contains(pending)) GamePlay.supplyToPlace = null;
        Main.crystals += price;
        Prefs.SetInt("crystals", Main.crystals);
        Prefs.Save();
        Log.Info($"A paid decoration was not placed; {price} crystals given back");
        var counter = CrystalsBar.Instance;
        if (counter.IsAlive()) counter.UpdateLabel();
    }

    private static int PriceOf(DECORATION_TYPE type)
    {
        var gp = GamePlay.Instance;
        bool live = gp.IsAlive();
        return type switch
        {
            DECORATION_TYPE.SPECIAL_ADD_OFFLINE => live ? gp!.DecorationAddOfflinePrice : 250,
            DECORATION_TYPE.SPECIAL_REDUCE_GROW_TIME => live ? gp!.DecorationReduceGrowTimePrice : 350,
            DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP => live ? gp!.DecorationAddLevelUpPrice : 350,
            DECORATION_TYPE.SPECIAL_REDUCE_FISH_UPGRADE => live ? gp!.DecorationReduceFishUpgradePrice : 400,
            DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY => live ? gp!.DecorationReduceFishBuyPrice : 400,
            _ => 0,
        };
    }

    // ---- scrolling ----

    /// <summary>Follows a vertical drag, kept between the top and bottom floors, smoothly.</summary>
    public void OnUpdate()
    {
        var menu = List.Instance;
        bool menuOpen = menu.IsAlive() && menu.isActive;
        bool blocked = menuOpen || (menu.IsAlive() && menu.animating) || Popup.isActive || FishMover.isActive;
        if (!blocked)
        {
            if (!Input.PointerHeld && !Input.PointerReleased) return;
            if (Input.PointerPressed) BeginDrag();
            if (Input.PointerReleased) isDragging = false;
            else if (isDragging) dragCurrentPoint = DragPoint();
        }

        var t = Transform;
        float y = restPosition.Y + dragCurrentPoint.Y - dragStartPoint.Y;
        if (!menuOpen)
        {
            if (y > 0f) y = 0f;
            float lowest = -floorSpacing * (Main.tanks - 3);
            if (y < lowest) y = lowest;
        }
        t.Position = Smoothing.Damp(t.Position, new Vector3(0f, y, 0f), ref v, speedDelta, maxSpeed, Time.DeltaTime);
    }

    private void BeginDrag()
    {
        isDragging = true;
        restPosition = Transform.Position;
        dragStartPoint = DragPoint();
        dragCurrentPoint = dragStartPoint;
        v = Vector3.Zero;
    }

    /// <summary>The world point of the finger's height, scaled so the stack moves further than the finger.</summary>
    private Vector3 DragPoint()
    {
        if (!viewCamera.IsAlive()) viewCamera = Camera.Main;
        if (viewCamera == null) return Vector3.Zero;
        return viewCamera.ScreenToWorldPoint(new Vector3(0f, DragFactor * Input.PointerPosition.Y, 10f));
    }

    /// <summary>Brings a world position to the height the player looks at.</summary>
    public void MoveTankTo(Vector3 position)
    {
        var local = Transform.InverseTransformPoint(new Vector3(0f, position.Y - FocusHeight, 0f));
        restPosition = new Vector3(0f, -local.Y, 0f);
    }

    /// <summary>A finger still down when the menu has closed drags from where it is now.</summary>
    public void ResetOriginPosition()
    {
        if (!Input.PointerHeld && !Input.PointerReleased) return;
        BeginDrag();
    }

    // ---- banner ----

    public void MakeSpaceForBanner()
    {
        bannerOffset = 0.75f;
        for (int i = 0; i < tanks.Count; i++)
        {
            var t = tanks[i].Transform;
            t.LocalPosition += new Vector3(0f, 0.75f, 0f);
        }
    }

    public void HideBanner()
    {
        bannerOffset = 0f;
        for (int i = 0; i < tanks.Count; i++)
        {
            var t = tanks[i].Transform;
            t.TweenMoveY(t.Position.Y - 0.75f, 0.5f);
        }
    }
}
