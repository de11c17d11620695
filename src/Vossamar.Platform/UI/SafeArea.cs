namespace Vossamar.Platform;

/// <summary>
/// The part of the screen free of notches and system bars, in reference pixels measured from the
/// bottom-left corner (y up). A desktop window has none, so it is the whole screen.
/// </summary>
public static class SafeArea
{
    public static RectF Rect => new(0, 0, UiScreen.Width, UiScreen.Height);

    public static float ScreenWidth => UiScreen.Width;

    public static float ScreenHeight => UiScreen.Height;
}
