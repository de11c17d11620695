using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Timer = Vossamar.Aquarium.Core.Timer;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The use button of one booster slot: "Ready" (or the reload words on slot 0) while the booster can be used, the
/// time left and a filling bar while it charges.
/// </summary>
public class BoostersActivator : CheckButton
{
    public Image? bottomBackground;
    public Text? label;
    public ProgressBar? progress;
    public Sprite? available;
    public Sprite? notAvailable;

    /// <summary>The booster kind this slot uses.</summary>
    public int index;

    public float timeWaitCounter;

    // The countdowns this button listens to. The per-frame update only matters while the button can be seen, so it
    // follows enable and disable; the completion also reaches a hidden button, which is what puts the badge on the
    // tab when a cooldown ends while the player looks elsewhere.
    private Timer? _updateSource;
    private Timer? _completeSource;

    // The label changes once a second; it is rebuilt only then.
    private long _shownSecond = long.MinValue;

    /// <summary>The booster of this slot, or null when the game state holds none at <see cref="index"/>.</summary>
    public BoosterItem? Booster
    {
        get
        {
            var all = Main.boosters;
            return all != null && index >= 0 && index < all.Count ? all[index] : null;
        }
    }

    protected internal override void OnEnable()
    {
        timeWaitCounter = 0f;
        Attach();
    }

    protected internal override void Start()
    {
        Attach();
        UpdateLabels();
    }

    protected internal override void OnDisable() => DetachUpdate();

    protected internal override void OnDestroy()
    {
        DetachUpdate();
        if (_completeSource != null) _completeSource.OnComplete -= OnTimerComplete;
        _completeSource = null;
    }

    /// <summary>Run by the booster tab every frame while the menu is open.</summary>
    public override void Check() => UpdateLabels();

    public void UpdateLabels()
    {
        var booster = Booster;
        if (booster == null) return;
        if (booster.timer.isRunning) SetCharging();
        else SetReady();
    }

    public void SetCharging()
    {
        OnTimerUpdate();
        if (label != null) label.Alignment = UiAlignment.UpperCenter;
        if (progress.IsAlive() && !progress.GameObject.ActiveSelf) progress.GameObject.SetActive(true);
        if (bottomBackground != null) bottomBackground.Sprite = notAvailable;
    }

    public void SetReady()
    {
        _shownSecond = long.MinValue;
        if (label != null)
        {
            label.Alignment = UiAlignment.MiddleCenter;
            label.Value = index == BoosterItem.Reload ? BoosterTexts.ReloadBoosters : BoosterTexts.Ready;
        }
        if (bottomBackground != null) bottomBackground.Sprite = available;
        if (progress.IsAlive() && progress.GameObject.ActiveSelf) progress.GameObject.SetActive(false);
    }

    public void OnTimerUpdate()
    {
        var booster = Booster;
        if (booster == null || !booster.timer.isRunning) return;
        timeWaitCounter += Time.DeltaTime;
        var left = booster.timer.GetTimeLeft();
        if (left.Ticks < 0) left = TimeSpan.Zero;
        long second = left.Ticks / TimeSpan.TicksPerSecond;
        if (label != null && second != _shownSecond)
        {
            _shownSecond = second;
            label.Value = FormatTimeLeft(left);
        }
        if (progress.IsAlive()) progress.SetAmount(booster.timer.GetPercentage());
    }

    /// <summary>Hours, minutes and seconds of the time left, two digits each.</summary>
    public static string FormatTimeLeft(TimeSpan left) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);

    public void OnTimerComplete()
    {
        Check();
        var menu = List.Instance;
        if (menu.IsAlive()) menu.ShowBoosterBadge();
    }

    /// <summary>Bound to the button. A charging slot ignores the press entirely.</summary>
    public void Use()
    {
        var booster = Booster;
        if (booster == null || booster.timer.isRunning) return;
        if (index == BoosterItem.Reload)
        {
            var popup = BoosterActivatorPopup.Instance;
            if (popup.IsAlive()) popup.Show();
        }
        else
        {
            booster.Activate();
            booster.StartWaiting();
            if (index == BoosterItem.InstantCoins)
            {
                // Coins only: instant coins do not fill the level bar.
                Main.bubbles += booster.value;
                var counter = BubbleBar.Instance;
                if (counter.IsAlive()) counter.AddImmediately(booster.value);
            }
            Check();
            var step = index switch
            {
                BoosterItem.Fertilizer => TutorialStep.ClickOnBoosterFishfood,
                BoosterItem.Watering => TutorialStep.ClickOnBoosterOxygen,
                _ => TutorialStep.ClickOnBoosterMedicine,
            };
            Tutorial.Activate(step, Transform.Position);
        }
        Vibrations.DoHaptic(VibrationsHaptic.Light);
    }

    private void Attach()
    {
        var booster = Booster;
        if (booster == null) return;
        var timer = booster.timer;
        if (!ReferenceEquals(_updateSource, timer))
        {
            DetachUpdate();
            timer.OnUpdate += OnTimerUpdate;
            _updateSource = timer;
        }
        if (!ReferenceEquals(_completeSource, timer))
        {
            if (_completeSource != null) _completeSource.OnComplete -= OnTimerComplete;
            timer.OnComplete += OnTimerComplete;
            _completeSource = timer;
        }
    }

    private void DetachUpdate()
    {
        if (_updateSource != null) _updateSource.OnUpdate -= OnTimerUpdate;
        _updateSource = null;
    }
}
