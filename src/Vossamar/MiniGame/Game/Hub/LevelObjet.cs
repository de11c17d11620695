namespace Vossamar.MiniGame.Game.Hub;

/// <summary>How a level of the arena is populated.</summary>
[Serializable]
public class LevelObjet
{
    public int level;
    public int startUnit;
    /// <summary>Seconds between a computer fish's death and its replacement.</summary>
    public float spawnDelay;
    public List<FishSpawnData> fishSpawnDatas = new();

    /// <summary>The first spawn entry of species <paramref name="id"/>, or null.</summary>
    public FishSpawnData? GetFishSpawnData(int id)
    {
        var rows = fishSpawnDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].id == id) return rows[i];
        return null;
    }
}
