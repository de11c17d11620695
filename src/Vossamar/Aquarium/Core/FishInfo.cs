using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// One species of the catalogue. Loaded once from the catalogue data; only <see cref="title"/> (localised on
/// load) and <see cref="valueIndex"/> (the species' place in the ordered catalogue) change at run time.
/// </summary>
public sealed class FishInfo
{
    public FishType type;
    public string title = "";
    public string title_korean = "";
    public string title_Japan = "";

    /// <summary>Species index: what <see cref="FishData.index"/> stores. Unique over the regular and special species.</summary>
    public int index;

    public int listIndex;

    /// <summary>Position in the ordered catalogue, counted from 0; prices, income and hatch times grow with it.</summary>
    public int valueIndex;

    public bool hanging;
    public int levelRequired;
    public Sprite? thumbnail;
    public Color originColor = Color.White;
    public int originColorIndex;
    public List<Sprite> background = new();
    public List<Sprite> fisher = new();
    public List<Sprite> highlight = new();
    public List<Sprite> foreground = new();

    /// <summary>
    /// What happens when the entry is loaded: the shown title follows the player's language. The three
    /// titles stay available, since the arena's shop picks one itself.
    /// </summary>
    public void OnLoaded(SystemLanguage language)
    {
        if (language == SystemLanguage.Korean) title = title_korean;
        else if (language == SystemLanguage.Japanese) title = title_Japan;
    }

    public override string ToString() => $"{type} #{index}";
}
