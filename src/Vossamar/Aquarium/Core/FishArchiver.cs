using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The storage button of move mode: it counts the stored fish.</summary>
public class FishArchiver : Component
{
    public static FishArchiver? Instance;

    static FishArchiver() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>A stored fish went back into a tank.</summary>
    public void FishUnarchived() { }
}
