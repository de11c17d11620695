using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>Breathes its object in and out while it shows, so a waiting level-up catches the eye.</summary>
internal sealed class ReadyPulse : Component
{
    protected internal override void OnEnable()
    {
        var t = Transform;
        t.TweenKill();
        t.LocalScale = Vector3.One;
        t.TweenScale(1.08f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected internal override void OnDisable()
    {
        Transform.TweenKill();
        Transform.LocalScale = Vector3.One;
    }
}
