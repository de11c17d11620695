/*
 * Builds the interface and helper objects of a round around an arena display that already exists.
 * Build creates the service objects, fills the given UIManager's canvas with timer and
 * leaderboard, then adds the win effect and separate canvases for home, matchmaking and revive.
 * The UIManager is the shared meeting point: the builders store their finished objects in its
 * fields and connect buttons to its methods. Some texts are not stored there and have to be
 * reached by name below a stored object, so object names and nesting are part of the contract. The
 * home screen starts visible, while the matchmaking panel, the revive offer and the energy popup
 * start hidden.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.MiniGame.Game.Store;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Scenes;

/// <summary>
/// The round around the arena: the home screen with energy, crystals and the play button, the
/// matchmaking panel, the timer and leaderboard on the in-round display, the revive offer, the
/// rival spawner and the services the round talks to.
/// </summary>
public static class RoundHud
{
    /// <summary>
    /// The board's height, the number of rows built and the length of the array given to the
    /// UIManager all follow from this. Five rows make a board 40 + 5 * 34 = 210 high.
    /// </summary>
    public const int LeaderboardRows = 5;
    private static readonly Color Ink = Tint.Hex("#22263F");

    /// <summary>Adds the round to an arena whose in-round display <paramref name="hud"/> is already built.</summary>
    public static void Build(UIManager hud, PlayerController player)
    {
        new GameObject("SpawnLevelController").AddComponent<SpawnLevelController>();
        var store = new GameObject("PaymentHelper");
        store.AddComponent<GamePayment>();
        store.AddComponent<PaymentHelper>();
        new GameObject("RemoteConfigControl").AddComponent<RemoteConfigControl>();
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();

        // The UIManager must sit on the object that holds the canvas; without one, the next step
        // fails on null. Later only the canvas component is switched off, so the object carrying
        // the UIManager stays active.
        var main = hud.GetComponent<Canvas>();
        hud.mainCanvas = main;
        BuildTimerAndBoard(hud, main!.Transform);
        // The in-round display comes on with the round; the home screen is up first.
        main.Enabled = false;

        var cameraUI = new GameObject("CameraUI");
        hud.cameraUI = cameraUI.AddComponent<Camera>();

        // Home, matchmaking and revive get canvas orders 20, 30 and 40, so the panel needed later
        // in a round lies over the earlier ones. A new canvas needs an order that fits this stack.
        BuildWinCup(hud, player);
        BuildHome(hud, player);
        BuildMatching(hud);
        BuildRevive(hud);
    }

    // ---- small builders ----

    /// <summary>A plain label (no shadow), anchored and pivoted at <paramref name="anchor"/>.</summary>
    public static Text Text(string name, Transform parent, string value, float size, Color color, Vector2 anchor, Vector2 position, Vector2 box,
        UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        // Inside this class Text and Button name both a type and a helper method. As a type
        // argument, as here, the type is meant; followed directly by arguments, the helper is
        // called.
        var text = UiObject.Create<Text>(name, parent);
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        // Best fit lets a value that is too long for its box shrink, down to size 10. That matters
        // for texts created empty, whose final length is unknown here.
        text.BestFit = true;
        text.BestFitMinSize = 10f;
        Ui.Place(text.GetRectTransform()!, anchor, position, box);
        return text;
    }

    /// <summary>A coloured button with an optional icon on the left and a label.</summary>
    public static Button Button(string name, Transform parent, ButtonColor color, Vector2 anchor, Vector2 position, Vector2 size, Sprite? icon, string label)
    {
        // The image must take raycasts, since it is the surface that is pressed. Slicing keeps the
        // corners in shape at the many sizes used below.
        var image = Ui.Image(name, parent, ArtKit.Button(color), anchor, position, size, raycast: true);
        image.Type = ImageType.Sliced;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.95f;
        float textLeft = 0f;
        if (icon != null)
        {
            // The icon's side is 62 percent of the button's height, and 80 percent of that side is
            // kept free of text. A button 90 high gets an icon of 55.8 and gives up about 44.6 on
            // the left.
            float s = size.Y * 0.62f;
            var picture = Ui.Image("Icon", image.Transform, icon, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.3f, 3f), new Vector2(s, s));
            picture.PreserveAspect = true;
            textLeft = s * 0.8f;
        }
        // An empty label creates no text object at all. Callers pass "" when they add their own
        // children, as the energy and crystal buttons do.
        if (label.Length > 0)
        {
            // One line: a long label gets a smaller font rather than a second line.
            float room = size.X - textLeft - 20f;
            // The font is 40 percent of the height unless the label is too long, counting 0.58 of
            // the font size per character. On a 280 by 90 button with an icon the room is about
            // 215, so 4 characters get the full 36 while 12 get about 31.
            float font = MathF.Min(size.Y * 0.4f, room / (0.58f * MathF.Max(1, label.Length)));
            // Moving the centre right by half of textLeft centres the text in the space beside the
            // icon. Its box then runs from textLeft + 10 to 10 short of the right edge.
            Ui.Label("Label", image.Transform, label, font, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), new Vector2(textLeft / 2f, 3f), new Vector2(room, size.Y - 12f));
        }
        return button;
    }

    /// <summary>
    /// An empty rectangle that draws nothing. It groups children so they can be placed, found or
    /// switched together.
    /// </summary>
    private static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = UiObject.CreateRect(name, parent);
        return Ui.Place(rt, anchor, position, size);
    }

    // ---- the in-round display ----

    private static void BuildTimerAndBoard(UIManager hud, Transform root)
    {
        var clock = Ui.Image("TimerBack", root, ArtKit.ProgressBarBack(), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(250f, 52f));
        // Starts with the full length of the round, so the clock shows a proper time before
        // anything updates it.
        hud.timeText = Ui.Label("Time", clock.Transform, UIManager.TimerText(UIManager.RoundSeconds), 28f, Color.White, UiAlignment.MiddleCenter,
            new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(240f, 46f));

        // With no sprite the image is a plain rectangle, coloured below as a translucent panel.
        var board = Ui.Image("Leaderboard", root, null, new Vector2(1f, 1f), new Vector2(-14f, -14f), new Vector2(250f, 40f + 34f * LeaderboardRows));
        board.Color = new Color(0.02f, 0.07f, 0.2f, 0.45f);
        board.GameObject.AddComponent<LeaderBoardData>();
        Ui.Label("Title", board.Transform, RoundTexts.Leaderboard, 20f, Tint.Hex("#FFE45C"), UiAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(230f, 30f));
        var rows = new LeaderboardItem[LeaderboardRows];
        for (int i = 0; i < LeaderboardRows; i++)
        {
            // Rows are 34 apart and 32 high, counted down from the board's top. The first starts
            // at -38 below the title, and the fifth starts at -174 and ends at -206, just inside
            // the height of 210.
            var row = Node("Row" + (i + 1), board.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -38f - 34f * i), new Vector2(236f, 32f));
            // The highlight is the row's first child, so the rank, name and score are drawn over
            // it. It stays off until a row has to stand out.
            var light = Ui.Image("HighLight", row, null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(236f, 32f));
            light.Color = new Color(1f, 0.92f, 0.2f, 0.25f);
            light.GameObject.SetActive(false);
            // The rank belongs to the place on the board and not to a fish, so it is written once
            // here and not given to the LeaderboardItem. Name and score are the parts that change.
            Text("Rank", row, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 20f, Tint.Hex("#9FD8FF"), new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(26f, 30f));
            var item = row.GameObject.AddComponent<LeaderboardItem>();
            item.txtName = Text("Name", row, "", 19f, Color.White, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(140f, 30f), UiAlignment.MiddleLeft);
            // The name box runs from 34 to 174 and the score box from 174 to 230, so they touch.
            // Widening either one makes long names run into the score.
            item.txtScore = Text("Score", row, "", 19f, Color.White, new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(56f, 30f), UiAlignment.MiddleRight);
            item.imgHighLight = light;
            rows[i] = item;
        }
        // The array is ordered from the top row down, so index 0 is rank 1.
        hud.leaderboardItems = rows;
    }

    /// <summary>A burst of sparks over the player's fish when it survives the timer.</summary>
    private static void BuildWinCup(UIManager hud, PlayerController player)
    {
        var go = new GameObject("WinCup");
        // The emitter hangs on the fish and follows it, but the particles live in world space, so
        // sparks already thrown stay behind when the fish swims on.
        go.Transform.SetParent(player.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        var e = go.AddComponent<ParticleEmitter>();
        var sim = e.Simulation;
        sim.MaxParticles = 160;
        sim.Loop = false;
        sim.RateOverTime = 0f;
        sim.StartLifetime = new FloatRange(2f, 3.2f);
        sim.StartSpeed = new FloatRange(4f, 10f);
        sim.StartSize = new FloatRange(0.3f, 0.7f);
        sim.EmitAngle = 90f;
        sim.SpreadAngle = 60f;
        sim.EmitRadius = 1.5f;
        // Gravity pulls the sparks back down: the fastest, at 10 units a second, rise at most 100
        // / 18, about 5.6 units, before they fall.
        sim.Gravity = new Vector2(0f, -9f);
        sim.StartColor = Tint.Hex("#FFE45C");
        sim.EndColor = new Color(1f, 0.45f, 0.3f, 0f);
        // With a rate of zero this burst is the only source of sparks. Its 140 must stay within
        // MaxParticles, which is 160.
        sim.Bursts.Add(new ParticleBurst(0f, 140));
        e.SimulationSpace = ParticleSimulationSpace.World;
        // Without this the sparks would go off when the scene starts. The emitter waits until it
        // is played through hud.winCup.
        e.PlayOnAwake = false;
        e.Sprite = ArenaArt.Spark();
        e.SortingLayerName = "Foreground";
        e.SortingOrder = 40;
        hud.winCup = e;
    }

    // ---- the home screen ----

    private static void BuildHome(UIManager hud, PlayerController player)
    {
        var canvas = UiObject.CreateCanvas("Home", 20, Screen.LandscapeReference);
        var root = canvas.Transform;
        // The whole canvas object is handed over, so switching homeUI off also hides the energy
        // popup, which is built under the same root.
        hud.homeUI = canvas.GameObject;
        // A light veil: the player's fish waits in the middle of the arena behind it.
        var dim = Ui.Stretched("Backdrop", root, null, new Color(0.02f, 0.08f, 0.22f, 0.3f));
        // The veil takes raycasts, so presses beside the buttons end here and do not reach
        // interface elements behind it.
        dim.RaycastTarget = true;

        Ui.Label("Title", root, RoundTexts.Title, 56f, Tint.Hex("#FFE45C"), UiAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(600f, 80f));

        var back = Button("BackBtn", root, ButtonColor.Blue, new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(200f, 64f), ArtKit.House(), RoundTexts.Back);
        back.OnClick.AddListener(hud.onClickBackToAqura);

        // Energy: the count out of the maximum, the time to the next point, and "+" to buy more.
        var energy = Ui.Image("EnergyBar", root, ArtKit.ProgressBarBack(), new Vector2(1f, 1f), new Vector2(-250f, -26f), new Vector2(210f, 50f));
        var bolt = Ui.Image("Icon", energy.Transform, ArtKit.Energy(), new Vector2(0f, 0.5f), new Vector2(-14f, 0f), new Vector2(56f, 56f));
        bolt.PreserveAspect = true;
        // The UIManager receives the bar's object and no reference to this text, so it can be
        // filled only by looking it up below the bar. Renaming or moving it, or the "TimerIcon"
        // node with its "Time" text, breaks such a lookup.
        Text("numTxt", energy.Transform, "", 26f, Color.White, new Vector2(0.5f, 0.5f), new Vector2(4f, 2f), new Vector2(120f, 40f));
        var plus = Button("PlusBtn", energy.Transform, ButtonColor.Green, new Vector2(1f, 0.5f), new Vector2(18f, 0f), new Vector2(46f, 46f), null, "+");
        plus.OnClick.AddListener(hud.OnClickGetMoreEnergyByGemUI);
        // Clock and time share one node, so a single switch can hide both. Its top edge ends up 4
        // below the bar.
        var timer = Node("TimerIcon", energy.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -34f), new Vector2(150f, 30f));
        var clock = Ui.Image("Clock", timer, ArtKit.Clock(), new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(28f, 28f));
        clock.PreserveAspect = true;
        Text("Time", timer, "", 22f, Color.White, new Vector2(0f, 0.5f), new Vector2(38f, 0f), new Vector2(100f, 28f), UiAlignment.MiddleLeft);
        hud.energyBarUI = energy.GameObject;

        // The plus button sticks out 18 from the energy bar and ends 232 from the right edge. This
        // bar begins at 194, and its icon reaches out to 206, which leaves a gap of 26 between
        // them.
        var diamonds = Ui.Image("DiamondBar", root, ArtKit.ProgressBarBack(), new Vector2(1f, 1f), new Vector2(-24f, -26f), new Vector2(170f, 50f));
        var gem = Ui.Image("Icon", diamonds.Transform, ArtKit.Crystal(), new Vector2(0f, 0.5f), new Vector2(-12f, 0f), new Vector2(50f, 50f));
        gem.PreserveAspect = true;
        Text("numTxt", diamonds.Transform, "", 26f, Color.White, new Vector2(0.5f, 0.5f), new Vector2(10f, 2f), new Vector2(110f, 40f));
        hud.diamondBarUI = diamonds.GameObject;

        // Under the player's fish, which waits in the middle of the screen: the player's name.
        Ui.Label("PlayerName", root, DataManager.playerName, 30f, Color.White, UiAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(400f, 44f));

        var play = Button("PlayBtn", root, ButtonColor.Green, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(280f, 90f), ArtKit.Energy(), RoundTexts.Play);
        play.OnClick.AddListener(hud.OnStartPlay);
        hud.playBtn = play;

        // It has exactly the place and size of the play button, so the two must not be shown
        // together. It starts hidden, and both are handed to the UIManager, which can exchange
        // them.
        var video = Button("AdsGetEnergyBtn", root, ButtonColor.Orange, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(280f, 90f), null, "");
        var icon = Node("EnergyIcon", video.Transform, new Vector2(0f, 0.5f), new Vector2(20f, 4f), new Vector2(120f, 60f));
        Ui.Image("Bolt", icon, ArtKit.Energy(), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(54f, 54f)).PreserveAspect = true;
        // This number and "num" below start empty and are not stored in any field. They can be
        // reached through the button by the paths "EnergyIcon/energyGetNum" and "Ads/num".
        Text("energyGetNum", icon, "", 30f, Color.White, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(64f, 44f));
        var ads = Node("Ads", video.Transform, new Vector2(1f, 0.5f), new Vector2(-18f, 4f), new Vector2(120f, 60f));
        Text("watch", ads, RoundTexts.Watch, 26f, Color.White, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(120f, 32f));
        Text("num", ads, "", 22f, Color.White, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(120f, 28f));
        video.OnClick.AddListener(hud.OnClickGetMoreEnergyByAds);
        video.GameObject.SetActive(false);
        hud.adsGetEnergyBtn = video;

        var noAds = Button("NoAdsBtn", root, ButtonColor.Grey, new Vector2(0f, 0f), new Vector2(20f, 24f), new Vector2(150f, 60f), null, RoundTexts.NoAds);
        hud.noAdsBtn = noAds;

        // Built last under the same root, so the popup is drawn over the other parts of the home
        // screen.
        BuildBuyEnergy(hud, root);
    }

    private static void BuildBuyEnergy(UIManager hud, Transform root)
    {
        var popup = UiObject.CreateRect("PopUpBuyEnergyGemUI", root);
        popup.Stretch();
        var dim = Ui.Stretched("Dim", popup, null, new Color(0f, 0f, 0f, 0.5f));
        // While the popup is open, the dimmed layer catches presses meant for the home screen's
        // buttons behind it.
        dim.RaycastTarget = true;
        var panel = Ui.Image("Panel", popup, ArtKit.Panel(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 300f), raycast: true);
        Text("Title", panel.Transform, RoundTexts.MoreEnergy, 32f, Ink, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(340f, 44f));
        Ui.Image("Bolt", panel.Transform, ArtKit.Energy(), new Vector2(0.5f, 0.5f), new Vector2(-50f, 16f), new Vector2(70f, 70f)).PreserveAspect = true;
        // The popup's texts sit where the round controller looks for them, by name under the popup.
        Text("energyNumTxt", popup, "", 40f, Ink, new Vector2(0.5f, 0.5f), new Vector2(36f, 16f), new Vector2(120f, 56f));
        // The button belongs to the popup and not to the panel. The panel is centred without an
        // offset, so the same coordinates suit both parents, and as a later child the button is
        // drawn over the panel.
        var yes = Button("ButtonYes", popup, ButtonColor.Blue, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(200f, 72f), ArtKit.Crystal(), "");
        Text("gemNum", yes.Transform, "", 30f, Color.White, new Vector2(0.5f, 0.5f), new Vector2(22f, 3f), new Vector2(100f, 50f));
        yes.OnClick.AddListener(hud.OnClickMoreEnergyByGemBtn);
        var close = Ui.Image("Close", panel.Transform, ArtKit.Close(), new Vector2(1f, 1f), new Vector2(14f, 14f), new Vector2(60f, 60f), raycast: true);
        close.PreserveAspect = true;
        close.GameObject.AddComponent<Button>().OnClick.AddListener(hud.OnClickCloseEnergyByGemUI);
        // Hidden once its contents are complete; the object stored in hud.popUpBuyEnergyGemUI is
        // the one to switch on.
        popup.GameObject.SetActive(false);
        hud.popUpBuyEnergyGemUI = popup.GameObject;
    }

    // ---- the matchmaking panel ----

    private static void BuildMatching(UIManager hud)
    {
        var canvas = UiObject.CreateCanvas("Matching", 30, Screen.LandscapeReference);
        var root = canvas.Transform;
        var panelRoot = UiObject.CreateRect("MatchingPanel", root);
        panelRoot.Stretch();
        var dim = Ui.Stretched("Backdrop", panelRoot, null, new Color(0.02f, 0.08f, 0.22f, 0.82f));
        dim.RaycastTarget = true;
        var panel = panelRoot.GameObject.AddComponent<MatchingPanel>();
        // The first of the label texts is shown at the start, so LabelTexts must return at least
        // one entry.
        panel.matching = Ui.Label("Matching", panelRoot, MatchingPanel.LabelTexts()[0], 44f, Tint.Hex("#FFE45C"), UiAlignment.MiddleCenter,
            new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(500f, 70f));

        // The number of cards follows SpawnLevelController.RivalCount, giving one card for each
        // rival.
        var cards = new MatchingItem[SpawnLevelController.RivalCount];
        for (int i = 0; i < cards.Length; i++)
        {
            // Cards fill five columns from the left, then start a new row. Card index 7 falls in
            // column 2 of row 1, so it stands at x = -340 + 340 = 0 and y = 60 - 170 = -110. Cards
            // of 150 at steps of 170 leave gaps of 20.
            int col = i % 5, row = i / 5;
            var card = Ui.Image("Card" + (i + 1), panelRoot, ArtKit.Panel(), new Vector2(0.5f, 0.5f), new Vector2(-340f + 170f * col, 60f - 170f * row), new Vector2(150f, 150f));
            var item = card.GameObject.AddComponent<MatchingItem>();
            var spinner = Ui.Image("Loading", card.Transform, ArenaArt.Ring(), new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(64f, 64f));
            spinner.Color = Tint.Hex("#33A8FF");
            // Three quarters of a ring, so its turning shows.
            spinner.Type = ImageType.Filled;
            spinner.FillMethod = FillMethod.Radial360;
            spinner.FillAmount = 0.75f;
            spinner.GameObject.AddComponent<Spin>().speed = -300f;
            // Flag and spinner share the same spot above the name. The flag starts hidden, so a
            // card shows the turning ring and the waiting text until a rival is filled in.
            var flag = UiObject.Create<RawImage>("Flag", card.Transform);
            Ui.Place(flag.GetRectTransform()!, new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(96f, 64f));
            flag.GameObject.SetActive(false);
            item.imgLoading = spinner;
            item.imgIconCountry = flag;
            item.txtName = Text("Name", card.Transform, MatchingItem.WaitingText, 19f, Ink, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(136f, 34f));
            cards[i] = item;
        }
        panel.matchingItems = cards;
        // The inner panel is switched off and the canvas stays on. MatchingPanel sits on this same
        // object, so showing the panel also activates its component.
        panelRoot.GameObject.SetActive(false);
        hud.matchingPanel = panel;
    }

    // ---- the revive offer ----

    private static void BuildRevive(UIManager hud)
    {
        var canvas = UiObject.CreateCanvas("Revive", 40, Screen.LandscapeReference);
        var root = canvas.Transform;
        var lose = UiObject.CreateRect("LoseUI", root);
        lose.Stretch();
        var dim = Ui.Stretched("Dim", lose, null, new Color(0.1f, 0f, 0.02f, 0.55f));
        // This layer covers the whole screen and takes raycasts, so while the offer is up presses
        // do not reach the canvases below.
        dim.RaycastTarget = true;
        var panel = Ui.Image("Panel", lose, ArtKit.Panel(), new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(460f, 330f), raycast: true);
        Text("Title", panel.Transform, RoundTexts.Revive, 40f, Tint.Hex("#E8434F"), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(400f, 56f));

        // A faint full ring with the same place and size as the orange one. It is drawn first, so
        // it shows as a track wherever the ring above is not filled.
        var ringBack = Ui.Image("RingBack", panel.Transform, ArenaArt.Ring(), new Vector2(0.5f, 0.5f), new Vector2(0f, 34f), new Vector2(120f, 120f));
        ringBack.Color = new Color(0.2f, 0.25f, 0.4f, 0.35f);
        var ring = Ui.Image("Circle", panel.Transform, ArenaArt.Ring(), new Vector2(0.5f, 0.5f), new Vector2(0f, 34f), new Vector2(120f, 120f));
        // The filled type lets FillAmount show just a part of the ring, so the UIManager can use
        // hud.circle as a gauge.
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillClockwise = false;
        ring.Color = Tint.Hex("#FF9F1C");
        hud.circle = ring;
        // The skin is read once, while the scene is being built, so a fish chosen after that does
        // not change this picture by itself.
        var shown = ArenaFishLayout.Picture(DataManager.currentSkinFish);
        Ui.Image("Fish", panel.Transform, shown, new Vector2(0.5f, 0.5f), new Vector2(0f, 34f), new Vector2(80f, 80f)).PreserveAspect = true;

        // Its price sits where the round controller writes it: "ButtonGemRevive/gem/num".
        var gemRevive = Button("ButtonGemRevive", lose, ButtonColor.Blue, new Vector2(0.5f, 0.5f), new Vector2(-110f, -90f), new Vector2(190f, 74f), null, "");
        var gem = Node("gem", gemRevive.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(150f, 60f));
        Ui.Image("Crystal", gem, ArtKit.Crystal(), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(48f, 48f)).PreserveAspect = true;
        Text("num", gem, "", 32f, Color.White, new Vector2(0.5f, 0.5f), new Vector2(24f, 0f), new Vector2(80f, 50f));
        gemRevive.OnClick.AddListener(hud.OnClickGemRevive);

        // The two offers stand 110 to either side of the middle and are 190 wide, which leaves 30
        // between them.
        var videoRevive = Button("ButtonVideoRevive", lose, ButtonColor.Orange, new Vector2(0.5f, 0.5f), new Vector2(110f, -90f), new Vector2(190f, 74f), null, RoundTexts.Watch);
        videoRevive.OnClick.AddListener(hud.OnClickRevive);

        var noThanks = UiObject.Create<Text>("NoTksBtn", lose);
        noThanks.Value = RoundTexts.NoThanks;
        noThanks.FontSize = 26f;
        noThanks.Color = new Color(1f, 1f, 1f, 0.85f);
        noThanks.Alignment = UiAlignment.MiddleCenter;
        // The text is itself the surface of the button, so it must take raycasts or it could not
        // be pressed.
        noThanks.RaycastTarget = true;
        Ui.Place(noThanks.GetRectTransform()!, new Vector2(0.5f, 0.5f), new Vector2(0f, -170f), new Vector2(240f, 44f));
        hud.noTksBtn = noThanks.GameObject.AddComponent<Button>();
        // Hidden apart from the offer as a whole: switching loseUI on does not bring it up, so it
        // has to be activated by itself through hud.noTksBtn.
        noThanks.GameObject.SetActive(false);

        lose.GameObject.SetActive(false);
        hud.loseUI = lose.GameObject;
    }
}
