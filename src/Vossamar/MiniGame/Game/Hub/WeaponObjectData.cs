namespace Vossamar.MiniGame.Game.Hub;

/// <summary>One weapon. Fields are saved in this order under these names; template and picture fields hold resource paths.</summary>
[Serializable]
public class WeaponObjectData
{
    /// <summary>Number of the weapon; also the id of its entry in the unlock table.</summary>
    public int id;
    public WeaponType weaponType;
    /// <summary>Template of the weapon mounted on a fish's body.</summary>
    public string weaponPrefabs = "";
    public string icon = "";
    /// <summary>Description shown in the shop.</summary>
    public string des = "";
    public string NameEn = "";
    public string NameJp = "";
    public string NameKr = "";
}
