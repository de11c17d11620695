using System.Globalization;
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// One place of a floor: it holds at most one fish and one decoration. The places of a floor share the
/// floor's three placeholder sprites, so a floor's placeholder shows while any of its places qualifies.
/// </summary>
public class TankPlace : Component
{
    internal const float ShowTime = 0.4f;
    internal const float FreeDecorationHeight = -1f;

    public Tank? parent;

    /// <summary>The floor's fish placeholder collider; kept for the scene, nothing uses it.</summary>
    public Collider2D? placeholderCollider;

    public Fish? fish;
    public Supply? supply;
    public int index;
    public bool wasDragged;

    protected internal override void Start()
    {
        if (parent == null) return;
        Clear(parent.placeholder);
        Clear(parent.placeholderMover);
        Clear(parent.placeSupplyholder);
    }

    private static void Clear(SpriteRenderer? sprite)
    {
        if (sprite != null) sprite.Color = new Color(1f, 1f, 1f, 0f);
    }

    // ---- what is shown here ----

    /// <summary>Shows a saved fish on this place, swimming from a random point.</summary>
    public void LoadFish(FishData data)
    {
        var gp = GamePlay.Instance;
        if (!gp.IsAlive() || !TryTemplate(gp.fish_prefab, data.index, "fish", out var template)) return;
        var go = Instantiate(template, Transform);
        var shown = go.GetComponent<Fish>();
        if (shown == null)
        {
            Log.Warning($"Fish template {data.index} has no fish");
            return;
        }
        fish = shown;
        shown.SetData(data);
        shown.loadRandomPos();
    }

