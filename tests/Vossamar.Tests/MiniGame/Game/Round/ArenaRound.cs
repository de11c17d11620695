/*
 * Gives the round tests a booted arena and short names for the objects they touch most. The
 * constructor writes the saved values first, then boots the scene and steps two frames; StartRound
 * and KillPlayer then bring the round into the states that tests start from. Disposing it ends the
 * whole game, so a test holds one at a time.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;
using Vossamar.Tests.Aquarium;

namespace Vossamar.Tests.MiniGame.Game.Round;

/// <summary>The real game booted headless straight into the arena "Game", with the tutorial done.</summary>
internal sealed class ArenaRound : IDisposable
{
    public readonly AquariumHost Game;

    /// <summary>
    /// The caller's values are written after the tutorial key, so they can override it, and before
    /// the boot, so the start-up code reads them.
    /// </summary>
    public ArenaRound(Action<IKeyValueStore>? before = null, string scene = "Game")
    {
        Game = new AquariumHost(boot: false, before: store =>
        {
            store.SetInt(DataManager.TUTORAIL, 0);
            before?.Invoke(store);
        });
        Game.Host.Boot(scene);
        Game.Step(2);
    }

    public HeadlessHost Host => Game.Host;

    /// <summary>
    /// Fetched anew on each use, like the properties below it. After a scene reload a variable kept
    /// from before would still point at the old scene's object.
    /// </summary>
    public UIManager Ui => UIManager.Instance!;

    public SpawnLevelController Spawner => SpawnLevelController.Instance!;

    /// <summary>
    /// Inactive objects are included because the end of a round switches the player's fish off, and
    /// tests still look at it then.
    /// </summary>
    public PlayerController Player => EngineObject.FindObjectOfType<PlayerController>(includeInactive: true)!;

    public GameController Hub => Arena.Hub!;

    public RemoteConfigControl Config => RemoteConfigControl.instance!;

    public void Step(int frames = 1) => Game.Step(frames);

    public void Seconds(double seconds) => Game.Advance(seconds);

    /// <summary>Presses play and waits out the matchmaking: the round is on.</summary>
    public void StartRound()
    {
        Ui.OnStartPlay();
        // Slightly more than the three seconds of matchmaking, so the round has begun on return.
        Seconds(3.1);
    }

    /// <summary>An accepted hit on the player's fish, whatever its shield.</summary>
    public void KillPlayer()
    {
        // The shield, the immortality and the spare life are cleared first, because any of them
        // could keep the single hit from counting as a death.
        var p = Player;
        p.AllowTakeDamage = true;
        p.IsImortal = false;
        p.hasReincarnation = false;
        p.TakeDamage(1);
    }

    /// <summary>
    /// Aliveness is checked first, so a box that was never made or is already destroyed reads as
    /// not shown.
    /// </summary>
    public bool BoxShown => Vossamar.MiniGame.Game.Boxes.EndGameBox.instance.IsAlive() && Vossamar.MiniGame.Game.Boxes.EndGameBox.instance!.ActiveSelf;

    /// <summary>
    /// Counts how often the box was opened, which reveals a round that ended twice; zero when there
    /// is no box.
    /// </summary>
    public int BoxShows => Vossamar.MiniGame.Game.Boxes.EndGameBox.Find()?.shownCount ?? 0;

    public void Dispose() => Game.Dispose();
}
