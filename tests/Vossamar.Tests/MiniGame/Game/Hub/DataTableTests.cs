/*
 * Checks the lookup rules of the game's data tables and the content of the tables that ship with
 * it. The first class runs lookups on small tables built or parsed in place, where each id and
 * type is picked to expose a mix-up. The second loads the real tables through MiniGameTables and
 * cross-checks them, so an edit to one table that breaks a reference from another fails here. The
 * last covers finding a catalogue entry by species instead of by position.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game.Hub;

public class DataTableTests
{
    /// <summary>
    /// The name only serves to tell apart two rows that share a type.
    /// </summary>
    private static FishObjectData Fish(int id, FishType type, string name = "") => new() { id = id, fishType = type, fishName = name };

    [Fact]
    public void Species_and_weapons_are_found_by_type_or_by_id_and_the_first_of_two_equal_keys_wins()
    {
        var fish = new FishDatabase
        {
            fishObjectDatas = { Fish(24, FishType.ClownFish, "first"), Fish(1, FishType.KoiFish), Fish(7, FishType.ClownFish, "second") },
        };
        Assert.Equal("first", fish.GetFishOObjectData(FishType.ClownFish)!.fishName);
        // Type 0 (ClownFish) is not id 0, and id 1 is KoiFish's row whatever its position.
        Assert.Null(fish.GetFishOObjectData(0));
        // A plain number selects the id overload, while a FishType value selects the type
        // overload. The same number can therefore lead to different rows.
        Assert.Equal(FishType.KoiFish, fish.GetFishOObjectData(1)!.fishType);
        Assert.Equal(FishType.ClownFish, fish.GetFishOObjectData(24)!.fishType);
        Assert.Null(fish.GetFishOObjectData(FishType.sailfish));

        var weapons = new WeaponDatabase
        {
            weaponObjectDatas = { new() { id = 2, weaponType = WeaponType.Katana }, new() { id = 3, weaponType = WeaponType.Horn } },
        };
        Assert.Equal(3, weapons.GetWeaponObjectData(WeaponType.Horn)!.id);
        Assert.Equal(WeaponType.Katana, weapons.GetWeaponObjectData(2)!.weaponType);
        // Katana's value is 3, but id 3 is the Horn row.
        Assert.Equal(WeaponType.Horn, weapons.GetWeaponObjectData(3)!.weaponType);
        // The cast picks the type overload: 3 as a type is Katana, while 3 as an id was Horn just
        // above.
        Assert.Equal(WeaponType.Katana, weapons.GetWeaponObjectData((WeaponType)3)!.weaponType);
        Assert.Null(weapons.GetWeaponObjectData(9));
    }

    [Fact]
    public void A_player_level_past_the_table_plays_the_last_row_and_an_empty_table_gives_none()
    {
        var levels = new LevelDatabase();
        for (int i = 1; i <= 5; i++)
            levels.levelDataObjects.Add(new LevelDataObject { level_ID = i, levelObjets = { new LevelObjet { level = i, spawnDelay = i } } });

        // Level 7 is past the five rows, so row 5 is returned. Its inner lookup stays exact and
        // finds no record for 7. GetLevelObjetFor bridges the two by using the row's own level,
        // which gives a spawnDelay of 5.
        var row = levels.GetLevelDataObject(7)!;
        Assert.Equal(5, row.level_ID);
        Assert.Null(row.GetLevelObjet(7));
        Assert.Equal(5f, levels.GetLevelObjetFor(7)!.spawnDelay);
        Assert.Equal(3f, levels.GetLevelObjetFor(3)!.spawnDelay);

        Assert.Null(new LevelDatabase().GetLevelDataObject(1));
        Assert.Null(new LevelDatabase().GetLevelObjetFor(1));
        // A row that exists but holds no records also gives null.
        Assert.Null(new LevelDatabase { levelDataObjects = { new LevelDataObject() } }.GetLevelObjetFor(1));
    }

    [Fact]
    public void Other_lookups_return_none_on_a_miss_and_tolerate_missing_lists()
    {
        // The list itself is null here, not just empty, and the lookup must still return null.
        Assert.Null(new FishDatabase { fishConfigDataLevel = null! }.GetFishDataLevel(1));
        Assert.Null(new PassiveDatabase().GetPassiveObjectData(PassiveType.Laser));
        Assert.Null(new FishAIDatabase().GetFishAIDataWithFishType(FishType.KoiFish));
        Assert.Null(new UnlockDatabase().GetUnlockDataObject(2));
        Assert.Null(new LevelObjet().GetFishSpawnData(1));

        var rewards = new RewardDatabase { spriteItems = { new SpriteItem(TypeItem.Gem, "reward/gem") } };
        Assert.Equal("reward/gem", rewards.GetSpriteItem(TypeItem.Gem));
        Assert.Null(rewards.GetSpriteItem(TypeItem.Coin));
    }

    [Fact]
    public void Tables_read_enumerations_by_name_or_number()
    {
        // The first row gives its skill by name and the second by number, where 4 is IonShell.
        var table = MiniGameTables.Parse<PassiveDatabase>(
            """{ "passiveObjectDatas": [ { "passiveType": "Surge", "killActive": 1, "duration": 2.5 }, { "passiveType": 4 } ] }""")!;
        Assert.Equal(PassiveType.Surge, table.passiveObjectDatas[0].passiveType);
        Assert.Equal(2.5f, table.passiveObjectDatas[0].duration);
        Assert.Equal(PassiveType.IonShell, table.passiveObjectDatas[1].passiveType);
        // Text that cannot be parsed gives null instead of an exception.
        Assert.Null(MiniGameTables.Parse<PassiveDatabase>("{ nope"));
    }
}

/// <summary>The shipped tables hold what the arena expects of them.</summary>
[Collection("Engine")]
public sealed class AuthoredTableTests : IDisposable
{
    /// <summary>
    /// Static state is reset before and after each test, so what one test loaded is not carried
    /// into the next.
    /// </summary>
    public AuthoredTableTests() => Engine.ResetStatics();

    public void Dispose() => Engine.ResetStatics();

    [Fact]
    public void Every_species_has_a_row_keyed_by_its_type_with_skills_that_have_rows()
    {
        var fish = MiniGameTables.Fish;
        var passives = MiniGameTables.Passives;
        // Walks the enumeration, not the table, so a species added without a row fails here.
        foreach (var type in Enum.GetValues<FishType>())
        {
            var row = fish.GetFishOObjectData(type);
            Assert.NotNull(row);
            // Lookup by id returns the first match, so getting the same object back shows that no
            // earlier row uses this id.
            Assert.Same(row, fish.GetFishOObjectData(row!.id));
            Assert.InRange(row.moveSpeed, 2f, 4f);
            Assert.NotEmpty(row.passiveType);
            foreach (var p in row.passiveType) Assert.NotNull(passives.GetPassiveObjectData(p));
        }
        // Must be updated whenever a passive row is added or removed.
        Assert.Equal(13, passives.passiveObjectDatas.Count);
        for (int level = 1; level <= 3; level++) Assert.True(fish.GetFishDataLevel(level)!.conditionLevel > 0);
        Assert.True(fish.recoveryManaMeatConfig > 0 && fish.recoveryManaGreenPearConfig > 0 && fish.pointKillConfig > fish.pointMeatConfig);
    }

    [Fact]
    public void Weapons_levels_unlocks_and_behaviour_rows_fit_the_rules_that_read_them()
    {
        var weapons = MiniGameTables.Weapons;
        Assert.NotNull(weapons.GetWeaponObjectData(WeaponType.Horn));
        // Every weapon type is also required to have a row below. With no more rows than types,
        // that leaves exactly one row for each.
        Assert.True(weapons.weaponObjectDatas.Count <= Enum.GetValues<WeaponType>().Length);
        var fish = MiniGameTables.Fish;
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            Assert.NotNull(weapons.GetWeaponObjectData(type));
            var shape = MiniGameTables.WeaponShapes.GetWeaponShape(type)!;
            // Each size level needs a place for every orb its growth points can add.
            for (int level = 1; level <= 3; level++)
            {
                // Levels 1 and 2 need as many head points as their conditionLevel, and level 3
                // needs one fewer. A conditionLevel of 5 would call for 5 points at level 2 but 4
                // at level 3.
                int orbs = fish.GetFishDataLevel(level)!.conditionLevel - (level == 3 ? 1 : 0);
                Assert.True(shape.GetLevel(level)!.headPoints.Count >= orbs, $"{type} level {level}");
            }
        }

        var levels = MiniGameTables.Levels;
        Assert.NotEmpty(levels.levelDataObjects);
        foreach (var row in levels.levelDataObjects)
        {
            // Each row must hold a record for its own level, because that is the record looked up
            // for players past the end of the table.
            var record = row.GetLevelObjet(row.level_ID)!;
            Assert.True(record.spawnDelay > 0);
            float sum = 0;
            foreach (var e in record.fishSpawnDatas)
            {
                Assert.NotNull(fish.GetFishOObjectData(e.id));
                sum += e.spawnPercent;
            }
            // The comparison has no tolerance, so the percentages must add up to exactly 100 in
            // float arithmetic. Whole numbers and halves do.
            Assert.Equal(100f, sum);
        }

        var unlocks = MiniGameTables.Unlocks.unlockDataObjects;
        for (int i = 0; i < unlocks.Count; i++)
        {
            // Ids run without gaps from 2: index 0 has id 2, index 1 has id 3. Inserting a row
            // means renumbering those after it.
            Assert.Equal(i + 2, unlocks[i].id);
            Assert.True(unlocks[i].unlockCondision > 0 && unlocks[i].fishPieceReward > 0);
            // For a weapon, the unlock row and the weapon row must share one id, so renumbering
            // either table affects the other.
            if (!unlocks[i].isFish) Assert.Equal(unlocks[i].id, weapons.GetWeaponObjectData(unlocks[i].weaponType)!.id);
        }

        foreach (var ai in MiniGameTables.FishAI.fishAIDataObjects)
        {
            var inR = ai.fishAIData.inRange;
            var outR = ai.fishAIData.outRange;
            // Shares that are weighed together may total at most 99. With attack at 60,
            // percentDash can be no more than 39.
            Assert.True(inR.attack + inR.percentDash <= 99);
            Assert.True(inR.percentAttackUser + inR.percentAttackOtherEnemy + inR.percentEat <= 99);
            Assert.True(inR.percentEvade + inR.percentCounter <= 99);
            // The out-of-range attack share is added to the in-range percentDash, so raising that
            // one value has to fit both sums.
            Assert.True(outR.percentAttack + inR.percentDash <= 99);
            Assert.True(inR.time > 0 && inR.timeMove > 0 && inR.dashTime > 0 && outR.timeMove > 0 && outR.timeDash > 0 && outR.timeAttack > 0);
        }

        foreach (var kind in Enum.GetValues<TypeItem>()) Assert.NotNull(MiniGameTables.Rewards.GetSpriteItem(kind));
    }

    [Fact]
    public void Every_sound_slot_has_a_clip_and_the_rival_texts_are_there()
    {
        var sounds = MiniGameTables.Sounds;
        // Reflection picks up the public fields, so a newly added sound slot is checked without
        // changing this test.
        foreach (var field in typeof(SoundData).GetFields()) Assert.NotNull(field.GetValue(sounds));
        Assert.NotNull(MiniGameTables.BGMusic);
        Assert.False(string.IsNullOrWhiteSpace(Resources.LoadText(MiniGameTables.CountryPath)));
        Assert.False(string.IsNullOrWhiteSpace(Resources.LoadText(MiniGameTables.PlayerNamePath)));
    }

    [Fact]
    public void A_missing_table_file_is_logged_and_gives_an_empty_table()
    {
        var root = Resources.Root;
        var empty = Directory.CreateTempSubdirectory("vossamar-tables-");
        try
        {
            // The folder is empty, so each table read below has no file. The result is an empty
            // table, not null, and lookups on it still work.
            Resources.Root = empty.FullName;
            using var log = Log.Capture();
            Assert.Empty(MiniGameTables.Levels.levelDataObjects);
            Assert.Null(MiniGameTables.Levels.GetLevelObjetFor(1));
            Assert.Null(MiniGameTables.Sounds.EatSound);
            Assert.True(log.Contains("LevelDatabase' is missing", LogLevel.Error));
        }
        finally
        {
            // Runs even when an assertion fails; otherwise later tests would look for tables in a
            // deleted folder.
            Resources.Root = root;
            empty.Delete(true);
        }
    }
}

public class CatalogueLookupTests
{
    /// <summary>
    /// A minimal catalogue item. The lookup knows nothing about its shape and reads the species
    /// through the selector passed to it.
    /// </summary>
    private sealed record Entry(FishType Type, string Title);

    [Fact]
    public void A_species_is_found_by_type_even_when_special_species_shift_the_positions()
    {
        // A special species inserted at the front moves KoiFish away from position id - 1.
        var catalogue = new List<Entry> { new(FishType.BeautyFish, "Beauty"), new(FishType.ClownFish, "Clown"), new(FishType.KoiFish, "Koi") };
        // Id 2 would mean position 1, which holds Clown here; searching by type still finds Koi.
        var koi = new FishObjectData { id = 2, fishType = FishType.KoiFish };
        Assert.Equal("Clown", catalogue[koi.id - 1].Title);
        Assert.Equal("Koi", CatalogueLookup.FindFor(catalogue, koi, static e => e.Type)!.Title);
        Assert.Null(CatalogueLookup.FindByType(catalogue, FishType.sailfish, static e => e.Type));
        // A missing species and a missing catalogue both give null. The null catalogue needs the
        // explicit type argument, since nothing else tells the compiler the entry type.
        Assert.Null(CatalogueLookup.FindFor(catalogue, null, static e => e.Type));
        Assert.Null(CatalogueLookup.FindByType<Entry>(null, FishType.KoiFish, static e => e.Type));
    }
}
