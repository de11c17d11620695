/*
 * Checks how long a roe takes to hatch and the ways to shorten that wait: the decoration, crystals
 * and rewarded videos. The first two tests call the pure formulas of FishWaiting; the others boot
 * a game, often from a save made by MenuKit. There the path runs from Fish.Accelerate, which opens
 * FishAcceleratePopup for that fish, to Use, which charges and then shortens the wait or hatches
 * the roe. Level 0 means roe and level 1 a hatched fish, so the tests read the outcome from the
 * level, the crystals and the popup.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using static Vossamar.Tests.Aquarium.MenuKit;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class RoeWaitTests
{
    /// <summary>
    /// The 0.1 is taken off before the result is capped at 10800. At place 45 the plain wait is
    /// capped, yet the shortened one is 9856 and not 10800 * 0.9 = 9720; at place 88 even the
    /// shortened wait is over the cap. The cut also comes before rounding: 154 * 0.9 = 138.6 is
    /// listed as 138, but 1564 * 0.9 = 1407.6 as 1408.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 54)]
    [InlineData(1, 154, 138)]
    [InlineData(5, 686, 617)]
    [InlineData(10, 1564, 1408)]
    [InlineData(20, 3770, 3393)]
    [InlineData(40, 9365, 8429)]
    [InlineData(45, 10800, 9856)]
    [InlineData(88, 10800, 10800)]
    public void The_wait_grows_with_the_catalogue_place_up_to_three_hours(int valueIndex, long plain, long withDecoration)
    {
        Assert.Equal(plain, FishWaiting.WaitSeconds(valueIndex, 0f));
        Assert.Equal(withDecoration, FishWaiting.WaitSeconds(valueIndex, 0.1f));
    }

    /// <summary>
    /// A started half hour counts in full: 1800 s is one, 1801 s is two, and 4200 / 1800 = 2.33
    /// gives three. With no time left the count is 0, but the crystal price does not go below that
    /// of one half hour.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 1, 3)]
    [InlineData(1800, 1, 3)]
    [InlineData(1801, 2, 6)]
    [InlineData(3600, 2, 6)]
    [InlineData(4200, 3, 9)]
    [InlineData(6000, 4, 12)]
    [InlineData(10800, 6, 18)]
    public void Hurrying_costs_a_video_or_three_crystals_per_started_half_hour(double secondsLeft, int videos, int crystals)
    {
        int n = FishWaiting.HalfHours(secondsLeft);
        Assert.Equal(videos, n);
        Assert.Equal(crystals, FishWaiting.GemsFor(n));
    }

    [Fact]
    public void The_hatch_time_decoration_shortens_a_placed_roe_and_the_sign_counts_down_in_hours_minutes_seconds()
    {
        using var a = new AquariumHost(boot: false, before: Save(fish: (Species(60), 0, true)));
        a.Host.Boot(GameStartup.FirstScene);
        // Set after the scene is loaded, as GamePlay.Instance is needed, but before the first
        // step, so the flag is in place when the roe's timer is checked.
        GamePlay.Instance!.isDecorationReduceGrowTimeGot = true;
        a.Step(2);
        var sign = Roe().waiting!;
        // At place 60 the wait stays at the three-hour cap even with the decoration. The new game
        // below has its roe at place 0, where the cut shows: 60 s becomes 54 s.
        Assert.Equal(TimeSpan.FromSeconds(10800), sign.timer!.duration);
        a.Advance(1.02);
        // A little over one second has passed, so less than 10799 s is left and the fraction is
        // dropped: 02:59:58.
        Assert.Equal("02:59:58", new string(sign.timeLabel!.Shown));

        using var b = new AquariumHost(boot: false);
        b.Host.Boot(GameStartup.FirstScene);
        GamePlay.Instance!.isDecorationReduceGrowTimeGot = true;
        b.Step(2);
        Assert.Equal(TimeSpan.FromSeconds(54), Roe().waiting!.timer!.duration);
    }

    [Fact]
    public void Crystals_hatch_the_roe_at_once_and_only_while_it_is_still_roe()
    {
        using var a = new AquariumHost(before: Save(crystals: 20));
        // The crystal button can be pressed only with a CrystalsBar in the scene, so tests that
        // pay with crystals add one.
        new GameObject("crystals").AddComponent<CrystalsBar>();
        a.Step(2);
        var fish = Roe();
        var popup = FishAcceleratePopup.Instance!;
        fish.Accelerate();
        Assert.True(Popup.isActive);
        Assert.True(popup.gemBtn!.GetComponent<Button>()!.Interactable);
        Assert.Equal("3", popup.gemCountTxt!.Value);
        Assert.Equal("1", popup.AdsCountTxt!.Value);

        popup.Use(FishAcceleratePopup.UseCrystals);
        // The new game's roe needs 60 s, one started half hour, so it costs 3 of the 20 crystals.
        Assert.Equal(17, Main.crystals);
        Assert.Equal(1, fish.data.level);
        Assert.False(fish.waiting!.GameObject.ActiveSelf);
        // Hatching also removes the roe's saved time from the store.
        Assert.False(a.Store.HasKey(FishWaiting.KeyFor(fish.data) + "Timespan"));
        Assert.False(Popup.isActive);

        // Hatched meanwhile: a second press charges nothing.
        fish.Accelerate();
        popup.Use(FishAcceleratePopup.UseCrystals);
        Assert.Equal(17, Main.crystals);
        Assert.Equal(1, fish.data.level);
        Assert.False(Popup.isActive);
    }

    [Fact]
    public void Too_few_crystals_close_the_popup_and_open_the_shop_at_the_crystal_packs()
    {
        // Place 10 waits 1564 s, under half an hour, hence one video or 3 crystals.
        using var a = new AquariumHost(before: Save(level: 5, crystals: 8, fish: (Species(10), 0, true)));
        new GameObject("crystals").AddComponent<CrystalsBar>();
        a.Step(2);
        var fish = Roe();
        fish.Accelerate();
        Assert.Equal(1, fish.waiting!.needRewardVideoNmu);
        Assert.Equal(3, fish.waiting.needGemNum);
        // The crystals drop after the popup has opened with an affordable price, so the amount has
        // to be checked again at the press.
        Main.crystals = 2;
        FishAcceleratePopup.Instance!.Use(FishAcceleratePopup.UseCrystals);
        Assert.Equal(2, Main.crystals);
        Assert.Equal(0, fish.data.level);
        Assert.False(Popup.IsOpen(FishAcceleratePopup.Instance));
        Assert.True(Menu.isActive);
        Assert.True(Menu.shop!.isActive);
    }

    [Fact]
    public void Without_a_crystal_counter_the_crystal_button_cannot_be_pressed()
    {
        using var a = new AquariumHost();
        a.Step(2);
        Roe().Accelerate();
        Assert.False(FishAcceleratePopup.Instance!.gemBtn!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Each_video_takes_half_an_hour_off_and_the_last_half_hour_hatches_at_once()
    {
        var ads = new FakeAds();
        using var a = new AquariumHost(before: Save(fish: (Species(40), 0, true)), configure: WithAds(ads));
        a.Step(2);
        var fish = Roe();
        var sign = fish.waiting!;
        // Place 40 waits 9365 s, so this jump leaves 6000 s: four started half hours, or 12
        // crystals.
        a.Host.JumpClock(TimeSpan.FromSeconds(9365 - 6000));
        a.Step();
        fish.Accelerate();
        var popup = FishAcceleratePopup.Instance!;
        Assert.Equal("4", popup.AdsCountTxt!.Value);
        Assert.Equal("12", popup.gemCountTxt!.Value);

        popup.Use(FishAcceleratePopup.UseVideo);
        a.Step();
        // 6000 - 1800 = 4200 s, with up to two seconds allowed for the steps in between. The price
        // falls to three videos or 9 crystals, and the progress starts again near 0 for the time
        // that is left.
        Assert.InRange(sign.timer!.GetTimeLeft().TotalSeconds, 4198, 4200);
        Assert.Equal(3, sign.needRewardVideoNmu);
        Assert.Equal(9, sign.needGemNum);
        Assert.Equal("3", popup.AdsCountTxt.Value);
        Assert.InRange(sign.timer.GetPercentage(), 0f, 0.01f);
        Assert.True(Popup.IsOpen(popup));
        Assert.Equal(0, fish.data.level);

        // Leaves 25 minutes, less than one video takes off, so the next video hatches the roe and
        // closes the popup.
        a.Host.JumpClock(TimeSpan.FromSeconds(4200 - 25 * 60));
        a.Step();
        popup.Use(FishAcceleratePopup.UseVideo);
        Assert.Equal(1, fish.data.level);
        Assert.False(Popup.IsOpen(popup));
        Assert.Equal(0, Main.crystals - 20);
    }

    [Fact]
    public void A_roe_whose_fish_is_gone_is_handled_without_charging_or_failing()
    {
        var ads = new FakeAds();
        using var a = new AquariumHost(before: Save(crystals: 20), configure: WithAds(ads));
        new GameObject("crystals").AddComponent<CrystalsBar>();
        a.Step(2);
        var fish = Roe();
        fish.Accelerate();
        // The popup still refers to this fish. Both a crystal press and a video reward that
        // arrives late must cope with the destroyed object.
        EngineObject.DestroyImmediate(fish.GameObject);
        var popup = FishAcceleratePopup.Instance!;
        popup.Use(FishAcceleratePopup.UseCrystals);
        popup.OnRewardedVideo();
        a.Step();
        Assert.Equal(20, Main.crystals);
        Assert.False(Popup.IsOpen(popup));

        // The row of a roe with no fish on screen refuses the hurry instead of failing.
        var row = Row(0);
        Menu.SetFishs();
        a.Step();
        // The saved data still says roe, so the row offers the hurry although no fish is on screen
        // to receive it.
        Assert.Equal(UpgradeButtonState.AccelerateAvailable, row.buyButton!.state);
        row.Upgrade();
        Assert.False(Popup.IsOpen(popup));
    }

    [Fact]
    public void Two_roes_of_one_species_placed_ten_minutes_apart_hatch_together()
    {
        int species = Species(10);
        using var a = new AquariumHost(before: Save(fish: (species, 0, true)));
        a.Step(2);
        a.Host.JumpClock(TimeSpan.FromMinutes(10));
        a.Step();
        // Numbered 1 as the second copy of its species, the same way MenuKit.Save counts copies
        // from 0.
        var second = new FishData { index = species, level = 0, fishNumber = 1, info = GamePlay.Instance!.GetFishInfo(species) };
        Main.fishs.Add(second);
        GamePlay.fishToPlace = second;
        PlaceWaitingFish();
        var fishes = AquariumHost.Fishes();
        Assert.Equal(2, fishes.Count);
        // The first roe has 1564 - 600 = 964 s left, and 5 s are added as slack. Alone, the second
        // would need the full 1564 s, so finding both at level 1 on the step where one hatches
        // shows that they share the time.
        Assert.True(a.StepUntil(() => fishes.Any(f => f.data.level > 0), 1564 - 600 + 5));
        Assert.All(fishes, f => Assert.Equal(1, f.data.level));
    }

    /// <summary>
    /// Single throws unless exactly one roe is on screen, so this helper does not suit a test with
    /// two roes or with none left.
    /// </summary>
    private static Fish Roe() => AquariumHost.Fishes().Single(f => f.data.level == 0);

    /// <summary>The regular species at a catalogue place: the special species 40 to 46 are not in the catalogue.</summary>
    private static int Species(int valueIndex) => valueIndex < 40 ? valueIndex : valueIndex + 7;
}
