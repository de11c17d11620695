using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The bottom menu; the aquarium refreshes it every frame.</summary>
public class List : Component
{
    public static List? Instance;

    /// <summary>The menu is open.</summary>
    public static bool isActive;

    /// <summary>The menu is sliding open or shut.</summary>
    public static bool animating;

    static List() => Engine.RegisterStaticReset(() => { Instance = null; isActive = false; animating = false; });

    protected internal override void Awake() => Instance = this;

    public void CheckAll() { }

    /// <summary>Refreshes the fish rows after a fish was placed.</summary>
    public void CheckFishs() { }

    /// <summary>The tabs that open by level; the top bar follows the level too.</summary>
    public void CheckShopAvailable() => GamePlay.SwitchTopBars();

    public void MakeSpaceForiPhoneX() { }

    /// <summary>The booster tab's attention dot, when that tab is not in view.</summary>
    public void ShowBoosterBadge() { }

    public void ShowShop() { }

    /// <summary>The shop tab scrolled to a part (0 is the crystal packs).</summary>
    public void ShowShop(int part) { }
}
