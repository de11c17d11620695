/*
 * Tests the bar that shows level progress and takes a level up once it is full. Main holds the
 * level, the progress and the requirement; UpdateProgress redraws the bar from them, and LevelUp
 * pays the reward, resets the progress and sets the next requirement. The tests set those values
 * directly or let a fish earn them, then check the bar, the popup's earnings, the analytics events
 * and the lock sign of the floor stack.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Scenes;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class TopBarTests
{
    private static TopBar Bar => TopBar.Instance!;

    /// <summary>
    /// The reward follows the requirement of 500, not the progress, so 900 pays no more. The bridge
    /// multiplies by 1.1 in single precision, which is slightly above 1.1 and gives 550.0000119.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 500.0)]
    [InlineData(true, 500, 550.0000119)]
    [InlineData(false, 900, 500.0)]
    public void A_full_bar_pays_the_requirement_of_the_level_taken_more_with_the_bridge(bool bridge, double progress, double reward)
    {
        var events = new MemoryEventSink();
        using var a = new AquariumHost(configure: e => e.Services.Set<IAnalyticsService>(new DesktopAnalytics(events)));
        Assert.Equal(500, Main.levelValueMax);
        GamePlay.Instance!.isDecorationAddLevelUpGot = bridge;
        Main.levelValue = progress;
        double coins = Main.bubbles;

        Bar.LevelUp();

        Assert.Equal(reward, LevelUpPopup.Instance!.earnings, 6);
        Assert.Equal(coins + LevelUpPopup.Instance.earnings, Main.bubbles);
        // Progress returns to zero, so anything beyond the requirement is not carried over.
        Assert.Equal((2, 0.0), (Main.level, Main.levelValue));
        // For level 2 this is about 1681.8.
        Assert.Equal(Math.Pow(2, 1.75) * 500, Main.levelValueMax);
        Assert.Equal("Level 2", Bar.levelLabel!.Value);
        // Events are filtered by name but kept in the order they were sent, so the sequence is
        // checked too.
        Assert.Equal(new[] { "level_achieved", "game_end", "level_up" }, events.Events.Select(e => e.Name).Where(n => n.StartsWith("level") || n == "game_end"));
    }

    [Fact]
    public void The_level_button_does_nothing_before_the_bar_is_full_and_turns_once_it_is()
    {
        using var a = new AquariumHost();
        // 499.9 / 500 = 0.9998, just short of full, so LevelUp must leave the level alone.
        Main.levelValue = 499.9;
        Bar.UpdateProgress();
        Bar.LevelUp();
        Assert.Equal(1, Main.level);
        Assert.Equal(AquariumUi.LevelBlue, Bar.levelButtonBg!.Color);
        Assert.False(Bar.levelUpButton!.ActiveSelf);
        Assert.Equal(0.9998f, Bar.progress!.fill!.FillAmount, 4);

        // 1200 / 500 would be 2.4; the fill is capped at 1. The level-up button then takes the
        // place of the label and the progress bar.
        Main.levelValue = 1200;
        Bar.UpdateProgress();
        Assert.Equal(AquariumUi.LevelGreen, Bar.levelButtonBg.Color);
        Assert.Equal(1f, Bar.progress.fill.FillAmount);
        Assert.True(Bar.levelUpButton.ActiveSelf);
        Assert.False(Bar.levelLabel!.Enabled);
        Assert.False(Bar.progress.GameObject.ActiveSelf);

        // Without the swap only the colour tells.
        Bar.shouldHideLevelUpButton = false;
        Bar.levelUpButton.SetActive(false);
        // Goes below the requirement and back above it, so the bar passes through the change to
        // full again with the swap turned off.
        Main.levelValue = 0;
        Bar.UpdateProgress();
        Main.levelValue = 600;
        Bar.UpdateProgress();
        Assert.False(Bar.levelUpButton.ActiveSelf);
        Assert.Equal(AquariumUi.LevelGreen, Bar.levelButtonBg.Color);
    }

    [Fact]
    public void Earning_fills_the_bar_and_a_press_on_the_level_button_takes_the_level_up()
    {
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(50));
        // Gives up after 600 frames. The extra step that follows lets the bar redraw with the new
        // progress before the button is checked.
        Assert.True(a.StepUntil(() => Main.levelValue >= Main.levelValueMax, 600));
        a.Step();
        Assert.True(Bar.levelUpButton!.ActiveSelf);
        var button = Bar.levelButtonBg!.RectTransform!.GetWorldRect();
        a.Host.Tap(button.X + button.Width / 2, button.Y + button.Height / 2);
        Assert.Equal(2, Main.level);
        Assert.False(Bar.levelUpButton.ActiveSelf);
    }

    [Fact]
    public void Reaching_level_20_shows_the_price_on_the_locked_floor()
    {
        // One level below the requirement. The sign must change through LevelUp alone, as the test
        // never calls UpdateTankLock.
        using var a = new AquariumHost(before: s => s.SetInt("level", 19));
        a.Step();
        var sign = TankBase.Instance!.tanks[2].floorLock!;
        Assert.Equal("Require level 20", sign.label!.Text);
        Main.levelValue = Main.levelValueMax;
        Bar.LevelUp();
        Assert.Equal("Unlock new floor\n<sprite=0> 40.00k", sign.label.Text);
    }

    /// <summary>
    /// Chinese has no text of its own and falls back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Level 7")]
    [InlineData(SystemLanguage.Korean, "수준 7")]
    [InlineData(SystemLanguage.Japanese, "レベル 7")]
    [InlineData(SystemLanguage.Chinese, "Level 7")]
    public void The_level_text_speaks_the_system_language(SystemLanguage language, string text) =>
        Assert.Equal(text, TopBar.LevelText(7, language));

    [Fact]
    public void The_bar_slides_up_for_move_mode_and_back_down_after()
    {
        using var a = new AquariumHost();
        var rt = (RectTransform)Bar.Transform;
        // The resting height is measured before the slide, so the test depends on the distance and
        // not on the layout.
        float y = rt.AnchoredPosition.Y;
        Bar.Hide();
        a.Advance(0.8);
        Assert.Equal(y + TopBar.SlideDistance, rt.AnchoredPosition.Y, 2);
        Bar.Show();
        a.Advance(0.8);
        Assert.Equal(y, rt.AnchoredPosition.Y, 2);
    }
}
