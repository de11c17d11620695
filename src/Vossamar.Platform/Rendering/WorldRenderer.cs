using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Base of everything drawn in the world through the camera. Renderers sort by sorting layer, then
/// order number, then depth (farther z first, so objects can be depth-sorted by their position),
/// then by when they were created.
/// </summary>
public abstract class WorldRenderer : Component
{
    private string _layerName = SortingLayers.DefaultLayer;
    private int _layerIndex;
    private int _layerVersion = -1;
    internal int RegistryIndex = -1;
    internal bool DrawFailed;

    public string SortingLayerName
    {
        get => _layerName;
        set { _layerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultLayer : value; _layerVersion = -1; }
    }

    /// <summary>Draw position of <see cref="SortingLayerName"/> (unknown names draw on the default layer).</summary>
    public int SortingLayerIndex
    {
        get
        {
            if (_layerVersion != SortingLayers.Version)
            {
                _layerIndex = SortingLayers.Resolve(_layerName);
                _layerVersion = SortingLayers.Version;
            }
            return _layerIndex;
        }
    }

    /// <summary>Order inside the layer; higher draws on top. Kept to -32768..32767.</summary>
    public int SortingOrder { get; set; }

    /// <summary>When set, only the part inside this mask's rectangle is drawn.</summary>
    public SpriteMask? Mask { get; set; }

    protected internal override void OnEnable() => Renderer2D.Register(this);

    protected internal override void OnDisable() => Renderer2D.Unregister(this);

    /// <summary>World-space box around what this draws (X, Y is the lower-left corner); false when there is nothing to draw.</summary>
    protected internal abstract bool TryGetBounds(IRenderBackend backend, out RectF worldBounds);

    /// <summary>Issues this renderer's draw calls.</summary>
    protected internal abstract void Draw(IRenderBackend backend, in RenderView view);

    /// <summary>The object's placement as a 2D matrix (world units, y up).</summary>
    protected Matrix3x2 WorldMatrix2D()
    {
        var m = Transform.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>Box around a local rectangle placed by <paramref name="m"/>.</summary>
    protected static RectF BoundsOf(in Matrix3x2 m, float x0, float y0, float x1, float y1)
    {
        var a = Vector2.Transform(new Vector2(x0, y0), m);
        var b = Vector2.Transform(new Vector2(x1, y0), m);
        var c = Vector2.Transform(new Vector2(x1, y1), m);
        var d = Vector2.Transform(new Vector2(x0, y1), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }
}
