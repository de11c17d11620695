using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Picks the player's language among the three the game speaks; every other language reads English.</summary>
internal static class Localized
{
    public static string Pick(string english, string korean, string japanese) => Localization.Language switch
    {
        SystemLanguage.Korean => korean,
        SystemLanguage.Japanese => japanese,
        _ => english,
    };
}
