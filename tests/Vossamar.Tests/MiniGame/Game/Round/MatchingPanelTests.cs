/*
 * Follows the matchmaking panel from the press on play to the start of the round, and checks a
 * single card and the cycling label by themselves. Play opens the panel with ten waiting cards,
 * which fill one by one from the spawner's profiles; when the time is up the panel closes, the
 * start topic is posted and the hub's state turns to PLAYING. The waits are chosen to fall just
 * before or after those moments.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Round;

[Collection("Engine")]
public sealed class MatchingPanelTests
{
    [Fact]
    public void Ten_cards_fill_a_quarter_second_apart_and_the_round_starts_three_seconds_after_play()
    {
        using var a = new ArenaRound();
        int started = 0;
        Observer_Add(a, () => started++);
        var panel = a.Ui.matchingPanel!;
        a.Ui.OnStartPlay();
        a.Step();
        Assert.True(panel.GameObject.ActiveSelf);
        var profiles = a.Spawner.lsFishPlayerData;
        Assert.Equal(10, profiles.Count);
        Assert.All(panel.matchingItems, c => Assert.Equal(MatchingItem.WaitingText, c.txtName!.Value));

        // Just past the first quarter second, so exactly one card has its name and the other nine
        // still wait.
        a.Seconds(0.26);
        Assert.Single(panel.matchingItems, c => c.txtName!.Value != MatchingItem.WaitingText);
        // About 2.8 seconds in, the tenth card has been filled at 2.5, yet the round must not have
        // started.
        a.Seconds(2.5);
        Assert.Equal(0, started);
        Assert.Equal(GameState.NORMAL, a.Hub.gameState);
        // Every profile is on a card, profile i where the shuffle put it.
        var shown = new HashSet<string>();
        foreach (var c in panel.matchingItems) shown.Add(c.txtName!.Value);
        foreach (var p in profiles) Assert.Contains(p.name, shown);

        // Crosses the three-second mark, where the start topic must come exactly once.
        a.Seconds(0.3);
        Assert.Equal(1, started);
        Assert.Equal(GameState.PLAYING, a.Hub.gameState);
        Assert.Equal(1, DataManager.TimePlay);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_card_without_a_flag_keeps_its_name_waiting_and_the_label_cycles()
    {
        using var a = new ArenaRound();
        var card = a.Ui.matchingPanel!.matchingItems[0];
        // No flag belongs to "zz", so the card hides its icon and keeps the waiting text instead
        // of showing the name. The same name with "jp" appears at once.
        card.Init(new FishPlayerData { name = "Nemo", countryCode = "zz" });
        Assert.False(card.imgLoading!.GameObject.ActiveSelf);
        Assert.False(card.imgIconCountry!.GameObject.ActiveSelf);
        Assert.Equal(MatchingItem.WaitingText, card.txtName!.Value);
        card.Init(new FishPlayerData { name = "Nemo", countryCode = "jp" });
        Assert.True(card.imgIconCountry.GameObject.ActiveSelf);
        Assert.Equal("Nemo", card.txtName.Value);

        var label = a.Ui.matchingPanel.matching!;
        a.Ui.OnStartPlay();
        var texts = new List<string>();
        // The text is read before each wait, so the first sample is the label right after play.
        // The fourth shows the step from three dots back to one.
        for (int i = 0; i < 4; i++)
        {
            texts.Add(label.Value);
            a.Seconds(0.3);
        }
        Assert.Equal(new[] { "Matching .", "Matching ..", "Matching ...", "Matching ." }, texts);
    }

    /// <summary>
    /// Register before pressing play: a topic reaches only those listening when it is posted.
    /// </summary>
    private static void Observer_Add(ArenaRound a, Action onStart) =>
        Vossamar.MiniGame.Game.Fish.Arena.Topics.AddObserver(ArenaTopics.ON_START_PLAY, _ => onStart());
}
