namespace Vossamar.Platform;

/// <summary>
/// Tweens and calls laid out on one timeline and played as a single tween: it loops, eases (linear
/// unless set), waits, pauses and is killed as a whole. Build it in the frame it is made; a tween
/// added to it is taken over and driven by it, and a sequence that has started takes no more items.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Item
    {
        public double At, Length;
        public Tween? Tween;
        public Action? Callback;
    }

    private readonly List<Item> _items = new();
    private double _lastAt;     // where the last item went in; Join puts the next tween there
    private double _head = -1;  // timeline position last played; -1 is before the start
    private double _end;        // exact end of the last item; the float duration may round either way

    internal Sequence() : base(0f) { EaseValue = Ease.Linear; }

    /// <summary>Adds <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => AddTween(_end, tween);

    /// <summary>Adds <paramref name="tween"/> to play together with the last item added.</summary>
    public Sequence Join(Tween tween) => AddTween(_lastAt, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="at"/> seconds into the timeline.</summary>
    public Sequence Insert(float at, Tween tween) => AddTween(Math.Max(0f, at), tween);

    /// <summary>Adds <paramref name="tween"/> at the start, pushing everything else later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdd(tween)) return this;
        Shift(LengthOf(tween));
        return AddTween(0, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        if (!CanBuild() || !(seconds > 0)) return this;
        _lastAt = _end;
        _end += seconds;
        DurationValue = (float)_end;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (!CanBuild() || !(seconds > 0)) return this;
        Shift(seconds);
        _lastAt = 0;
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => AddCallback(_end, callback);

    /// <summary>Runs <paramref name="callback"/> when the timeline reaches <paramref name="at"/> seconds.</summary>
    public Sequence InsertCallback(float at, Action callback) => AddCallback(Math.Max(0f, at), callback);

    private Sequence AddCallback(double at, Action callback)
    {
        if (callback == null || !CanBuild()) return this;
        Place(new Item { At = at, Callback = callback });
        return this;
    }

    private Sequence AddTween(double at, Tween tween)
    {
        if (!CanAdd(tween)) return this;
        if (tween.LoopsValue < 0)
        {
            Log.Warning("An endless loop cannot play inside a sequence; it plays once");
            tween.LoopsValue = 1;
        }
        tween.Parent = this; // the engine drops it from its own list at the next step
        TargetValue ??= tween.TargetValue;
        Place(new Item { At = at, Length = LengthOf(tween), Tween = tween });
        return this;
    }

    private bool CanBuild()
    {
        if (Killed) return false;
        if (Started) { Log.Warning("A sequence takes no more items once it has started"); return false; }
        return true;
    }

    private bool CanAdd(Tween? tween)
    {
        if (tween == null || !CanBuild()) return false;
        if (tween == this || tween.Killed || tween.Parent != null || tween.Started)
        {
            Log.Warning("Only a fresh tween that is in no other sequence can be added to a sequence");
            return false;
        }
        return true;
    }

    private static double LengthOf(Tween t) => t.DelayValue + (double)t.DurationValue * Math.Max(1, t.LoopsValue);

    private void Place(Item item)
    {
        // Keep the timeline in order of start; items at the same moment play in the order added.
        int i = _items.Count;
        while (i > 0 && _items[i - 1].At > item.At) i--;
        _items.Insert(i, item);
        _lastAt = item.At;
        _end = Math.Max(_end, item.At + item.Length);
        DurationValue = (float)_end;
    }

    private void Shift(double by)
    {
        for (int i = 0; i < _items.Count; i++) _items[i].At += by;
        _end += by;
        DurationValue = (float)_end;
    }

    private protected override void Apply(float eased, int incrementalPass)
    {
        // A linear timeline uses the exact time, so items meant for the same moment meet on it.
        double target = CustomEase == null && EaseValue == Ease.Linear ? PassTime : eased * (double)DurationValue;
        target = target >= DurationValue ? _end : Math.Max(0.0, target);
        if (target >= _head) Forward(target);
        else Backward(target);
    }

    private void Forward(double target)
    {
        double from = _head;
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            if (it.At > target) break;
            var child = it.Tween;
            if (child == null)
            {
                if (it.At > from)
                {
                    _head = it.At; // a callback that moves this sequence must not run itself again
                    it.Callback!();
                    if (Killed) return;
                }
                continue;
            }
            double local = Math.Min(target - it.At, it.Length);
            if (!Drive(child, local)) return;
        }
        _head = target;
    }

    private void Backward(double target)
    {
        double from = _head;
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var it = _items[i];
            var child = it.Tween;
            if (child == null)
            {
                // Mirror of the forward test, so a callback at a turning point runs once, not twice.
                if (it.At < from && it.At >= target)
                {
                    _head = it.At;
                    it.Callback!();
                    if (Killed) return;
                }
                continue;
            }
            if (!child.Started) continue;
            if (!Drive(child, Math.Min(target - it.At, it.Length))) return;
        }
        _head = target;
    }

    /// <summary>Puts a child at its local time; false when that ended this sequence.</summary>
    private bool Drive(Tween child, double local)
    {
        if (child.Killed || (child.Started && child.Position == local)) return true;
        if (child.HasDeadTarget) { child.KillSilently(); return true; }
        child.ApplyTime(local);
        return !Killed;
    }

    private protected override void RestartPass() => RewindChildren();

    internal override void Rewind()
    {
        RewindChildren();
        ResetClock();
    }

    private void RewindChildren()
    {
        // Latest first, so where several items touch one value the earliest start value wins.
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.Rewind();
        _head = -1;
    }

    internal override bool Matches(object targetOrId)
    {
        if (base.Matches(targetOrId)) return true;
        for (int i = 0; i < _items.Count; i++)
            if (_items[i].Tween is { } t && t.Matches(targetOrId)) return true;
        return false;
    }
}
