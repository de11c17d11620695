using System.Collections;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>While the fish dashes it lays a trap, at most one every two seconds.</summary>
public class PassiveEnsnare : PassiveBase
{
    public const float Cooldown = 2f;

    /// <summary>Distance from the skill at which its trap vanishes.</summary>
    public float range = 6f;
    public FishSkinIO? fishSkin;
    public bool canShoot = true;

    protected internal override void Start() => Begin(PassiveType.Ensnare);

    protected internal override void OnEnable() => canShoot = true;

    protected internal override void Update()
    {
        if (!fishSkin.IsAlive() || !fishSkin.fish.IsAlive() || !fishSkin.fish.IsDash || !canShoot) return;
        Shoot();
        canShoot = false;
        StartCoroutine(CooldownRoutine());
    }

    private void Shoot()
    {
        var trap = CreateManager.Instance?.CreateSpiderSilk(Transform.Position)?.GetComponent<SpiderSilk>();
        if (trap != null) trap.InitSpawn(fishSkin!.fish!.FacingAxis(), this);
    }

    private IEnumerator CooldownRoutine()
    {
        yield return new WaitSeconds(Cooldown);
        canShoot = true;
    }
}
