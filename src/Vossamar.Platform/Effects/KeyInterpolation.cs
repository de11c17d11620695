namespace Vossamar.Platform;

/// <summary>How a value goes from one key to the next.</summary>
public enum KeyInterpolation { Linear, EaseIn, EaseOut, EaseInOut, Step }
