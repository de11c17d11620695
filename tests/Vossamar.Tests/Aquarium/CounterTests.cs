/*
 * Checks the coin and crystal counters, the labels that float up on a gain, and the two collect
 * buttons. The counters read their amounts from Main, and AddImmediately only shows a gain, so the
 * code that earns money must also add it. Button tests instantiate a template under a fresh
 * canvas, then compare its colours with what can be paid or with the state of a fake ad service.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Scenes;
using Vossamar.Services;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class CounterTests
{
    private static BubbleBar Coins => BubbleBar.Instance!;

    /// <summary>
    /// A label counts as shown by its alpha alone, so one that has faded out and waits in the pool
    /// is left out.
    /// </summary>
    private static IEnumerable<MoneyAdd> ShownLabels() => EngineObject.FindObjectsOfType<MoneyAdd>().Where(m => m.Alpha > 0);

    /// <summary>
    /// The suffix is chosen before rounding: 9999.6 is below 10000, so it gets none and rounds to
    /// 10000, and 999999 stays in thousands as 1000.00k. Amounts beyond the suffixes fall back to
    /// exponent form.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(9999.4, "9999")]
    [InlineData(9999.6, "10000")]
    [InlineData(10000.0, "10.00k")]
    [InlineData(12345.0, "12.35k")]
    [InlineData(999999.0, "1000.00k")]
    [InlineData(2500000.0, "2.50m")]
    [InlineData(1e57, "1.00e+057")]
    public void The_coin_counter_shows_the_coin_icon_and_the_money_text(double coins, string money)
    {
        using var a = new AquariumHost();
        Main.bubbles = coins;
        // The coin label takes up a changed amount when a frame runs.
        a.Step();
        Assert.Equal("<sprite=0> <size=12>" + money, Coins.label!.Value);
        Assert.Equal(money, Coins.ToCurrency(coins));
    }

    [Fact]
    public void A_counter_with_its_own_suffixes_uses_them_and_their_count()
    {
        using var a = new AquariumHost();
        // Three suffixes reach as far as millions, so 2.5e9 would need a fourth and is written
        // with an exponent.
        Coins.formatting = new[] { "", " thousand", " million" };
        Assert.Equal("2.50 million", Coins.ToCurrency(2500000));
        Assert.Equal("2.50e+009", Coins.ToCurrency(2.5e9));
    }

    [Fact]
    public void A_gain_rises_under_the_counter_for_a_second_and_leaves_the_coins_alone()
    {
        using var a = new AquariumHost();
        double coins = Main.bubbles;
        Coins.AddImmediately(12.4);
        var label = ShownLabels().Single(m => m.Text == "+12");
        Assert.Equal(coins, Main.bubbles);
        float start = label.Transform.Position.Y;
        // The label must start one world unit below the screen point (270, 146), compared to one
        // decimal.
        var counter = Camera.Main!.ScreenToWorldPoint(new System.Numerics.Vector3(270, 88 + 58, 10));
        Assert.Equal(counter.Y - 1f, start, 1);

        a.Advance(0.5);
        Assert.Equal(1f, label.Transform.LocalScale.X, 2);
        // At 0.95 seconds the label is still visible; the next 0.1 takes it to 1.05, past its
        // one-second life.
        a.Advance(0.45);
        Assert.True(label.Transform.Position.Y > start + 0.9f);
        Assert.Contains(label, ShownLabels());
        a.Advance(0.1);
        Assert.DoesNotContain(label, ShownLabels());

        // Back in the pool: the next gain reuses it.
        Coins.AddImmediately(3);
        Assert.Equal("+3", label.Text);
    }

    [Fact]
    public void The_crystal_counter_shows_the_crystals_and_says_nothing_where_there_is_none()
    {
        using (var a = new AquariumHost(before: s => { s.SetInt("level", 5); s.SetInt("crystals", 37); }))
        {
            a.Step();
            Assert.Equal("<sprite=0> <size=12>37", CrystalsBar.Instance!.label!.Value);
            Main.crystals += 10;
            // The crystals are added first and the gain shown second: 37 + 10 reads 47, so the
            // call does not add the 10 again.
            CrystalsBar.AddImmediately(10);
            Assert.Equal("<sprite=0> <size=12>47", CrystalsBar.Instance.label.Value);
            Assert.Contains(ShownLabels(), m => m.Text == "+10");
        }
        using (var b = new AquariumHost())
        {
            // Below the shop level the bar with the crystal counter has never shown.
            Assert.Null(CrystalsBar.Instance);
            // With no counter in the scene the call must neither throw nor show a label.
            CrystalsBar.AddImmediately(10);
            Assert.Empty(ShownLabels());
        }
    }

    /// <summary>
    /// The price is 5, so 4 is one short and 5 is exactly enough.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_crystal_collect_shows_its_price_on_the_colour_of_what_can_be_paid(int crystals, bool affordable)
    {
        using var a = new AquariumHost(before: s => s.SetInt("crystals", crystals));
        var go = EngineObject.Instantiate(a.Host.Engine.Templates.Get(AquariumTemplates.CollectCrystalButtonPath)!, Canvas());
        var button = go.GetComponent<CollectCrystalButton>()!;
        Assert.Equal("5", button.label!.Value);
        Assert.Equal(affordable ? button.availableColor : button.notAvailableColor, button.background!.Color);
    }

    [Fact]
    public void The_video_collect_takes_the_chosen_look_and_turns_available_within_a_tenth_of_a_second()
    {
        var ads = new FakeAds { Fill = false };
        using var a = new AquariumHost(configure: e => e.Services.Set<IAdsService>(ads));
        var go = EngineObject.Instantiate(a.Host.Engine.Templates.Get(AquariumTemplates.CollectRewardButtonPath)!, Canvas());
        var button = go.GetComponent<CollectRewardButton>()!;
        Assert.True(button.new_placement!.ActiveSelf);
        Assert.False(button.old_placement!.ActiveSelf);
        Assert.False(button.bg_bubble!.ActiveSelf);
        Assert.Equal(button.notAvailableColor, button.background!.Color);

        ads.Fill = true;
        // The button is not told about the loaded video; it must notice by its own repeated check,
        // hence the 0.12 second wait.
        ads.LoadRewarded();
        a.Advance(0.12);
        Assert.Equal(button.availableNewColor, button.background.Color);

        // The old look, and no re-checking while the button is away.
        go.SetActive(false);
        // The look is a static choice that the button takes up when it is activated, so it is
        // changed while the button is off.
        Markets_RVPlacement.type = 1;
        go.SetActive(true);
        Assert.True(button.old_placement.ActiveSelf);
        Assert.True(button.bg_bubble.ActiveSelf);
        Assert.Equal(button.availableColor, button.background.Color);
        go.SetActive(false);
        // Black is neither of the button's own colours, so a check still running during the 0.3
        // seconds would be seen to overwrite it.
        button.background.Color = Color.Black;
        a.Advance(0.3);
        Assert.Equal(Color.Black, button.background.Color);
    }

    private static Transform Canvas() => UiObject.CreateCanvas("popup").Transform;
}
