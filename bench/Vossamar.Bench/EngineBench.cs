/*
 * Measures the frame cost of the bare engine with thousands of objects that each turn every frame,
 * some of them also scaling by tween. The objects are made in the scene callback when the scene
 * boots; then untimed warm-up frames run before the measured ones, all with a fixed step of 1/60
 * s.
 */
using System.Diagnostics;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>Headless frame cost with many live objects, each with a component that updates every frame.</summary>
public static class EngineBench
{
    private sealed class Spinner : Component
    {
        public float Speed = 30f;
        protected internal override void Update() => Transform.LocalAngle += Speed * Time.DeltaTime;
    }

    public static string Run(int objects = 5000, int tweens = 500, int warmup = 600, int frames = 600)
    {
        Engine.ResetStatics();
        var engine = new Engine();
        engine.Scenes.Register("Bench", _ =>
        {
            for (int i = 0; i < objects; i++)
            {
                var go = new GameObject("o");
                go.AddComponent<Spinner>().Speed = i % 90;
                // The first objects get a tween that loops without end, so the number running
                // stays the same throughout. Lengths spread from 0.5 to 1.1 s: object 8 gets 0.6
                // s.
                if (i < tweens)
                    go.Transform.TweenScale(1.5f, 0.5f + (i % 7) * 0.1f).SetLoops(-1, LoopType.Yoyo);
            }
        });
        engine.Boot("Bench");
        const double dt = 1.0 / 60.0;
        for (int i = 0; i < warmup; i++) engine.Frame(dt, dt);
        var sw = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Start();
        for (int i = 0; i < frames; i++) engine.Frame(dt, dt);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        sw.Stop();
        engine.Dispose();
        return $"engine: {objects} objects with updating components and {tweens} running tweens: {sw.Elapsed.TotalMilliseconds / frames:F3} ms/frame, {bytes / (double)frames:F1} bytes/frame";
    }
}
