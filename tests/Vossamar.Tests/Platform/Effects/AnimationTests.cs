/*
 * Tests AnimationPlayer with ready-made popup clips and one built by hand. A test adds clips to a
 * player, plays one by name, steps the fixture a counted number of frames, and then reads the
 * transform, the alpha or the events that fired. Frame counts turn into clip time at 60 frames a
 * second, multiplied by the player's speed, so changing a clip's length or key times means
 * recounting the steps.
 */
using System.Numerics;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;

namespace Vossamar.Tests.Platform.Effects;

/// <summary>
/// Sits on the animated object so that a clip event given only a method name has a component method
/// to call.
/// </summary>
public class AnimationCalls : Component
{
    public readonly List<string> Calls = new();
    public void Sparkle() => Calls.Add("Sparkle");
}

[Collection("Engine")]
public class AnimationTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Puts the group and the player on the same object, since the fades are read from the group's
    /// alpha and the pop from that object's scale.
    /// </summary>
    private (AnimationPlayer player, CanvasGroup group, GameObject go) Popup()
    {
        var go = _f.Box("popup", 0, 0, 200, 200).GameObject;
        var group = go.AddComponent<CanvasGroup>();
        var player = go.AddComponent<AnimationPlayer>();
        player.AddClip(AnimationClips.Show()).AddClip(AnimationClips.Hide()).AddClip(AnimationClips.FadeOut());
        return (player, group, go);
    }

    [Fact]
    public void Show_pops_the_scale_and_fades_in_then_ends_once()
    {
        var (player, group, go) = Popup();
        var ended = new List<string>();
        player.OnEnd.AddListener(ended.Add);
        // Switched off first, so that being active after Play can only come from the clip.
        go.SetActive(false);
        Assert.True(player.Play("Show"));
        Assert.True(go.ActiveSelf);                      // the clip switches the popup on
        Assert.Equal(0.8f, go.Transform.LocalScale.X, 3); // first frame applied at once
        Assert.Equal(0f, group.Alpha, 3);
        _f.Step(9);                                       // 0.15 s: the top of the pop
        Assert.Equal(1.05f, go.Transform.LocalScale.X, 2);
        Assert.InRange(group.Alpha, 0.6f, 0.95f);
        // 15 frames in all, 0.25 s, by which time the clip has finished and settled at its final
        // values.
        _f.Step(6);
        Assert.Equal(1f, go.Transform.LocalScale.X, 3);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.False(player.IsPlaying);
        Assert.Equal(new[] { "Show" }, ended);
        // Further frames after the end must not raise OnEnd again.
        _f.Step(10);
        Assert.Single(ended);
        Assert.Same(player.CurrentClip, player.GetClip("Show"));
    }

    [Fact]
    public void Fading_an_image_without_a_group_and_unknown_clips()
    {
        // There is no CanvasGroup here, so the fade has to act on the image's own alpha. 15 frames
        // are 0.25 s, half of the 0.5 s clip, which gives 0.5.
        var img = _f.Box("badge", 0, 0, 50, 50);
        var player = img.GameObject.AddComponent<AnimationPlayer>();
        player.AddClip(AnimationClips.FadeOut(0.5f));
        player.Play("FadeOut");
        _f.Step(15);
        Assert.Equal(0.5f, img.Alpha, 2);
        _f.Step(15);
        Assert.Equal(0f, img.Alpha, 3);
        Assert.False(player.Play("Nope"));
    }

    [Fact]
    public void Events_fire_as_their_times_pass_and_loops_repeat_them()
    {
        var go = new GameObject("fish");
        var calls = go.AddComponent<AnimationCalls>();
        var player = go.AddComponent<AnimationPlayer>();
        var log = new List<string>();
        // Events with an action run it, while the one with only a name is looked up on the
        // object's components.
        var clip = new AnimationClip("Swim", 0.5f) { Loop = true }
            .Position(0, Vector3.Zero).Position(0.5f, new Vector3(1, 0, 0))
            .Rotation(0, 0).Rotation(0.5f, 90)
            .Event(0, "start", () => log.Add("start"))
            .Event(0.25f, "Sparkle")
            .Event(0.4f, "late", () => log.Add("late"));
        player.AddClip(clip);
        player.Play("Swim");
        // The event at time 0 fires inside Play, before any frame has passed.
        Assert.Equal(new[] { "start" }, log);
        _f.Step(15); // 0.25 s
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 2);
        Assert.Equal(45f, go.Transform.LocalAngle, 1);
        Assert.Equal(new[] { "Sparkle" }, calls.Calls);
        // 31 frames make 0.517 s, so the clip wraps to about 0.017 s. The late event at 0.4 s
        // fires before the wrap and start fires again after it; the leftover time is carried into
        // the new cycle.
        _f.Step(16); // past the end: a new cycle
        Assert.Equal(new[] { "start", "late", "start" }, log);
        Assert.True(player.IsPlaying);
        Assert.InRange(player.Time, 0f, 0.05f);
    }

    [Fact]
    public void Speed_real_time_and_stop()
    {
        var (player, group, _) = Popup();
        player.Speed = 2;
        player.UseRealTime = true;
        Time.TimeScale = 0;
        player.Play("Hide");
        // Double speed covers 0.267 s of the clip.
        _f.Step(8); // 0.133 s of real time at double speed: past the end
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, group.Alpha, 3);
        player.UseRealTime = false;
        player.Play("FadeOut");
        _f.Step(10);
        Assert.True(player.IsPlaying); // game time stands still
        player.Stop();
        Assert.False(player.IsPlaying);
    }
}
