using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The store catalogue.</summary>
public sealed class Purchaser
{
    public static Purchaser? Instance;

    static Purchaser() => Engine.RegisterStaticReset(() => Instance = null);

    /// <summary>The starter present was bought on this device.</summary>
    public bool isStarterPackPurchased => Prefs.GetInt("isStarterPackPurchased", 0) == 1;

    /// <summary>The store's price text of a catalogue product; "$ --" while the store is not ready.</summary>
    public static string GetPackPrice(int index) => "$ --";
}
