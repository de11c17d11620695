/*
 * Checks the name box by typing into a real input field and reading back what reaches the
 * key-value store. The constructor puts an in-memory store behind Prefs, seeds it with "Saved_1"
 * and wires the box's field and button by hand, so each test begins from the same saved name. A
 * name can be confirmed by the button or by the return key, and the two treat an empty field
 * differently. Cancelled edits must leave the store as it was.
 */
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;

namespace Vossamar.Tests.MiniGame.Game.Hub;

[Collection("Engine")]
public sealed class EditNameBoxTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly MemoryKeyValueStore _store = new();
    private readonly EditNameBox _box;
    private readonly InputField _input;
    private readonly Button _done;

    public EditNameBoxTests()
    {
        // The store has to be in place and seeded before the box is added and stepped, because the
        // box fills its field from the saved name and the filter test expects "Saved_1" there
        // first.
        Prefs.Store = _store;
        _store.SetString("PLAYER_NAME", "Saved_1");
        var panel = UiObject.Create("EditName", _ui.Root);
        _input = UiObject.Create<InputField>("input", panel.Transform);
        _done = UiObject.Create<Button>("done", panel.Transform);
        _box = panel.AddComponent<EditNameBox>();
        _box.inputName = _input;
        _box.btDone = _done;
        // Routes each change of the field into the box's filter, so a plain assignment to Value
        // behaves like typing.
        _input.OnValueChanged.AddListener(_ => _box.OnValueChangeInputName());
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Down and up each get their own frame, so the key is seen as pressed once and is released
    /// before the next press.
    /// </summary>
    private void Press(Key key)
    {
        _ui.Input.KeyDown(key);
        _ui.Step();
        _ui.Input.KeyUp(key);
        _ui.Step();
    }

    [Theory]
    [InlineData("Fin Boss!", "FinBoss")]
    [InlineData("über_fish 9", "ber_fish9")]
    [InlineData("__ok__", "__ok__")]
    public void Only_ascii_letters_digits_and_underscores_stay(string typed, string kept)
    {
        Assert.Equal("Saved_1", _input.Value);
        _input.Value = typed;
        Assert.Equal(kept, _input.Value);
    }

    /// <summary>
    /// The limits are tried from both sides: 25 letters (a to y) are saved, 26 (a to z) are
    /// refused, and a refused or empty name leaves "Saved_1" in the store.
    /// </summary>
    [Theory]
    [InlineData("", "Saved_1")]
    [InlineData("A", "A")]
    [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "Saved_1")]
    public void The_confirm_button_saves_names_of_one_to_twenty_five_characters(string typed, string saved)
    {
        _input.Value = typed;
        _done.Click();
        Assert.Equal(saved, _store.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void Only_a_return_that_ends_the_edit_saves_the_name_and_tells_the_player_fish()
    {
        int told = 0;
        Singleton<Observer>.Instance.AddObserver("ON_CHANGE_NAME", _ => told++);

        _input.ActivateInputField();
        _input.Value = "Nobody";
        _input.DeactivateInputField(); // a press elsewhere
        Assert.Equal("Saved_1", _store.GetString("PLAYER_NAME"));

        _input.ActivateInputField();
        _input.Value = "Somebody";
        Press(Key.Escape);
        Assert.Equal("Saved_1", _store.GetString("PLAYER_NAME"));
        Assert.Equal(0, told);

        // An empty name ended by return is stored as "Player", whereas the button ignores it. The
        // count reaches 1 only here, so the two abandoned edits told nobody.
        _input.ActivateInputField();
        _input.Value = "";
        Press(Key.Enter);
        Assert.Equal("Player", _store.GetString("PLAYER_NAME"));
        Assert.Equal(1, told);

        _box.UpdatePlayerName("ignored");
        Assert.False(_box.GameObject.ActiveSelf);
    }
}
