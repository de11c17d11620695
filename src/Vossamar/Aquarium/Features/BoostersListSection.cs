using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The boosters tab. Its page holds the boosters' own page (<see cref="BoosterPage"/>) with "shopBtn", the way to
/// the shop from the shop level on, and "BoosterGrp", the use buttons and upgrade rows, which moves down while
/// the shop button shows.
/// </summary>
public class BoostersListSection : ListSection
{
    public const string ShopButtonName = "shopBtn";
    public const string RowsName = "BoosterGrp";

    public BoosterButton? fertilizer;
    public BoosterButton? watering;
    public BoosterButton? repelant;

    /// <summary>The page's way to the shop.</summary>
    public GameObject? ShopButton => section.IsAlive() ? section.Transform.FindDeep(ShopButtonName)?.GameObject : null;

    /// <summary>The container of the booster buttons and rows.</summary>
    public RectTransform? Rows => section.IsAlive() ? section.Transform.FindDeep(RowsName) as RectTransform : null;
}
