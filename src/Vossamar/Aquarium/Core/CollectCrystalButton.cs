using System.Globalization;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The crystal-paid collect of a reward popup: its price, on a colour that says whether it is affordable.</summary>
public class CollectCrystalButton : Component
{
    public Image? background;
    public Color availableColor = Color.White;
    public Color notAvailableColor = new(0.62f, 0.64f, 0.68f);
    public Text? label;

    protected internal override void OnEnable()
    {
        int price = Markets_HCMultiply.amount;
        if (label != null) label.Value = price.ToString(CultureInfo.InvariantCulture);
        if (background != null) background.Color = Main.crystals < price ? notAvailableColor : availableColor;
    }
}
