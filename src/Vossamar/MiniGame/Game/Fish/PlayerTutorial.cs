/*
 * Drives the tutorial's player fish from the joystick, the dash button and arena topics. Start
 * subscribes and hides the ad banner but leaves the fish in the body it already has; LoadData
 * changes body, preview, weapon and speed when the unlock topic arrives. Update steers and dashes
 * without waiting for a round. A hit goes through TakeDamage to Die, which either spends the
 * reincarnation and returns through EndReincarnation, or ends the life until the Revive topic.
 */
using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The fish the player learns with in the tutorial scene: steered and dashed like the arena's
/// player fish from its first frame, with no round around it, no sounds and no kill counter.
/// </summary>
public class PlayerTutorial : FishIO
{
    /// <summary>
    /// Taken from PlayerController, as are the three times below, so tuning the arena fish changes
    /// the tutorial with it.
    /// </summary>
    public const float TurnRate = PlayerController.TurnRate;
    public const float StartVulnerableAfter = PlayerController.StartVulnerableAfter;
    public const float ReincarnationSeconds = PlayerController.ReincarnationSeconds;
    public const float ReviveShieldSeconds = PlayerController.ReviveShieldSeconds;

    public Slider? powerSlide;
    public ButtonDash? buttonDash;
    public GameObject? graphicParent;
    public GameObject? preview;
    public GameObject? previewParent;
    public static float limit_left, limit_right, limit_top, limit_bot;
    /// <summary>
    /// Set and cleared along with play, death and return, but Update does not consult it, so it is
    /// no switch for steering here.
    /// </summary>
    public bool isPlay;
    public Vector3 unusedDirection;

    // Not the base's first-frame step: the growth threshold keeps its constructed value.
    protected internal override void Start()
    {
        SetShownName(DataManager.playerName);
        var topics = Arena.Topics;
        topics.AddObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.AddObserver(ArenaTopics.ON_CHANGE_NAME, OnChangeName);
        topics.AddObserver(ArenaTopics.ON_PLAYER_REVIVE, Revive);
        topics.AddObserver(ArenaTopics.ON_CLICK_UNLOCK_FISH, ChangeSkin);
        var ads = Ads.Instance;
        if (ads.IsAlive()) ads.ShowBanner(false);
    }

