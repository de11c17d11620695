namespace Vossamar.Platform;

/// <summary>How a tween's progress is shaped between its start and its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuint,
    /// <summary>Overshoots the end a little, then settles on it.</summary>
    OutBack,
    /// <summary>Pulls back below the start first, then rushes to the end.</summary>
    InBack,
    InOutBack,
    OutBounce,
    OutElastic,
    /// <summary>Swings past the end once with a wobble and settles exactly on it; the interface controllers' ease.</summary>
    Spring,
}
