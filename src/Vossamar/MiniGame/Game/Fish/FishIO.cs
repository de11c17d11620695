using System.Collections;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// What every battle fish shares: mana ("power") and the dash it pays for, three size levels, the
/// timed states (stun, damage shield, surge, revive), the walls of the arena, the name and flag
/// above the fish, score and kills. Steering, attacking, taking damage and dying are the
/// subclasses' (the player's fish, the tutorial fish, the computer fish). There is no health: one
/// accepted hit kills.
/// </summary>
public abstract class FishIO : MoveController, ICanStun
{
    /// <summary>Half-extents of the arena for the movement step.</summary>
    public static float limit_x = 40f;
    public static float limit_y = 19.85f;

    static FishIO() => Engine.RegisterStaticReset(() => { limit_x = 40f; limit_y = 19.85f; });

    /// <summary>Mana a dash costs.</summary>
    public const float DashCost = 20f;
    /// <summary>How much faster a dash swims, before the Rage factor.</summary>
    public const float DashFactor = 2.7f;
    /// <summary>Seconds the start-of-round shield lasts.</summary>
    public const float StartShieldSeconds = 3f;

    public Transform? imageBornParent;
    public Transform? shieldPos;
    public Crown? crowns;
    public ParticleEmitter? dashBuble;
    public Transform? dirTran;
    public AnimationPlayer? animator;
    public WorldText? nameText;
    public SpriteRenderer? nationalityImage;
    public FishSkinIO? fishSkin;
    public List<GameObject> exps = new();
    public Rigidbody2D? rigidbody2D;
    public float power = 100f;
    public float maxPower = 100f;
    public float exp;
    public float expMax = 4f;
    public float increaseSpeedCooldown = 1f;
    public int hp = 1;
    public int levelSize = 1;
    public int id;
    public int point;
    public int killAmount;
    public float dashSpeedConfig = 1f;
    public bool isStunned;
    public bool isSurging;
    public bool hasReincarnation;
    public bool isReviving;
    public Vector3 baseScale = Vector3.One;
    /// <summary>Called when a dash begins; the ShurikenToss skill adds to it.</summary>
    public Action actionCompleteDash = static () => { };

    // When each timed state is due to end: a state ends with the latest of the timers that set it,
    // never with an earlier one that happens to run out first.
    private float stunEnd, shieldEnd, surgeEnd, reviveEnd;
    // The start shield may be cut short by its owner (the player's fish is fair game after 2 s).
    protected float startShieldEnd = float.NegativeInfinity;
    private float speedBeforeDash;

    public bool IsDash { get; set; }
    public bool AllowTakeDamage { get; set; } = true;
    public bool IsBlur { get; private set; }
    public bool IsImortal { get; set; }
    public bool IsDead { get; set; }
    public string FishName { get; protected set; } = "";
    public string Nationality { get; protected set; } = "";
    public Transform? Dir => dirTran;
    public FishSkinIO? Skin => fishSkin;
    public FishType Type => fishSkin.IsAlive() ? fishSkin.fishType : default;

    protected internal override void Awake() => baseScale = Transform.LocalScale;

    protected internal override void Start()
    {
        var row = Arena.FishTable?.GetFishDataLevel(levelSize);
        if (row != null) expMax = row.conditionLevel;
    }

    /// <summary>The movement step: forward along the facing, stopping on an axis at the arena's walls.</summary>
    protected internal override void Update()
    {
        if (!IsImortal && (isStunned || isReviving)) return;
        var p = Transform.Position;
        var f = FacingAxis();
        var look = p + f;
        float x = look.X <= 1f - limit_x || look.X > limit_x - 1f ? 0f : f.X;
        float y = look.Y > limit_y || look.Y < 1f - limit_y ? 0f : f.Y;
        Move(new Vector3(x, y, 0f));
    }

    /// <summary>The swim direction: the facing transform's right axis, flat and of unit length.</summary>
    public Vector3 FacingAxis()
    {
        var right = (dirTran.IsAlive() ? dirTran : Transform).Right;
        right.Z = 0f;
        float len = right.Length();
        return len > 1e-6f ? right / len : Vector3.UnitX;
    }

