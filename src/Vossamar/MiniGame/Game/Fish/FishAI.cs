using System.Collections;
using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// A computer-controlled rival. Every frame it swims towards its target or its wander direction and
/// senses whether another fish is near; every few seconds it rolls against its species' behaviour
/// row and attacks (picks a target), dashes or moves (evades a weapon, or turns towards a fish).
/// </summary>
public class FishAI : FishIO
{
    public const float SenseRadius = 5f;
    public const float PowerRegainPerSecond = 2f;
    public const float LongDashSeconds = 3f;
    public const float ShortDashSeconds = 1f;
    public const float ReincarnationHiddenSeconds = 3f;
    public const float ReincarnationShieldSeconds = 2f;
    public const float TurnFactor = 10f;
    public const string MeatTag = "Meat";
    public const string WeaponTag = "Weapon";
    public const string FishTag = "Fish";

    public const int ActionAttack = 1;
    public const int ActionDash = 2;
    public const int ActionMove = 3;

    public DataInRange dataInRange = new();
    public DataOutRange dataOutRange = new();
    public bool canRerollWander = true;
    public bool enemyInRange;
    public float wanderPeriod = 2f;
    public float senseDiameter = 10f;
    public Vector3 wanderDirection;
    public Transform? target;
    public int currentAction;
    public bool hasDecision;
    public float actionWait;

    private static readonly List<Collider2D> s_near = new(32);
    // The scene's player fish, looked up again only when the scene changes.
    private static PlayerController? s_player;
    // When the running wander re-roll lets the next one start.
    private float wanderReadyAt;

    protected internal override void Start()
    {
        base.Start();
        LoadDataFishAI();
        StartCoroutine(DelayAction());
        RandomWeapon();
    }

    /// <summary>The species' behaviour row and speed, when the tables have them.</summary>
    public void LoadDataFishAI()
    {
        var hub = Arena.Hub;
        var type = Type;
        var row = hub?.fishAIDatabase?.GetFishAIDataWithFishType(type);
        if (row?.fishAIData != null)
        {
            if (row.fishAIData.inRange != null) dataInRange = row.fishAIData.inRange;
            if (row.fishAIData.outRange != null) dataOutRange = row.fishAIData.outRange;
        }
        var fishRow = hub?.fishDatabase?.GetFishOObjectData(type);
        if (fishRow != null) SetCruiseSpeed(fishRow.moveSpeed);
    }

