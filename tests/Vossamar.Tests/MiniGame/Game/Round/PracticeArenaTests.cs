/*
 * Plays the practice arena in a booted "Game" scene, in place of the regular spawner, and checks
 * that it keeps its crowd complete. One long test goes through it in order: the start with ten
 * rivals and ten pearls, the loss and replacement of a rival, then the player's death and return.
 * The steps build on each other, so the waits between them also carry shields and respawn times
 * along.
 */
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class PracticeArenaTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameStartup.Configure);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Pearls are recognised by object name alone, so renaming that object would bring the count to
    /// zero.
    /// </summary>
    private static int Pearls() => EngineObject.FindObjectsOfType<Transform>().Count(t => t.Name == "GreenPearl");

    [Fact]
    public void Play_starts_with_ten_named_rivals_and_ten_pearls_and_every_loss_is_made_good()
    {
        // A fixed seed makes the same names and places come up on each run.
        Rng.Seed(11);
        int starts = 0;
        // Added before the boot so that a start posted during the first frames is counted too.
        Singleton<Observer>.Instance.AddObserver(ArenaTopics.ON_START_PLAY, _ => starts++);
        _host.Boot("Game");
        // The practice in place of the round the arena scene now holds.
        EngineObject.Destroy(EngineObject.FindObjectOfType<SpawnLevelController>()!.GameObject);
        new GameObject("PracticeArena").AddComponent<PracticeArena>().player = EngineObject.FindObjectOfType<PlayerController>();
        _host.Advance(1.0);
        Assert.Equal(1, starts);
        Assert.Equal(GameState.PLAYING, MonoSingleton<GameController>.instance!.gameState);
        var practice = EngineObject.FindObjectOfType<PracticeArena>()!;
        Assert.Equal(10, practice.rivals.Count);
        Assert.All(practice.rivals, r =>
        {
            Assert.False(string.IsNullOrWhiteSpace(r.FishName));
            Assert.Equal(r.FishName, r.nameText!.Text);
            Assert.False(r.AllowTakeDamage); // the start shield
        });
        Assert.Equal(10, Pearls());

        // keep the crowd from fighting, then take one rival out
        foreach (var r in practice.rivals) r.Immortal(60f);
        var gone = practice.rivals[0];
        // Reopens this one rival to damage after the shield was given to all; in the other order
        // the hit would be refused.
        gone.AllowTakeDamage = true;
        gone.TakeDamage(1);
        _host.Step();
        Assert.False(gone.IsAlive());
        // The lost rival leaves the list within one frame, and its replacement arrives during the
        // 3.2 seconds that follow.
        Assert.Equal(9, practice.rivals.Count);
        _host.Advance(3.2);
        Assert.Equal(10, practice.rivals.Count);

        var player = EngineObject.FindObjectOfType<PlayerController>()!;
        _host.Advance(2.5); // past the player's start shield
        player.TakeDamage(1);
        Assert.True(player.IsDead);
        // Long enough for the player to return unaided. Being alive is not sufficient: isPlay must
        // be true again for the fish to take part.
        _host.Advance(3.5);
        Assert.False(player.IsDead);
        Assert.True(player.isPlay);
    }
}
