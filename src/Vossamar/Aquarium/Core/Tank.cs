using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// One floor of the tank: its places, its three placeholders and its lock sign. It takes the taps that put
/// the fish or decoration being placed on it, and the tap on the sign that buys it.
/// </summary>
public class Tank : Component
{
    internal const float SignShrinkTime = 0.4f;

    public TankPlace[] places = Array.Empty<TankPlace>();

    /// <summary>Tapped to put the fish being placed on this floor.</summary>
    public SpriteRenderer? placeholder;

    /// <summary>Where a fish being moved may be dropped.</summary>
    public SpriteRenderer? placeholderMover;

    /// <summary>Tapped to put the decoration being placed on this floor.</summary>
    public SpriteRenderer? placeSupplyholder;

    public TankLock? floorLock;
    public bool isLocked;
    public int index;
    public bool wasDragged;

    // ---- touches ----

    public void TouchDown() => wasDragged = false;

    public void StartDragging() => wasDragged = true;

    /// <summary>Puts the fish waiting to be placed on the first free place of this floor.</summary>
    public void PlaceFish(bool force)
    {
        if (!force && wasDragged) return;
        var data = GamePlay.fishToPlace;
        // The record stays set after it was placed; a placeholder shown again later must not put it down twice.
        if (data == null || data.fish.IsAlive()) return;
        var place = FreePlace(forFish: true);
        if (place == null) return;
        var gp = GamePlay.Instance;
        if (!gp.IsAlive()) return;
        if (data.index < 0 || data.index >= gp.fish_prefab.Count)
        {
            Log.Warning($"No fish template for species {data.index}");
            return;
        }
        TankBase.Instance?.HidePlaceHolders();

        var go = Instantiate(gp.fish_prefab[data.index], place.Transform);
        var p = go.Transform.LocalPosition;
        go.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        var fish = go.GetComponent<Fish>();
        if (fish == null)
        {
            Log.Warning($"Fish template {data.index} has no fish");
            Destroy(go);
            return;
        }
        place.fish = fish;
        data.place = place.index;
        data.floor = index;
        data.fish = fish;
        fish.data = data;
        if (data.fished)
        {
            var archive = FishArchiver.Instance;
            if (archive.IsAlive()) archive.FishUnarchived();
            fish.PlaceFromArchive();
        }
        else
        {
            data.fished = true;
            fish.Place();
        }
        Main.SaveFishDatas();
        var menu = List.Instance;
        if (menu.IsAlive()) menu.CheckFishs();
    }

    /// <summary>Puts the decoration waiting to be placed on the first place of this floor without one.</summary>
    public void PlaceSupply(bool force)
    {
        if (!force && wasDragged) return;
        var data = GamePlay.supplyToPlace;
        // A record that already stands in the tank is not put down a second time.
        if (data == null || Main.supplies.list.Contains(data)) return;
        var place = FreePlace(forFish: false);
        if (place == null) return;
        var gp = GamePlay.Instance;
        if (!gp.IsAlive()) return;
        if (data.index < 0 || data.index >= gp.decorations_prefab.Count)
        {
            Log.Warning($"No decoration template {data.index}");
            return;
        }
        TankBase.SupplyPlaced();
        var stack = TankBase.Instance;
        if (stack.IsAlive()) stack.HidePlaceSupplyHolders();
        var go = Instantiate(gp.decorations_prefab[data.index], place.Transform);
        var shown = place.Show(go, data);
        data.placeIndex = place.index;
        data.floor = index;
        shown.data = data;
        var t = go.Transform;
        t.LocalPosition = new Vector3(data.placeX, t.LocalPosition.Y, 0f);
        if (!Main.supplies.list.Contains(data)) Main.supplies.Add(data);
        TankPlace.SwitchBonusOn(gp, data.type);
    }

    private TankPlace? FreePlace(bool forFish)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var place = places[i];
            if (place == null) continue;
            if (forFish ? !place.fish.IsAlive() : !place.supply.IsAlive()) return place;
        }
        return null;
    }

    // ---- locking ----

    /// <summary>Makes this floor the locked top floor, priced and levelled by its place in the stack.</summary>
    public void Lock()
    {
        isLocked = true;
        if (floorLock != null)
        {
            floorLock.price = Price(index);
            floorLock.levelReq = LevelRequired(index);
            floorLock.GameObject.SetActive(true);
        }
        SetOpen(false);
    }

    /// <summary>Coins a floor costs: the fourth power of its index times 2500.</summary>
    public static double Price(int floorIndex) =>
        Math.Round(Math.Pow(floorIndex, 4) * 2500, MidpointRounding.ToEven);

    public static int LevelRequired(int floorIndex) => 20 * floorIndex - 20;

    /// <summary>Buys the floor when the level and the coins allow and the touch was a tap.</summary>
    public void Unlock()
    {
        var sign = floorLock;
        if (sign == null) return;
        if (Main.level < sign.levelReq) return;
        if (Main.bubbles < sign.price || wasDragged || !isLocked) return;
        Main.bubbles -= sign.price;
        isLocked = false;

        var st = sign.Transform;
        st.TweenKill();
        var signObject = sign.GameObject;
        st.TweenScale(0.5f, SignShrinkTime).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (signObject.IsAlive()) signObject.SetActive(false);
        });
        sign.Unlock();

        SetOpen(true);
        var stack = TankBase.Instance;
        if (stack.IsAlive()) stack.CreateNextTank();
        LogEvents.ShelfBought();
        SoundBase.PlayOneShot(SoundBase.Instance?.unlockTank);
        if (places.Length > 0 && places[0] != null) places[0].creatSupply(index);

        // The price paid, the new floor and its free decoration are written in one go: a crash between
        // them must not leave a decoration on a floor the save still has locked.
        Prefs.SetString("bubbles", DoubleText.Format(Main.bubbles));
        Prefs.SetInt("tanks", Main.tanks);
        Main.SaveSupplyDatas();
        Prefs.Save();
    }

    private void SetOpen(bool open)
    {
        for (int i = 0; i < places.Length; i++)
            if (places[i] != null) places[i].GameObject.SetActive(open);
        SetShown(placeholder, open);
        SetShown(placeholderMover, open);
        SetShown(placeSupplyholder, open);
    }

    private static void SetShown(Component? c, bool shown)
    {
        if (c.IsAlive()) c.GameObject.SetActive(shown);
    }
}
