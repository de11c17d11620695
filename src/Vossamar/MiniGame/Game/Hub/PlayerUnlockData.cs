using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// Which species and weapons the player may use or is waiting to take. Saved as one JSON text; rows
/// read back are copies, matched to the tables by their type field.
/// </summary>
[Serializable]
public class PlayerUnlockData
{
    /// <summary>Species the player may play; rebuilt from the aquarium's fish, so the saved copy is informative.</summary>
    public List<FishObjectData> fishUnlocked = new();
    /// <summary>Weapons the player owns.</summary>
    public List<WeaponObjectData> weaponUnlocked = new();
    /// <summary>Species offered and not yet taken.</summary>
    public List<FishObjectData> fishCanUnlocked = new();
    /// <summary>Weapons earned and not yet taken.</summary>
    public List<WeaponObjectData> weaponCanUnlocked = new();

    public PlayerUnlockData() { }

    public FishObjectData? GetFishDataUnlock(FishType fishType) => FindFish(fishUnlocked, fishType);

    public FishObjectData? GetFishDataCanUnlock(FishType fishType) => FindFish(fishCanUnlocked, fishType);

    public WeaponObjectData? GetWeaponDataUnlock(WeaponType weaponType) => FindWeapon(weaponUnlocked, weaponType);

    public WeaponObjectData? GetWeaponDataCanUnlock(WeaponType weaponType) => FindWeapon(weaponCanUnlocked, weaponType);

    /// <summary>Removes the first waiting species row of <paramref name="fishType"/>, if any.</summary>
    public void RemoveFishDataCanUnlock(FishType fishType)
    {
        var row = FindFish(fishCanUnlocked, fishType);
        if (row != null) fishCanUnlocked.Remove(row);
    }

    /// <summary>Removes the first waiting weapon row of <paramref name="weaponType"/>, if any.</summary>
    public void RemoveWeaponDataCanUnlock(WeaponType weaponType)
    {
        var row = FindWeapon(weaponCanUnlocked, weaponType);
        if (row != null) weaponCanUnlocked.Remove(row);
    }

    /// <summary>Lists a saved text left out (or wrote as null) come back empty, never null.</summary>
    internal void FillMissingLists()
    {
        fishUnlocked ??= new();
        weaponUnlocked ??= new();
        fishCanUnlocked ??= new();
        weaponCanUnlocked ??= new();
        fishUnlocked.RemoveAll(r => r == null);
        weaponUnlocked.RemoveAll(r => r == null);
        fishCanUnlocked.RemoveAll(r => r == null);
        weaponCanUnlocked.RemoveAll(r => r == null);
    }

    private static FishObjectData? FindFish(List<FishObjectData>? rows, FishType fishType)
    {
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].fishType == fishType) return rows[i];
        return null;
    }

    private static WeaponObjectData? FindWeapon(List<WeaponObjectData>? rows, WeaponType weaponType)
    {
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].weaponType == weaponType) return rows[i];
        return null;
    }
}
