using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The hatch-now popup of a waiting roe.</summary>
public class FishAcceleratePopup : Component
{
    public static FishAcceleratePopup? Instance;

    public Fish? currAccerateFish;

    static FishAcceleratePopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public virtual void Show() { }
}
