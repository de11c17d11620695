using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>A shuriken left at the start of a dash: it spins where it lies for 3 to 5 s and hurts every fish that swims into it.</summary>
public class Darts : Component, ITriggerHandler2D
{
    public float speedRotate = 25f;
    public FishSkinIO? owner;

    public void InitSpawn(Vector3 direction, FishSkinIO owner)
    {
        Arena.PlayEffect(Arena.Sounds?.ShurikenTossCast);
        Transform.Rotation = Facing.FromRight(direction);
        this.owner = owner;
    }

    protected internal override void Start() => Destroy(GameObject, Rng.Range(3f, 5f));

    protected internal override void Update() => Transform.Rotate(speedRotate * Time.DeltaTime * 10f);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!owner.IsAlive() || other == null || other.Tag != FishSkinIO.FishTag || other.Transform == owner.Transform) return;
        var victim = other.GetComponentInParent<FishIO>();
        if (victim != null)
        {
            if (victim == owner.fish || victim.IsDead) return;
            victim.TakeDamage(1);
        }
        owner.OnKillOtherFish();
    }
}
