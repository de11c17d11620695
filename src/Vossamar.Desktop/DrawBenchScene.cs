/*
 * Fills a scene with a fixed load of moving sprites and labels so that drawing cost can be
 * compared between runs. Register ties the scene's name to Build, which creates the camera, a
 * small pool of fish sprites, and then the objects that draw from it. One seeded random generator
 * feeds positions, colours, sorting and speeds, so the order of its calls is part of the layout. A
 * Drifter on each sprite and label then moves it in Update.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// A heavy fixed scene for measuring the window's drawing cost: 1,000 sprites of 32 to 64 pixels
/// drifting about, and 100 text labels, all on screen.
/// </summary>
internal static class DrawBenchScene
{
    public const string Name = "bench-draw";
    public const int SpriteCount = 1000;
    public const int TextCount = 100;

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camObj.Transform.Position = new Vector3(0, 0, -10);
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = 4.8f;
        cam.BackgroundColor = Color.FromBytes(20, 60, 120);

        // The fixed seed repeats the same layout. An extra or removed draw shifts each value that
        // follows, which makes timings harder to compare with earlier ones.
        var rng = new Random(1234);
        // One sprite for each size from 32 (index 0) to 64 (index 32). The 1,000 objects share
        // these 33, about 30 objects to a sprite.
        var sprites = new Sprite[33];
        for (int i = 0; i < sprites.Length; i++)
        {
            int size = 32 + i;
            sprites[i] = Vossamar.Art.FishArt.Build(i % Vossamar.Art.FishArt.SpeciesCount, size);
        }
        var layers = new[] { "Background", "Fish", "Foreground" };
        for (int i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject("Sprite " + i);
            // The start range lies just inside the Drifter limits of 2.6 and 4.7, so nothing
            // begins beyond an edge.
            go.Transform.Position = new Vector3(Rand(rng, -2.5f, 2.5f), Rand(rng, -4.6f, 4.6f), 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = sprites[rng.Next(sprites.Length)];
            sr.Color = new Color(Rand(rng, 0.5f, 1f), Rand(rng, 0.5f, 1f), Rand(rng, 0.5f, 1f), Rand(rng, 0.6f, 1f));
            // Neighbouring objects land on different layers: 334 go to Background and 333 to each
            // of the other two.
            sr.SortingLayerName = layers[i % layers.Length];
            sr.SortingOrder = rng.Next(10);
            var d = go.AddComponent<Drifter>();
            d.Velocity = new Vector2(Rand(rng, -0.6f, 0.6f), Rand(rng, -0.6f, 0.6f));
        }
        for (int i = 0; i < TextCount; i++)
        {
            var go = new GameObject("Label " + i);
            go.Transform.Position = new Vector3(Rand(rng, -2.2f, 2.2f), Rand(rng, -4.5f, 4.5f), 0);
            var t = go.AddComponent<WorldText>();
            // The remainder keeps the number below 10000: label 72 shows 9864 and label 73 shows
            // 1. No two of the 100 labels show the same text.
            t.Text = "Coins " + (i * 137 % 10000);
            t.Size = Rand(rng, 0.18f, 0.36f);
            t.SortingLayerName = "UI";
            var d = go.AddComponent<Drifter>();
            d.Velocity = new Vector2(Rand(rng, -0.3f, 0.3f), Rand(rng, -0.3f, 0.3f));
        }
    }

    private static float Rand(Random r, float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);

    /// <summary>Drifts and bounces inside the view, so every frame moves every sprite.</summary>
    internal sealed class Drifter : Component
    {
        public Vector2 Velocity;

        protected internal override void Update()
        {
            var p = Transform.Position;
            // Velocity is in units per second, so the drift does not depend on frame rate: 0.6
            // over a 0.02 second frame moves 0.012 units.
            float x = p.X + Velocity.X * Time.DeltaTime, y = p.Y + Velocity.Y * Time.DeltaTime;
            if (x < -2.6f || x > 2.6f) Velocity.X = -Velocity.X;
            if (y < -4.7f || y > 4.7f) Velocity.Y = -Velocity.Y;
            Transform.Position = new Vector3(x, y, p.Z);
        }
    }
}
