using System.Text.RegularExpressions;
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The panel in which the player types a display name (letters, digits and the underscore only).</summary>
public partial class EditNameBox : Component
{
    public const int MaxNameLength = 25;
    public const string ChangeNameTopic = "ON_CHANGE_NAME";

    /// <summary>The name being typed.</summary>
    public string InputText { get; set; } = "";

    [GeneratedRegex("[^0-9a-zA-Z_]+")]
    private static partial Regex NotNameCharacters();

    protected internal override void Start() => InputText = DataManager.playerName;

    /// <summary>Drops every character that is not an ASCII letter, a digit or the underscore.</summary>
    public void OnValueChangeInputName() => InputText = NotNameCharacters().Replace(InputText ?? "", "");

    /// <summary>The confirm button: saves a name of 1 to 25 characters; an empty or longer one is ignored.</summary>
    public void OnClickDone()
    {
        var name = InputText ?? "";
        if (name.Length == 0 || name.Length > MaxNameLength) return;
        Log.Error("SendRequest UpdateName");
        DataManager.playerName = name;
    }

    /// <summary>
    /// End of editing: only a keyboard closed with its Return or Done key saves the name (the default
    /// one when empty) and tells both player fish through the topic hub.
    /// </summary>
    public void OnEndEditInputName(bool closedByDoneOrReturn)
    {
        if (!closedByDoneOrReturn) return;
        Log.Info("Keyboard is Disappear pressed by Return or Done mobilekeyboard button");
        var name = InputText ?? "";
        DataManager.playerName = name.Length == 0 ? "Player" : name;
        Singleton<Observer>.Instance.Notify(ChangeNameTopic);
    }

    /// <summary>Hides the panel; the name argument is not used.</summary>
    public void UpdatePlayerName(string name) => GameObject.SetActive(false);

    public void OnStart() { }

    public void Init() { }
}
