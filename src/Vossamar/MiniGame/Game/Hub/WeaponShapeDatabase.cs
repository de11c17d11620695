namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Blade sizes and orb places of every weapon, for the code that builds the weapon templates.</summary>
[Serializable]
public class WeaponShapeDatabase
{
    public List<WeaponShapeData> weaponShapes = new();

    /// <summary>The shapes of <paramref name="weaponType"/>, or null.</summary>
    public WeaponShapeData? GetWeaponShape(WeaponType weaponType)
    {
        var rows = weaponShapes;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].weaponType == weaponType) return rows[i];
        return null;
    }
}
