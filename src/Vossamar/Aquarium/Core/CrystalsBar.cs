using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The crystal counter of the top bar; it exists from the shop level on.</summary>
public class CrystalsBar : Component
{
    public static CrystalsBar? Instance;

    static CrystalsBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Shows the crystals the player holds now.</summary>
    public void UpdateLabel() { }
}
