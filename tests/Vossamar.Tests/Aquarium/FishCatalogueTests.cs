/*
 * Checks the species data file against the FishType codes, the order of levels and the titles in
 * three languages. Each test loads the file into the static FishCatalogue, which splits it into
 * Regular and Special, so Load must come before any read.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class FishCatalogueTests
{
    /// <summary>
    /// Reads the file from the Data folder beside the test assembly, so the build has to copy it
    /// there.
    /// </summary>
    private static string Data => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", FishCatalogue.ResourcePath));

    [Fact]
    public void Every_species_code_has_one_entry_whose_index_is_its_code()
    {
        Assert.Equal(96, Enum.GetValues<FishType>().Length);
        Assert.Equal(95, (int)FishType.sailfish);
        FishCatalogue.Load(Data, SystemLanguage.English);
        var all = FishCatalogue.Regular.Concat(FishCatalogue.Special).ToList();
        Assert.Equal(96, all.Count);
        Assert.All(all, f => Assert.Equal((int)f.type, f.index));
        // 96 entries with 96 different types, against 96 enum values, leave no species missing or
        // doubled.
        Assert.Equal(96, all.Select(f => f.type).Distinct().Count());
        Assert.All(all, f => Assert.False(string.IsNullOrWhiteSpace(f.title_korean) || string.IsNullOrWhiteSpace(f.title_Japan) || string.IsNullOrWhiteSpace(f.title)));
        Assert.All(all, f => Assert.NotNull(f.thumbnail));
    }

    [Fact]
    public void The_regular_catalogue_rises_from_level_1_to_about_150_and_the_special_species_stand_apart()
    {
        FishCatalogue.Load(Data, SystemLanguage.English);
        var levels = FishCatalogue.Regular.Select(f => f.levelRequired).ToList();
        Assert.Equal(1, levels[0]);
        Assert.InRange(levels[^1], 140, 160);
        // Comparing with the sorted copy allows equal neighbours but no level lower than the one
        // before it.
        Assert.Equal(levels.OrderBy(l => l), levels);
        Assert.Equal(FishType.ClownFish, FishCatalogue.Regular[0].type);
        // Both sides are sorted, so membership counts here and file order does not.
        Assert.Equal(
            new[] { FishType.FestivalFish, FishType.BeautyFish, FishType.ResurgenceFish, FishType.EggFish, FishType.EarthFish, FishType.BallonFish, FishType.ToyFish }.OrderBy(t => t),
            FishCatalogue.Special.Select(f => f.type).OrderBy(t => t));
    }

    /// <summary>
    /// A language without a title of its own, such as Chinese here, falls back to the English one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "흰동가리")]
    [InlineData(SystemLanguage.Japanese, "クマノミ")]
    [InlineData(SystemLanguage.English, "Clownfish")]
    [InlineData(SystemLanguage.Chinese, "Clownfish")]
    public void The_shown_title_follows_the_language_and_the_three_titles_stay(SystemLanguage language, string shown)
    {
        FishCatalogue.Load(Data, language);
        var clown = FishCatalogue.Regular[0];
        Assert.Equal(shown, clown.title);
        Assert.Equal("흰동가리", clown.title_korean);
        Assert.Equal("クマノミ", clown.title_Japan);
    }
}
