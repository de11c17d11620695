using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The coin counter.</summary>
public class BubbleBar : Component
{
    public static BubbleBar? Instance;

    static BubbleBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Refreshes the counter text; the aquarium asks every frame.</summary>
    public void UpdateLabel() { }
}
