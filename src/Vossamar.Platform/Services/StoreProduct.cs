namespace Vossamar.Platform;

/// <summary>A product as the store offers it, with its price in the player's currency.</summary>
public sealed record StoreProduct
{
    public required string Id { get; init; }
    public ProductType Type { get; init; }
    /// <summary>Price as the store writes it for the player, e.g. "$4.99".</summary>
    public string LocalizedPriceText { get; init; } = "";
    /// <summary>ISO 4217 code, e.g. "USD".</summary>
    public string IsoCurrencyCode { get; init; } = "";
    public decimal LocalizedPrice { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public bool AvailableToPurchase { get; init; } = true;
}
