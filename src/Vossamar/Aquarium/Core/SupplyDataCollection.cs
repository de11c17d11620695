namespace Vossamar.Aquarium.Core;

/// <summary>Every decoration in the order added, with an index by template that is rebuilt after loading.</summary>
public sealed class SupplyDataCollection
{
    public List<SupplyData> list = null!;

    [NonSerialized] public Dictionary<int, List<SupplyData>> sorted = null!;

    /// <summary>Adds a decoration and saves all of them at once.</summary>
    public void Add(SupplyData data)
    {
        list ??= new List<SupplyData>();
        sorted ??= new Dictionary<int, List<SupplyData>>();
        list.Add(data);
        if (!sorted.TryGetValue(data.index, out var same))
        {
            same = new List<SupplyData>();
            sorted.Add(data.index, same);
        }
        same.Add(data);
        Main.SaveSupplyDatas();
    }

    public void Sort()
    {
        sorted = new Dictionary<int, List<SupplyData>>();
        list ??= new List<SupplyData>();
        list.RemoveAll(static s => s == null);
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            if (!sorted.TryGetValue(s.index, out var same))
            {
                same = new List<SupplyData>();
                sorted.Add(s.index, same);
            }
            same.Add(s);
        }
    }
}
