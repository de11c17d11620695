/*
 * Measures what the 2D renderer costs on the processor, using a backend whose draw calls do
 * nothing. Build fills an empty scene with a camera, sprites and texts, and Measure then runs
 * twice over the same objects: once with the draw order unchanged and once with part of it
 * changing each frame. Step moves the sprites and renders one frame, with the stopwatch running
 * only around the render call. Both runs share one renderer, so the second starts with whatever
 * the first has already built up.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>
/// Cost of the pure renderer's frame (collect, cull, sort, issue calls) with 1,000 sprites and 100
/// world texts against a backend that does nothing, so only our side is measured.
/// </summary>
public static class RenderBench
{
    private const int Sprites = 1000;
    private const int Texts = 100;
    private const int Warmup = 120;
    private const int Frames = 600;

    public static string Run()
    {
        // Clears static engine state left by an earlier bench; the finally block does the same for
        // the next one.
        Engine.ResetStatics();
        var engine = new Engine(Path.Combine(Path.GetTempPath(), "vossamar-bench"));
        try
        {
            engine.Scenes.Register("bench", _ => { });
            engine.Boot("bench");
            var movers = Build();
            var renderer = new Renderer2D();
            var backend = new NullBackend();

            // The steady run comes first because the other one rewrites the sorting orders of the
            // shared sprites.
            var steady = Measure(renderer, backend, movers, resort: false);
            var resorting = Measure(renderer, backend, movers, resort: true);
            return string.Create(CultureInfo.InvariantCulture,
                $"render: {Sprites} sprites + {Texts} texts (null backend), {renderer.DrawnCount} drawn, {renderer.CulledCount} culled: " +
                $"{steady.Ms:F3} ms/frame, {steady.Bytes:F0} B/frame; with a re-sort every frame: {resorting.Ms:F3} ms/frame, {resorting.Bytes:F0} B/frame");
        }
        finally
        {
            engine.Dispose();
            Engine.ResetStatics();
        }
    }

    private static List<SpriteRenderer> Build()
    {
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().OrthographicSize = 4.8f;
        var rng = new Random(42);
        var layers = new[] { "Background", "Fish", "Foreground" };
        var sprites = new Sprite[33];
        // Sizes run from 32 to 64 pixels, with the circle centred and 2 pixels short of each edge:
        // at i = 10 the sprite is 42 wide, its centre at 21 and its radius 19.
        for (int i = 0; i < sprites.Length; i++) sprites[i] = new SpriteBuilder("bench/" + (32 + i), 32 + i, 32 + i).Fill(Shape.Circle(16 + i / 2f, 16 + i / 2f, 14 + i / 2f), Color.White).Build();
        var list = new List<SpriteRenderer>(Sprites);
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("s" + i);
            // A sixth of them off screen, to be culled.
            go.Transform.Position = new Vector3((float)rng.NextDouble() * 6.4f - 3.2f, (float)rng.NextDouble() * 11f - 5.5f, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = sprites[i % sprites.Length];
            // 33 is a multiple of 3, so a given sprite image stays on one layer: image 4 is used
            // by objects 4, 37, 70 and so on, all on "Fish". Changing either array's length would
            // mix images across layers.
            sr.SortingLayerName = layers[i % layers.Length];
            sr.SortingOrder = rng.Next(10);
            list.Add(sr);
        }
        for (int i = 0; i < Texts; i++)
        {
            var go = new GameObject("t" + i);
            go.Transform.Position = new Vector3((float)rng.NextDouble() * 4 - 2, (float)rng.NextDouble() * 9 - 4.5f, 0);
            var t = go.AddComponent<WorldText>();
            t.Text = "Coins " + i;
            t.Size = 0.3f;
            t.SortingLayerName = "UI";
        }
        return list;
    }

    /// <summary>
    /// Returns averages per frame. The time covers only rendering, but the bytes are counted over
    /// whole steps, so anything allocated by moving or reordering the sprites is included.
    /// </summary>
    private static (double Ms, double Bytes) Measure(Renderer2D renderer, NullBackend backend, List<SpriteRenderer> movers, bool resort)
    {
        // A null stopwatch makes these frames untimed; they let buffers grow before the counter is
        // read.
        for (int f = 0; f < Warmup; f++) Step(renderer, backend, movers, f, resort, null);
        var sw = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < Frames; f++) Step(renderer, backend, movers, f, resort, sw);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (sw.Elapsed.TotalMilliseconds / Frames, bytes / (double)Frames);
    }

    private static void Step(Renderer2D renderer, NullBackend backend, List<SpriteRenderer> movers, int frame, bool resort, Stopwatch? sw)
    {
        // Every sprite moves (new matrices, new bounds); for the re-sort run a tenth also change order.
        float dx = (frame & 1) == 0 ? 0.01f : -0.01f;
        // The shift changes sign each frame, so two frames cancel out and the sprites stay about
        // where they were placed. A steady drift would carry them out of view and change how many
        // are culled.
        for (int i = 0; i < movers.Count; i++)
        {
            var t = movers[i].Transform;
            var p = t.Position;
            t.Position = new Vector3(p.X + dx, p.Y, p.Z);
            // A different tenth changes each frame: frame 13 takes sprites 3, 13, 23 and so on.
            // Adding 3 modulo 10 always gives a new order within 0 to 9, such as 8 to 1, so the
            // sort has real work.
            if (resort && i % 10 == frame % 10) movers[i].SortingOrder = (movers[i].SortingOrder + 3) % 10;
        }
        sw?.Start();
        renderer.Render(backend);
        sw?.Stop();
    }

    /// <summary>
    /// Leaves the drawing calls empty, so the time measured is the renderer's own work in preparing
    /// and issuing them.
    /// </summary>
    private sealed class NullBackend : IRenderBackend
    {
        public Vector2 ReferenceSize => Screen.ReferenceSize;
        public void BeginFrame(Color clear) { }
        public void EndFrame() { }
        public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv) { }
        public void DrawRect(Vector2 size, in Matrix3x2 transform, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float width, Color color) { }
        public void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform) { }
        /// <summary>
        /// Returns a size that grows with the text, so texts have a real extent without a font:
        /// "Coins 7" at size 0.3 measures 1.05 by 0.3.
        /// </summary>
        public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
        public void PushClip(RectF screenRect) { }
        public void PopClip() { }
    }
}
