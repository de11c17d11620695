namespace Vossamar.Platform;

/// <summary>A product the game asks the store for, by identifier and type.</summary>
public readonly record struct ProductDefinition(string Id, ProductType Type);
