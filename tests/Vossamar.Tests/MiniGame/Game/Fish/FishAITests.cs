/*
 * Tests how a FishAI bot decides, aims, dashes, turns and dies. The decision methods take their
 * roll as an argument, so the tests pass exact values at the edges of each band instead of seeding
 * the generator. Bot makes a fish in an ArenaKit, steps one frame and then replaces its behaviour
 * rows with known numbers; the expected values below follow from those. Since a bot also acts by
 * itself on every step, several tests stop its coroutines or stun it first.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Fish;

[Collection("Engine")]
public sealed class FishAITests : IDisposable
{
    private readonly ArenaKit _k = new();

    public void Dispose() => _k.Dispose();

    /// <summary>A bot past its first frame (which takes its species' behaviour row), then given the test's bands.</summary>
    private FishAI Bot(Vector3 at, float degrees = 0f)
    {
        var bot = _k.Fish<FishAI>(FishType.ClownFish, at, degrees);
        _k.Step();
        bot.dataInRange = new DataInRange
        {
            attack = 30, percentDash = 20, time = 1f, dashTime = 2f, timeMove = 3f,
            percentAttackUser = 40, percentAttackOtherEnemy = 30, percentEat = 20,
            percentEvade = 30, percentCounter = 30, percentHoldDash = 40,
        };
        bot.dataOutRange = new DataOutRange { percentAttack = 10, timeAttack = 4f, timeDash = 5f, timeMove = 6f, percentHoldDash = 20 };
        return bot;
    }

    /// <summary>
    /// The expected waits come from the matching record: time, dashTime and timeMove (1, 2, 3) with
    /// a fish near, timeAttack, timeDash and timeMove (4, 5, 6) when alone.
    /// </summary>
    [Theory]
    // With a fish near: rolls 1 to 30 attack, 31 to 50 dash, 51 to 99 move.
    [InlineData(true, 1, FishAI.ActionAttack, 1f)]
    [InlineData(true, 30, FishAI.ActionAttack, 1f)]
    [InlineData(true, 31, FishAI.ActionDash, 2f)]
    [InlineData(true, 50, FishAI.ActionDash, 2f)]
    [InlineData(true, 51, FishAI.ActionMove, 3f)]
    // Alone: attack up to 10, then the near record's dash band (20 more), then move.
    [InlineData(false, 10, FishAI.ActionAttack, 4f)]
    [InlineData(false, 30, FishAI.ActionDash, 5f)]
    [InlineData(false, 31, FishAI.ActionMove, 6f)]
    public void A_decision_roll_falls_in_its_band(bool near, int roll, int action, float wait)
    {
        var bot = Bot(Vector3.Zero);
        bot.enemyInRange = near;
        bot.Decide(roll);
        Assert.Equal(action, bot.currentAction);
        Assert.Equal(wait, bot.actionWait);
    }

    [Fact]
    public void A_target_roll_picks_the_player_another_bot_meat_or_nothing()
    {
        var bot = Bot(Vector3.Zero);
        var player = _k.Fish<PlayerController>(FishType.KoiFish, new Vector3(20f, 0f, 0f));
        var meat = new GameObject("Meat") { Tag = "Meat" };
        meat.AddComponent<CircleCollider2D>().IsTrigger = true;
        meat.Transform.Position = new Vector3(2f, 1f, 0f);
        var spawner = new GameObject("Spawner").AddComponent<Vossamar.MiniGame.Game.Round.SpawnLevelController>();
        // The bot is in the list itself, so choosing another bot has to skip it.
        spawner.rivals.Add(bot);
        _k.Step();

        // The bands add up: the player to 40, another bot to 70 (40 + 30), meat to 90 (70 + 20),
        // and nothing above that.
        bot.ChooseTarget(40);
        Assert.Same(player.Transform, bot.target);
        // The spawner holds no other bot: the other-bot band changes nothing.
        bot.ChooseTarget(41);
        Assert.Same(player.Transform, bot.target);
        bot.ChooseTarget(71);
        Assert.Same(meat.Transform, bot.target);
        // Past the last band, so the earlier target is kept, not cleared.
        bot.ChooseTarget(95);
        Assert.Same(meat.Transform, bot.target);

        var other = Bot(new Vector3(-20f, 0f, 0f));
        spawner.rivals.Add(other);
        bot.ChooseTarget(70);
        Assert.Same(other.Transform, bot.target);

        // Nobody tells the bot that its target is gone; HasTarget has to notice the destroyed
        // object.
        EngineObject.Destroy(other.GameObject);
        _k.Step();
        Assert.False(bot.HasTarget);
    }

    /// <summary>
    /// The limit is percentHoldDash, 40 with a fish near and 20 alone. A roll strictly below it
    /// dashes for 3 s and a roll equal to it for 1 s, unlike the decision bands, which include
    /// their upper limit.
    /// </summary>
    [Theory]
    [InlineData(true, 39, 3f)]
    [InlineData(true, 40, 1f)]
    [InlineData(false, 19, 3f)]
    [InlineData(false, 20, 1f)]
    public void A_dash_roll_below_the_hold_band_dashes_long(bool near, int roll, float seconds)
    {
        var bot = Bot(Vector3.Zero);
        // The decision loop may have dashed already; this test asks for the dash itself.
        bot.StopAllCoroutines();
        bot.IsDash = false;
        bot.enemyInRange = near;
        // Enough to pay for the dash, which costs 20 and leaves 80.
        bot.power = 100f;
        bot.DashAI(roll);
        Assert.Equal(seconds, bot.increaseSpeedCooldown);
        Assert.True(bot.IsDash);
        Assert.Equal(80f, bot.power);
    }

    [Fact]
    public void A_move_roll_turns_away_from_a_weapon_or_towards_a_fish()
    {
        var bot = Bot(Vector3.Zero);
        var foe = Bot(new Vector3(20f, 0f, 0f), 180f);
        // Held still, unhurt, and facing each other (their own wandering would turn them).
        foreach (var (fish, x, angle) in new[] { (bot, 0f, 0f), (foe, 3f, 180f) })
        {
            fish.isStunned = true;
            // Their weapons may touch at this distance, and a hit would end the test early.
            fish.AllowTakeDamage = false;
            fish.Transform.Position = new Vector3(x, 0f, 0f);
            ArenaKit.Face(fish, angle);
        }
        _k.Step();
        bot.enemyInRange = true;
        // Roll 1 lies in the evade band (1 to 30) and 31 opens the counter band (31 to 60). The
        // foe is at X = 3, so away from it means a negative X.
        bot.MoveAI(1);
        Assert.True(bot.wanderDirection.X < 0f, "away from the weapon " + bot.wanderDirection);
        bot.MoveAI(31);
        // Towards the fish; the bot's own body counts too and, lying at its centre, gives no direction.
        Assert.True(bot.wanderDirection.X >= 0f && MathF.Abs(bot.wanderDirection.Y) < 0.5f, "towards the fish " + bot.wanderDirection);
        bot.enemyInRange = false;
        // A marker direction: still finding it afterwards proves that, with no fish near, this
        // roll left the heading alone.
        bot.wanderDirection = Vector3.UnitY;
        bot.MoveAI(1);
        Assert.Equal(Vector3.UnitY, bot.wanderDirection);
    }

    [Fact]
    public void A_bot_at_the_wall_turns_without_moving_and_a_stunned_one_holds_still()
    {
        // Made without Bot, because the very first frame is the one under test.
        var bot = _k.Fish<FishAI>(FishType.ClownFish, new Vector3(39.5f, 0f, 0f));
        _k.Step();
        Assert.Equal(39.5f, bot.Transform.Position.X, 4);
        // The new heading is diagonal, 1 or -1 on both axes; the signs are left open.
        Assert.Equal(1f, MathF.Abs(bot.wanderDirection.X));
        Assert.Equal(1f, MathF.Abs(bot.wanderDirection.Y));

        var still = Bot(new Vector3(0f, 10f, 0f));
        still.power = 50f;
        still.isStunned = true;
        var at = still.Transform.Position;
        _k.Step(30);
        Assert.Equal(at, still.Transform.Position);
        // Half a second of stun stops movement but not recovery: power rises by more than 0.9 from
        // 50.
        Assert.True(still.power > 50.9f);
    }

    [Fact]
    public void A_killed_bot_is_reported_once_unless_it_reincarnates()
    {
        var bot = Bot(Vector3.Zero);
        var died = new List<object?>();
        // Registered before the first hit, so a report wrongly sent for the reincarnation would be
        // counted too.
        Arena.Topics.AddObserver(ArenaTopics.ON_FISH_DIE, died.Add);

        bot.hasReincarnation = true;
        // This hit uses up the reincarnation: the bot stays alive and its body is hidden instead.
        bot.TakeDamage(1);
        Assert.False(bot.IsDead);
        Assert.False(bot.fishSkin!.GameObject.ActiveSelf);
        _k.Seconds(3.1f);
        Assert.True(bot.fishSkin.GameObject.ActiveSelf);
        // The body is back after 3.1 s but still shielded, so the next hit does nothing.
        Assert.False(bot.AllowTakeDamage);
        bot.TakeDamage(1);
        Assert.False(bot.IsDead);
        // About 5.2 s after the first hit the shield has ended and no second life is left, so the
        // next hit kills.
        _k.Seconds(2.1f);

        bot.TakeDamage(1);
        // A hit on a bot already dead must not send a second report.
        bot.TakeDamage(1);
        Assert.True(bot.IsDead);
        Assert.Single(died);
        Assert.Same(bot, died[0]);
        _k.Step();
        Assert.True(bot.IsDestroyed);
    }
}
