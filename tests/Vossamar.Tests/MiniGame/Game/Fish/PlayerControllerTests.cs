/*
 * Runs the player's fish inside the booted "Game" scene and checks steering, dashing, damage,
 * reviving, saved choices, growth and naming. Boot loads the scene, removes the rivals'
 * controller, records two player topics in _posts and, unless told otherwise, starts the round.
 * After that a test acts as a player would, through keys and pointer, or by posting topics and
 * calling TakeDamage, and moves time on with Advance in seconds or Step in frames. Saved species
 * and weapon are read while the scene starts, so they have to be in the store before that.
 */
using System.Numerics;
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

/// <summary>The player's fish in the real "Game" scene, without the sparring rivals.</summary>
[Collection("Engine")]
public sealed class PlayerControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameStartup.Configure);
    private readonly List<string> _posts = new();

    public PlayerControllerTests()
    {
        // A fixed seed makes the scene's random draws repeat from run to run.
        Rng.Seed(5);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Pass false to look at the fish as it stands before play, with isPlay still off.
    /// </summary>
    private PlayerController Boot(bool startRound = true)
    {
        _host.Boot("Game");
        // The fish alone: no rivals come with the round.
        EngineObject.Destroy(EngineObject.FindObjectOfType<SpawnLevelController>()!.GameObject);
        // This step carries out the removal and lets the scene's objects start. The topics are
        // observed only afterwards, so posts made during start-up do not reach _posts.
        _host.Step();
        foreach (var topic in new[] { ArenaTopics.ON_PLAYER_DIE, ArenaTopics.ON_PLAYER_LEVEL_UP })
        {
            var t = topic;
            Topics.AddObserver(t, _ => _posts.Add(t));
        }
        if (startRound)
        {
            // Past the home screen, as the play button leaves it.
            var ui = UIManager.Instance!;
            ui.homeUI!.SetActive(false);
            ui.mainCanvas!.Enabled = true;
            Topics.Notify(ArenaTopics.ON_START_PLAY);
        }
        return EngineObject.FindObjectOfType<PlayerController>()!;
    }

    private static Observer Topics => Singleton<Observer>.Instance;

    /// <summary>
    /// The key is up again on return, so whatever a test observes afterwards happens without input.
    /// </summary>
    private void Hold(Key key, double seconds)
    {
        _host.Input.KeyDown(key);
        _host.Advance(seconds);
        _host.Input.KeyUp(key);
    }

    [Fact]
    public void The_keys_steer_the_fish_which_swims_on_when_they_are_released()
    {
        var player = Boot();
        Assert.True(player.isPlay);
        Assert.True(player.nameText!.GameObject.ActiveSelf);
        Hold(Key.W, 0.5);
        Assert.True(player.FacingAxis().Y > 0.99f);
        var y = player.Transform.Position.Y;
        _host.Advance(1.0);
        // Precision 0 compares whole units, which absorbs the odd frame of travel.
        Assert.Equal(player.speed * 2.5f, player.Transform.Position.Y - y, 0);
        Assert.True(player.FacingAxis().Y > 0.99f);
        Hold(Key.Left, 0.3);
        Assert.True(player.FacingAxis().X < -0.99f);
        // the body turns to face the same way, upright
        var body = player.fishSkin!.Transform;
        // Facing left by rolling the body 180 degrees would put its up axis at -1. The second
        // check therefore requires it to turn round without going upside down.
        Assert.True(body.Right.X < -0.9f);
        Assert.True(body.Up.Y > 0.9f);
    }

    [Fact]
    public void A_drag_anywhere_on_the_screen_steers()
    {
        var player = Boot();
        var area = EngineObject.FindObjectOfType<Joystick>()!.GetRectTransform()!.GetWorldRect();
        // The drag starts from a point picked inside the joystick's own area, not at its centre.
        var from = new Vector2(area.X + area.Width * 0.45f, area.Y + area.Height * 0.4f);
        _host.Input.PointerDown(from);
        _host.Step();
        // Screen Y grows downward while world Y grows upward, so adding 120 here makes the fish
        // face -Y.
        _host.Input.MovePointer(from + new Vector2(0f, 120f)); // down the screen
        _host.Advance(0.2);
        Assert.True(player.FacingAxis().Y < -0.99f);
        _host.Input.PointerUp();
        _host.Advance(0.2);
        Assert.True(player.FacingAxis().Y < -0.99f);
    }

    [Fact]
    public void Holding_the_dash_key_chains_five_dashes_on_full_power_then_none()
    {
        var player = Boot();
        _host.Input.KeyDown(Key.Space);
        // Dashes follow each other in the same frame, so count the power they spend and the time they last.
        int spends = 0, dashFrames = 0;
        float last = player.power;
        // Eight seconds at 60 frames a second. Full power of 100 pays for five dashes of 20, which
        // last one second each and fill about 300 frames; the remaining three seconds show that no
        // sixth dash starts.
        for (int i = 0; i < 60 * 8; i++)
        {
            _host.Step();
            // A dash takes 20 at once, so a drop of more than 1 within a frame counts as one
            // payment.
            if (player.power < last - 1f) spends++;
            last = player.power;
            if (player.IsDash) dashFrames++;
        }
        Assert.Equal(5, spends);
        Assert.InRange(dashFrames, 295, 305);
        Assert.False(player.IsDash);
        Assert.Equal(0f, player.power, 3);
        Assert.Equal(0f, player.powerSlide!.Value, 3);
    }

    [Fact]
    public void The_fish_is_fair_game_two_seconds_into_the_round()
    {
        var player = Boot();
        // Protection lasts two seconds but its bubble three. The hit at 1.5 is refused, and the
        // one at 2.5 kills while the bubble is still in the scene.
        _host.Advance(1.5);
        player.TakeDamage(1);
        Assert.False(player.IsDead);
        _host.Advance(1.0); // the shield's bubble still shows until 3 s
        Assert.Contains(EngineObject.FindObjectsOfType<Transform>(), t => t.Name == "Shield");
        player.TakeDamage(1);
        Assert.True(player.IsDead);
        Assert.False(player.isPlay);
        Assert.Equal(new[] { ArenaTopics.ON_PLAYER_DIE }, _posts);
        Assert.False(player.fishSkin!.GameObject.ActiveSelf);
        // Every weapon collider must be off, including those of other sizes, or the hidden fish
        // could go on killing.
        Assert.All(player.fishSkin.sword!.weaponGraphics, g => Assert.False(g.GetComponent<Collider2D>()!.Enabled));
        Assert.Equal(0.05f, Time.TimeScale, 4);
        // A hit on a dead fish must not post the death again.
        player.TakeDamage(1);
        Assert.Single(_posts);
    }

    /// <summary>
    /// The scale climbs from 0.05 to 1, a span of 0.95. Over 1.9 seconds that averages 0.5 a
    /// second, and over 2.375 it averages 0.4.
    /// </summary>
    [Theory]
    [InlineData(false, 1.9)]
    [InlineData(true, 2.375)] // after an accepted hit on the player every slow motion is longer
    public void Slow_motion_climbs_back_over_real_time_and_hands_back_the_physics_step(bool afterHit, double seconds)
    {
        var player = Boot();
        var slow = SlowmotionManager.Instance!;
        if (afterHit)
        {
            // The wait outlasts the opening protection so the hit is accepted, and the extra life
            // keeps that hit from killing the fish.
            _host.Advance(2.2);
            player.hasReincarnation = true;
            player.TakeDamage(1);
        }
        else slow.DoSlowmotion();
        Assert.Equal(0.001f, Time.FixedDeltaTime, 5);
        // The end is bracketed: 0.1 seconds early time is still slowed, and 0.05 seconds after the
        // due moment it is exactly 1.
        _host.Advance(seconds - 0.1);
        Assert.True(Time.TimeScale < 1f);
        _host.Advance(0.15);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime, 6);
    }

    [Fact]
    public void A_reincarnating_fish_hides_comes_back_shielded_and_then_dies_for_good()
    {
        var player = Boot();
        _host.Advance(2.2);
        player.hasReincarnation = true;
        player.TakeDamage(1);
        Assert.False(player.IsDead);
        Assert.True(player.isReviving);
        Assert.False(player.fishSkin!.GameObject.ActiveSelf);
        Assert.Empty(_posts);
        var at = player.Transform.Position;
        // Stops in the very frame the fish returns, before it can swim away from the place being
        // compared. The limit of ten seconds keeps a fish that never returns from hanging the
        // test.
        for (int i = 0; i < 60 * 10 && player.isReviving; i++) _host.Step();
        Assert.False(player.isReviving);
        Assert.True(player.isPlay && player.fishSkin.GameObject.ActiveSelf);
        Assert.InRange(MathF.Abs(at.X - player.Transform.Position.X), 0f, 0.5f); // at most the frame it came back in
        player.TakeDamage(1);
        Assert.False(player.IsDead); // two seconds of shield
        // The extra life is used up and the new shield has run out, so this next hit is final.
        _host.Advance(4.5);
        player.TakeDamage(1);
        Assert.True(player.IsDead);
        Assert.Equal(new[] { ArenaTopics.ON_PLAYER_DIE }, _posts);
    }

    [Fact]
    public void A_revive_brings_the_fish_back_where_it_died_shielded_for_two_seconds()
    {
        var player = Boot();
        _host.Advance(2.2);
        player.UpgradeFish();
        player.point = 7;
        player.TakeDamage(1);
        // Three seconds outlast the 2.375-second slow motion caused by the death, so the shield is
        // later timed at normal speed.
        _host.Advance(3);
        var at = player.Transform.Position;
        Topics.Notify(ArenaTopics.ON_PLAYER_REVIVE);
        // Nothing is stepped after the notification, so the revive must be complete when Notify
        // returns. That is also why the position can be compared exactly.
        Assert.False(player.IsDead);
        Assert.True(player.isPlay);
        Assert.True(player.fishSkin!.sword!.GetCurrentGraphic()!.Enabled);
        Assert.Equal(7, player.point);
        Assert.Equal(1f, player.exp);
        Assert.Equal(at, player.Transform.Position);
        player.TakeDamage(1);
        Assert.False(player.IsDead);
        _host.Advance(2.2);
        player.TakeDamage(1);
        Assert.True(player.IsDead);
    }

    [Fact]
    public void The_saved_species_and_weapon_are_put_on_and_an_unlock_changes_the_body()
    {
        _host.Store.SetString(DataManager.CURRENT_SKIN, "TigerFish");
        _host.Store.SetString(DataManager.CURRENT_WEAPON, "Katana");
        var player = Boot(startRound: false);
        var skin = player.fishSkin!;
        var table = Arena.FishTable!;
        Assert.Equal(FishType.TigerFish, skin.fishType);
        Assert.Equal(WeaponType.Katana, skin.sword!.weaponType);
        Assert.Same(player, skin.fish);
        Assert.Equal(table.GetFishOObjectData(FishType.TigerFish)!.moveSpeed, player.speed);
        Assert.Equal(ArenaFishLayout.CrownLocalPosition(FishType.TigerFish), player.crowns!.Transform.LocalPosition);
        var preview = player.preview!;
        Assert.Same(player.previewParent!.Transform, preview.Transform.Parent);
        // The preview is a second body for display. Without a collider it cannot touch weapons or
        // food, and its own layer keeps it apart from the fish in play.
        Assert.Null(preview.GetComponent<Collider2D>());
        Assert.Equal(LayerMask.NameToLayer(PlayerController.PreviewLayerName), preview.Layer);
        Assert.Equal(WeaponType.Katana, preview.GetComponent<FishSkinIO>()!.sword!.weaponType);
        Assert.False(player.isPlay);

        _host.Store.SetString(DataManager.CURRENT_SKIN, "GoldFish");
        Topics.Notify(ArenaTopics.ON_CLICK_UNLOCK_FISH);
        _host.Step(2);
        Assert.Equal(FishType.GoldFish, player.fishSkin!.fishType);
        Assert.False(skin.GameObject.ActiveSelf); // the old body stays, hidden, with its skills
        Assert.True(skin.IsAlive());
        Assert.Equal(table.GetFishOObjectData(FishType.GoldFish)!.moveSpeed, player.speed);
        // Unlike the old body, the old preview is destroyed, so changes of species do not pile up
        // previews.
        Assert.False(preview.IsAlive());
    }

    [Fact]
    public void A_saved_species_the_table_does_not_know_plays_the_default_one()
    {
        _host.Store.SetString(DataManager.CURRENT_SKIN, "TigerFish");
        _host.Boot("Game");
        // Boot is not used here because the row has to go after the scene has loaded its table but
        // before the first step, when the fish looks up its species. The log is captured before
        // that step for the same reason.
        Arena.FishTable!.fishObjectDatas.RemoveAll(r => r.fishType == FishType.TigerFish);
        using var log = Log.Capture();
        _host.Step();
        var player = EngineObject.FindObjectOfType<PlayerController>()!;
        Assert.Equal(DataManager.DefaultSkinFish, player.fishSkin!.fishType);
        Assert.True(player.speed > 0f);
        Assert.True(log.Contains("No fish row for the saved species TigerFish", LogLevel.Warning));
    }

    [Fact]
    public void Growing_a_size_posts_the_level_up_and_the_camera_steps_back()
    {
        var player = Boot();
        var camera = EngineObject.FindObjectOfType<CameraMovement>()!;
        float depth = camera.offset.Z;
        player.UpgradeFish();
        // The first size needs two points, so the first one must not announce anything.
        Assert.Empty(_posts);
        player.UpgradeFish();
        Assert.Equal(new[] { ArenaTopics.ON_PLAYER_LEVEL_UP }, _posts);
        Assert.Equal(22.5f, camera.limit_x);
        Assert.Equal(9.5f, camera.limit_y);
        // The limits change at once, but the camera glides back by 2.5 over about a second. Depth
        // was noted before growing, so both the offset and the real distance to the fish can be
        // checked against it.
        _host.Advance(1.05);
        Assert.Equal(depth - 2.5f, camera.offset.Z, 3);
        Assert.Equal(depth - 2.5f, camera.Transform.Position.Z - player.Transform.Position.Z, 2);
    }

    [Fact]
    public void A_new_name_shows_at_once()
    {
        var player = Boot();
        Assert.Equal("Player", player.nameText!.Text);
        DataManager.playerName = "Captain";
        // Changing the stored name is not enough; the fish refreshes its label when this topic
        // arrives, with no step needed.
        Topics.Notify(ArenaTopics.ON_CHANGE_NAME);
        Assert.Equal("Captain", player.FishName);
        Assert.Equal("Captain", player.nameText.Text);
    }
}
