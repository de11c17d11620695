namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The unlock road, entries with consecutive ids from 2.</summary>
[Serializable]
public class UnlockDatabase
{
    public List<UnlockDataObject> unlockDataObjects = new();

    /// <summary>The first entry whose <c>id</c> is <paramref name="id"/>, or null.</summary>
    public UnlockDataObject? GetUnlockDataObject(int id)
    {
        var rows = unlockDataObjects;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].id == id) return rows[i];
        return null;
    }
}
