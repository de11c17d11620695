/*
 * Drives the aquarium's bottom menu in a running scene and checks its tabs, slide heights, level
 * locks, starter pack offer, banners and interstitials. Each test builds its own AquariumHost,
 * with a seeded save or a changed engine where needed, steps it so the scene stands, then calls
 * the menu directly. Slides run on the host's clock, so heights are read after Advance has covered
 * the slide, while flags such as isActive are checked right after the call. Menu, GamePlay, Ads
 * and Time are reached through statics, so a test works on whichever scene is current.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;
using static Vossamar.Tests.Aquarium.MenuKit;

namespace Vossamar.Tests.Aquarium;

/// <summary>
/// xUnit runs the classes of one collection one after another, so no two of them work on the static
/// engine state at the same time.
/// </summary>
[Collection("Engine")]
public class BottomMenuTests
{
    /// <summary>
    /// Looks the menu up again at each read, so it follows the current scene. Without a banner it
    /// is 0 when closed and 400 when open.
    /// </summary>
    private static float Height => Menu.rect!.AnchoredPosition.Y;

    /// <summary>No banner loads, so the menu keeps its plain heights.</summary>
    private static readonly Action<Engine> NoAds = WithAds(new FakeAds { Fill = false });

    [Fact]
    public void A_tab_slides_the_menu_open_and_the_close_slides_it_back()
    {
        using var a = new AquariumHost(configure: NoAds);
        a.Step(2);
        var menu = Menu;
        // The fish tab is already the current section while the menu is closed, so currentSection
        // alone does not tell whether anything is open.
        Assert.Equal((false, 0f), (menu.isActive, Height));
        Assert.Same(menu.fishs, menu.currentSection);

        menu.SetBoosters();
        // isActive and animating change in the call itself; the height is checked only once 0.8
        // seconds have carried the slide to its end.
        Assert.True(menu.isActive && menu.animating);
        Assert.True(menu.hideButton!.GameObject.ActiveSelf);
        Assert.True(menu.androidBackButtonHandler!.Enabled);
        a.Advance(0.8);
        Assert.Equal((400f, false), (Height, menu.animating));
        Assert.True(menu.boosters!.isActive && menu.boosters.section!.ActiveSelf);
        Assert.True(menu.boosters.Transform.Find(ListSection.ChosenMaskName)!.GameObject.ActiveSelf);

        menu.SetFishs();
        // No time passes between the tab change and this read: switching tabs in an open menu
        // swaps the sections and leaves the height at 400.
        Assert.Equal(400f, Height);
        Assert.False(menu.boosters.isActive || menu.boosters.section.ActiveSelf);
        Assert.Same(menu.fishs, menu.currentSection);

        // The back key closes the open menu.
        a.Host.PressKey(Key.Escape);
        // The menu counts as closed at the key press, but the section, the close button and the
        // back handler are checked only after the slide down.
        Assert.False(menu.isActive);
        a.Advance(0.8);
        Assert.Equal(0f, Height);
        Assert.False(menu.fishs!.section!.ActiveSelf);
        Assert.False(menu.hideButton.GameObject.ActiveSelf);
        Assert.False(menu.androidBackButtonHandler.Enabled);
    }

    [Fact]
    public void Below_their_levels_the_tabs_name_the_level_that_opens_them()
    {
        // Level 4 is one short of the shop's 5, the lowest of the three locks, so all three tabs
        // refuse.
        using var a = new AquariumHost(before: Save(level: 4));
        a.Step(2);
        var menu = Menu;
        var popup = menu.LockPopup!;
        Assert.False(menu.StarterPackOfferPending);
        Assert.True(menu.MiniGames!.LockObj!.ActiveSelf);
        Assert.True(menu.shop!.Transform.Find("LockObj")!.GameObject.ActiveSelf);

        // The tabs share one popup and each refusal overwrites its title and text, so they must be
        // read before the next call.
        menu.ShowShop();
        Assert.Equal(("SHOP", "Reach level 5 to unlock this feature."), (popup.TitleTxt!.Value, popup.DesTxt!.Value));
        Assert.Same(popup.shopImg, popup.icon!.Sprite);
        Assert.False(menu.isActive);
        menu.ShowDecroations();
        Assert.Equal(("DECORATIONS", "Reach level 15 to unlock this feature."), (popup.TitleTxt.Value, popup.DesTxt.Value));
        menu.ShowMiniGames();
        Assert.Equal(("ARENA", "Reach level 10 to unlock this feature."), (popup.TitleTxt.Value, popup.DesTxt.Value));
        // The title last read ARENA, so SHOP here shows that the call with an argument meets the
        // same lock.
        menu.ShowShop(0);
        Assert.Equal("SHOP", popup.TitleTxt.Value);
        Assert.False(menu.isActive);
    }

    /// <summary>
    /// Each level sits exactly on a threshold and the comparison includes it: level 10 opens the
    /// arena while decorations stay locked until 15.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, true)]
    [InlineData(10, false, false, true)]
    [InlineData(15, false, false, false)]
    public void The_tabs_unlock_at_five_ten_and_fifteen(int level, bool shopLocked, bool arenaLocked, bool decorationsLocked)
    {
        using var a = new AquariumHost(before: Save(level: level));
        a.Step(2);
        var menu = Menu;
        Assert.Equal(shopLocked, menu.shop!.Transform.Find("LockObj")!.GameObject.ActiveSelf);
        Assert.Equal(arenaLocked, menu.MiniGames!.LockObj!.ActiveSelf);
        Assert.Equal(decorationsLocked, menu.Decorations!.Transform.Find("LockObj")!.GameObject.ActiveSelf);
        Assert.True(menu.boosters!.ShopButton!.ActiveSelf);
        Assert.Equal(-51f, menu.boosters.Rows!.AnchoredPosition.Y);
        Assert.True(GamePlay.Instance!.topBar_Crystals!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shop_opens_over_the_screen_without_sliding_and_the_arena_opens_only_its_popup()
    {
        using var a = new AquariumHost(before: Save(level: 10), configure: NoAds);
        a.Step(2);
        var menu = Menu;
        menu.ShowShop(1);
        a.Advance(0.8);
        Assert.True(menu.isActive && menu.shop!.isActive);
        // The menu is active yet still at height 0, so a height of 0 does not prove that it is
        // closed.
        Assert.Equal(0f, Height);
        var content = (RectTransform)menu.shop.section!.Transform.Find(ShopListSection.ContentPath)!;
        Assert.Equal(943.9681f, content.AnchoredPosition.Y, 3);
        menu.Hide();

        var before = menu.currentSection;
        menu.ShowMiniGames();
        // The arena leaves both isActive and currentSection as they were; the open MiniPopup is
        // the sign that the call worked.
        Assert.False(menu.isActive);
        Assert.Same(before, menu.currentSection);
        Assert.True(Popup.IsOpen(menu.MiniGames!.section!.GetComponentInChildren<MiniPopup>(true)!));
    }

    [Fact]
    public void From_the_shop_level_the_starter_pack_is_offered_five_real_seconds_later_once()
    {
        using var a = new AquariumHost(before: Save(level: 5));
        a.Step(2);
        var menu = Menu;
        var panel = menu.singleShopStarterPack!;
        Assert.True(menu.StarterPackOfferPending);
        // The offer is already pending, and asking twice more must not queue others: the single
        // log line below would become several.
        menu.CheckShopAvailable();
        menu.CheckShopAvailable();
        // With game time stopped, the offer can fire only if it counts unscaled time. The two
        // advances, 4.8 and then 5.1 seconds in total, bracket the five seconds.
        Time.TimeScale = 0f;
        using var log = Log.Capture();
        a.Advance(4.8);
        Assert.False(panel.ActiveSelf);
        a.Advance(0.3);
        Time.TimeScale = 1f;
        Assert.True(panel.ActiveSelf);
        Assert.Single(log.Lines, l => l.Contains(List.StarterPackLogLine));
        menu.closeStarterPackShop();
        Assert.False(panel.ActiveSelf);

        // A bought starter pack is never offered again.
        a.Store.SetInt("isStarterPackPurchased", 1);
        // The static Purchaser is replaced after the flag is stored, and the panel then stays shut
        // even when asked for directly.
        Purchaser.Instance = new Purchaser();
        menu.showStarterPackShop();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_pending_offer_goes_with_its_scene()
    {
        using var a = new AquariumHost(before: Save(level: 5));
        a.Step(2);
        var old = Menu;
        // Loads the scene again while the first menu's offer still waits, which destroys that menu
        // within one step.
        SceneManager.LoadScene(GameStartup.FirstScene);
        a.Step();
        Assert.False(old.IsAlive());
        using var log = Log.Capture();
        // 5.5 seconds is past the due time of both offers, so one surviving from the old menu
        // would add a second log line.
        a.Advance(5.5);
        // Only the new menu's own offer fires.
        Assert.Single(log.Lines, l => l.Contains(List.StarterPackLogLine));
        Assert.True(Menu.singleShopStarterPack!.ActiveSelf);
    }

    [Fact]
    public void Every_twentieth_close_asks_for_an_interstitial()
    {
        var ads = new FakeAds();
        using var a = new AquariumHost(configure: WithAds(ads));
        a.Step(2);
        var menu = Menu;
        // Closing a menu that is not open does not count, so the counter stays at 0 and the loop
        // below makes exactly 19 closes.
        menu.Hide();
        Assert.Equal(0, Ads.Instance!.currOpenFucMenuNum);
        for (int i = 0; i < 19; i++)
        {
            menu.SetFishs();
            menu.Hide();
        }
        Assert.False(Ads.isShowingAds);
        menu.SetFishs();
        menu.Hide();
        Assert.Equal(20, Ads.Instance.currOpenFucMenuNum);
        // The flag is up as soon as the twentieth close is made, while the call to the ad service
        // is looked for only after 5.2 more seconds.
        Assert.True(Ads.isShowingAds);
        a.Advance(5.2);
        Assert.Contains("ShowInterstitial:" + Ads.InterstitialPlacement, ads.Calls);
    }

    [Fact]
    public void A_banner_lifts_the_menu_and_its_loss_gives_the_plain_heights_back()
    {
        var ads = new FakeAds();
        using var a = new AquariumHost(configure: WithAds(ads));
        a.Step(2);
        var menu = Menu;
        // A banner sets two separate lifts: the closed menu rests at 57, and the open one stands
        // at 400 + 50 = 450.
        Assert.Equal((57f, 50f), (menu.restHeight, menu.openOffset));
        Assert.Equal(57f, Height);
        menu.SetFishs();
        a.Advance(0.8);
        Assert.Equal(450f, Height);
        // Called on an open menu, this moves it with no time passing, to 400 plus the rest height
        // of 57.
        menu.MakeSpaceForBanner();
        Assert.Equal(457f, Height);
        menu.HideBanner();
        a.Advance(0.6);
        Assert.Equal(400f, Height);
        // The close now ends at 0 and not at 57, so losing the banner has cleared the rest height
        // as well.
        menu.Hide();
        a.Advance(0.8);
        Assert.Equal(0f, Height);

        menu.MakeSpaceForiPhoneX();
        Assert.Equal((35f, 35f), (menu.restHeight, Height));
    }

    [Fact]
    public void Moving_a_fish_sinks_the_menu_and_brings_it_back_closed()
    {
        using var a = new AquariumHost(configure: NoAds);
        a.Step(2);
        var menu = Menu;
        menu.SetFishs();
        // HideDeep comes only 0.3 seconds after the opening, and the menu must still end at -75
        // and not be carried on to 400.
        a.Advance(0.3);
        menu.HideDeep();
        a.Advance(0.8);
        Assert.Equal(-75f, Height);
        // A sunk menu still counts as open; it is BackFromDeep that closes it and switches the
        // back handler off.
        Assert.True(menu.isActive);
        menu.BackFromDeep();
        a.Advance(0.8);
        Assert.Equal((false, 0f), (menu.isActive, Height));
        Assert.False(menu.androidBackButtonHandler!.Enabled);
    }

    [Fact]
    public void A_badge_lights_only_for_a_tab_out_of_sight()
    {
        using var a = new AquariumHost(before: Save(fish: (0, 3, true)));
        a.Step(2);
        var menu = Menu;
        var badge = menu.boosters!.badge!;
        // The booster tab is in view here, so asking for its badge does nothing. Once the fish tab
        // is shown the same call lights it, and opening boosters puts it out again.
        menu.SetBoosters();
        menu.ShowBoosterBadge();
        Assert.False(badge.ActiveSelf);
        menu.SetFishs();
        menu.ShowBoosterBadge();
        Assert.True(badge.ActiveSelf);
        menu.SetBoosters();
        Assert.False(badge.ActiveSelf);

        // A new game's first roe waits on the fish tab's badge.
        using var b = new AquariumHost();
        // Menu now gives the second host's menu, while the locals above still hold objects of the
        // first.
        b.Step(2);
        Assert.True(Menu.fishs!.badge!.ActiveSelf);
    }

    [Fact]
    public void Frames_with_the_menu_open_and_a_roe_being_hurried_allocate_nothing()
    {
        using var a = new AquariumHost(before: Save(level: 3, coins: 5000, fish: new[] { (0, 12, true), (1, 30, true), (2, 49, true), (47, 0, true) }));
        Main.miniGameEnergy = 10;
        a.Step(2);
        Menu.SetFishs();
        // Single throws unless exactly one fish is at level 0, so a change to the save must keep
        // one such fish.
        AquariumHost.Fishes().Single(f => f.data.level == 0).Accelerate();
        // Lets the first-time work of the scene and the hurried roe pass before the measuring
        // starts.
        a.Advance(20.1);
        // The count covers this thread alone. Nothing but the 280 steps may stand between the two
        // readings, or its own allocations would be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        a.Step(280);
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
    }
}
