namespace Vossamar.MiniGame.Game.Hub;

/// <summary>One growth level of a fish in the arena.</summary>
[Serializable]
public class FishLevelData
{
    /// <summary>Growth level, 1 to 3.</summary>
    public int level;
    /// <summary>Growth points a fish at this level needs to reach the next one.</summary>
    public int conditionLevel;
}
