using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The Ensnare skill's trap: it stays where it was laid, stuns the first fish that touches it for 2 s, and vanishes once its layer is far away.</summary>
public class SpiderSilk : MoveController, ITriggerHandler2D
{
    public const float StunSeconds = 2f;

    public GameObject? spiderSilk;
    public float speedRotate = 25f;
    public PassiveEnsnare? owner;
    private bool caught;

    public void InitSpawn(Vector3 direction, PassiveEnsnare owner)
    {
        Arena.PlayEffect(Arena.Sounds?.EnsnareCast);
        Transform.Rotation = Facing.FromRight(direction);
        this.owner = owner;
    }

    protected internal override void Update()
    {
        // The web spins in the screen plane.
        if (spiderSilk.IsAlive()) spiderSilk.Transform.Rotate(speedRotate * Time.DeltaTime * 10f);
        if (!owner.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        if (Vector3.Distance(Transform.Position, owner.Transform.Position) >= owner.range) Destroy(GameObject);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // One fish per trap, even when two swim in during the same step.
        if (caught || other == null || other.Tag != FishSkinIO.FishTag) return;
        if (owner.IsAlive() && other.Transform == owner.Transform) return;
        caught = true;
        other.GetComponentInParent<ICanStun>()?.OnStun(StunSeconds);
        Arena.PlayEffect(Arena.Sounds?.EnsnareTarget);
        var spawner = CreateManager.Instance;
        if (spawner != null)
        {
            spawner.CreateSpiderSilkImpact(other.Transform.Position);
            spawner.CreateSpiderSilkStun(other.Transform);
        }
        Destroy(GameObject);
    }

    protected internal override void OnDestroy()
    {
        if (spiderSilk.IsAlive()) Destroy(spiderSilk);
    }
}