    protected internal override void LateUpdate()
    {
        var cam = Camera.Main;
        if (cam != null && nameText.IsAlive()) nameText.Transform.Rotation = cam.Transform.Rotation;
    }

    // ---- the subclasses' part ----

    public virtual void Init() { }

    public abstract void Attack();

    public abstract void Rotate(Vector3 direction);

    public abstract void Die();

    public virtual void TakeDamage(int amount) { }

    public virtual void ChangeKillAmount(int amount) => killAmount += amount;

    public void ChangePoint(int amount) => point += amount;

    // ---- growth ----

    /// <summary>True when the next growth point takes the fish to the next size.</summary>
    protected bool NextPointStepsSize => levelSize < 3 && exp + 1f >= expMax;

    /// <summary>One growth point: an orb on the weapon, a little bigger, and at <see cref="expMax"/> the next size.</summary>
    public virtual void UpgradeFish()
    {
        exp += 1f;
        if (levelSize >= 3 && exp >= expMax) return;
        Transform.LocalScale = baseScale * 1.05f;
        var place = fishSkin.IsAlive() && fishSkin.sword.IsAlive() ? fishSkin.sword.GetHeadPoint(levelSize) : null;
        // A weapon with no place left for this orb simply shows no orb for it.
        var orb = place != null ? CreateManager.Instance?.CreateFishEXP(place) : null;
        if (orb != null) exps.Add(orb);
        if (exp < expMax) return;

        exp = 0f;
        levelSize += 1;
        for (int i = 0; i < exps.Count; i++)
            if (exps[i].IsAlive()) exps[i].SetActive(false);
        exps.Clear();
        if (fishSkin.IsAlive()) fishSkin.UpgradeSword(levelSize);
        Transform.LocalScale = baseScale * 1.5f;
        baseScale = Transform.LocalScale;
        var row = Arena.FishTable?.GetFishDataLevel(levelSize);
        if (row != null) expMax = row.conditionLevel;
    }

    /// <summary>Lays the growth orbs out in a row along the weapon, three orb widths apart.</summary>
    public void SortExp()
    {
        if (exps.Count == 0 || !exps[0].IsAlive()) return;
        var sprite = exps[0].GetComponentInChildren<SpriteRenderer>(true);
        float width = sprite != null ? sprite.LocalSize.X * MathF.Abs(sprite.Transform.LossyScale.X) : 0f;
        float w = 3f * width;
        float weaponX = fishSkin.IsAlive() && fishSkin.sword.IsAlive() ? fishSkin.sword.Transform.LocalPosition.X : 0f;
        float x = weaponX;
        for (int i = 0; i < exps.Count; i++)
        {
            if (!exps[i].IsAlive()) continue;
            x += w;
            exps[i].Transform.LocalPosition = new Vector3(x, 0f, 0f);
        }
    }

    // ---- dash ----

    /// <summary>Starts a dash: dropped while one runs, refused below 20 power unless surging.</summary>
    public virtual void IncreaseSpeed()
    {
        if (IsDash) return;
        if (!isSurging)
        {
            if (power < DashCost) return;
            power -= DashCost;
        }
        IsDash = true;
        speedBeforeDash = speed;
        speed *= dashSpeedConfig * DashFactor;
        StartCoroutine(IncreaseSpeedCooldown());
    }

    /// <summary>The dash itself: bubbles, the dash-start callbacks and the slash sound, then back to the speed it began from.</summary>
    public virtual IEnumerator IncreaseSpeedCooldown()
    {
        if (dashBuble.IsAlive()) dashBuble.Play();
        actionCompleteDash?.Invoke();
        Arena.PlayEffect(Arena.Sounds?.SlashSound);
        yield return new WaitSeconds(increaseSpeedCooldown);
        IsDash = false;
        // The speed it started from, not a division by the factor of this moment: a Rage factor or a
        // new species arriving mid-dash must not leave the fish faster or slower than before.
        speed = speedBeforeDash;
        if (dashBuble.IsAlive()) dashBuble.Stop();
    }

    /// <summary>Sets the speed the fish swims at outside a dash; during a dash it is kept for the dash's end.</summary>
    public void SetCruiseSpeed(float value)
    {
        if (IsDash)
        {
            speedBeforeDash = value;
            speed = value * dashSpeedConfig * DashFactor;
        }
        else speed = value;
    }

