/*
 * Measures the frame cost of the aquarium scene without a window. A save with 60 fish is written
 * to an in-memory store before the host is created, so the booted scene starts from that data.
 * After 30 seconds of warm-up, a single call steps 36,000 frames between readings of the clock,
 * the allocation counter and the gen 0 collection count, and the result comes back as one line of
 * text.
 */
using System.Diagnostics;
using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>The aquarium headless: 60 hatched fish earning, swimming and showing labels for 10 minutes of game time.</summary>
public static class AquariumBench
{
    public static string Run()
    {
        var store = new MemoryKeyValueStore();
        var fish = new FishDataCollection { list = new List<FishData>() };
        int perFloor = Vossamar.Scenes.AquariumTemplates.PlacesPerFloor;
        for (int i = 0; i < 60; i++)
            fish.list.Add(new FishData { floor = i / perFloor, place = i % perFloor, index = i % 40, level = 1 + i % 50, fished = true });
        store.SetString("fishDatas", Json.ToJson(fish));
        // Rounds the floors up and adds one: with 8 places a floor, 67 / 8 gives 8, so 9 is
        // stored.
        store.SetInt("tanks", (60 + perFloor - 1) / perFloor + 1);

        using var host = new HeadlessHost(GameStartup.Configure, store);
        Rng.Seed(1);
        host.Boot(GameStartup.FirstScene);
        host.Advance(30); // warm-up: every fish ticking, the label pool at its size

        const int frames = 600 * 60;
        long gcBefore = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int live = EngineObject.FindObjectsOfType<Fish>().Count;
        var text = string.Format(CultureInfo.InvariantCulture,
            "aquarium: {0} hatched fish, 10 min of game time ({1} frames): {2:F4} ms/frame, {3:F2} bytes/frame ({4} bytes, gen0 collections {5}; saves every 5 s and the energy stamp each second write new texts)",
            live, frames, sw.Elapsed.TotalMilliseconds / frames, bytes / (double)frames, bytes, GC.CollectionCount(0) - gcBefore);
        // Both are static and would outlive this run.
        Clock.Current = null!;
        Prefs.Store = null!;
        return text;
    }
}
