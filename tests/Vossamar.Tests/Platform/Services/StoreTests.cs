/*
 * Checks the purchase contract between a store and its listener, using the desktop store with its
 * buy dialog and a scriptable fake. A test initializes a store with the shared catalogue, starts a
 * purchase, then resolves it and reads what the recording listener received. Purchase only opens a
 * pending request on the desktop store; Buy, Cancel or Fail settles it and triggers the callback.
 * Further tests cover duplicate deliveries, refused purchases and restoring owned products from a
 * shared key-value store.
 */
using System.Text.Json;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

public class StoreTests
{
    /// <summary>
    /// Records the callbacks in arrival order without reacting to them, so a test can assert both
    /// how many came and in which order.
    /// </summary>
    private sealed class Listener : IStoreListener
    {
        public readonly List<PurchaseResult> Completed = new();
        public readonly List<PurchaseResult> Failed = new();
        public IStoreService? Initialized;
        public string? InitFailure;

        public void OnInitialized(IStoreService store) => Initialized = store;
        public void OnInitializeFailed(string reason) => InitFailure = reason;
        public void OnPurchaseCompleted(PurchaseResult purchase) => Completed.Add(purchase);
        public void OnPurchaseFailed(PurchaseResult failure) => Failed.Add(failure);
    }

    /// <summary>
    /// One product of each kind: restoring treats them differently, since a consumable is used up
    /// while a non-consumable stays owned.
    /// </summary>
    private static readonly ProductDefinition[] Catalogue =
    {
        new("crystals_pack", ProductType.Consumable),
        new("no_ads", ProductType.NonConsumable),
    };

    private static (DesktopStore store, Listener listener) Desktop(IStringStore? kv = null)
    {
        // Only the crystals pack gets a price, which leaves no_ads to show the default price.
        var store = new DesktopStore(new Dictionary<string, decimal> { ["crystals_pack"] = 4.99m }, "USD", store: kv);
        var listener = new Listener();
        store.Initialize(Catalogue, listener);
        return (store, listener);
    }

    [Fact]
    public void Products_carry_price_text_currency_and_price()
    {
        var (store, listener) = Desktop();
        Assert.Same(store, listener.Initialized);
        var pack = store.GetProduct("crystals_pack")!;
        Assert.Equal("$4.99", pack.LocalizedPriceText);
        Assert.Equal("USD", pack.IsoCurrencyCode);
        Assert.Equal(4.99m, pack.LocalizedPrice);
        Assert.Equal(DesktopStore.DefaultPrice, store.GetProduct("no_ads")!.LocalizedPrice);
    }

    [Fact]
    public void Buying_grants_once_with_a_receipt()
    {
        var (store, listener) = Desktop();
        store.Purchase("crystals_pack");
        // At this point the dialog is open and nothing has been granted; the listener hears of the
        // purchase only after Buy.
        Assert.Equal("crystals_pack", store.PendingPurchase!.Id);
        Assert.Empty(listener.Completed);

        Assert.True(store.Buy());
        Assert.False(store.Buy()); // a second press of the dialog's button has nothing left to buy
        Assert.Null(store.PendingPurchase);

        var purchase = Assert.Single(listener.Completed);
        Assert.Equal(PurchaseOutcome.Purchased, purchase.Outcome);
        Assert.Equal("crystals_pack", purchase.ProductId);
        using var receipt = JsonDocument.Parse(purchase.Receipt!);
        Assert.Equal(purchase.TransactionId, receipt.RootElement.GetProperty("TransactionID").GetString());
        // The payload is a JSON document stored as a string inside the receipt, so it needs a
        // parse of its own before its json and signature fields can be read.
        using var payload = JsonDocument.Parse(receipt.RootElement.GetProperty("Payload").GetString()!);
        Assert.Contains("crystals_pack", payload.RootElement.GetProperty("json").GetString());
        Assert.False(string.IsNullOrEmpty(payload.RootElement.GetProperty("signature").GetString()));
        // The result's text form must leave the receipt out, so that printing a purchase doesn't
        // spill it.
        Assert.DoesNotContain(purchase.Receipt!, purchase.ToString());
    }

