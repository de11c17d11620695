namespace Vossamar.Aquarium.Features;

/// <summary>The shop tab: crystal packs, the starter offer, ad removal, multipliers and instant coins.</summary>
public class ShopListSection : ListSection
{
    /// <summary>The page's scroll content, where the menu scrolls to a part of the shop.</summary>
    public const string ContentPath = "Shop Scroll View/Viewport/Content";
}
