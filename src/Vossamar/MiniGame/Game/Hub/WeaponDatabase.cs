namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The weapons of the arena.</summary>
[Serializable]
public class WeaponDatabase
{
    public List<WeaponObjectData> weaponObjectDatas = new();

    /// <summary>The first row of <paramref name="weaponType"/>, or null.</summary>
    public WeaponObjectData? GetWeaponObjectData(WeaponType weaponType)
    {
        var rows = weaponObjectDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].weaponType == weaponType) return rows[i];
        return null;
    }

    /// <summary>The first row whose <c>id</c> is <paramref name="id"/>, or null.</summary>
    public WeaponObjectData? GetWeaponObjectData(int id)
    {
        var rows = weaponObjectDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].id == id) return rows[i];
        return null;
    }
}
