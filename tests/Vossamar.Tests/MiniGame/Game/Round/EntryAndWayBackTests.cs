/*
 * Runs the aquarium and the arena as one game, to show that crossing between them keeps the
 * aquarium's state and that both use the same store, ads, analytics and energy. The first two
 * tests start in the aquarium and go through the arena popup; the other two begin in the arena
 * through ArenaRound. Screen orientation, banner calls and sound switches are checked at each
 * crossing, because both sides share them. Progress is compared before and after, with the energy
 * paid for a round as the expected difference.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;
using Vossamar.Tests.Aquarium;

namespace Vossamar.Tests.MiniGame.Game.Round;

/// <summary>From the aquarium into the arena and back, and what the arena uses of the aquarium's services.</summary>
[Collection("Engine")]
public sealed class EntryAndWayBackTests
{
    /// <summary>
    /// Names the scene by the component found in it, so a test sees that its objects really exist
    /// and not just that a load was asked for. The answer is "?" while none of them is present.
    /// </summary>
    private static string SceneName() => EngineObject.FindObjectOfType<GamePlay>() != null ? "fishGame"
        : UIManager.Instance != null ? "Game"
        : EngineObject.FindObjectOfType<TutorialController>() != null ? "Tutorial"
        : EngineObject.FindObjectOfType<LoadingController>() != null ? "Start" : "?";

    [Fact]
    public void At_the_arena_level_the_aquarium_enters_the_arena_and_the_way_back_keeps_the_aquarium_as_it_was()
    {
        using var a = new AquariumHost(before: store =>
        {
            store.SetInt("level", 10);
            store.SetInt("crystals", 40);
            store.SetInt("miniGameEnergy", 12);
            store.SetInt(DataManager.TUTORAIL, 0);
        }, configure: _ => { });
        a.Step(2);
        // The menu's arena tab opens the popup on its page.
        List.Instance!.ShowMiniGames();
        Assert.True(MiniPopup.Instance!.popup!.GameObject.ActiveSelf);
        Assert.True(Popup.isActive);
        // Taken as text, so later changes to the live collection cannot alter the value compared
        // at the end.
        var fishBefore = Json.ToJson(Main.fishs);
        double coinsBefore = Main.bubbles;

        MiniPopup.Instance.Yes();
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.True(Screen.AutorotateToLandscapeLeft && Screen.AutorotateToLandscapeRight);
        Assert.False(Screen.AutorotateToPortrait || Screen.AutorotateToPortraitUpsideDown);
        Assert.Contains("HideBanner", a.Host.Ads.Calls);
        Assert.Contains(a.Host.Services.AnalyticsLog.Events, e => e.Name == "Go_into_MiniGame");
        // The aquarium's sound is off as soon as the player leaves; the arena's music and sound
        // are switched off in the same way on the return.
        Assert.False(SoundBase.hasSound);
        a.Step(2);
        Assert.Equal("Start", SceneName());
        // The loading bar alone needs 2.5 seconds, so a few frames would not be enough here.
        Assert.True(a.StepUntil(() => SceneName() == "Game", 4));

        // A round is paid from the aquarium's energy.
        var ui = UIManager.Instance!;
        ui.OnStartPlay();
        // One round costs one point: 12 becomes 11, and the same 11 must still be there back in
        // the aquarium.
        Assert.Equal(11, Main.miniGameEnergy);
        a.Advance(5);

        // Leaves while a round is still running, which is the harder case for a clean return.
        ui.onClickBackToAqura();
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
        Assert.True(Screen.AutorotateToPortrait && !Screen.AutorotateToLandscapeLeft);
        Assert.False(MusicManager.musicTurn);
        Assert.False(MusicManager.soundTurn);
        Assert.Contains("ShowBanner", a.Host.Ads.Calls);
        a.Step(3);
        Assert.Equal("fishGame", SceneName());
        Assert.Equal(10, Main.level);
        Assert.Equal(40, Main.crystals);
        Assert.Equal(11, Main.miniGameEnergy);
        // Compared to six decimals because the value is a double.
        Assert.Equal(coinsBefore, Main.bubbles, 6);
        Assert.Equal(fishBefore, Json.ToJson(Main.fishs));
        Assert.NotNull(GamePlay.Instance);
    }

    [Fact]
    public void The_first_visit_opens_the_tutorial_and_below_the_arena_level_there_is_no_way_in()
    {
        // Level 9 is one short of the arena level used above. No tutorial key is written, so the
        // tutorial is still due.
        using var a = new AquariumHost(before: store => store.SetInt("level", 9));
        a.Step(2);
        List.Instance!.ShowMiniGames();
        var popup = EngineObject.FindObjectOfType<MiniPopup>(includeInactive: true)!;
        Assert.False(popup.popup!.GameObject.ActiveSelf);
        // Called directly although the page stayed closed, because this test also needs the entry
        // itself to see where a first visit lands.
        popup.Yes();
        a.Step(2);
        Assert.True(a.StepUntil(() => SceneName() == "Tutorial", 4));
    }

    [Fact]
    public void Remove_ads_is_granted_only_when_the_store_reports_the_purchase_and_hides_the_arena_buttons()
    {
        using var a = new ArenaRound();
        var box = EndGameBox.Setup()!;
        box.Show();
        var store = a.Host.Services.Store;
        // Keeps the purchase open until Complete is called, so the time between the click and the
        // store's answer can be examined.
        store.AutoComplete = false;
        var ui = a.Ui;
        ui.OnClickNoAdsBtn();
        a.Step();
        // The click alone must grant nothing, and the cancelled purchase below must leave the key
        // at 0 as well.
        Assert.Equal(0, a.Host.Store.GetInt(Ads.RemoveAdsKey, 0));
        Assert.True(ui.noAdsBtn!.GameObject.ActiveSelf);

        store.Complete(PurchaseOutcome.Cancelled);
        a.Step();
        Assert.Equal(0, a.Host.Store.GetInt(Ads.RemoveAdsKey, 0));

        ui.OnClickNoAdsBtn();
        store.Complete(PurchaseOutcome.Purchased);
        a.Step();
        Assert.Equal(1, a.Host.Store.GetInt(Ads.RemoveAdsKey, 0));
        Assert.False(ui.noAdsBtn.GameObject.ActiveSelf);
        Assert.False(box.noAdsBtn!.GameObject.ActiveSelf);
        // Removing ads is kept apart from the flag for other purchases, which stays false.
        Assert.False(Main.boughtSomething);
    }

    [Fact]
    public void The_arena_reads_its_video_rules_from_the_holder_or_its_defaults()
    {
        using var a = new ArenaRound();
        var config = a.Config;
        Assert.Equal((1, 0, 1, 0), (config.Revive_Ads_Is_On, config.Revive_Ads_Cooldown, config.AddPieceIsOn, config.UnLockSkinInHomeCooldown));
        // Writing the key changes nothing by itself; the config takes it over when LoadData runs.
        a.Host.Store.SetInt("Revive_Ads_Cooldown", 30);
        config.LoadData();
        Assert.Equal(30, config.Revive_Ads_Cooldown);
        Assert.Equal(60, config.CausingtInterstitialOn);

        var now = a.Host.Clock.Now;
        // The comparison is strict. With a cooldown of 0, one tick after the last showing is
        // enough, the same instant is not, and a switch of 0 refuses even a day later.
        Assert.True(RemoteConfigControl.OfferOn(1, 0, now.AddTicks(-1), now));
        Assert.False(RemoteConfigControl.OfferOn(1, 0, now, now));
        Assert.False(RemoteConfigControl.OfferOn(0, 0, now.AddDays(-1), now));

        // The first trip to the background stores the first launch once.
        Assert.False(a.Host.Store.HasKey(AnalyticsManager.FirstTimeKey));
        a.Host.Pause(true);
        a.Host.Pause(false);
        var first = a.Host.Store.GetString(AnalyticsManager.FirstTimeKey, "");
        Assert.NotEqual("", first);
        // A second trip to the background must not write a newer date over the first launch.
        a.Host.Pause(true);
        Assert.Equal(first, a.Host.Store.GetString(AnalyticsManager.FirstTimeKey, ""));
    }
}
