namespace Vossamar.Platform;

/// <summary>In-app purchasing: register products, initialise with a listener, buy by id, restore.</summary>
public interface IStoreService
{
    bool IsInitialized { get; }
    IReadOnlyList<StoreProduct> Products { get; }
    StoreProduct? GetProduct(string id);

    void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener);

    /// <summary>Starts buying; the outcome arrives through the listener.</summary>
    void Purchase(string productId);

    /// <summary>Asks the store to deliver owned non-consumables again; <c>done</c> gets (success, error text).</summary>
    void Restore(Action<bool, string> done);
}
