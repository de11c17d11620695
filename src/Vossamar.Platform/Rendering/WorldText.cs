using System.Numerics;

namespace Vossamar.Platform;

/// <summary>One or more lines of text placed in the world, turning and scaling with their object.</summary>
public sealed class WorldText : WorldRenderer
{
    // Text is laid out at this many text pixels per world unit; the backend picks glyph sizes from the final scale.
    private const float TextPixelsPerUnit = 100f;

    private string _text = "";
    private string? _measuredText;
    private float _measuredSize;
    private Vector2 _measured;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Height of a line in world units before the object's scale.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Point of the text block on the object's position, in 0..1 of its size, y up.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size of the text block in world units before scale, as last measured.</summary>
    public Vector2 MeasuredSize => _measured / TextPixelsPerUnit;

    private Vector2 Measure(IRenderBackend backend)
    {
        float px = Size * TextPixelsPerUnit;
        if (!ReferenceEquals(_measuredText, _text) || _measuredSize != px)
        {
            _measured = _text.Length == 0 ? Vector2.Zero : backend.MeasureText(_text, px);
            _measuredText = _text;
            _measuredSize = px;
        }
        return _measured;
    }

    // Text pixels (y down, block's top-left at 0,0) to local units (y up, pivot at 0,0).
    private Matrix3x2 TextToLocal(Vector2 size)
    {
        const float k = 1f / TextPixelsPerUnit;
        return new Matrix3x2(k, 0, 0, -k, -Pivot.X * size.X * k, (1f - Pivot.Y) * size.Y * k);
    }

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        if (_text.Length == 0 || Size <= 0 || Color.A <= 0f) { worldBounds = default; return false; }
        var size = Measure(backend);
        worldBounds = BoundsOf(TextToLocal(size) * WorldMatrix2D(), 0, 0, size.X, size.Y);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view)
    {
        if (_text.Length == 0) return;
        var size = Measure(backend);
        var m = TextToLocal(size) * WorldMatrix2D() * view.WorldToScreen;
        backend.DrawText(_text, Vector2.Zero, Size * TextPixelsPerUnit, Color, m);
    }
}
