/*
 * On activation, spawns a LaserBeam whose end points are fixed at that moment, so it does not
 * follow the fish afterwards. The beam itself finds the victims and reports kills back to the
 * shooter's FishSkinIO.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Fires a laser beam 100 units along the fish's facing, from its weapon.</summary>
public class PassiveLaser : PassiveBase
{
    public const float BeamLength = 100f;

    public FishSkinIO? fish;
    public Transform? shootPoint;

    protected internal override void Start() => Begin(PassiveType.Laser);

    public override void OnPassiveActive()
    {
        base.OnPassiveActive();
        if (!fish.IsAlive() || !fish.fish.IsAlive()) return;
        var beam = CreateManager.Instance?.CreateLaser(Transform.Position)?.GetComponent<LaserBeam>();
        if (beam == null) return;
        var from = (shootPoint.IsAlive() ? shootPoint : Transform).Position;
        // This object also carries the FishSkinIO, which the beam reads from its owner to credit
        // kills and skip the shooter.
        beam.OnSpawn(from, from + BeamLength * fish.fish.FacingAxis(), GameObject);
    }
}
