namespace Vossamar.MiniGame.Game.Hub;

/// <summary>How a weapon is drawn at one size level, and where the growth orbs of that level sit on it.</summary>
[Serializable]
public class WeaponShapeLevel
{
    public int level;
    public float length;
    public float width;
    public List<WeaponShapePoint> headPoints = new();
}
