namespace Vossamar.Platform;

/// <summary>
/// How a canvas reaches the screen. Both lay out against the screen; a camera canvas is meant to be
/// drawn with the camera's frame (before overlays of equal sort order), an overlay canvas on top of all.
/// </summary>
public enum CanvasRenderMode { ScreenOverlay, ScreenCamera }
