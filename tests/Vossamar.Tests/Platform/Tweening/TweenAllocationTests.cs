/*
 * Guards the rule that running tweens allocate no managed memory per frame. It starts 500 endless
 * tweens of five kinds, lets them warm up, then compares the thread's allocation counter before
 * and after 600 frames.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Tweening;

[Collection("Engine")]
public class TweenAllocationTests : IDisposable
{
    private readonly EngineFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        Tweens.UseSmoothDeltaTime = true;
        float sink = 0;
        // Both delegates are created once and shared, so the test itself adds no closures while
        // frames run.
        Action<float> write = x => sink = x;
        Action tick = () => sink += 0.001f;
        for (int i = 0; i < 500; i++)
        {
            var t = new GameObject("t" + i).Transform;
            // The remainder gives a hundred tweens of each kind. All of them loop forever, so none
            // can end and shrink the load while it is measured.
            switch (i % 5)
            {
                case 0: t.TweenMove(new Vector3(i, 1, 0), 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack); break;
                case 1: t.TweenLocalRotate(90f, 0.3f).SetLoops(-1, LoopType.Incremental).SetUpdate(UpdateMode.Real); break;
                case 2: Tweens.Value(0f, 1f, 0.7f, write).SetLoops(-1).SetEase(Ease.Spring).OnUpdate(tick).OnStepComplete(tick); break;
                case 3: t.TweenPunchScale(new Vector3(0.2f), 0.4f, 3, 0.5f).SetLoops(-1); break;
                default:
                    Tweens.Sequence()
                        .Append(t.TweenScale(1.2f, 0.1f))
                        .Append(t.TweenScale(1f, 0.1f))
                        .Join(t.TweenLocalJump(Vector3.Zero, 0.3f, 1, 0.2f))
                        .AppendCallback(tick)
                        .AppendInterval(0.05f)
                        .SetLoops(-1, i % 2 == 0 ? LoopType.Restart : LoopType.Yoyo);
                    break;
            }
        }
        // Warm-up frames let start values, first loops and other one-time work happen before the
        // counter is read.
        _f.Step(120);
        // A sequence counts as one active tween, whatever it contains.
        Assert.Equal(500, Tweens.ActiveCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _f.Step(600);
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        Assert.Equal(500, Tweens.ActiveCount);
        // Shows that setters and callbacks really ran; an idle engine would allocate nothing as
        // well.
        Assert.NotEqual(0f, sink);
    }
}
