/*
 * Checks who gets the Escape key and other keys: the back key, a focused input field, or the
 * on-screen controls. Tests queue scripted input on the fixture and then call Step, since input
 * takes effect when a frame runs. A key stays down until KeyUp, so a second press needs a release
 * with a frame of its own in between.
 */
using System.Numerics;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;

namespace Vossamar.Tests.Platform.UI.Events;

[Collection("Engine")]
public class BackKeyTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds a 300x60 field in the top left corner with a child text as its display. The tests
    /// that tap rely on that position: (100, 30) is inside it and (400, 800) is outside.
    /// </summary>
    private InputField Field()
    {
        var bg = _f.Box("field", 0, 0, 300, 60);
        var label = UiObject.Create<Text>("text", bg.Transform);
        var field = bg.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        return field;
    }

    [Fact]
    public void Escape_is_one_back_press_per_key_press()
    {
        int presses = 0;
        BackKey.Pressed += () => presses++;
        _f.Input.KeyDown(Key.Escape);
        _f.Step();
        Assert.True(BackKey.WasPressedThisFrame);
        Assert.True(BackKey.IsHeld);
        // Escape is still down during these frames. The press flag must drop, and the final count
        // of 2 shows that holding adds no presses.
        _f.Step(5);
        Assert.False(BackKey.WasPressedThisFrame);
        _f.Input.KeyUp(Key.Escape);
        _f.Step();
        _f.Input.KeyDown(Key.Escape);
        _f.Step();
        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_focused_field_keeps_escape_puts_its_text_back_and_the_held_key_stays_swallowed()
    {
        var field = Field();
        field.Value = "Nemo";
        string? ended = null;
        field.OnEndEdit.AddListener(s => ended = s);
        int presses = 0;
        BackKey.Pressed += () => presses++;
        _f.Tap(new Vector2(100, 30));
        Assert.True(field.IsFocused);
        // Typing goes in after the existing text, giving "NemoDory", so the later return to "Nemo"
        // is a visible change.
        _f.Input.Type("Dory");
        _f.Step();
        Assert.Equal("NemoDory", field.Value);
        _f.Input.KeyDown(Key.Escape);
        _f.Step();
        Assert.False(field.IsFocused);
        Assert.Equal("Nemo", field.Value);
        // The listener is handed the restored text, not the text that was abandoned.
        Assert.Equal("Nemo", ended);
        Assert.False(BackKey.WasPressedThisFrame);
        // The field has lost focus but the key is still down. Without swallowing it until release,
        // the same press would now count as a back press.
        _f.Step(3);
        Assert.False(BackKey.IsHeld);
        _f.Input.KeyUp(Key.Escape);
        _f.Step();
        _f.Input.KeyDown(Key.Escape);
        _f.Step();
        Assert.Equal(1, presses); // only the press after the field let go
    }

    [Fact]
    public void Typing_is_filtered_limited_and_enter_submits()
    {
        var field = Field();
        field.Filter = CharacterFilter.Digits;
        field.CharacterLimit = 4;
        string? submitted = null, ended = null;
        field.OnSubmit.AddListener(s => submitted = s);
        field.OnEndEdit.AddListener(s => ended = s);
        field.ActivateInputField();
        _f.Input.Type("12a3\u00004567");
        _f.Step();
        Assert.Equal("1234", field.Value);
        Assert.Equal("1234", field.TextComponent!.Value);
        _f.Input.KeyDown(Key.Backspace);
        _f.Step();
        _f.Input.KeyUp(Key.Backspace);
        _f.Step();
        Assert.Equal("123", field.Value);
        _f.Input.KeyDown(Key.Enter);
        _f.Step();
        // Enter raises both events with the final text, and the edit ends as well.
        Assert.Equal(("123", "123"), (submitted, ended));
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void The_limit_never_splits_a_surrogate_pair_and_a_press_elsewhere_ends_the_edit()
    {
        var field = Field();
        field.CharacterLimit = 3;
        field.ActivateInputField();
        // The limit counts UTF-16 units. "ab" uses two of the three, and the fish needs two more,
        // so it is left out whole instead of being cut to half a pair.
        _f.Input.Type("ab\U0001F41F");
        _f.Step();
        Assert.Equal("ab", field.Value);
        string? ended = null;
        field.OnEndEdit.AddListener(s => ended = s);
        _f.Tap(new Vector2(400, 800));
        Assert.False(field.IsFocused);
        Assert.Equal("ab", ended);
    }

    [Fact]
    public void Keys_of_a_focused_field_do_not_drive_the_joystick_or_the_dash()
    {
        var field = Field();
        var stick = _f.Box("stick", 0, 500, 200, 200).GameObject.AddComponent<Joystick>();
        var dash = _f.Box("dash", 300, 500, 100, 100).GameObject.AddComponent<HoldButton>();
        dash.BoundKey = Key.Space;
        field.ActivateInputField();
        _f.Input.KeyDown(Key.W);
        _f.Input.KeyDown(Key.Space);
        _f.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(dash.IsHeld);
        field.DeactivateInputField();
        // W and Space were never released. Unlike Escape, keys held during the edit start to work
        // as soon as the field lets go.
        _f.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction);
        Assert.True(dash.IsHeld);
    }
}
