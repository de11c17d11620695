/*
 * Checks what GamePlay sets up when the aquarium scene starts and keeps running afterwards: the
 * top bar, the starter pack offer, the surprise box, the list of countdowns and the species
 * lookup, and with them the routing of the back key. Time is driven in two ways: Advance runs
 * frames, while JumpClock moves the clock without them. GamePlay.timers and the handler's
 * invokedTime are static and outlive a scene, so the tests look for leftovers and doubles after
 * restarts and scene changes.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class GamePlayTests
{
    /// <summary>
    /// Read afresh at each use, because a restart or a scene change replaces the instance.
    /// </summary>
    private static GamePlay Gp => GamePlay.Instance!;

    /// <summary>
    /// A scene with nothing of the game in it, used to leave the aquarium and come back.
    /// </summary>
    private static void OtherScene(Engine e) => e.Scenes.Register("Other", _ => new GameObject("elsewhere"));

    [Theory]
    [InlineData(4, 0, 0, false, true, false)]
    [InlineData(5, 0, 0, true, false, true)]
    [InlineData(5, 0, 1, true, false, false)]
    [InlineData(9, 1, 0, true, false, false)]
    public void The_top_bar_with_crystals_shows_from_the_shop_level(int level, int available, int got, bool crystals, bool plain, bool button)
    {
        using var a = new AquariumHost(before: s =>
        {
            s.SetInt("level", level);
            s.SetInt("isStarterPackAvailable", available);
            s.SetInt("isGotStarterPack", got);
        });
        // Level 5 switches the bars. The button also needs both flags at 0: isStarterPackAvailable
        // set to 1 marks the offer as over, despite its name.
        Assert.Equal((crystals, plain, button),
            (Gp.topBar_Crystals!.GameObject.ActiveSelf, Gp.topBar_NoCrystals!.GameObject.ActiveSelf, Gp.starterPackBtn!.ActiveSelf));
    }

    [Fact]
    public void The_starter_pack_offer_runs_three_days_from_the_first_start_and_then_ends_for_good()
    {
        using var a = new AquariumHost(before: s => s.SetInt("level", 5));
        var end = Clock.Now + GamePlay.StarterPackDuration;
        Assert.Equal(end, Gp.starterPackTimer!.endTime, TimeSpan.FromSeconds(0.1));

        a.Host.JumpClock(TimeSpan.FromDays(1));
        a.Restart();
        // The same end after a restart shows that the end time is saved and the three days do not
        // start over.
        Assert.Equal(end, Gp.starterPackTimer!.endTime, TimeSpan.FromSeconds(0.1));
        Assert.True(Gp.starterPackBtn!.ActiveSelf);

        var single = Offer();
        Gp.singleStarterPack = single;
        a.Step();
        // One day and a frame have gone from the three, so just under two days remain.
        Assert.Matches(@"^1D 23H 59M \d\dS$", Gp.StarterPackText);

        a.Host.JumpClock(TimeSpan.FromDays(2));
        a.Step();
        // The flag is already in the store after one frame, without waiting for an autosave, so a
        // later start cannot revive the offer.
        Assert.Equal((1, 1), (Main.isStarterPackAvailable, a.Store.GetInt("isStarterPackAvailable")));
        Assert.False(Gp.starterPackBtn.ActiveSelf);
        Assert.False(single.Transform.Find("Shop Scroll View/Viewport/Content/SpecialGrp/CounterTime")!.GameObject.ActiveSelf);
        Assert.False(single.Transform.Find("Shop Scroll View/Viewport/Content/SpecialGrp/discountIcon")!.GameObject.ActiveSelf);

        a.Restart();
        Assert.Null(Gp.starterPackTimer);
        Assert.False(Gp.starterPackBtn!.ActiveSelf);
        Assert.DoesNotContain(GamePlay.timers, t => t.key == GamePlay.StarterPackTimerKey);
    }

    [Fact]
    public void With_the_starter_pack_bought_no_countdown_is_made()
    {
        using var a = new AquariumHost(before: s => { s.SetInt("level", 6); s.SetInt("isGotStarterPack", 1); });
        Assert.Null(Gp.starterPackTimer);
        Assert.False(a.Store.HasKey(GamePlay.StarterPackTimerKey));
    }

    [Fact]
    public void The_surprise_box_is_first_offered_fifty_seconds_after_the_first_frame()
    {
        using var a = new AquariumHost();
        // The two checks, at 49.8 s and 50.2 s, bracket the delay of fifty seconds.
        a.Advance(49.8);
        Assert.True(Gp.IsInvoking(nameof(GamePlay.showSurprisePopup)));
        a.Advance(0.4);
        Assert.False(Gp.IsInvoking(nameof(GamePlay.showSurprisePopup)));
    }

    [Fact]
    public void Revisiting_the_scene_advances_each_countdown_once_and_completes_those_that_ended_meanwhile()
    {
        using var a = new AquariumHost(configure: OtherScene);
        GamePlay.boosterProduction = 2.0;
        var roeKey = FishWaiting.KeyFor(Main.fishs.list[0]);
        Assert.Single(GamePlay.timers, t => t.key == roeKey);

        // Three visits would expose a countdown registered again on return without the old one
        // being removed: Assert.Single fails on a second timer with the same key.
        for (int visit = 0; visit < 3; visit++)
        {
            SceneManager.LoadScene("Other");
            a.Step();
            Assert.DoesNotContain(GamePlay.timers, t => t.key == roeKey);
            SceneManager.LoadScene("fishGame");
            a.Step(2);
            Assert.Single(GamePlay.timers, t => t.key == roeKey);
            Assert.Single(GamePlay.timers, t => t.key == GamePlay.StarterPackTimerKey);
        }
        Assert.Equal(0, Main.fishs.list[0].level);

        SceneManager.LoadScene("Other");
        a.Step();
        // Two minutes pass while the roe's scene is not loaded, longer than its wait of about a
        // minute, so the return has to complete it.
        a.Host.JumpClock(TimeSpan.FromMinutes(2));
        SceneManager.LoadScene("fishGame");
        a.Step(2);
        Assert.Equal(1, Main.fishs.list[0].level);
        Assert.DoesNotContain(GamePlay.timers, t => t.key == roeKey);
        // The static booster factor was set before the visits, and reloading the scene must not
        // reset it.
        Assert.Equal(2.0, GamePlay.boosterProduction);
    }

    [Fact]
    public void The_species_lookup_covers_both_lists_and_the_catalogue_is_numbered_in_order()
    {
        using var a = new AquariumHost();
        Assert.Equal(96, Gp.speciesByIndex.Count);
        Assert.Equal(FishType.ToyFish, Gp.GetFishInfo((int)FishType.ToyFish)!.type);
        Assert.Equal(FishType.ToyFish, Gp.GetSpecialFishInfo(FishType.ToyFish)!.type);
        // The overloads differ: the one taking a number searches the regular and the special
        // species, the one taking a FishType finds regular ones alone.
        Assert.Null(Gp.GetFishInfo(FishType.ToyFish));
        // valueIndex equals the position in the list, so inserting or reordering species changes
        // it.
        Assert.Equal(Enumerable.Range(0, Gp.fishInfos.Count), Gp.fishInfos.Select(f => f.valueIndex));
        Assert.Equal(Gp.fishInfos, Main.allFishInfos);
    }

    /// <summary>
    /// Stands in for the exit popup and counts the calls without opening anything.
    /// </summary>
    private sealed class CountingExit : ExitPopup
    {
        public int Shown;
        public override void Show() => Shown++;
    }

    /// <summary>
    /// Registers a handler that logs its id, so the order of the log shows who received each press.
    /// </summary>
    private static (AndroidBackButtonHandler handler, List<int> log) Handler(int id, List<int> log)
    {
        var go = new GameObject("back " + id);
        var h = go.AddComponent<AndroidBackButtonHandler>();
        h.myTesselEvent.Add(() => log.Add(id));
        return (h, log);
    }

    [Fact]
    public void The_back_key_goes_to_the_newest_handler_then_the_older_then_the_exit_popup()
    {
        using var a = new AquariumHost();
        var exit = new GameObject("exit").AddComponent<CountingExit>();
        var log = new List<int>();
        a.Advance(1);
        a.Host.PressKey(Key.Escape);
        Assert.Equal(1, exit.Shown);

        var (first, _) = Handler(1, log);
        // Registering a handler also starts the quarter-second pause, so each step waits 0.3 s
        // before the next press.
        a.Advance(0.3);
        var (second, _) = Handler(2, log);
        a.Advance(0.3);
        a.Host.PressKey(Key.Escape);
        a.Advance(0.3);
        // A handler leaves the queue when its component is disabled, and also when its whole
        // object is deactivated, as happens to the first one below.
        second.Enabled = false;
        a.Host.PressKey(Key.Escape);
        a.Advance(0.3);
        first.GameObject.SetActive(false);
        a.Host.PressKey(Key.Escape);
        Assert.Equal(new[] { 2, 1 }, log);
        Assert.Equal(2, exit.Shown);
    }

    [Fact]
    public void A_held_back_key_acts_at_most_once_a_quarter_second()
    {
        using var a = new AquariumHost();
        var log = new List<int>();
        Handler(1, log);
        a.Advance(0.1);
        // Within 0.25 s of the first handler registering: ignored.
        a.Host.PressKey(Key.Escape);
        Assert.Empty(log);
        a.Advance(0.5);
        a.Host.Input.KeyDown(Key.Escape);
        a.Advance(1.0);
        a.Host.Input.KeyUp(Key.Escape);
        a.Step();
        // Held for one second, the key acts at the start and then after each 0.25 s: near 0, 0.25,
        // 0.5 and 0.75. Each wait ends on a frame after its mark, so a fifth falls outside.
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void An_empty_newest_handler_swallows_the_key_without_stamping()
    {
        using var a = new AquariumHost();
        var log = new List<int>();
        Handler(1, log);
        new GameObject("empty").AddComponent<AndroidBackButtonHandler>();
        a.Advance(0.5);
        float before = AndroidBackButtonHandler.invokedTime;
        a.Host.PressKey(Key.Escape);
        Assert.Empty(log);
        // An unchanged stamp means that the swallowed press does not delay the next one.
        Assert.Equal(before, AndroidBackButtonHandler.invokedTime);
    }

    /// <summary>
    /// Builds the object tree in which GamePlay looks up the countdown, the discount icon and the
    /// price by path, so these names must match the ones used there.
    /// </summary>
    private static GameObject Offer()
    {
        var root = new GameObject("single");
        foreach (var path in new[] { "Shop Scroll View/Viewport/Content/SpecialGrp/CounterTime/Time", "Shop Scroll View/Viewport/Content/SpecialGrp/discountIcon", "Shop Scroll View/Viewport/Content/SpecialGrp/BuyButton/Price" })
        {
            var t = root.Transform;
            foreach (var name in path.Split('/'))
            {
                // The three paths share their upper part. Reusing a child that exists keeps one
                // branch, and so one SpecialGrp, for all of them.
                var next = t.Find(name);
                if (next == null)
                {
                    var child = new GameObject(name);
                    child.Transform.SetParent(t, false);
                    next = child.Transform;
                }
                t = next;
            }
        }
        return root;
    }
}
