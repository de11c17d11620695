namespace Vossamar.Aquarium.Core;

/// <summary>The owned fish in order of acquisition, with an index by species that is rebuilt after loading.</summary>
public sealed class FishDataCollection
{
    public List<FishData> list = null!;

    [NonSerialized] public Dictionary<int, List<FishData>> sorted = null!;

    /// <summary>Adds a newly owned fish and saves the whole collection at once.</summary>
    public void Add(FishData data)
    {
        list ??= new List<FishData>();
        sorted ??= new Dictionary<int, List<FishData>>();
        list.Add(data);
        if (!sorted.TryGetValue(data.index, out var ofSpecies))
        {
            ofSpecies = new List<FishData>();
            sorted.Add(data.index, ofSpecies);
        }
        ofSpecies.Add(data);
        Main.SaveFishDatas();
    }

    public void Sort()
    {
        sorted = new Dictionary<int, List<FishData>>();
        // A saved "{}" has no list; it holds no fish rather than failing the start-up.
        list ??= new List<FishData>();
        list.RemoveAll(static f => f == null);
        for (int i = 0; i < list.Count; i++)
        {
            var f = list[i];
            if (!sorted.TryGetValue(f.index, out var ofSpecies))
            {
                ofSpecies = new List<FishData>();
                sorted.Add(f.index, ofSpecies);
            }
            ofSpecies.Add(f);
        }
    }
}
