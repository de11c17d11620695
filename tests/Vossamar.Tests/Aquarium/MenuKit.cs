using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

/// <summary>Saves and lookups for the menu tests: a game prepared in the store before it boots, and the rows on screen.</summary>
internal static class MenuKit
{
    /// <summary>A saved game: level, coins and crystals, and fish as (species, level, placed).</summary>
    public static Action<IKeyValueStore> Save(int level = 1, double coins = 0, int crystals = 20, params (int Species, int Level, bool Placed)[] fish) => store =>
    {
        store.SetInt("level", level);
        store.SetString("bubbles", DoubleText.Format(coins));
        store.SetInt("crystals", crystals);
        if (fish.Length == 0) return;
        var c = new FishDataCollection { list = new() };
        var copies = new Dictionary<int, int>();
        for (int i = 0; i < fish.Length; i++)
        {
            copies.TryGetValue(fish[i].Species, out var n);
            copies[fish[i].Species] = n + 1;
            c.list.Add(new FishData { floor = 0, place = i, index = fish[i].Species, level = fish[i].Level, fished = fish[i].Placed, fishNumber = n });
        }
        store.SetString("fishDatas", Json.ToJson(c));
    };

    public static Action<Engine> WithAds(FakeAds ads) => e => e.Services.Set<IAdsService>(ads);

    public static List Menu => List.Instance!;

    public static FishButton Row(int species) => Menu.fishs!.Rows.First(r => r.info.index == species);

    /// <summary>A tap on a placeholder of the first floor: the fish waiting to be placed goes there.</summary>
    public static void PlaceWaitingFish() => TankBase.Instance!.tanks[0].PlaceFish(true);

    public static double Price(int species, int level) => FishData.GetPrice(Row(species).info.valueIndex, level);
}
