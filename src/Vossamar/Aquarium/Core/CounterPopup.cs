using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The floating gain label of a counter, a unit under the counter's pivot.</summary>
internal static class CounterPopup
{
    public static void Show(Template? template, Transform? pivot, double amount)
    {
        if (template == null) return;
        var at = PivotPosition(pivot) - new Vector3(0f, 1f, 0f);
        var go = TemplatePools.Take(template, at);
        var money = go.GetComponent<MoneyAdd>();
        if (money != null) money.Show(amount);
    }

    /// <summary>
    /// The world point of the pivot. A pivot inside the interface is turned into the world point under it
    /// on screen, where the world-space label can rise from.
    /// </summary>
    private static Vector3 PivotPosition(Transform? pivot)
    {
        if (pivot == null) return Vector3.Zero;
        if (pivot is not RectTransform rt) return pivot.Position;
        var camera = Camera.Main;
        if (camera == null) return Vector3.Zero;
        var screen = Vector2.Transform(Vector2.Zero, rt.LocalToScreen());
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 10f));
        return new Vector3(world.X, world.Y, 0f);
    }
}
