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

    public static string Run(int objects = 5000, int warmup = 120, int frames = 600)
    {
        Engine.ResetStatics();
        var engine = new Engine();
        engine.Scenes.Register("Bench", _ =>
        {
            for (int i = 0; i < objects; i++)
            {
                var go = new GameObject("o");
                go.AddComponent<Spinner>().Speed = i % 90;
            }
        });
        engine.Boot("Bench");
        const double dt = 1.0 / 60.0;
        for (int i = 0; i < warmup; i++) engine.Frame(dt, dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) engine.Frame(dt, dt);
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        engine.Dispose();
        return $"engine: {objects} objects with updating components: {sw.Elapsed.TotalMilliseconds / frames:F3} ms/frame, {bytes / (double)frames:F1} bytes/frame";
    }
}
