namespace Vossamar.MiniGame.Game.Hub;

/// <summary>An empty sheet of the template's data (no fields).</summary>
[Serializable]
public class Sheet1
{
}
