using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// A line of text that changes often (counters, countdowns), drawn one character per child so that
/// showing a new value allocates nothing: each character's text is made once per process.
/// </summary>
public sealed class GlyphRow : Component
{
    private static readonly Dictionary<char, string> Glyphs = new();

    static GlyphRow() => Engine.RegisterStaticReset(Glyphs.Clear);

    private readonly List<WorldText> _cells = new();
    private readonly char[] _shown = new char[64];
    private int _shownLength = -1;

    /// <summary>Height of the characters in world units.</summary>
    public float Size = 0.5f;

    /// <summary>Distance between two characters, in character heights.</summary>
    public float Advance = 0.56f;

    /// <summary>0 puts the first character on the object, 0.5 centres the line, 1 ends it there.</summary>
    public float Align = 0.5f;

    public Color Color = Color.White;

    public string SortingLayerName = "UI";

    public int SortingOrder;

    public int Capacity => _shown.Length;

    /// <summary>The characters shown now.</summary>
    public ReadOnlySpan<char> Shown => _shownLength <= 0 ? ReadOnlySpan<char>.Empty : _shown.AsSpan(0, _shownLength);

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.Length > _shown.Length) text = text[.._shown.Length];
        if (_shownLength == text.Length && text.SequenceEqual(_shown.AsSpan(0, text.Length))) return;
        text.CopyTo(_shown);
        _shownLength = text.Length;
        while (_cells.Count < text.Length) _cells.Add(MakeCell());
        float step = Size * Advance;
        float start = -Align * step * (text.Length - 1);
        for (int i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            if (i >= text.Length)
            {
                cell.Text = "";
                continue;
            }
            cell.Text = Glyph(text[i]);
            cell.Transform.LocalPosition = new Vector3(start + i * step, 0f, 0f);
        }
    }

    /// <summary>Tints every character (fades, colour changes) without touching the text.</summary>
    public void SetColor(Color color)
    {
        Color = color;
        for (int i = 0; i < _cells.Count; i++) _cells[i].Color = color;
    }

    private WorldText MakeCell()
    {
        var go = new GameObject("glyph");
        go.Transform.SetParent(Transform, false);
        var text = go.AddComponent<WorldText>();
        text.Size = Size;
        text.Color = Color;
        text.SortingLayerName = SortingLayerName;
        text.SortingOrder = SortingOrder;
        return text;
    }

    private static string Glyph(char c)
    {
        if (!Glyphs.TryGetValue(c, out var s))
        {
            s = c.ToString();
            Glyphs.Add(c, s);
        }
        return s;
    }
}
