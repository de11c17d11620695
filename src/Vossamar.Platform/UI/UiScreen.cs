using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Size of the screen the UI lays out against, in reference pixels. The host sets it when the
/// orientation changes; canvases also pick it up from the backend they are drawn with.
/// </summary>
public static class UiScreen
{
    public static readonly Vector2 DefaultSize = new(540, 960);
    private static Vector2 _size = DefaultSize;

    static UiScreen() => Engine.RegisterStaticReset(() => _size = DefaultSize);

    public static Vector2 Size
    {
        get => _size;
        set
        {
            if (value.X <= 0 || value.Y <= 0 || float.IsNaN(value.X) || float.IsNaN(value.Y) || value == _size) return;
            _size = value;
            Canvas.ScreenChanged();
        }
    }

    public static float Width => _size.X;

    public static float Height => _size.Y;
}
