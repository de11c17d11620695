/*
 * Plays the stack of aquarium floors through a headless host: buying the locked top floor,
 * dragging the stack, and placing fish and decorations. Most tests write a saved game before the
 * boot, act by pointer input or by direct calls on the stack, then compare the scene objects with
 * the static game data in Main and GamePlay. Some restart the host to prove that the change
 * reached the store. Because that data is static, the class runs in the shared "Engine"
 * collection.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Scenes;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class TankStackTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the newly built stack and not the old
    /// one.
    /// </summary>
    private static TankBase Stack => TankBase.Instance!;

    /// <summary>
    /// Pointer input takes two coordinates, so the depth of the projected point is dropped.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Aims at the last floor, the one that carries the active lock sign. After a purchase the same
    /// call would aim at the new top floor.
    /// </summary>
    private static void TapSign(AquariumHost a) => a.Host.Tap(ScreenOf(Stack.tanks[^1].floorLock!.Transform.Position));

    /// <summary>
    /// Returns a callback for the host to run before the scene loads. Coins are stored as text and
    /// written in the invariant culture, so a decimal comma cannot get into the saved number.
    /// </summary>
    private static Action<IKeyValueStore> Saved(int level, double coins, int tanks = 3) => s =>
    {
        s.SetInt("level", level);
        s.SetString("bubbles", coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        s.SetInt("tanks", tanks);
    };

    /// <summary>
    /// Index 3 gives 3 x 3 x 3 x 3 x 2500 = 202500 and (3 - 1) x 20 = 40 levels. Index 1 therefore
    /// needs level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2500, 0)]
    [InlineData(2, 40000, 20)]
    [InlineData(3, 202500, 40)]
    [InlineData(4, 640000, 60)]
    [InlineData(10, 25000000, 180)]
    public void Each_floor_costs_its_index_to_the_fourth_times_2500_and_needs_twenty_levels_more(int index, double price, int level)
    {
        Assert.Equal(price, Tank.Price(index));
        Assert.Equal(level, Tank.LevelRequired(index));
    }

    [Fact]
    public void A_first_run_has_two_open_floors_under_a_locked_one_that_asks_for_level_20_then_shows_its_price()
    {
        using var a = new AquariumHost();
        a.Step();
        Assert.Equal(3, Stack.tanks.Count);
        Assert.Equal(new[] { false, false, true }, Stack.tanks.Select(t => t.isLocked));
        // Floors stand 2.85 apart, starting at -3: -3 + 2.85 = -0.15, and another 2.85 gives 2.7.
        Assert.Equal(new[] { -3f, -0.15f, 2.7f }, Stack.tanks.Select(t => MathF.Round(t.Transform.LocalPosition.Y, 3)));
        var sign = Stack.tanks[2].floorLock!;
        Assert.True(sign.GameObject.ActiveSelf);
        Assert.False(Stack.tanks[2].places[0].GameObject.ActiveSelf);
        Assert.Equal((40000.0, 20), (sign.price, sign.levelReq));
        Assert.Equal("Require level 20", sign.label!.Text);

        // Assigning the level does not redraw the sign by itself here; the test asks for that with
        // UpdateTankLock.
        Main.level = 20;
        Stack.UpdateTankLock();
        Assert.Equal("Unlock new floor\n<sprite=0> 40.00k", sign.label.Text);

        // Three floors: both limits are the rest height, so a drag moves nothing.
        a.Host.Input.PointerDown(new Vector2(270, 700));
        a.Step();
        a.Host.Input.MovePointer(new Vector2(270, 300));
        a.Step(30);
        Assert.Equal(0f, Stack.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The price replaces the requirement as soon as the level equals it, as the rows with level 20
    /// show. A language without its own text gets the English one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 3, "Require level 20")]
    [InlineData(SystemLanguage.Korean, 3, "레벨 필요 20")]
    [InlineData(SystemLanguage.Japanese, 3, "必須レベル20")]
    [InlineData(SystemLanguage.English, 20, "Unlock new floor\n<sprite=0> 40.00k")]
    [InlineData(SystemLanguage.Korean, 20, "새로운 층 잠금 해제\n <sprite=0> 40.00k")]
    [InlineData(SystemLanguage.Japanese, 25, "新しいフロアのロックを解除\n<sprite=0> 40.00k")]
    [InlineData(SystemLanguage.Other, 21, "Unlock new floor\n<sprite=0> 40.00k")]
    public void The_lock_sign_speaks_the_system_language(SystemLanguage language, int level, string text) =>
        Assert.Equal(text, TankLock.LabelText(level, 20, 40000, language));

    [Fact]
    public void A_tap_on_the_sign_buys_the_floor_and_saves_coins_floors_and_its_decoration_at_once()
    {
        var events = new MemoryEventSink();
        var store = new RecordingStore();
        using var a = new AquariumHost(store, before: Saved(20, 40000),
            configure: e => e.Services.Set<IAnalyticsService>(new DesktopAnalytics(events)));
        // Taken after the boot, so flushes made while starting do not count for the purchase.
        int flushes = store.Flushes;

        TapSign(a);

        // The saved 40000 coins are exactly the price, so nothing is left. Buying opens the third
        // floor and adds a new locked one above it, which makes four.
        Assert.Equal((0.0, 4, 4), (Main.bubbles, Main.tanks, Stack.tanks.Count));
        Assert.False(Stack.tanks[2].isLocked);
        Assert.True(Stack.tanks[2].places[0].GameObject.ActiveSelf);
        var top = Stack.tanks[3];
        Assert.True(top.isLocked);
        Assert.Equal((202500.0, 40), (top.floorLock!.price, top.floorLock.levelReq));
        Assert.Equal(3, Main.supplies.list.Count);
        // Two decorations were there before, so the free one for the opened floor is the third
        // entry. Its index is only checked as a range from 0 to 7.
        var free = Main.supplies.list[2];
        Assert.Equal((2, 0, DECORATION_TYPE.NORMAL_FREE), (free.floor, free.placeIndex, free.type));
        Assert.InRange(free.index, 0, 7);
        Assert.NotNull(Stack.tanks[2].places[0].supply);
        Assert.Contains(events.Events, e => e.Name == "tank_bought" && e.Parameters.Any(p => p.Key == "number" && p.Value == "4"));

        // Written and flushed in that frame, long before the next autosave.
        Assert.True(store.Flushes > flushes);
        Assert.Equal(("0", 4), (store.GetString("bubbles"), store.GetInt("tanks")));
        Assert.Equal(3, Json.FromJson<SupplyDataCollection>(store.GetString("SupplysDatas"))!.list.Count);

        // The new top floor drops in and the old sign shrinks away.
        a.Advance(1.2);
        // One spacing above the former top floor: 2.7 + 2.85 = 5.55.
        Assert.Equal(2.7f + 2.85f, top.Transform.LocalPosition.Y, 3);
        Assert.False(Stack.tanks[2].floorLock!.GameObject.ActiveSelf);

        // Rebuilds the game from the store, so floors, lock state and the placed decoration must
        // come back from what the purchase saved.
        a.Restart();
        Assert.Equal((4, 3), (Stack.tanks.Count, Main.supplies.list.Count));
        Assert.NotNull(Stack.tanks[2].places[0].supply);
        Assert.True(Stack.tanks[3].isLocked);
    }

    /// <summary>
    /// Each row misses one condition by the smallest step: one level short with enough coins, or
    /// one coin short with the level reached.
    /// </summary>
    [Theory]
    [InlineData(19, 40000)]
    [InlineData(20, 39999)]
    public void Without_the_level_or_the_coins_the_sign_does_nothing(int level, double coins)
    {
        using var a = new AquariumHost(before: Saved(level, coins));
        TapSign(a);
        Assert.Equal((coins, 3), (Main.bubbles, Main.tanks));
        Assert.True(Stack.tanks[2].isLocked);
    }

    [Fact]
    public void A_drag_that_starts_and_ends_on_the_sign_is_no_tap()
    {
        using var a = new AquariumHost(before: Saved(20, 40000));
        // Fixed before the drag, so the finger is lifted exactly where it went down. Comparing
        // only the start and end points would see no movement, so the 60 pixels in between have to
        // be remembered through wasDragged.
        var at = ScreenOf(Stack.tanks[2].floorLock!.Transform.Position);
        a.Host.Input.PointerDown(at);
        a.Step();
        a.Host.Input.MovePointer(at + new Vector2(60, 0));
        a.Step();
        a.Host.Input.MovePointer(at);
        a.Step();
        a.Host.Input.PointerUp(at);
        a.Step(2);
        Assert.True(Stack.tanks[2].isLocked);
        Assert.True(Stack.tanks[2].wasDragged);
        Assert.Equal(40000, Main.bubbles);
    }

    [Fact]
    public void Five_floors_scroll_between_the_top_and_two_floors_down_and_stop_when_the_finger_lifts()
    {
        // The lowest position is -2.85 x (5 - 3) = -5.7, since three floors fit without scrolling.
        using var a = new AquariumHost(before: s => s.SetInt("tanks", 5));
        // Finger up the screen by 400 pixels: the stack would rise, past its top it stays at 0.
        a.Host.Input.PointerDown(new Vector2(270, 800));
        a.Step();
        a.Host.Input.MovePointer(new Vector2(270, 400));
        a.Step(60);
        Assert.Equal(0f, Stack.Transform.Position.Y, 3);
        a.Host.Input.PointerUp();
        a.Step();

        // Finger down the screen: the stack sinks to its lowest, -2.85 x 2.
        a.Host.Input.PointerDown(new Vector2(270, 100));
        a.Step();
        a.Host.Input.MovePointer(new Vector2(270, 900));
        a.Step(60);
        Assert.Equal(-5.7f, Stack.Transform.Position.Y, 3);

        // Back toward one floor down, then the finger lifts on the way: no glide afterwards.
        a.Host.Input.MovePointer(new Vector2(270, 227));
        a.Step(3);
        a.Host.Input.PointerUp();
        a.Step();
        // The range checked below lies strictly between the lowest position, -5.7, and one floor
        // down, -2.85. That proves the lift came while the stack was still moving, without which
        // the test for no glide would show nothing.
        float where = Stack.Transform.Position.Y;
        a.Step(30);
        Assert.Equal(where, Stack.Transform.Position.Y);
        Assert.InRange(where, -5.6f, -2.9f);
        Assert.False(Stack.isDragging);
    }

    [Fact]
    public void A_drag_moves_the_stack_further_than_the_finger_and_the_open_menu_lifts_the_limits()
    {
        using var a = new AquariumHost(before: s => s.SetInt("tanks", 8));
        // World units per screen pixel: the full view height spread over 960 pixels.
        float perPixel = 2f * AquariumScene.ViewHalfHeight / 960f;
        a.Host.Input.PointerDown(new Vector2(270, 300));
        a.Step();
        // By the rule of the five-floor test, eight floors can sink to -2.85 x 5 = -14.25, which
        // leaves room for 100 pixels of drag without the limit hiding the factor. The 90 frames
        // let the stack reach its target.
        a.Host.Input.MovePointer(new Vector2(270, 400));
        a.Step(90);
        Assert.Equal(-TankBase.DragFactor * 100 * perPixel, Stack.Transform.Position.Y, 2);
        a.Host.Input.PointerUp();
        a.Step();

        // A fish on the top floor brought into view while the menu is open goes beyond the lowest limit.
        List.Instance!.isActive = true;
        Stack.MoveTankTo(new Vector3(0f, -40f, 0f));
        a.Step(120);
        Assert.True(Stack.Transform.Position.Y > 30f);
    }

    [Fact]
    public void The_first_roe_of_a_new_game_lies_on_the_first_place_and_survives_a_restart()
    {
        using var a = new AquariumHost();
        var roe = Main.fishs.list[0];
        Assert.True(roe.fished);
        Assert.Equal((0, 0), (roe.floor, roe.place));
        // The saved record and the place must point to the same scene object; later code reaches
        // the fish from either side.
        Assert.Same(roe.fish, Stack.tanks[0].places[0].fish);
        Assert.Equal(2, Main.supplies.list.Count);
        Assert.Equal(new[] { 0, 1 }, Main.supplies.list.Select(s => s.floor));
        Assert.All(Main.supplies.list, s => Assert.InRange(s.placeX, -2f, 2f));
        Assert.NotNull(Stack.tanks[0].places[0].supply);
        Assert.NotNull(Stack.tanks[1].places[0].supply);

        a.Restart();
        // Exactly one fish and two decorations after the restart: loading must not create the
        // first-run gifts a second time.
        Assert.Single(AquariumHost.Fishes());
        Assert.Same(Main.fishs.list[0].fish, Stack.tanks[0].places[0].fish);
        Assert.Equal(2, EngineObject.FindObjectsOfType<Supply>().Count);
    }

    [Fact]
    public void A_full_floor_takes_no_fish_and_the_placeholders_stay()
    {
        // One hatched fish for each place, so the ground floor has no room left.
        var levels = Enumerable.Repeat(3, AquariumTemplates.PlacesPerFloor).ToArray();
        using var a = new AquariumHost(before: AquariumHost.WithHatchedFish(levels));
        var bought = new FishData { index = 2, floor = 0, place = 0, level = 0 };
        Main.fishs.Add(bought);
        GamePlay.fishToPlace = bought;
        Stack.ShowPlaceHolders();
        Assert.False(Stack.tanks[0].placeholder!.Enabled);
        Assert.True(Stack.tanks[1].placeholder!.Enabled);

        // A refused placement leaves the fish without a scene object and the placing mode on, so
        // the player can still choose another floor.
        Stack.tanks[0].PlaceFish(false);
        Assert.Null(bought.fish);
        Assert.True(Stack.activePlaceholders);

        Stack.tanks[1].PlaceFish(false);
        // The floor and place set on the record above are overwritten by the spot that is really
        // taken.
        Assert.Equal((1, 0, true), (bought.floor, bought.place, bought.fished));
        Assert.Same(bought.fish, Stack.tanks[1].places[0].fish);
        Assert.False(Stack.activePlaceholders);
        Assert.False(Stack.tanks[1].placeholder.Enabled);
        Assert.Contains("\"floor\":1", a.Store.GetString("fishDatas"));
    }

    [Fact]
    public void A_fish_from_storage_goes_back_hatched_and_stays_placed_before()
    {
        using var a = new AquariumHost();
        // Floor and place of -1 mean the fish is in storage, while fished = true marks it as
        // placed before. That flag must bring it back hatched at level 12 and not as a roe.
        var stored = new FishData { index = 5, floor = -1, place = -1, level = 12, fished = true };
        Main.fishs.Add(stored);
        stored.SetInfo(GamePlay.Instance!.GetFishInfo(5)!);
        GamePlay.fishToPlace = stored;
        Stack.ShowPlaceHolders();
        Stack.tanks[0].PlaceFish(false);
        // Place 0 already holds the first roe of the new game, so the fish takes place 1.
        Assert.Equal((0, 1, true, 12), (stored.floor, stored.place, stored.fished, stored.level));
        Assert.Same(stored.fish, Stack.tanks[0].places[1].fish);
        Assert.False(stored.fish!.Transform.Find("fishRoe")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Unlocking_a_floor_while_a_decoration_is_placed_never_puts_the_last_fish_down_again()
    {
        using var a = new AquariumHost(before: Saved(20, 40000));
        // The roe placed at the start is still the fish waiting to be placed.
        var placed = GamePlay.fishToPlace!;
        Assert.NotNull(placed.fish);
        GamePlay.supplyToPlace = new SupplyData { type = DECORATION_TYPE.SPECIAL_ADD_OFFLINE, index = 0, placeX = 1f };
        Stack.ShowPlaceSupplyHolders();

        TapSign(a);

        Assert.Equal(4, Main.tanks);
        Assert.False(Stack.tanks[1].placeholder!.Enabled);
        Assert.True(Stack.tanks[1].placeSupplyholder!.Enabled);
        Stack.tanks[1].PlaceFish(true);
        Assert.Single(AquariumHost.Fishes());
        Assert.Single(Main.fishs.list);
    }
}