    [Theory]
    [InlineData(true, PurchaseOutcome.Cancelled, "UserCancelled")]
    [InlineData(false, PurchaseOutcome.Failed, "PaymentDeclined")]
    public void Cancel_and_fail_grant_nothing(bool cancel, PurchaseOutcome outcome, string reason)
    {
        var (store, listener) = Desktop();
        store.Purchase("crystals_pack");
        // Both calls return true because a purchase was pending, and each settles it with its own
        // outcome and reason.
        Assert.True(cancel ? store.Cancel() : store.Fail());
        Assert.Empty(listener.Completed);
        var failure = Assert.Single(listener.Failed);
        Assert.Equal(outcome, failure.Outcome);
        Assert.Equal(reason, failure.FailureReason);
        Assert.Equal("crystals_pack", failure.ProductId);
    }

    [Fact]
    public void Purchases_that_cannot_start_fail_at_once()
    {
        var (store, listener) = Desktop();
        // An id outside the catalogue fails immediately and leaves nothing pending, so the next
        // purchase can still open.
        store.Purchase("unknown");
        store.Purchase("crystals_pack");
        store.Purchase("no_ads"); // while the first dialog is open

        Assert.Equal(new[] { "ProductUnavailable", "ExistingPurchasePending" }, listener.Failed.Select(f => f.FailureReason));
        // The refused no_ads request must not replace the purchase that was already waiting.
        Assert.Equal("crystals_pack", store.PendingPurchase!.Id);

        var failing = new DesktopStore { FailInitialize = true };
        var failingListener = new Listener();
        // A failed start is reported through the listener as a reason, not as an exception, and
        // the store stays uninitialized.
        failing.Initialize(Catalogue, failingListener);
        Assert.Equal("PurchasingUnavailable", failingListener.InitFailure);
        Assert.False(failing.IsInitialized);
    }

    [Fact]
    public void A_completion_reported_twice_is_granted_once()
    {
        // The fake reports each completion twice, and RedeliverLast sends it once more; the
        // listener must still see one grant.
        var store = new FakeStore { DuplicateCompletion = true };
        var listener = new Listener();
        store.Initialize(Catalogue, listener);
        store.Purchase("crystals_pack");
        store.RedeliverLast();
        Assert.Single(listener.Completed);

        store.Purchase("crystals_pack"); // a new transaction is a new grant
        // Duplicates are told apart from repeat purchases by transaction, so buying the same
        // product again still counts.
        Assert.Equal(2, listener.Completed.Count);
        Assert.NotEqual(listener.Completed[0].TransactionId, listener.Completed[1].TransactionId);
    }

    [Theory]
    [InlineData(PurchaseOutcome.Purchased, 1, 0)]
    [InlineData(PurchaseOutcome.Cancelled, 0, 1)]
    [InlineData(PurchaseOutcome.Failed, 0, 1)]
    public void Fake_store_follows_its_script(PurchaseOutcome outcome, int completed, int failed)
    {
        // With automatic completion off, the purchase stays pending until the test picks its
        // outcome. The second Complete finds nothing pending and returns false.
        var store = new FakeStore { AutoComplete = false };
        var listener = new Listener();
        store.Initialize(Catalogue, listener);
        store.Purchase("no_ads");
        Assert.Equal("no_ads", store.PendingProductId);
        Assert.True(store.Complete(outcome));
        Assert.False(store.Complete(outcome));
        Assert.Equal(completed, listener.Completed.Count);
        Assert.Equal(failed, listener.Failed.Count);
    }

    [Fact]
    public void Restore_redelivers_owned_non_consumables()
    {
        // Both stores share this key-value store, which is how the later one learns what the first
        // one sold.
        var kv = new MemoryStringStore();
        var (store, _) = Desktop(kv);
        store.Purchase("no_ads");
        store.Buy();
        store.Purchase("crystals_pack");
        store.Buy();

        var (later, listener) = Desktop(kv);
        bool? ok = null;
        later.Restore((success, _) => ok = success);
        // The callback has to run before Restore returns, otherwise ok would still be null.
        Assert.True(ok);
        // The consumable was bought too but isn't delivered again; only no_ads comes back, flagged
        // as restored.
        var restored = Assert.Single(listener.Completed);
        Assert.Equal("no_ads", restored.ProductId);
        Assert.True(restored.Restored);
    }
}
