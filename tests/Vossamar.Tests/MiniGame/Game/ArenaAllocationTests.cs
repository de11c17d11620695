using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game;

[Collection("Engine")]
public sealed class ArenaAllocationTests
{
    private static double BytesPerFrame(HeadlessHost host, int frames, int warmUp = 120)
    {
        host.Step(warmUp);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    [Fact]
    public void A_busy_arena_allocates_nothing_per_frame_beyond_the_hosts_own()
    {
        double baseline;
        // The same process without the arena: the aquarium's state keeps saving in the background.
        using (var empty = new HeadlessHost(e => { GameStartup.Configure(e); e.Scenes.Register("Empty", _ => { }); }))
        {
            empty.Boot("Empty");
            baseline = BytesPerFrame(empty, 600);
        }

        using var host = new HeadlessHost(GameStartup.Configure);
        Rng.Seed(3);
        host.Boot("Game");
        host.Step();
        UIManager.Instance!.OnStartPlay();
        host.Advance(3.1); // matched
        host.Step(2); // rivals placed
        // the crowd only: nobody dies, dashes or eats, so no effects are made
        foreach (var fish in EngineObject.FindObjectsOfType<FishIO>())
        {
            fish.Immortal(600f);
            // Wandering only: rivals that chase pile up, and every new pile grows the physics' contact pool.
            if (fish is FishAI rival) rival.StopAllCoroutines();
        }
        host.Advance(4); // start shields over
        // Nobody dies and no pearl is eaten once they are gone, so the spawner makes nothing more.
        foreach (var t in EngineObject.FindObjectsOfType<Transform>())
            if (t.Name == "GreenPearl") EngineObject.Destroy(t.GameObject);
        host.Input.KeyDown(Key.W);
        host.Step(30);
        host.Input.KeyUp(Key.W);
        host.Input.KeyDown(Key.A);
        Assert.Equal(11, EngineObject.FindObjectsOfType<FishIO>().Count);
        double arena = BytesPerFrame(host, 600, warmUp: 600);
        Assert.True(arena <= baseline + 2.0, $"arena {arena:F2} B/frame, host alone {baseline:F2}");
    }
}
