using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// Makes the flat camera see like one looking down at the arena from its depth: the farther it
/// stands from the arena's plane, the more it shows.
/// </summary>
public class PerspectiveView : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    /// <summary>Depth of the plane the fish swim in.</summary>
    public float planeZ;
    public Camera? view;

    protected internal override void Awake() => view ??= GetComponent<Camera>();

    protected internal override void LateUpdate()
    {
        if (!view.IsAlive()) return;
        float distance = MathF.Abs(Transform.Position.Z - planeZ);
        view.OrthographicSize = MathF.Max(1f, distance * MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f));
    }
}
