using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// Finds a species in the aquarium's catalogue by its <see cref="FishType"/>. The arena never reads
/// the catalogue by position (such as a row id minus one): the aquarium inserts its special species
/// into the list, which shifts every position after them.
/// </summary>
public static class CatalogueLookup
{
    /// <summary>The first entry of <paramref name="catalogue"/> whose species is <paramref name="type"/>, or null.</summary>
    public static T? FindByType<T>(IReadOnlyList<T>? catalogue, FishType type, Func<T, FishType> typeOf) where T : class
    {
        if (catalogue == null || typeOf == null) return null;
        for (int i = 0; i < catalogue.Count; i++)
        {
            var entry = catalogue[i];
            if (entry != null && typeOf(entry) == type) return entry;
        }
        return null;
    }

    /// <summary>The catalogue entry of <paramref name="row"/>'s species, or null (no row, or the species is not in the catalogue).</summary>
    public static T? FindFor<T>(IReadOnlyList<T>? catalogue, FishObjectData? row, Func<T, FishType> typeOf) where T : class =>
        row == null ? null : FindByType(catalogue, row.fishType, typeOf);
}
