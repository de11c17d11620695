using System.Numerics;
using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>Collects the commands of a sprite recipe in drawing order.</summary>
public sealed class SpriteBuilder
{
    public const int MaxSize = 4096;

    private readonly List<ShapeCommand> _commands = new();
    private readonly string _name;
    private readonly int _width;
    private readonly int _height;
    private Vec2 _pivot = new(0.5f, 0.5f);
    private float _ppu = 100f;
    private Vector4 _border;

    public SpriteBuilder(string name, int width, int height)
    {
        _name = string.IsNullOrEmpty(name) ? "sprite" : name;
        _width = Math.Clamp(width, 1, MaxSize);
        _height = Math.Clamp(height, 1, MaxSize);
    }

    public int Width => _width;
    public int Height => _height;

    public SpriteBuilder Pivot(float x, float y)
    {
        _pivot = new Vec2(x, y);
        return this;
    }

    public SpriteBuilder PixelsPerUnit(float pixelsPerUnit)
    {
        if (pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit)) _ppu = pixelsPerUnit;
        return this;
    }

    public SpriteBuilder Border(float left, float bottom, float right, float top)
    {
        _border = new Vector4(left, bottom, right, top);
        return this;
    }

    public SpriteBuilder Add(ShapeCommand command)
    {
        if (command is not null) _commands.Add(command);
        return this;
    }

    /// <summary>Fills a shape, optionally outlining it and casting a soft shadow.</summary>
    public SpriteBuilder Fill(Shape shape, Paint paint, Stroke? outline = null, SoftShadow? shadow = null,
        Matrix3x2? transform = null, Shape? clip = null, float opacity = 1f) =>
        Add(new ShapeCommand(shape)
        {
            Fill = paint, Stroke = outline, Shadow = shadow, Transform = transform ?? Matrix3x2.Identity, Clip = clip, Opacity = opacity,
        });

    /// <summary>Draws only the outline (or, for an open shape, the line itself).</summary>
    public SpriteBuilder Stroke(Shape shape, Paint paint, float width, SoftShadow? shadow = null,
        Matrix3x2? transform = null, Shape? clip = null, float opacity = 1f) =>
        Add(new ShapeCommand(shape)
        {
            Stroke = new Stroke(paint, width), Shadow = shadow, Transform = transform ?? Matrix3x2.Identity, Clip = clip, Opacity = opacity,
        });

    /// <summary>Appends every command of another recipe, moved by <paramref name="transform"/> (an icon on a button, say).</summary>
    public SpriteBuilder Include(Sprite other, Matrix3x2? transform = null)
    {
        var t = transform ?? Matrix3x2.Identity;
        // Stroke widths and blur are in sprite pixels, so they grow and shrink with the included picture.
        float k = MathF.Sqrt(MathF.Abs(t.GetDeterminant()));
        foreach (var c in other.Commands)
        {
            _commands.Add(new ShapeCommand(c.Shape)
            {
                Fill = c.Fill,
                Stroke = c.Stroke is { } st ? st with { Width = st.Width * k } : null,
                Shadow = c.Shadow is { } s ? s with { Offset = Vec2.TransformNormal(s.Offset, t), Blur = s.Blur * k } : null,
                Transform = c.Transform * t,
                Clip = c.Clip?.Transformed(t),
                Opacity = c.Opacity,
            });
        }
        return this;
    }

    public Sprite Build() => new(_name, _width, _height, _pivot, _ppu, _border, _commands.ToArray());
}
