using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The soft halo of a laser beam: follows the beam's line and flickers around its width.</summary>
public class BeamGlow : Component
{
    public LineRenderer2D? beam;
    public LineRenderer2D? halo;
    public float width = 0.6f;

    protected internal override void LateUpdate()
    {
        if (!beam.IsAlive() || !halo.IsAlive()) return;
        halo.StartPoint = beam.StartPoint;
        halo.EndPoint = beam.EndPoint;
        halo.Width = width * (0.85f + 0.15f * MathF.Sin(Time.CurrentTime * 47f));
    }
}
