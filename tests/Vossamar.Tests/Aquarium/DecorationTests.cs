/*
 * Checks how decorations are placed, saved, restored and refunded. The path starts with
 * GamePlay.supplyToPlace, goes through ShowPlaceSupplyHolders, and ends in PlaceSupply on one
 * tank, which records the decoration and switches its bonus on, or in HidePlaceSupplyHolders,
 * which gives the crystals back. The caller takes the price before place mode begins; placing
 * itself charges nothing. Records live in Main.supplies and are stored as JSON under SupplysDatas,
 * from which a new start rebuilds decorations and bonuses.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Scenes;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class DecorationTests
{
    /// <summary>
    /// Both shortcuts read the static instance at each use, so after a restart they give the new
    /// scene's objects.
    /// </summary>
    private static TankBase Stack => TankBase.Instance!;
    private static GamePlay Gp => GamePlay.Instance!;

    /// <summary>
    /// Writes the records into the store before the host starts, so the scene loads them as an
    /// existing save.
    /// </summary>
    private static Action<IKeyValueStore> WithSupplies(params SupplyData[] records) => s =>
        s.SetString("SupplysDatas", Json.ToJson(new SupplyDataCollection { list = records.ToList() }));

    /// <summary>
    /// Placing overwrites floor and placeIndex with the spot that was found, while placeX is kept:
    /// 1.5 turns up as the decoration's local X.
    /// </summary>
    private static SupplyData Bought(DECORATION_TYPE type) =>
        new() { type = type, index = TankPlace.TemplateOf(type), placeX = 1.5f, floor = 0, placeIndex = 0 };

    [Fact]
    public void The_saved_decorations_are_an_object_with_one_list_of_numbers_in_field_order()
    {
        var c = new SupplyDataCollection { list = new() { new SupplyData { floor = 0, placeX = 1.25f, placeIndex = 0, index = 3, type = DECORATION_TYPE.NORMAL_FREE } } };
        c.Sort();
        // The exact text pins the field names, their order and the type written as a number; a
        // change to them would no longer match stored saves.
        const string text = "{\"list\":[{\"floor\":0,\"placeX\":1.25,\"placeIndex\":0,\"index\":3,\"type\":0}]}";
        Assert.Equal(text, Json.ToJson(c));
        var back = Json.FromJson<SupplyDataCollection>("{\"list\":[{\"floor\":-1,\"placeX\":-0.5,\"placeIndex\":2,\"index\":4,\"type\":5}]}")!;
        var d = back.list[0];
        Assert.Equal((-1, -0.5f, 2, 4, DECORATION_TYPE.SPECIAL_REDUCE_FISH_UPGRADE), (d.floor, d.placeX, d.placeIndex, d.index, d.type));
    }

    [Theory]
    [InlineData(DECORATION_TYPE.SPECIAL_ADD_OFFLINE, 0, "isDecorationAddOfflineGot")]
    [InlineData(DECORATION_TYPE.SPECIAL_REDUCE_GROW_TIME, 1, "isDecorationReduceGrowTimeGot")]
    [InlineData(DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP, 2, "isDecorationAddLevelUpGot")]
    [InlineData(DECORATION_TYPE.SPECIAL_REDUCE_FISH_UPGRADE, 4, "isDecorationReduceFishUpgradeGot")]
    [InlineData(DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY, 3, "isDecorationReduceFishBuyGot")]
    public void A_placed_special_decoration_is_saved_and_switches_its_bonus_on_again_after_a_restart(DECORATION_TYPE type, int template, string flag)
    {
        // GetField finds public fields by name, so renaming a bonus flag breaks this at run time
        // and not at compile time. Gp is read at each call, which lets the check after Restart see
        // the new GamePlay.
        bool On() => (bool)typeof(GamePlay).GetField(flag)!.GetValue(Gp)!;
        using var a = new AquariumHost();
        Main.crystals = 1000;
        Assert.False(On());
        GamePlay.supplyToPlace = Bought(type);
        Stack.ShowPlaceSupplyHolders();
        // Floor 1's first place has its free decoration: the bought one takes the next.
        Stack.tanks[1].PlaceSupply(false);

        Assert.True(On());
        var record = Main.supplies.list[^1];
        Assert.Equal((1, 1, template, type), (record.floor, record.placeIndex, record.index, type));
        Assert.Same(record, Stack.tanks[1].places[1].supply!.data);
        Assert.Equal(1.5f, Stack.tanks[1].places[1].supply!.Transform.LocalPosition.X);
        // Still 1000, since the price is the caller's business and this test took none.
        Assert.Equal(1000, Main.crystals);
        Assert.Contains($"\"type\":{(int)type}", a.Store.GetString("SupplysDatas"));

        a.Restart();
        Assert.True(On());
        // A new game's two decorations plus the bought one.
        Assert.Equal(3, EngineObject.FindObjectsOfType<Supply>().Count);
    }

    [Fact]
    public void Records_off_the_tank_or_of_kinds_that_show_nothing_stay_saved_and_unseen()
    {
        // Only the first record can be shown. The others fail on floor -1, a kind that shows
        // nothing, the unknown type 42, floor 9, and template index 99.
        using var a = new AquariumHost(before: WithSupplies(
            new SupplyData { floor = 0, placeX = 0, placeIndex = 0, index = 1, type = DECORATION_TYPE.NORMAL_FREE },
            new SupplyData { floor = -1, placeX = 0, placeIndex = 0, index = 0, type = DECORATION_TYPE.SPECIAL_ADD_OFFLINE },
            new SupplyData { floor = 1, placeX = 0, placeIndex = 1, index = 0, type = DECORATION_TYPE.NORMAL_PAY },
            new SupplyData { floor = 1, placeX = 0, placeIndex = 2, index = 0, type = (DECORATION_TYPE)42 },
            new SupplyData { floor = 9, placeX = 0, placeIndex = 0, index = 0, type = DECORATION_TYPE.NORMAL_FREE },
            new SupplyData { floor = 1, placeX = 0, placeIndex = 3, index = 99, type = DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP }));
        Assert.Single(EngineObject.FindObjectsOfType<Supply>());
        Assert.False(Gp.isDecorationAddOfflineGot);
        Assert.Equal(6, Main.supplies.list.Count);
        // After 5.5 seconds the store still holds the off-tank record, so unseen records must not
        // be dropped by whatever is saved meanwhile.
        a.Advance(5.5);
        Assert.Contains("\"floor\":-1", a.Store.GetString("SupplysDatas"));
    }

    [Fact]
    public void A_floor_whose_places_all_hold_decorations_shows_no_decoration_placeholder()
    {
        var full = Enumerable.Range(0, AquariumTemplates.PlacesPerFloor)
            .Select(i => new SupplyData { floor = 0, placeIndex = i, index = i, type = DECORATION_TYPE.NORMAL_FREE }).ToArray();
        using var a = new AquariumHost(before: WithSupplies(full));
        GamePlay.supplyToPlace = Bought(DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY);
        Stack.ShowPlaceSupplyHolders();
        Assert.False(Stack.tanks[0].placeSupplyholder!.Enabled);
        Assert.True(Stack.tanks[1].placeSupplyholder!.Enabled);
        // On a full floor the call adds no record and leaves place mode on, so the player can
        // still choose another floor.
        Stack.tanks[0].PlaceSupply(true);
        Assert.Equal(AquariumTemplates.PlacesPerFloor, Main.supplies.list.Count);
        Assert.True(Stack.activePlaceholders);
    }

    [Fact]
    public void A_paid_decoration_whose_placing_is_called_off_gives_its_crystals_back()
    {
        using var a = new AquariumHost();
        Main.crystals = 250;
        // As the decorations tab does: the crystals first, then place mode.
        Main.crystals -= Gp.DecorationAddOfflinePrice;
        GamePlay.supplyToPlace = Bought(DECORATION_TYPE.SPECIAL_ADD_OFFLINE);
        Stack.ShowPlaceSupplyHolders();
        // The price is the whole 250, so 0 is stored at once. The default of -1 tells a stored 0
        // from a missing key.
        Assert.Equal(0, a.Store.GetInt("crystals", -1));

        // The menu opens instead: place mode ends without a placement.
        Stack.HidePlaceSupplyHolders();
        // The refund must reach both the running amount and the store.
        Assert.Equal((250, 250), (Main.crystals, a.Store.GetInt("crystals")));
        Assert.Null(GamePlay.supplyToPlace);
        Assert.False(Gp.isDecorationAddOfflineGot);
        Assert.Equal(2, Main.supplies.list.Count);
    }

    [Fact]
    public void A_paid_decoration_left_unplaced_by_a_crash_is_repaid_at_the_next_start_and_a_placed_one_is_not()
    {
        // The store outlives both hosts and stands for what stays on disk between two runs.
        var store = new MemoryKeyValueStore();
        using (var a = new AquariumHost(store))
        {
            Main.crystals = 400 - Gp.DecorationReduceFishBuyPrice;
            GamePlay.supplyToPlace = Bought(DECORATION_TYPE.SPECIAL_REDUCE_FISH_BUY);
            Stack.ShowPlaceSupplyHolders();
        }
        // No orderly quit: only what was flushed survives, and a new process starts.
        using (var b = new AquariumHost(store))
        {
            Assert.Equal(400, Main.crystals);
            Assert.False(Gp.isDecorationReduceFishBuyGot);
            // The debt is cleared once it is repaid; left in place, it would be paid out again at
            // each start.
            Assert.False(store.HasKey(TankBase.OwedSupplyKey));

            Main.crystals -= Gp.DecorationAddLevelUpPrice;
            GamePlay.supplyToPlace = Bought(DECORATION_TYPE.SPECIAL_ADD_LEVEL_UP);
            Stack.ShowPlaceSupplyHolders();
            Stack.tanks[0].PlaceSupply(false);
            Assert.True(Gp.isDecorationAddLevelUpGot);
            b.Restart();
            // 400 less the price leaves 50, and it stays 50 after the restart because placing the
            // decoration settled the debt.
            Assert.Equal(50, Main.crystals);
            Assert.True(Gp.isDecorationAddLevelUpGot);
        }
    }

    [Fact]
    public void Every_decoration_template_draws_and_carries_its_record_holder()
    {
        using var a = new AquariumHost();
        Assert.Equal(8, Gp.supply_prefab.Count);
        Assert.Equal(5, Gp.decorations_prefab.Count);
        // Collects the sprite keys: 8 + 5 templates must give 13 different ones, so two templates
        // sharing a drawing would lower the count.
        var looks = new HashSet<string>();
        foreach (var t in Gp.supply_prefab.Concat(Gp.decorations_prefab))
        {
            var go = EngineObject.Instantiate(t);
            Assert.NotNull(go.GetComponent<Supply>());
            var sprite = go.GetComponent<SpriteRenderer>()!.Sprite!;
            Assert.True(sprite.Commands.Count >= 3, sprite.Name);
            looks.Add(sprite.Key);
        }
        Assert.Equal(13, looks.Count);
    }
}
