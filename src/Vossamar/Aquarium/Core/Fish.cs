/*
 * Runs one fish from its saved FishData. SetData links data and object and lets LoadSkin choose: a
 * level 0 roe shows its waiting sign, a hatched fish gets its look, collider and income loop.
 * GrownFromSeed takes a roe across that line. The income loop, OnTap and AutoTap all pay through
 * ShowPlus, which adds to the shared totals in Main. randomSwim, Bounce and Jump only start a
 * motion in _motion; Update steps it and writes the transform. SetData has to come before
 * PlaceFromArchive, hatching or paying, which read data unchecked.
 */
using System.Collections;
using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// One owned fish (or roe) on a place of a floor: its look by level, swimming, the one-second income tick
/// at its own phase, taps, hatching and the level-up presentation.
/// </summary>
public sealed class Fish : Component
{
    public static int skinCount = 5;
    /// <summary>
    /// Times skinCount this gives the top level, 5 * 10 = 50. LookValue divides by a literal 10 and
    /// ScaleForLevel by a literal 50, so a change here moves the top level but not those two
    /// curves.
    /// </summary>
    public static int stepsInlevel = 10;
    public static float fishBaseScale = 0.4f;

    /// <summary>
    /// Puts back statics that a run may have changed. The defaults stand here a second time and
    /// must match the initialisers above.
    /// </summary>
    static Fish() => Engine.RegisterStaticReset(() => { skinCount = 5; stepsInlevel = 10; fishBaseScale = 0.4f; });

    internal const float LabelInterval = 0.1f;
    internal const float VisibleBand = 6f;

    public Template? moneyAdd_prefab;
    public FishSkin? skin;
    public GameObject? tap;
    public GameObject? bubbles;
    public FishWaiting? waiting;
    public Collider2D? coll;
    public Collider2D? waterBound;
    /// <summary>
    /// Null until SetData, despite the declared type; Start and loadRandomPos test for that.
    /// </summary>
    public FishData data = null!;
    public GameObject? levelUp;
    public Color clay, blue, gold;
    public List<Color> fisherColors = new();
    public int skinIndex;
    public bool isAutoTap;

    private float lastPlusTime;
    private bool tapReady = true;
    /// <summary>
    /// The first two tell Update which motion to step and are cleared there when it ends; isPlacing
    /// holds off Bounce for the first second after placing.
    /// </summary>
    private bool isJumping, isBouncing, isPlacing;
    private bool wasDragged;
    private Coroutine? _income;
    private Coroutine? _levelUp;
    private readonly FishMotion _motion = new();

    /// <summary>The last paying tap is still within the tap interval.</summary>
    internal bool TapLocked => !tapReady;

    internal bool IsSwimming => _motion.Swimming;

    internal bool WasDragged => wasDragged;

    /// <summary>The look value of a level: 0 for roe, exactly 5 at the top level, else level / 10 + 1.</summary>
    public static float LookValue(int level)
    {
        if (level == 0) return 0f;
        if (level == skinCount * stepsInlevel) return 5f;
        // Level 1 gives 1.1 and level 12 gives 2.2, so a loaded level 1 fish does not take the
        // look == 1 branch of ChangeSkin; GrownFromSeed passes exactly 1 to get there.
        return level / 10f + 1f;
    }

    /// <summary>The drawn scale of a fish at a level that is neither roe nor the top look.</summary>
    public static float ScaleForLevel(int level) => fishBaseScale + (1f - fishBaseScale) * (level - 1) / 50f;

    // ---- creation ----

    protected internal override void Awake()
    {
        var t = Transform;
        // Whatever is already assigned is kept; the rest is looked up, mostly by child name, so
        // renaming a child leaves its field null and its effect or sign silently absent.
        skin ??= GetComponentInChildren<FishSkin>(true);
        tap ??= t.Find("tap_particle")?.GameObject;
        bubbles ??= (t.Find("Bubble_particles") ?? t.FindDeep("Bubble_particles"))?.GameObject;
        waiting ??= t.Find("Waiting")?.GetComponent<FishWaiting>();
        coll ??= GetComponent<Collider2D>();
        levelUp ??= t.Find("update_particle")?.GameObject;
        if (waiting != null) waiting.parent = this;
        tapReady = true;
    }

