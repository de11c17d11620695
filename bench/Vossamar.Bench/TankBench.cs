using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Scenes;

namespace Vossamar.Bench;

/// <summary>
/// The tank stack headless: 20 open floors (and the locked one on top), every place holding a level-50 fish
/// and a decoration, the five special decorations among them; a minute of earning and swimming, then a
/// minute of the player dragging the stack up and down.
/// </summary>
public static class TankBench
{
    private const int Floors = 20;
    private const int Seconds = 60;

    public static string Run()
    {
        var store = new MemoryKeyValueStore();
        int perFloor = AquariumTemplates.PlacesPerFloor;
        var fish = new FishDataCollection { list = new List<FishData>() };
        var supplies = new SupplyDataCollection { list = new List<SupplyData>() };
        for (int f = 0; f < Floors; f++)
        {
            for (int p = 0; p < perFloor; p++)
            {
                fish.list.Add(new FishData { floor = f, place = p, index = (f * perFloor + p) % 89, level = 50, fished = true });
                bool special = f == 0;
                supplies.list.Add(new SupplyData
                {
                    floor = f,
                    placeIndex = p,
                    placeX = -2f + p,
                    type = special ? DECORATION_TYPE.SPECIAL_ADD_OFFLINE + p : DECORATION_TYPE.NORMAL_FREE,
                    index = special ? TankPlace.TemplateOf(DECORATION_TYPE.SPECIAL_ADD_OFFLINE + p) : (f + p) % AquariumTemplates.SupplyCount,
                });
            }
        }
        store.SetString("fishDatas", Json.ToJson(fish));
        store.SetString("SupplysDatas", Json.ToJson(supplies));
        store.SetInt("tanks", Floors + 1);
        store.SetInt("level", 60);

        using var host = new HeadlessHost(GameStartup.Configure, store);
        Rng.Seed(1);
        host.Boot(GameStartup.FirstScene);
        // Warm-up: every fish ticking, the label pool at its size, a drag made once.
        host.Advance(20);
        Drag(host, 60);
        // Below the cap the energy stamp is written only when a point is given.
        Main.miniGameEnergy = 10;

        var idle = Measure(host, drag: false);
        var dragging = Measure(host, drag: true);
        int live = EngineObject.FindObjectsOfType<Fish>().Count;
        int decorations = EngineObject.FindObjectsOfType<Supply>().Count;
        var text = string.Format(CultureInfo.InvariantCulture,
            "tanks: {0} floors, {1} level-50 fish, {2} decorations, {3} s each: idle {4:F4} ms/frame, {5:F2} bytes/frame; " +
            "dragging {6:F4} ms/frame, {7:F2} bytes/frame (saves every 5 s write new texts)",
            TankBase.Instance!.tanks.Count, live, decorations, Seconds, idle.Ms, idle.Bytes, dragging.Ms, dragging.Bytes);
        Clock.Current = null!;
        Prefs.Store = null!;
        return text;
    }

    private static (double Ms, double Bytes) Measure(HeadlessHost host, bool drag)
    {
        int frames = Seconds * 60;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        if (drag) Drag(host, frames);
        else host.Step(frames);
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (sw.Elapsed.TotalMilliseconds / frames, bytes / (double)frames);
    }

    /// <summary>A finger held down and swept up and down the screen, a sweep every two seconds.</summary>
    private static void Drag(HeadlessHost host, int frames)
    {
        host.Input.PointerDown(new Vector2(270, 480));
        host.Step();
        for (int i = 1; i < frames - 1; i++)
        {
            float y = 480 + 420 * MathF.Sin(i * MathF.Tau / 120f);
            host.Input.MovePointer(new Vector2(270, y));
            host.Step();
        }
        host.Input.PointerUp();
        host.Step();
    }
}
