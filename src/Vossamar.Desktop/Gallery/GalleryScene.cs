/*
 * Builds the gallery scene from code: a camera, a canvas, three tabs and three pages laid over
 * each other. Build creates the empty pages and tabs, gives them to GalleryController, and then
 * fills the widgets page. The controller calls BuildFish or BuildArt when those pages are first
 * opened, which puts off drawing their many sprites. Positions are typed in reference pixels from
 * the top-left and go through At, while Cell and the list rows leave their placing to layout
 * groups. BuildWidgets ends by giving the stick, dash and readout to the controller.
 */
using System.Globalization;
using System.Numerics;
using Vossamar.Art;
using Vossamar.Desktop.Overlays;
using Vossamar.Platform;
using static Vossamar.Desktop.Overlays.OverlayUi;

namespace Vossamar.Desktop.Gallery;

/// <summary>
/// "--scene gallery": every UI control drawn with the game's art, the 96 fish species in a scrolling grid, and the art
/// kit with the roe. Three tabs across the top; "--set gallery.page=fish" (or "art") opens on another tab.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";
    public const string PageSetting = "gallery.page";

    public static readonly Color Background = Color.FromHex("#0C2F63");
    public static readonly Color SectionColor = Color.FromHex("#BFE6FF");

    /// <summary>Known places of the widgets page, in reference pixels from the top-left (the window test reads them).</summary>
    public static readonly RectF GreenButton = new(14, 146, 96, 54);
    /// <summary>
    /// Fits the button at index 3 of the row, x = 326. The two button areas and GreenBar repeat
    /// numbers typed in BuildWidgets and Bar, so move both together; the ring, list and dash areas
    /// are read by the layout itself.
    /// </summary>
    public static readonly RectF RedButton = new(14 + 3 * 104, 146, 96, 54);
    public static readonly RectF GreenBar = new(16, 318, 300, 34);
    public static readonly RectF RadialRing = new(410, 318, 110, 110);
    public static readonly RectF ScrollList = new(16, 618, 280, 188);
    public static readonly RectF DashButton = new(410, 842, 110, 110);
    public static readonly Color RadialColor = Color.FromHex("#33A8FF");
    /// <summary>
    /// Serves as the lettering colour of an unlit tab, not as its background.
    /// </summary>
    private static readonly Color TabOff = Color.FromHex("#46506A");

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camObj.Transform.Position = new Vector3(0, 0, -10);
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = 4.8f;
        cam.BackgroundColor = Background;

        // The rich text tags <sprite=0> and <sprite=1> look icons up by these ids. An id already
        // taken is left alone, so opening the gallery does not replace an icon registered earlier.
        if (TextSprites.Get(0) == null) TextSprites.Register(0, ArtKit.Coin());
        if (TextSprites.Get(1) == null) TextSprites.Register(1, ArtKit.Crystal());

        var canvas = UiObject.CreateCanvas("Gallery", 0, Platform.Screen.PortraitReference, 0.5f);
        var root = canvas.RectTransform!;
        var water = Image("Water", root, ArtKit.WaterGradient(270, 480), Color.White);
        Inset(water.GetRectTransform()!, 0, 0, 0, 0);
        // Replaces the white passed above. Red is cut most and blue least, which leaves a darker,
        // bluer backdrop behind the white lettering.
        water.Color = new Color(0.55f, 0.62f, 0.8f);

        var title = Label("Title", root, "Gallery", 38, Color.White, shadow: true);
        At(Holder(title), 0, 10, 540, 50);

        var controller = canvas.GameObject.AddComponent<GalleryController>();
        // The order is fixed: tab i opens page i, and the controller treats 0 as widgets, 1 as
        // fish and 2 as art. The names also become the tab captions.
        var pages = new[] { Group("Widgets", root), Group("Fish", root), Group("Art kit", root) };
        foreach (var p in pages) Inset(p, 0, 0, 0, 0);
        // Each tab joins this group, which ties the three toggles into one choice.
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var tabs = new Toggle[3];
        for (int i = 0; i < 3; i++) tabs[i] = Tab(root, i, pages[i].GameObject.Name, group);
        // Setup comes after the tabs exist because it adds its listeners to them and lights the
        // first one. It may hide page 0 when the settings name another page; the widgets are still
        // built into it on the next line.
        controller.Setup(pages, tabs);
        BuildWidgets(pages[0], controller);
    }

    /// <summary>
    /// Layout code counts y downward from the top, while the UI counts it upward, hence the minus:
    /// a y of 146 is placed at -146.
    /// </summary>
    private static RectTransform At(RectTransform rt, float x, float y, float w, float h) => Place(rt, TopLeft, new Vector2(x, -y), new Vector2(w, h));

    private static void Section(Transform parent, string text, float y)
    {
        var label = Label("Section " + text, parent, text, 20, SectionColor, UiAlignment.MiddleLeft, shadow: true);
        At(Holder(label), 18, y, 400, 22);
    }

    /// <summary>
    /// Tabs are 164 wide and 172 apart, so they start at 14, 186 and 358 with gaps of 8. The blue
    /// image lies over the grey one and is the toggle's Graphic, so it marks the chosen tab.
    /// </summary>
    private static Toggle Tab(RectTransform root, int index, string name, ToggleGroup group)
    {
        var back = Image("Tab " + name, root, ArtKit.Button(ButtonColor.Grey), Color.White, ImageType.Sliced, catchesPointer: true);
        At(back.GetRectTransform()!, 14 + index * 172, 64, 164, 50);
        var on = Image("On", back.Transform, ArtKit.Button(ButtonColor.Blue), Color.White, ImageType.Sliced);
        Inset(on.GetRectTransform()!, 0, 0, 0, 0);
        // The shadow is asked for although its strength starts at 0: the lookup below needs the
        // "Shadow" child, and the listener then changes its strength.
        var label = Label("Label", back.Transform, name, 22, TabOff, shadow: true, shadowStrength: 0f);
        Inset(Holder(label), 10, 8, 10, 2);
        var toggle = back.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = back;
        toggle.Graphic = on;
        toggle.Group = group;
        // Lettering in white with a shadow on the lit tab, in slate on the pale ones.
        var shadow = Holder(label).Find("Shadow")!.GameObject.GetComponent<LabelShadow>()!;
        // Added before the controller lights the first tab, so that change can already restyle the
        // lettering.
        toggle.OnValueChanged.AddListener(isOn =>
        {
            label.Color = isOn ? Color.White : TabOff;
            shadow.Strength = isOn ? 0.75f : 0f;
        });
        return toggle;
    }

    /// <summary>
    /// Runs once per scene build, since the controller counts page 0 as built. Sections go from top
    /// to bottom at typed heights; making one taller means moving those below it by hand.
    /// </summary>
    private static void BuildWidgets(RectTransform page, GalleryController controller)
    {
        // Buttons, one of each colour.
        Section(page, "Buttons", 120);
        // Buttons follow the enum's value order, so reordering the enum moves them away from
        // GreenButton and RedButton. With a step of 104, a fifth button ends at 526 and a sixth
        // would end at 630, past the 540 the title spans.
        var colours = Enum.GetValues<ButtonColor>();
        for (int i = 0; i < colours.Length; i++)
        {
            var b = OverlayUi.Button(colours[i] + " button", page, colours[i], colours[i].ToString(), 20, () => { });
            At(b.GetRectTransform()!, 14 + i * 104, 146, 96, 54);
        }

        // Toggles and a slider.
        Section(page, "Toggles & slider", 208);
        CheckBox(page, "Sound", 16, 236, true);
        CheckBox(page, "Music", 146, 236, false);
        // The track is the image that catches the pointer, and the Slider sits on the same object.
        var track = Image("Slider", page, ArtKit.ProgressBarBack(), Color.White, ImageType.Sliced, catchesPointer: true);
        At(track.GetRectTransform()!, 300, 242, 220, 32);
        var fill = Image("Fill", track.Transform, ArtKit.ProgressBarFill(ButtonColor.Blue), Color.White, ImageType.Sliced);
        Inset(fill.GetRectTransform()!, 0, 0, 0, 0);
        var handleArea = Group("Handle area", track.Transform);
        // Keeps the handle's area 14 pixels short of each end, which leaves 192 of the track's 220
        // pixels.
        Inset(handleArea, 14, 0, 14, 0);
        var knob = Image("Handle", handleArea, GalleryArt.Knob, Color.White);
        var kr = knob.GetRectTransform()!;
        kr.Pivot = Center;
        kr.SizeDelta = new Vector2(46, 14);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill.GetRectTransform();
        slider.HandleRect = kr;
        slider.Value = 0.6f;

        // Progress: filled across, filled from the other end, standing up, and round.
        Section(page, "Progress bars", 290);
        // The amount and the caption are separate arguments, so change both. This bar must also
        // stay at 318 to match GreenBar.
        Bar(page, 318, ButtonColor.Green, 0.7f, 0, "70%");
        Bar(page, 362, ButtonColor.Orange, 0.35f, 1, "35%");
        var vback = Image("Standing bar", page, GalleryArt.VerticalBack, Color.White, ImageType.Sliced);
        At(vback.GetRectTransform()!, 340, 318, 40, 120);
        // Filled, not sliced like its track, because the amount shown is set by FillAmount. The
        // sprite's pale shading is tinted orange here.
        var vfill = Image("Fill", vback.Transform, GalleryArt.VerticalFill, Color.FromHex("#FF9F1C"), ImageType.Filled);
        vfill.FillMethod = FillMethod.Vertical;
        vfill.FillAmount = 0.55f;
        Inset(vfill.GetRectTransform()!, 0, 0, 0, 0);
        var ring = Image("Round bar", page, GalleryArt.RingBack, Color.White);
        At(ring.GetRectTransform()!, RadialRing.X, RadialRing.Y, RadialRing.Width, RadialRing.Height);
        var rfill = Image("Fill", ring.Transform, GalleryArt.RingFill, RadialColor, ImageType.Filled);
        rfill.FillMethod = FillMethod.Radial360;
        rfill.FillOrigin = 2;
        // The "72%" label below is plain text and does not follow this value.
        rfill.FillAmount = 0.72f;
        Inset(rfill.GetRectTransform()!, 0, 0, 0, 0);
        var pct = Label("Percent", ring.Transform, "72%", 24, Color.White, shadow: true);
        Inset(Holder(pct), 0, 0, 0, 0);
        var clock = Image("Clock", page, ArtKit.Clock(), Color.White);
        At(clock.GetRectTransform()!, 20, 400, 40, 40);
        var timer = Label("Timer", page, "<color=#FFD54A>03:25</color> until the eggs hatch", 20, Color.White, UiAlignment.MiddleLeft, shadow: true);
        At(Holder(timer), 66, 400, 260, 40);

        // Rich text: inline icons, sizes, colours, and the two other languages the game speaks.
        Section(page, "Text", 444);
        // Shows tags inside one label: two icons by id, two sizes and two colours. The icons are
        // those registered under 0 and 1, as arranged in Build.
        var rich = Label("Rich text", page, "<sprite=0> 12500  <sprite=1> 38  <size=34>Big</size> <size=17>small</size> <color=#FF6B6B>red</color> <color=#7CFF6B>green</color>",
            24, Color.White, UiAlignment.MiddleLeft, shadow: true);
        At(Holder(rich), 18, 470, 510, 44);
        var korean = Label("Korean", page, "한국어: 물고기에게 먹이를 주세요!", 24, Color.White, UiAlignment.MiddleLeft, shadow: true);
        At(Holder(korean), 18, 516, 510, 34);
        var japanese = Label("Japanese", page, "日本語:魚にえさをあげよう!", 24, Color.White, UiAlignment.MiddleLeft, shadow: true);
        At(Holder(japanese), 18, 552, 510, 34);

        // A scrolling list and text fields.
        Section(page, "List & input", 592);
        ScrollingList(page);
        Field(page, 618, "", "Tank name…");
        Field(page, 682, "Coral Cove", "");
        var disabled = OverlayUi.Button("Disabled button", page, ButtonColor.Green, "Disabled", 22, () => { });
        At(disabled.GetRectTransform()!, 312, 748, 212, 58);
        // Shows the disabled look; its click handler is empty, like those of the other buttons on
        // this page.
        disabled.Interactable = false;

        // The arena's controls.
        Section(page, "Arena controls", 814);
        // An invisible image with no sprite, there to catch the pointer. At 150 by 124 it is
        // larger than the 112 pixel stick, so a press beside the drawn ring still lands on the
        // Joystick's object.
        var area = Image("Stick area", page, null, Color.Clear, catchesPointer: true);
        At(area.GetRectTransform()!, 10, 836, 150, 124);
        var ringImg = Image("Stick", area.Transform, GalleryArt.StickBase, Color.White);
        Place(ringImg.GetRectTransform()!, Center, new Vector2(0, -4), new Vector2(112, 112));
        var stickKnob = Image("Knob", ringImg.Transform, GalleryArt.StickKnob, Color.White);
        Place(stickKnob.GetRectTransform()!, Center, Vector2.Zero, new Vector2(56, 56));
        var stick = area.GameObject.AddComponent<Joystick>();
        // The ring and knob are only pictures for the Joystick to use. The knob is a child of the
        // ring, so its zero position is the ring's centre.
        stick.Background = ringImg.GetRectTransform();
        stick.Handle = stickKnob.GetRectTransform();
        stick.KeyboardEnabled = false;
        var dash = Image("Dash", page, GalleryArt.DashButton, Color.White, catchesPointer: true);
        At(dash.GetRectTransform()!, DashButton.X, DashButton.Y, DashButton.Width, DashButton.Height);
        var dashLabel = Label("Label", dash.Transform, "DASH", 24, Color.White, shadow: true, shadowStrength: 0.75f);
        // The inset of 8 moves the caption off the middle of the sprite to suit the button's
        // raised face.
        Inset(Holder(dashLabel), 0, 8, 0, 0);
        var hold = dash.GameObject.AddComponent<HoldButton>();
        hold.PressedScale = 0.92f;
        hold.BoundKey = Key.Space;
        // Starts empty; the controller writes the text on its first Update with page 0 showing.
        var readout = Label("Readout", page, "", 20, Color.White, UiAlignment.MiddleCenter, shadow: true);
        At(Holder(readout), 166, 852, 236, 84);
        controller.Watch(stick, hold, readout);
    }

    /// <summary>
    /// The clear holder, not the box, catches the pointer and carries the Toggle, so a press on the
    /// name counts as well. The state is set last, when the check mark it shows or hides has been
    /// assigned.
    /// </summary>
    private static void CheckBox(RectTransform page, string name, float x, float y, bool on)
    {
        var holder = Image(name + " toggle", page, null, Color.Clear, catchesPointer: true);
        At(holder.GetRectTransform()!, x, y, 124, 44);
        var box = Image("Box", holder.Transform, GalleryArt.CheckBox, Color.White);
        Place(box.GetRectTransform()!, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(44, 44));
        var check = Image("Check", box.Transform, ArtKit.Check(), Color.White);
        // Negative insets let the tick spill over its box: 44 by 44 grows to 54 by 52.
        Inset(check.GetRectTransform()!, -4, -2, -6, -6);
        var label = Label("Label", holder.Transform, name, 22, Color.White, UiAlignment.MiddleLeft, shadow: true);
        Inset(Holder(label), 54, 0, 0, 0);
        var toggle = holder.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        toggle.IsOn = on;
    }

    /// <summary>
    /// Left edge, width and height are fixed at 16, 300 and 34, the same as GreenBar. Origin picks
    /// the end the fill grows from: the green bar passes 0 and the orange one 1.
    /// </summary>
    private static void Bar(RectTransform page, float y, ButtonColor colour, float amount, int origin, string text)
    {
        var back = Image(colour + " bar", page, ArtKit.ProgressBarBack(), Color.White, ImageType.Sliced);
        At(back.GetRectTransform()!, 16, y, 300, 34);
        var fill = Image("Fill", back.Transform, ArtKit.ProgressBarFill(colour), Color.White, ImageType.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = origin;
        fill.FillAmount = amount;
        Inset(fill.GetRectTransform()!, 0, 0, 0, 0);
        var label = Label("Label", back.Transform, text, 20, Color.White, shadow: true, shadowStrength: 0.8f);
        Inset(Holder(label), 0, 0, 0, 2);
    }

    /// <summary>
    /// Hint and text are two labels with equal insets, so typed text appears where the hint stood.
    /// The value is set last, after the labels and the limit are in place; "Coral Cove" has 10
    /// characters, within the 16 allowed.
    /// </summary>
    private static void Field(RectTransform page, float y, string value, string placeholder)
    {
        var well = Image("Field", page, GalleryArt.Field, Color.White, ImageType.Sliced, catchesPointer: true);
        At(well.GetRectTransform()!, 312, y, 212, 56);
        var hint = Label("Placeholder", well.Transform, placeholder, 22, Color.FromHex("#9AA6BC"), UiAlignment.MiddleLeft);
        Inset(Holder(hint), 18, 0, 14, 0);
        var text = Label("Text", well.Transform, "", 22, Color.FromHex("#22263F"), UiAlignment.MiddleLeft);
        Inset(Holder(text), 18, 0, 14, 0);
        // Keeps long input on one line instead of wrapping it inside the 56 pixel well.
        text.WordWrap = false;
        var field = well.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CharacterLimit = 16;
        field.Value = value;
    }

    /// <summary>
    /// Three nested objects: the frame draws the card and carries the ScrollRect, the viewport is
    /// the window onto the list, and the content holds the rows and is the part that moves.
    /// </summary>
    private static void ScrollingList(RectTransform page)
    {
        var frame = Image("List", page, OverlayArt.Chip, Color.White, ImageType.Sliced, catchesPointer: true);
        At(frame.GetRectTransform()!, ScrollList.X, ScrollList.Y, ScrollList.Width, ScrollList.Height);
        var viewport = Group("Viewport", frame.Transform);
        Inset(viewport, 6, 6, 6, 6);
        var content = Group("Content", viewport);
        // Both anchors lie on the viewport's top edge and the pivot is at the content's top, so
        // the content takes the viewport's width and grows downward from there.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 0);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        layout.Padding = new RectPadding(2, 2, 2, 2);
        // Sets the height from the rows, so none is typed here. Twenty rows of 46 with 19 gaps of
        // 6 and 4 of padding come to 1038, against 176 visible, so there is plenty to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 20; i++)
        {
            var row = Image("Row " + i, content, GalleryArt.Row, Color.White, ImageType.Sliced, catchesPointer: true);
            row.GetRectTransform()!.SizeDelta = new Vector2(0, 46);
            // Takes each fifth species, 0 to 95. Captions count from 1, so row 19 shows species 95
            // as "Species 96"; a longer list would pass the 96 species.
            var fish = Image("Fish", row.Transform, FishArt.Build(i * 5, 64), Color.White);
            Place(fish.GetRectTransform()!, new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(42, 42));
            var name = Label("Name", row.Transform, "Species " + (i * 5 + 1).ToString(CultureInfo.InvariantCulture), 19, OverlayArt.Ink, UiAlignment.MiddleLeft);
            Inset(Holder(name), 54, 0, 90, 0);
            // Prices are made up by formula: row 0 shows 50 and row 19 shows 715.
            var price = Label("Price", row.Transform, "<sprite=0> " + (50 + i * 35).ToString(CultureInfo.InvariantCulture), 18, OverlayArt.SoftInk, UiAlignment.MiddleRight);
            Inset(Holder(price), 150, 0, 12, 0);
        }
        var scroll = frame.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = true;
        scroll.Horizontal = false;
    }

    /// <summary>The fish page: all 96 species in a scrolling grid, numbered.</summary>
    internal static void BuildFish(RectTransform page)
    {
        // One 128 pixel sprite is built per species in a single pass, so this page costs the most
        // at the moment its tab is first opened.
        var content = ScrollingGrid(page, "Fish grid", 128);
        for (int i = 0; i < FishArt.SpeciesCount; i++)
            Cell(content, "Species " + i, FishArt.Build(i, 128), "#" + (i + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The art page: every art-kit piece by name, then the roe of a dozen species.</summary>
    internal static void BuildArt(RectTransform page)
    {
        var content = ScrollingGrid(page, "Art grid", 136);
        // The sprite's name serves as both object name and caption, so pieces added to ArtKit.All
        // appear here without a change.
        foreach (var sprite in ArtKit.All()) Cell(content, sprite.Name, sprite, sprite.Name);
        // Each eighth species, 0 to 88, captioned from 1: "roe #1" to "roe #89".
        for (int i = 0; i < 12; i++) Cell(content, "Roe " + i, FishArt.Roe(i * 8), "roe #" + (i * 8 + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Returns the empty content for the caller to fill; the grid sizes and places whatever is
    /// added. It is built like ScrollingList, with four fixed columns in place of rows. The 96 fish
    /// make 24 rows, 3268 pixels high with gaps and padding.
    /// </summary>
    private static RectTransform ScrollingGrid(RectTransform page, string name, float cellHeight)
    {
        var frame = Image(name, page, OverlayArt.Chip, Color.White, ImageType.Sliced, catchesPointer: true);
        At(frame.GetRectTransform()!, 10, 122, 520, 830);
        var viewport = Group("Viewport", frame.Transform);
        Inset(viewport, 4, 6, 4, 6);
        var content = Group("Content", viewport);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(120, cellHeight);
        grid.Spacing = new Vector2(8, 8);
        grid.Padding = new RectPadding(6, 6, 6, 6);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = frame.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        return content;
    }

    /// <summary>
    /// Sets no size for the cell itself, since the grid does that. The picture leaves 26 pixels
    /// free below it for the caption.
    /// </summary>
    private static void Cell(RectTransform content, string name, Sprite sprite, string caption)
    {
        var cell = Image(name, content, GalleryArt.Row, Color.White, ImageType.Sliced, catchesPointer: true);
        var pic = Image("Picture", cell.Transform, sprite, Color.White);
        // Art pieces differ in shape, so the picture is fitted inside the cell without being
        // distorted.
        pic.PreserveAspect = true;
        Inset(pic.GetRectTransform()!, 8, 26, 8, 6);
        var label = Label("Caption", cell.Transform, caption, 14, OverlayArt.SoftInk);
        var lr = Holder(label);
        lr.AnchorMin = Vector2.Zero;
        lr.AnchorMax = new Vector2(1, 0);
        lr.Pivot = Bottom;
        // The anchors span the cell's width, so -8 means 8 narrower than the cell: 112 of 120. The
        // height is a plain 24.
        lr.SizeDelta = new Vector2(-8, 24);
        lr.AnchoredPosition = new Vector2(0, 3);
        // Long sprite names shrink from size 14 to no less than 9 to fit the strip.
        label.BestFit = true;
        label.BestFitMinSize = 9;
    }
}
