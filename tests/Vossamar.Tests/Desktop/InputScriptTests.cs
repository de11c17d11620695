using System.Numerics;
using System.Text;
using Vossamar.Desktop;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop;

[Collection("Engine")]
public class InputScriptTests
{
    private sealed class Clock { public double Now; }

    private static (InputFrame Frame, bool[] Keys) Poll(InputScript script)
    {
        var f = new InputFrame();
        var keys = new bool[Enum.GetValues<Key>().Length];
        script.Poll(ref f, keys, new StringBuilder());
        return (f, keys);
    }

    [Fact]
    public void Lines_become_events_and_bad_lines_are_skipped()
    {
        var events = InputScript.Parse(new[]
        {
            "# a tap and a back press", "", "0.5 down 270 480", "0.6 up 270 480", "1.0 key Escape", "1.2 keyup escape",
            "2.0 move 100 200", "abc down 1 2", "1.5 down 1", "1.5 key Jump", "1.5 wiggle 1 2", "-1 down 1 2", "3,5 down 1 2",
        });
        Assert.Equal(new[]
        {
            new InputScriptEvent(0.5, InputScriptEventKind.Down, new Vector2(270, 480), Key.None),
            new InputScriptEvent(0.6, InputScriptEventKind.Up, new Vector2(270, 480), Key.None),
            new InputScriptEvent(1.0, InputScriptEventKind.KeyDown, default, Key.Escape),
            new InputScriptEvent(1.2, InputScriptEventKind.KeyUp, default, Key.Escape),
            new InputScriptEvent(2.0, InputScriptEventKind.Move, new Vector2(100, 200), Key.None),
        }, events);
    }

    [Fact]
    public void Events_apply_at_their_time_and_a_tap_within_one_frame_is_still_a_press_then_a_release()
    {
        var clock = new Clock();
        var script = new InputScript(InputScript.Parse(new[]
        {
            "0.5 down 10 20", "0.5 up 10 20", "1.0 key Space", "1.0 keyup Space", "1.0 key Escape", "2.0 move 100 200",
        }), () => clock.Now);

        clock.Now = 0.4;
        Assert.False(Poll(script).Frame.PointerDown);

        clock.Now = 0.55;
        var (f, _) = Poll(script);
        Assert.True(f.PointerDown);
        Assert.Equal(new Vector2(10, 20), f.Pointer);
        Assert.False(Poll(script).Frame.PointerDown);

        // Events stay in order: the release of Space waits a frame, and Escape after it.
        clock.Now = 1.0;
        var (_, keys) = Poll(script);
        Assert.True(keys[(int)Key.Space]);
        Assert.False(keys[(int)Key.Escape]);
        (_, keys) = Poll(script);
        Assert.False(keys[(int)Key.Space]);
        Assert.True(keys[(int)Key.Escape]);

        clock.Now = 5;
        (f, _) = Poll(script);
        Assert.Equal(new Vector2(100, 200), f.Pointer);
        Assert.Equal(0, script.Remaining);
    }

    [Fact]
    public void A_missing_script_file_runs_with_no_input()
    {
        var script = InputScript.Load("/nonexistent/vossamar-script.txt", () => 10);
        Assert.Equal(0, script.Remaining);
        Assert.False(Poll(script).Frame.PointerDown);
    }
}
