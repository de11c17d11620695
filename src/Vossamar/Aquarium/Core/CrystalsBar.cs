using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The crystal counter; whoever changes the crystals asks it to refresh.</summary>
public class CrystalsBar : Component
{
    public static CrystalsBar? Instance;

    static CrystalsBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public void UpdateLabel() { }
}
