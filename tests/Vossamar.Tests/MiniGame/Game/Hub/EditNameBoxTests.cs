using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Hub;

[Collection("Engine")]
public sealed class EditNameBoxTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly MemoryKeyValueStore _store = new();
    private readonly EditNameBox _box;

    public EditNameBoxTests()
    {
        Prefs.Store = _store;
        _store.SetString("PLAYER_NAME", "Saved_1");
        _box = new GameObject("EditName").AddComponent<EditNameBox>();
        _f.Step();
    }

    public void Dispose()
    {
        _f.Dispose();
        Prefs.Store = null!;
    }

    [Theory]
    [InlineData("Fin Boss!", "FinBoss")]
    [InlineData("über_fish 9", "ber_fish9")]
    [InlineData("__ok__", "__ok__")]
    public void Only_ascii_letters_digits_and_underscores_stay(string typed, string kept)
    {
        Assert.Equal("Saved_1", _box.InputText);
        _box.InputText = typed;
        _box.OnValueChangeInputName();
        Assert.Equal(kept, _box.InputText);
    }

    [Theory]
    [InlineData("", "Saved_1")]
    [InlineData("A", "A")]
    [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrstuvwxy")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "Saved_1")]
    public void The_confirm_button_saves_names_of_one_to_twenty_five_characters(string typed, string saved)
    {
        _box.InputText = typed;
        _box.OnClickDone();
        Assert.Equal(saved, _store.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void Closing_the_keyboard_with_done_saves_the_name_and_tells_the_player_fish()
    {
        int told = 0;
        Singleton<Observer>.Instance.AddObserver("ON_CHANGE_NAME", _ => told++);

        _box.InputText = "Nobody";
        _box.OnEndEditInputName(closedByDoneOrReturn: false);
        Assert.Equal("Saved_1", _store.GetString("PLAYER_NAME"));
        Assert.Equal(0, told);

        _box.InputText = "";
        _box.OnEndEditInputName(closedByDoneOrReturn: true);
        Assert.Equal("Player", _store.GetString("PLAYER_NAME"));
        Assert.Equal(1, told);

        _box.UpdatePlayerName("ignored");
        Assert.False(_box.GameObject.ActiveSelf);
    }
}
