using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// The window and the fixed reference resolution everything is laid out in. Game, UI and input work in
/// reference pixels (540x960 in portrait, 960x540 in landscape); the backend scales that to the window
/// with bars where the shapes differ.
/// </summary>
public static class Screen
{
    public static readonly Vector2 PortraitReference = new(540, 960);
    public static readonly Vector2 LandscapeReference = new(960, 540);

    static Screen() => Engine.RegisterStaticReset(Reset);

    /// <summary>Window width in pixels.</summary>
    public static int Width { get; private set; } = 540;

    /// <summary>Window height in pixels.</summary>
    public static int Height { get; private set; } = 960;

    /// <summary>The resolution content is laid out in, in pixels, y down.</summary>
    public static Vector2 ReferenceSize { get; private set; } = PortraitReference;

    public static ScreenOrientation Orientation
    {
        get => _orientation;
        set => SetOrientation(value);
    }

    private static ScreenOrientation _orientation = ScreenOrientation.Portrait;

    /// <summary>Dots per inch the display reports.</summary>
    public static float Dpi { get; private set; } = 96f;

    /// <summary>The part of the window free of notches and bars: all of it on a desktop.</summary>
    public static RectF SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Which ways a device may turn the screen by itself. A desktop window never turns on its own, so
    /// these only record what the game allows.
    /// </summary>
    public static bool AutorotateToPortrait { get; set; } = true;
    public static bool AutorotateToPortraitUpsideDown { get; set; } = true;
    public static bool AutorotateToLandscapeLeft { get; set; }
    public static bool AutorotateToLandscapeRight { get; set; }

    /// <summary>Raised after the window size, the orientation or the dpi changed.</summary>
    public static event Action? Changed;

    /// <summary>
    /// Turns the screen. The reference resolution swaps at once; the window follows (the desktop resizes
    /// it), and until it reports its new size the window is taken to have the turned shape.
    /// </summary>
    public static void SetOrientation(ScreenOrientation orientation)
    {
        if (orientation == ScreenOrientation.Unknown)
        {
            Log.Warning("Screen orientation cannot be set to Unknown");
            return;
        }
        if (orientation == _orientation) return;
        _orientation = orientation;
        ReferenceSize = orientation == ScreenOrientation.Landscape ? LandscapeReference : PortraitReference;
        bool wantWide = orientation == ScreenOrientation.Landscape;
        if ((Width > Height) != wantWide) (Width, Height) = (Height, Width);
        RaiseChanged();
    }

    /// <summary>The host reports the window's real size.</summary>
    internal static void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height)) return;
        Width = width;
        Height = height;
        RaiseChanged();
    }

    internal static void SetDpi(float dpi)
    {
        if (dpi <= 0 || float.IsNaN(dpi) || dpi == Dpi) return;
        Dpi = dpi;
        RaiseChanged();
    }

    private static void RaiseChanged()
    {
        try { Changed?.Invoke(); } catch (Exception e) { Log.Exception(e, "Screen change handler"); }
    }

    internal static void Reset()
    {
        Width = 540; Height = 960;
        ReferenceSize = PortraitReference;
        _orientation = ScreenOrientation.Portrait;
        Dpi = 96f;
        AutorotateToPortrait = true;
        AutorotateToPortraitUpsideDown = true;
        AutorotateToLandscapeLeft = false;
        AutorotateToLandscapeRight = false;
        Changed = null;
    }
}
