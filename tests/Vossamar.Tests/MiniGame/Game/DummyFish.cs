using System.Numerics;
using Vossamar.MiniGame.Game.Fish;

namespace Vossamar.Tests.MiniGame.Game;

/// <summary>A battle fish for tests: it swims by the base rules and dies from any accepted hit.</summary>
public sealed class DummyFish : FishIO
{
    public bool swim;
    public int deaths;

    protected internal override void Update()
    {
        if (swim) base.Update();
    }

    public override void Attack() { }

    public override void Rotate(Vector3 direction) { }

    public override void TakeDamage(int amount)
    {
        if (AllowTakeDamage && !IsImortal && !IsDead) Die();
    }

    public override void Die()
    {
        if (hasReincarnation)
        {
            hasReincarnation = false;
            return;
        }
        deaths++;
        IsDead = true;
        // as every fish does when it dies: its weapon stops hitting
        fishSkin?.sword?.SetActiveCollider(false);
    }
}
