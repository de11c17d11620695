using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Behaviour row of one computer species.</summary>
[Serializable]
public class FishAIDataObject
{
    public int id;
    public FishType fishType;
    public FishAIData fishAIData = new();
}
