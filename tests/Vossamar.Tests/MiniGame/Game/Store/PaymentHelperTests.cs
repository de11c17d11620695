/*
 * Checks how the payment facade behaves when no store stands behind it: purchases and restores
 * answer false, nothing is owned, and prices are zero or a placeholder. The tests attach a
 * PaymentHelper to an engine object and call it through its static methods, which go by the
 * current Instance, or directly. The engine fixture is created for each test and disposed after
 * it.
 */
using Vossamar.MiniGame.Game.Store;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Store;

[Collection("Engine")]
public sealed class PaymentHelperTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// GamePayment goes onto the object first, so it is already there when PaymentHelper is added.
    /// </summary>
    private static PaymentHelper Facade(string name = "PaymentHelper")
    {
        var go = new GameObject(name);
        go.AddComponent<GamePayment>();
        return go.AddComponent<PaymentHelper>();
    }

    [Fact]
    public void Without_a_store_a_purchase_is_never_reported_as_done()
    {
        var facade = Facade();
        // Records each callback in order. No frame is run, so the answers must come during the
        // calls themselves, exactly one per call.
        var answers = new List<bool>();
        PaymentHelper.Purchase("com.tulvane.io.removeads", answers.Add);
        facade.PurchaseSku("com.tulvane.io.removeads", answers.Add);
        PaymentHelper.RestorePurchase(answers.Add);
        Assert.Equal(new[] { false, false, false }, answers);

        // An empty id is only logged: no answer at all.
        answers.Clear();
        PaymentHelper.Purchase("", answers.Add);
        Assert.Empty(answers);

        // Init never calls back; nothing is owned and prices are zero.
        facade.InitProducts(new List<string> { "com.tulvane.io.removeads" }, new List<string>(), answers.Add);
        Assert.Empty(answers);
        Assert.False(PaymentHelper.IsProductOwned("com.tulvane.io.removeads"));
        Assert.Equal("0", facade.GetLocalizedPriceString("x"));
        Assert.Equal(0m, facade.GetLocalizedPrice("x"));
    }

    [Fact]
    public void One_facade_per_scene_and_a_reloaded_scene_finds_its_own()
    {
        var first = Facade("first");
        var second = Facade("second");
        // The duplicate is seen as destroyed after a frame has run; the earlier facade stays the
        // Instance.
        _f.Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, PaymentHelper.Instance);

        EngineObject.Destroy(first.GameObject);
        _f.Step();
        // No step follows here: a new facade must take over as soon as it is added, once the old
        // one is gone.
        var third = Facade("third");
        Assert.Same(third, PaymentHelper.Instance);
    }

    [Fact]
    public void A_price_label_shows_the_placeholder_until_a_facade_answers()
    {
        var label = new GameObject("Price").AddComponent<Text>();
        // No facade exists yet, so the label gets the fixed text. Afterwards the facade's "0"
        // replaces it, while an empty id brings the fixed text back even with a facade present.
        PaymentHelper.SetTextLocalizedPriceString(label, "com.tulvane.io.removeads");
        Assert.Equal("1.99$", label.Value);
        Facade();
        PaymentHelper.SetTextLocalizedPriceString(label, "com.tulvane.io.removeads");
        Assert.Equal("0", label.Value);
        PaymentHelper.SetTextLocalizedPriceString(label, "");
        Assert.Equal("1.99$", label.Value);
    }
}
