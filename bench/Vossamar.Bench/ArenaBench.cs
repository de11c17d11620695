using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>
/// The arena headless: the player's fish and ten rivals swimming, sensing, turning and dashing
/// among 100 pieces of meat and 20 shurikens. The fish are kept from dying so every measured frame
/// holds the same crowd. The crowd alone allocates nothing per frame; what is measured here is the
/// busy arena, where eating, growing and dashing make their effects.
/// </summary>
public static class ArenaBench
{
    private const int Rivals = 10, MeatPieces = 100, Projectiles = 20;
    private const int Frames = 150; // inside the shortest shuriken lifetime (3 s)

    public static string Run()
    {
        using var host = new HeadlessHost(GameStartup.Configure);
        Rng.Seed(7);
        host.Boot("Game");
        host.Advance(4); // play has started, rivals placed, start shields over

        var fish = EngineObject.FindObjectsOfType<FishIO>();
        foreach (var f in fish) f.AllowTakeDamage = false;
        var spawner = CreateManager.Instance!;
        var meatKinds = spawner.effectFishDie;
        for (int i = 0; i < MeatPieces; i++)
            EngineObject.Instantiate(meatKinds[i % meatKinds.Count], new Vector3(Rng.Range(-36f, 36f), Rng.Range(-17f, 17f), 0f));
        var owner = fish[0].fishSkin!;
        for (int i = 0; i < Projectiles; i++)
        {
            var shuriken = spawner.CreateDarts(new Vector3(Rng.Range(-36f, 36f), Rng.Range(-17f, 17f), 0f))!.GetComponent<Darts>()!;
            shuriken.InitSpawn(Vector3.UnitX, owner);
        }
        host.Input.KeyDown(Key.D);
        host.Step(30); // every new piece through its first frame

        int fishCount = EngineObject.FindObjectsOfType<FishIO>().Count;
        long gcBefore = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            if (i == Frames / 2) { host.Input.KeyUp(Key.D); host.Input.KeyDown(Key.W); }
            host.Step();
        }
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        host.Input.KeyUp(Key.W);
        int meat = EngineObject.FindObjectsOfType<Meat>().Count;
        int darts = EngineObject.FindObjectsOfType<Darts>().Count;
        return string.Format(CultureInfo.InvariantCulture,
            "arena: {0} fish, {1} meat, {2} shurikens ({3} meat and {4} shurikens left after), {5} frames: {6:F4} ms/frame, {7:F2} bytes/frame ({8} bytes, gen0 collections {9}; what allocates is events: meat eaten makes its sparkle, a hit on a shielded fish a growth orb, each dash its wait)",
            fishCount, MeatPieces, Projectiles, meat, darts, Frames, sw.Elapsed.TotalMilliseconds / Frames, bytes / (double)Frames, bytes,
            GC.CollectionCount(0) - gcBefore);
    }
}
