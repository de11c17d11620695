/*
 * Runs a roe's countdown on a keyed Timer and draws it on the sign. StartWait works out the wait,
 * plays the entrance and schedules the timer; the timer's update event then refreshes the clock,
 * bar and prices through OnTimerUpdate, and its completion reaches TimeOut, which fades the sign
 * and hatches the roe. adsReduceTimerTime swaps the timer for a shorter one under the same key.
 * Handlers are detached whenever a timer is replaced or the sign is disabled, so an old timer
 * cannot drive it. Taps are read in Update and count only once the entrance has enabled the
 * collider.
 */
using System.Globalization;
using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The sign over a waiting roe and its hatch countdown. The wait grows with the species' place in the
/// catalogue, up to three hours, and runs on while the app is closed. The sign shows the time left, how
/// much of the wait has passed and whether a video can hurry it; a tap on it opens the hatch-now popup.
/// </summary>
public class FishWaiting : Component
{
    internal const double MaxWaitSeconds = 10800;
    internal const double HalfHour = 1800;
    internal const float FadeSeconds = 0.25f;

    public Fish? parent;
    public WorldText? label;

    /// <summary>Time left, "hh:mm:ss".</summary>
    public GlyphRow? timeLabel;

    public SpriteRenderer? button;
    public SpriteRenderer? RVIcon;
    public FishProgressBar? progress;
    public Collider2D? coll;
    public Color availableColor = Color.White;
    public Color notAvailableColor = new(0.6f, 0.6f, 0.6f);
    public Timer? timer;
    public int currRewardVideoNum;
    /// <summary>
    /// This and needGemNum are derived from the time left by SetPrices, so they are as fresh as the
    /// last timer update.
    /// </summary>
    public int needRewardVideoNmu;
    public int needGemNum;
    public float timeWaitCounter;

    /// <summary>
    /// Exactly the eight characters of the clock, reused so that an update allocates no new array.
    /// </summary>
    private readonly char[] _time = new char[8];
    /// <summary>
    /// The resting places are read once, before the first entrance moves anything; a later reading
    /// could catch a part in mid-animation.
    /// </summary>
    private bool _homeKnown;
    private Vector3 _timeHome, _buttonHome, _buttonScale;
    private bool _pressedOnSign;

    /// <summary>The countdown key shared by the roes of one species (a roe's value is always 0).</summary>
    public static string KeyFor(FishData data) =>
        "fishWaiting" + data.index.ToString(CultureInfo.InvariantCulture) + data.value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The wait of a roe in whole seconds: (valueIndex + 1)^1.36 minutes, less the decoration's share, at most three hours.</summary>
    public static long WaitSeconds(int valueIndex, float reduce)
    {
        float bracket = (1f - reduce) * 60f;
        // Without a reduction, valueIndex 0 waits 60 s and valueIndex 9 waits 1374 s (10^1.36 is
        // about 22.9 minutes); the cap takes over from valueIndex 45. A reduction of 0.1 makes
        // each minute 54 s.
        double d = Math.Pow(valueIndex + 1, 1.36) * bracket;
        if (d > MaxWaitSeconds) d = MaxWaitSeconds;
        return (long)d;
    }

    /// <summary>Started half hours of a remaining time: the videos a hatch now costs.</summary>
    public static int HalfHours(double seconds)
    {
        if (seconds <= 0) return 0;
        // Whole half hours are split off first and any remainder counts as one more: 1801 s gives
        // 1 + 1 = 2, while exactly 3600 s gives 2 + 0 = 2.
        long whole = (long)(seconds / HalfHour);
        float rest = (float)((seconds - whole * HalfHour) / HalfHour);
        return (int)(whole + (long)MathF.Ceiling(rest));
    }

    /// <summary>Crystals a hatch now costs: three a started half hour, never less than three.</summary>
    public static int GemsFor(int halfHours) => Math.Max(3 * halfHours, 3);