    /// <summary>
    /// Each topic added in Start is removed here; keep the two lists equal so no topic calls a
    /// destroyed fish.
    /// </summary>
    protected internal override void OnDestroy()
    {
        var topics = Arena.Topics;
        topics.RemoveObserver(ArenaTopics.ON_START_PLAY, OnStartPlay);
        topics.RemoveObserver(ArenaTopics.ON_CHANGE_NAME, OnChangeName);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_REVIVE, Revive);
        topics.RemoveObserver(ArenaTopics.ON_CLICK_UNLOCK_FISH, ChangeSkin);
    }

    /// <summary>Puts on the saved species and weapon (the crowns stay where they are); only a skin change asks for it.</summary>
    public void LoadData()
    {
        var hub = Arena.Hub;
        var row = hub?.fishDatabase?.GetFishOObjectData(DataManager.currentSkinFish);
        if (row == null)
        {
            Log.Warning("No fish row for the saved species " + DataManager.currentSkinFish);
            // There is no fallback species: the method leaves before touching anything, and body,
            // preview, weapon and speed stay as they are.
            return;
        }
        var bodyTemplate = Resources.LoadTemplate(row.prefab);
        if (bodyTemplate != null && graphicParent.IsAlive())
        {
            // Hidden while fishSkin still points at the old body; two lines on, the field belongs
            // to the new one.
            if (fishSkin.IsAlive()) fishSkin.GameObject.SetActive(false);
            var body = Instantiate(bodyTemplate, graphicParent.Transform);
            fishSkin = body.GetComponent<FishSkinIO>();
            if (fishSkin != null) fishSkin.fish = this;
            animator = body.GetComponent<AnimationPlayer>();
        }
        if (preview.IsAlive()) Destroy(preview);
        preview = null;
        if (bodyTemplate != null && previewParent.IsAlive())
        {
            preview = Instantiate(bodyTemplate, previewParent.Transform);
            var previewBody = preview.GetComponent<Rigidbody2D>();
            // Strips the physics parts from the copied body at once, so the preview is for looking
            // at and cannot collide.
            if (previewBody != null) DestroyImmediate(previewBody);
            var previewCollider = preview.GetComponent<Collider2D>();
            if (previewCollider != null) DestroyImmediate(previewCollider);
        }
        var weaponRow = hub?.weaponDatabase?.GetWeaponObjectData(DataManager.currentWeapon);
        var weaponTemplate = weaponRow != null ? Resources.LoadTemplate(weaponRow.weaponPrefabs) : null;
        // A live sword with a parent is required, because the new weapon is hung in the same
        // place; without one the weapon is left unchanged.
        if (weaponTemplate != null && fishSkin.IsAlive() && fishSkin.sword.IsAlive() && fishSkin.sword.Transform.Parent != null)
        {
            // The copy is made before the old sword is destroyed, since the parent is reached
            // through that sword.
            var copy = Instantiate(weaponTemplate, fishSkin.sword.Transform.Parent);
            copy.Transform.LocalPosition = Vector3.Zero;
            Destroy(fishSkin.sword.GameObject);
            fishSkin.sword = copy.GetComponent<Weapon>() ?? fishSkin.sword;
        }
        // Looks the speed up by the body worn now, so a body template that failed to load does not
        // bring another species' speed with it.
        var ownRow = fishSkin.IsAlive() ? hub?.fishDatabase?.GetFishOObjectData(fishSkin.fishType) : null;
        if (ownRow != null) SetCruiseSpeed(ownRow.moveSpeed);
    }

    /// <summary>Turns, swims and dashes from the first frame; no round has to start.</summary>
    protected internal override void Update()
    {
        var input = InputController.Instance;
        // Comes before the base update so that the step uses the new facing.
        if (input != null) Rotate(new Vector3(input.Hor, input.Ver, 0f));
        base.Update();
        if (buttonDash.IsAlive() && buttonDash.buttonPressed) IncreaseSpeed();
    }

    public override void Rotate(Vector3 direction)
    {
        var d = new Vector3(direction.X, direction.Y, 0f);
        // With the stick at rest there is nothing to face, and the last direction stands.
        if (d.LengthSquared() == 0f) return;
        if (dirTran.IsAlive()) dirTran.Rotation = Facing.FromRight(d);
        // A 0.03 s frame covers 0.3 of the remaining turn; the clamp stops a long frame from
        // overshooting. The facing itself has already jumped to the stick's direction.
        float t = Math.Clamp(TurnRate * Time.DeltaTime, 0f, 1f);
        var bodyParent = fishSkin.IsAlive() ? fishSkin.Transform.Parent : graphicParent?.Transform;
        if (bodyParent != null) bodyParent.Rotation = Quaternion.Slerp(bodyParent.Rotation, Facing.Upright(d, bodyParent.Rotation), t);
        if (imageBornParent.IsAlive()) imageBornParent.Rotation = Quaternion.Slerp(imageBornParent.Rotation, Facing.Upright(d, imageBornParent.Rotation), t);
    }

    public override void Attack() { }

    /// <summary>Dies from an accepted hit, with the slow motion at the length the manager has.</summary>
    public override void TakeDamage(int amount)
    {
        // Checked before the slow motion, so a refused hit leaves the game's speed alone.
        if (!AllowTakeDamage || IsImortal || IsDead) return;
        SlowmotionManager.Instance?.DoSlowmotion();
        Die();
    }

    /// <summary>
    /// Tries the reincarnation first: it is used up, the fish hides, and the return is scheduled
    /// without a death topic. The final path disarms the sword, hides the fish, notifies and marks
    /// it dead; the IsDead check keeps a second call from notifying again.
    /// </summary>
    public override void Die()
    {
        isPlay = false;
        if (hasReincarnation)
        {
            SetCrownsShown(false);
            CreateManager.Instance?.CreateRelifeFX(Transform.Position);
            SetBodyShown(false);
            hasReincarnation = false;
            isReviving = true;
            DelayAction(ReincarnationSeconds, EndReincarnation);
            return;
        }
        if (IsDead) return;
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(false);
        SetBodyShown(false);
        Arena.Topics.Notify(ArenaTopics.ON_PLAYER_DIE);
        IsDead = true;
        SetCrownsShown(false);
    }

    /// <summary>
    /// Runs 3 s of game time after the hidden death and gives a 2 s shield as the body reappears,
    /// so the fish cannot be killed on the spot.
    /// </summary>
    private void EndReincarnation()
    {
        isPlay = true;
        isReviving = false;
        Immortal(ReviveShieldSeconds);
        SetCrownsShown(true);
        SetBodyShown(true);
    }

    /// <summary>The base growth, silent; the level-up topic still follows a size step.</summary>
    public override void UpgradeFish()
    {
        // Must be read before the base growth, which can move the fish past the step being asked
        // about.
        bool steps = NextPointStepsSize;
        base.UpgradeFish();
        if (steps) Arena.Topics.Notify(ArenaTopics.ON_PLAYER_LEVEL_UP);
    }

    /// <summary>No start shield here: the label and body show, and damage is allowed 2 s later.</summary>
    public void OnStartPlay(object? payload)
    {
        if (nameText.IsAlive()) nameText.GameObject.SetActive(true);
        SetBodyShown(true);
        isPlay = true;
        DelayAction(StartVulnerableAfter, () => AllowTakeDamage = true);
    }

    public void OnChangeName(object? payload) => SetShownName(DataManager.playerName);

    /// <summary>
    /// Reverses a final death, including the sword collider that Die turned off. The shield is
    /// given without creating a visible effect.
    /// </summary>
    public void Revive(object? payload)
    {
        Immortal(ReviveShieldSeconds);
        IsDead = false;
        isPlay = true;
        if (fishSkin.IsAlive() && fishSkin.sword.IsAlive()) fishSkin.sword.SetActiveCollider(true);
        SetBodyShown(true);
        SetCrownsShown(true);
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
