using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Sets a clone of the fish beside it, whose weapon kills for it, for the skill's duration; one clone at a time.</summary>
public class PassiveImageBorn : PassiveBase
{
    public FishSkinIO? fishSkin;
    public ImageBornFish? clone;

    protected internal override void Start() => Begin(PassiveType.ImageBorn);

    public override void OnPassiveActive()
    {
        if (clone.IsAlive()) return;
        if (!fishSkin.IsAlive() || !fishSkin.fish.IsAlive()) return;
        var owner = fishSkin.fish;
        var parent = owner.imageBornParent.IsAlive() ? owner.imageBornParent : owner.Transform;
        var made = CreateManager.Instance?.CreateImageBorn(owner.Type, parent);
        if (made == null) return;
        base.OnPassiveActive();
        clone = made.GetComponent<ImageBornFish>();
        if (clone == null) return;
        var weapon = fishSkin.sword.IsAlive() ? fishSkin.sword.weaponType : WeaponType.Horn;
        clone.Init(owner, weapon, skillDuration);
    }
}