    /// <summary>The hatch-time decoration's share of the wait, 0 without it.</summary>
    internal static float WaitReduction()
    {
        var gp = GamePlay.Instance;
        return gp.IsAlive() && gp.isDecorationReduceGrowTimeGot ? gp.DecorationReduceGrowTimeNum : 0f;
    }

    protected internal override void OnEnable() => timeWaitCounter = 0f;

    protected internal override void Start()
    {
        currRewardVideoNum = 0;
        needRewardVideoNmu = 0;
        needGemNum = 0;
    }

    protected internal override void OnDisable()
    {
        CancelInvoke();
        _pressedOnSign = false;
        // The timer object is kept but no longer reaches this sign. Enabling does not attach it
        // again; StartWait or adsReduceTimerTime has to.
        Detach(timer);
    }

    public void StartWait()
    {
        // Without a fish and its record there is neither a wait nor a key, so nothing starts.
        if (parent == null || parent.data == null) return;
        currRewardVideoNum = 0;
        Entrance();
        // A record without its catalogue entry waits like valueIndex 0, one minute before the
        // reduction.
        long wait = WaitSeconds(parent.data.info?.valueIndex ?? 0, WaitReduction());
        SetPrices(wait);
        // The full wait is shown until the first timer update reports the time really left.
        ShowTime(TimeSpan.FromSeconds(wait));
        // Must come before the field is overwritten, as the old timer could not be detached
        // afterwards and would go on driving the sign.
        Detach(timer);
        timer = new Timer(KeyFor(parent.data), false);
        // Attached before scheduling, so an event raised while the timer is being scheduled is not
        // missed.
        Attach(timer);
        timer.ScheduleTimer(TimeSpan.FromSeconds(wait));
        if (coll != null && coll.Enabled) Tint(availableColor);
    }

    public void OnTimerUpdate()
    {
        timeWaitCounter += Time.DeltaTime;
        if (timer == null) return;
        // Read once, so the clock and the prices agree within one update.
        var left = timer.GetTimeLeft();
        ShowTime(left);
        if (progress != null) progress.SetAmount(timer.GetPercentage());
        SetPrices(left.TotalSeconds);
        if (Popup.isActive)
        {
            // An open hatch-now popup is asked to check itself after the prices have changed, not
            // before.
            var popup = FishAcceleratePopup.Instance;
            if (popup.IsAlive()) popup.Check();
        }
        // Waits for the collider, so the button keeps its entrance colour until it can be pressed.
        if (coll != null && coll.Enabled) Tint(availableColor);
    }

