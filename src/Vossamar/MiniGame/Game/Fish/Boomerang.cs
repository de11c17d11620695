/*
 * Flies a thrown projectile along its own right axis and stuns tagged fish on trigger contact;
 * InitSpawn must run before the first Update, because it sets both heading and owner, and a throw
 * without a live owner destroys itself.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The Boomerang skill's throw: it flies straight on, stuns every fish it passes for 1.25 s, and vanishes once it is far from its thrower.</summary>
public class Boomerang : MoveController, ITriggerHandler2D
{
    public const float StunSeconds = 1.25f;

    public GameObject? boomerang;
    public float speedRotate = 25f;
    public PassiveBoomerang? owner;

    public void InitSpawn(Vector3 direction, PassiveBoomerang owner)
    {
        Arena.PlayEffect(Arena.Sounds?.BoomerangCast);
        Transform.Rotation = Facing.FromRight(direction);
        this.owner = owner;
    }

    protected internal override void Update()
    {
        Move(Transform.Right);
        if (!owner.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        // Measured to where the thrower is now, not to the launch point, so a thrower that follows
        // keeps it flying longer and one moving away ends it sooner.
        if (Vector3.Distance(Transform.Position, owner.Transform.Position) >= owner.range) Destroy(GameObject);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other == null) return;
        Log.Info(other.Name);
        if (other.Tag != FishSkinIO.FishTag) return;
        if (owner.IsAlive() && other.Transform == owner.Transform) return;
        other.GetComponentInParent<ICanStun>()?.OnStun(StunSeconds);
        var stun = CreateManager.Instance?.CreateBoomerangStun(other.Transform);
        // One unit up in the struck object's local space; being its child, the effect moves along
        // with it.
        if (stun != null) stun.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
    }

    protected internal override void OnDestroy()
    {
        if (boomerang.IsAlive()) Destroy(boomerang);
    }
}
