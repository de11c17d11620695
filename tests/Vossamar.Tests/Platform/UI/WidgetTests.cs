/*
 * Tests the joystick, hold button, toggles and slider by building them from fixture boxes,
 * scripting the pointer or keys, and reading their state. Pointer positions are screen pixels with
 * y down, while stick directions and anchored positions have y up, so a finger moving up gives a
 * positive Vertical. Press, Move, Release and Tap step frames themselves, but a key change needs
 * an explicit Step before it is seen.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

[Collection("Engine")]
public class WidgetTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds a touch area over the lower canvas with a 200 px ring centred at (150, 800) and a
    /// knob inside it. The ring's half width, 100 px, is the distance at which the stick reaches
    /// full deflection.
    /// </summary>
    private (Joystick stick, RectTransform handle) Stick(JoystickMode mode)
    {
        var area = _f.Box("area", 0, 460, 540, 500);
        var ring = _f.Box("ring", 50, 700, 200, 200, area.Transform);
        var knob = UiObject.CreateRect("knob", ring.Transform);
        knob.SizeDelta = new Vector2(60, 60);
        var stick = area.GameObject.AddComponent<Joystick>();
        stick.Mode = mode;
        stick.Background = ring.GetRectTransform();
        stick.Handle = knob;
        // The ring's image would otherwise lie in the way of presses meant for the area, which
        // carries the Joystick.
        ring.RaycastTarget = false;
        _f.Step();
        return (stick, knob);
    }

    [Fact]
    public void The_stick_follows_the_finger_within_its_radius()
    {
        var (stick, knob) = Stick(JoystickMode.Fixed);
        _f.Press(new Vector2(150, 800)); // the ring's centre
        Assert.Equal(Vector2.Zero, stick.Direction);
        // 50 px right of the centre over a radius of 100 gives 0.5.
        _f.Move(new Vector2(200, 800));
        Assert.Equal(0.5f, stick.Horizontal, 3);
        Assert.Equal(0f, stick.Vertical, 3);
        // This point is also above the area, which starts at 460, so a drag must keep steering
        // after the finger leaves it.
        _f.Move(new Vector2(150, 400)); // far above: clamped to length 1, pointing up
        Assert.Equal(1f, stick.Direction.Length(), 3);
        Assert.Equal(1f, stick.Vertical, 3);
        Assert.Equal(new Vector2(0, 100), knob.AnchoredPosition);
        _f.Move(new Vector2(450, 1100));
        Assert.Equal(1f, stick.Direction.Length(), 3);
        Assert.True(stick.Horizontal > 0 && stick.Vertical < 0);
        _f.Release();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void A_floating_stick_starts_where_the_finger_lands()
    {
        var (stick, _) = Stick(JoystickMode.Floating);
        var ring = stick.Background!;
        // Taken before the press moves the ring, to check that release puts it back.
        var rest = ring.GetWorldRect();
        _f.Press(new Vector2(400, 600));
        Assert.Equal(new Vector2(400, 600), ring.GetWorldRect().Center);
        Assert.Equal(Vector2.Zero, stick.Direction);
        _f.Move(new Vector2(400, 650));
        Assert.Equal(-0.5f, stick.Vertical, 3);
        _f.Release();
        Assert.Equal(rest, ring.GetWorldRect());
    }

    [Fact]
    public void Keys_drive_the_stick_when_nobody_touches_it()
    {
        var (stick, _) = Stick(JoystickMode.Fixed);
        _f.Input.KeyDown(Key.D);
        _f.Input.KeyDown(Key.Up);
        _f.Step();
        // Right and up together would be (1, 1), of length 1.41. Scaling to length 1 leaves about
        // 0.707 on each axis.
        Assert.Equal(1f, stick.Direction.Length(), 4);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Horizontal, 4);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Vertical, 4);
        _f.Input.KeyUp(Key.D);
        _f.Input.KeyUp(Key.Up);
        _f.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void The_hold_button_reports_down_and_up_from_the_pointer_and_its_key()
    {
        var img = _f.Box("dash", 400, 800, 100, 100);
        var dash = img.GameObject.AddComponent<HoldButton>();
        dash.BoundKey = Key.Space;
        var log = new List<string>();
        dash.OnDown.AddListener(() => log.Add("down"));
        dash.OnUp.AddListener(() => log.Add("up"));
        _f.Press(new Vector2(450, 850));
        Assert.True(dash.IsHeld);
        // Holding for several frames must not add another "down" to the log checked at the end.
        _f.Step(5);
        _f.Release();
        Assert.False(dash.IsHeld);
        _f.Input.KeyDown(Key.Space);
        _f.Step();
        Assert.True(dash.IsHeld);
        _f.Press(new Vector2(450, 850)); // both at once stay one hold
        // Letting go of the key must not end the hold while the pointer is still down. The second
        // "up" comes only with the pointer's release.
        _f.Input.KeyUp(Key.Space);
        _f.Step();
        Assert.True(dash.IsHeld);
        _f.Release();
        Assert.Equal(new[] { "down", "up", "down", "up" }, log);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_the_slider_follows_the_pointer()
    {
        var group = _f.Box("group", 0, 0, 10, 10).GameObject.AddComponent<ToggleGroup>();
        var a = _f.Box("a", 0, 100, 100, 50).GameObject.AddComponent<Toggle>();
        var b = _f.Box("b", 0, 200, 100, 50).GameObject.AddComponent<Toggle>();
        // Both toggles join the group before one is switched on, so the tap on b has to turn a off
        // through the group.
        a.Group = group; b.Group = group;
        a.IsOn = true;
        _f.Tap(new Vector2(50, 225));
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        _f.Tap(new Vector2(50, 225)); // the one that is on stays on
        Assert.True(b.IsOn);

        var track = _f.Box("track", 100, 500, 200, 20);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = UiObject.CreateRect("fill", track.Transform);
        slider.FillRect = fill;
        slider.MinValue = 0; slider.MaxValue = 10; slider.WholeNumbers = true;
        // Outside the slider's 0 to 10 range, so a listener that never ran would show.
        float seen = -1;
        slider.OnValueChanged.AddListener(v => seen = v);
        // The track runs from x 100 to 300, so 160 is 60/200 of the way, or 3 out of 10. The later
        // move to 260 gives 160/200, or 8, and the fill's right anchor follows at 0.8.
        _f.Press(new Vector2(160, 510));
        Assert.Equal(3f, slider.Value);
        _f.Move(new Vector2(260, 510));
        _f.Release();
        Assert.Equal(8f, slider.Value);
        Assert.Equal(8f, seen);
        Assert.Equal(0.8f, fill.AnchorMax.X, 4);
    }
}
