/*
 * Builds the booster tab's widget tree in code and keeps references to the parts that other code
 * refreshes, moves or extends. Build makes the hidden shop shortcut first, then a group holding
 * four slots and three upgrade rows, and stores each result on the page component. Slot and Row
 * both follow one pattern: create the images and labels, hand them to a controller component with
 * its booster kind, then bind the button's click to that controller. After that the controllers do
 * the work on the booster data, and CheckButtons gives a caller one sequence to refresh them
 * through. Place, Stretch and Label carry the shared layout and text settings.
 */
using System.Numerics;
using Vossamar.Art;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The contents of the bottom menu's booster tab: a strip of four use buttons (reload, fish food, watering, instant
/// coins) and the upgrade rows of the three boosters, grouped under "BoosterGrp", with the shop shortcut "shopBtn"
/// above them. The menu's booster tab hosts it: <see cref="Build"/> fills the tab's page.
/// </summary>
public class BoosterPage : Component
{
    /// <summary>
    /// Side of a square slot. The group's height and the rows' offset follow from it, but the
    /// 135-unit slot columns do not, so a value above 135 would make neighbouring slots overlap.
    /// </summary>
    public const float SlotSize = 116f;
    public const float RowHeight = 62f;
    /// <summary>
    /// Band reserved for the shortcut: the image is 8 units lower (43) and starts 4 below the top,
    /// which leaves 4 units free on either side.
    /// </summary>
    public const float ShopButtonHeight = 51f;

    /// <summary>The use buttons, slot 0 to 3.</summary>
    public List<BoostersActivator> activators = new();

    public BoosterButton? fertilizer;
    public BoosterButton? watering;
    /// <summary>
    /// The instant-coins row, kind 3.
    /// </summary>
    public BoosterButton? repelant;

    /// <summary>"BoosterGrp": slots and rows; the menu lowers it while the shop shortcut shows.</summary>
    public RectTransform? BoosterGrp;

    /// <summary>"shopBtn": opens the shop tab.</summary>
    public GameObject? shopBtn;

    /// <summary>The column of upgrade rows; further rows (offline earnings) are added at its end.</summary>
    public RectTransform? rows;

    /// <summary>Every refreshable button of the page, in the order the tab should check them.</summary>
    public IEnumerable<CheckButton> CheckButtons
    {
        get
        {
            // The sequence is lazy and walks the live list, so adding or removing slots during a
            // loop over it makes the enumeration throw. Rows not built yet are skipped.
            foreach (var a in activators) yield return a;
            if (fertilizer != null) yield return fertilizer;
            if (watering != null) yield return watering;
            if (repelant != null) yield return repelant;
        }
    }

