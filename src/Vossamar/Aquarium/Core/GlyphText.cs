using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// A label of the interface with inline icons whose text may change every frame: the counters. Showing a new
/// value copies characters and allocates nothing (see <see cref="GlyphLayout"/>).
/// </summary>
public sealed class GlyphText : Graphic
{
    private readonly GlyphLayout _layout = new();
    private string? _value;
    private UiAlignment _alignment = UiAlignment.MiddleCenter;
    private Sprite?[]? _sprites;

    public GlyphText() { RaycastTarget = false; }

    /// <summary>Size of text outside a size tag, in canvas pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public UiAlignment Alignment
    {
        get => _alignment;
        set { _alignment = value; _layout.Invalidate(); }
    }

    /// <summary>This label's own icons for &lt;sprite=N&gt;; entries it lacks come from <see cref="TextSprites"/>.</summary>
    public Sprite?[]? Sprites
    {
        get => _sprites;
        set { _sprites = value; _layout.Invalidate(); }
    }

    /// <summary>Tint of an icon; white shows it as drawn.</summary>
    public Color SpriteColor { get; set; } = Color.White;

    /// <summary>The characters shown, tags included.</summary>
    public ReadOnlySpan<char> Shown => _layout.Text;

    /// <summary>The shown text as a string (made when asked; for code that is not called every frame).</summary>
    public string Value
    {
        get => _value ??= new string(_layout.Text);
        set => Set(value.AsSpan());
    }

    public void Set(ReadOnlySpan<char> text)
    {
        if (_layout.Set(text)) _value = null;
    }

    /// <summary>Width of the laid-out text, in canvas pixels.</summary>
    public float PreferredWidth
    {
        get
        {
            _layout.Layout(FontSize, Sprites, null, AlignX);
            return _layout.Width;
        }
    }

    private float AlignX => (int)Alignment % 3 * 0.5f;

    protected internal override void OnDraw(UiDrawContext context)
    {
        if (Transform is not RectTransform rt) return;
        _layout.Layout(FontSize, Sprites, null, AlignX);
        var rect = rt.Rect;
        int col = (int)Alignment % 3, row = (int)Alignment / 3;
        float left = (rect.Width - _layout.Width) * col * 0.5f;
        float top = (rect.Height - _layout.Height) * row * 0.5f;
        var color = context.Tint(this, Color);
        var iconColor = context.Tint(this, SpriteColor);
        for (int i = 0; i < _layout.PieceCount; i++)
        {
            ref readonly var p = ref _layout[i];
            if (p.Sprite >= 0)
            {
                var sprite = GlyphLayout.SpriteAt(Sprites, p.Sprite);
                if (sprite == null) continue;
                var local = new RectF(rect.X + left + p.X, rect.YMax - top - p.Y - p.Size, p.Width, p.Size);
                context.DrawSprite(sprite, local, UvRect.Full, iconColor);
            }
            else if (p.Glyph != ' ')
            {
                context.DrawText(GlyphLayout.Glyph(p.Glyph), rect, new Vector2(left + p.X, top + p.Y), p.Size, color);
            }
        }
    }
}
