/*
 * Builds the aquarium's bottom menu and its popups as a tree of interface objects.
 * RegisterTemplates must come before Build, which fetches the fish row template by its path. Build
 * makes the popup canvas first, because the menu needs the lock popup, the arena page and the
 * starter pack, then the shop page, the sliding panel with its pages and tabs, and last the List
 * component that ties them together. The tabs' click handlers share Build's menu variable, which
 * is filled only near the end. The small helpers at the bottom create the rectangles, images,
 * labels and buttons for the rest.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The aquarium's bottom menu with its five tabs and pages, the fish row template, and the popups of the
/// aquarium screen with their shared dimming image and the start-up popup sequence.
/// </summary>
public static class AquariumMenu
{
    /// <summary>
    /// The key under which the row builder is registered and later looked up.
    /// </summary>
    public const string FishRowPath = "Aquarium/FishButton";

    /// <summary>The menu and popups are laid out on a 450 by 800 screen: the game's 540 by 960 at 1.2.</summary>
    public static readonly Vector2 Reference = new(450f, 800f);

    public const int MenuSortOrder = 10;
    /// <summary>
    /// Higher than the menu's order, so that popups and their dimming lie over the menu.
    /// </summary>
    public const int PopupSortOrder = 100;

    /// <summary>
    /// Height of the sliding panel itself; the pages hang below it. The shop page also derives its
    /// lower edge from this value.
    /// </summary>
    internal const float TabBarHeight = 70f;
    /// <summary>
    /// Height of a page under the tab bar. The booster page's layout is computed from it as well.
    /// </summary>
    internal const float PageHeight = 560f;
    /// <summary>
    /// The 450 reference width less the 16 that Scroll takes off for its side margins.
    /// </summary>
    internal const float RowWidth = 434f;
    internal const float RowHeight = 45f;
    /// <summary>
    /// Visible height of a page's list. With rows of 45 nearly eight fit, since 357 / 45 is about
    /// 7.9.
    /// </summary>
    internal const float ListHeight = 357f;

    private static readonly Color Ink = Tint.Hex("#24344F");
    private static readonly Color SoftInk = Tint.Hex("#4D5F7D");
    private static readonly Color Orange = Tint.Hex("#FF9A1F");
    private static readonly Color Green = Tint.Hex("#4CC52C");
    private static readonly Color Blue = Tint.Hex("#2F9BF0");
    /// <summary>
    /// Colour an action button starts with, before anything gives it another look.
    /// </summary>
    private static readonly Color Grey = Tint.Hex("#8E99AA");

    /// <summary>
    /// Hands over the building method, not a finished row.
    /// </summary>
    public static void RegisterTemplates(Engine engine) => engine.Templates.Register(FishRowPath, BuildFishRow);

    /// <summary>Builds the menu and popups of an aquarium scene around its controller.</summary>
    public static void Build(GamePlay gp)
    {
        // Puts the coin picture under index 0 before the labels are created.
        TextSprites.Register(0, ArtKit.Coin());
        var engine = Engine.Require();

        var popups = UiObject.CreateCanvas("PopupCanvas", PopupSortOrder, Reference);
        var popupRoot = popups.Transform;
        // Created first on the canvas, so the popups that follow are later siblings and lie over
        // the dimming. The popups share this one image, and it takes taps while shown so they do
        // not reach what is behind. It starts hidden by switching off the image, while its object
        // stays active.
        var shadowRect = Fill("shadow", popupRoot);
        var shadow = Picture(shadowRect, null, new Color(0f, 0f, 0f, Popup.ShadowAlpha), raycast: true);
        shadow.Enabled = false;

        // Made without the shared dimming image, because it brings a dark backdrop of its own.
        var starterPack = BuildStarterPack(popupRoot);
        gp.singleStarterPack = starterPack;

        var arenaPage = Fill("MiniGamePage", popupRoot);
        var arenaPopup = BuildArenaPopup(arenaPage, shadow);
        // Switched off only after the popup inside it has been built. The page becomes the arena
        // tab's section further down, so the popup can be seen only while its page is active.
        arenaPage.GameObject.SetActive(false);

        var lockPopup = BuildLockPopup(popupRoot, shadow);
        BuildAcceleratePopup(popupRoot, shadow);
        BuildRemoveAdsPopup(popupRoot, shadow);
        // Here these two get just a full-screen root, their component and the dimming image; no
        // panel is laid out for them in this method.
        Fill("OfflineEarnings", popupRoot).GameObject.AddComponent<OfflineEarnings>().shadow = shadow;
        Fill("DailyRewardsPopup", popupRoot).GameObject.AddComponent<DailyRewardsPopup>().shadow = shadow;

        var canvas = UiObject.CreateCanvas("MenuCanvas", MenuSortOrder, Reference);
        var root = canvas.Transform;
        // Declared early because the tab and button handlers below capture the variable, not its
        // present value. They find the real menu once it is assigned further down; a handler run
        // before that would meet null.
        List menu = null!;

        // A child of the canvas, not of the panel, so it stays put while the panel slides. Being
        // created before the panel, it also lies behind the tab bar.
        var shopPage = BuildShopPage(root);
        gp.shopStarterPack = shopPage.GameObject;

        // Anchored along the bottom edge over the full width with its pivot at the bottom, so
        // raising its y lifts the bar and the pages under it together.
        var panel = Node("List", root, new(0f, 0f), new(1f, 0f), new(0.5f, 0f), Vector2.Zero, new(0f, TabBarHeight));
        var fishPage = Page("FishPage", panel);
        var boosterPage = Page("BoosterPage", panel);
        var decorationPage = Page("DecorationPage", panel);
        // Added after the pages so that the bar is drawn over them; the tabs come later still and
        // sit on top of the bar.
        Picture(Fill("TabBar", panel), MenuArt.TabBar(), sliced: true, raycast: true);

        var fishScroll = Scroll("Fish Scroll View", fishPage, out var fishContent);
        var fishs = Tab<FishListSection>("FishTab", panel, 0, FishArt.Build(0, 96), () => menu.SetFishs());
        fishs.section = fishPage.GameObject;
        fishs.scrollRect = fishScroll;
        fishs.fishButton_prefab = engine.Templates.Get(FishRowPath);
        fishScroll.OnValueChanged.AddListener(fishs.DidScroll);

        var boosterContent = BuildBoosterPage(boosterPage);
        var boosters = Tab<BoostersListSection>("BoosterTab", panel, 1, MenuArt.Bottle(), () => menu.SetBoosters());
        boosters.section = boosterPage.GameObject;
        boosters.fertilizer = boosterContent.fertilizer;
        boosters.watering = boosterContent.watering;
        boosters.repelant = boosterContent.repelant;

        var shop = Tab<ShopListSection>("ShopTab", panel, 2, ArtKit.Crystal(), () => menu.ShowShop());
        shop.section = shopPage.GameObject;
        // Looked up by the name that BuildShopPage gives the view. The lookup tolerates a miss, so
        // renaming one side alone would leave scrollRect null without an error here.
        shop.scrollRect = shopPage.Find("Shop Scroll View")?.GetComponent<ScrollRect>();
        // The returned lock object is not kept for this tab or for the decorations; there it can
        // be reached only as the child named LockObj. The arena tab stores its own.
        Lock(shop.Transform);

        var decorationScroll = Scroll("Decorations Scroll View", decorationPage, out _);
        var decorations = Tab<DecorationListSection>("DecorationTab", panel, 3, ArtKit.Shell(), () => menu.ShowDecroations());
        decorations.section = decorationPage.GameObject;
        decorations.scrollRect = decorationScroll;
        Lock(decorations.Transform);

        var arena = Tab<MiniGameListSection>("MiniGameTab", panel, 4, ArtKit.Shuriken(), () => menu.ShowMiniGames());
        // Unlike the fish, booster and decoration pages, this section is on the popup canvas, so
        // it does not move with the panel.
        arena.section = arenaPage.GameObject;
        arena.MiniGamePopupView = arenaPopup.GameObject;
        arena.LockObj = Lock(arena.Transform);
        // The arena tab never stays chosen: it only opens its popup.
        arena.showColor = arena.hideColor;

        // Anchored to the panel's top right corner with the pivot at its own bottom, so it stands
        // 4 above the bar and rides up with the menu.
        var hide = Node("HideButton", panel, new(1f, 1f), new(1f, 1f), new(0.5f, 0f), new(-34f, 4f), new(48f, 48f));
        var hideButton = Press(Picture(hide, MenuArt.CloseMenu(), raycast: true).GameObject, () => menu.Hide());

        var noAds = Node("RemoveAdsButton", panel, new(0f, 1f), new(0f, 1f), new(0.5f, 0f), new(34f, 8f), new(50f, 50f));
        Press(Picture(noAds, MenuArt.NoAds(), raycast: true).GameObject, () => menu.showRemoveAdsPopup());

        var back = panel.GameObject.AddComponent<AndroidBackButtonHandler>();
        // Starts disabled so that the back key is not taken while the menu is down. The menu
        // receives the handler below, and its Hide method is what the handler's event calls.
        back.Enabled = false;
        // Fills the variable captured by the handlers above; from here on a tap reaches a real
        // menu.
        menu = panel.GameObject.AddComponent<List>();
        menu.hideButton = hideButton;
        menu.rect = panel;
        menu.fishs = fishs;
        menu.boosters = boosters;
        menu.shop = shop;
        menu.Decorations = decorations;
        menu.MiniGames = arena;
        menu.LockPopup = lockPopup;
        menu.androidBackButtonHandler = back;
        menu.singleShopStarterPack = starterPack;
        menu.removeAdsButton = noAds.GameObject;
        back.myTesselEvent.Add(menu.Hide);

        // The offer was built before the menu existed, so its close button was left without an
        // action. Press finds the Button already there and adds the listener to it. The path
        // repeats the names used in BuildStarterPack; if either changes alone, nothing is found
        // and the button stays without effect.
        var close = starterPack.Transform.Find("Shop Scroll View/Close");
        if (close != null) Press(close.GameObject, () => menu.closeStarterPackShop());

        // Created last, when the popups and the menu are in place and connected.
        new GameObject("Popup_Base").AddComponent<Popup_Base>();
    }

    // ---- tabs and pages ----

    private static T Tab<T>(string name, RectTransform bar, int slot, Sprite icon, Action onClick) where T : ListSection, new()
    {
        // Five equal slots of 90 on the 450 reference. The tab is centred in its slot: slot 0 at x
        // 45, slot 4 at 405. Its 80 width leaves 10 between neighbours, and slot must be from 0 to
        // 4 to stay on the bar.
        float slotWidth = Reference.X / 5f;
        var rt = Node(name, bar, new(0f, 0.5f), new(0f, 0.5f), new(0.5f, 0.5f), new(slotWidth * (slot + 0.5f), -2f), new(80f, 60f));
        var face = Picture(rt, MenuArt.TabButton(), sliced: true, raycast: true);
        var button = Press(rt.GameObject, onClick);
        button.PressedScale = 0.94f;
        // Takes its name from a ListSection constant, so the two classes cannot drift apart on it.
        // It is made before the icon so that the glow lies behind, and it starts off because no
        // tab is chosen yet.
        var glow = Node(ListSection.ChosenMaskName, rt, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(76f, 76f));
        Picture(glow, MenuArt.ChosenGlow());
        glow.GameObject.SetActive(false);
        var art = Node("icon", rt, new(0.5f), new(0.5f), new(0.5f), new(0f, 1f), new(48f, 48f));
        Picture(art, icon).PreserveAspect = true;
        var badge = Node("badge", rt, new(1f, 1f), new(1f, 1f), new(0.5f), new(-6f, -6f), new(22f, 22f));
        Picture(badge, ArtKit.Badge());
        badge.GameObject.SetActive(false);
        var tab = rt.GameObject.AddComponent<T>();
        tab.button = button;
        tab.badge = badge.GameObject;
        tab.showColor = Color.White;
        tab.hideColor = new Color(0.74f, 0.82f, 0.95f);
        // The face begins in the colour of a tab that is not chosen, matching the hidden glow.
        face.Color = tab.hideColor;
        return tab;
    }

    /// <summary>
    /// Adds a padlock at the tab's lower right, clear of the badge at the upper right. It starts
    /// visible, so a tab looks locked until other code hides the mark.
    /// </summary>
    private static GameObject Lock(Transform tab)
    {
        var rt = Node("LockObj", tab, new(1f, 0f), new(1f, 0f), new(0.5f), new(-14f, 14f), new(30f, 30f));
        Picture(rt, ArtKit.Lock());
        return rt.GameObject;
    }

    /// <summary>A page hanging below the tab bar; it comes into sight as the menu slides up.</summary>
    private static RectTransform Page(string name, RectTransform panel)
    {
        // The pivot is the page's top and the anchor the panel's bottom edge, so the page reaches
        // 560 below the panel. With the panel at rest on the bottom of the screen, that is wholly
        // out of sight.
        var rt = Node(name, panel, new(0f, 0f), new(1f, 0f), new(0.5f, 1f), Vector2.Zero, new(0f, PageHeight));
        Picture(rt, MenuArt.Page(), sliced: true, raycast: true);
        rt.GameObject.SetActive(false);
        return rt;
    }

    /// <summary>A vertical list in the top of a page; its content is anchored to the top and grows down.</summary>
    private static ScrollRect Scroll(string name, RectTransform page, out RectTransform content)
    {
        // The anchors span the page's width, so the -16 means 16 narrower than the page: 434 on
        // the 450 reference, exactly one row. Height is fixed, starting 8 below the page's top.
        var view = Node(name, page, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -8f), new(-16f, ListHeight));
        var viewport = Node("Viewport", view, new(0f), new(1f), new(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        // Begins only 10 high, less than a single row, so its height has to be set to suit the
        // rows that are put in.
        content = Node("Content", viewport, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 10f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        // Drags on the rows bubble up to the list.
        Picture(viewport, null, new Color(1f, 1f, 1f, 0f), raycast: true);
        return scroll;
    }

    /// <summary>
    /// The boosters' own page is laid out for the full 540-wide screen; it sits in the booster tab's page at the
    /// menu's scale. It is built while its page is active, so its buttons wake with it.
    /// </summary>
    private static BoosterPage BuildBoosterPage(RectTransform page)
    {
        // Scale from the full layout to the menu: 450 / 540, about 0.833. Dividing the height by k
        // undoes the scale, so 556 / 0.833 is about 667 units inside and again 556 on the page.
        float k = Reference.X / Platform.Screen.PortraitReference.X;
        var content = Node("BoosterContent", page, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -4f),
            new(Platform.Screen.PortraitReference.X, (PageHeight - 4f) / k));
        content.LocalScale = new Vector3(k, k, 1f);
        page.GameObject.SetActive(true);
        var built = BoosterPage.Build(content);
        // Returns the page to its closed state; it was active only for the building step.
        page.GameObject.SetActive(false);
        return built;
    }

    /// <summary>The shop covers the screen above the tab bar and does not move with the menu.</summary>
    private static RectTransform BuildShopPage(Transform root)
    {
        var page = Node("ShopPage", root, new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Replaces the zero offsets set by Node. The lower edge lies at 64, tucked 6 under the tab
        // bar so that no gap shows, and the upper edge stops 124 below the top of the screen. On
        // the 800-high reference the page is 612 high.
        page.OffsetMin = new Vector2(0f, TabBarHeight - 6f);
        page.OffsetMax = new Vector2(0f, -124f);
        Picture(page, MenuArt.Page(), sliced: true, raycast: true);
        var view = Node("Shop Scroll View", page, new(0f), new(1f), new(0.5f), Vector2.Zero, Vector2.Zero);
        view.OffsetMin = new Vector2(8f, 8f);
        view.OffsetMax = new Vector2(-8f, -8f);
        var viewport = Node("Viewport", view, new(0f), new(1f), new(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        Picture(viewport, null, new Color(1f, 1f, 1f, 0f), raycast: true);
        // The scroll range is a fixed 1800 and does not follow what is inside; content reaching
        // further down would need a larger number.
        var content = Node("Content", viewport, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 1800f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        var offer = Node("SpecialGrp", content, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -6f), new(RowWidth - 10f, 250f));
        StarterOffer(offer, discountOnButton: true);
        page.GameObject.SetActive(false);
        return page;
    }

    // ---- the fish row ----

    private static GameObject BuildFishRow()
    {
        var rt = UiObject.CreateRect("FishButton");
        // All three are set to the top centre, so a row's position is that of its upper edge,
        // measured down from the top of its list.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(RowWidth, RowHeight);
        var go = rt.GameObject;
        Picture(Fill("bg", rt), MenuArt.RowCard(), sliced: true, raycast: true);
        var glow = Picture(Fill("highlight", rt), MenuArt.RowGlow(), sliced: true);
        // Kept active but fully transparent, so it can be faded in by its alpha alone.
        glow.Alpha = 0f;

        // The row is laid out in columns across its 434 width: icon 6 to 46, texts 52 to 220, bulk
        // button 226 to 302, buy button 306 to 428. The progress bar shares the level's line, from
        // 146 to 220. Widening one column means moving those to its right.
        var icon = Picture(At("icon", rt, 6f, 2.5f, 40f, 40f), null);
        icon.PreserveAspect = true;
        var title = Label(At("title", rt, 52f, 3f, 168f, 16f), "", 13f, Ink, UiAlignment.MiddleLeft);
        // Long names shrink from 13 down to 9 instead of running into the buttons.
        title.BestFit = true;
        title.BestFitMinSize = 9f;
        var level = Label(At("level", rt, 52f, 18f, 92f, 12f), "", 10f, SoftInk, UiAlignment.MiddleLeft);
        level.BestFit = true;
        level.BestFitMinSize = 7f;

        var bar = At("progress", rt, 146f, 21f, 74f, 7f);
        Picture(bar, ArtKit.ProgressBarBack(), sliced: true);
        var fill = Picture(Fill("fill", bar), ArtKit.ProgressBarFill(ButtonColor.Green));
        // Replaces the simple type set by Picture. Only a filled image can show a part of itself,
        // which is how the bar grows from one side.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var progress = bar.GameObject.AddComponent<ProgressBar>();
        progress.fill = fill;

        var description = Label(At("description", rt, 52f, 30f, 168f, 12f), "", 10f, SoftInk, UiAlignment.MiddleLeft);

        var row = go.AddComponent<FishButton>();
        var bulk = ActionButton(rt, "Buy10xButton", 226f, 76f, 11f);
        // The row never sets a look on the bulk button: it shows only when it can be paid for.
        bulk.background!.Color = Blue;
        // Hidden until there is a reason to show it, so a fresh row offers the single purchase
        // only.
        bulk.GameObject.SetActive(false);
        var buy = ActionButton(rt, "BuyButton", 306f, 122f, 12f);
        // Two alternative faces for the buy button, this clock and video pair and the lone video
        // below. Both start hidden over the label, and UpgradeButton gets references to switch
        // them.
        var accelerate = Node("accelerate", buy.Transform, new(0.5f), new(0.5f), new(0.5f), new(0f, 2f), new(56f, 30f));
        var clock = Node("clock", accelerate, new(0.5f), new(0.5f), new(0.5f), new(-12f, 0f), new(28f, 28f));
        Picture(clock, ArtKit.Clock()).PreserveAspect = true;
        var video = Node("video", accelerate, new(0.5f), new(0.5f), new(0.5f), new(14f, 0f), new(28f, 28f));
        Picture(video, MenuArt.Video()).PreserveAspect = true;
        accelerate.GameObject.SetActive(false);
        var watch = Node("watchToUnlock", buy.Transform, new(0.5f), new(0.5f), new(0.5f), new(0f, 2f), new(32f, 32f));
        Picture(watch, MenuArt.Video()).PreserveAspect = true;
        watch.GameObject.SetActive(false);
        buy.accelerate = accelerate.GameObject;
        buy.watchToUnlock = watch.GameObject;

        row.icon = icon;
        row.highlightBg = glow;
        row.progress = progress;
        row.titleLabel = title;
        row.levelLabel = level;
        row.descriptionLabel = description;
        row.buyButton = buy;
        row.buy10xButton = bulk;
        row.descriptionNormalColor = SoftInk;
        row.descriptionSpecialColor = Tint.Hex("#E0304A");
        // ActionButton leaves its buttons without an action, because the methods to call belong to
        // this row's component. The assertions hold since ActionButton sets button each time.
        buy.button!.OnClick.AddListener(row.Upgrade);
        bulk.button!.OnClick.AddListener(row.Upgrade10x);
        return go;
    }

    /// <summary>
    /// Makes one of the row's buttons. Its height of 38 at y 3.5 leaves equal margins in the
    /// 45-high row. The face is tintable art, so one sprite serves all the colours handed over
    /// here, and the label may shrink to 7 to fit a long price.
    /// </summary>
    private static UpgradeButton ActionButton(RectTransform row, string name, float x, float width, float fontSize)
    {
        var rt = At(name, row, x, 3.5f, width, 38f);
        var face = Picture(rt, MenuArt.TintButton(), Grey, sliced: true, raycast: true);
        var button = Press(rt.GameObject, null);
        var label = Label(Fill("label", rt), "", fontSize, Color.White, UiAlignment.MiddleCenter);
        label.BestFit = true;
        label.BestFitMinSize = 7f;
        label.LineSpacing = 0.95f;
        var up = rt.GameObject.AddComponent<UpgradeButton>();
        up.button = button;
        up.background = face;
        up.label = label;
        up.greenColor = Green;
        up.blueColor = Blue;
        up.orangeColor = Orange;
        up.greyColor = Grey;
        return up;
    }

    // ---- popups ----

    /// <summary>A popup's root (which holds the component and stays active) and its panel, closed.</summary>
    private static T PopupShell<T>(string name, Transform parent, Image shadow, Vector2 size, out RectTransform card) where T : Popup, new()
    {
        var root = Fill(name, parent);
        // The panel is separate from the root so that it can be switched off while the popup
        // component on the root stays active and can still react.
        var panel = Node("panel", root, new(0.5f), new(0.5f), new(0.5f), new(0f, 20f), size);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        // A closed popup is both transparent and inactive, so opening it takes two steps: activate
        // the panel and raise this alpha.
        group.Alpha = 0f;
        Picture(panel, ArtKit.Panel(), sliced: true, raycast: true);
        panel.GameObject.SetActive(false);
        var popup = root.GameObject.AddComponent<T>();
        popup.popup = group;
        // The same image goes to each popup made here, so popups open at the same time act on one
        // dimming between them.
        popup.shadow = shadow;
        card = panel;
        return popup;
    }

    /// <summary>
    /// Centred 14 inside the card's top right corner with a width of 46, so it juts out 9 past both
    /// edges. A null action gives a button that does nothing until a listener is added.
    /// </summary>
    private static RectTransform CloseButton(RectTransform card, Action? onClick)
    {
        var rt = Node("Close", card, new(1f, 1f), new(1f, 1f), new(0.5f), new(-14f, -14f), new(46f, 46f));
        Press(Picture(rt, ArtKit.Close(), raycast: true).GameObject, onClick);
        return rt;
    }

    /// <summary>
    /// Builds one popup that serves the shop, decoration and arena tabs. Title and description
    /// start empty, and the three sprites, the same as those tabs' icons, are stored for the popup
    /// to choose from.
    /// </summary>
    private static LockPopup BuildLockPopup(Transform parent, Image shadow)
    {
        var popup = PopupShell<LockPopup>("LockPopup", parent, shadow, new(330f, 290f), out var card);
        var icon = Node("icon", card, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -24f), new(92f, 92f));
        popup.icon = Picture(icon, ArtKit.Lock());
        popup.icon.PreserveAspect = true;
        // A child of the big icon, so the small padlock remains when that picture is exchanged for
        // a tab's own.
        var lockMark = Node("lock", icon, new(1f, 0f), new(1f, 0f), new(0.5f), new(-6f, 8f), new(40f, 40f));
        Picture(lockMark, ArtKit.Lock());
        popup.TitleTxt = Label(Node("TitleTxt", card, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -122f), new(280f, 34f)), "", 26f, Ink, UiAlignment.MiddleCenter);
        var des = Label(Node("DesTxt", card, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -162f), new(270f, 90f)), "", 17f, SoftInk, UiAlignment.UpperCenter);
        des.WordWrap = true;
        popup.DesTxt = des;
        popup.shopImg = ArtKit.Crystal();
        popup.DecorationsImg = ArtKit.Shell();
        popup.MiniGameImg = ArtKit.Shuriken();
        CloseButton(card, popup.Hide);
        return popup;
    }

    /// <summary>
    /// Builds the popup that offers two ways to hatch at once. Nothing is returned because Build
    /// keeps no reference; the component on the popup's root holds the parts that change.
    /// </summary>
    private static void BuildAcceleratePopup(Transform parent, Image shadow)
    {
        var popup = PopupShell<FishAcceleratePopup>("FishAcceleratePopup", parent, shadow, new(340f, 300f), out var card);
        Label(Node("title", card, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -26f), new(260f, 34f)),
            Localized.Pick("Hatch now!", "지금 부화!", "今すぐ孵化！"), 26f, Ink, UiAlignment.MiddleCenter);
        var clock = Node("clock", card, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -68f), new(90f, 90f));
        Picture(clock, ArtKit.Clock()).PreserveAspect = true;

        // The two buttons mirror each other at 78 either side of the middle. With a width of 136
        // that leaves 20 between them and 24 to each edge of the 340-wide card.
        var gem = Node("GemButton", card, new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(-78f, 34f), new(136f, 64f));
        Picture(gem, MenuArt.TintButton(), Orange, sliced: true, raycast: true);
        // Both buttons call the same method and differ only in the constant that says how the
        // player pays.
        Press(gem.GameObject, () => popup.Use(FishAcceleratePopup.UseCrystals));
        var crystal = Node("crystal", gem, new(0.5f), new(0.5f), new(0.5f), new(-30f, 3f), new(38f, 38f));
        Picture(crystal, ArtKit.Crystal()).PreserveAspect = true;
        popup.gemCountTxt = Label(Node("count", gem, new(0.5f), new(0.5f), new(0.5f), new(18f, 3f), new(60f, 40f)), "", 26f, Color.White, UiAlignment.MiddleCenter);
        popup.gemBtn = gem.GameObject;

        var ads = Node("AdsButton", card, new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(78f, 34f), new(136f, 64f));
        var bottom = Picture(ads, ArtKit.Button(ButtonColor.Green), sliced: true, raycast: true);
        Press(ads.GameObject, () => popup.Use(FishAcceleratePopup.UseVideo));
        var video = Node("video", ads, new(0.5f), new(0.5f), new(0.5f), new(-30f, 3f), new(40f, 40f));
        Picture(video, MenuArt.Video()).PreserveAspect = true;
        popup.AdsCountTxt = Label(Node("count", ads, new(0.5f), new(0.5f), new(0.5f), new(18f, 3f), new(60f, 40f)), "", 26f, Color.White, UiAlignment.MiddleCenter);
        // The video button's face is kept with a green and a grey sprite so that the popup can
        // show whether a video is available by swapping the picture.
        popup.bottomBackground = bottom;
        popup.available = ArtKit.Button(ButtonColor.Green);
        popup.notAvailable = ArtKit.Button(ButtonColor.Grey);
        CloseButton(card, popup.close);
    }

    /// <summary>
    /// Builds the arena's entry popup inside the arena page instead of directly on the canvas.
    /// Build hands its object to the arena tab.
    /// </summary>
    private static Popup BuildArenaPopup(RectTransform page, Image shadow)
    {
        var popup = PopupShell<MiniPopup>("MiniPopup", page, shadow, new(330f, 300f), out var card);
        var art = Node("arena", card, new(0.5f), new(0.5f), new(0.5f), new(0f, 20f), new(120f, 120f));
        Picture(art, ArtKit.Shuriken()).PreserveAspect = true;
        // "Go": enters the arena; the energy a round costs is shown on it.
        var yes = Node("YesBtn", card, new(0.5f, 0f), new(0.5f, 0f), new(0.5f), new(0f, 52f), new(210f, 66f));
        Picture(yes, ArtKit.Button(ButtonColor.Green), sliced: true, raycast: true);
        popup.YesBtn = Press(yes.GameObject, popup.Yes);
        Label(Fill("label", yes), Localized.Pick("GO!", "가자!", "行こう！"), 30f, Color.White, UiAlignment.MiddleCenter);
        var energy = Node("energy", yes, new(0f, 0.5f), new(0f, 0.5f), new(0.5f), new(34f, 3f), new(48f, 48f));
        Picture(energy, ArtKit.Energy()).PreserveAspect = true;
        CloseButton(card, popup.No);
        return popup;
    }

    /// <summary>
    /// Builds a card with the no-ads picture and a close button, using the same shell and shared
    /// dimming as the other popups.
    /// </summary>
    private static void BuildRemoveAdsPopup(Transform parent, Image shadow)
    {
        var popup = PopupShell<RemoveAdsPopup>("RemoveAdsPopup", parent, shadow, new(320f, 280f), out var card);
        var art = Node("noAds", card, new(0.5f), new(0.5f), new(0.5f), new(0f, 10f), new(130f, 130f));
        Picture(art, MenuArt.NoAds()).PreserveAspect = true;
        CloseButton(card, popup.Hide);
    }

    /// <summary>The starter-pack offer on its own, over the whole screen.</summary>
    private static GameObject BuildStarterPack(Transform parent)
    {
        // The nesting Shop Scroll View, Viewport, Content, SpecialGrp repeats that of the shop
        // page, so the same relative path leads to the offer in both places. Keep the names equal
        // when changing either; here the view is a plain card without scrolling.
        var root = Fill("SingleStarterPack", parent);
        Picture(root, null, new Color(0f, 0f, 0f, 0.55f), raycast: true);
        var card = Node("Shop Scroll View", root, new(0.5f), new(0.5f), new(0.5f), new(0f, 20f), new(360f, 300f));
        Picture(card, ArtKit.Panel(), sliced: true, raycast: true);
        var viewport = Fill("Viewport", card);
        var content = Fill("Content", viewport);
        var offer = Node("SpecialGrp", content, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(330f, 270f));
        StarterOffer(offer, discountOnButton: false);
        // No action yet, since the menu that closes the offer does not exist at this point; Build
        // adds it at the end.
        CloseButton(card, null);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// The starter present: crystals and three days of income, a countdown while it is discounted and a
    /// price button. The children keep the names the scene controller and the menu look for.
    /// </summary>
    private static void StarterOffer(RectTransform offer, bool discountOnButton)
    {
        var box = Node("present", offer, new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(-80f, -14f), new(110f, 110f));
        Picture(box, ArtKit.TreasureBox()).PreserveAspect = true;
        var crystal = Node("crystals", offer, new(0.5f, 1f), new(0.5f, 1f), new(0f, 1f), new(-10f, -20f), new(40f, 40f));
        Picture(crystal, ArtKit.Crystal()).PreserveAspect = true;
        Label(Node("amount", offer, new(0.5f, 1f), new(0.5f, 1f), new(0f, 1f), new(34f, -20f), new(110f, 40f)), "2850", 26f, Ink, UiAlignment.MiddleLeft);
        var coin = Node("coins", offer, new(0.5f, 1f), new(0.5f, 1f), new(0f, 1f), new(-10f, -70f), new(40f, 40f));
        Picture(coin, ArtKit.Coin()).PreserveAspect = true;
        var clock = Node("hours", offer, new(0.5f, 1f), new(0.5f, 1f), new(0f, 1f), new(38f, -72f), new(34f, 34f));
        Picture(clock, ArtKit.Clock()).PreserveAspect = true;

        var counter = Node("CounterTime", offer, new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(0f, 84f), new(230f, 34f));
        Picture(counter, ArtKit.ProgressBarBack(), sliced: true);
        // Empty at first; the countdown text has to be written by the code that runs the discount.
        Label(Node("Time", counter, new(0f), new(1f), new(0.5f), Vector2.Zero, Vector2.Zero), "", 17f, Color.White, UiAlignment.MiddleCenter);

        var buy = Node("BuyButton", offer, new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f), new(0f, 14f), new(190f, 62f));
        Picture(buy, ArtKit.Button(ButtonColor.Green), sliced: true, raycast: true);
        // Only makes the object clickable; the purchase itself is not attached here.
        Press(buy.GameObject, null);
        // The price is read once, while the offer is built. A later change of price shows only if
        // something writes this label again.
        Label(Node("Price", buy, new(0f), new(1f), new(0.5f), new(0f, 3f), Vector2.Zero), Purchaser.GetPackPrice(6), 24f, Color.White, UiAlignment.MiddleCenter);

        // The sale mark hangs from the buy button in the shop and from the offer in the popup, so
        // its path differs: BuyButton/discountIcon in the first, discountIcon in the second.
        var sale = discountOnButton
            ? Node("discountIcon", buy, new(1f, 1f), new(1f, 1f), new(0.5f), new(-4f, -4f), new(46f, 46f))
            : Node("discountIcon", offer, new(0.5f, 1f), new(0.5f, 1f), new(0.5f), new(-130f, -22f), new(56f, 56f));
        Picture(sale, MenuArt.Sale()).PreserveAspect = true;
    }

    // ---- building blocks ----

    private static RectTransform Node(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rt = UiObject.CreateRect(name, parent);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        // Where the anchors coincide this is the plain size; where they are apart it is added to
        // the span between them, so zero means exactly as large as the parent and a negative value
        // means smaller.
        rt.SizeDelta = size;
        // Measured from the anchor to the pivot with y upward, which is why offsets from a top
        // edge are negative here and why At turns its y round.
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle placed from its parent's top-left corner, y counted down.</summary>
    private static RectTransform At(string name, Transform parent, float x, float y, float width, float height) =>
        Node(name, parent, new(0f, 1f), new(0f, 1f), new(0f, 1f), new(x, -y), new(width, height));

    /// <summary>
    /// Makes a child that covers its parent completely and follows its size.
    /// </summary>
    private static RectTransform Fill(string name, Transform parent)
    {
        var rt = UiObject.CreateRect(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>
    /// Adds an image to the rectangle. No colour means white, which leaves the sprite as drawn. A
    /// null sprite serves for plain dark areas and for clear ones that only catch touches. Touches
    /// are off unless asked for, so that ornaments do not block the button beneath. It adds a
    /// component on each call, so use it once per rectangle.
    /// </summary>
    private static Image Picture(RectTransform rt, Sprite? sprite, Color? color = null, bool sliced = false, bool raycast = false)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>
    /// Adds a text to the rectangle; callers pass an empty string where the content is filled in
    /// later.
    /// </summary>
    private static Text Label(RectTransform rt, string text, float size, Color color, UiAlignment alignment)
    {
        var label = rt.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>
    /// Makes an object clickable. An existing Button is reused and the action joins those already
    /// on it, replacing none, so calling this twice with the same action would run it twice per
    /// tap. A null action adds no listener.
    /// </summary>
    private static Button Press(GameObject go, Action? onClick)
    {
        var button = go.GetComponent<Button>() ?? go.AddComponent<Button>();
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }
}
