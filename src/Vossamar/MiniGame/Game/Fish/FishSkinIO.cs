using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// A battle fish's body: the species' model with its collider, the mounted weapon and the skills.
/// It settles every contact in the arena: whether a weapon (or a clone's weapon) that touches it
/// kills its fish, who gets the credit, the meat the dead fish leaves, and what meat and green
/// pearls give.
/// </summary>
public class FishSkinIO : Component, ICanTakeDamage, ITriggerHandler2D
{
    public const string WeaponTag = "Weapon";
    public const string MeatTag = "Meat";
    public const string GreenPearlTag = "GreenPearl";
    public const string FishTag = "Fish";
    /// <summary>Real seconds a combo waits for the next kill.</summary>
    public const float ComboSeconds = 5f;
    /// <summary>Real seconds a combo banner stays up.</summary>
    public const float BannerSeconds = 3f;
    private const float BlurRayLength = 100f;

    public FishType fishType;
    public Transform? shieldPos;
    public FishIO? fish;
    public Weapon? sword;
    public List<PassiveBase> passive = new();
    public int recoveryManaConfig = 1;
    public int comboCount;
    public bool comboRunning;
    public TimerHandle? coroutine;

    private static readonly List<RaycastHit2D> s_rayHits = new(16);

    public FishIO? Fish => fish;

    protected internal override void Start()
    {
        if (fish.IsAlive() && shieldPos.IsAlive()) fish.shieldPos = shieldPos;
        AttachPassives();
    }

    /// <summary>One component per skill of the species' row, in the row's order, each at most once.</summary>
    private void AttachPassives()
    {
        var row = Arena.FishTable?.GetFishOObjectData(fishType);
        var types = row?.passiveType;
        if (types == null) return;
        for (int i = 0; i < types.Length; i++)
        {
            var type = PassiveBase.ComponentFor(types[i]);
            if (type == null || GameObject.GetComponent(type) != null) continue;
            var skill = (PassiveBase)GameObject.AddComponent(type);
            switch (skill)
            {
                case PassiveLaser laser:
                    laser.fish = this;
                    laser.shootPoint = sword.IsAlive() ? sword.Transform : Transform;
                    break;
                case PassiveRecoveryMP recovery: recovery.fish = this; break;
                case PassiveEnsnare ensnare: ensnare.fishSkin = this; ensnare.range = 12f; break;
                case PassiveBoomerang boomerang: boomerang.range = 8f; break;
                case PassiveSurge surge: surge.fishSkin = this; break;
                case PassiveIonShell ionShell: ionShell.fishSkin = this; break;
                case PassiveShurikenToss shuriken: shuriken.fishSkin = this; break;
                case PassiveReincarnation reincarnation: reincarnation.fishSkin = this; break;
                case PassiveBlur blur: blur.fishSkin = this; break;
                case PassiveRage rage: rage.fishSkin = this; break;
                case PassiveDangerDash dangerDash: dangerDash.fishSkin = this; break;
                case PassiveImageBorn imageBorn: imageBorn.fishSkin = this; break;
            }
            passive.Add(skill);
        }
    }

    public void TakeDamage(int amount)
    {
        if (fish.IsAlive()) fish.TakeDamage(amount);
    }

    public void UpgradeSword(int level)
    {
        if (sword.IsAlive()) sword.LevelUp(level);
    }

    public void SetFish(FishIO value) => fish = value;

    public void SetRecoveryManaConfig(int value) => recoveryManaConfig = value;

    // ---- contacts ----

    public void OnTriggerEnter2D(Collider2D c)
    {
        if (c == null || c.IsDestroyed) return;
        var tag = c.Tag;
        if (tag == WeaponTag) OnWeaponHit(c);
        else if (tag == ImageBornFish.CloneTag) OnCloneHit(c);
        else if (tag == MeatTag) OnMeat(c);
        else if (tag == GreenPearlTag) OnGreenPearl(c);
    }

    private void OnWeaponHit(Collider2D c)
    {
        if (!fish.IsAlive()) return;
        if (sword.IsAlive() && c.Transform == sword.Transform.Parent) return;
        var attacker = c.GetComponentInParent<FishSkinIO>();
        if (attacker == null) return;
        // A fish never hits itself, whichever of its bodies the weapon hangs on.
        if (attacker == this || (attacker.fish.IsAlive() && attacker.fish == fish)) return;
        // A fish already dead is not killed a second time (two weapons in one step, say).
        if (fish.IsDead) return;
        if (fish.IsBlur && InFront(attacker.Transform)) return;

        fish.TakeDamage(1);
        if (!fish.IsDead) return;

        var killer = attacker.fish;
        bool byPlayer = killer is PlayerController;
        attacker.comboCount += 1;
        if (byPlayer) ShowComboFor(attacker.comboCount);
        CreateManager.Instance?.CreateHitFx(fish.Transform.Position);
        attacker.OnKillOtherFish();
        CreateManager.Instance?.CreateMeat(fish.levelSize, Transform.Position);
        if (killer.IsAlive())
        {
            killer.ChangeKillAmount(1);
            killer.ChangePoint(Arena.FishTable?.pointKillConfig ?? 0);
        }
        attacker.RestartCombo();
        if (byPlayer) SlowmotionManager.Instance?.DoSlowmotion();
    }

