/*
 * Runs a computer-steered rival. Start picks a speed, a random weapon and a first heading. Update
 * regains power, calls Think when its timer is due, bends the wanted direction away from the
 * walls, and passes it to Rotate before the base step. Think leaves its decision in target, or in
 * wanderDirection when there is none, and both hold until the next decision. Die either hides the
 * fish for one comeback or announces the death and destroys the object.
 */
using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// A simple rival that keeps the arena busy: it wanders, goes for the nearest fish or meat it
/// senses, lunges with a dash now and then, regains power slowly, and leaves for good when it dies
/// (after one revive if it reincarnates). The computer fish proper makes its decisions from the
/// behaviour table instead.
/// </summary>
public class SparringFish : FishIO
{
    public const float SenseRadius = 7f;
    /// <summary>Radians per second the fish turns its facing towards where it wants to go.</summary>
    public float turnRate = 3.2f;
    /// <summary>
    /// Bounds in seconds for the random pause between two decisions.
    /// </summary>
    public float thinkMin = 0.5f, thinkMax = 1.4f;
    /// <summary>Chance (0..1) of a lunge when a fish is close at a decision.</summary>
    public float dashChance = 0.4f;
    public Vector3 wanderDirection = Vector3.UnitX;
    public Transform? target;

    private float nextThink;
    /// <summary>
    /// Scratch list shared by all sparring fish to avoid an allocation per decision. Think clears
    /// it before and after use, so nothing may keep results in it between calls.
    /// </summary>
    private static readonly List<Collider2D> s_near = new(32);

    protected internal override void Start()
    {
        base.Start();
        var table = Arena.Hub;
        var row = fishSkin.IsAlive() ? table?.fishDatabase?.GetFishOObjectData(fishSkin.fishType) : null;
        // Each fish gets 85 to 100 percent of its species' speed, so rivals of one species do not
        // move in step.
        if (row != null) SetCruiseSpeed(row.moveSpeed * Rng.Range(0.85f, 1f));
        var weapons = table?.weaponDatabase?.weaponObjectDatas;
        if (weapons != null && weapons.Count > 0 && fishSkin.IsAlive())
        {
            var pick = weapons[Rng.Range(0, weapons.Count)];
            var template = pick != null ? Resources.LoadTemplate(pick.weaponPrefabs) : null;
            if (template != null) fishSkin.sword = SwapWeapon(fishSkin.sword, template, zeroPosition: true) ?? fishSkin.sword;
        }
        float a = Rng.Range(0f, MathF.Tau);
        wanderDirection = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        // Faces the first heading at once, since Rotate would otherwise need time to turn there.
        if (dirTran.IsAlive()) dirTran.Rotation = Facing.FromRight(wanderDirection);
    }

    protected internal override void Update()
    {
        if (IsDead) return;
        // Regains 2 power per second, so half a second adds 1, capped at the maximum. It stands
        // before the stun check, so a stunned fish recovers power too.
        if (power < maxPower) power = MathF.Min(maxPower, power + 2f * Time.DeltaTime);
        // Immortality outranks stun and revival: a shielded fish keeps moving.
        if (!IsImortal && (isStunned || isReviving)) return;
        if (Time.CurrentTime >= nextThink) Think();
        var p = Transform.Position;
        // A target destroyed since the last decision is no longer alive, and the fish falls back
        // to its wander direction.
        var want = target.IsAlive() ? target.Position - p : wanderDirection;
        // Turn back before the wall rather than slide along it.
        if (p.X > limit_x - 4f) want.X = -MathF.Abs(want.X) - 0.5f;
        // Forces the sign inward: within 4 units of this wall, a wanted X of -2 becomes 2.5. The
        // extra 0.5 pushes the fish inward even when X is 0.
        if (p.X < 4f - limit_x) want.X = MathF.Abs(want.X) + 0.5f;
        if (p.Y > limit_y - 4f) want.Y = -MathF.Abs(want.Y) - 0.5f;
        if (p.Y < 4f - limit_y) want.Y = MathF.Abs(want.Y) + 0.5f;
        Rotate(want);
        base.Update();
    }

