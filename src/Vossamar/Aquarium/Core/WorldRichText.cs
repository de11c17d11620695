using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Text placed in the world with inline icons (&lt;sprite=N&gt;), size tags and line breaks, centred on its
/// object: the lock sign of a floor. A text too wide for <see cref="MaxWidth"/> shrinks to fit.
/// </summary>
public sealed class WorldRichText : WorldRenderer, IAlphaTarget
{
    // Laid out at this many text pixels per world unit, like the plain world text.
    private const float TextPixelsPerUnit = 100f;

    private readonly GlyphLayout _layout = new();
    private string _text = "";
    private Sprite?[]? _sprites;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _layout.Set(value.AsSpan());
        }
    }

    /// <summary>Height of a line in world units, before the object's scale and any shrinking.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>Widest the text may be in world units; 0 for no limit.</summary>
    public float MaxWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Icons of this text; entries it lacks come from <see cref="TextSprites"/>.</summary>
    public Sprite?[]? Sprites
    {
        get => _sprites;
        set { _sprites = value; _layout.Invalidate(); }
    }

    /// <summary>The scale the text is drawn at to stay within <see cref="MaxWidth"/>.</summary>
    private float Fit(IRenderBackend backend)
    {
        _layout.Layout(Size * TextPixelsPerUnit, _sprites, backend, 0.5f);
        if (MaxWidth <= 0f || _layout.Width <= 0f) return 1f;
        return MathF.Min(1f, MaxWidth * TextPixelsPerUnit / _layout.Width);
    }

    // Text pixels (y down, block's top-left at 0,0) to local units (y up, centred).
    private Matrix3x2 TextToLocal(float fit)
    {
        float k = fit / TextPixelsPerUnit;
        return new Matrix3x2(k, 0, 0, -k, -0.5f * _layout.Width * k, 0.5f * _layout.Height * k);
    }

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        if (_text.Length == 0 || Size <= 0 || Color.A <= 0f) { worldBounds = default; return false; }
        float fit = Fit(backend);
        worldBounds = BoundsOf(TextToLocal(fit) * WorldMatrix2D(), 0, 0, _layout.Width, _layout.Height);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view)
    {
        if (_text.Length == 0) return;
        float fit = Fit(backend);
        var m = TextToLocal(fit) * WorldMatrix2D() * view.WorldToScreen;
        var iconTint = new Color(1f, 1f, 1f, Color.A);
        for (int i = 0; i < _layout.PieceCount; i++)
        {
            ref readonly var p = ref _layout[i];
            if (p.Sprite >= 0)
            {
                var sprite = GlyphLayout.SpriteAt(_sprites, p.Sprite);
                if (sprite == null || sprite.Width <= 0 || sprite.Height <= 0) continue;
                var place = Matrix3x2.CreateScale(p.Width / sprite.Width, p.Size / sprite.Height) * Matrix3x2.CreateTranslation(p.X, p.Y) * m;
                backend.DrawSprite(sprite, place, iconTint, UvRect.Full);
            }
            else if (p.Glyph != ' ')
            {
                backend.DrawText(GlyphLayout.Glyph(p.Glyph), new Vector2(p.X, p.Y), p.Size, Color, m);
            }
        }
    }
}
