namespace Vossamar.Aquarium.Features;

/// <summary>The store catalogue.</summary>
public sealed class Purchaser
{
    /// <summary>The store's price text of a catalogue product; "$ --" while the store is not ready.</summary>
    public static string GetPackPrice(int index) => "$ --";
}
