using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// An orthographic 2D camera looking along +z. It shows <see cref="OrthographicSize"/> world units
/// above and below its position, and as much across as the reference resolution's shape allows.
/// Screen points are reference pixels with y down, like pointer positions; viewport points are the same
/// in 0..1 of the view.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = new();

    static Camera() => Engine.RegisterStaticReset(() => EnabledCameras.Clear());

    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Colour the view is cleared to before the world draws.</summary>
    public Color BackgroundColor { get; set; } = Color.FromBytes(25, 45, 80);

    /// <summary>The enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            for (int i = 0; i < EnabledCameras.Count; i++)
            {
                var c = EnabledCameras[i];
                if (c.IsDestroyed) continue;
                if (c.GameObject.Tag == MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Width over height of the view.</summary>
    public float Aspect
    {
        get
        {
            var r = Screen.ReferenceSize;
            return r.Y > 0 ? r.X / r.Y : 1f;
        }
    }

    /// <summary>Reference pixels per world unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var size = OrthographicSize;
            return size > 0 ? Screen.ReferenceSize.Y / (2f * size) : 1f;
        }
    }

    /// <summary>What the camera sees, in world units (X, Y is the lower-left corner).</summary>
    public RectF WorldRect
    {
        get
        {
            var p = Transform.Position;
            float h = MathF.Max(OrthographicSize, 0f), w = h * Aspect;
            return new RectF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    internal RenderView View
    {
        get
        {
            var p = Transform.Position;
            var r = Screen.ReferenceSize;
            float k = PixelsPerUnit;
            var m = new Matrix3x2(k, 0, 0, -k, r.X / 2 - p.X * k, r.Y / 2 + p.Y * k);
            return new RenderView(m, k, WorldRect);
        }
    }

    /// <summary>World point to reference pixels (y down); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Transform.Position;
        var r = Screen.ReferenceSize;
        float k = PixelsPerUnit;
        return new Vector3(r.X / 2 + (world.X - p.X) * k, r.Y / 2 - (world.Y - p.Y) * k, world.Z - p.Z);
    }

    /// <summary>Reference pixels (y down) to a world point; z is taken as the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = Transform.Position;
        var r = Screen.ReferenceSize;
        float k = PixelsPerUnit;
        return new Vector3(p.X + (screen.X - r.X / 2) / k, p.Y - (screen.Y - r.Y / 2) / k, p.Z + screen.Z);
    }

    /// <summary>World point to 0..1 of the view (0, 0 top-left, y down).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = Screen.ReferenceSize;
        return new Vector3(s.X / r.X, s.Y / r.Y, s.Z);
    }

    /// <summary>0..1 of the view (y down) to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var r = Screen.ReferenceSize;
        return ScreenToWorldPoint(new Vector3(viewport.X * r.X, viewport.Y * r.Y, viewport.Z));
    }

    protected internal override void OnEnable()
    {
        if (!EnabledCameras.Contains(this)) EnabledCameras.Add(this);
    }

    protected internal override void OnDisable() => EnabledCameras.Remove(this);

    protected internal override void OnDestroy() => EnabledCameras.Remove(this);
}
