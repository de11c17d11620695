namespace Vossamar.MiniGame.Game.Hub;

/// <summary>A named level of the template's level list (kept for old data; nothing reads it).</summary>
[Serializable]
public class DataLevel
{
    public int ID;
    public string NAME_LEVEL = "";
}
