using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// One species of the arena. Fields are saved in this order under these names (the unlock record
/// stores whole rows). Template and picture fields hold resource paths.
/// </summary>
[Serializable]
public class FishObjectData
{
    /// <summary>1-based species number; spawn entries name species by it.</summary>
    public int id;
    /// <summary>Which of the shop's two preview holders shows the model.</summary>
    public bool isNewFish;
    public FishType fishType;
    public string fishName = "";
    /// <summary>Template of the player's fish of this species.</summary>
    public string prefab = "";
    /// <summary>Template of a computer-controlled fish of this species.</summary>
    public string prefabAI = "";
    public string headFish = "";
    /// <summary>Template of the clone the ImageBorn skill makes.</summary>
    public string imageBorn = "";
    public string icon = "";
    public float moveSpeed;
    /// <summary>The species' skills, in order.</summary>
    public PassiveType[] passiveType = Array.Empty<PassiveType>();
    public string des = "";
}