    /// <summary>
    /// Fills <paramref name="parent"/> (the booster tab's page) and puts a <see cref="BoosterPage"/> on it that
    /// holds what was made. Build it while the page is active, so the buttons wake and listen from the start.
    /// </summary>
    public static BoosterPage Build(Transform parent)
    {
        // The price labels draw their coin with the inline tag for sprite 0. An entry already
        // registered there is kept.
        if (TextSprites.Get(0) == null) TextSprites.Register(0, ArtKit.Coin());
        var page = parent.GameObject.GetComponent<BoosterPage>() ?? parent.GameObject.AddComponent<BoosterPage>();

        var shop = UiObject.Create<Image>("shopBtn", parent);
        Place(shop, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(200f, ShopButtonHeight - 8f));
        shop.Sprite = ArtKit.Button(ButtonColor.Orange);
        shop.Type = ImageType.Sliced;
        var shopButton = shop.GameObject.AddComponent<Button>();
        // The menu is looked up at click time, so it need not exist while the page is being built.
        shopButton.OnClick.AddListener(OpenShop);
        var shopText = Label("label", shop.Transform, 24f, UiAlignment.MiddleCenter);
        shopText.Value = BoosterTexts.Shop;
        Stretch(shopText);
        page.shopBtn = shop.GameObject;
        // The menu shows it from the shop's level on, and then lowers the group under it.
        shop.GameObject.SetActive(false);

        var grp = UiObject.CreateRect("BoosterGrp", parent);
        grp.AnchorMin = new Vector2(0f, 1f);
        grp.AnchorMax = new Vector2(1f, 1f);
        grp.Pivot = new Vector2(0.5f, 1f);
        // Room for the slots, a 12-unit allowance and three rows: 116 + 12 + 186 = 314. The width
        // delta of 0 keeps it as wide as the page.
        grp.SizeDelta = new Vector2(0f, SlotSize + 12f + 3 * RowHeight);
        grp.AnchoredPosition = Vector2.Zero;
        page.BoosterGrp = grp;

        // A reused page component may still list earlier slots. Emptying it keeps list position
        // and booster kind the same number.
        page.activators.Clear();
        var slots = UiObject.CreateRect("Slots", grp);
        slots.AnchorMin = new Vector2(0f, 1f);
        slots.AnchorMax = new Vector2(1f, 1f);
        slots.Pivot = new Vector2(0.5f, 1f);
        slots.SizeDelta = new Vector2(0f, SlotSize);
        for (int kind = 0; kind < 4; kind++) page.activators.Add(Slot(slots, kind));

        var column = UiObject.CreateRect("Rows", grp);
        column.AnchorMin = new Vector2(0f, 1f);
        column.AnchorMax = new Vector2(1f, 1f);
        column.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the group's width, so -20 means 10 units less on each side. The height
        // covers the three rows made here.
        column.SizeDelta = new Vector2(-20f, 3 * RowHeight);
        // Rows start 128 below the group's top. Slots hang 4 down and end at 120, so 8 units stay
        // visible between them.
        column.AnchoredPosition = new Vector2(0f, -(SlotSize + 12f));
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 0f;
        // Rows are created with zero width and rely on this to be given the column's width.
        layout.ControlChildWidth = true;
        page.rows = column;
        page.fertilizer = Row(column, BoosterItem.Fertilizer);
        page.watering = Row(column, BoosterItem.Watering);
        page.repelant = Row(column, BoosterItem.InstantCoins);
        return page;
    }

    private static void OpenShop()
    {
        var menu = List.Instance;
        if (menu.IsAlive()) menu.ShowShop();
    }

    /// <summary>
    /// Shared by slots and rows, so a booster has the same picture in both. Reload and any unlisted
    /// kind get the reload icon.
    /// </summary>
    public static Sprite IconOf(int kind) => kind switch
    {
        BoosterItem.Fertilizer => BoosterArt.FishFood(),
        BoosterItem.Watering => BoosterArt.WateringCan(),
        BoosterItem.InstantCoins => BoosterArt.CoinHeap(),
        _ => BoosterArt.Reload(),
    };

