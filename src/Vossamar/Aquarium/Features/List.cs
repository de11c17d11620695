using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The bottom menu; the aquarium refreshes it every frame.</summary>
public class List : Component
{
    public static List? Instance;

    static List() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public void CheckAll() { }

    public void MakeSpaceForiPhoneX() { }

    /// <summary>The booster tab's attention dot, when that tab is not in view.</summary>
    public void ShowBoosterBadge() { }

    public void ShowShop() { }

    /// <summary>The shop tab scrolled to a part (0 is the crystal packs).</summary>
    public void ShowShop(int part) { }
}