    /// <summary>
    /// A fish switched off inside its tap interval must not come back locked, whatever became of
    /// the pending finishTapFish.
    /// </summary>
    protected internal override void OnEnable() => tapReady = true;

    protected internal override void Start()
    {
        FindWater();
        if (data != null && data.level > 0 && !Tutorial.IsOnStep(TutorialStep.ClickOnFishButton))
        {
            StopTweens();
            // Hatching may already have scheduled a swim; cancelling first leaves a single pending
            // call.
            CancelInvoke(nameof(randomSwim));
            Invoke(nameof(randomSwim), 0.1f);
        }
    }

    // ---- what other parts call ----

    public void SetData(FishData fishData)
    {
        data = fishData;
        data.fish = this;
        LoadSkin();
    }

    public void loadRandomPos()
    {
        // A roe stays at the holder where ChangeSkin put it.
        if (data == null || data.level == 0) return;
        FindWater();
        var w = WaterArea();
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Rng.Range(-w.X, w.X), Rng.Range(-w.Y, w.Y), p.Z);
    }

    public void Place()
    {
        isPlacing = true;
        Invoke(nameof(EndPlacing), 1f);
        if (Tutorial.IsOnStep(TutorialStep.ClickOnFishButton))
        {
            // In this tutorial step the fish hatches at once, with no waiting sign or countdown.
            GrownFromSeed();
        }
        else
        {
            ChangeSkin(0f, 0);
            ShowWaiting();
        }
        SoundBase.PlayOneShot(SoundBase.Instance?.placeFish);
    }

    public void PlaceFromArchive()
    {
        isPlacing = true;
        Invoke(nameof(EndPlacing), 1f);
        LoadSkin();
        SoundBase.PlayOneShot(SoundBase.Instance?.placeFish);
    }

    public void EndPlacing() => isPlacing = false;

    /// <summary>Hatching: level 0 to 1, the first swim 0.1 s later, and income from now on.</summary>
    public void GrownFromSeed()
    {
        PlayEffect(levelUp);
        data.IncreaseLevel();
        // LoadSkin returns early for a roe, before the collider and the income, so both are
        // switched on here.
        if (coll != null) coll.Enabled = true;
        ChangeSkin(1f, 0);
        StartIncome();
        Tutorial.Activate(TutorialStep.PlaceFish, Transform.Position);
        SoundBase.PlayOneShot(SoundBase.Instance?.upgrade, 0.2f);
        Vibrations.DoHaptic(VibrationsHaptic.Medium);
        if (data.info != null) LogEvents.FishFished(data.info.type);
    }

    public void LevelIncreased()
    {
        if (!GameObject.ActiveInHierarchy) return;
        _levelUp = StartCoroutine(LevelUpPresentation());
    }

    public void AutoTap()
    {
        // Pays like a tap but neither reads nor sets tapReady, so it works during the player's tap
        // interval without lengthening it.
        isAutoTap = true;
        var p = Transform.Position;
        ShowPlus(true, new Vector3(p.X + Rng.Range(-0.25f, 0.25f), p.Y + Rng.Range(-0.3f, 0.3f), p.Z));
        Bounce();
        SoundBase.PlayOneShotTimeLock(SoundBase.Instance?.tapFish, 0.1f);
    }

    public void Accelerate()
    {
        var popup = FishAcceleratePopup.Instance;
        if (!popup.IsAlive()) return;
        // Set before Show, because Show calls Check, which reads the prices from this fish's
        // waiting sign.
        popup.currAccerateFish = this;
        popup.Show();
    }

    public void restartRandomSwim()
    {
        FindWater();
        CancelInvoke(nameof(randomSwim));
        Invoke(nameof(randomSwim), 0.6f);
    }

    public void ChangeFisherColor(int color)
    {
        data.fisherColor = color;
        Main.SaveFishDatas();
    }

    // ---- look ----

    public void ChangeSkin(float look, int unused)
    {
        PlayEffect(levelUp);
        var t = Transform;
        // Exact comparison works because 0, 1 and 5 are held exactly by a float. The second
        // argument has no effect.
        if (look == 5f)
        {
            t.LocalScale = Vector3.One;
        }
        else if (look == 0f)
        {
            t.LocalScale = new Vector3(fishBaseScale);
            var holder = t.Parent?.Find("roeHolder");
            // The holder is a sibling under the same parent, so its local position can be copied
            // as it is.
            if (holder != null) t.LocalPosition = holder.LocalPosition;
            t.LocalRotation = Quaternion.Identity;
            SetChildShown("fishRoe", true);
            SetChildShown("Cartoon Fish", false);
            if (bubbles.IsAlive()) bubbles.SetActive(false);
        }
        else if (look == 1f)
        {
            t.LocalScale = new Vector3(fishBaseScale);
            SetChildShown("fishRoe", false);
            SetChildShown("Cartoon Fish", true);
            if (bubbles.IsAlive()) bubbles.SetActive(true);
            StopTweens();
            CancelInvoke(nameof(randomSwim));
            Invoke(nameof(randomSwim), 0.1f);
        }
        else
        {
            // The look only chose this branch; the scale follows data.level as it is now. Level 26
            // gives 0.4 + 0.6 * 25 / 50 = 0.7.
            t.LocalScale = new Vector3(ScaleForLevel(data.level));
        }
        // The resting scale that StopBounceAndJump goes back to; without this an interrupted
        // bounce would restore the size of an earlier look.
        _motion.BaseScale = t.LocalScale;
    }

    private void LoadSkin()
    {
        if (data.level == 0)
        {
            ChangeSkin(0f, 0);
            ShowWaiting();
            return;
        }
        ChangeSkin(LookValue(data.level), 0);
        StartIncome();
        if (coll != null) coll.Enabled = true;
    }

    private void ShowWaiting()
    {
        if (waiting == null) return;
        var w = waiting.Transform;
        waiting.GameObject.SetActive(true);
        var p = w.LocalPosition;
        w.LocalPosition = new Vector3(p.X, p.Y, -12f);
        waiting.StartWait();
    }

    private IEnumerator LevelUpPresentation()
    {
        // Taken before the waits, so a further level-up meanwhile does not change which look this
        // presentation asks for.
        int savedLevel = data.level;
        while (TankBase.Instance.IsAlive() && MathF.Abs(TankBase.Instance.v.Y) >= 0.001f) yield return null;
        yield return new WaitSeconds(0.05f);
        // Jump comes before the new look: it ends a running bounce and keeps Bounce out while it
        // lasts, so no bounce step overwrites the new scale.
        Jump();
        ChangeSkin(savedLevel == skinCount * stepsInlevel ? 5f : savedLevel / 10f + 1f, 0);
        if (TankBase.Instance.IsAlive()) TankBase.Instance.MoveTankTo(Transform.Position);
        SoundBase.PlayOneShot(SoundBase.Instance?.upgrade, 0.2f);
        Vibrations.DoHaptic(VibrationsHaptic.Medium);
    }

    // ---- earning ----

    private void StartIncome()
    {
        // LoadSkin can run again on a fish that already earns, through SetData or
        // PlaceFromArchive; a second loop would double its income.
        if (_income != null && !_income.IsDone) return;
        _income = StartCoroutine(Income());
    }

    private IEnumerator Income()
    {
        PlayEffect(bubbles);
        float r = Rng.Value;
        // The two waits add up to one second and r sets the phase. With r = 0.3 the first payment
        // comes after 0.7 s, then each next one 0.3 + 0.7 s later, so fish started together do not
        // all pay in the same frame.
        var before = new WaitSeconds(1f - r);
        var after = new WaitSeconds(r);
        while (true)
        {
            yield return before;
            ShowPlus(false, default);
            yield return after;
        }
    }

    /// <summary>One income tick: coins and level progress always; the label and tap effect at most every 0.1 s and only on screen.</summary>
    public void ShowPlus(bool withTapEffect, Vector3 point)
    {
        var gp = GamePlay.Instance;
        float multiplier = gp.IsAlive() ? gp.multiplierNum : 1f;
        // A value of 20 with a booster of 2 and a multiplier of 1.5 pays 60. Without a GamePlay
        // the multiplier counts as 1.
        double amount = data.value * GamePlay.boosterProduction * multiplier;
        Main.bubbles += amount;
        Main.levelValue += amount;
        var bar = TopBar.Instance;
        if (bar.IsAlive()) bar.UpdateProgress();

        var pos = Transform.Position;
        // The coins are already added, so this return and the next skip only the visuals.
        if (pos.Y < -VisibleBand || pos.Y > VisibleBand) return;
        float now = Time.CurrentTime;
        // Ticks and taps share this time: a tap 0.05 s after a shown tick still pays, but gets
        // neither label nor splash.
        if (now - lastPlusTime <= LabelInterval) return;
        lastPlusTime = now;

        if (moneyAdd_prefab != null)
        {
            var label = TemplatePools.Take(moneyAdd_prefab, new Vector3(pos.X, pos.Y + 0.5f, -5f));
            var money = label.GetComponent<MoneyAdd>();
            if (money != null) money.Show(amount);
        }
        if (withTapEffect && tap.IsAlive())
        {
            var tt = tap.Transform;
            tt.Position = new Vector3(point.X, point.Y, tt.Position.Z);
            PlayEffect(tap);
        }
    }

    // ---- touch ----

    /// <summary>A tap on the fish at a world point under the finger.</summary>
    public void OnTap(Vector3 point)
    {
        if (FishMover.isActive || !tapReady) return;
        ShowPlus(true, point);
        Bounce();
        SoundBase.PlayOneShotTimeLock(SoundBase.Instance?.tapFish, 0.1f);
        Log.Info("click on fish play sound ");
        Vibrations.DoHaptic(VibrationsHaptic.Light);
        Log.Info("click on fish play vibrate ");
        Tutorial.Activate(TutorialStep.ClickOnFish, Transform.Position);
        Log.Info("click on fish finish tutorial ");
        tapReady = false;
        // Drops an older pending unlock, which would otherwise end the new interval early.
        CancelInvoke(nameof(finishTapFish));
        var gp = GamePlay.Instance;
        Invoke(nameof(finishTapFish), gp.IsAlive() ? gp.fishTapMinInterval : 0.2f);
    }

    public void finishTapFish() => tapReady = true;

    public void OnPress(Vector3 point)
    {
        if (FishMover.isActive)
        {
            FishMover.Instance?.BeginDrag(this, point);
            wasDragged = false;
            // Swim and jump write the position in Update and would pull the fish away from the
            // finger.
            StopTweens();
            return;
        }
        LongPress.Instance?.Show(data.index, point, Transform.Position);
    }

    public void OnDrag(Vector3 point)
    {
        if (FishMover.isActive)
        {
            FishMover.Instance?.Drag(this, point);
            wasDragged = true;
            // Repeated during the drag, since a randomSwim still pending at the press may have
            // started a new swim.
            StopTweens();
            return;
        }
        LongPress.Instance?.Hide();
    }

    public void OnRelease()
    {
        if (FishMover.isActive) FishMover.Instance?.EndDrag(this);
        else LongPress.Instance?.Hide();
    }

    // ---- motion ----

    public void Bounce()
    {
        if (isJumping || isBouncing || isPlacing) return;
        StopBounceAndJump();
        isBouncing = true;
        _motion.StartBounce(Transform.LocalScale);
    }

    public void Jump()
    {
        StopBounceAndJump();
        isJumping = true;
        _motion.StartJump();
    }

    /// <summary>Picks a point of the water, turns toward it, swims there in a straight line, and repeats.</summary>
    public void randomSwim()
    {
        _motion.StopSwim();
        FindWater();
        var w = WaterArea();
        var target = new Vector3(Rng.Range(-w.X, w.X), Rng.Range(-w.Y, w.Y), 0f);
        float moveTime = Rng.Range(3f, 10f);
        float turnTime = Rng.Range(2f, 8f);
        // The target is an offset from the water's centre: adding the water's world position gives
        // the direction to turn to, while the offset itself is the local destination.
        var water = waterBound.IsAlive() ? waterBound.Transform.Position : Transform.Position;
        var pos = Transform.Position;
        float dx = target.X + water.X - pos.X, dy = target.Y + water.Y - pos.Y;
        var t = Transform;
        _motion.StartSwim(t.LocalAngle, dx, dy, t.LocalPosition, new Vector3(target.X, target.Y, t.LocalPosition.Z), turnTime, moveTime);
    }

    private void StopTweens()
    {
        _motion.StopSwim();
        StopBounceAndJump();
    }

    private void StopBounceAndJump()
    {
        if (isBouncing) Transform.LocalScale = _motion.BaseScale;
        // Takes the jump's height back out of the position, and must run before StopJump while the
        // offset is still the one applied.
        if (isJumping) ApplyJump(0f);
        _motion.StopBounce();
        _motion.StopJump();
        isBouncing = false;
        isJumping = false;
    }

    protected internal override void Update()
    {
        if (!_motion.Busy) return;
        var t = Transform;
        float dt = Time.DeltaTime;
        if (_motion.Swimming)
        {
            if (_motion.StepSwim(dt, out var angle, out var local, out var facing, out var moved))
            {
                t.LocalAngle = angle;
                // The swim sets an absolute height, so the jump's present offset is added back.
                // With a swim height of 2 and an offset going from 0.3 to 0.5, this writes 2.3 and
                // ApplyJump below makes it 2.5.
                if (moved) t.LocalPosition = new Vector3(local.X, local.Y + _motion.JumpOffset, t.LocalPosition.Z);
                SetFacing(facing);
            }
            // Each finished swim starts the next, so one call keeps the fish moving until
            // StopSwim.
            if (_motion.SwimDone) randomSwim();
        }
        if (isBouncing)
        {
            t.LocalScale = _motion.StepBounce(dt);
            if (!_motion.Bouncing) isBouncing = false;
        }
        if (isJumping)
        {
            ApplyJump(_motion.StepJump(dt));
            if (!_motion.Jumping) isJumping = false;
        }
    }

    /// <summary>Moves by the change of the jump's height, so a swim going on underneath keeps its course.</summary>
    private void ApplyJump(float offset)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y + offset - _motion.JumpOffset, p.Z);
        _motion.JumpOffset = offset;
    }

    /// <summary>Mirrors the drawn fish (its look faces right) so it swims head first.</summary>
    private void SetFacing(float facing)
    {
        var look = Transform.Find("Cartoon Fish");
        if (look == null) return;
        var s = look.LocalScale;
        // The width is taken from the height, so the look is drawn with equal scales and facing
        // gives only the sign: a height of 1 facing -1 gives -1.
        float x = MathF.Abs(s.Y) * facing;
        if (s.X != x) look.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>Half-size of the area the fish's centre may reach: the water less the fish and a margin.</summary>
    private Vector2 WaterArea()
    {
        if (!waterBound.IsAlive()) return Vector2.Zero;
        var we = waterBound.Bounds.Extents;
        var fe = coll.IsAlive() ? coll.Bounds.Extents : Vector2.Zero;
        // Water of half-size 3 by 2 and a fish of 0.5 by 0.3 leave 2.38 by 1.58. With no water the
        // area is zero and the target is the centre.
        return new Vector2(we.X - fe.X - 0.12f, we.Y - fe.Y - 0.12f);
    }

    private void FindWater()
    {
        // Relies on the nesting floor, place, fish, with "water" directly under the floor; if it
        // is not found, the earlier waterBound stays.
        var floor = Transform.Parent?.Parent;
        var water = floor?.Find("water");
        if (water != null) waterBound = water.GetComponent<Collider2D>();
    }

    private void SetChildShown(string name, bool shown)
    {
        var child = Transform.Find(name);
        if (child != null) child.GameObject.SetActive(shown);
    }

    /// <summary>Starts an effect; a one-shot burst starts over, so a quick second tap shows its own splash.</summary>
    private static void PlayEffect(GameObject? effect)
    {
        if (!effect.IsAlive() || !effect.ActiveInHierarchy) return;
        var emitter = effect.GetComponent<ParticleEmitter>();
        if (emitter == null) return;
        // A looping effect, such as a steady stream, is left running instead of being cut and
        // restarted.
        if (!emitter.Simulation.Loop) emitter.Stop();
        emitter.Play();
    }
}
