using System.Collections;
using Vossamar.MiniGame.Base.Utils;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// Before each round: a cycling "Matching" label and ten cards that fill one by one, in a shuffled
/// order of cards, with the rivals' flags and names; 3 s after it opens it starts the round.
/// </summary>
public class MatchingPanel : Component
{
    public const float CardSeconds = 0.25f;
    public const float StartSeconds = 0.5f;
    public const float LabelSeconds = 0.3f;

    public MatchingItem[] matchingItems = Array.Empty<MatchingItem>();
    public Text? matching;
    public TimerHandle? labelRoutine;

    // A wait remembers when it ends, so each panel keeps its own.
    private readonly WaitSeconds CardWait = new(CardSeconds);
    private readonly WaitSeconds StartWait = new(StartSeconds);

    /// <summary>The label's three texts in the system language.</summary>
    public static string[] LabelTexts() => Localization.Language switch
    {
        SystemLanguage.Korean => new[] { "어울리는 .", "어울리는 ..", "어울리는 ..." },
        SystemLanguage.Japanese => new[] { "マッチング .", "マッチング ..", "マッチング ..." },
        _ => new[] { "Matching .", "Matching ..", "Matching ..." },
    };

    /// <summary>Opens the panel for a round that has just been paid for.</summary>
    public void Init()
    {
        GameObject.SetActive(true);
        SpawnLevelController.Instance?.GetFishPlayerData();
        var order = new List<int>(SpawnLevelController.RivalCount);
        for (int i = 0; i < SpawnLevelController.RivalCount; i++) order.Add(i);
        Helper.DisruptiveListObject(order);
        StartCoroutine(ShowFishPlayerData(order));
        labelRoutine = LoadingText();
    }

    /// <summary>Fills card shuffled[i] with profile i, a quarter second apart, then starts the round.</summary>
    public IEnumerator ShowFishPlayerData(List<int> shuffled)
    {
        var spawner = SpawnLevelController.Instance;
        var profiles = spawner.IsAlive() ? spawner.lsFishPlayerData : null;
        if (profiles == null || profiles.Count == 0)
        {
            Log.Error("SpawnLevelController.Instance.lsFishPlayerData null");
            yield return null;
            profiles = spawner.IsAlive() ? spawner.lsFishPlayerData : null;
        }
        for (int i = 0; i < SpawnLevelController.RivalCount; i++)
        {
            yield return CardWait;
            int card = i < shuffled.Count ? shuffled[i] : i;
            var item = card >= 0 && card < matchingItems.Length ? matchingItems[card] : null;
            // A missing profile leaves its card as it is (with its error); the round starts regardless.
            if (item.IsAlive()) item.Init(profiles != null && i < profiles.Count ? profiles[i] : null);
        }
        yield return StartWait;
        Arena.Topics.Notify(ArenaTopics.ON_START_PLAY);
        var hub = Arena.Hub;
        if (hub.IsAlive()) hub.gameState = GameState.PLAYING;
        DataManager.TimePlay += 1;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Cycles the label every 0.3 s. It runs on the label, not on the panel, so it goes on while the
    /// panel is closed and ends with the label's object.
    /// </summary>
    public TimerHandle? LoadingText()
    {
        if (!matching.IsAlive()) return null;
        var texts = LabelTexts();
        var label = matching;
        int next = 0;
        label.Value = texts[next];
        return Scheduler.Every(LabelSeconds, () =>
        {
            if (!label.IsAlive()) return;
            next = (next + 1) % texts.Length;
            label.Value = texts[next];
        }, label);
    }
}
