/*
 * Plays the tutorial scene with simulated keys, pointer and time, and checks when
 * TutorialController moves from step to step. Each test builds its own ArenaRound with the
 * tutorial flag set, looks up the controller or the fish in the scene, then advances the clock to
 * just before and just after a limit. The steps run from moving (0) to dashing (1) to the closing
 * bubble (2), after which the arena scene replaces the tutorial.
 */
using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class TutorialTests
{
    private static readonly Vector2 Somewhere = new(300f, 200f);

    /// <summary>
    /// The flag is stored through the set-up callback, as part of building the round and not after
    /// it.
    /// </summary>
    private static ArenaRound Tutorial() => new(store => store.SetInt(DataManager.TUTORAIL, 1), scene: "Tutorial");

    /// <summary>
    /// Looks the controller up afresh on each call. The result is null once the arena has replaced
    /// the tutorial scene, so call it only before that.
    /// </summary>
    private static TutorialController Lesson() => EngineObject.FindObjectOfType<TutorialController>()!;

    /// <summary>
    /// Press and release get a frame each; within one frame, code that reads the input once per
    /// frame could miss the tap.
    /// </summary>
    private static void Release(ArenaRound a)
    {
        a.Host.Input.PointerDown(Somewhere);
        a.Step();
        a.Host.Input.PointerUp(Somewhere);
        a.Step();
    }

    [Fact]
    public void Taps_alone_never_leave_the_move_step_but_a_short_swim_and_a_release_do()
    {
        using var a = Tutorial();
        var lesson = Lesson();
        Assert.True(lesson.chatTutorials[0].ActiveSelf);
        for (int i = 0; i < 5; i++) Release(a);
        Assert.Equal(0, lesson.currentStep);

        // 0.3 s of swimming is too short to end the step by itself, so it is the release
        // afterwards that completes it.
        a.Host.Input.KeyDown(Key.D);
        a.Seconds(0.3);
        a.Host.Input.KeyUp(Key.D);
        a.Step();
        Release(a);
        Assert.Equal(1, lesson.currentStep);
        Assert.False(lesson.chatTutorials[0].ActiveSelf);
    }

    [Fact]
    public void Swimming_for_a_second_and_a_half_leaves_the_move_step_by_itself()
    {
        using var a = Tutorial();
        a.Host.Input.KeyDown(Key.W);
        // The limit is 1.5 s: 1.4 s is just short of it, and 0.2 s more makes 1.6 s.
        a.Seconds(1.4);
        Assert.Equal(0, Lesson().currentStep);
        a.Seconds(0.2);
        Assert.Equal(1, Lesson().currentStep);
    }

    [Fact]
    public void The_dash_step_shows_late_wants_a_real_hold_and_the_closing_step_opens_the_arena_once()
    {
        using var a = Tutorial();
        var lesson = Lesson();
        // Jumps straight to the dash step, so the test does not depend on how the move step ends.
        lesson.currentStep = 1;
        a.Seconds(1.4);
        Assert.False(lesson.chatTutorials[1].ActiveSelf);
        Assert.False(lesson.buttonDash!.GameObject.ActiveSelf);
        a.Seconds(0.2);
        Assert.True(lesson.chatTutorials[1].ActiveSelf);
        Assert.True(lesson.buttonDash.GameObject.ActiveSelf);

        // A quick tap of the dash button (well under 0.1 s) does not count.
        lesson.buttonDash.buttonPressed = true;
        a.Step(2);
        lesson.buttonDash.buttonPressed = false;
        Release(a);
        // A wait longer than the 1.5 s lag gives a wrongly accepted tap the time to show.
        a.Seconds(1.6);
        Assert.Equal(1, lesson.currentStep);

        lesson.buttonDash.buttonPressed = true;
        a.Seconds(0.3);
        lesson.buttonDash.buttonPressed = false;
        Release(a);
        // The checks run 1.5 s behind the frames.
        Assert.True(a.Game.StepUntil(() => lesson.currentStep == 2, 1.7));

        // The closing bubble: 1.5 s after the step begins the tutorial is done, 3 s later the arena opens.
        int loads = 0;
        // 1.4 s is just before the 1.5 s mark and 1.7 s just after it. With the next 2.5 s the
        // total is 4.2 s, still short of the 4.5 s at which the arena opens.
        a.Seconds(1.4);
        Assert.True(DataManager.tutorial);
        a.Seconds(0.3);
        Assert.False(DataManager.tutorial);
        Assert.True(lesson.chatTutorials[2].ActiveSelf);
        a.Seconds(2.5);
        Assert.NotNull(EngineObject.FindObjectOfType<TutorialController>());
        // The loop ends at the first frame without a tutorial controller, so loads is 1 if the
        // arena opened within these 120 frames and 0 if it did not.
        for (int i = 0; i < 120; i++)
        {
            a.Step();
            if (EngineObject.FindObjectOfType<TutorialController>() == null) loads++;
            if (loads > 0) break;
        }
        Assert.Equal(1, loads);
        a.Step(2);
        Assert.NotNull(UIManager.Instance);
    }

    [Fact]
    public void The_tutorial_fish_swims_from_its_first_frame_and_grows_without_a_round()
    {
        using var a = Tutorial();
        var fish = EngineObject.FindObjectOfType<PlayerTutorial>()!;
        var start = fish.Transform.Position;
        // No key or pointer is used, so the distance covered comes from the fish's own swimming.
        a.Seconds(0.5);
        Assert.True(Vector3.Distance(start, fish.Transform.Position) > 1f);
        Assert.Contains("HideBanner", a.Host.Ads.Calls);
        Assert.Equal(4f, fish.expMax);

        int levelUps = 0;
        Arena.Topics.AddObserver(ArenaTopics.ON_PLAYER_LEVEL_UP, _ => levelUps++);
        // Four upgrades meet an expMax of 4: the fish reaches size 2 and the level-up topic fires
        // once, not once per upgrade.
        for (int i = 0; i < 4; i++) fish.UpgradeFish();
        Assert.Equal(2, fish.levelSize);
        Assert.Equal(1, levelUps);
    }
}
