using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Measures text for layout. The backend knows the real font; before a canvas has drawn (or in
/// headless runs) a fixed-advance estimate stands in. Labels lay out again when the measurer changes.
/// </summary>
public static class TextMetrics
{
    private static IRenderBackend? _backend;

    static TextMetrics() => Engine.RegisterStaticReset(() => { _backend = null; Generation++; });

    /// <summary>Changes whenever measurements may have changed; labels compare it to their cached layout.</summary>
    public static int Generation { get; private set; }

    public static IRenderBackend? Backend => _backend;

    public static void Use(IRenderBackend? backend)
    {
        if (ReferenceEquals(backend, _backend)) return;
        _backend = backend;
        Generation++;
    }

    internal static void Invalidate() => Generation++;

    public static float Width(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty || size <= 0) return 0;
        if (_backend != null)
        {
            try { return _backend.MeasureText(text, size).X; }
            catch (Exception e) { Log.Exception(e, "Measuring text"); }
        }
        float w = 0;
        foreach (var ch in text) w += IsWide(ch) ? size : size * 0.55f;
        return w;
    }

    public static Vector2 Measure(ReadOnlySpan<char> text, float size) => new(Width(text, size), size);

    /// <summary>Characters of scripts written without spaces, where a line may break between any two.</summary>
    public static bool IsWide(char ch) => ch >= '\u2E80' && !(ch >= '\uD800' && ch <= '\uDFFF') && ch < '\uFF61' || ch >= '\uFFE0' && ch <= '\uFFEE';
}
