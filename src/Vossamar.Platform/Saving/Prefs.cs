namespace Vossamar.Platform;

/// <summary>Provisional facade; replaced by the full key-value store.</summary>
public static class Prefs
{
    public static void Save() { }
}