    private void OnCloneHit(Collider2D c)
    {
        if (!fish.IsAlive()) return;
        var clone = c.GetComponentInParent<ImageBornFish>();
        if (clone == null) return;
        var owner = clone.owner;
        if (owner.IsAlive() && owner.Transform == fish.Transform) return;
        if (fish.IsDead) return;
        if (fish.IsBlur && InFront(clone.Transform)) return;

        fish.TakeDamage(1);
        if (!fish.IsDead) return;

        var ownerBody = owner.IsAlive() ? owner.fishSkin : null;
        if (ownerBody.IsAlive())
        {
            ownerBody.comboCount += 1;
            if (owner is PlayerController) ShowComboFor(ownerBody.comboCount);
        }
        CreateManager.Instance?.CreateHitFx(fish.Transform.Position);
        if (ownerBody.IsAlive()) ownerBody.OnKillOtherFish();
        CreateManager.Instance?.CreateMeat(fish.levelSize, Transform.Position);
        if (owner.IsAlive())
        {
            owner.ChangePoint(Arena.FishTable?.pointKillConfig ?? 0);
            owner.ChangeKillAmount(1);
        }
        if (ownerBody.IsAlive()) ownerBody.RestartCombo();
    }

    private void OnMeat(Collider2D c)
    {
        // Two fish touching one piece in the same step: only the first eats it.
        if (!TakeOnce(c) || !fish.IsAlive()) return;
        if (fish is PlayerController) Arena.PlayEffect(Arena.Sounds?.EatSound);
        var table = Arena.FishTable;
        RecoveryMana(table?.recoveryManaMeatConfig ?? 0);
        fish.ChangePoint(table?.pointMeatConfig ?? 0);
        Destroy(c.GameObject);
        for (int i = 0; i < passive.Count; i++)
            if (passive[i].IsAlive()) passive[i].OnUpdateEat(1);
        Arena.Topics.Notify(ArenaTopics.ON_FISH_CHANGE_POINT);
    }

    private void OnGreenPearl(Collider2D c)
    {
        if (!TakeOnce(c) || !fish.IsAlive()) return;
        RecoveryMana(Arena.FishTable?.recoveryManaGreenPearConfig ?? 0);
        Destroy(c.GameObject);
        Arena.Topics.Notify(ArenaTopics.ON_PLAYER_PICK_UP_GREEN_PEARL);
    }

    /// <summary>Claims a pickup for this fish: false when another fish already took it.</summary>
    private static bool TakeOnce(Collider2D c)
    {
        if (!c.Enabled || c.GameObject.IsDestroyPending) return false;
        c.Enabled = false;
        return true;
    }

    /// <summary>Whether <paramref name="attacker"/> lies along this fish's facing (a blurred fish is safe from the front).</summary>
    private bool InFront(Transform attacker)
    {
        var origin = Transform.Position;
        var facing = fish!.FacingAxis();
        s_rayHits.Clear();
        Physics2D.RaycastAll(new Vector2(origin.X, origin.Y), new Vector2(facing.X, facing.Y), s_rayHits, BlurRayLength);
        for (int i = 0; i < s_rayHits.Count; i++)
        {
            var hit = s_rayHits[i].Collider;
            if (hit == null) continue;
            var body = hit.GetComponentInParent<FishSkinIO>();
            if (body != null && body.Transform == attacker) { s_rayHits.Clear(); return true; }
            // A clone counts as the body it copies.
            var clone = hit.GetComponentInParent<ImageBornFish>();
            if (clone != null && clone.Transform == attacker) { s_rayHits.Clear(); return true; }
        }
        s_rayHits.Clear();
        return false;
    }

    // ---- credit ----

    /// <summary>The credit of a kill: a growth point, then the kill counters of the skills.</summary>
    public void OnKillOtherFish()
    {
        if (fish.IsAlive()) fish.UpgradeFish();
        for (int i = 0; i < passive.Count; i++)
            if (passive[i].IsAlive()) passive[i].OnUpdateKill(1);
    }

    /// <summary>Power regain, times this body's factor, up to the fish's maximum.</summary>
    public void RecoveryMana(int amount)
    {
        if (Transform.Parent != null) CreateManager.Instance?.CreateRecoveryMana(Transform.Parent);
        if (!fish.IsAlive()) return;
        fish.power = MathF.Min(fish.maxPower, fish.power + amount * recoveryManaConfig);
    }

    private void RestartCombo()
    {
        coroutine?.Dispose();
        coroutine = ComboDelay();
    }

    /// <summary>The combo timer: 5 s of real time after the last kill, the count starts again.</summary>
    public TimerHandle ComboDelay()
    {
        comboRunning = true;
        return Scheduler.After(ComboSeconds, EndCombo, this, realTime: true);
    }

    private void EndCombo()
    {
        comboCount = 0;
        comboRunning = false;
    }

    /// <summary>The banner of a combo count: none for one kill, then banners 0 to 4 (4 again from six kills on).</summary>
    private static void ShowComboFor(int count)
    {
        if (count < 2) return;
        var banners = UIManager.Instance?.comboKill;
        if (banners == null) return;
        if (count >= 3) SetBanner(banners, Math.Min(count - 3, 3), false);
        int show = Math.Min(count - 2, 4);
        if (show < banners.Count && banners[show].IsAlive()) ShowComboKill(banners[show]);
    }

    private static void SetBanner(List<GameObject> banners, int index, bool on)
    {
        if (index >= 0 && index < banners.Count && banners[index].IsAlive()) banners[index].SetActive(on);
    }

    /// <summary>Pops a banner: scale 0 → 1.4 → 1, hidden again 3 s (real time) later.</summary>
    public static void ShowComboKill(GameObject banner)
    {
        if (!banner.IsAlive()) return;
        banner.SetActive(true);
        var t = banner.Transform;
        t.LocalScale = Vector3.Zero;
        t.TweenScale(1.4f, 0.3f).OnComplete(() =>
        {
            if (t.IsAlive()) t.TweenScale(1f, 0.15f);
        });
        Scheduler.After(BannerSeconds, () =>
        {
            if (banner.IsAlive() && banner.ActiveSelf) banner.SetActive(false);
        }, null, realTime: true);
    }
}
