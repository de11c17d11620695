using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The boosters tab. Its page holds "shopBtn" (to the shop, from the shop level on) and "BoosterGrp", the
/// container of the booster rows.
/// </summary>
public class BoostersListSection : ListSection
{
    public const string ShopButtonName = "shopBtn";
    public const string RowsName = "BoosterGrp";

    /// <summary>The container the booster rows live in.</summary>
    public RectTransform? Rows => section.IsAlive() ? section.Transform.Find(RowsName) as RectTransform : null;
}
