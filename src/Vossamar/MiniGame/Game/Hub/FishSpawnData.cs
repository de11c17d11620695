namespace Vossamar.MiniGame.Game.Hub;

/// <summary>One species a level may spawn, with its weight.</summary>
[Serializable]
public class FishSpawnData
{
    /// <summary>The <see cref="FishObjectData.id"/> of the species.</summary>
    public int id;
    /// <summary>Weight in percent; the weights of one list add up to 100.</summary>
    public float spawnPercent;
}