    // ---- timed states ----

    public virtual void OnStun(float seconds) => StartCoroutine(TimeStun(seconds));

    public void Immortal(float seconds) => StartCoroutine(TimeImmortal(seconds));

    public void Surge(float seconds) => StartCoroutine(TimeSurge(seconds));

    public void SetReincarnation(bool value) => hasReincarnation = value;

    public void SetBlur(bool value) => IsBlur = value;

    public IEnumerator TimeStun(float seconds)
    {
        isStunned = true;
        stunEnd = Later(stunEnd, seconds);
        yield return new WaitSeconds(seconds);
        if (Time.CurrentTime >= stunEnd) isStunned = false;
    }

    public IEnumerator TimeImmortal(float seconds)
    {
        AllowTakeDamage = false;
        shieldEnd = Later(shieldEnd, seconds);
        yield return new WaitSeconds(seconds);
        if (Time.CurrentTime >= shieldEnd) AllowTakeDamage = true;
    }

    public IEnumerator TimeSurge(float seconds)
    {
        isSurging = true;
        surgeEnd = Later(surgeEnd, seconds);
        yield return new WaitSeconds(seconds);
        if (Time.CurrentTime >= surgeEnd) isSurging = false;
    }

    public IEnumerator TimeRecive(float seconds)
    {
        isReviving = true;
        reviveEnd = Later(reviveEnd, seconds);
        yield return new WaitSeconds(seconds);
        if (Time.CurrentTime >= reviveEnd) isReviving = false;
    }

    private static float Later(float end, float seconds)
    {
        float candidate = Time.CurrentTime + seconds;
        return candidate > end ? candidate : end;
    }

    /// <summary>
    /// Ends a shield early, but only when no shield asked for after the start shield runs longer:
    /// the player's fish may be hurt two seconds into the round, unless a skill shielded it since.
    /// </summary>
    protected void EndStartShield()
    {
        if (shieldEnd > startShieldEnd + 1e-4f) return;
        shieldEnd = Time.CurrentTime;
        AllowTakeDamage = true;
    }

    public Coroutine? DelayAction(float seconds, Action? action) => StartCoroutine(IEDelayAction(seconds, action));

    public IEnumerator IEDelayAction(float seconds, Action? action)
    {
        yield return new WaitSeconds(seconds);
        action?.Invoke();
    }

    /// <summary>
    /// Mounts a copy of <paramref name="template"/> where <paramref name="old"/> hangs and removes the
    /// old weapon; the copy sits at the mount itself or, when <paramref name="zeroPosition"/> is off,
    /// where its template puts it. Null (and nothing changed) without an old weapon to replace.
    /// </summary>
    protected static Weapon? SwapWeapon(Weapon? old, Template template, bool zeroPosition)
    {
        if (!old.IsAlive() || old.Transform.Parent == null) return null;
        var copy = Instantiate(template, old.Transform.Parent);
        if (zeroPosition) copy.Transform.LocalPosition = Vector3.Zero;
        Destroy(old.GameObject);
        return copy.GetComponent<Weapon>();
    }

    // ---- round start and profile ----

    /// <summary>The start-of-round shield: the shield effect for 3 s (game time) and no damage meanwhile.</summary>
    public void StartGame()
    {
        var effect = CreateManager.Instance?.CreateImmortalEff(shieldPos.IsAlive() ? shieldPos : Transform);
        if (effect != null)
        {
            effect.SetActive(true);
            var particles = effect.GetComponentInChildren<ParticleEmitter>(true);
            if (particles != null) particles.Play();
        }
        startShieldEnd = Time.CurrentTime + StartShieldSeconds;
        Immortal(StartShieldSeconds);
        if (effect != null) Scheduler.After(StartShieldSeconds, () => Destroy(effect), this);
    }

    /// <summary>Shows a rival's name and country flag ("flags/" + code; no picture leaves the flag empty).</summary>
    public void LoadProfile(FishPlayerData? profile)
    {
        if (profile == null) return;
        FishName = profile.name ?? "";
        if (nameText.IsAlive()) nameText.Text = FishName;
        Nationality = profile.countryCode ?? "";
        if (nationalityImage.IsAlive()) nationalityImage.Sprite = PictureResources.Load("flags/" + Nationality);
    }
}
