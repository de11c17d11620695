namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The arena's levels, by the player's mini-game level.</summary>
[Serializable]
public class LevelDatabase
{
    public List<LevelDataObject> levelDataObjects = new();

    /// <summary>
    /// The first row of <paramref name="levelId"/>; past the table, the last row, so a player beyond
    /// the authored levels plays the last one. Null only when the table is empty.
    /// </summary>
    public LevelDataObject? GetLevelDataObject(int levelId)
    {
        var rows = levelDataObjects;
        if (rows == null || rows.Count == 0) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].level_ID == levelId) return rows[i];
        return rows[rows.Count - 1];
    }

    /// <summary>
    /// The level record the spawner should use for <paramref name="playerLevel"/>: the record of that
    /// level in its row, else the row's last record (a player beyond the table gets the last row,
    /// whose record carries the last level's number). Null only when there is no record at all.
    /// </summary>
    public LevelObjet? GetLevelObjetFor(int playerLevel)
    {
        var row = GetLevelDataObject(playerLevel);
        if (row == null) return null;
        var record = row.GetLevelObjet(playerLevel);
        if (record != null) return record;
        var records = row.levelObjets;
        if (records == null) return null;
        for (int i = records.Count - 1; i >= 0; i--)
            if (records[i] != null) return records[i];
        return null;
    }
}
