/*
 * Tracks toggles registered through Add and Remove and answers which of them is on, passing over
 * those no longer alive. The on state stays in the toggles themselves; TurnOthersOff writes it
 * through their IsOn setters and keeps Switching true meanwhile, so code those setters reach can
 * recognise a group switch.
 */
namespace Vossamar.Platform;

/// <summary>Keeps at most one of its toggles on; without <see cref="AllowSwitchOff"/> the one that is on cannot be switched off by itself.</summary>
public sealed class ToggleGroup : Component
{
    private List<Toggle> _toggles = new(4);

    public bool AllowSwitchOff { get; set; }

    internal bool Switching { get; private set; }

    public bool AnyTogglesOn()
    {
        foreach (var t in _toggles) if (t.IsAlive() && t.IsOn) return true;
        return false;
    }

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in _toggles) if (t.IsAlive() && t.IsOn) return t;
            return null;
        }
    }

    internal void Add(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }

    internal void Remove(Toggle t) => _toggles.Remove(t);

    /// <summary>
    /// Looks only at the other toggles, so it also returns true when none is on, t included.
    /// </summary>
    internal bool IsOnlyOneOn(Toggle t)
    {
        foreach (var x in _toggles) if (x != t && x.IsAlive() && x.IsOn) return false;
        return true;
    }

    internal void TurnOthersOff(Toggle on)
    {
        Switching = true;
        try
        {
            // Indexed rather than foreach, because a setter that leads to Add or Remove would make
            // an enumerator throw.
            for (int i = 0; i < _toggles.Count; i++)
                if (_toggles[i] != on && _toggles[i].IsAlive()) _toggles[i].IsOn = false;
        }
        finally { Switching = false; }
    }

    /// <summary>
    /// Gives the copy an empty list of its own, so membership changes in one group do not reach the
    /// other.
    /// </summary>
    protected internal override void OnCopied(Component original) => _toggles = new List<Toggle>(4);
}
