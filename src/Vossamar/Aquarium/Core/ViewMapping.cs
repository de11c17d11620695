using System.Numerics;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Reference pixels (540 x 960, y down) to aquarium world units (80 pixels a unit, origin at the
/// screen's centre, y up): the visible band is 12 units high, from -6 to 6.
/// </summary>
public static class ViewMapping
{
    public const float PixelsPerUnit = 80f;
    public static readonly Vector2 ReferenceSize = new(540f, 960f);

    public static Vector3 ScreenToWorld(Vector2 pixels, float depth = 0f) =>
        new((pixels.X - ReferenceSize.X / 2f) / PixelsPerUnit, (ReferenceSize.Y / 2f - pixels.Y) / PixelsPerUnit, depth);

    public static Vector2 WorldToScreen(Vector3 world) =>
        new(world.X * PixelsPerUnit + ReferenceSize.X / 2f, ReferenceSize.Y / 2f - world.Y * PixelsPerUnit);
}
