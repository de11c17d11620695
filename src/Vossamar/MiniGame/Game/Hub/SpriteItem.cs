namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The picture of a kind of reward (a picture path).</summary>
[Serializable]
public struct SpriteItem
{
    public TypeItem itemName;
    public string spItem;

    public SpriteItem(TypeItem itemName, string spItem)
    {
        this.itemName = itemName;
        this.spItem = spItem;
    }
}
