namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The skill table.</summary>
[Serializable]
public class PassiveDatabase
{
    public List<PassiveObjectData> passiveObjectDatas = new();

    /// <summary>The first row of <paramref name="passiveType"/>, or null.</summary>
    public PassiveObjectData? GetPassiveObjectData(PassiveType passiveType)
    {
        var rows = passiveObjectDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].passiveType == passiveType) return rows[i];
        return null;
    }
}
