using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The ring that fills while a finger holds a fish, then opens the menu at its species.</summary>
public class LongPress : Component
{
    public static LongPress? Instance;

    static LongPress() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public void Show(int speciesIndex, Vector3 touchPoint, Vector3 fishPosition) { }

    public void Hide() { }
}
