using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Throws a stunning boomerang along the fish's facing.</summary>
public class PassiveBoomerang : PassiveBase
{
    /// <summary>Distance from the skill at which its boomerang vanishes.</summary>
    public float range = 6f;

    protected internal override void Start() => Begin(PassiveType.Boomerang);

    public override void OnPassiveActive()
    {
        base.OnPassiveActive();
        var boomerang = CreateManager.Instance?.CreateBoomerang(Transform.Position)?.GetComponent<Boomerang>();
        if (boomerang != null) boomerang.InitSpawn(Transform.Right, this);
    }
}
