/*
 * Guards the engine's frame loop against garbage: 200 objects with updates, coroutines and some
 * repeating invokes run for 600 frames, and the thread must not allocate a single byte.
 */
using System.Collections;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public class AllocationTests : IDisposable
{
    private readonly EngineFixture _f = new();
    public void Dispose() => _f.Dispose();

    private sealed class Busy : Component
    {
        /// <summary>
        /// Shared and reused, because a new wait in each pass would itself allocate and fail the
        /// test.
        /// </summary>
        private static readonly WaitSeconds Wait = new(0.1f);
        public float Angle;
        protected internal override void Start() => StartCoroutine(Loop());
        protected internal override void Update() => Transform.LocalAngle = Angle += Time.DeltaTime;
        protected internal override void LateUpdate() => Transform.LocalPosition = new System.Numerics.Vector3(Angle, 0, 0);
        private IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return Wait;
            }
        }
        public void Ping() => Angle += 1;
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        for (int i = 0; i < 200; i++)
        {
            var b = new GameObject("b" + i).AddComponent<Busy>();
            if (i % 10 == 0) b.InvokeRepeating(nameof(Busy.Ping), 0.1f, 0.25f);
        }
        // Warm-up: first-time costs such as starting coroutines and growing lists must fall before
        // the measurement.
        _f.Step(300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _f.Step(600);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
    }
}
