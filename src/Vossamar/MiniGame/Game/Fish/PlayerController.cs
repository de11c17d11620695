/*
 * Drives the arena's player fish from joystick, dash button and arena topics. Start subscribes and
 * dresses the fish through LoadData; OnStartPlay then sets isPlay, and from there Update turns the
 * fish, runs the base step, refreshes the power bar and dashes. TakeDamage filters hits and passes
 * accepted ones to Die, which either spends the reincarnation and comes back by itself through
 * EndReincarnation, or ends the life and waits for the revive topic. isPlay gates Update, while
 * IsDead marks the final death, so the two must be changed with care for both paths.
 */
using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The fish the player steers in the arena: the saved species and weapon, the saved name, turned by
/// the joystick, always swimming on the way it faces, dashing while the dash button is held. It
/// comes into play when the round starts, dies (or reincarnates) on an accepted hit and comes back
/// when the round controller revives it.
/// </summary>
public class PlayerController : FishIO
{
    /// <summary>How fast the body turns towards the stick, per second of game time.</summary>
    public const float TurnRate = 10f;
    /// <summary>Seconds into the round after which the player's fish may be hurt.</summary>
    public const float StartVulnerableAfter = 2f;
    /// <summary>
    /// Delay between a death that spends the reincarnation and the fish's return.
    /// </summary>
    public const float ReincarnationSeconds = 3f;
    /// <summary>
    /// Length of the immortality after either kind of return; the revive effect is removed after
    /// the same time.
    /// </summary>
    public const float ReviveShieldSeconds = 2f;
    public const string PreviewLayerName = "FishPreview";

    public Slider? powerSlide;
    public ButtonDash? buttonDash;
    public GameObject? graphicParent;
    public GameObject? preview;
    public GameObject? previewParent;
    public static float limit_left, limit_right, limit_top, limit_bot;
    /// <summary>
    /// While false, Update returns at once: no steering, no base step, no power bar and no dash.
    /// Die clears it; the round start and both ways of coming back set it.
    /// </summary>
    public bool isPlay;
    public Vector3 unusedDirection;

    protected internal override void Start()
    {
        base.Start();
        SetShownName(DataManager.playerName);
        var topics = Arena.Topics;
        topics.AddObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.AddObserver(ArenaTopics.ON_CHANGE_NAME, OnChangeName);
        topics.AddObserver(ArenaTopics.ON_PLAYER_REVIVE, Revive);
        topics.AddObserver(ArenaTopics.ON_CLICK_UNLOCK_FISH, ChangeSkin);
        LoadData();
    }

