using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The level bar at the top of the aquarium.</summary>
public class TopBar : Component
{
    public static TopBar? Instance;

    static TopBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Bar and level-button look; every income tick asks for it.</summary>
    public void UpdateProgress() { }
}
