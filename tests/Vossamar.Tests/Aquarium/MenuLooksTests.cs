/*
 * Drives the fish menu in a booted headless game and checks what a player would see: button looks,
 * translated labels, row highlighting, and the popup behind the roe sign. A test boots an
 * AquariumHost, steps two frames so the scene's objects exist, then reaches the menu and its rows
 * through MenuKit's Menu and Row. Timed effects are checked by advancing the host's clock between
 * assertions, so the order of Advance calls matters. Menu, popups and language are static state
 * shared by the process.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using static Vossamar.Tests.Aquarium.MenuKit;

namespace Vossamar.Tests.Aquarium;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which the static menu, popup and
/// language state needs.
/// </summary>
[Collection("Engine")]
public class MenuLooksTests
{
    [Fact]
    public void A_look_hides_the_icon_of_the_last_one_and_the_bulk_fade_runs_once_per_showing()
    {
        using var a = new AquariumHost();
        a.Step(2);
        Menu.SetFishs();
        var button = Row(0).buyButton!;
        button.SetState(UpgradeButtonState.AccelerateAvailable, null);
        Assert.True(button.accelerate!.ActiveSelf);
        Assert.Equal("", button.label!.Value);
        Assert.Equal(button.orangeColor, button.background!.Color);

        button.SetState(UpgradeButtonState.UpgradeAvailable, "Upgrade\n<sprite=0> 46");
        Assert.False(button.accelerate.ActiveSelf);
        Assert.Equal(button.blueColor, button.background.Color);
        Assert.Equal("Upgrade\n<sprite=0> 46", button.label.Value);

        button.SetState(UpgradeButtonState.WatchToUnlockNotAvailable, null);
        Assert.True(button.watchToUnlock!.ActiveSelf);
        // 42 is no named state, so this goes through the fallback look: the previous icon must
        // still go away and the label is emptied, whatever text is passed in.
        button.SetState((UpgradeButtonState)42, "ignored");
        Assert.False(button.watchToUnlock.ActiveSelf);
        Assert.Equal("", button.label.Value);
        button.SetState(UpgradeButtonState.MaxLevel, null);
        Assert.Equal(("Max level", button.greyColor), (button.label.Value, button.background.Color));

        var bulk = Row(0).buy10xButton!;
        bulk.Show();
        Assert.True(bulk.ShownOnce && bulk.GameObject.ActiveSelf);
        Assert.Equal(0f, bulk.background!.Alpha);
        a.Advance(0.6);
        Assert.Equal(1f, bulk.background.Alpha, 3);
        // The row is already showing, so this call must leave the alpha at 1. Switching the object
        // off clears ShownOnce, and only then does the next Show start the fade from 0 again.
        bulk.Show();
        Assert.Equal(1f, bulk.background.Alpha, 3);
        bulk.GameObject.SetActive(false);
        Assert.False(bulk.ShownOnce);
        bulk.Show();
        Assert.Equal(0f, bulk.background.Alpha);
    }

    [Theory]
    [InlineData("ko", "수준 7", " 동전/s", "어란", "장소", "이 기능을 잠금 해제하려면 레벨 5에 도달하세요.", "가게")]
    [InlineData("ja", "レベル 7", " コイン/秒", "卵", "に入れる", "レベル 5 に到達すると、この機能のロックが解除されます。", "店")]
    public void Korean_and_Japanese_players_read_their_own_words(string language, string level, string perSecond, string roe, string place,
        string lockText, string shopTitle)
    {
        try
        {
            // The boot is held back so that the language is set before the scene builds its
            // labels. The saved level 1 is under the level 5 named in the lock text, so ShowShop
            // brings up the lock popup. Species 1 is not in the save, so its row shows the word
            // for roe instead of a level.
            using var a = new AquariumHost(boot: false, before: Save(level: 1, fish: (0, 7, true)));
            // Every process starts on the system language; the scene is built in the one asked for.
            Localization.Override(language);
            a.Boot();
            a.Step(2);
            var row = Row(0);
            Assert.Equal(level, row.levelLabel!.Value);
            Assert.EndsWith(perSecond, row.descriptionLabel!.Value);
            Assert.Equal(roe, Row(1).levelLabel!.Value);
            row.buyButton!.SetState(UpgradeButtonState.FishFree, null);
            Assert.Equal(place, row.buyButton.label!.Value);
            Menu.ShowShop();
            Assert.Equal((shopTitle, lockText), (Menu.LockPopup!.TitleTxt!.Value, Menu.LockPopup.DesTxt!.Value));
        }
        finally
        {
            // Runs even when an assertion fails, as the language override is static and would
            // otherwise reach the next test.
            Localization.Reset();
        }
    }

    [Fact]
    public void Highlighting_a_species_opens_its_row_and_pulses_it_and_rows_out_of_sight_rest()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var menu = Menu;
        // A species without a row must still open the menu and the fish list.
        menu.Highlight(999);
        Assert.True(menu.isActive && menu.fishs!.isActive);

        menu.Highlight(12);
        var row = Row(12);
        // At 0.6 s the pulse is somewhere in its visible range; 1.8 s after the call it has faded
        // out.
        a.Advance(0.6);
        Assert.InRange(row.highlightBg!.Alpha, 0.1f, 1f);
        a.Advance(1.2);
        Assert.Equal(0f, row.highlightBg.Alpha, 2);
        var rows = menu.fishs.Rows;
        int index = rows.ToList().IndexOf(row);
        // Position 1 is the first row, and each row further down takes off 50 / (content height -
        // 10). Index 12 in a content 4010 high would give 1 - 600 / 4000 = 0.85.
        float expected = 1f - 50f * index / (menu.fishs.scrollRect!.Content!.SizeDelta.Y - 10f);
        Assert.Equal(expected, menu.fishs.scrollRect.VerticalNormalizedPosition, 2);

        // The list is scrolled: the first rows and the far ones are out of the band and switched off.
        a.Step();
        Assert.False(rows[0].GameObject.ActiveSelf);
        Assert.True(row.GameObject.ActiveSelf);
        Assert.False(rows[^1].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_roe_sign_opens_the_hatch_now_popup_once_the_sign_is_in()
    {
        using var a = new AquariumHost();
        a.Step(2);
        var fish = AquariumHost.Fishes().Single();
        var sign = fish.waiting!;
        // The sign takes no taps until it has come in, so the test waits for its collider to be
        // enabled. The tap is given in screen coordinates, hence the projection through the
        // camera.
        a.Advance(1.4);
        Assert.True(sign.coll!.Enabled);
        var at = Camera.Main!.WorldToScreenPoint(sign.coll.Transform.Position);
        a.Host.Tap(new Vector2(at.X, at.Y));
        Assert.True(Popup.IsOpen(FishAcceleratePopup.Instance!));
        Assert.Same(fish, FishAcceleratePopup.Instance!.currAccerateFish);
    }
}
