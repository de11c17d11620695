/*
 * Checks how owned fish and decorations become JSON text and how the in-memory species index is
 * rebuilt and kept in step with the list. The first tests use plain collections and need no game.
 * The two that call Add boot an AquariumHost, because Add writes to the store and works on the
 * static Main.fishs, which is also why the class sits in a collection whose tests run one after
 * another.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class FishRecordTests
{
    [Fact]
    public void Owned_fish_are_saved_as_a_list_of_records_in_declaration_order()
    {
        var c = new FishDataCollection { list = new(), sorted = new() };
        // Each number differs, so two members swapped in the output would show.
        c.list.Add(new FishData { floor = 1, place = 2, index = 3, level = 4, fishNumber = 5, fisherColor = 6, fished = true, value = 0.8 });
        c.list.Add(new FishData { floor = -1, place = -1, index = 0 });
        // Sort fills the index first, so the expected text also proves that sorted stays out of
        // the save.
        c.Sort();
        Assert.Equal(
            "{\"list\":[{\"floor\":1,\"place\":2,\"index\":3,\"level\":4,\"fishNumber\":5,\"fisherColor\":6,\"fished\":true,\"value\":0.8}," +
            "{\"floor\":-1,\"place\":-1,\"index\":0,\"level\":0,\"fishNumber\":0,\"fisherColor\":0,\"fished\":false,\"value\":0}]}",
            Json.ToJson(c));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // Unknown members appear both inside a record and beside the list. Since sorted is not in
        // the text, Sort must run before it is read.
        Assert.True(Json.TryFromJson("{\"list\":[{\"index\":3,\"colour\":\"red\"}],\"extra\":1}", out FishDataCollection? c));
        c!.Sort();
        var f = Assert.Single(c.list);
        Assert.Equal((3, 0, 0, 0, 0, 0, false, 0.0), (f.index, f.floor, f.place, f.level, f.fishNumber, f.fisherColor, f.fished, f.value));
        Assert.Same(f, Assert.Single(c.sorted[3]));
    }

    [Fact]
    public void Sort_of_an_empty_or_missing_list_gives_an_empty_index()
    {
        var empty = new FishDataCollection { list = new() };
        empty.Sort();
        Assert.Empty(empty.sorted);
        Assert.True(Json.TryFromJson("{}", out FishDataCollection? none));
        none!.Sort();
        Assert.Empty(none.list);
        Assert.Empty(none.sorted);
    }

    [Fact]
    public void Add_appends_to_the_species_and_saves_at_once()
    {
        using var a = new AquariumHost();
        var first = Main.fishs.list[0];
        var second = new FishData { index = 0, fishNumber = 1 };
        var other = new FishData { index = 5 };
        Main.fishs.Add(second);
        Main.fishs.Add(other);
        Assert.Equal(new[] { first, second }, Main.fishs.sorted[0]);
        Assert.Equal(new[] { other }, Main.fishs.sorted[5]);
        Assert.Equal(Json.ToJson(Main.fishs), a.Store.GetString("fishDatas"));
        // One roe from the new game plus the two added make three.
        Assert.Equal(3, Json.FromJson<FishDataCollection>(a.Store.GetString("fishDatas"))!.list.Count);
    }

    [Fact]
    public void A_level_up_off_screen_changes_level_and_value_and_saves()
    {
        using var a = new AquariumHost();
        var info = FishCatalogue.Regular[10];
        var stored = new FishData { index = info.index, level = 24, floor = -1, place = -1, fished = true };
        stored.SetInfo(info);
        Assert.Equal(FishData.GetValue(10, 24), stored.value);
        Main.fishs.Add(stored);
        stored.IncreaseLevel();
        Assert.Equal(25, stored.level);
        Assert.Equal(236.8, stored.value, 9);
        // The new game's roe is at level 0, so this text can come from the levelled fish alone.
        Assert.Contains("\"level\":25", a.Store.GetString("fishDatas"));
    }

    [Fact]
    public void Decorations_are_saved_as_a_list_of_records()
    {
        // 1.25 is exact in binary, so the float prints without rounding digits.
        var c = new SupplyDataCollection { list = new() { new SupplyData { floor = 0, placeX = 1.25f, placeIndex = 0, index = 3, type = DECORATION_TYPE.NORMAL_FREE } } };
        Assert.Equal("{\"list\":[{\"floor\":0,\"placeX\":1.25,\"placeIndex\":0,\"index\":3,\"type\":0}]}", Json.ToJson(c));
    }
}
