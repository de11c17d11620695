/*
 * Checks how the arena camera follows its target, stops at the limits and changes its distance
 * when the player grows or dies. Camera builds a follower on a bare target; tests then move the
 * target or post a topic on the shared Observer, and step frames to let the follower react.
 * Positions are target plus offset, so the expected vectors can be worked out by hand.
 */
using System.Numerics;
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class CameraMovementTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly Transform _target = new GameObject("target").Transform;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The offset lifts the camera one unit above the target and sets it back by depth. The step
    /// lets the component start, so it is listening before a test posts anything.
    /// </summary>
    private CameraMovement Camera(float depth = -16f)
    {
        var go = new GameObject("camera");
        go.AddComponent<Camera>();
        var follow = go.AddComponent<CameraMovement>();
        follow.targetFollow = _target;
        follow.offset = new Vector3(0f, 1f, depth);
        _f.Step();
        return follow;
    }

    private static void Post(string topic) => Singleton<Observer>.Instance.Notify(topic);

    [Fact]
    public void Past_a_limit_the_camera_holds_that_axis_and_follows_the_other()
    {
        var cam = Camera();
        // Inside both limits the result is plain addition: (10, 4, 0) + (0, 1, -16) = (10, 5,
        // -16).
        _target.Position = new Vector3(10f, 4f, 0f);
        _f.Step();
        Assert.Equal(new Vector3(10f, 5f, -16f), cam.Transform.Position);
        // x = 30 is past its limit, so x stays at 10 while y still follows: -3 + 1 = -2.
        _target.Position = new Vector3(30f, -3f, 0f);
        _f.Step();
        Assert.Equal(new Vector3(10f, -2f, -16f), cam.Transform.Position);
        _target.Position = new Vector3(-30f, 12f, 0f); // at the y limit itself: held too
        _f.Step();
        Assert.Equal(new Vector3(10f, -2f, -16f), cam.Transform.Position);
    }

    [Fact]
    public void A_frozen_axis_stays_at_zero_inside_the_limits_and_still_holds_beyond_them()
    {
        var cam = Camera();
        cam.freezeY = true;
        _target.Position = new Vector3(3f, 8f, 0f);
        _f.Step();
        Assert.Equal(new Vector3(3f, 0f, -16f), cam.Transform.Position);
        // The camera is put at y = 2 by hand to tell holding from freezing: with the target at y =
        // 13, beyond the limit, the camera keeps 2 and is not pulled to zero.
        cam.Transform.Position = new Vector3(3f, 2f, -16f);
        _target.Position = new Vector3(4f, 13f, 0f);
        _f.Step();
        Assert.Equal(new Vector3(4f, 2f, -16f), cam.Transform.Position);
    }

    [Fact]
    public void Each_growth_narrows_the_limits_and_steps_back_in_real_time()
    {
        var cam = Camera();
        // With game time stopped, the offset can only move if its motion runs on real time.
        Time.TimeScale = 0f;
        Post(ArenaTopics.ON_PLAYER_LEVEL_UP);
        // Each move is given 62 frames to finish before the next begins. Two growths take 2.5
        // units each, from -16 to -21.
        _f.Step(62);
        Post(ArenaTopics.ON_PLAYER_LEVEL_UP);
        _f.Step(62);
        Assert.Equal(20f, cam.limit_x);
        Assert.Equal(7f, cam.limit_y);
        Assert.Equal(-21f, cam.offset.Z, 3);
        // A revive must not undo the distance gained by growing.
        Post(ArenaTopics.ON_PLAYER_REVIVE);
        _f.Step();
        Assert.Equal(-21f, cam.offset.Z, 3);
    }

    [Fact]
    public void A_death_lifts_the_view_five_units_and_brings_it_back()
    {
        var cam = Camera();
        Post(ArenaTopics.ON_PLAYER_DIE);
        float peak = float.MinValue;
        int peakFrame = 0;
        // 160 frames cover the 2.5 seconds up and back at 75 frames per way, with a little to
        // spare. The peak is searched for because only the highest value and its frame matter: -16
        // + 5 = -11.
        for (int i = 1; i <= 160; i++)
        {
            _f.Step();
            if (cam.offset.Z > peak) { peak = cam.offset.Z; peakFrame = i; }
        }
        Assert.Equal(-11f, peak, 2);
        Assert.InRange(peakFrame, 74, 77); // 1.25 s up, then 1.25 s back
        Assert.Equal(-16f, cam.offset.Z, 2);
    }

    [Fact]
    public void A_destroyed_camera_leaves_the_topics()
    {
        var old = Camera();
        EngineObject.Destroy(old.GameObject);
        // The step lets the destruction take effect, and with it the old camera's removal from the
        // topics.
        _f.Step();
        var fresh = Camera();
        Post(ArenaTopics.ON_PLAYER_LEVEL_UP);
        // The limit narrows within the notification itself, so no frame is needed before this
        // check. One growth gives 22.5, two give 20.
        Assert.Equal(22.5f, fresh.limit_x);
        // Only the new camera may remain; a leftover entry would call into a destroyed object on
        // every growth.
        Assert.Single(Singleton<Observer>.Instance.CreateListObserverForTopic(ArenaTopics.ON_PLAYER_LEVEL_UP));
    }
}
