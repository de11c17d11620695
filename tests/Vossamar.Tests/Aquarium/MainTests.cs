/*
 * Checks Main, which holds the player's state in static fields, loads it at boot and saves it in
 * two ways: counters through an autosave every five seconds and on quit, owned fish and
 * decorations at the moment they change. The tests prepare a store, boot, advance time or restart,
 * and compare the statics with the stored text. Further tests cover number formats, unreadable
 * saves, the energy refill and the return from a pause. Since the state is static, a test that
 * builds its own HeadlessHost has to call AquariumHost.ForgetHost itself.
 */
using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class MainTests
{
    /// <summary>
    /// Listed in the order the autosave writes them, because the tests compare whole sequences.
    /// </summary>
    private static readonly string[] TenKeys =
    {
        "tanks", "level", "crystals", "crystals_spent", "levelValue", "bubbles",
        "isStarterPackAvailable", "isGotStarterPack", "miniGameEnergy", "miniGameEnergyWatchAdsNum",
    };

    [Fact]
    public void A_new_game_starts_with_the_defaults_and_saves_its_first_roe_and_decorations_at_once()
    {
        // Booting by hand lets the test read the clock first and look at the state before any
        // frame has run.
        using var a = new AquariumHost(boot: false);
        var bootTime = Clock.Now;
        a.Host.Boot(GameStartup.FirstScene);

        // Before the first frame: the state is loaded, nothing is placed yet.
        Assert.Equal((1, 0.0, 0.0, 3, 20, 0), (Main.level, Main.levelValue, Main.bubbles, Main.tanks, Main.crystals, Main.crystals_spent));
        var saved = Json.FromJson<FishDataCollection>(a.Store.GetString("fishDatas"))!;
        var roe = Assert.Single(saved.list);
        Assert.Equal((0, 0, 0, 0, false, 0.0), (roe.floor, roe.place, roe.index, roe.level, roe.fished, roe.value));
        var decorations = Json.FromJson<SupplyDataCollection>(a.Store.GetString("SupplysDatas"))!.list;
        Assert.Equal(new[] { 0, 1 }, decorations.Select(d => d.floor));
        Assert.All(decorations, d =>
        {
            // Position and kind vary from game to game, so ranges are checked here; floor, place
            // index and type are fixed.
            Assert.InRange(d.placeX, -2f, 2f);
            Assert.InRange(d.index, 0, 7);
            Assert.Equal((0, DECORATION_TYPE.NORMAL_FREE), (d.placeIndex, d.type));
        });
        Assert.Equal(bootTime, Main.firstLaunchTime);
        Assert.False(AIJsonData.dailyRewardsEnabled);
        // The fallback passed is 1, so reading 0 proves that the key was really written.
        Assert.Equal(0, a.Store.GetInt("fishStoring2", 1));
        Assert.Equal(60, Time.TargetFrameRate);

        a.Step();
        Assert.Equal(30, Main.miniGameEnergy);
        Assert.Single(EngineObject.FindObjectsOfType<Main>());
        Assert.NotNull(Main.Instance.GetComponent<Ads>());
        // For now the floor itself puts a fish that waits to be placed on its first place.
        Assert.True(Main.fishs.list[0].fished);
        Assert.Single(AquariumHost.Fishes());
    }

    [Fact]
    public void Taking_the_instance_while_the_engine_builds_makes_one_ready_Main()
    {
        Main? first = null, second = null;
        bool createdBeforeReturn = false;
        using var host = new HeadlessHost(e => e.Scenes.Register("S", _ =>
        {
            // The getter is called while the scene is still being built, before any frame. The
            // checks right after it show that loading and adding Ads finish inside the getter, so
            // callers need not wait.
            first = Main.Instance;
            createdBeforeReturn = Prefs.HasKey("firstLaunchTime") && first.GetComponent<Ads>() != null;
            second = Main.Instance;
        }));
        host.Boot("S");
        host.Step(2);
        // Called ahead of the asserts, so a failing one cannot skip it and leave state behind for
        // the next test.
        AquariumHost.ForgetHost();
        Assert.Same(first, second);
        Assert.True(createdBeforeReturn);
        Assert.Single(EngineObject.FindObjectsOfType<Main>());
        Assert.Single(EngineObject.FindObjectsOfType<Ads>());
    }

    [Fact]
    public void The_autosave_writes_the_ten_keys_every_five_seconds_and_on_quit_and_a_restart_restores_them()
    {
        var store = new RecordingStore();
        using var a = new AquariumHost(store);
        // Stops just short of the first autosave; the 0.4 s further on carries the time past five
        // seconds.
        a.Advance(4.8);
        Assert.DoesNotContain("bubbles", store.Writes);

        Main.level = 7;
        Main.levelValue = 123.25;
        Main.bubbles = 1e20;
        Main.tanks = 4;
        Main.crystals = 55;
        Main.crystals_spent = 3;
        Main.isStarterPackAvailable = 1;
        Main.miniGameEnergy = 12;
        Main.miniGameEnergyWatchAdsNum = 1;
        store.Writes.Clear();
        int flushes = store.Flushes;
        a.Advance(0.4);
        // The filter also lets the keys for fish and decorations through, so an autosave that
        // wrote them would break the match. isGotStarterPack is written although its value has not
        // changed.
        Assert.Equal(TenKeys, store.Writes.Where(k => TenKeys.Contains(k) || k.StartsWith("fishDatas") || k.StartsWith("SupplysDatas")));
        Assert.True(store.Flushes > flushes);
        Assert.Equal("1E+20", store.GetString("bubbles"));
        Assert.Equal("123.25", store.GetString("levelValue"));

        store.Writes.Clear();
        a.Advance(5);
        // Another five seconds give exactly one more round of the ten keys.
        Assert.Equal(TenKeys, store.Writes.Where(TenKeys.Contains));

        Main.bubbles = 777;
        store.Writes.Clear();
        a.Restart();
        // The first ten writes of the restart are the save made on quitting. They carry the 777
        // coins, which no autosave had seen.
        Assert.Equal(TenKeys, store.Writes.Take(10));
        Assert.Equal((7, 123.25, 777.0, 4, 55, 3, 1), (Main.level, Main.levelValue, Main.bubbles, Main.tanks, Main.crystals, Main.crystals_spent, Main.isStarterPackAvailable));
        Assert.Equal((12, 1), (Main.miniGameEnergy, Main.miniGameEnergyWatchAdsNum));
        Assert.Single(Main.fishs.list);
    }

    [Fact]
    public void The_autosave_never_writes_the_owned_fish_or_decorations()
    {
        var store = new RecordingStore();
        using var a = new AquariumHost(store);
        store.Writes.Clear();
        // Changing a field directly does not save it. Code that alters a record must trigger the
        // save of the list itself, or the change is lost on restart.
        Main.fishs.list[0].fishNumber = 9;
        a.Advance(5.5);
        Assert.DoesNotContain("fishDatas", store.Writes);
        Assert.DoesNotContain("SupplysDatas", store.Writes);
        Assert.DoesNotContain("\"fishNumber\":9", store.GetString("fishDatas"));
    }

    [Theory]
    [InlineData("NaN", "NaN", 104054280.0, 0.0)]
    [InlineData("not a number", "1,2,3", 0.0, 0.0)]
    [InlineData("Infinity", "-Infinity", double.PositiveInfinity, double.NegativeInfinity)]
    [InlineData("1E+15", "0.30000000000000004", 1e15, 0.30000000000000004)]
    public void Saved_number_texts_load_with_their_fallbacks(string coins, string progress, double expectedCoins, double expectedProgress)
    {
        // The two numbers treat NaN differently: progress falls back to 0, coins to a fixed
        // amount. Text that cannot be parsed gives 0 for both, while infinities are accepted as
        // they are.
        using var a = new AquariumHost(before: s => { s.SetString("bubbles", coins); s.SetString("levelValue", progress); });
        Assert.Equal(expectedCoins, Main.bubbles);
        Assert.Equal(expectedProgress, Main.levelValue);
    }

    [Fact]
    public void Numbers_are_saved_invariant_with_fifteen_digits_whatever_the_system_conventions()
    {
        using var a = new AquariumHost();
        // German conventions use a decimal comma, so a save that followed the system would write
        // "1234,5".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Main.bubbles = 1234.5;
        // The sum is 0.30000000000000004 as a double, and fifteen digits shorten it to 0.3.
        Main.levelValue = 0.1 + 0.2;
        a.Advance(5.2);
        Assert.Equal("1234.5", a.Store.GetString("bubbles"));
        Assert.Equal("0.3", a.Store.GetString("levelValue"));
    }

    [Fact]
    public void A_save_written_in_the_system_conventions_still_reads_under_them()
    {
        var store = new MemoryKeyValueStore();
        store.SetString("bubbles", "1234,5");
        var saved = CultureInfo.CurrentCulture;
        try
        {
            using var host = new HeadlessHost(GameStartup.Configure, store);
            // Switched before the boot, because that is when the save is read.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            host.Boot(GameStartup.FirstScene);
            Assert.Equal(1234.5, Main.bubbles);
        }
        finally
        {
            // The culture outlives the host, so it is put back even when the assert fails.
            CultureInfo.CurrentCulture = saved;
            AquariumHost.ForgetHost();
        }
    }

    [Theory]
    [InlineData("fishDatas", "{\"list\":[{\"index\":")]
    [InlineData("SupplysDatas", "[not json")]
    public void Unreadable_owned_things_are_kept_under_a_backup_key_before_the_defaults_replace_them(string key, string text)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(key, text);
        // The first backup key is already taken. The new copy must go to the next free name and
        // leave the older one untouched.
        store.SetString(key + "-unreadable", "an older copy");
        using var log = Log.Capture();
        using var a = new AquariumHost(store);
        Assert.Equal(text, store.GetString(key + "-unreadable-2"));
        Assert.Equal("an older copy", store.GetString(key + "-unreadable"));
        Assert.True(log.Contains(key + "-unreadable-2", LogLevel.Error));
        // A default has replaced the damaged text under the main key, which is why the copy has to
        // be made first.
        Assert.NotEqual(text, store.GetString(key));
        Assert.Single(Main.fishs.list);
    }

    [Theory]
    [InlineData(29, 899, 29, false)]
    [InlineData(29, 900, 30, true)]
    [InlineData(10, 11000, 22, true)] // 12 whole periods; the 200 s beyond them are dropped
    [InlineData(25, 172800, 30, true)]
    [InlineData(30, 100, 30, true)] // at the cap a new period starts at once
    [InlineData(10, -3600, 10, true)] // the trusted clock behind the stamp: nothing taken, the period starts over
    public void Energy_refill(int energy, int secondsSinceStamp, int expected, bool restamped)
    {
        using var a = new AquariumHost();
        // One point is due per 900 s since the stamp: 11000 / 900 gives 12 whole periods, so 10
        // becomes 22. A span of 172800 s would give 192 points, but the total stops at 30.
        var stamp = Clock.Now.AddSeconds(-secondsSinceStamp);
        Main.miniGemeEnergyTimestamp = stamp;
        Main.miniGameEnergy = energy;
        Main.Instance.detectMiniEnergy();
        Assert.Equal(expected, Main.miniGameEnergy);
        // At 899 s no point is due and the stamp stays, so the time already waited still counts at
        // the next check.
        Assert.Equal(restamped ? Clock.Now : stamp, Main.miniGemeEnergyTimestamp);
    }

    [Fact]
    public void The_refill_runs_every_second_in_every_scene()
    {
        using var a = new AquariumHost();
        Main.miniGameEnergy = 5;
        // 1799 s hold one whole period and 899 s more. The first check gives one point and
        // restamps, which drops the rest, so the result is 6 and not 7.
        Main.miniGemeEnergyTimestamp = Clock.Now.AddSeconds(-1799);
        a.Advance(1.1);
        Assert.Equal(6, Main.miniGameEnergy);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 2)]
    public void The_days_video_count_returns_to_zero_on_a_later_day(int stampDay, int expected)
    {
        using var a = new AquariumHost(boot: false, before: s =>
        {
            // The stamp carries the day to compare with: yesterday's clears the count of 2,
            // today's keeps it.
            s.SetString("miniGemeEnergy-timestamp", DateText.ToText(Clock.Now.Date.AddDays(stampDay)));
            s.SetInt("miniGameEnergyWatchAdsNum", 2);
        });
        a.Boot();
        Assert.Equal(expected, Main.miniGameEnergyWatchAdsNum);
    }

    [Fact]
    public void Coming_back_restamps_the_start_unless_an_advertisement_shows()
    {
        using var a = new AquariumHost();
        var start = Main.startTime;
        Main.crystals = 33;
        // An advertisement also pauses the app, and the return from it must not count as a new
        // start.
        Ads.isShowingAds = true;
        a.Host.JumpClock(TimeSpan.FromMinutes(5));
        a.Host.Pause(true);
        a.Host.Pause(false);
        Assert.Equal(start, Main.startTime);
        Assert.Equal(0, Main.crystals_difference);

        Ads.isShowingAds = false;
        a.Host.Pause(true);
        a.Host.Pause(false);
        Assert.Equal(Clock.Now, Main.startTime);
        // A new game has 20 crystals and the test set 33. The result is 33 and not 13, so the
        // field takes the count at the return, whatever its name suggests.
        Assert.Equal(33, Main.crystals_difference);
    }

    [Fact]
    public void The_settings_flags_read_and_write_the_store()
    {
        using var a = new AquariumHost();
        Assert.True(Main.hasVibrations);
        Assert.False(Main.isNightMode);
        Main.hasVibrations = false;
        Main.isNightMode = true;
        Main.boughtSomething = true;
        Main.AIRAccepted();
        // No time is advanced before this check, so the setters and AIRAccepted write straight to
        // the store and do not depend on the autosave.
        Assert.Equal((0, 1, 1, 1), (a.Store.GetInt("vibrations"), a.Store.GetInt("isNightMode"), a.Store.GetInt("boughtSomething"), a.Store.GetInt("termAccepted")));
    }
}
