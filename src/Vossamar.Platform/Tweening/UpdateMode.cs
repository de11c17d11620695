namespace Vossamar.Platform;

/// <summary>The clock a tween runs on.</summary>
public enum UpdateMode
{
    /// <summary>Game time: follows the time scale and stands still at time scale 0.</summary>
    Game,
    /// <summary>Game time smoothed over recent frames, so a hitch does not make the tween jump.</summary>
    SmoothGame,
    /// <summary>Real time: ignores the time scale (pause menus, popups during slow motion).</summary>
    Real,
}