    /// <summary>Fades the sign out and hatches the fish at once.</summary>
    public void TimeOut()
    {
        // With a button the sign stays active for the 0.25 s fade while the fish already hatches;
        // without one it is deactivated, and its timer detached, before the fish hatches.
        FadeOut();
        if (parent.IsAlive()) parent.GrownFromSeed();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// Takes half an hour off the wait: the countdown starts again with what is left, so the bar starts
    /// again from empty. Returns the seconds left, or 0 (changing nothing) when half an hour or less was left.
    /// </summary>
    public double adsReduceTimerTime()
    {
        if (timer == null) return 0;
        // With 2700 s left this gives 900; with 1800 s or less the result is not positive and the
        // running timer is left alone.
        double t = timer.GetTimeLeft().TotalSeconds - HalfHour;
        if (t <= 0) return 0;
        var key = timer.key;
        // Detached before it is invalidated, so nothing raised by that can reach TimeOut and hatch
        // the roe early.
        Detach(timer);
        timer.Invalidate();
        timer = new Timer(key, false);
        Attach(timer);
        // The timer gets whole seconds while the prices and the result keep the fraction: 900.7
        // schedules 900 and returns 900.7.
        timer.ScheduleTimer(TimeSpan.FromSeconds((long)t));
        SetPrices(t);
        return t;
    }

    // ---- the sign's button ----

    protected internal override void Update()
    {
        if (coll == null || !coll.IsActiveAndEnabled) return;
        if (Input.PointerPressed)
        {
            // A finger on a menu or a popup is not on the sign behind it.
            _pressedOnSign = !EventSystem.IsPointerOverUI && !FishMover.isActive && UnderPointer();
            return;
        }
        // A tap needs both ends on the sign: the press sets the flag, and a release without it is
        // ignored.
        if (!Input.PointerReleased || !_pressedOnSign) return;
        _pressedOnSign = false;
        // The level is checked again because the roe may have hatched between press and release.
        if (UnderPointer() && parent.IsAlive() && parent.data != null && parent.data.level == 0) parent.Accelerate();
    }

    private bool UnderPointer()
    {
        var camera = Camera.Main;
        if (camera == null || coll == null) return false;
        var screen = Input.PointerPosition;
        // The depth of 10 is the distance in front of the camera; the overlap test then uses only
        // X and Y.
        var world = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 10f));
        return coll.OverlapPoint(new Vector2(world.X, world.Y));
    }

    // ---- looks ----

    private void Entrance()
    {
        var clear = new Color(1f, 1f, 1f, 0f);
        // Has to run before the positions and the scale below are changed, since it records them
        // as the resting state.
        KnowHome();
        // Keeps the sign from being tapped until EnableButton runs at the end of the entrance.
        if (coll != null) coll.Enabled = false;
        SetAlpha(label, clear);
        if (timeLabel != null)
        {
            timeLabel.TweenKill();
            // The row's colour and its movement are tweened on different targets, so both have to
            // be killed.
            timeLabel.Transform.TweenKill();
            timeLabel.SetColor(clear);
        }
        if (progress != null)
        {
            SetAlpha(progress.bg, clear);
            SetAlpha(progress.fill, clear);
            progress.SetAmount(0f);
        }
        SetAlpha(RVIcon, clear);
        bool video = Ads.CanShowRewarded(AdRewardSource.FishAccelerate);
        if (button != null)
        {
            button.TweenKill();
            button.Color = (video ? availableColor : notAvailableColor).WithAlpha(0f);
        }

        if (timeLabel != null)
        {
            var row = timeLabel;
            var t = row.Transform;
            t.LocalPosition = new Vector3(_timeHome.X, 1.5f, _timeHome.Z);
            // The clock lands 0.75 s after the start, just as the bar, label and button begin to
            // fade in.
            t.TweenLocalMoveY(_timeHome.Y, FadeSeconds).SetDelay(0.5f).SetEase(Ease.OutBack);
            Tweens.To(() => row.Color.A, a => row.SetColor(row.Color.WithAlpha(a)), 1f, FadeSeconds, row).SetDelay(0.5f);
        }
        if (progress != null)
        {
            FadeIn(progress.bg, 0.75f);
            FadeIn(progress.fill, 0.75f);
        }
        FadeIn(label, 0.75f);
        FadeIn(button, 0.75f);
        FadeIn(RVIcon, 0.75f);

        var holder = button?.Transform.Parent;
        // When the button hangs directly under the sign, its parent is the sign itself, and
        // scaling that would distort everything on it; the entrance then only waits.
        if (holder != null && holder != Transform)
        {
            holder.TweenKill();
            holder.LocalScale = _buttonScale * 0.55f;
            holder.LocalPosition = new Vector3(_buttonHome.X, 1.75f, _buttonHome.Z);
            // The 0.75 s delay and 0.5 s growth end at 1.25 s, the same moment as the plain delay
            // in the other branch.
            holder.TweenScale(_buttonScale, 0.5f).SetDelay(0.75f).SetEase(Ease.OutBack).OnComplete(EnableButton);
            holder.TweenLocalMoveY(_buttonHome.Y, FadeSeconds).SetDelay(0.5f);
        }
        else
        {
            Tweens.DelayedCall(1.25f, EnableButton).SetTarget(this);
        }
    }

    private void EnableButton()
    {
        if (coll != null) coll.Enabled = true;
    }

    private void FadeOut()
    {
        FadeTo(label);
        if (timeLabel != null)
        {
            var row = timeLabel;
            row.TweenKill();
            Tweens.To(() => row.Color.A, a => row.SetColor(row.Color.WithAlpha(a)), 0f, FadeSeconds, row);
        }
        if (progress != null)
        {
            FadeTo(progress.bg);
            FadeTo(progress.fill);
        }
        FadeTo(RVIcon);
        if (button != null)
        {
            var b = button;
            b.TweenKill();
            // The button's fade takes as long as the others, so its end is used to deactivate the
            // whole sign.
            Tweens.To(() => b.Alpha, a => b.Alpha = a, 0f, FadeSeconds, b).OnComplete(Hide);
        }
        else
        {
            // With no button fade to wait for, the sign goes at once and the fades started above
            // are not seen.
            Hide();
        }
    }

    private void KnowHome()
    {
        if (_homeKnown) return;
        _homeKnown = true;
        if (timeLabel != null) _timeHome = timeLabel.Transform.LocalPosition;
        var holder = button?.Transform.Parent;
        if (holder != null)
        {
            _buttonHome = holder.LocalPosition;
            _buttonScale = holder.LocalScale;
        }
    }

    private void Tint(Color color)
    {
        // The alpha is kept, so a colour change does not undo a fade in progress.
        if (button != null) button.Color = color.WithAlpha(button.Color.A);
    }

    private static void SetAlpha(SpriteRenderer? r, Color color)
    {
        if (r == null) return;
        // A fade still running would write its own alpha over this colour on its next step.
        r.TweenKill();
        r.Color = color;
    }

    private static void SetAlpha(WorldText? text, Color color)
    {
        if (text == null) return;
        text.TweenKill();
        text.Color = color;
    }

    private static void FadeIn(SpriteRenderer? r, float delay)
    {
        if (r == null) return;
        // Starts from the current alpha and kills nothing, so it relies on SetAlpha having cleared
        // the layer first.
        Tweens.To(() => r.Alpha, a => r.Alpha = a, 1f, FadeSeconds, r).SetDelay(delay);
    }

    private static void FadeIn(WorldText? text, float delay)
    {
        if (text == null) return;
        Tweens.To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 1f, FadeSeconds, text).SetDelay(delay);
    }

    private static void FadeTo(SpriteRenderer? r)
    {
        if (r == null) return;
        r.TweenKill();
        Tweens.To(() => r.Alpha, a => r.Alpha = a, 0f, FadeSeconds, r);
    }

    private static void FadeTo(WorldText? text)
    {
        if (text == null) return;
        text.TweenKill();
        Tweens.To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0f, FadeSeconds, text);
    }

    // ---- countdown ----

    private void Attach(Timer? t)
    {
        if (t == null) return;
        t.OnUpdate += OnTimerUpdate;
        t.OnComplete += TimeOut;
    }

    private void Detach(Timer? t)
    {
        if (t == null) return;
        // Removing a handler that is not attached does nothing, so detaching twice, as on
        // disabling and then in StartWait, is harmless.
        t.OnUpdate -= OnTimerUpdate;
        t.OnComplete -= TimeOut;
    }

    private void ShowTime(TimeSpan left)
    {
        if (timeLabel == null) return;
        // Hours is the part within a day, which is enough because a wait is at most three hours.
        Two(_time, 0, left.Hours);
        _time[2] = ':';
        Two(_time, 3, left.Minutes);
        _time[5] = ':';
        Two(_time, 6, left.Seconds);
        timeLabel.Set(_time);
    }

    private static void Two(char[] into, int at, int value)
    {
        // Keeps the result at two digits: 7 is written as 07, and a negative part shows 00.
        value = Math.Clamp(value, 0, 99);
        into[at] = (char)('0' + value / 10);
        into[at + 1] = (char)('0' + value % 10);
    }

    private void SetPrices(double secondsLeft)
    {
        // A full three-hour wait costs 6 videos or 18 crystals; at zero seconds it is 0 videos,
        // but still 3 crystals.
        int n = HalfHours(secondsLeft);
        needRewardVideoNmu = n;
        needGemNum = GemsFor(n);
    }
}
