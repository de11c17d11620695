using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>
/// Pictures found by resource path, as the game's data names them. Every picture is drawn in code;
/// this maps the paths to their recipes. Today: "flags/" followed by a country code.
/// </summary>
public static class PictureResources
{
    public const string FlagsFolder = "flags/";

    /// <summary>The picture at <paramref name="path"/>, or null when there is none.</summary>
    public static Sprite? Load(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (path.StartsWith(FlagsFolder, StringComparison.Ordinal)) return FlagArt.Get(path.Substring(FlagsFolder.Length));
        return null;
    }
}
