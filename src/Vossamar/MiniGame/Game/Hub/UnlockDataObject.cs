using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>One step of the unlock road: a weapon (or a species) and the pieces it takes.</summary>
[Serializable]
public class UnlockDataObject
{
    /// <summary>The current entry is the one whose id is the saved unlock index.</summary>
    public int id;
    /// <summary>The entry unlocks a species rather than a weapon.</summary>
    public bool isFish;
    public WeaponType weaponType;
    public FishType fishType;
    /// <summary>Pieces needed to complete the entry.</summary>
    public int unlockCondision;
    /// <summary>Pieces one rewarded add-piece video grants while this entry is current.</summary>
    public int fishPieceReward;
    public string description = "";
}
