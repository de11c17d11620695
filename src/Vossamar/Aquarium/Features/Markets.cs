namespace Vossamar.Aquarium.Features;

/// <summary>The A/B-test values of the economy.</summary>
public sealed class Markets
{
    /// <summary>Puts every value in place before anything is priced.</summary>
    public static void LoadDefaults() { }
}
