using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Store;

/// <summary>
/// The mini-game's own store back end. It holds no store connection (the aquarium's purchase flow
/// owns the one store the app has, and the arena's no-ads buttons buy through it), so nothing is
/// owned, every price is zero, and a purchase or restore asked of it is never reported as done.
/// </summary>
public class GamePayment : Component
{
    private static GamePayment? registeredInstance;

    static GamePayment() => Engine.RegisterStaticReset(() => registeredInstance = null);

    /// <summary>The registered back end; no search.</summary>
    public static GamePayment? Instance => registeredInstance.IsAlive() ? registeredInstance : null;

    public bool Initialized => false;

    protected internal override void Awake()
    {
        if (registeredInstance.IsAlive() && registeredInstance != this)
        {
            Destroy(GameObject);
            return;
        }
        registeredInstance = this;
    }

    /// <summary>Nothing to prepare without a connection; the completion is never called back.</summary>
    public void Init(List<string>? consumableIds, List<string>? nonConsumableIds, bool flag, Action<bool>? onComplete) { }

    public decimal GetLocalizedPrice(string productId) => 0m;

    public string GetLocalizedPriceString(string productId) => "0";

    public string GetIsoCurrencyCode(string productId) => "";

    /// <summary>
    /// Reports "not bought": with no store behind it no purchase can have gone through, and a
    /// success reported without the store's word would grant what nobody paid for.
    /// </summary>
    public void Purchase(string productId, Action<bool>? onComplete)
    {
        Log.Warning("GamePayment: no store connection; purchase of '" + productId + "' not made");
        onComplete?.Invoke(false);
    }

    /// <summary>Reports "not restored", for the same reason as <see cref="Purchase"/>.</summary>
    public void Restore(Action<bool>? onComplete)
    {
        Log.Warning("GamePayment: no store connection; nothing restored");
        onComplete?.Invoke(false);
    }

    public bool IsProductOwned(string productId) => false;
}
