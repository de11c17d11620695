using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The arena's species and growth levels, with what eating and killing are worth.</summary>
[Serializable]
public class FishDatabase
{
    /// <summary>Power a fish regains from one piece of meat.</summary>
    public int recoveryManaMeatConfig;
    /// <summary>Power a fish regains from a green pearl.</summary>
    public int recoveryManaGreenPearConfig;
    /// <summary>Points for one piece of meat.</summary>
    public int pointMeatConfig;
    /// <summary>Points for a kill.</summary>
    public int pointKillConfig;
    public List<FishObjectData> fishObjectDatas = new();
    public List<FishLevelData> fishConfigDataLevel = new();

    /// <summary>The first species row of <paramref name="fishType"/>, or null.</summary>
    public FishObjectData? GetFishOObjectData(FishType fishType)
    {
        var rows = fishObjectDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].fishType == fishType) return rows[i];
        return null;
    }

    /// <summary>The first species row whose <c>id</c> is <paramref name="id"/>, or null.</summary>
    public FishObjectData? GetFishOObjectData(int id)
    {
        var rows = fishObjectDatas;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].id == id) return rows[i];
        return null;
    }

    /// <summary>The growth row of <paramref name="level"/>, or null.</summary>
    public FishLevelData? GetFishDataLevel(int level)
    {
        var rows = fishConfigDataLevel;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i] != null && rows[i].level == level) return rows[i];
        return null;
    }
}