    /// <summary>Puts on a weapon drawn from the weapon table, in place of the template's.</summary>
    private void RandomWeapon()
    {
        var weapons = Arena.Hub?.weaponDatabase;
        int count = weapons?.weaponObjectDatas?.Count ?? 0;
        if (count == 0) return;
        var type = (WeaponType)Rng.Range(0, count);
        var row = weapons!.GetWeaponObjectData(type);
        var skin = fishSkin;
        if (row == null || !skin.IsAlive() || !skin.sword.IsAlive() || skin.sword.Transform.Parent == null) return;
        var template = Resources.LoadTemplate(row.weaponPrefabs);
        if (template == null) return;
        var copy = Instantiate(template, skin.sword.Transform.Parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        var weapon = copy.GetComponent<Weapon>();
        if (weapon == null)
        {
            Destroy(copy);
            return;
        }
        Destroy(skin.sword.GameObject);
        skin.sword = weapon;
        weapon.LevelUp(levelSize);
    }

    // ---- every frame ----

    protected internal override void Update()
    {
        if (!canRerollWander && Time.CurrentTime >= wanderReadyAt) canRerollWander = true;
        if (power < maxPower) power += PowerRegainPerSecond * Time.DeltaTime;
        if (!IsImortal && (isStunned || isReviving)) return;

        var p = Transform.Position;
        var f = FacingAxis();
        float lx = p.X + f.X, ly = p.Y + f.Y;
        if (lx <= -limit_x || lx > limit_x || ly > limit_y || ly < -limit_y)
        {
            wanderDirection = RandomDiagonal();
        }
        else
        {
            if (canRerollWander) CooldownRotate();
            Move(HasTarget ? Towards(p, target!.Position) : f);
        }
        Rotate(HasTarget ? target!.Position - p : wanderDirection);
        enemyInRange = SenseFish(p);
    }

    /// <summary>A target destroyed since it was chosen counts as none.</summary>
    public bool HasTarget => target.IsAlive();

    private static Vector3 Towards(Vector3 from, Vector3 to)
    {
        var d = to - from;
        d.Z = 0f;
        float len = d.Length();
        return len < 1e-5f ? Vector3.Zero : d / len;
    }

    /// <summary>Each axis +1 when a roll of -1, 0 or 1 comes out 1, else -1.</summary>
    public static Vector3 RandomDiagonal()
    {
        float x = Rng.Range(-1, 2) == 1 ? 1f : -1f;
        float y = Rng.Range(-1, 2) == 1 ? 1f : -1f;
        return new Vector3(x, y, 0f);
    }

    // Another fish's body within the sensing radius; the bot's own body does not count.
    private bool SenseFish(Vector3 p)
    {
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), SenseRadius, s_near);
        bool found = false;
        for (int i = 0; i < s_near.Count && !found; i++)
        {
            var c = s_near[i];
            if (c == null || !c.GameObject.CompareTag(FishTag) || c.Transform == Transform) continue;
            if (c.GetComponentInParent<FishIO>() == this) continue;
            found = true;
        }
        s_near.Clear();
        return found;
    }

    /// <summary>Faces <paramref name="direction"/> at once and turns the body towards it.</summary>
    public override void Rotate(Vector3 direction)
    {
        var d = new Vector3(direction.X, direction.Y, 0f);
        if (d.LengthSquared() == 0f) return;
        if (dirTran.IsAlive()) dirTran.Rotation = Facing.FromRight(d);
        float t = Math.Clamp(TurnFactor * Time.DeltaTime, 0f, 1f);
        var bodyParent = fishSkin.IsAlive() ? fishSkin.Transform.Parent : null;
        if (bodyParent != null) bodyParent.Rotation = Quaternion.Slerp(bodyParent.Rotation, Facing.Upright(d, bodyParent.Rotation), t);
        if (imageBornParent.IsAlive()) imageBornParent.Rotation = Quaternion.Slerp(imageBornParent.Rotation, Facing.Upright(d, imageBornParent.Rotation), t);
    }

    /// <summary>
    /// A new wander direction, and no other for <see cref="wanderPeriod"/> seconds of game time. The
    /// wait is a time stamp the per-frame loop checks, so a re-roll every two seconds costs nothing.
    /// </summary>
    public void CooldownRotate()
    {
        canRerollWander = false;
        wanderDirection = RandomDiagonal();
        wanderReadyAt = Time.CurrentTime + wanderPeriod;
    }

    // ---- decisions ----

    /// <summary>A roll from 1 to 99.</summary>
    public static int Roll() => Rng.Range(1, 100);

    /// <summary>The decision loop: roll, act, wait, again, for the bot's whole life.</summary>
    public IEnumerator DelayAction()
    {
        while (true)
        {
            Decide(Roll());
            hasDecision = true;
            switch (currentAction)
            {
                case ActionDash: DashAI(); break;
                case ActionAttack: Attack(); break;
                default: MoveAI(); break;
            }
            // Waited frame by frame in game time: no wait object per decision.
            float until = Time.CurrentTime + actionWait;
            while (Time.CurrentTime < until) yield return null;
            hasDecision = false;
        }
    }

    /// <summary>Chooses the action and its wait for roll <paramref name="a"/> (1 to 99).</summary>
    public void Decide(int a)
    {
        var near = dataInRange;
        if (enemyInRange)
        {
            if (a <= near.attack) { currentAction = ActionAttack; actionWait = near.time; }
            else if (a <= near.attack + near.percentDash) { currentAction = ActionDash; actionWait = near.dashTime; }
            else { currentAction = ActionMove; actionWait = near.timeMove; }
        }
        else
        {
            var far = dataOutRange;
            if (a <= far.percentAttack) { currentAction = ActionAttack; actionWait = far.timeAttack; }
            // The far record has no dash band of its own: it borrows the near one's.
            else if (a <= far.percentAttack + near.percentDash) { currentAction = ActionDash; actionWait = far.timeDash; }
            else { currentAction = ActionMove; actionWait = far.timeMove; }
        }
    }

    public override void Attack() => ChooseTarget(Roll());

    /// <summary>Picks a target for roll <paramref name="a"/>: the player, another bot, nearby meat, or no change.</summary>
    public void ChooseTarget(int a)
    {
        int u = dataInRange.percentAttackUser, o = dataInRange.percentAttackOtherEnemy, e = dataInRange.percentEat;
        if (a <= u)
        {
            if (!s_player.IsAlive()) s_player = EngineObject.FindObjectOfType<PlayerController>();
            if (s_player.IsAlive()) target = s_player.Transform;
        }
        else if (a <= u + o)
        {
            var other = OtherBot();
            if (other != null) target = other.Transform;
        }
        else if (a <= u + o + e)
        {
            var meat = NearestTagged(MeatTag);
            if (meat != null) target = meat.Transform;
        }
    }

    // Another live bot drawn from the spawner; none when this bot is the only one.
    private FishIO? OtherBot()
    {
        var spawner = SpawnLevelController.Instance;
        if (!spawner.IsAlive()) return null;
        bool anyOther = false;
        var rivals = spawner.rivals;
        for (int i = 0; i < rivals.Count; i++)
            if (rivals[i].IsAlive() && rivals[i] != this) { anyOther = true; break; }
        if (!anyOther) return null;
        while (true)
        {
            var drawn = spawner.GetRandomFish();
            if (drawn.IsAlive() && drawn != this) return drawn;
        }
    }

    // The first collider with the tag within the sensing radius, in the order the query gives.
    private Collider2D? NearestTagged(string tag)
    {
        var p = Transform.Position;
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), SenseRadius, s_near);
        Collider2D? found = null;
        for (int i = 0; i < s_near.Count; i++)
        {
            var c = s_near[i];
            if (c != null && c.GameObject.CompareTag(tag)) { found = c; break; }
        }
        s_near.Clear();
        return found;
    }

    /// <summary>With a fish near: turn away from a weapon, or towards a fish, by a roll.</summary>
    public void MoveAI() => MoveAI(Roll());

    public void MoveAI(int a)
    {
        if (!enemyInRange) return;
        var p = Transform.Position;
        int evade = dataInRange.percentEvade, counter = dataInRange.percentCounter;
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), SenseRadius, s_near);
        if (a <= evade)
        {
            for (int i = 0; i < s_near.Count; i++)
            {
                var c = s_near[i];
                if (c == null || !c.GameObject.CompareTag(WeaponTag)) continue;
                wanderDirection = Flat(p - c.Transform.Position);
                break;
            }
        }
        else if (a < evade + counter)
        {
            for (int i = 0; i < s_near.Count; i++)
            {
                var c = s_near[i];
                if (c != null && c.GameObject.CompareTag(FishTag)) wanderDirection = Flat(c.Transform.Position - p);
            }
        }
        s_near.Clear();
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);

    /// <summary>A long (3 s) or short (1 s) dash by a roll.</summary>
    public void DashAI() => DashAI(Roll());

    public void DashAI(int a)
    {
        int hold = enemyInRange ? dataInRange.percentHoldDash : dataOutRange.percentHoldDash;
        bool longDash = a < hold;
        if (longDash && enemyInRange) Log.Info("Hold Dash");
        increaseSpeedCooldown = longDash ? LongDashSeconds : ShortDashSeconds;
        IncreaseSpeed();
    }

    // ---- hits and death ----

    public override void TakeDamage(int amount)
    {
        if (AllowTakeDamage && !IsImortal) Die();
    }

    public override void Die()
    {
        if (IsDead) return;
        if (hasReincarnation)
        {
            SetCrownsShown(false);
            CreateManager.Instance?.CreateRelifeFX(Transform.Position);
            SetBodyShown(false);
            hasReincarnation = false;
            isReviving = true;
            DelayAction(ReincarnationHiddenSeconds, EndReincarnation);
            return;
        }
        IsDead = true;
        SetCrownsShown(false);
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(false);
        Destroy(GameObject);
        Arena.Topics.Notify(ArenaTopics.ON_FISH_DIE, this);
    }

    private void EndReincarnation()
    {
        isReviving = false;
        Immortal(ReincarnationShieldSeconds);
        SetCrownsShown(true);
        SetBodyShown(true);
    }

    private void SetBodyShown(bool shown)
    {
        if (fishSkin.IsAlive()) fishSkin.GameObject.SetActive(shown);
    }

    private void SetCrownsShown(bool shown)
    {
        if (crowns.IsAlive()) crowns.GameObject.SetActive(shown);
    }
}
