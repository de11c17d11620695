using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>The crowns above a battle fish, one per leading rank (best first); at most one shows.</summary>
public class Crown : Component
{
    public GameObject[] crowns = Array.Empty<GameObject>();

    protected internal override void Start() => SetActiveCrown(int.MaxValue);

    /// <summary>Shows crown <paramref name="index"/> alone; an index past the crowns shows none.</summary>
    public void SetActiveCrown(int index)
    {
        for (int i = 0; i < crowns.Length; i++)
            if (crowns[i].IsAlive()) crowns[i].SetActive(i == index);
    }
}
