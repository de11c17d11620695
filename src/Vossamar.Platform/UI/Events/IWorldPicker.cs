namespace Vossamar.Platform;

/// <summary>Finds the world object (by its collider) under a screen point, for pointer events the UI did not take.</summary>
public interface IWorldPicker
{
    /// <summary>The object under <paramref name="screenReferencePoint"/> (reference pixels, y down), or null.</summary>
    GameObject? Pick(System.Numerics.Vector2 screenReferencePoint);
}