    /// <summary>Shows a saved decoration; a special one switches its bonus on.</summary>
    public void LoadSupply(SupplyData data)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "load supply info:  floor: {0} placex:{1} placeIndex:{2} index:{3} supplyType:{4}",
            data.floor, data.placeX, data.placeIndex, data.index, data.type));
        var gp = GamePlay.Instance;
        if (!gp.IsAlive()) return;
        if (IsSpecial(data.type))
        {
            if (!TryTemplate(gp.decorations_prefab, data.index, "decoration", out var template)) return;
            var go = Instantiate(template, Transform);
            SwitchBonusOn(gp, data.type);
            var t = go.Transform;
            t.LocalPosition = new Vector3(data.placeX, t.LocalPosition.Y, 0f);
            Show(go, data);
            return;
        }
        if (data.type == DECORATION_TYPE.NORMAL_FREE)
        {
            if (!TryTemplate(gp.supply_prefab, data.index, "decoration", out var template)) return;
            var go = Instantiate(template, Transform);
            go.Transform.LocalPosition = new Vector3(data.placeX, FreeDecorationHeight, 0f);
            Show(go, data);
            return;
        }
        Log.Warning($"A decoration of kind {data.type} is not shown");
    }

    /// <summary>Makes, saves and shows the free decoration of a floor.</summary>
    public void creatSupply(int floor)
    {
        var data = new SupplyData
        {
            placeIndex = 0,
            floor = floor,
            type = DECORATION_TYPE.NORMAL_FREE,
            placeX = Rng.Range(-2f, 2f),
            index = Rng.Range(0, 8),
        };
        Main.supplies.Add(data);
        var gp = GamePlay.Instance;
        if (!gp.IsAlive() || !TryTemplate(gp.supply_prefab, data.index, "decoration", out var template)) return;
        var go = Instantiate(template, Transform);
        go.Transform.LocalPosition = new Vector3(data.placeX, FreeDecorationHeight, 0f);
        Show(go, data);
    }

    /// <summary>As <see cref="creatSupply"/> for a special decoration; it switches no bonus on.</summary>
    public void creatSpecialSupply(int floor, DECORATION_TYPE type)
    {
        var data = new SupplyData
        {
            placeIndex = 0,
            floor = floor,
            type = type,
            placeX = Rng.Range(-2f, 2f),
            index = TemplateOf(type),
        };
        Main.supplies.Add(data);
        var gp = GamePlay.Instance;
        if (!gp.IsAlive() || !TryTemplate(gp.decorations_prefab, data.index, "decoration", out var template)) return;
        var go = Instantiate(template, Transform);
        go.Transform.LocalPosition = new Vector3(data.placeX, FreeDecorationHeight, 0f);
        Show(go, data);
    }

    /// <summary>Puts a decoration made from a template on this place and binds it to its record.</summary>
    internal Supply Show(GameObject go, SupplyData data)
    {
        var shown = go.GetComponent<Supply>() ?? go.AddComponent<Supply>();
        shown.data = data;
        supply = shown;
        return shown;
    }

    // ---- decoration kinds ----

    /// <summary>Kinds 2 to 6: the decorations sold for crystals, each switching on a bonus.</summary>
    public static bool IsSpecial(DECORATION_TYPE type) =>
        type >= DECORATION_TYPE.SPECIAL_ADD_OFFLINE && type <= DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY;

    /// <summary>The special decoration template of a kind (0 for any other kind).</summary>
    public static int TemplateOf(DECORATION_TYPE type) => type switch
    {
        DECORATION_TYPE.SPECIAL_ADD_OFFLINE => 0,
        DECORATION_TYPE.SPECIAL_REDUCE_GROW_TIME => 1,
        DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP => 2,
        DECORATION_TYPE.SPECIAL_REDUCE_FISH_UPGRADE => 4,
        DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY => 3,
        _ => 0,
    };

    /// <summary>Switches on the bonus of a special kind; other kinds switch on nothing.</summary>
    public static void SwitchBonusOn(GamePlay gp, DECORATION_TYPE type)
    {
        switch (type)
        {
            case DECORATION_TYPE.SPECIAL_ADD_OFFLINE: gp.isDecorationAddOfflineGot = true; break;
            case DECORATION_TYPE.SPECIAL_REDUCE_GROW_TIME: gp.isDecorationReduceGrowTimeGot = true; break;
            case DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP: gp.isDecorationAddLevelUpGot = true; break;
            case DECORATION_TYPE.SPECIAL_REDUCE_FISH_UPGRADE: gp.isDecorationReduceFishUpgradeGot = true; break;
            case DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY: gp.isDecorationReduceFishBuyGot = true; break;
        }
    }

    private static bool TryTemplate(List<Template> list, int index, string what, out Template template)
    {
        if (index >= 0 && index < list.Count && list[index] != null)
        {
            template = list[index];
            return true;
        }
        Log.Warning($"No {what} template {index}");
        template = null!;
        return false;
    }

    // ---- placeholders ----

    public void ShowPlaceholder() { if (!fish.IsAlive()) ShowSprite(parent?.placeholder); }

    public void HidePlaceholder() { if (!fish.IsAlive()) HideSprite(parent?.placeholder); }

    public void ShowPlaceSupplyHolder() { if (!supply.IsAlive()) ShowSprite(parent?.placeSupplyholder); }

    public void HidePlaceSupplyHolder() { if (!supply.IsAlive()) HideSprite(parent?.placeSupplyholder); }

    public void ShowPlaceholderMover() { if (!fish.IsAlive()) ShowSprite(parent?.placeholderMover); }

    public void HidePlaceholderMover() { if (!fish.IsAlive()) HideSprite(parent?.placeholderMover); }

    public void ActivateCollider() => Switch(parent?.placeholder, true);

    public void DeactivateCollider() => Switch(parent?.placeholder, false);

    public void ActivateSupplyCollider() => Switch(parent?.placeSupplyholder, true);

    public void DeactivateSupplyCollider() => Switch(parent?.placeSupplyholder, false);

    public void ActivateColliderMover() => Switch(parent?.placeholderMover, true);

    public void DeactivateColliderMover() => Switch(parent?.placeholderMover, false);

    /// <summary>Pops the sprite in: from half size with an overshoot, fading in, drawn and tappable.</summary>
    internal static void ShowSprite(SpriteRenderer? sprite)
    {
        if (!sprite.IsAlive()) return;
        var t = sprite.Transform;
        t.TweenKill();
        t.LocalScale = new Vector3(0.5f);
        t.TweenScale(1f, ShowTime).SetEase(Ease.OutBack);
        Tweens.To(() => sprite.Color.A, a => sprite.Alpha = a, 1f, ShowTime, t);
        Switch(sprite, true);
    }

    /// <summary>Gone at once and untappable; the fade to clear runs on, so the next show fades in from nothing.</summary>
    internal static void HideSprite(SpriteRenderer? sprite)
    {
        if (!sprite.IsAlive()) return;
        var t = sprite.Transform;
        t.TweenKill();
        sprite.Enabled = false;
        Tweens.To(() => sprite.Color.A, a => sprite.Alpha = a, 0f, ShowTime, t);
        var collider = sprite.GetComponent<Collider2D>();
        if (collider != null) collider.Enabled = false;
    }

    private static void Switch(SpriteRenderer? sprite, bool on)
    {
        if (!sprite.IsAlive()) return;
        sprite.Enabled = on;
        var collider = sprite.GetComponent<Collider2D>();
        if (collider != null) collider.Enabled = on;
    }

    // ---- touches (nothing in the game depends on them) ----

    public void TouchDown() => wasDragged = false;

    public void StartDragging() => wasDragged = true;

    public void PlaceFish(bool force) { }
}
