namespace Vossamar.Platform;

/// <summary>The game's side of the store. Called on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreService store);
    void OnInitializeFailed(string reason);
    /// <summary>A purchase went through: grant it here. Called exactly once per transaction.</summary>
    void OnPurchaseCompleted(PurchaseResult purchase);
    /// <summary>A purchase was cancelled or failed; nothing is owed.</summary>
    void OnPurchaseFailed(PurchaseResult failure);
}
