namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The level records of one player level.</summary>
[Serializable]
public class LevelDataObject
{
    /// <summary>The player's mini-game level.</summary>
    public int level_ID;
    public List<LevelObjet> levelObjets = new();

    /// <summary>The first record of <paramref name="level"/>, or null.</summary>
    public LevelObjet? GetLevelObjet(int level)
    {
        var rows = levelObjets;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].level == level) return rows[i];
        return null;
    }
}
