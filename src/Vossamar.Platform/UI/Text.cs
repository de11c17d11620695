/*
 * Turns a tagged string into positioned pieces and draws them, reusing the result while nothing
 * changes. Setters only mark the label as changed; EnsureLayout, called by the layout getters and
 * OnDraw, parses the string into runs, picks a scale, then calls Build and Place in that order.
 * Layout does the line breaking both for measuring and for building, and writes the same shared
 * line and piece buffers each time. A measuring pass therefore destroys the finished layout, and a
 * Build and Place must follow before anything is drawn.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A label: rich text (see <see cref="RichText"/>) wrapped to the rectangle's width, aligned nine
/// ways, with optional shrinking to fit. The parsed runs and the laid-out lines are kept until the
/// text, its size or the rectangle change, so drawing an unchanged label allocates nothing.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    /// <summary>
    /// A stretch of one run on one line. Start and Length index into _value, tags included, so a
    /// piece is valid only for the string it was laid out from.
    /// </summary>
    private struct Piece
    {
        public string? Text;
        public int Start, Length;
        /// <summary>
        /// Sprite index, or -1 for text. The struct's default of 0 would mean a sprite, so text
        /// pieces must set it.
        /// </summary>
        public int Sprite;
        public float X, Y, Width, Size;
        public Color Color;
        public bool HasColor;
    }

    private struct Line
    {
        public int FirstPiece, PieceCount;
        public float Width, Height, MaxSize;
    }

    private string _value = "";
    private float _fontSize = 24f;
    private float _lineSpacing = 1f;
    private UiAlignment _alignment = UiAlignment.UpperLeft;
    private bool _wrap = true, _bestFit;
    private float _bestFitMin = 10f;
    private Sprite?[]? _sprites;

    private List<TextRun> _runs = new(4);
    private Piece[] _pieces = new Piece[8];
    private Line[] _lines = new Line[2];
    private int _pieceCount, _lineCount;
    private float _blockHeight;
    private float _usedSize;
    private bool _dirty = true;
    /// <summary>
    /// NaN equals nothing, itself included, so no rectangle size can match before the first layout.
    /// </summary>
    private float _laidWidth = float.NaN, _laidHeight = float.NaN;
    private int _laidGeneration = -1;
    /// <summary>
    /// Counts changes separately from _dirty, because EnsureLayout clears that flag while the
    /// cached preferred width may still be out of date.
    /// </summary>
    private int _version;
    private float _preferredWidth;
    private int _preferredWidthVersion = -1, _preferredWidthGeneration = -1;

    public Text() { RaycastTarget = false; }

    /// <summary>The label's text, tags included.</summary>
    public string Value
    {
        get => _value;
        set { value ??= ""; if (!ReferenceEquals(value, _value) && value != _value) { _value = value; Changed(); } }
    }

    public float FontSize { get => _fontSize; set { if (value != _fontSize) { _fontSize = Math.Max(0, value); Changed(); } } }

    /// <summary>Multiplies the distance between lines (1 is the font's own).</summary>
    public float LineSpacing { get => _lineSpacing; set { if (value != _lineSpacing) { _lineSpacing = value; Changed(); } } }

    public UiAlignment Alignment { get => _alignment; set { if (value != _alignment) { _alignment = value; Changed(); } } }

    /// <summary>Breaks lines at the rectangle's width; off, lines only break where the text says.</summary>
    public bool WordWrap { get => _wrap; set { if (value != _wrap) { _wrap = value; Changed(); } } }

    /// <summary>Shrinks the font (down to <see cref="BestFitMinSize"/>) until the text fits the rectangle.</summary>
    public bool BestFit { get => _bestFit; set { if (value != _bestFit) { _bestFit = value; Changed(); } } }

    /// <summary>
    /// The floor of 1 keeps each size tried by the fitting loop above zero.
    /// </summary>
    public float BestFitMinSize { get => _bestFitMin; set { if (value != _bestFitMin) { _bestFitMin = Math.Max(1, value); Changed(); } } }

    /// <summary>This label's own icons for &lt;sprite=N&gt;; entries it lacks come from <see cref="TextSprites"/>.</summary>
    public Sprite?[]? Sprites { get => _sprites; set { _sprites = value; Changed(); } }

    /// <summary>The font size used after fitting.</summary>
    public float RenderedFontSize { get { EnsureLayout(); return _usedSize; } }

    public int LineCount { get { EnsureLayout(); return _lineCount; } }

    /// <summary>Height of the laid-out text at the rectangle's width.</summary>
    public float PreferredHeight { get { EnsureLayout(); return _blockHeight; } }

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            // Measuring unwrapped clobbers the laid-out lines, so only when the text changed.
            if (_preferredWidthVersion == _version && _preferredWidthGeneration == TextMetrics.Generation) return _preferredWidth;
            RichText.Parse(_value, _fontSize, _runs);
            // Infinite width and scale 1 leave wrapping and best fit out of the result, so the
            // cache need not depend on the rectangle.
            _preferredWidth = Measure(float.PositiveInfinity, 1f, out _);
            _preferredWidthVersion = _version;
            _preferredWidthGeneration = TextMetrics.Generation;
            // The line and piece counts now belong to the measuring pass, so the next EnsureLayout
            // must rebuild even if text and size are the same.
            _dirty = true;
            return _preferredWidth;
        }
    }

    private void Changed()
    {
        _dirty = true;
        _version++;
    }

    /// <summary>Whether an input field's caret shows after the last character.</summary>
    internal bool ShowCaret { get; set; }

    protected internal override void OnCopied(Component original)
    {
        // The copy gets buffers of its own; with shared ones, laying out one label would overwrite
        // the other's pieces. The dirty flag then makes it fill them before it draws.
        _runs = new List<TextRun>(4);
        _pieces = new Piece[8];
        _lines = new Line[2];
        _pieceCount = _lineCount = 0;
        _preferredWidthVersion = -1;
        _dirty = true;
    }

    private Sprite? SpriteAt(int index)
    {
        // An empty entry in the label's own list falls through to the shared icons. The index must
        // not be negative; callers pass only indexes taken from sprite runs and pieces.
        if (_sprites != null && index < _sprites.Length && _sprites[index] != null) return _sprites[index];
        return TextSprites.Get(index);
    }

    private void EnsureLayout()
    {
        var size = (Transform as RectTransform)?.Size ?? Vector2.Zero;
        if (!_dirty && size.X == _laidWidth && size.Y == _laidHeight && _laidGeneration == TextMetrics.Generation) return;
        _dirty = false;
        _laidWidth = size.X; _laidHeight = size.Y;
        _laidGeneration = TextMetrics.Generation;
        // Parsed once at the set size. Layout multiplies each run's size by the scale, so trying
        // smaller sizes needs no new parse and sizes set by tags shrink in proportion.
        RichText.Parse(_value, _fontSize, _runs);
        float width = _wrap ? Math.Max(0, size.X) : float.PositiveInfinity;
        float scale = 1f;
        if (_bestFit && _fontSize > 0)
        {
            // Largest whole size that fits, from the set size down.
            for (float s = _fontSize; ; s -= 1f)
            {
                scale = s / _fontSize;
                float w = Measure(width, scale, out bool tooWide);
                // The last size is accepted whether it fits or not. From 24 with a minimum of 10,
                // the loop ends at 10 at the latest; a minimum above the font size leaves the size
                // as set.
                if (s - 1f < _bestFitMin) break;
                // With wrapping on, Layout already holds lines to the width, and a word that had
                // to be cut counts as not fitting. Only unwrapped text needs its width compared
                // here.
                if (!tooWide && _blockHeight <= size.Y && (_wrap || w <= size.X)) break;
            }
        }
        _usedSize = _fontSize * scale;
        Build(width, scale);
        Place(size);
    }

    /// <summary>Measures without keeping pieces: the widest line; sets the block height.</summary>
    private float Measure(float width, float scale, out bool wordTooWide)
    {
        // Layout appends to the lines and pieces and resets only the block height, so its callers
        // must zero both counts first.
        _pieceCount = 0; _lineCount = 0;
        Layout(width, scale, false, out wordTooWide);
        float w = 0;
        for (int i = 0; i < _lineCount; i++) w = Math.Max(w, _lines[i].Width);
        return w;
    }

    private void Build(float width, float scale)
    {
        _pieceCount = 0; _lineCount = 0;
        Layout(width, scale, true, out _);
        for (int i = 0; i < _pieceCount; i++)
        {
            ref var p = ref _pieces[i];
            // Strings are cut only after Layout has merged and trimmed the pieces, which gives one
            // allocation per text piece and none while drawing.
            p.Text = p.Sprite >= 0 || p.Length == 0 ? null : _value.Substring(p.Start, p.Length);
        }
    }

    /// <summary>
    /// Walks the runs and breaks them into lines, token by token. With keep false it records only
    /// lines, which is enough for measuring; with keep true it also stores pieces, whose X is still
    /// relative to the line's start until Place runs.
    /// </summary>
    private void Layout(float width, float scale, bool keep, out bool wordTooWide)
    {
        wordTooWide = false;
        var text = _value;
        // x is the pen position, spaces included, while lineWidth stops at the last word or
        // sprite. If each character is 11 wide and the limit is 100, "hello world" breaks before
        // "world" (55 + 11 + 55 = 121) and the first line's width is 55, not 66.
        float x = 0, lineWidth = 0, lineMax = 0;
        int lineFirst = 0;
        bool wrapped = false;
        // Index of the run that the newest piece came from; -1 stops Append from merging across a
        // wrap or a sprite.
        int lastRun = -1;
        _blockHeight = 0;
        for (int r = 0; r < _runs.Count; r++)
        {
            var run = _runs[r];
            float size = run.Size * scale;
            if (run.IsLineBreak)
            {
                EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, size);
                // After a break in the text itself, leading spaces are kept as indentation; only
                // those after a wrap are dropped.
                wrapped = false;
                continue;
            }
            if (run.IsSprite)
            {
                var sp = SpriteAt(run.SpriteIndex);
                // As tall as the text and as wide as its proportions ask: a 64 by 32 sprite at
                // size 20 takes 40. A missing sprite reserves a square.
                float w = sp != null && sp.Height > 0 ? size * sp.Width / sp.Height : size;
                if (x > 0 && x + w > width) { EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, size); wrapped = true; }
                if (keep) AddPiece(new Piece { Sprite = run.SpriteIndex, X = x, Width = w, Size = size, Color = run.Color, HasColor = run.HasColor });
                x += w; lineWidth = x; lineMax = Math.Max(lineMax, size);
                lastRun = -1;
                continue;
            }
            int pos = run.Start, end = run.Start + run.Length;
            while (pos < end)
            {
                bool space = text[pos] == ' ' || text[pos] == '\t';
                // A token is a stretch of blanks, a single wide character, or a word up to the
                // next blank or wide character. It ends with its run at the latest.
                int tokEnd = pos + 1;
                if (space) while (tokEnd < end && (text[tokEnd] == ' ' || text[tokEnd] == '\t')) tokEnd++;
                else if (!TextMetrics.IsWide(text[pos]))
                    while (tokEnd < end && text[tokEnd] != ' ' && text[tokEnd] != '\t' && !TextMetrics.IsWide(text[tokEnd])) tokEnd++;
                var token = text.AsSpan(pos, tokEnd - pos);
                if (space)
                {
                    // Spaces that a wrap carried to the start of a line are dropped.
                    if (!(wrapped && x == 0))
                    {
                        // Blanks never start a new line, even past the limit; EndLine trims them
                        // if the line ends there.
                        float sw = TextMetrics.Width(token, size);
                        if (keep) Append(ref lastRun, r, pos, tokEnd - pos, x, sw, size, run);
                        x += sw;
                    }
                    pos = tokEnd;
                    continue;
                }
                float tw = TextMetrics.Width(token, size);
                // The test on x keeps an item too wide for any line on the empty line it already
                // has, instead of leaving a blank line above it.
                if (x > 0 && x + tw > width)
                {
                    EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, size);
                    wrapped = true;
                    lastRun = -1;
                }
                if (tw > width && token.Length > 1)
                {
                    // A word longer than the line is cut where it overflows.
                    wordTooWide = true;
                    int cut = pos;
                    while (cut < tokEnd)
                    {
                        // At least one character is taken even if it does not fit, so the loop
                        // always advances. With characters 11 wide and a limit of 100, a word of
                        // 12 is cut into 9 and 3.
                        int n = 1;
                        while (cut + n < tokEnd && TextMetrics.Width(text.AsSpan(cut, n + 1), size) <= width - x) n++;
                        float cw = TextMetrics.Width(text.AsSpan(cut, n), size);
                        if (x > 0 && x + cw > width) { EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, size); wrapped = true; lastRun = -1; continue; }
                        if (keep) Append(ref lastRun, r, cut, n, x, cw, size, run);
                        x += cw; lineWidth = x; lineMax = Math.Max(lineMax, size);
                        cut += n;
                        // The last part leaves its line open, so the text that follows continues
                        // beside it.
                        if (cut < tokEnd) { EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, size); wrapped = true; lastRun = -1; }
                    }
                    pos = tokEnd;
                    continue;
                }
                if (keep) Append(ref lastRun, r, pos, tokEnd - pos, x, tw, size, run);
                x += tw; lineWidth = x; lineMax = Math.Max(lineMax, size);
                pos = tokEnd;
            }
        }
        // Closes the last line if it holds anything, and makes sure there is at least one line.
        // Text ending in a line break gets no extra empty line.
        if (x > 0 || lineWidth > 0 || _lineCount == 0 || _pieceCount > lineFirst)
            EndLine(ref x, ref lineWidth, ref lineMax, ref lineFirst, _fontSize * scale);
        if (string.IsNullOrEmpty(text)) _blockHeight = 0;
    }

    private void Append(ref int lastRun, int run, int start, int length, float x, float width, float size, in TextRun src)
    {
        // Neighbouring tokens of one run on one line grow into a single piece, so a plain line is
        // drawn with one call rather than one per word.
        if (lastRun == run && _pieceCount > 0)
        {
            ref var p = ref _pieces[_pieceCount - 1];
            if (p.Sprite < 0 && p.Start + p.Length == start)
            {
                p.Length += length;
                p.Width += width;
                return;
            }
        }
        AddPiece(new Piece { Sprite = -1, Start = start, Length = length, X = x, Width = width, Size = size, Color = src.Color, HasColor = src.HasColor });
        lastRun = run;
    }

    private void AddPiece(in Piece p)
    {
        if (_pieceCount == _pieces.Length) Array.Resize(ref _pieces, _pieces.Length * 2);
        _pieces[_pieceCount++] = p;
    }

    private void EndLine(ref float x, ref float lineWidth, ref float lineMax, ref int lineFirst, float fallbackSize)
    {
        if (_pieceCount > lineFirst)
        {
            // Spaces where a line breaks are not drawn.
            ref var last = ref _pieces[_pieceCount - 1];
            if (last.Sprite < 0)
            {
                int len = last.Length;
                while (len > 0 && (_value[last.Start + len - 1] == ' ' || _value[last.Start + len - 1] == '\t')) len--;
                if (len != last.Length)
                {
                    last.Length = len;
                    // Measured again from the remaining characters. The line's own width needs no
                    // change, since lineWidth never included trailing blanks.
                    last.Width = TextMetrics.Width(_value.AsSpan(last.Start, len), last.Size);
                    if (len == 0) _pieceCount--;
                }
            }
        }
        // A line with no word or sprite has no size of its own and takes the caller's, so blank
        // lines still have height.
        if (lineMax <= 0) lineMax = fallbackSize;
        var h = lineMax * 1.2f * _lineSpacing;
        if (_lineCount == _lines.Length) Array.Resize(ref _lines, _lines.Length * 2);
        _lines[_lineCount++] = new Line { FirstPiece = lineFirst, PieceCount = _pieceCount - lineFirst, Width = lineWidth, Height = h, MaxSize = lineMax };
        _blockHeight += h;
        // The next line starts at the next free piece. These resets reach Layout through the ref
        // parameters.
        lineFirst = _pieceCount;
        x = 0; lineWidth = 0; lineMax = 0;
    }

    /// <summary>Positions lines and pieces in the box (from its top-left, y down) by the alignment.</summary>
    private void Place(Vector2 box)
    {
        // Relies on the enum being numbered row by row from the upper left: 5 gives column 2 and
        // row 1, which is right and middle.
        int a = (int)_alignment;
        int col = a % 3, row = a / 3;
        // A block taller than the box gives a negative start, so centred text overflows equally
        // above and below.
        float y = row switch { 0 => 0, 1 => (box.Y - _blockHeight) / 2, _ => box.Y - _blockHeight };
        for (int l = 0; l < _lineCount; l++)
        {
            ref var line = ref _lines[l];
            float dx = col switch { 0 => 0, 1 => (box.X - line.Width) / 2, _ => box.X - line.Width };
            for (int i = line.FirstPiece; i < line.FirstPiece + line.PieceCount; i++)
            {
                ref var p = ref _pieces[i];
                // Shifts in place, so Place may run only once after each Build; a second run would
                // move the pieces again.
                p.X += dx;
                // Mixed sizes share a baseline near the bottom of the largest.
                p.Y = y + (line.Height - line.MaxSize) * 0.5f + (line.MaxSize - p.Size) * 0.8f;
            }
            line.Width += dx; // from here on: the line's right edge, where a caret goes
            y += line.Height;
        }
    }

    protected internal override void OnDraw(UiDrawContext context)
    {
        if (Transform is not Vossamar.Platform.RectTransform rt) return;
        EnsureLayout();
        var rect = rt.Rect;
        var baseColor = context.Tint(this, Color);
        for (int i = 0; i < _pieceCount; i++)
        {
            ref var p = ref _pieces[i];
            // A colour from a tag replaces the label's own, but still takes the state tint and the
            // label's final alpha, so coloured words dim and fade with the rest.
            var c = p.HasColor ? new Color(p.Color.R * StateTint.R, p.Color.G * StateTint.G, p.Color.B * StateTint.B, p.Color.A * baseColor.A) : baseColor;
            if (p.Sprite >= 0)
            {
                var sprite = SpriteAt(p.Sprite);
                if (sprite == null) continue;
                // Pieces measure down from the top while the rectangle's y goes up, so the bottom
                // edge is YMax less the offset and the height: 50 - 10 - 20 = 20.
                var local = new RectF(rect.X + p.X, rect.YMax - p.Y - p.Size, p.Width, p.Size);
                context.DrawSprite(sprite, local, UvRect.Full, new Color(1, 1, 1, baseColor.A));
            }
            else if (p.Text != null) context.DrawText(p.Text, rect, new Vector2(p.X, p.Y), p.Size, c);
        }
        if (ShowCaret) DrawCaret(context, rect, baseColor);
    }

    private void DrawCaret(UiDrawContext context, RectF rect, Color color)
    {
        float x, top, h;
        // With nothing laid out to follow, the caret stands where the alignment would put the
        // first character, at the set font size.
        if (_lineCount == 0 || _pieceCount == 0)
        {
            int col = (int)_alignment % 3, row = (int)_alignment / 3;
            h = _fontSize;
            x = col switch { 0 => 0, 1 => rect.Width / 2, _ => rect.Width };
            top = row switch { 0 => 0, 1 => (rect.Height - h) / 2, _ => rect.Height - h };
        }
        else
        {
            ref var line = ref _lines[_lineCount - 1];
            float y = 0;
            for (int l = 0; l < _lineCount - 1; l++) y += _lines[l].Height;
            int row = (int)_alignment / 3;
            float y0 = row switch { 0 => 0, 1 => (rect.Height - _blockHeight) / 2, _ => rect.Height - _blockHeight };
            // Place has already turned this width into the line's right edge, so no alignment
            // offset is added.
            x = line.Width;
            h = line.MaxSize;
            top = y0 + y + (line.Height - h) * 0.5f;
        }
        // The caret is 8% of the font size wide but at least 2: size 50 gives 4, size 24 gives 2.
        context.DrawSprite(null, new RectF(rect.X + x, rect.YMax - top - h, Math.Max(2f, _fontSize * 0.08f), h), UvRect.Full, color);
    }
}
