namespace Vossamar.Platform;

/// <summary>The desktop's haptics: nothing to vibrate, so it only counts and remembers the recent patterns.</summary>
public sealed class RecordingHaptics : IHaptics
{
    /// <summary>How many recent patterns <see cref="History"/> keeps.</summary>
    public const int HistoryLength = 64;

    private readonly HapticKind[] _history = new HapticKind[HistoryLength];
    private readonly int[] _counts = new int[4];
    private int _next, _size;

    public int Total { get; private set; }

    public void Play(HapticKind kind)
    {
        int k = (int)kind;
        if ((uint)k < _counts.Length) _counts[k]++;
        Total++;
        _history[_next] = kind;
        _next = (_next + 1) % HistoryLength;
        if (_size < HistoryLength) _size++;
    }

    public int Count(HapticKind kind) => (uint)kind < _counts.Length ? _counts[(int)kind] : 0;

    public HapticKind? Last => _size == 0 ? null : _history[(_next - 1 + HistoryLength) % HistoryLength];

    /// <summary>The recent patterns, oldest first.</summary>
    public IReadOnlyList<HapticKind> History
    {
        get
        {
            var list = new List<HapticKind>(_size);
            int start = (_next - _size + HistoryLength) % HistoryLength;
            for (int i = 0; i < _size; i++) list.Add(_history[(start + i) % HistoryLength]);
            return list;
        }
    }

    public void Clear()
    {
        Array.Clear(_counts);
        _next = _size = Total = 0;
    }
}
