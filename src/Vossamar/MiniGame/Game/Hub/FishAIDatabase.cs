using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Behaviour of the computer fish, by species.</summary>
[Serializable]
public class FishAIDatabase
{
    public List<FishAIDataObject> fishAIDataObjects = new();

    /// <summary>The first row of <paramref name="fishType"/>, or null.</summary>
    public FishAIDataObject? GetFishAIDataWithFishType(FishType fishType)
    {
        var rows = fishAIDataObjects;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].fishType == fishType) return rows[i];
        return null;
    }

    /// <summary>The first row whose <c>id</c> is <paramref name="id"/>, or null.</summary>
    public FishAIDataObject? GetFishAIDataWithID(int id)
    {
        var rows = fishAIDataObjects;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].id == id) return rows[i];
        return null;
    }
}
