namespace Vossamar.MiniGame.Game.Hub;

/// <summary>A place on a weapon, in the weapon's own units (x along the blade, y across it).</summary>
[Serializable]
public class WeaponShapePoint
{
    public float x;
    public float y;
}