    private static BoostersActivator Slot(RectTransform parent, int kind)
    {
        // Four equal columns of 135 in a fixed width of 540, each slot centred in its own. Kind 2
        // starts at 270 + (135 - 116) / 2 = 279.5, and the last slot ends at 530.5.
        float step = 540f / 4f;
        var back = UiObject.Create<Image>("slot " + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        Place(back, new Vector2(0f, 1f), new Vector2(step * kind + (step - SlotSize) / 2f, -4f), new Vector2(SlotSize, SlotSize), new Vector2(0f, 1f));
        back.Type = ImageType.Sliced;
        var available = ArtKit.Button(kind == BoosterItem.Reload ? ButtonColor.Orange : ButtonColor.Green);
        var notAvailable = ArtKit.Button(ButtonColor.Grey);
        back.Sprite = available;

        var icon = UiObject.Create<Image>("icon", back.Transform);
        Place(icon, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(52f, 52f));
        icon.Sprite = IconOf(kind);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var label = Label("label", back.Transform, kind == BoosterItem.Reload ? 16f : 21f, UiAlignment.MiddleCenter);
        Place(label, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(SlotSize - 10f, 46f), new Vector2(0.5f, 0f));
        label.LineSpacing = 0.9f;

        // Shares the label's place, 14 units above the slot's bottom edge, and starts hidden so
        // the label is what shows at first.
        var barBack = UiObject.Create<Image>("progress", back.Transform);
        Place(barBack, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(SlotSize - 20f, 16f), new Vector2(0.5f, 0f));
        barBack.Sprite = ArtKit.ProgressBarBack();
        barBack.Type = ImageType.Sliced;
        barBack.RaycastTarget = false;
        var fill = UiObject.Create<Image>("fill", barBack.Transform);
        Stretch(fill);
        fill.Sprite = ArtKit.ProgressBarFill(ButtonColor.Blue);
        // FillAmount only has an effect on a filled image; at 0 the bar starts empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var bar = barBack.GameObject.AddComponent<ProgressBar>();
        bar.fill = fill;
        barBack.GameObject.SetActive(false);

        var activator = back.GameObject.AddComponent<BoostersActivator>();
        activator.index = kind;
        // The slot's own image doubles as the state picture, so the activator receives it with
        // both sprites to swap between.
        activator.bottomBackground = back;
        activator.label = label;
        activator.progress = bar;
        activator.available = available;
        activator.notAvailable = notAvailable;
        var button = back.GameObject.AddComponent<Button>();
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(activator.Use);
        return activator;
    }

    private static BoosterButton Row(RectTransform parent, int kind)
    {
        var row = UiObject.Create<Image>("row " + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        row.Sprite = ArtKit.Panel();
        row.Type = ImageType.Sliced;
        row.RaycastTarget = false;
        var size = row.GameObject.AddComponent<LayoutElement>();
        size.PreferredHeight = RowHeight;
        // The height is set here as well as in the layout element, and both must agree with the
        // column's 3 * RowHeight.
        row.GetRectTransform()!.SizeDelta = new Vector2(0f, RowHeight);

        var icon = UiObject.Create<Image>("icon", row.Transform);
        Place(icon, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 44f), new Vector2(0f, 0.5f));
        icon.Sprite = IconOf(kind);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var level = Label("levelLabel", row.Transform, 20f, UiAlignment.LowerLeft);
        // Pivoting at the bottom puts this label above the row's middle line, while the
        // description's top pivot hangs it 2 units below. Both start at 68, 10 past the icon's
        // right edge (14 + 44).
        Place(level, new Vector2(0f, 0.5f), new Vector2(68f, 0f), new Vector2(250f, 26f), new Vector2(0f, 0f));
        level.Color = Tint.Hex("#6B3F12");
        var description = Label("descriptionLabel", row.Transform, 17f, UiAlignment.UpperLeft);
        Place(description, new Vector2(0f, 0.5f), new Vector2(68f, -2f), new Vector2(270f, 24f), new Vector2(0f, 1f));
        description.Color = Tint.Hex("#22263F");

        var buy = UiObject.Create<Image>("button", row.Transform);
        // Anchored to the right edge. In a 520-wide row it starts at 520 - 8 - 158 = 354, clear of
        // the description, which ends at 338.
        Place(buy, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(158f, RowHeight - 10f), new Vector2(1f, 0.5f));
        buy.Sprite = ArtKit.Button(ButtonColor.Grey);
        buy.Type = ImageType.Sliced;
        // Sits on the same object as the image, so UpdateButton can find the graphic to tint even
        // when the button has no target graphic.
        var button = buy.GameObject.AddComponent<Button>();
        button.PressedScale = 0.95f;
        var price = Label("priceLabel", buy.Transform, 17f, UiAlignment.MiddleCenter);
        Place(price, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(150f, RowHeight - 14f));

        var upgrade = row.GameObject.AddComponent<BoosterButton>();
        // Must be set before the row is started or checked: it selects the booster and ends the
        // key of the stored free level, as in "BoosterButton-freeUpgrade2" for watering.
        upgrade.index = kind;
        upgrade.levelLabel = level;
        upgrade.descriptionLabel = description;
        upgrade.priceLabel = price;
        upgrade.button = button;
        // The sprite is grey so the tint shows the row's colours as they are.
        upgrade.greenColor = Tint.Hex("#58E03A");
        upgrade.availableColor = Tint.Hex("#3AA8FF");
        upgrade.notAvailableColor = Tint.Hex("#8C95A3");
        button.OnClick.AddListener(upgrade.Upgrade);
        return upgrade;
    }

    /// <summary>
    /// Sets text style only; the caller still has to position the label with Place or Stretch, and
    /// may replace the white.
    /// </summary>
    private static Text Label(string name, Transform parent, float size, UiAlignment alignment)
    {
        var text = UiObject.Create<Text>(name, parent);
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = Color.White;
        text.BestFit = true;
        text.BestFitMinSize = 10f;
        return text;
    }

    /// <summary>
    /// Both anchors meet in one point, which makes the size delta the real size. Without a pivot
    /// the anchor serves as one, so anchor (0.5, 1) with position (0, -8) hangs the top edge 8
    /// units below the parent's top.
    /// </summary>
    private static void Place(Component c, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = c.GetRectTransform()!;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }

    private static void Stretch(Component c) => c.GetRectTransform()!.Stretch();
}
