/*
 * Turns a tagged label into positioned pieces, one per character or icon, which a drawing routine
 * then walks by index. Set stores the new text and marks the layout dirty, and Layout rebuilds the
 * pieces only when something it tracks has changed. During a rebuild TryTag reads the tags,
 * Measure gives character widths, EndLine closes each line and Place aligns the finished lines and
 * sets their heights. Piece, line and text buffers are kept and reused, so a layout has to be read
 * before the next one is made.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Lays out a short label character by character: text with &lt;sprite=N&gt; icons, &lt;size=N&gt; ...
/// &lt;/size&gt; and line breaks. Every character is drawn from a one-character text made once per process,
/// so a label whose number changes every frame (the coin counter) shows each new value without allocating.
/// </summary>
internal sealed class GlyphLayout
{
    /// <summary>
    /// X and Y are the top-left corner measured from the block's own top-left with y down; Size is
    /// the height, which for an icon may differ from Width.
    /// </summary>
    internal struct Piece
    {
        public char Glyph;      // '\0' for an icon
        public int Sprite;      // icon index, -1 for a character
        public float X, Y, Width, Size;
    }

    /// <summary>
    /// One run of pieces, from First up to but not including First + Count. Lines follow each other
    /// in the piece buffer without gaps.
    /// </summary>
    private struct Line
    {
        public int First, Count;
        public float Width, Height, MaxSize;
    }

    /// <summary>
    /// Shared by every layout in the process, so a character seen once costs no further string.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new();

    static GlyphLayout() => Engine.RegisterStaticReset(Glyphs.Clear);

    private char[] _text = new char[32];
    private int _length;
    private Piece[] _pieces = new Piece[32];
    private int _pieceCount;
    private Line[] _lines = new Line[2];
    private int _lineCount;
    private bool _dirty = true;
    /// <summary>
    /// NaN equals nothing, itself included, so the first size comparison in Layout cannot match.
    /// </summary>
    private float _laidSize = float.NaN;
    private int _laidGeneration = -1;

    /// <summary>Size of the laid-out block.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    public int PieceCount => _pieceCount;

    /// <summary>
    /// A view into the live buffer, not a copy: a later Set changes what it shows.
    /// </summary>
    public ReadOnlySpan<char> Text => _text.AsSpan(0, _length);

    /// <summary>
    /// Returns the piece by reference to avoid a copy. Indexes from PieceCount upward may still
    /// hold pieces from a longer earlier text.
    /// </summary>
    public ref readonly Piece this[int i] => ref _pieces[i];

    /// <summary>Takes new text; false when it is the text already shown.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        // Equal text leaves the dirty flag alone, so a counter that has not moved costs one
        // comparison and no new layout.
        if (text.SequenceEqual(_text.AsSpan(0, _length))) return false;
        // Grows to at least double, so a text that lengthens one character at a time rarely
        // reallocates.
        if (text.Length > _text.Length) Array.Resize(ref _text, Math.Max(text.Length, _text.Length * 2));
        text.CopyTo(_text);
        _length = text.Length;
        _dirty = true;
        return true;
    }

    /// <summary>
    /// Needed after a change of alignment or icon set, because Layout compares only the size and
    /// the metrics generation and would otherwise keep the old positions.
    /// </summary>
    public void Invalidate() => _dirty = true;

    public static string Glyph(char c)
    {
        if (!Glyphs.TryGetValue(c, out var s))
        {
            s = c.ToString();
            Glyphs.Add(c, s);
        }
        return s;
    }

    /// <summary>
    /// Lays the text out at <paramref name="baseSize"/>; positions are from the block's top-left, y down.
    /// Measures with <paramref name="backend"/>, or the text metrics of the interface when there is none.
    /// </summary>
    public void Layout(float baseSize, Sprite?[]? sprites, IRenderBackend? backend, float align)
    {
        int generation = TextMetrics.Generation;
        if (!_dirty && baseSize == _laidSize && generation == _laidGeneration) return;
        _dirty = false;
        _laidSize = baseSize;
        _laidGeneration = generation;
        _pieceCount = 0;
        _lineCount = 0;
        // Outer sizes waiting for their closing tag, kept on the stack so that nesting allocates
        // nothing.
        Span<float> sizes = stackalloc float[8];
        int depth = 0;
        float size = baseSize, x = 0f, lineMax = 0f;
        int lineFirst = 0;
        var text = _text.AsSpan(0, _length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                // An empty line still takes height: it uses the size in force at the break.
                EndLine(ref x, ref lineMax, ref lineFirst, size);
                continue;
            }
            if (c == '\r') continue;
            // When TryTag refuses, the '<' falls through and is drawn as an ordinary character.
            if (c == '<' && TryTag(text, i, baseSize, out int end, out int sprite, out float tagSize, out bool close))
            {
                i = end;
                if (sprite >= 0)
                {
                    var sp = SpriteAt(sprites, sprite);
                    // Icons are as tall as the text and keep their proportions: a 64 by 32 sprite
                    // at size 24 is 48 wide. A missing sprite reserves a square, so the text after
                    // it still has a place.
                    float w = sp != null && sp.Height > 0 ? size * sp.Width / sp.Height : size;
                    Add(new Piece { Glyph = '\0', Sprite = sprite, X = x, Width = w, Size = size });
                    x += w;
                    lineMax = MathF.Max(lineMax, size);
                }
                else if (close) size = depth > 0 ? sizes[--depth] : baseSize;
                else
                {
                    if (depth < sizes.Length) sizes[depth++] = size;
                    size = tagSize;
                }
                continue;
            }
            float cw = Measure(c, size, backend);
            Add(new Piece { Glyph = c, Sprite = -1, X = x, Width = cw, Size = size });
            x += cw;
            lineMax = MathF.Max(lineMax, size);
        }
        // The last line has no break of its own. Empty text also passes here, so at base size 24
        // it yields one line of width 0 and height 28.8.
        EndLine(ref x, ref lineMax, ref lineFirst, baseSize);
        Place(align);
    }

    private void EndLine(ref float x, ref float lineMax, ref int lineFirst, float fallback)
    {
        if (lineMax <= 0f) lineMax = fallback;
        if (_lineCount == _lines.Length) Array.Resize(ref _lines, _lines.Length * 2);
        _lines[_lineCount++] = new Line { First = lineFirst, Count = _pieceCount - lineFirst, Width = x, Height = lineMax * 1.2f, MaxSize = lineMax };
        lineFirst = _pieceCount;
        x = 0f;
        lineMax = 0f;
    }

    /// <summary>
    /// Runs after all lines are closed, because aligning needs the widest one. With widths 100 and
    /// 60 and align 0.5, the second line moves right by 20. In a line whose largest size is 40, a
    /// size 20 piece gets y 4 + 16 = 20, while the largest sits at 4.
    /// </summary>
    private void Place(float align)
    {
        float width = 0f, y = 0f;
        for (int l = 0; l < _lineCount; l++) width = MathF.Max(width, _lines[l].Width);
        for (int l = 0; l < _lineCount; l++)
        {
            ref var line = ref _lines[l];
            float dx = (width - line.Width) * align;
            for (int i = line.First; i < line.First + line.Count; i++)
            {
                ref var p = ref _pieces[i];
                p.X += dx;
                // Mixed sizes share a baseline near the bottom of the largest.
                p.Y = y + (line.Height - line.MaxSize) * 0.5f + (line.MaxSize - p.Size) * 0.8f;
            }
            y += line.Height;
        }
        Width = width;
        Height = y;
    }

    private void Add(in Piece p)
    {
        if (_pieceCount == _pieces.Length) Array.Resize(ref _pieces, _pieces.Length * 2);
        _pieces[_pieceCount++] = p;
    }

    private static float Measure(char c, float size, IRenderBackend? backend)
    {
        Span<char> one = stackalloc char[1];
        one[0] = c;
        if (backend != null)
        {
            // A backend that throws is logged, and the width then comes from TextMetrics, so the
            // label is still laid out.
            try { return backend.MeasureText(one, size).X; }
            catch (Exception e) { Log.Exception(e, "Measuring text"); }
        }
        return TextMetrics.Width(one, size);
    }

    /// <summary>
    /// The label's own icon wins; a missing array, an index outside it or an empty entry goes to
    /// the shared TextSprites.
    /// </summary>
    public static Sprite? SpriteAt(Sprite?[]? own, int index)
    {
        if (own != null && index >= 0 && index < own.Length && own[index] != null) return own[index];
        return TextSprites.Get(index);
    }

    /// <summary>Reads &lt;sprite=N&gt;, &lt;size=N&gt; and &lt;/size&gt; starting at <paramref name="at"/>.</summary>
    private static bool TryTag(ReadOnlySpan<char> text, int at, float baseSize, out int end, out int sprite, out float size, out bool close)
    {
        sprite = -1; size = baseSize; close = false;
        // The search runs on a slice, so the offset is added back below. In "a<size=30>" the tag
        // starts at 1, '>' is found at 8 and end becomes 9, leaving "size=30" as the tag.
        end = text[at..].IndexOf('>');
        if (end < 0) return false;
        end += at;
        var tag = text[(at + 1)..end].Trim();
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) { close = true; return true; }
        if (tag.StartsWith("sprite=", StringComparison.OrdinalIgnoreCase))
            return int.TryParse(tag[7..].Trim('"'), NumberStyles.Integer, CultureInfo.InvariantCulture, out sprite) && sprite >= 0;
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
            return float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0;
        // An unknown tag name is refused, so its characters appear in the label as typed.
        return false;
    }
}
