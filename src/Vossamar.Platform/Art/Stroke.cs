namespace Vossamar.Platform;

/// <summary>A line of <paramref name="Width"/> pixels centred on a shape's contours, with round joins and caps.</summary>
public readonly record struct Stroke(Paint Paint, float Width);
