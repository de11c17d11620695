namespace Vossamar.Platform;

/// <summary>Shape of the screen. The aquarium runs in portrait, the arena in landscape.</summary>
public enum ScreenOrientation
{
    /// <summary>Not known yet; the desktop never reports it, code that reacts to turns skips it.</summary>
    Unknown,
    Portrait,
    Landscape,
}
