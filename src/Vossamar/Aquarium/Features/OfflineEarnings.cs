using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The offline-earnings popup: what the fish earned while the player was away.</summary>
public class OfflineEarnings : Popup
{
    public static OfflineEarnings? Instance;

    static OfflineEarnings() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Opens the popup at once when there is something to collect.</summary>
    public virtual void Check() { }
}
