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

    public InputField? inputName;
    public Button? btDone;

    private string _text = "";
    private bool _submitted;

    /// <summary>The name being typed (the input's text when there is an input).</summary>
    public string InputText
    {
        get => inputName.IsAlive() ? inputName.Value : _text;
        set
        {
            value ??= "";
            if (inputName.IsAlive()) inputName.SetTextWithoutNotify(value);
            else _text = value;
        }
    }

    [GeneratedRegex("[^0-9a-zA-Z_]+")]
    private static partial Regex NotNameCharacters();

    protected internal override void Start()
    {
        InputText = DataManager.playerName;
        if (btDone.IsAlive()) btDone.OnClick.AddListener(OnClickDone);
        if (inputName.IsAlive())
        {
            // Only Return (the desktop's Done key) counts as confirming; Escape or a press elsewhere also end the edit.
            inputName.OnSubmit.AddListener(_ => _submitted = true);
            inputName.OnEndEdit.AddListener(_ =>
            {
                var confirmed = _submitted;
                _submitted = false;
                OnEndEditInputName(confirmed);
            });
        }
    }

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
