using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The clone the ImageBorn skill sets beside its owner: it turns with the owner, carries a copy of the
/// owner's weapon (colliders tagged "ImageBorn", so its kills go to the owner) and vanishes after the
/// skill's duration.
/// </summary>
public class ImageBornFish : Component
{
    public const string CloneTag = "ImageBorn";

    public Weapon[] weapons = Array.Empty<Weapon>();
    public FishIO? owner;

    public void Init(FishIO owner, WeaponType weaponType, float duration)
    {
        var found = new List<Weapon>();
        GameObject.GetComponentsInChildren(found, includeInactive: false);
        weapons = found.ToArray();
        for (int i = 0; i < weapons.Length; i++) weapons[i].ChangeTag(CloneTag);
        this.owner = owner;
        SetActiveWeapon(weaponType);
        Transform.LocalPosition = Vector3.Zero;
        // Lined up with the parent, which turns with the owner's body.
        Transform.LocalRotation = Quaternion.Identity;
        Destroy(GameObject, duration);
    }

    /// <summary>Shows exactly the weapons of <paramref name="weaponType"/>.</summary>
    public void SetActiveWeapon(WeaponType weaponType)
    {
        for (int i = 0; i < weapons.Length; i++)
            if (weapons[i].IsAlive()) weapons[i].GameObject.SetActive(weapons[i].weaponType == weaponType);
    }
}
