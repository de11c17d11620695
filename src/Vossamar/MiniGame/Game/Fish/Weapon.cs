using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// A weapon in front of a fish's head: one graphic per size level (each carrying the weapon's
/// trigger collider) and, per level, the places where the growth orbs of that level sit.
/// </summary>
public class Weapon : Component
{
    public WeaponType weaponType;
    /// <summary>One graphic per size level, level 1 first.</summary>
    public List<GameObject> weaponGraphics = new();
    public List<Transform> headPointLv1 = new();
    public List<Transform> headPointLv2 = new();
    public List<Transform> headPointLv3 = new();
    public int headPointCursorLv1;
    public int headPointCursorLv2;
    public int headPointCursorLv3;

    /// <summary>Shows only the graphic of size <paramref name="level"/> (1 to 3).</summary>
    public void LevelUp(int level)
    {
        for (int i = 0; i < weaponGraphics.Count; i++)
            if (weaponGraphics[i].IsAlive()) weaponGraphics[i].SetActive(false);
        int index = level - 1;
        if (index >= 0 && index < weaponGraphics.Count && weaponGraphics[index].IsAlive()) weaponGraphics[index].SetActive(true);
    }

    /// <summary>
    /// The next unused orb place of size <paramref name="level"/>, advancing that level's cursor;
    /// none for another level or once the level's places are used up (places are never reused).
    /// </summary>
    public Transform? GetHeadPoint(int level)
    {
        switch (level)
        {
            case 1: return Next(headPointLv1, ref headPointCursorLv1);
            case 2: return Next(headPointLv2, ref headPointCursorLv2);
            case 3: return Next(headPointLv3, ref headPointCursorLv3);
            default: return null;
        }
    }

    private static Transform? Next(List<Transform> places, ref int cursor)
    {
        int at = cursor;
        cursor++;
        return places != null && at >= 0 && at < places.Count ? places[at] : null;
    }

    /// <summary>Switches the collider of every graphic on or off.</summary>
    public void SetActiveCollider(bool on)
    {
        for (int i = 0; i < weaponGraphics.Count; i++)
        {
            var graphic = weaponGraphics[i];
            if (!graphic.IsAlive()) continue;
            var collider = graphic.GetComponent<Collider2D>();
            if (collider != null) collider.Enabled = on;
        }
    }

    /// <summary>Tags every graphic's object (a clone's weapons become "ImageBorn").</summary>
    public void ChangeTag(string tag)
    {
        for (int i = 0; i < weaponGraphics.Count; i++)
            if (weaponGraphics[i].IsAlive()) weaponGraphics[i].Tag = tag;
    }

    /// <summary>The box collider of the first graphic that is showing, or none.</summary>
    public BoxCollider2D? GetCurrentGraphic()
    {
        for (int i = 0; i < weaponGraphics.Count; i++)
        {
            var graphic = weaponGraphics[i];
            if (graphic.IsAlive() && graphic.ActiveInHierarchy) return graphic.GetComponent<BoxCollider2D>();
        }
        return null;
    }
}
