using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>
/// Draws a recipe in design units and scales it to the sprite's pixel size, so every piece is laid out once at a
/// comfortable size (fish at 128) and still comes out crisp at any size: line widths and shadows scale with it.
/// </summary>
internal sealed class ArtPen
{
    private readonly SpriteBuilder _b;
    private readonly float _k;
    private readonly Matrix3x2 _m;
    // One scaled copy per clip shape, so commands cut to the same body share it and the rasteriser can reuse its mask.
    private readonly Dictionary<Shape, Shape> _clips = new(ReferenceEqualityComparer.Instance);

    public ArtPen(string name, int width, int height, float designWidth)
    {
        _b = new SpriteBuilder(name, width, height);
        _k = width / designWidth;
        _m = Matrix3x2.CreateScale(_k);
    }

    public SpriteBuilder Builder => _b;

    public void Fill(Shape shape, Paint paint, Shape? clip = null, float opacity = 1f, SoftShadow? shadow = null) =>
        _b.Fill(shape, paint, null, Scaled(shadow), _m, Clip(clip), opacity);

    /// <summary>Fill with a line of <paramref name="width"/> around the outside: the line is drawn twice as wide behind the fill, so overlapping contours of one shape merge into one clean silhouette.</summary>
    public void Outlined(Shape shape, Paint paint, Color ink, float width, SoftShadow? shadow = null, Shape? clip = null)
    {
        _b.Stroke(shape, ink, 2f * width * _k, Scaled(shadow), _m, Clip(clip));
        _b.Fill(shape, paint, null, null, _m, Clip(clip));
    }

    public void Line(Shape shape, Paint paint, float width, Shape? clip = null, float opacity = 1f) =>
        _b.Stroke(shape, paint, width * _k, null, _m, Clip(clip), opacity);

    /// <summary>Fill and a line centred on the edge, in one step.</summary>
    public void FillStroke(Shape shape, Paint paint, Paint line, float width, Shape? clip = null, SoftShadow? shadow = null) =>
        _b.Fill(shape, paint, new Stroke(line, width * _k), Scaled(shadow), _m, Clip(clip));

    /// <summary>Only the soft shadow of a silhouette, under what comes next.</summary>
    public void Shadow(Shape shape, Vector2 offset, float blur, Color color) =>
        _b.Fill(shape, Color.Clear, null, Scaled(new SoftShadow(offset, blur, color)), _m);

    public Sprite Build() => _b.Build();

    private Shape? Clip(Shape? clip)
    {
        if (clip is null) return null;
        if (!_clips.TryGetValue(clip, out var scaled)) _clips[clip] = scaled = clip.Transformed(_m);
        return scaled;
    }

    private SoftShadow? Scaled(SoftShadow? s) => s is { } v ? v with { Offset = v.Offset * _k, Blur = v.Blur * _k } : null;
}