    private void Think()
    {
        nextThink = Time.CurrentTime + Rng.Range(thinkMin, thinkMax);
        var p = Transform.Position;
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), SenseRadius, s_near);
        Transform? fishTarget = null, meatTarget = null;
        float fishDistance = float.MaxValue, meatDistance = float.MaxValue;
        for (int i = 0; i < s_near.Count; i++)
        {
            var c = s_near[i];
            if (c == null || !c.Enabled) continue;
            // Squared distances are enough for comparing and spare a square root; the lunge limit
            // below is squared as well.
            float d = Vector3.DistanceSquared(c.Transform.Position, p);
            if (c.Tag == FishSkinIO.FishTag)
            {
                // The search circle is centred on this fish, so its own body would otherwise be
                // the nearest one.
                if (fishSkin.IsAlive() && c.Transform == fishSkin.Transform) continue;
                if (d < fishDistance) { fishDistance = d; fishTarget = c.Transform; }
            }
            else if (c.Tag == FishSkinIO.MeatTag && d < meatDistance) { meatDistance = d; meatTarget = c.Transform; }
        }
        s_near.Clear();
        float roll = Rng.Value;
        // One roll decides: with both in reach, fish is chosen 55 percent of the time, meat 30 and
        // wandering 15. With no fish near, meat gets the full 85.
        if (fishTarget != null && roll < 0.55f) target = fishTarget;
        else if (meatTarget != null && roll < 0.85f) target = meatTarget;
        else
        {
            target = null;
            float a = Rng.Range(0f, MathF.Tau);
            wanderDirection = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
        }
        // The limit of 20 is a squared distance, about 4.5 units. The lunge has its own roll and
        // does not depend on the fish having been chosen as target.
        if (fishTarget != null && fishDistance < 20f && Rng.Value < dashChance) IncreaseSpeed();
    }

    public override void Attack() { }

    /// <summary>Turns the facing towards <paramref name="direction"/> at <see cref="turnRate"/>, and the body after it.</summary>
    public override void Rotate(Vector3 direction)
    {
        direction.Z = 0f;
        if (direction.LengthSquared() < 1e-10f) return;
        var now = FacingAxis();
        float have = MathF.Atan2(now.Y, now.X), want = MathF.Atan2(direction.Y, direction.X);
        // Wraps the difference into -pi to pi, so the fish turns the short way: from -3.0 to 3.0
        // rad the raw 6.0 becomes about -0.28.
        float delta = MathF.IEEERemainder(want - have, MathF.Tau);
        float step = turnRate * Time.DeltaTime;
        // Limits the turn per frame: at 3.2 rad/s a 0.02 s frame allows 0.064 rad, and a smaller
        // difference is covered exactly.
        float angle = have + Math.Clamp(delta, -step, step);
        var facing = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        if (dirTran.IsAlive()) dirTran.Rotation = Facing.FromRight(facing);
        var bodyParent = fishSkin.IsAlive() ? fishSkin.Transform.Parent : null;
        float t = Math.Clamp(10f * Time.DeltaTime, 0f, 1f);
        if (bodyParent != null) bodyParent.Rotation = Quaternion.Slerp(bodyParent.Rotation, Facing.Upright(facing, bodyParent.Rotation), t);
        if (imageBornParent.IsAlive()) imageBornParent.Rotation = Quaternion.Slerp(imageBornParent.Rotation, Facing.Upright(facing, imageBornParent.Rotation), t);
    }

    public override void TakeDamage(int amount)
    {
        if (!AllowTakeDamage || IsImortal || IsDead) return;
        Die();
    }

    public override void Die()
    {
        // A reincarnation is used up first: the fish hides for 3 s, then returns with a 2 s
        // shield. isReviving keeps Update from steering it meanwhile.
        if (hasReincarnation)
        {
            hasReincarnation = false;
            isReviving = true;
            CreateManager.Instance?.CreateRelifeFX(Transform.Position);
            Shown(false);
            DelayAction(3f, () =>
            {
                isReviving = false;
                Immortal(2f);
                Shown(true);
            });
            return;
        }
        if (IsDead) return;
        // Set before the topic goes out, so listeners see a dead fish, and a repeated Die stops at
        // the check above. The object is destroyed last because the topic still hands it over.
        IsDead = true;
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(false);
        Shown(false);
        Arena.Topics.Notify<FishIO>(ArenaTopics.ON_FISH_DIE, this);
        Destroy(GameObject);
    }

    private void Shown(bool shown)
    {
        if (fishSkin.IsAlive()) fishSkin.GameObject.SetActive(shown);
        if (crowns.IsAlive()) crowns.GameObject.SetActive(shown);
        if (nameText.IsAlive()) nameText.GameObject.SetActive(shown);
    }
}