    /// <summary>
    /// Mirrors the subscriptions made in Start; a topic added there needs its removal here, or the
    /// arena would keep calling a destroyed fish.
    /// </summary>
    protected internal override void OnDestroy()
    {
        var topics = Arena.Topics;
        topics.RemoveObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.RemoveObserver(ArenaTopics.ON_CHANGE_NAME, OnChangeName);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_REVIVE, Revive);
        topics.RemoveObserver(ArenaTopics.ON_CLICK_UNLOCK_FISH, ChangeSkin);
    }

    /// <summary>Puts on the saved species and weapon and takes the species' speed.</summary>
    public void LoadData()
    {
        var hub = Arena.Hub;
        var table = hub?.fishDatabase;
        var row = table?.GetFishOObjectData(DataManager.currentSkinFish);
        if (row == null && table != null)
        {
            // A saved species the table does not know (an old save, a trimmed table): play the default
            // species rather than a fish with no body and no speed.
            Log.Warning("No fish row for the saved species " + DataManager.currentSkinFish + "; playing the default one");
            // Falls back in two steps, to the default species and then to the table's first row;
            // an empty table leaves row null for the check below.
            row = table.GetFishOObjectData(DataManager.DefaultSkinFish) ?? (table.fishObjectDatas.Count > 0 ? table.fishObjectDatas[0] : null);
        }
        if (row == null)
        {
            Log.Warning("No fish table; the player's fish keeps what it has");
            return;
        }

        var bodyTemplate = Resources.LoadTemplate(row.prefab);
        if (bodyTemplate == null) Log.Warning("No fish template '" + row.prefab + "'");
        else if (graphicParent.IsAlive())
        {
            // The old body is hidden before fishSkin is pointed at the new one, because afterwards
            // this field no longer reaches it.
            if (fishSkin.IsAlive()) fishSkin.GameObject.SetActive(false);
            var body = Instantiate(bodyTemplate, graphicParent.Transform);
            fishSkin = body.GetComponent<FishSkinIO>();
            if (fishSkin != null) fishSkin.fish = this;
            animator = body.GetComponent<AnimationPlayer>();
            if (crowns.IsAlive()) crowns.Transform.LocalPosition = ArenaFishLayout.CrownLocalPosition(row.fishType);
        }

        if (preview.IsAlive()) Destroy(preview);
        preview = null;
        if (bodyTemplate != null && previewParent.IsAlive())
        {
            preview = Instantiate(bodyTemplate, previewParent.Transform);
            var previewBody = preview.GetComponent<Rigidbody2D>();
            // The preview is a full copy of the body template, so its rigid body and collider are
            // removed at once to keep it from taking part in the arena's physics.
            if (previewBody != null) DestroyImmediate(previewBody);
            var previewCollider = preview.GetComponent<Collider2D>();
            if (previewCollider != null) DestroyImmediate(previewCollider);
        }

        var weaponRow = hub?.weaponDatabase?.GetWeaponObjectData(DataManager.currentWeapon);
        var weaponTemplate = weaponRow != null ? Resources.LoadTemplate(weaponRow.weaponPrefabs) : null;
        if (weaponTemplate != null)
        {
            // When SwapWeapon returns null, the sword already held stays in place; the same goes
            // for the preview below.
            if (fishSkin.IsAlive()) fishSkin.sword = SwapWeapon(fishSkin.sword, weaponTemplate, zeroPosition: true) ?? fishSkin.sword;
            var previewSkin = preview.IsAlive() ? preview.GetComponent<FishSkinIO>() : null;
            if (previewSkin != null) previewSkin.sword = SwapWeapon(previewSkin.sword, weaponTemplate, zeroPosition: false) ?? previewSkin.sword;
        }

        // Runs after the weapon swap so that the preview's new weapon gets the preview layer too.
        if (preview.IsAlive()) SetLayerDeep(preview.Transform, LayerMask.NameToLayer(PreviewLayerName));

        // The speed is looked up by the body actually worn, not by the saved species: if the
        // template failed to load, the fish keeps its old body and that body's speed.
        var ownRow = fishSkin.IsAlive() ? hub?.fishDatabase?.GetFishOObjectData(fishSkin.fishType) : null;
        if (ownRow != null) SetCruiseSpeed(ownRow.moveSpeed);
    }

    private static void SetLayerDeep(Transform t, int layer)
    {
        // A negative index, as for a layer name that does not exist, leaves the object and its
        // children on their present layers.
        if (layer < 0) return;
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayerDeep(t.GetChild(i), layer);
    }

    protected internal override void Update()
    {
        if (!isPlay) return;
        var input = InputController.Instance;
        // Turning comes before the base update, so that step works with this frame's facing.
        if (input != null) Rotate(new Vector3(input.Hor, input.Ver, 0f));
        base.Update();
        // The bar shows a share of the maximum: power 30 of 120 gives 0.25. A maximum of 0 gives
        // an empty bar instead of a division by zero.
        if (powerSlide.IsAlive()) powerSlide.Value = maxPower > 0 ? power / maxPower : 0f;
        // Asks for a dash on each frame the button is held, not once per press.
        if (buttonDash.IsAlive() && buttonDash.buttonPressed) IncreaseSpeed();
    }

    /// <summary>Faces the stick's direction (its length does not matter) and turns the body towards it.</summary>
    public override void Rotate(Vector3 direction)
    {
        var d = new Vector3(direction.X, direction.Y, 0f);
        // A centred stick has no direction, so the fish keeps its last facing.
        if (d.LengthSquared() == 0f) return;
        if (dirTran.IsAlive()) dirTran.Rotation = Facing.FromRight(d);
        // Share of the remaining turn covered this frame: 0.02 s gives 0.2, and a frame of 0.1 s
        // or longer completes the turn. The facing above is set at once; just the visuals ease in.
        float t = Math.Clamp(TurnRate * Time.DeltaTime, 0f, 1f);
        // The parent is turned rather than the body, so a body put on later by LoadData hangs
        // under the same rotation.
        var bodyParent = fishSkin.IsAlive() ? fishSkin.Transform.Parent : graphicParent?.Transform;
        if (bodyParent != null) bodyParent.Rotation = Quaternion.Slerp(bodyParent.Rotation, Facing.Upright(d, bodyParent.Rotation), t);
        if (imageBornParent.IsAlive()) imageBornParent.Rotation = Quaternion.Slerp(imageBornParent.Rotation, Facing.Upright(d, imageBornParent.Rotation), t);
    }

    public override void Attack() { }

    /// <summary>Dies from an accepted hit: not while shielded or immortal (and a dead fish is not hit again).</summary>
    public override void TakeDamage(int amount)
    {
        if (!AllowTakeDamage || IsImortal || IsDead) return;
        var slow = SlowmotionManager.Instance;
        if (slow != null)
        {
            // Must be set before the recovery runs: with the manager's default factor of 0.05, the
            // climb back to full speed takes 0.95 * 2.5, about 2.4 real seconds.
            slow.slowdownLength = 2.5f;
            slow.DoSlowmotion();
        }
        Die();
    }

    /// <summary>
    /// Handles both endings. With a reincarnation left, the fish hides and a delayed call brings it
    /// back, without IsDead being set or the death topic sent. Otherwise it disarms the sword,
    /// hides the fish and tells the arena.
    /// </summary>
    public override void Die()
    {
        isPlay = false;
        if (hasReincarnation)
        {
            SetCrownsShown(false);
            CreateManager.Instance?.CreateRelifeFX(Transform.Position);
            SetBodyShown(false);
            // Spent here, so the next death takes the final path below.
            hasReincarnation = false;
            isReviving = true;
            Arena.PlayEffect(Arena.Sounds?.ReincarnationCast);
            DelayAction(ReincarnationSeconds, EndReincarnation);
            return;
        }
        if (IsDead) return;
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(false);
        SetBodyShown(false);
        // IsDead is still false when the topic goes out, so a handler that runs inside this call
        // cannot rely on it.
        Arena.Topics.Notify(ArenaTopics.ON_PLAYER_DIE);
        IsDead = true;
        SetCrownsShown(false);
    }

    /// <summary>
    /// Restores what the reincarnation branch of Die changed. That branch leaves the sword's
    /// collider alone, so unlike Revive this has nothing to switch back on there.
    /// </summary>
    private void EndReincarnation()
    {
        isPlay = true;
        isReviving = false;
        Immortal(ReviveShieldSeconds);
        SetCrownsShown(true);
        SetBodyShown(true);
    }

    /// <summary>The base growth, with the level-up sound and topic when the fish grows a size.</summary>
    public override void UpgradeFish()
    {
        // Read before the base growth, which can change the answer; the topic waits until after
        // it, so listeners find the fish already grown.
        bool steps = NextPointStepsSize;
        if (steps) Arena.PlayEffect(Arena.Sounds?.UpgradeSizeSound);
        base.UpgradeFish();
        if (steps) Arena.Topics.Notify(ArenaTopics.ON_PLAYER_LEVEL_UP);
    }

    public override void ChangeKillAmount(int amount)
    {
        base.ChangeKillAmount(amount);
        // Shows the total as the base call left it, not the amount just added.
        UIManager.Instance?.ShowKilledInGame(killAmount);
    }

    public void OnStartPlay(object? payload)
    {
        StartGame();
        if (nameText.IsAlive()) nameText.GameObject.SetActive(true);
        SetBodyShown(true);
        isPlay = true;
        DelayAction(StartVulnerableAfter, EndStartShield);
    }

    public void OnChangeName(object? payload) => SetShownName(DataManager.playerName);

    /// <summary>
    /// Undoes a final death: clears IsDead, rearms the sword that Die disabled and shows the body
    /// and crowns. The shield starts first, so the fish is already protected when it becomes
    /// hittable again.
    /// </summary>
    public void Revive(object? payload)
    {
        Immortal(ReviveShieldSeconds);
        IsDead = false;
        isPlay = true;
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(true);
        SetBodyShown(true);
        SetCrownsShown(true);
        var effect = CreateManager.Instance?.CreateImmortalEff(shieldPos.IsAlive() ? shieldPos : Transform);
        // Without an effect the revive is already complete; what follows is just its display and
        // removal.
        if (effect == null) return;
        effect.SetActive(true);
        var particles = effect.GetComponentInChildren<ParticleEmitter>(true);
        if (particles != null) particles.Play();
        DelayAction(ReviveShieldSeconds, () => Destroy(effect));
    }

    public void ChangeSkin(object? payload) => LoadData();

    public void OnClickAdsRevive() { }

    private void SetShownName(string name)
    {
        FishName = name;
        if (nameText.IsAlive()) nameText.Text = name;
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
