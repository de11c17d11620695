using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The species of the game, read once at start-up from the catalogue data: the regular catalogue in
/// display order (ascending required level) and the special species given by events and daily rewards.
/// The entries are shared by every visit of the aquarium, as the scene's lists hold the same objects.
/// </summary>
public static class FishCatalogue
{
    public const string ResourcePath = "Aquarium/FishCatalogue.json";

    /// <summary>Pixel size of a species' icon in the shop and lists.</summary>
    public const int ThumbnailSize = 96;

    public static List<FishInfo> Regular { get; private set; } = new();
    public static List<FishInfo> Special { get; private set; } = new();

    static FishCatalogue() => Engine.RegisterStaticReset(() => { Regular = new(); Special = new(); });

    /// <summary>Every species, regular and special, by species index.</summary>
    public static FishInfo? Find(int index)
    {
        for (int i = 0; i < Regular.Count; i++) if (Regular[i].index == index) return Regular[i];
        for (int i = 0; i < Special.Count; i++) if (Special[i].index == index) return Special[i];
        return null;
    }

    public static void Load()
    {
        var text = Resources.LoadText(ResourcePath);
        if (text == null)
        {
            Log.Error("Fish catalogue missing: " + ResourcePath);
            return;
        }
        Load(text, Localization.Language);
    }

    internal static void Load(string text, SystemLanguage language)
    {
        if (!JsonDom.TryParse(text, out var root) || !root.IsObject)
        {
            Log.Error("Fish catalogue unreadable");
            return;
        }
        Regular = Read(root["regular"], language);
        Special = Read(root["special"], language);
    }

    private static List<FishInfo> Read(JsonNodeRef array, SystemLanguage language)
    {
        var list = new List<FishInfo>(array.Count);
        for (int i = 0; i < array.Count; i++)
        {
            var e = array[i];
            if (!Enum.TryParse<FishType>(e["type"].AsString(), false, out var type))
            {
                Log.Warning("Fish catalogue: unknown species code " + e["type"].AsString());
                continue;
            }
            var info = new FishInfo
            {
                type = type,
                index = e["index"].AsInt((int)type),
                listIndex = e["listIndex"].AsInt(i),
                levelRequired = e["levelRequired"].AsInt(1),
                title = e["title"].AsString(type.ToString()),
                title_korean = e["title_korean"].AsString(),
                title_Japan = e["title_Japan"].AsString(),
                valueIndex = list.Count,
            };
            // The look is drawn from the species index; the entry carries its main colour and its icon.
            info.originColor = FishArt.Species(info.index).Primary;
            info.thumbnail = FishArt.Build(info.index, ThumbnailSize);
            info.OnLoaded(language);
            list.Add(info);
        }
        return list;
    }
}
