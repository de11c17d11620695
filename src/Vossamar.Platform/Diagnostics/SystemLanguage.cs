/*
 * Languages that Localization can pick; blank or unmatched codes become Other.
 */
namespace Vossamar.Platform;

public enum SystemLanguage
{
    English,
    Korean,
    Japanese,
    Chinese,
    Other,
}
