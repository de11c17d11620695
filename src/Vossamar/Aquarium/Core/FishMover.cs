using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Move mode: while it is on, a press on a fish drags it to another floor or to storage.</summary>
public class FishMover : Component
{
    public static FishMover? Instance;

    /// <summary>Move mode is on.</summary>
    public static bool isActive;

    static FishMover() => Engine.RegisterStaticReset(() => { Instance = null; isActive = false; });

    protected internal override void Awake() => Instance = this;

    public void BeginDrag(Fish fish, Vector3 touchPoint) { }

    public void Drag(Fish fish, Vector3 touchPoint) { }

    public void EndDrag(Fish fish) { }

    public void MakeSpaceForiPhoneX() { }
}
