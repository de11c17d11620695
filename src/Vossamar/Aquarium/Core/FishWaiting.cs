using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The sign over a waiting roe and its hatch countdown. The wait grows with the species' place in the
/// catalogue, up to three hours, and runs on while the app is closed.
/// </summary>
public class FishWaiting : Component
{
    internal const double MaxWaitSeconds = 10800;

    public Fish? parent;

    /// <summary>Time left, "hh:mm:ss".</summary>
    public GlyphRow? timeLabel;

    public Timer? timer;
    public int currRewardVideoNum;
    public int needRewardVideoNmu;
    public int needGemNum;
    public float timeWaitCounter;

    private readonly char[] _time = new char[8];

    /// <summary>The countdown key shared by the roes of one species (a roe's value is always 0).</summary>
    public static string KeyFor(FishData data) =>
        "fishWaiting" + data.index.ToString(CultureInfo.InvariantCulture) + data.value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The wait of a roe in whole seconds.</summary>
    public static long WaitSeconds(int valueIndex, float reduce)
    {
        float bracket = (1f - reduce) * 60f;
        double d = Math.Pow(valueIndex + 1, 1.36) * bracket;
        if (d > MaxWaitSeconds) d = MaxWaitSeconds;
        return (long)d;
    }

    /// <summary>Started half hours of a remaining time: the videos a hatch now costs.</summary>
    public static int HalfHours(double seconds)
    {
        if (seconds <= 0) return 0;
        long whole = (long)(seconds / 1800);
        float rest = (float)((seconds - whole * 1800) / 1800);
        return (int)(whole + (long)MathF.Ceiling(rest));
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
        if (timer != null)
        {
            timer.OnUpdate -= OnTimerUpdate;
            timer.OnComplete -= TimeOut;
        }
    }

    public void StartWait()
    {
        if (parent == null || parent.data == null) return;
        currRewardVideoNum = 0;
        var gp = GamePlay.Instance;
        float reduce = gp.IsAlive() && gp.isDecorationReduceGrowTimeGot ? gp.DecorationReduceGrowTimeNum : 0f;
        long wait = WaitSeconds(parent.data.info?.valueIndex ?? 0, reduce);
        SetPrices(wait);
        ShowTime(TimeSpan.FromSeconds(wait));
        timer = new Timer(KeyFor(parent.data), false);
        timer.OnUpdate += OnTimerUpdate;
        timer.OnComplete += TimeOut;
        timer.ScheduleTimer(TimeSpan.FromSeconds(wait));
    }

    public void OnTimerUpdate()
    {
        timeWaitCounter += Time.DeltaTime;
        if (timer == null) return;
        var left = timer.GetTimeLeft();
        ShowTime(left);
        SetPrices(left.TotalSeconds);
    }

    private void ShowTime(TimeSpan left)
    {
        if (timeLabel == null) return;
        Two(_time, 0, left.Hours);
        _time[2] = ':';
        Two(_time, 3, left.Minutes);
        _time[5] = ':';
        Two(_time, 6, left.Seconds);
        timeLabel.Set(_time);
    }

    private static void Two(char[] into, int at, int value)
    {
        value = Math.Clamp(value, 0, 99);
        into[at] = (char)('0' + value / 10);
        into[at + 1] = (char)('0' + value % 10);
    }

    public void TimeOut()
    {
        Hide();
        if (parent.IsAlive()) parent.GrownFromSeed();
    }

    public void Hide() => GameObject.SetActive(false);

    private void SetPrices(double secondsLeft)
    {
        int n = HalfHours(secondsLeft);
        needRewardVideoNmu = n;
        needGemNum = Math.Max(3 * n, 3);
    }
}
