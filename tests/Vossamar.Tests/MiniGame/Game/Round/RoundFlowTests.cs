/*
 * Walks through an arena round from the energy it costs to the box that closes it. Pure functions
 * for the timer, countdown and interstitial texts and rules are tested with plain values;
 * everything else runs the booted game through ArenaRound. Most round tests follow one path:
 * StartRound, then a death or an expired timer, then waits placed on either side of a deadline.
 * UIManager decides the outcome, while Main and DataManager hold the energy, crystals and level
 * that are checked afterwards.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class RoundFlowTests
{
    /// <summary>
    /// Finds a label by its path below the root, so a renamed or moved child in the scene makes the
    /// test fail here with a null.
    /// </summary>
    private static Text Child(GameObject root, string path) => root.Transform.Find(path)!.GameObject.GetComponent<Text>()!;

    // ---- texts ----

    [Theory]
    [InlineData(75f, "Time : 01 : 15")]
    [InlineData(69.5f, "Time : 01 : 09")]
    [InlineData(10.2f, "Time : 00 : 10")]
    [InlineData(9.99f, "Time : 00 : 09")]
    [InlineData(0.4f, "Time : 00 : 00")]
    public void The_timer_shows_minutes_and_seconds(float left, string text) => Assert.Equal(text, UIManager.TimerText(left));

    /// <summary>
    /// Here fractions round up. Of 900 seconds, 61.4 elapsed leave 838.6, shown as 13:59, and half
    /// a second left still shows 00:01. At exactly 900 the next span begins at 15:00.
    /// </summary>
    [Theory]
    [InlineData(0.0, "15:00")]
    [InlineData(61.4, "13:59")]
    [InlineData(899.5, "00:01")]
    [InlineData(900.0, "15:00")]
    public void The_energy_countdown_shows_the_time_to_the_next_point(double elapsed, string text) =>
        Assert.Equal(text, UIManager.EnergyCountdownText(elapsed));

    // ---- energy ----

    [Fact]
    public void A_round_costs_one_energy_and_at_zero_the_video_button_replaces_play()
    {
        using var a = new ArenaRound(store => store.SetInt("miniGameEnergy", 1));
        var ui = a.Ui;
        // The home screen refreshes its energy display with a short delay, so the labels are read
        // only after this wait.
        a.Seconds(0.2);
        Assert.Equal("1/30", Child(ui.energyBarUI!, "numTxt").Value);
        // The timer icon is visible because energy is below the full 30 and still refilling.
        Assert.True(ui.energyBarUI!.Transform.Find("TimerIcon")!.GameObject.ActiveSelf);
        Assert.True(ui.playBtn!.GameObject.ActiveSelf);

        ui.OnStartPlay();
        Assert.Equal(0, Main.miniGameEnergy);
        // The round's 75 seconds are set at the press on play, before the matchmaking has run.
        Assert.Equal(75f, ui.time);
        Assert.False(ui.homeUI!.ActiveSelf);
        Assert.True(ui.mainCanvas!.Enabled);
        Assert.Single(a.Host.Services.AnalyticsLog.Events, e => e.Name == "PlayMiniGamesBattles");
        a.Seconds(0.2);
        Assert.False(ui.playBtn.GameObject.ActiveSelf);
        Assert.True(ui.adsGetEnergyBtn!.GameObject.ActiveSelf);
        Assert.Equal("x15", Child(ui.adsGetEnergyBtn.GameObject, "EnergyIcon/energyGetNum").Value);
        // Both of the day's videos are still available, and each is worth 15 points.
        Assert.Equal("(2/2)", Child(ui.adsGetEnergyBtn.GameObject, "Ads/num").Value);

        // No energy left: play does nothing more.
        ui.OnStartPlay();
        Assert.Equal(0, Main.miniGameEnergy);
    }

    [Fact]
    public void Energy_comes_from_videos_at_zero_and_from_crystals_without_a_cap()
    {
        using var a = new ArenaRound(store =>
        {
            store.SetInt("miniGameEnergy", 0);
            store.SetInt("crystals", 25);
        });
        var ui = a.Ui;
        a.Seconds(0.2);
        ui.OnClickGetMoreEnergyByAds();
        // The video pays 15 onto 0 and uses up one of the two for the day.
        Assert.Equal(15, Main.miniGameEnergy);
        Assert.Equal(1, Main.miniGameEnergyWatchAdsNum);
        Assert.Single(a.Host.Services.AnalyticsLog.Events, e => e.Name == "Ads_reward_type");
        ui.OnClickGetMoreEnergyByAds(); // energy above 0: nothing
        Assert.Equal(15, Main.miniGameEnergy);

        Main.miniGameEnergy = 0;
        // Energy is back at 0 but the day's count is used up, which separates this refusal from
        // the one above.
        Main.miniGameEnergyWatchAdsNum = 2;
        ui.OnClickGetMoreEnergyByAds(); // two videos today already
        Assert.Equal(0, Main.miniGameEnergy);

        // Bought energy may pass the bar's 30: 25 + 30 = 55, for 10 crystals out of 25.
        Main.miniGameEnergy = 25;
        ui.OnClickGetMoreEnergyByGemUI();
        Assert.True(ui.popUpBuyEnergyGemUI!.ActiveSelf);
        Assert.Equal("x30", Child(ui.popUpBuyEnergyGemUI, "energyNumTxt").Value);
        Assert.Equal("10", Child(ui.popUpBuyEnergyGemUI, "ButtonYes/gemNum").Value);
        ui.OnClickMoreEnergyByGemBtn();
        Assert.Equal(55, Main.miniGameEnergy);
        Assert.Equal(15, Main.crystals);
        Assert.False(ui.popUpBuyEnergyGemUI.ActiveSelf);
        a.Seconds(0.2);
        // Above 30 nothing refills, so the timer icon goes while the bar shows 55/30.
        Assert.False(ui.energyBarUI!.Transform.Find("TimerIcon")!.GameObject.ActiveSelf);
        Assert.Equal("55/30", Child(ui.energyBarUI, "numTxt").Value);

        // One crystal short of the price of 10, so nothing is bought.
        Main.crystals = 9;
        ui.OnClickMoreEnergyByGemBtn();
        Assert.Equal(55, Main.miniGameEnergy);
    }

    [Fact]
    public void A_retry_without_energy_stays_on_the_home_screen()
    {
        using var a = new ArenaRound(store => store.SetInt("miniGameEnergy", 0));
        // The flag is static and therefore survives the scene load, which is how the new scene
        // learns that it should start at once. It is cleared even if the retry fails for lack of
        // energy.
        GameController.isRetry = true;
        SceneManager.LoadScene("Game");
        a.Step(3);
        var ui = a.Ui;
        Assert.False(GameController.isRetry);
        Assert.True(ui.homeUI!.ActiveSelf);
        Assert.False(ui.mainCanvas!.Enabled);
        Assert.False(ui.matchingPanel!.GameObject.ActiveSelf);

        Main.miniGameEnergy = 3;
        GameController.isRetry = true;
        SceneManager.LoadScene("Game");
        // The scene was replaced, so the checks below ask for a.Ui again; the variable above
        // belongs to the old one.
        a.Step(3);
        Assert.False(a.Ui.homeUI!.ActiveSelf);
        Assert.True(a.Ui.mainCanvas!.Enabled);
        Assert.Equal(2, Main.miniGameEnergy);
    }

    // ---- win and lose ----

    [Fact]
    public void Surviving_the_timer_wins_three_and_a_quarter_seconds_later()
    {
        using var a = new ArenaRound();
        int ended = 0;
        Arena.Topics.AddObserver(ArenaTopics.ON_END_GAME, _ => ended++);
        a.StartRound();
        // Rivals are already hunting, and a death would turn the expected win into a loss.
        a.Player.AllowTakeDamage = false;
        a.Ui.time = 0.5f;
        // The shortened timer has run out, so the cup shows at once while the end box is still
        // waiting.
        a.Seconds(0.6);
        Assert.True(a.Ui.endGame);
        Assert.Equal(GameState.NORMAL, a.Hub.gameState);
        Assert.True(a.Ui.winCup!.GameObject.ActiveSelf);
        Assert.False(a.BoxShown);

        // Brings the wait to about 3.9 seconds, past the 0.5 of the timer plus the 3.25 before the
        // box opens.
        a.Seconds(3.3);
        Assert.True(a.BoxShown);
        Assert.Equal(1, ended);
        // A win raises the level from 1 to 2; the lost rounds below leave it at 1.
        Assert.Equal(2, DataManager.LevelPlayer);
        Assert.False(a.Player.GameObject.ActiveSelf);
        Assert.Contains(a.Host.Services.AnalyticsLog.Events, e => e.Name == "playMiniGameResult_win");
        Assert.Equal(1, a.BoxShows);
    }

    [Fact]
    public void A_death_offers_a_revive_whose_time_runs_out_into_the_end_box()
    {
        using var a = new ArenaRound();
        a.StartRound();
        a.KillPlayer();
        Assert.False(a.Ui.isWin);
        // The offer opens about 2.5 seconds after the death, so it is still hidden at 2.4 and open
        // at 2.6.
        a.Seconds(2.4);
        Assert.False(a.Ui.loseUI!.ActiveSelf);
        a.Seconds(0.2);
        Assert.True(a.Ui.ReviveOfferOpen);
        Assert.True(a.Ui.loseUI.ActiveSelf);
        Assert.Equal("2", Child(a.Ui.loseUI, "ButtonGemRevive/gem/num").Value);
        Assert.False(a.Ui.noTksBtn!.GameObject.ActiveSelf);
        // The button for declining appears only after part of the offer has passed, and the circle
        // is then about half way.
        a.Seconds(1.3);
        Assert.True(a.Ui.noTksBtn.GameObject.ActiveSelf);
        Assert.InRange(a.Ui.circle!.FillAmount, 0.3f, 0.6f);
        // Nobody answers, so the offer closes itself and the round is counted as lost.
        a.Seconds(1.4);
        Assert.True(a.BoxShown);
        Assert.False(a.Ui.loseUI.ActiveSelf);
        Assert.Equal(GameState.NORMAL, a.Hub.gameState);
        Assert.False(a.Player.GameObject.ActiveSelf);
        Assert.Contains(a.Host.Services.AnalyticsLog.Events, e => e.Name == "playMiniGameResult_lose");
        Assert.Equal(1, DataManager.LevelPlayer);
    }

    [Fact]
    public void The_revive_offer_counts_real_time_in_the_slow_motion_of_the_hit()
    {
        using var a = new ArenaRound();
        a.StartRound();
        a.KillPlayer();
        Assert.True(Time.TimeScale < 0.1f);
        // If this wait were counted in game time, the slow motion would let less than 0.26 seconds
        // pass and the offer would still be closed.
        a.Seconds(2.6);
        Assert.True(a.Ui.ReviveOfferOpen);
        a.Seconds(2.6);
        Assert.False(a.Ui.ReviveOfferOpen);
        Assert.True(a.BoxShown);
    }

    [Fact]
    public void No_thanks_ends_the_round_at_once_and_a_switched_off_revive_never_offers()
    {
        using (var a = new ArenaRound())
        {
            a.StartRound();
            a.KillPlayer();
            a.Seconds(2.6);
            a.Ui.OnRestart();
            Assert.True(a.BoxShown);
            Assert.False(a.Ui.loseUI!.ActiveSelf);
            // Goes beyond the moment when the declined offer would have run out. Its countdown
            // must be dead by then, or the box would open a second time.
            a.Seconds(3);
            Assert.Equal(1, a.BoxShows);
        }
        using (var b = new ArenaRound())
        {
            // With the switch at 0, the same 2.6 seconds lead straight to the end box.
            b.Config.Revive_Ads_Is_On = 0;
            b.StartRound();
            b.KillPlayer();
            b.Seconds(2.6);
            Assert.False(b.Ui.ReviveOfferOpen);
            Assert.False(b.Ui.loseUI!.ActiveSelf);
            Assert.True(b.BoxShown);
        }
    }

    [Fact]
    public void A_crystal_revive_brings_the_fish_back_and_starts_the_cooldown()
    {
        using var a = new ArenaRound(store => store.SetInt("crystals", 5));
        // Set above zero so that a second death soon after falls inside the cooldown.
        a.Config.Revive_Ads_Cooldown = 60;
        a.StartRound();
        a.KillPlayer();
        a.Seconds(2.6);
        a.Ui.OnClickGemRevive();
        // The revive costs 2 of the 5 crystals.
        Assert.Equal(3, Main.crystals);
        Assert.False(a.Ui.ReviveOfferOpen);
        Assert.False(a.Ui.loseUI!.ActiveSelf);
        Assert.False(a.Player.IsDead);
        Assert.True(a.Player.isPlay);
        // A revive paid with crystals also stamps the time that the video cooldown is measured
        // from.
        Assert.Equal(a.Host.Clock.Now, DataManager.LastTimeShowAdsRevive);
        a.Seconds(3);
        Assert.False(a.BoxShown);

        // Within the cooldown the next death goes straight to the end box.
        a.KillPlayer();
        a.Seconds(2.6);
        Assert.False(a.Ui.ReviveOfferOpen);
        Assert.True(a.BoxShown);
    }

    [Fact]
    public void A_revive_video_holds_the_offer_until_it_reports()
    {
        using var a = new ArenaRound();
        a.StartRound();
        a.KillPlayer();
        a.Seconds(2.6);
        // Leaves the video open until Finish is called, as if the player were still watching.
        a.Host.Ads.AutoFinish = false;
        a.Ui.OnClickRevive();
        Assert.True(Ads.isShowingAds);
        // Longer than the offer itself lasts, so only a paused countdown can still have it open.
        a.Seconds(4);
        Assert.False(a.BoxShown);
        Assert.True(Ads.isShowingAds);
        Assert.True(a.Ui.ReviveOfferOpen);
        Assert.False(a.BoxShown);
        a.Host.Ads.Finish();
        a.Step();
        Assert.False(a.Ui.ReviveOfferOpen);
        Assert.False(a.Player.IsDead);
        Assert.False(a.BoxShown);

        // Closed without its reward: the time is up, and the round ends.
        a.Seconds(2.5);
        a.KillPlayer();
        Assert.True(a.Player.IsDead);
        a.Seconds(2.6);
        // The video will now end without a reward. It too holds the offer while it is open, and
        // only its end lets the round finish.
        a.Host.Ads.CloseEarly = true;
        a.Ui.OnClickRevive();
        a.Seconds(3);
        Assert.True(a.Ui.ReviveOfferOpen);
        a.Host.Ads.Finish();
        // The wrapper waits a moment for a reward that might still come before it calls the video over.
        a.Seconds(2.2);
        Assert.True(a.Player.IsDead);
        Assert.True(a.BoxShown);
    }

    [Fact]
    public void A_dead_player_does_not_win_when_the_time_runs_out_and_a_late_reward_pays_nothing()
    {
        using var a = new ArenaRound();
        a.StartRound();
        a.KillPlayer();
        a.Seconds(2.6);
        a.Host.Ads.AutoFinish = false;
        a.Ui.OnClickRevive();
        // Lets the round's timer expire while the player is dead and the video is still open, two
        // endings that could otherwise collide.
        a.Ui.time = 0.01f;
        a.Seconds(0.5);
        Assert.True(a.Ui.RoundEnded);
        Assert.True(a.BoxShown);
        Assert.False(a.Ui.loseUI!.ActiveSelf);

        // The reward arrives after the round is over. It must neither revive the fish nor turn the
        // loss into a win, and the box may have opened only once.
        a.Host.Ads.Finish();
        a.Seconds(5);
        Assert.True(a.Player.IsDead);
        Assert.False(a.Hub.isWin);
        Assert.Equal(1, DataManager.LevelPlayer);
        Assert.Equal(1, a.BoxShows);
        Assert.DoesNotContain(a.Host.Services.AnalyticsLog.Events, e => e.Name == "playMiniGameResult_win");
    }

    [Fact]
    public void The_best_rank_of_the_round_is_kept()
    {
        using var a = new ArenaRound();
        a.StartRound();
        a.Player.point = 1000;
        // The points were written straight into the field, so the topic is posted by hand to make
        // the leaderboard sort again.
        Arena.Topics.Notify(ArenaTopics.ON_FISH_CHANGE_POINT);
        a.Step();
        Assert.Equal(1, a.Ui.playerHighestRank);
        Assert.Equal(a.Player.FishName, a.Ui.leaderboardItems[0].txtName!.Value);
        Assert.Equal("1000", a.Ui.leaderboardItems[0].txtScore!.Value);
        // Now every rival is ahead and the top row changes, yet the best rank stays 1 because it
        // can only improve during a round.
        foreach (var rival in a.Spawner.rivals) rival.point = 2000;
        Arena.Topics.Notify(ArenaTopics.ON_FISH_CHANGE_POINT);
        a.Step();
        Assert.Equal(1, a.Ui.playerHighestRank);
        Assert.NotEqual(a.Player.FishName, a.Ui.leaderboardItems[0].txtName!.Value);
    }

    [Theory]
    [InlineData(3, 0, false)]      // band 1 is switched off
    [InlineData(10, 61, true)]     // band 2
    [InlineData(10, 30, false)]    // band 2 inside its cooldown: no band answers
    [InlineData(25, 50, true)]     // band 3's cooldown is 45
    [InlineData(40, 30, false)]
    [InlineData(40, 36, true)]     // band 4, open-ended, cooldown 35
    [InlineData(0, 0, false)]
    public void The_interstitial_rule_follows_the_round_bands(int rounds, int secondsSinceLast, bool shown)
    {
        // A fixed instant stands in for the clock, so the seconds since the last showing are
        // exact.
        var now = new DateTime(2025, 3, 1, 12, 0, 0);
        // LoadData is not called, so the cases rest on the values a new config starts with.
        var config = new RemoteConfigControl();
        Assert.Equal(shown, UIManager.CheckShowInterAds(config, rounds, now.AddSeconds(-secondsSinceLast), now));
    }
}
