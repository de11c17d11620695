namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The three drawn levels of one weapon.</summary>
[Serializable]
public class WeaponShapeData
{
    public WeaponType weaponType;
    public List<WeaponShapeLevel> levels = new();

    /// <summary>The drawing of <paramref name="level"/>, or null.</summary>
    public WeaponShapeLevel? GetLevel(int level)
    {
        var rows = levels;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].level == level) return rows[i];
        return null;
    }
}
