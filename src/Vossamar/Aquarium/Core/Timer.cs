using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// A countdown that survives restarts: its end time and length live in the store under <see cref="key"/>
/// (and the key followed by "Timespan"). The aquarium advances the live ones every frame; the stored end
/// makes up for any time the aquarium was not running.
/// </summary>
public sealed class Timer
{
    private const string SpanSuffix = "Timespan";

    public string key;
    public DateTime endTime;
    public TimeSpan duration;
    public bool isRunning;

    /// <summary>
    /// The aquarium scene this countdown was made in, if any. Its countdowns leave the live list with it;
    /// the next visit makes its own, so none is advanced twice or completes for a scene that is gone.
    /// </summary>
    internal readonly GamePlay? owner;

    /// <summary>Raised once when the countdown ends, after its stored keys are gone.</summary>
    public event VoidEventHandler OnComplete = delegate { };

    /// <summary>Raised on every advance.</summary>
    public event VoidEventHandler OnUpdate = delegate { };

    public Timer(string key, bool reset)
    {
        this.key = key ?? "";
        owner = CurrentScene();
        if (reset)
        {
            Prefs.DeleteKey(this.key + SpanSuffix);
            Prefs.DeleteKey(this.key);
            Prefs.Save();
            isRunning = false;
            return;
        }
        isRunning = ReadTimestamp();
        if (isRunning) Register();
    }

    /// <summary>Reads what is stored but never joins the live list: a queued shop multiplier waits here.</summary>
    public Timer(string key, int unused, bool unused2)
    {
        this.key = key ?? "";
        owner = CurrentScene();
        isRunning = ReadTimestamp();
    }

    public bool ReadTimestamp()
    {
        long stored = ReadStoredEnd(key);
        if (stored == 0) return false;
        endTime = DateTime.FromBinary(stored);
        duration = new TimeSpan(ReadLong(key + SpanSuffix));
        return true;
    }

    public void WriteTimestamp()
    {
        Prefs.SetString(key + SpanSuffix, duration.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(key, DateText.ToText(endTime));
        Prefs.Save();
    }

    public bool isTimerHasExisted(string key) => ReadStoredEnd(key) != 0;

    public void ScheduleTimer(TimeSpan ticks)
    {
        if (isRunning || ticks.Ticks <= 0) return;
        duration = ticks;
        if (ReadStoredEnd(key) == 0)
        {
            endTime = Clock.Now + ticks;
            isRunning = true;
            WriteTimestamp();
        }
        Register();
    }

    public void ScheduleNextTimer(TimeSpan ticks, bool startNow, bool reloadEnd)
    {
        duration = ticks;
        if (startNow)
        {
            endTime = Clock.Now + ticks;
            WriteTimestamp();
            return;
        }
        long stored = ReadStoredEnd(key);
        if (reloadEnd) endTime = stored == 0 ? default : DateTime.FromBinary(stored);
    }

    public void addNextTimerExpireTime(TimeSpan ticks)
    {
        var now = Clock.Now;
        endTime = endTime.Ticks > 0 ? now + (endTime - now) + ticks : now + ticks;
        WriteTimestamp();
    }

    public void pause(TimeSpan ticks)
    {
        isRunning = false;
        GamePlay.toRemoveTimers.Add(this);
        duration = (endTime - ticks) - Clock.Now;
        Prefs.SetString(key + SpanSuffix, duration.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    public void Invalidate()
    {
        Prefs.DeleteKey(key + SpanSuffix);
        Prefs.DeleteKey(key);
        isRunning = false;
        GamePlay.toRemoveTimers.Add(this);
        Prefs.Save();
    }

    public void OnTimer()
    {
        Invalidate();
        OnComplete();
    }

    public void Update()
    {
        OnUpdate();
        if (isRunning && Clock.Now.Ticks > endTime.Ticks) OnTimer();
    }

    public TimeSpan GetNextTimeLeft() => duration;

    /// <summary>
    /// Time left of the current period: the remainder of the distance to the end by the length, so an end
    /// moved later shows only the last period, and a passed end shows a negative time.
    /// </summary>
    public TimeSpan GetTimeLeft()
    {
        if (duration.Ticks == 0 || !isRunning) return TimeSpan.Zero;
        return new TimeSpan((endTime - Clock.Now).Ticks % duration.Ticks);
    }

    public TimeSpan GetMultiplierTimeLeft() => endTime - Clock.Now;

    /// <summary>The elapsed fraction of the current period, 0 to 1.</summary>
    public float GetPercentage()
    {
        if (duration.Ticks == 0) return 0f;
        long rem = (endTime - Clock.Now).Ticks % duration.Ticks;
        float r = (float)((double)rem / duration.Ticks);
        if (r < 0) return 1f;
        return Math.Clamp(1f - r, 0f, 1f);
    }

    /// <summary>
    /// Joins the live list. A countdown already live is not added again, unless it is leaving at the end
    /// of this pass, when the new entry keeps it live (a completion handler that schedules it anew).
    /// </summary>
    internal void Register()
    {
        var live = GamePlay.timers;
        var leaving = GamePlay.toRemoveTimers;
        int entries = 0;
        for (int i = 0; i < live.Count; i++) if (ReferenceEquals(live[i], this)) entries++;
        for (int i = 0; i < leaving.Count; i++) if (ReferenceEquals(leaving[i], this)) entries--;
        if (entries <= 0) live.Add(this);
    }

    private static GamePlay? CurrentScene()
    {
        var gp = GamePlay.Instance;
        return gp.IsAlive() ? gp : null;
    }

    /// <summary>The stored end as its binary form; 0 for none, and for text that is not a number.</summary>
    private static long ReadStoredEnd(string key)
    {
        long v = ReadLong(key);
        if (v == 0) return 0;
        try
        {
            DateTime.FromBinary(v);
            return v;
        }
        catch (ArgumentException)
        {
            Log.Warning($"Countdown '{key}' holds an impossible date; read as none");
            return 0;
        }
    }

    private static long ReadLong(string key)
    {
        var text = Prefs.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning($"Countdown '{key}' holds '{text}', which is not a number; read as none");
        return 0;
    }

    public override string ToString() => key;
}
