using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The base of the aquarium's popups; for now only whether one of them is open.</summary>
public class Popup : Component
{
    /// <summary>Some popup is open: the tank ignores drags meanwhile.</summary>
    public static bool isActive;

    static Popup() => Engine.RegisterStaticReset(() => isActive = false);
}
