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
}
