using Vossamar.MiniGame.Base.Singletons;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Pictures of the reward kinds, and the reward record the reward boxes show.</summary>
[Serializable]
public class RewardDatabase
{
    public List<SpriteItem> spriteItems = new();

    /// <summary>A reward: what, how many, and its weight in a draw.</summary>
    [Serializable]
    public class Reward
    {
        public TypeItem item;
        public int amount;
        public int weight;

        public Reward() { }

        public Reward(TypeItem item, int amount, int weight)
        {
            this.item = item;
            this.amount = amount;
            this.weight = weight;
        }
    }

    /// <summary>The picture of the first entry of <paramref name="itemName"/>; null (no picture) when there is none.</summary>
    public string? GetSpriteItem(TypeItem itemName)
    {
        var rows = spriteItems;
        if (rows == null) return null;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].itemName == itemName) return string.IsNullOrEmpty(rows[i].spItem) ? null : rows[i].spItem;
        return null;
    }

    /// <summary>Only the remove-ads kind does anything: it sets the mini-game's own remove-ads flag through the hub.</summary>
    public void Claim(TypeItem item, int amount, Reason reason, bool showEffect)
    {
        if (item != TypeItem.RemoveADS) return;
        var hub = MonoSingleton<GameController>.instance;
        if (hub != null) hub.RemoveAds();
        else DataManager.RemoveAds = 1;
    }
}
