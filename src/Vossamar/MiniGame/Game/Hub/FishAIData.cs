namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The two behaviour records of a computer fish.</summary>
[Serializable]
public class FishAIData
{
    public DataInRange inRange = new();
    public DataOutRange outRange = new();
}
