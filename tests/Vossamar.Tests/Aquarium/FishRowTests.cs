/*
 * Checks the rows of the fish menu: which state, text and price a row shows, and what a press does
 * to coins, records and the save. Most tests write a save, boot an AquariumHost, step frames so
 * that the rows refresh, and then call Upgrade or Upgrade10x directly. A row's state dates from
 * its last refresh while coins and levels are live statics, so several tests change those statics
 * without a step to prove that the press checks them again. Prices come from the Price helper,
 * called with the species and the level being paid for.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using static Vossamar.Tests.Aquarium.MenuKit;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class FishRowTests
{
    /// <summary>
    /// Roe is saved as a fish of level 0 and Hatched as one of the level given. With None the save
    /// holds a level 3 fish of species 0 instead, so the tested species has no copy.
    /// </summary>
    public enum Ownership { None, Roe, Hatched }

    /// <summary>
    /// The row state table. Species 1 (Night Fish) needs level 2 and is the catalogue's second entry; species 41
    /// is the Valentine fish, listed on top once its popup has appeared.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Ownership.None, 0, 1e9, true, UpgradeButtonState.RequireLevel, "Require\nlevel 2")]
    [InlineData(1, 2, Ownership.None, 0, 1e9, true, UpgradeButtonState.FishBuyAvailable, "Place\n<sprite=0> ")]
    [InlineData(1, 2, Ownership.None, 0, 10, true, UpgradeButtonState.FishBuyNotAvailable, "Place\n<sprite=0> ")]
    [InlineData(41, 1, Ownership.None, 0, 1e9, true, UpgradeButtonState.WatchToUnlockAvailable, "")]
    [InlineData(41, 1, Ownership.None, 0, 1e9, false, UpgradeButtonState.WatchToUnlockNotAvailable, "")]
    [InlineData(0, 1, Ownership.Roe, 0, 0, true, UpgradeButtonState.AccelerateAvailable, "")]
    [InlineData(0, 1, Ownership.Roe, 0, 0, false, UpgradeButtonState.AccelerateNotAvailable, "")]
    [InlineData(0, 1, Ownership.Hatched, 7, 1e9, true, UpgradeButtonState.UpgradeAvailable, "Upgrade\n<sprite=0> ")]
    [InlineData(0, 1, Ownership.Hatched, 7, 1, true, UpgradeButtonState.UpgradeNotAvailable, "Upgrade\n<sprite=0> ")]
    public void Each_case_of_the_table_gives_its_state_and_text(int species, int level, Ownership owned, int fishLevel, double coins, bool video,
        UpgradeButtonState expected, string textStart)
    {
        var fish = owned == Ownership.None ? new[] { (0, 3, true) } : new[] { (species, owned == Ownership.Roe ? 0 : fishLevel, true) };
        // The popup flag has to be in the store before the boot, and it is set for species 41
        // alone. Fill decides whether a video is on offer, which separates the two watch states
        // and the two accelerate states.
        using var a = new AquariumHost(
            before: s => { Save(level, coins, 20, fish)(s); if (species == 41) s.SetInt("valentine_popup_appeared", 1); },
            configure: WithAds(new FakeAds { Fill = video }));
        a.Step(2);
        var row = Row(species);
        Assert.Equal(expected, row.buyButton!.state);
        Assert.StartsWith(textStart, row.buyButton.label!.Value);
        if (textStart.StartsWith("Place") || textStart.StartsWith("Upgrade"))
        {
            // A species not yet owned is priced at level 1, a hatched one at its present level.
            int priceLevel = owned == Ownership.Hatched ? fishLevel : 1;
            Assert.Equal(Price(species, priceLevel), row.price);
            Assert.EndsWith(row.price.ToCurrency(), row.buyButton.label.Value);
        }
    }

    [Fact]
    public void A_bought_fish_is_roe_paid_at_the_moment_of_paying_and_placed()
    {
        // No video can be served here, which is why the placed roe later shows
        // AccelerateNotAvailable.
        using var a = new AquariumHost(before: Save(level: 2, coins: 1e6), configure: WithAds(new FakeAds { Fill = false }));
        Menu.SetFishs();
        a.Step(2);
        var row = Row(1);
        double price = Price(1, 1);
        Assert.Equal(UpgradeButtonState.FishBuyAvailable, row.buyButton!.state);
        row.Upgrade();
        // Paying, creating the record and handing it to GamePlay.fishToPlace all happen within the
        // press. Placing is a separate step, so fished is still false at this point.
        Assert.Equal(1e6 - price, Main.bubbles, 6);
        var bought = Assert.Single(Main.fishs.sorted[1]);
        Assert.Equal((0, 0, false), (bought.level, bought.fishNumber, bought.fished));
        Assert.Same(bought, GamePlay.fishToPlace);
        Assert.False(Menu.isActive);
        PlaceWaitingFish();
        Assert.True(bought.fished);
        Assert.NotNull(bought.fish);
        Menu.SetFishs();
        a.Step();
        Assert.Equal(UpgradeButtonState.AccelerateNotAvailable, row.buyButton.state);
        Assert.Contains("\"index\":1", a.Store.GetString("fishDatas"));

        // The coins ran short after the last refresh: a press on the stale state buys nothing.
        var next = Row(2);
        Main.level = 3;
        Main.bubbles = 1e9;
        Menu.SetFishs();
        a.Step();
        Assert.Equal(UpgradeButtonState.FishBuyAvailable, next.buyButton!.state);
        // Without a step the button keeps its old state, so the refusal must come from the press
        // itself, which also corrects the state.
        Main.bubbles = 5;
        next.Upgrade();
        Assert.Equal(5, Main.bubbles);
        Assert.False(Main.fishs.sorted.ContainsKey(2));
        Assert.Equal(UpgradeButtonState.FishBuyNotAvailable, next.buyButton.state);
    }

    [Fact]
    public void During_the_first_run_tutorial_only_the_first_species_can_be_bought()
    {
        using var a = new AquariumHost(before: Save(level: 3, coins: 1e9));
        var tutorial = new GameObject("Tutorial").AddComponent<Tutorial>();
        Tutorial.Instance = tutorial;
        Menu.SetFishs();
        a.Step(2);
        var row = Row(1);
        Assert.Equal(UpgradeButtonState.FishBuyNotAvailable, row.buyButton!.state);
        // Forcing the state to available shows that Upgrade tests for the tutorial itself and does
        // not rely on what the button displays.
        row.buyButton.state = UpgradeButtonState.FishBuyAvailable;
        row.Upgrade();
        Assert.False(Main.fishs.sorted.ContainsKey(1));
        Assert.Equal(1e9, Main.bubbles);
    }

    [Fact]
    public void Upgrades_charge_the_level_price_and_never_take_coins_the_player_has_not()
    {
        using var a = new AquariumHost(before: Save(level: 1, coins: 1e9, fish: (0, 10, true)));
        a.Step(2);
        var row = Row(0);
        var data = Main.fishs.list[0];
        row.Upgrade();
        Assert.Equal(11, data.level);
        // The charge is the price at the level before the press: going from 10 to 11 costs
        // Price(0, 10), and the row then quotes Price(0, 11).
        Assert.Equal(1e9 - Price(0, 10), Main.bubbles, 3);
        Assert.Equal(Price(0, 11), row.price);
        Assert.Contains("\"level\":11", a.Store.GetString("fishDatas"));

        // Still showing "available" from the last refresh, but the coins are gone.
        Main.bubbles = Price(0, 11) - 1;
        row.Upgrade();
        Assert.Equal(11, data.level);
        Assert.Equal(Price(0, 11) - 1, Main.bubbles);
        Assert.Equal(UpgradeButtonState.UpgradeNotAvailable, row.buyButton!.state);
    }

    /// <summary>After a single upgrade to the level given: the bulk offer by how many levels remain.</summary>
    [Theory]
    [InlineData(40, 10)]
    [InlineData(43, 7)]
    [InlineData(45, 5)]
    [InlineData(46, 0)]
    [InlineData(49, 0)]
    [InlineData(10, 10)]
    public void The_bulk_upgrade_offers_up_to_ten_levels_and_never_fewer_than_five(int levelAfter, int offered)
    {
        // The fish is saved one level lower because the offer appears after a single upgrade. With
        // the top at 50, level 43 leaves 7 levels and offers 7, level 46 leaves 4 and offers none,
        // and level 10 leaves 40 and is capped at 10.
        using var a = new AquariumHost(before: Save(level: 1, coins: 1e30, fish: (0, levelAfter - 1, true)));
        a.Step(2);
        var row = Row(0);
        row.Upgrade();
        var bulk = row.buy10xButton!;
        Assert.Equal(offered > 0, bulk.GameObject.ActiveSelf);
        if (offered == 0) return;
        Assert.Equal(offered, row.bulkCount);
        // Every level in the lot costs the price of the current level, not its own rising price.
        double each = Price(0, levelAfter);
        Assert.Equal("x" + offered + "\n<sprite=0> " + (each * offered).ToCurrency(), bulk.label!.Value);

        double coins = Main.bubbles;
        row.Upgrade10x();
        Assert.Equal(levelAfter + offered, Main.fishs.list[0].level);
        Assert.Equal(coins - each * offered, Main.bubbles, 0);
        // This is the discount: from level 40, ten times Price(0, 40) is less than the sum of the
        // prices for levels 40 to 49.
        Assert.True(each * offered < Enumerable.Range(levelAfter, offered).Sum(l => Price(0, l)));
    }

    [Fact]
    public void The_bulk_upgrade_charges_for_what_is_true_at_the_press()
    {
        using var a = new AquariumHost(before: Save(level: 1, coins: 1e30, fish: (0, 30, true)));
        a.Step(2);
        var row = Row(0);
        row.Upgrade();
        Assert.True(row.buy10xButton!.GameObject.ActiveSelf);
        var data = Main.fishs.list[0];

        // Levels gained elsewhere since the offer: ten more would pass the top, so only what is left is bought.
        data.level = 44;
        // The offer was for ten levels, but 50 - 44 leaves 6, so six are charged at the price of
        // level 44 and not at the price quoted when the offer was made.
        double each = Price(0, 44);
        double coins = Main.bubbles;
        row.Upgrade10x();
        Assert.Equal(50, data.level);
        Assert.Equal(coins - each * 6, Main.bubbles, 0);
        Assert.False(row.buy10xButton.GameObject.ActiveSelf);

        // Not enough for the whole lot: nothing is charged.
        data.level = 20;
        // One coin short of ten levels. The lot is refused whole; it is not cut down to the nine
        // that the coins would cover.
        Main.bubbles = Price(0, 20) * 10 - 1;
        row.Upgrade10x();
        Assert.Equal(20, data.level);
        Assert.Equal(Price(0, 20) * 10 - 1, Main.bubbles);
    }

    [Fact]
    public void Level_fifty_brings_the_next_copy_whose_levels_cost_from_level_fifty_one()
    {
        using var a = new AquariumHost(before: Save(level: 1, coins: 1e30, fish: (0, 49, true)));
        Menu.SetFishs();
        a.Step(2);
        var row = Row(0);
        row.Upgrade();
        var first = Main.fishs.list[0];
        Assert.Equal(50, first.level);
        // The press that reaches level 50 does not add the copy. It appears during the next frame,
        // so code running straight after the press still sees one record.
        Assert.Single(Main.fishs.sorted[0]);

        a.Step();
        var copies = Main.fishs.sorted[0];
        Assert.Equal(2, copies.Count);
        var second = copies[1];
        // Copies are numbered from 0, so the second has fishNumber 1 and its label reads "Roe 2".
        Assert.Equal((0, 1, false), (second.level, second.fishNumber, second.fished));
        Assert.Equal(UpgradeButtonState.FishFree, row.buyButton!.state);
        Assert.Equal("Place", row.buyButton.label!.Value);
        Assert.Equal("Roe 2", row.levelLabel!.Value);
        Assert.Contains("\"fishNumber\":1", a.Store.GetString("fishDatas"));

        // The copy is already owned, so this press creates no record and passes the existing one
        // on to be placed.
        row.Upgrade();
        Assert.Same(second, GamePlay.fishToPlace);
        PlaceWaitingFish();
        Assert.True(second.fished);
        Assert.NotNull(second.fish);
        // The second copy continues the price scale: its level 1 is priced as 50 + 1 = 51, both as
        // a roe and once hatched.
        Assert.Equal(Price(0, 51), row.price);
        // Ends the roe's wait at once, so the test need not run through it.
        second.fish!.GrownFromSeed();
        Menu.SetFishs();
        a.Step();
        Assert.Equal("2/2   Level 1", row.levelLabel.Value);
        Assert.Equal(Price(0, 51), row.price);
        Assert.Equal(UpgradeButtonState.UpgradeAvailable, row.buyButton.state);
    }

    [Theory]
    [InlineData(7, 0.7f)]
    [InlineData(10, 0f)]
    [InlineData(23, 0.3f)]
    [InlineData(50, 1f)]
    public void The_row_bar_shows_the_steps_to_the_next_look(int level, float amount)
    {
        using var a = new AquariumHost(before: Save(fish: (0, level, true)));
        a.Step(2);
        var row = Row(0);
        // The bar counts steps within a block of ten: level 23 gives 3 / 10 = 0.3 and level 10
        // starts again at 0. Level 50 is the exception and shows a full bar.
        Assert.Equal(amount, row.progress!.fill!.FillAmount, 5);
        if (level < 50)
        {
            Assert.Equal("Level " + level, row.levelLabel!.Value);
            Assert.Equal(Main.fishs.list[0].value.ToCurrency() + " coins/s", row.descriptionLabel!.Value);
        }
    }

    [Fact]
    public void A_seasonal_fish_is_watched_for_and_joins_the_catalogue_only_when_the_video_pays()
    {
        // The first video is closed before its reward, so that press must leave the player without
        // the fish.
        var ads = new FakeAds { CloseEarly = true };
        using var a = new AquariumHost(before: s => { Save(coins: 1e9)(s); s.SetInt("valentine_popup_appeared", 1); }, configure: WithAds(ads));
        a.Step(2);
        var row = Row(41);
        Assert.Same(row, Menu.fishs!.Rows[0]);
        Assert.Equal("Only this week!", row.descriptionLabel!.Value);
        row.Upgrade();
        Assert.False(Main.fishs.sorted.ContainsKey(41));

        ads.CloseEarly = false;
        a.Step();
        row.Upgrade();
        var got = Assert.Single(Main.fishs.sorted[41]);
        Assert.Equal(0, got.level);
        // The species enters GamePlay's regular list together with the reward. The row then offers
        // free placing, since the roe is owned but not yet in the tank.
        Assert.Contains(GamePlay.Instance!.fishInfos, f => f.index == 41);
        Assert.Equal(UpgradeButtonState.FishFree, row.buyButton!.state);
    }

    [Fact]
    public void The_list_leaves_out_the_seasonal_and_unsold_species_and_waits_for_the_daily_reward_days()
    {
        // The first three species stay out even with high arguments. EggFish needs the second
        // argument to reach 5, while ToyFish is refused at 19 but accepted at 1 once the third
        // argument is 1.
        Assert.False(FishListSection.Listed(FishType.ResurgenceFish, 30, 1));
        Assert.False(FishListSection.Listed(FishType.FestivalFish, 30, 1));
        Assert.False(FishListSection.Listed(FishType.SweetheartHoya, 30, 1));
        Assert.False(FishListSection.Listed(FishType.EggFish, 4, 0));
        Assert.True(FishListSection.Listed(FishType.EggFish, 5, 0));
        Assert.False(FishListSection.Listed(FishType.ToyFish, 19, 0));
        Assert.True(FishListSection.Listed(FishType.ToyFish, 1, 1));
        Assert.True(FishListSection.Listed(FishType.ClownFish, 1, 0));

        using var a = new AquariumHost();
        a.Step(2);
        var rows = Menu.fishs!.Rows;
        Assert.Equal(GamePlay.Instance!.fishInfos.Count - 1, rows.Count);
        Assert.DoesNotContain(rows, r => r.info.type == FishType.SweetheartHoya);
        var content = Menu.fishs.scrollRect!.Content!;
        // The layout is fixed: 10 units plus 50 per row, so the row at position 3 sits at -7.5 -
        // 150 = -157.5.
        Assert.Equal(10 + 50 * rows.Count, content.SizeDelta.Y);
        Assert.Equal(-7.5f - 50f * 3, ((RectTransform)rows[3].Transform).AnchoredPosition.Y);
    }

    [Fact]
    public void The_badge_count_rises_when_a_row_becomes_affordable_and_lights_the_closed_tab()
    {
        using var a = new AquariumHost(before: Save(level: 1, coins: 0, fish: (0, 5, true)));
        a.Step(2);
        var fishs = Menu.fishs!;
        // The badge is switched off by hand, so that finding it on later proves the rise in the
        // count lit it.
        fishs.badge!.SetActive(false);
        Assert.Equal(0, fishs.buyCount);
        // Coins exactly equal to the price count as enough.
        Main.bubbles = Price(0, 5);
        a.Step(2);
        Assert.Equal(1, fishs.buyCount);
        Assert.True(fishs.badge.ActiveSelf);

        // A waiting roe of the species keeps its row out of the count.
        Main.fishs.Add(new FishData { index = 0, level = 0, fishNumber = 1 });
        a.Step();
        Assert.Equal(0, fishs.buyCount);
    }
}
