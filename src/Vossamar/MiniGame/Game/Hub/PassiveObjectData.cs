namespace Vossamar.MiniGame.Game.Hub;

/// <summary>When a skill fires and how long it lasts.</summary>
[Serializable]
public class PassiveObjectData
{
    public PassiveType passiveType;
    /// <summary>Kills that fire the skill; 0: kills never fire it.</summary>
    public int killActive;
    /// <summary>Pieces of meat eaten that fire the skill; 0: eating never fires it.</summary>
    public int eatActive;
    /// <summary>Seconds a fired skill lasts, for the skills that last.</summary>
    public float duration;
}
