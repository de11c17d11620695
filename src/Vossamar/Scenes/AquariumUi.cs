/*
 * Lays out aquarium UI in code and connects it to the components that run it, such as TopBar,
 * CrystalsBar, BubbleBar and the two collect buttons, by filling their public fields and click
 * listeners. The bars, the coin counter and the shade are parented to the canvas passed in, while
 * the collect buttons are built without a parent and returned for the caller to place. The build
 * methods don't depend on one another and share only constant colours and the small helpers at the
 * end. What happens after the build, such as changing text, colours or visibility, is left to
 * those components.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Scenes;

/// <summary>
/// The interface of the aquarium that this scene lays out: the two top bars (with and without the crystal
/// counter), the coin counter under them, and the collect buttons of the reward popups.
/// </summary>
internal static class AquariumUi
{
    /// <summary>
    /// Both level colours go to the TopBar, green for the available state and blue for the other.
    /// The green also serves as the new-look colour of the reward button.
    /// </summary>
    public static readonly Color LevelBlue = Tint.Hex("#3FA2F2");
    public static readonly Color LevelGreen = Tint.Hex("#5BCF34");
    private static readonly Color Gold = Tint.Hex("#FFC629");
    private static readonly Color Ink = Tint.Hex("#22263F");

    // ---- top bars ----

    /// <summary>Darkens the top of the screen so the bars read over whatever floor scrolls under them.</summary>
    public static void BuildTopShade(Canvas canvas)
    {
        // The anchors sit on the two top corners, so the strip follows the canvas width. A
        // SizeDelta of (0, 172) therefore means no extra width and a height of 172, and the top
        // pivot keeps it flush with the edge.
        var rt = UiObject.CreateRect("TopShade", canvas.Transform);
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(1f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(0f, 172f);
        rt.AnchoredPosition = Vector2.Zero;
        var shade = rt.GameObject.AddComponent<Image>();
        shade.Sprite = AquariumArt.TopShade();
        // Without this the shade would catch touches meant for the aquarium beneath it.
        shade.RaycastTarget = false;
    }

    /// <summary>
    /// Builds one top bar and returns it switched off, so the caller must activate its object to
    /// show it. The plus template is used only when withCrystals is true; otherwise it is ignored.
    /// </summary>
    public static TopBar BuildTopBar(Canvas canvas, string name, bool withCrystals, Template plus)
    {
        var root = UiObject.Create(name, canvas.Transform);
        var rt = (RectTransform)root.Transform;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(1f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(0f, 76f);
        rt.AnchoredPosition = new Vector2(0f, -6f);
        var bar = root.AddComponent<TopBar>();
        bar.UICanvas = canvas;
        bar.shouldHideLevelUpButton = true;
        bar.availableColor = LevelGreen;
        bar.notAvailableColor = LevelBlue;

        // The level button: level and bar, or the call to take the level-up once the bar is full.
        var level = Rect("LevelButton", root.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(222f, 66f));
        // The button's whole pill is both the press target and the surface the TopBar recolours.
        // It starts in LevelBlue, the same colour given as notAvailableColor, so the first look
        // matches a level-up that isn't ready.
        var bg = level.GameObject.AddComponent<Image>();
        bg.Sprite = AquariumArt.TintPill();
        bg.Type = ImageType.Sliced;
        bg.Color = LevelBlue;
        var press = level.GameObject.AddComponent<Button>();
        press.TargetGraphic = bg;
        press.PressedScale = 0.95f;
        press.OnClick.AddListener(bar.LevelUp);
        bar.levelButtonBg = bg;

        // The star is centred at x 34 and is 54 wide, so it covers 7 to 61. The label and progress
        // bar start at 66, which leaves a gap of 5; widening the star means moving both.
        var star = Rect("star", level, new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(34f, 2f), new Vector2(54f, 54f));
        Picture(star, ArtKit.Star(true));

        // Centred 12 above the middle and 28 high, the label covers y -2 to 26. The progress bar
        // below it covers -23 to -3, so the two share the pill without touching.
        var label = Rect("levelLabel", level, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(66f, 12f), new Vector2(146f, 28f));
        var levelText = label.GameObject.AddComponent<Text>();
        levelText.FontSize = 21f;
        levelText.Alignment = UiAlignment.MiddleLeft;
        // With wrapping off, a long level text stays on one line, and best fit may shrink it,
        // though not below 12, to keep it inside the width of 146.
        levelText.WordWrap = false;
        levelText.BestFit = true;
        levelText.BestFitMinSize = 12f;
        levelText.Color = Color.White;
        bar.levelLabel = levelText;

        var barRect = Rect("progress", level, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(66f, -13f), new Vector2(140f, 20f));
        var back = barRect.GameObject.AddComponent<Image>();
        back.Sprite = ArtKit.ProgressBarBack();
        back.Type = ImageType.Sliced;
        var fillRect = UiObject.CreateRect("fill", barRect);
        fillRect.Stretch();
        var fill = fillRect.GameObject.AddComponent<Image>();
        fill.Sprite = ArtKit.ProgressBarFill(Gold);
        // A filled image draws only the FillAmount share of its rectangle, so progress changes one
        // number and the rectangle keeps its full size. It starts empty, and the ProgressBar gets
        // the reference to it.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var progress = barRect.GameObject.AddComponent<ProgressBar>();
        progress.fill = fill;
        bar.progress = progress;

        // This covers x 62 to 216, the same area as the label and progress bar, so it is meant to
        // replace them, not to appear beside them. It has no Button of its own: presses go to the
        // pill around it, which calls LevelUp.
        var ready = Rect("levelUpButton", level, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(154f, 56f));
        var readyText = Rect("text", ready, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(112f, 50f)).GameObject.AddComponent<Text>();
        // The language is read once, at build time; nothing here rewrites the text if the language
        // changes later.
        readyText.Value = LevelUpCall(Localization.Language);
        readyText.FontSize = 22f;
        readyText.Alignment = UiAlignment.MiddleCenter;
        readyText.WordWrap = false;
        readyText.BestFit = true;
        readyText.BestFitMinSize = 12f;
        // The text ends at x 112 and the arrow, 38 wide around 134, covers 115 to 153, just inside
        // the holder's width of 154.
        var arrow = Rect("arrow", ready, new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(134f, 2f), new Vector2(38f, 38f));
        Picture(arrow, ArtKit.Arrow(ArrowDirection.Up));
        ready.GameObject.AddComponent<ReadyPulse>();
        // Starts hidden; the TopBar gets the object itself so that it can switch it on and off.
        ready.GameObject.SetActive(false);
        bar.levelUpButton = ready.GameObject;

        // The level button ends at x 232 (10 + 222) and the crystal counter starts at 244, so the
        // two offsets must be changed together.
        if (withCrystals) BuildCrystalCounter(root.Transform, plus);

        var gear = Rect("Settings", root.Transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(60f, 60f));
        var gearImage = Picture(gear, ArtKit.Gear());
        // Picture turns raycasts off because its images are normally decoration. The gear is the
        // button's own press surface, so it needs them back on or it couldn't be tapped.
        gearImage.RaycastTarget = true;
        var settings = gear.GameObject.AddComponent<Button>();
        settings.TargetGraphic = gearImage;
        settings.PressedScale = 0.9f;
        settings.OnClick.AddListener(bar.ShowSettings);
        bar.settings = settings;

        // Switched off as the last step, once the TopBar has its references and listeners.
        root.SetActive(false);
        return bar;
    }

    /// <summary>The call on the level button while a level-up waits to be taken.</summary>
    internal static string LevelUpCall(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "레벨 업!",
        SystemLanguage.Japanese => "レベルアップ!",
        _ => "Level up!",
    };

    /// <summary>
    /// Adds the counter as a child of the bar. Neither the caller nor the TopBar is handed a
    /// reference to it, so other code has to find the CrystalsBar in another way.
    /// </summary>
    private static void BuildCrystalCounter(Transform parent, Template plus)
    {
        var root = Rect("CrystalsBar", parent, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(244f, 0f), new Vector2(150f, 50f));
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = ArtKit.ProgressBarBack();
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var counter = root.GameObject.AddComponent<CrystalsBar>();
        counter.plus_prefab = plus;
        counter.label = Label(root, new Vector2(150f, 50f), 14f, 1.9f, ArtKit.Crystal());
        counter.pivot = Pivot(root);
    }

    // ---- coin counter ----

    public static BubbleBar BuildCoinCounter(Canvas canvas, Template plus)
    {
        // Hangs from the top centre. The top bar covers 6 to 82 units below the edge and this
        // starts at 88, so a gap of 6 remains between them.
        var root = Rect("BubbleBar", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -88f), new Vector2(270f, 58f));
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = ArtKit.ProgressBarBack();
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var counter = root.GameObject.AddComponent<BubbleBar>();
        counter.plus_prefab = plus;
        // The null icon leaves the label's Sprites unset, unlike the crystal counter, which
        // supplies its own.
        counter.label = Label(root, new Vector2(270f, 58f), 17f, 2.5f, null);
        counter.pivot = Pivot(root);
        return counter;
    }

    /// <summary>The middle of a counter's lower edge: gains rise up to it from a unit below.</summary>
    private static RectTransform Pivot(RectTransform counter) =>
        Rect("pivot", counter, new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// A counter's label. Its text sets the number at size 12 after a full-size icon, so the label is scaled
    /// up as a whole to the size the bar wants.
    /// </summary>
    private static GlyphText Label(RectTransform parent, Vector2 size, float fontSize, float scale, Sprite? icon)
    {
        // Dividing the size by the scale cancels the scaling below, so the label still covers the
        // area asked for. For the coin counter, 270 by 58 at 2.5 becomes 108 by 23.2, and font
        // size 17 shows as 42.5.
        var rt = Rect("label", parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), size / scale);
        rt.LocalScale = new Vector3(scale, scale, 1f);
        var text = rt.GameObject.AddComponent<GlyphText>();
        text.FontSize = fontSize;
        text.Alignment = UiAlignment.MiddleCenter;
        text.Color = Color.White;
        if (icon != null) text.Sprites = new Sprite?[] { icon };
        return text;
    }

    // ---- collect buttons of the reward popups ----

    public static GameObject BuildCollectCrystalButton()
    {
        // Created without a parent, so the caller must put it into a popup and position it.
        var rt = UiObject.CreateRect("CollectCrystalButton");
        rt.SizeDelta = new Vector2(210f, 74f);
        var bg = rt.GameObject.AddComponent<Image>();
        bg.Sprite = AquariumArt.TintPill();
        bg.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.PressedScale = 0.95f;
        // The crystal covers x -56 to -12 from the centre. The price starts at -6 and grows to the
        // right, so longer prices don't push into the icon.
        var crystal = Rect("crystal", rt, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-34f, 2f), new Vector2(44f, 44f));
        Picture(crystal, ArtKit.Crystal());
        var label = Rect("price", rt, new Vector2(0.5f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-6f, 2f), new Vector2(90f, 44f)).GameObject.AddComponent<Text>();
        // No text is set here; the label is handed to the CollectCrystalButton below.
        label.FontSize = 30f;
        label.Alignment = UiAlignment.MiddleLeft;
        label.WordWrap = false;
        var collect = rt.GameObject.AddComponent<CollectCrystalButton>();
        collect.background = bg;
        collect.label = label;
        collect.availableColor = Tint.Hex("#9A7BFF");
        collect.notAvailableColor = Tint.Hex("#A7B0BD");
        return rt.GameObject;
    }

    /// <summary>
    /// Builds the button with both of its looks in place at once. The CollectRewardButton receives
    /// the two placements, the bubble and the three colours, and nothing here hides either look, so
    /// choosing one is left to that component.
    /// </summary>
    public static GameObject BuildCollectRewardButton()
    {
        var rt = UiObject.CreateRect("CollectRewardButton");
        rt.SizeDelta = new Vector2(230f, 74f);
        // The button reaches 115 to the left and 37 up from its centre. The bubble covers x -116
        // to -68 and goes up to y 46, so it pokes out over the top-left corner.
        var bubble = Rect("bg_bubble", rt, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-92f, 22f), new Vector2(48f, 48f));
        Picture(bubble, ArtKit.Bubble());
        var bg = rt.GameObject.AddComponent<Image>();
        bg.Sprite = AquariumArt.TintPill();
        bg.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.PressedScale = 0.95f;
        var old = Placement(rt, "old_placement", false);
        var fresh = Placement(rt, "new_placement", true);
        var collect = rt.GameObject.AddComponent<CollectRewardButton>();
        collect.background = bg;
        collect.old_placement = old;
        collect.new_placement = fresh;
        collect.bg_bubble = bubble.GameObject;
        collect.availableColor = Tint.Hex("#FFA53A");
        collect.availableNewColor = LevelGreen;
        collect.notAvailableColor = Tint.Hex("#A7B0BD");
        // Set to LevelUp for every button built here; a popup that rewards something else has to
        // assign its own source after the build.
        collect.rewardSource = AdRewardSource.LevelUp;
        return rt.GameObject;
    }

    /// <summary>
    /// Builds one look of the button as a layer stretched over all of it. The looks are mirrored:
    /// the new one has the icon on the left (x -73 to -23) and the text from -23 to 67, the old one
    /// has the text from -71 to 19 and the icon from 19 to 69.
    /// </summary>
    private static GameObject Placement(RectTransform parent, string name, bool newLook)
    {
        var rt = UiObject.CreateRect(name, parent);
        rt.Stretch();
        var icon = Rect("rv_icon", rt, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(newLook ? -48f : 44f, 2f), new Vector2(50f, 50f));
        var image = Picture(icon, AquariumArt.VideoIcon(newLook));
        var look = icon.GameObject.AddComponent<RVIcon>();
        // The image already shows the sprite for this look, but RVIcon gets both sprites so that
        // it can swap them.
        look.rv_icon = image;
        look.old_rv = AquariumArt.VideoIcon(false);
        look.new_rv = AquariumArt.VideoIcon(true);
        var text = Rect("times", rt, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(newLook ? 22f : -26f, 2f), new Vector2(90f, 44f)).GameObject.AddComponent<Text>();
        text.Value = "x3";
        text.FontSize = 32f;
        text.Alignment = UiAlignment.MiddleCenter;
        text.WordWrap = false;
        return rt.GameObject;
    }

    // ---- helpers ----

    private static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = UiObject.CreateRect(name, parent);
        // Both anchors are the same point, so SizeDelta is the real size and the position is the
        // offset of the pivot from that point. For example, anchor (1, 0.5), pivot (1, 0.5) and
        // position (-10, 0) put the right edge 10 units inside the parent's right edge.
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// Adds a decorative image that keeps its proportions and lets touches through. It returns the
    /// image so that a caller can override this, as the gear does.
    /// </summary>
    private static Image Picture(RectTransform rt, Sprite sprite)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
