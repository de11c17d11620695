using System.Collections;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The start-up popup sequence: after the aquarium starts, and after every return from the background,
/// the offline earnings first, then, once no popup is open, the daily rewards.
/// </summary>
public class Popup_Base : Component
{
    private Coroutine? _sequence;

    /// <summary>The sequence is running.</summary>
    internal bool IsChecking => _sequence != null && !_sequence.IsDone;

    protected internal override void Awake() => Popup.ForgetOpenPopups();

    protected internal override void Start() => Restart();

    protected internal override void OnApplicationPause(bool paused)
    {
        // Coming back from an advertisement is not coming back to the game.
        if (paused || Ads.isShowingAds) return;
        Restart();
    }

    private void Restart()
    {
        if (_sequence != null) StopCoroutine(_sequence);
        _sequence = StartCoroutine(StartChecking());
    }

    public IEnumerator StartChecking()
    {
        // Every object of the scene has started by the end of this frame.
        yield return WaitEndOfFrame.Instance;
        var offline = OfflineEarnings.Instance;
        if (offline.IsAlive()) offline.Check();
        while (Popup.isActive) yield return null;
        if (AIJsonData.dailyRewardsEnabled)
        {
            var daily = DailyRewardsPopup.Instance;
            if (daily.IsAlive()) daily.Check();
        }
        _sequence = null;
    }
}
