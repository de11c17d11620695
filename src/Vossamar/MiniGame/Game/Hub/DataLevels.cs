namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The template's level list; the arena's levels live in <see cref="LevelDatabase"/>.</summary>
[Serializable]
public class DataLevels
{
    public List<DataLevel> lsLevel = new();

    /// <summary>The first entry whose <c>ID</c> is <paramref name="id"/>, or null.</summary>
    public DataLevel? GetLevel(int id)
    {
        var rows = lsLevel;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].ID == id) return rows[i];
        return null;
    }
}
