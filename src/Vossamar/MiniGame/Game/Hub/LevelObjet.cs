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

    /// <summary>
    /// The spawn entry a roll from 0 to 99 draws: the first entry whose running sum of weights
    /// exceeds the roll, so each entry is drawn with its own share. A roll past every weight (the
    /// weights add up to less than 100) gives the first entry at the round start and the last one
    /// for a respawn. Null when the level has no entries.
    /// </summary>
    /// <remarks>
    /// Taking the entry before the one whose bucket holds the roll (as an earlier version did) gives
    /// the first entry the first two shares combined and never draws the last.
    /// </remarks>
    public FishSpawnData? PickFishSpawnData(int roll, bool respawn)
    {
        var rows = fishSpawnDatas;
        if (rows == null || rows.Count == 0) return null;
        float sum = 0f;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i] == null) continue;
            sum += rows[i].spawnPercent;
            if (sum > roll) return rows[i];
        }
        if (respawn)
        {
            for (int i = rows.Count - 1; i >= 0; i--)
                if (rows[i] != null) return rows[i];
        }
        else
        {
            for (int i = 0; i < rows.Count; i++)
                if (rows[i] != null) return rows[i];
        }
        return null;
    }
}
