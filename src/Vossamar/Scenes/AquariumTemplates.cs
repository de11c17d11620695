/*
 * Supplies the aquarium's objects as factories registered under string paths, together with the
 * counts and sizes that scene code shares with them. Register stores the factories and must run
 * before AquariumScene.Build looks the paths up. Each factory builds an object tree in code: Child
 * nests a node, Drawn or Effect gives it something to show, and the components on top receive
 * references to those parts. Parts that wait for play, such as a roe, its sign, the placeholders
 * and the lock, are built in full but left switched off. The shared state is a running count of
 * floors, which varies their scenery, and a cache for the water sprite.
 */
using System.Globalization;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The aquarium's templates: one fish for each species index, the floating gain labels, the floor with its places,
/// the everyday and special decorations, the sound service, and the collect buttons of the reward popups.
/// </summary>
public static class AquariumTemplates
{
    /// <summary>
    /// Species indices run from 0 to 95; Register and the scene both loop to this count, so it
    /// fixes how many fish paths exist.
    /// </summary>
    public const int SpeciesCount = 96;
    public const string FishPrefix = "Aquarium/Fish/";
    public const string MoneyAddPath = "Aquarium/MoneyAdd";
    public const string CounterMoneyAddPath = "Aquarium/CounterMoneyAdd";
    public const string FloorPath = "Aquarium/Floor";
    public const string SupplyPrefix = "Aquarium/Supply/";
    public const string DecorationPrefix = "Aquarium/Decoration/";
    public const string CollectCrystalButtonPath = "Aquarium/UI/CollectCrystalButton";
    public const string CollectRewardButtonPath = "Aquarium/UI/CollectRewardButton";

    /// <summary>Places on a floor: each holds one fish and one decoration.</summary>
    public const int PlacesPerFloor = 5;

    /// <summary>
    /// Tied to the art's own count, so each ordinary picture gets one template and no index goes
    /// past the pictures.
    /// </summary>
    public const int SupplyCount = AquariumArt.OrdinaryDecorationCount;
    /// <summary>
    /// Has to match the cases in BuildSpecialDecoration, which turns a higher index into another
    /// treasure box.
    /// </summary>
    public const int DecorationCount = 5;

    /// <summary>Outside size of a floor's frame, in world units; floors stand 2.85 apart.</summary>
    public static readonly Vector2 FloorSize = new(6.6f, 2.8f);

    /// <summary>Where a floor's places stand: the middle of the water the fish swim in.</summary>
    public static readonly Vector2 PlaceCentre = new(0f, 0.2f);

    /// <summary>Size of a floor's water, in world units, around the places.</summary>
    public static readonly Vector2 WaterSize = new(6.0f, 2.0f);

    /// <summary>How wide a fish is drawn at its full size, in world units.</summary>
    public const float FishWidth = 1.9f;

    /// <summary>Where each place's roe lies on the sand, from the middle outwards.</summary>
    private static readonly float[] RoeX = { 0f, -1.25f, 1.25f, -2.4f, 2.4f };
    private const float RoeY = -0.62f;

    /// <summary>
    /// Counts floors built since the program started and is never reset, so a floor's scenery
    /// depends on the order of building and not on its position in the tank.
    /// </summary>
    private static int _floorsMade;

    /// <summary>
    /// FishPath(7) gives "Aquarium/Fish/7". Registration and lookup both go through this method,
    /// which keeps their keys equal; the index is not range checked.
    /// </summary>
    public static string FishPath(int index) => FishPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string SupplyPath(int index) => SupplyPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static string DecorationPath(int index) => DecorationPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The label templates come first because each fish factory hands one on. The factories capture
    /// the variables and not their values, so a factory sees the template only if it runs after the
    /// assignment; one run inside its own Register call would still see null.
    /// </summary>
    public static void Register(Engine engine)
    {
        Template label = null!, counterLabel = null!;
        // A label goes back to the pool of its own template when it has faded.
        label = engine.Templates.Register(MoneyAddPath, () => BuildMoneyAdd(label, 0.46f));
        counterLabel = engine.Templates.Register(CounterMoneyAddPath, () => BuildMoneyAdd(counterLabel, 0.62f));
        for (int i = 0; i < SpeciesCount; i++)
        {
            // Each factory needs its own copy of the index. A for loop has a single variable, so
            // capturing i itself would make every factory ask for species 96 once the loop has
            // ended.
            int index = i;
            engine.Templates.Register(FishPath(index), () => BuildFish(index, label));
        }
        engine.Templates.Register(FloorPath, BuildFloor);
        for (int i = 0; i < SupplyCount; i++)
        {
            int index = i;
            engine.Templates.Register(SupplyPath(index), () => BuildOrdinaryDecoration(index));
        }
        for (int i = 0; i < DecorationCount; i++)
        {
            int index = i;
            engine.Templates.Register(DecorationPath(index), () => BuildSpecialDecoration(index));
        }
        engine.Templates.Register(SoundBase.ResourcePath, AquariumSounds.BuildService);
        engine.Templates.Register(CollectCrystalButtonPath, AquariumUi.BuildCollectCrystalButton);
        engine.Templates.Register(CollectRewardButtonPath, AquariumUi.BuildCollectRewardButton);
    }

    /// <summary>
    /// Draws the same label twice: a shadow shifted slightly right and down, and the text one
    /// sorting order above it. MoneyAdd gets both renderers, since neither text is set here and the
    /// two have to show the same words, and its own template for the return to the pool.
    /// </summary>
    private static GameObject BuildMoneyAdd(Template self, float size)
    {
        var go = new GameObject("MoneyAdd");
        var back = Child(go, "shadow");
        back.Transform.LocalPosition = new Vector3(0.03f, -0.035f, 0f);
        var shadow = back.AddComponent<WorldText>();
        shadow.Size = size;
        shadow.SortingLayerName = "GUI Effect";
        var front = Child(go, "text");
        var text = front.AddComponent<WorldText>();
        text.Size = size;
        text.SortingLayerName = "GUI Effect";
        text.SortingOrder = 1;
        var money = go.AddComponent<MoneyAdd>();
        money.template = self;
        money.label = text;
        money.shadow = shadow;
        return go;
    }

    /// <summary>
    /// Builds one object that serves as both roe and grown fish. The body sits under "Cartoon Fish"
    /// and the eggs under "fishRoe", so either can be shown or scaled without touching the other,
    /// while the collider on the root serves the whole.
    /// </summary>
    private static GameObject BuildFish(int index, Template label)
    {
        var go = new GameObject("Fish " + index.ToString(CultureInfo.InvariantCulture));
        var coll = go.AddComponent<BoxCollider2D>();
        // Measured in the root's units, so it shrinks with the fish: at a scale of 0.4 the touch
        // area is 0.64 by 0.42. It is a little narrower than the 1.9 units of the drawing.
        coll.Size = new Vector2(1.6f, 1.05f);
        // A roe can be neither tapped nor dragged; hatching switches the collider on.
        coll.Enabled = false;

        var body = FishArt.Build(index, 128);
        var look = Child(go, "Cartoon Fish");
        // Brings every species to the same width whatever its picture measures: a body 3.8 units
        // wide gets 0.5. Height follows the same factor, so the proportions hold.
        float k = FishWidth / body.WorldSize.X;
        look.Transform.LocalScale = new Vector3(k, k, 1f);
        var drawn = look.AddComponent<SpriteRenderer>();
        drawn.Sprite = body;
        drawn.SortingLayerName = "Fish";
        var twin = Child(look, "fisher_animated").AddComponent<SpriteRenderer>();
        twin.SortingLayerName = "Fish";
        twin.SortingOrder = 1;
        // The second renderer starts fully transparent and without a sprite, drawn one order above
        // the body; FishSkin holds both and has to set it up before it shows.
        twin.Color = new Color(1f, 1f, 1f, 0f);
        var skin = look.AddComponent<FishSkin>();
        skin.fisher = drawn;
        skin.fisher_animated = twin;

        var roe = Child(go, "fishRoe");
        var eggs = FishArt.Roe(index, 96);
        // Makes the eggs 2.1 units wide before the root's scale, which comes to 0.84 on a roe
        // drawn at 0.4.
        float r = 2.1f / eggs.WorldSize.X;
        roe.Transform.LocalScale = new Vector3(r, r, 1f);
        var roeDrawn = roe.AddComponent<SpriteRenderer>();
        roeDrawn.Sprite = eggs;
        roeDrawn.SortingLayerName = "Fish";
        roe.SetActive(false);

        // A single burst: the steady rate is zero, so the 7 bubbles at time 0 are all that one
        // play gives. Two overlapping bursts make 14 and fit under the cap of 16; a third would
        // not. The upward gravity lets them rise.
        var tap = Effect(Child(go, "tap_particle"), ArtKit.Bubble(), max: 16);
        tap.Loop = false;
        tap.Duration = 0.1f;
        tap.RateOverTime = 0f;
        tap.Bursts.Add(new ParticleBurst(0f, 7));
        tap.StartLifetime = new FloatRange(0.35f, 0.6f);
        tap.StartSpeed = new FloatRange(1.2f, 2.6f);
        tap.StartSize = new FloatRange(0.12f, 0.26f);
        tap.SpreadAngle = 360f;
        tap.Gravity = new Vector2(0f, 1.5f);
        tap.SizeOverLifeEnd = 0.6f;

        // Nested in the body and not in the root, so the offset is scaled and moved with the
        // drawing. At 0.7 bubbles a second living at most 3.5 seconds, about 2.5 are alive at
        // once, well under the cap of 8.
        var stream = Child(look, "Bubble_particles");
        stream.Transform.LocalPosition = new Vector3(0.5f, 0.1f, 0f);
        var bubbles = Effect(stream, ArtKit.Bubble(), max: 8);
        bubbles.Loop = true;
        bubbles.RateOverTime = 0.7f;
        bubbles.StartLifetime = new FloatRange(2.5f, 3.5f);
        bubbles.StartSpeed = new FloatRange(0.3f, 0.5f);
        bubbles.StartSize = new FloatRange(0.08f, 0.15f);
        bubbles.SpreadAngle = 25f;
        bubbles.Gravity = new Vector2(0f, 0.3f);
        bubbles.StartColor = new Color(1f, 1f, 1f, 0.85f);

        // Works like the tap burst, but with 10 stars that are pulled downwards. Under the cap of
        // 16 a second burst does not fit in full while the first is still alive.
        var sparkle = Effect(Child(go, "update_particle"), ArtKit.Star(true), max: 16);
        sparkle.Loop = false;
        sparkle.Duration = 0.1f;
        sparkle.RateOverTime = 0f;
        sparkle.Bursts.Add(new ParticleBurst(0f, 10));
        sparkle.StartLifetime = new FloatRange(0.5f, 0.8f);
        sparkle.StartSpeed = new FloatRange(1.5f, 3f);
        sparkle.StartSize = new FloatRange(0.2f, 0.35f);
        sparkle.SpreadAngle = 360f;
        sparkle.Gravity = new Vector2(0f, -2f);
        sparkle.SizeOverLifeEnd = 0.3f;

        BuildWaitingSign(Child(go, "Waiting"));

        // Only the label template is handed over here. The body, roe, effects and sign are not
        // passed to Fish, so check how it reaches them before renaming or moving a child.
        var fish = go.AddComponent<Fish>();
        fish.moneyAdd_prefab = label;
        return go;
    }

    /// <summary>Width of the roe sign's progress bar in the sign's units; its mask slides from half of it.</summary>
    internal const float SignBarWidth = 1.08f;

    /// <summary>
    /// The sign over a waiting roe: the time left over a bar of the elapsed wait, and below them a button with
    /// the video mark. It keeps its size whatever the fish's scale (a roe is drawn at 0.4).
    /// </summary>
    private static void BuildWaitingSign(GameObject waiting)
    {
        // The scale of 2.5 cancels the roe's 0.4, so the sizes below read as world units on a roe.
        // The height shrinks too: 2.3 times 0.4 puts the sign 0.92 above the middle.
        waiting.Transform.LocalPosition = new Vector3(0f, 2.3f, 0f);
        waiting.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1f);
        var sign = waiting.AddComponent<FishWaiting>();
        sign.availableColor = new Color(1f, 0.62f, 0.14f);
        sign.notAvailableColor = new Color(0.66f, 0.7f, 0.76f);

        var time = Child(waiting, "timeLabel");
        time.Transform.LocalPosition = new Vector3(0f, 0.62f, 0f);
        var row = time.AddComponent<GlyphRow>();
        row.Size = 0.3f;
        row.Advance = 0.52f;
        row.Align = 0.5f;
        row.SortingLayerName = "GUI Effect";
        row.SortingOrder = 3;
        sign.timeLabel = row;

        var bar = Child(waiting, "progress");
        bar.Transform.LocalPosition = new Vector3(0f, 0.33f, 0f);
        var progress = bar.AddComponent<FishProgressBar>();
        sign.progress = progress;
        var back = ArtKit.ProgressBarBack();
        var bg = Child(bar, "bg");
        // Width and height are scaled separately, so the art is stretched to exactly 1.08 by 0.17.
        // The fill below gets the same size and so covers the back completely when full.
        bg.Transform.LocalScale = new Vector3(SignBarWidth / back.WorldSize.X, 0.17f / back.WorldSize.Y, 1f);
        progress.bg = Drawn(bg, back, "GUI Effect", 0);
        var maskObject = Child(bar, "mask");
        var mask = maskObject.AddComponent<SpriteMask>();
        // As wide as the bar, so centred it uncovers the whole fill; moved left by 0.54 it
        // uncovers only the left half. The height of 0.3 exceeds the bar's 0.17, so only the
        // sideways position matters.
        mask.Size = new Vector2(SignBarWidth, 0.3f);
        progress.mask = mask;
        var fillSprite = ArtKit.ProgressBarFill(ButtonColor.Green);
        var fill = Child(bar, "fill");
        fill.Transform.LocalScale = new Vector3(SignBarWidth / fillSprite.WorldSize.X, 0.17f / fillSprite.WorldSize.Y, 1f);
        progress.fill = Drawn(fill, fillSprite, "GUI Effect", 1);
        // Only the fill is clipped; the back stays visible along its full length.
        progress.fill.Mask = mask;

        var holder = Child(waiting, "buttonHolder");
        holder.Transform.LocalPosition = new Vector3(0f, -0.02f, 0f);
        var face = MenuArt.TintButton();
        var button = Child(holder, "button");
        button.Transform.LocalScale = new Vector3(1.1f / face.WorldSize.X, 0.44f / face.WorldSize.Y, 1f);
        sign.button = Drawn(button, face, "GUI Effect", 0);
        // The box sits on the holder, which is not scaled, so its size can be given directly and
        // equals the drawn button. On the button child it would be multiplied by that child's
        // stretch.
        var touch = holder.AddComponent<BoxCollider2D>();
        touch.Size = new Vector2(1.1f, 0.44f);
        touch.Enabled = false;
        sign.coll = touch;
        var video = Child(holder, "RVIcon");
        video.Transform.LocalPosition = new Vector3(-0.33f, 0.02f, 0f);
        float v = 0.3f / MenuArt.Video().WorldSize.X;
        video.Transform.LocalScale = new Vector3(v, v, 1f);
        sign.RVIcon = Drawn(video, MenuArt.Video(), "GUI Effect", 1);
        var caption = Child(holder, "label");
        caption.Transform.LocalPosition = new Vector3(0.13f, 0.02f, 0f);
        var text = caption.AddComponent<WorldText>();
        text.Text = Localized.Pick("Hatch", "부화", "孵化");
        text.Size = 0.19f;
        text.SortingLayerName = "GUI Effect";
        text.SortingOrder = 2;
        sign.label = text;
        // Switched off last, with the whole sign built; activating this one object shows it,
        // though the button's collider has to be enabled separately.
        waiting.SetActive(false);
    }

    /// <summary>
    /// A floor: a framed glass tank with water, sand and plants, its places (each with a spot for roe), the
    /// three placeholders of place and move mode, and the lock sign. It comes open: places and placeholders
    /// active, sign hidden.
    /// </summary>
    private static GameObject BuildFloor()
    {
        int made = _floorsMade++;
        var go = new GameObject("floor");
        var tank = go.AddComponent<Tank>();
        // With a frame 2.8 high these come to 1.23 and -1.15, so the inside is 2.38 high and
        // centred at 0.04, slightly above the floor's origin.
        float innerTop = FloorSize.Y / 2f - 0.17f, innerBottom = -FloorSize.Y / 2f + 0.25f;

        var water = Child(go, "water");
        water.Transform.LocalPosition = new Vector3(PlaceCentre, 0f);
        // Covers y from -0.8 to 1.2 and x from -3 to 3, which stays inside the glass. Change
        // WaterSize or PlaceCentre only with those edges in mind.
        water.AddComponent<BoxCollider2D>().Size = WaterSize;

        var glass = Child(go, "glass");
        glass.Transform.LocalPosition = new Vector3(0f, (innerTop + innerBottom) / 2f, 0f);
        Drawn(glass, TankWater(626, (int)((innerTop - innerBottom) * 100)), "Background", 2);

        var sand = Child(go, "sand");
        sand.Transform.LocalPosition = new Vector3(0f, innerBottom - 0.02f, 0f);
        Drawn(sand, ArtKit.Sand(626, 44), "Background", 5);

        // Scenery at the sides, varied from floor to floor; the free decoration stands in the middle part.
        int[] plants = { 0, 3, 2, 1 };
        float[] plantX = { -2.85f, -2.45f, 2.5f, 2.88f };
        float[] plantScale = { 0.72f, 0.55f, 0.6f, 0.75f };
        for (int i = 0; i < plantX.Length; i++)
        {
            var plant = Child(go, "plant " + i.ToString(CultureInfo.InvariantCulture));
            plant.Transform.LocalPosition = new Vector3(plantX[i], innerBottom + 0.12f, 0f);
            // Shape and size use the same shifted index, so they stay paired while moving along
            // the four spots. On the second floor (made = 1) the first spot gets shape 3 at 0.55;
            // after four floors the pattern repeats.
            float k = plantScale[(i + made) % plantScale.Length];
            plant.Transform.LocalScale = new Vector3(k, k, 1f);
            Drawn(plant, ArtKit.Plant(plants[(i + made) % plants.Length]), "Background", 6);
        }
        var rock = Child(go, "rock");
        // The rock changes sides: right on the first floor, left on the second, and so on.
        rock.Transform.LocalPosition = new Vector3(made % 2 == 0 ? 2.15f : -2.1f, innerBottom + 0.1f, 0f);
        rock.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        Drawn(rock, ArtKit.Rock(made), "Background", 7);

        var frame = Child(go, "frame");
        Drawn(frame, ArtKit.TankFloorFrame((int)(FloorSize.X * 100), (int)(FloorSize.Y * 100)), "Foreground", 0);

        // Placeholders: one of each kind per floor, shared by its places; hidden and untappable until shown.
        var overlay = new Vector2(6.2f, 2.3f);
        var overlayAt = new Vector3(0f, (innerTop + innerBottom) / 2f, 0f);
        // Only the fish and supply holders carry a touch action; the mover's is None. They have to
        // exist before the places below, which take the first one's collider.
        tank.placeholder = Placeholder(go, tank, "placeholder", "fish", overlay, overlayAt, TankTouchAction.PlaceFish);
        tank.placeholderMover = Placeholder(go, tank, "placeholderMover", "mover", overlay, overlayAt, TankTouchAction.None);
        tank.placeSupplyholder = Placeholder(go, tank, "placeSupplyholder", "supply", overlay, overlayAt, TankTouchAction.PlaceSupply);

        tank.places = new TankPlace[PlacesPerFloor];
        for (int i = 0; i < PlacesPerFloor; i++)
        {
            var placeObject = Child(go, "place " + i.ToString(CultureInfo.InvariantCulture));
            placeObject.Transform.LocalPosition = new Vector3(PlaceCentre, 0f);
            var roe = Child(placeObject, "roeHolder");
            // The five entries match the five places, so the remainder changes nothing now; a
            // sixth place would put its roe on the first one's spot. The offset is from the place,
            // so roe lie at -0.42 in the floor's units.
            roe.Transform.LocalPosition = new Vector3(RoeX[i % RoeX.Length], RoeY, 0f);
            var place = placeObject.AddComponent<TankPlace>();
            place.parent = tank;
            place.index = i;
            // Placeholder returns the renderer, and its collider sits on the same object. All
            // places of the floor share this one collider, so enabling or disabling it affects
            // them together.
            place.placeholderCollider = tank.placeholder.GetComponent<Collider2D>();
            tank.places[i] = place;
        }

        tank.floorLock = LockSign(go, tank, overlayAt, new Vector2(6.26f, innerTop - innerBottom));
        return go;
    }

    /// <summary>
    /// Hidden in two ways, by zero alpha and by a disabled renderer, so showing it takes both
    /// changes. The collider is disabled separately and has to be enabled before a touch can land.
    /// </summary>
    private static SpriteRenderer Placeholder(GameObject floor, Tank tank, string name, string kind, Vector2 size, Vector3 at, TankTouchAction action)
    {
        var go = Child(floor, name);
        go.Transform.LocalPosition = at;
        var drawn = Drawn(go, AquariumArt.Placeholder(kind, (int)(size.X * 100), (int)(size.Y * 100)), "Foreground", 5);
        drawn.Color = new Color(1f, 1f, 1f, 0f);
        drawn.Enabled = false;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        box.Enabled = false;
        var touch = go.AddComponent<TankTouch>();
        touch.tank = tank;
        touch.action = action;
        return drawn;
    }

    /// <summary>
    /// The background covers the whole glass, but only the board, with 0.1 to spare on each side,
    /// takes touches: 4.7 by 1.7. The collider stays enabled because the inactive object already
    /// keeps it out of play, and sorting order 10 puts the sign over the placeholders' 5.
    /// </summary>
    private static TankLock LockSign(GameObject floor, Tank tank, Vector3 at, Vector2 size)
    {
        var go = Child(floor, "lock");
        go.Transform.LocalPosition = at;
        var sign = go.AddComponent<TankLock>();
        var board = new Vector2(4.5f, 1.5f);
        sign.background = Drawn(go, AquariumArt.LockSign((int)(size.X * 100), (int)(size.Y * 100), (int)(board.X * 100), (int)(board.Y * 100)), "Foreground", 10);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = board + new Vector2(0.2f, 0.2f);
        box.IsTrigger = true;
        var touch = go.AddComponent<TankTouch>();
        touch.tank = tank;
        touch.action = TankTouchAction.Unlock;

        var padlock = Child(go, "padlock");
        padlock.Transform.LocalPosition = new Vector3(-1.62f, 0.02f, 0f);
        // Makes the padlock one unit wide, so it spans x from -2.12 to -1.12, inside the board's
        // left edge at -2.25.
        float k = 1.0f / ArtKit.Lock().WorldSize.X;
        padlock.Transform.LocalScale = new Vector3(k, k, 1f);
        sign.padlock = Drawn(padlock, ArtKit.Lock(), "Foreground", 11);

        var text = Child(go, "label");
        text.Transform.LocalPosition = new Vector3(0.45f, 0f, 0f);
        var label = text.AddComponent<WorldRichText>();
        label.Size = 0.34f;
        label.MaxWidth = 3.1f;
        label.Color = Tint.Hex("#5A3413");
        label.SortingLayerName = "Foreground";
        label.SortingOrder = 12;
        sign.label = label;
        go.SetActive(false);
        return sign;
    }

    /// <summary>The water inside a floor's glass: clear at the surface line, a little deeper below.</summary>
    private static Sprite TankWater(int width, int height) => SpriteCache.GetOrAdd($"tank-water:{width}x{height}", _ =>
    {
        // Runs when no sprite of this size is cached yet. Floors of equal size share the result,
        // so a change for one floor belongs on its renderer and not on the sprite.
        var b = new SpriteBuilder("tank-water", width, height);
        float w = width, h = height;
        b.Fill(Shape.RoundedRect(0, 0, w, h, 14), Paint.Vertical(0, h,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#9FF3FF"), 0.22f)),
            new GradientStop(0.25f, Tint.Alpha(Tint.Hex("#3CC6E8"), 0.12f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#0A4A8C"), 0.3f))));
        var surface = new PathBuilder().MoveTo(6, 12);
        // Draws the surface as 12 arcs from 6 pixels inside the left edge to 6 inside the right.
        // Control points alternate between 6 and 18 around the line at 12, so the wave swings 3
        // pixels each way; at a width of 626 each arc is about 51 wide.
        for (int i = 0; i < 12; i++) surface.QuadTo(6 + (i + 0.5f) * (w - 12) / 12, i % 2 == 0 ? 6 : 18, 6 + (i + 1) * (w - 12) / 12, 12);
        b.Stroke(surface.ToShape(), Tint.Alpha(Color.White, 0.45f), 3f);
        return b.Build();
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> SpriteCache = new();

    // ---- decorations ----

    private static readonly float[] OrdinaryScale = { 0.85f, 0.7f, 0.8f, 0.75f, 0.7f, 0.7f, 0.7f, 0.75f };

    private static GameObject BuildOrdinaryDecoration(int index)
    {
        var go = new GameObject("supply " + index.ToString(CultureInfo.InvariantCulture));
        // Eight scales are listed; the remainder keeps a higher index in range, so index 8 would
        // reuse 0.85.
        float k = OrdinaryScale[index % OrdinaryScale.Length];
        go.Transform.LocalScale = new Vector3(k, k, 1f);
        Drawn(go, AquariumArt.OrdinaryDecoration(index), "Background", 8);
        go.AddComponent<Supply>();
        return go;
    }

    /// <summary>The five decorations sold for crystals: ship, house, bridge, shell and treasure box, by template index.</summary>
    private static GameObject BuildSpecialDecoration(int index)
    {
        (Sprite Sprite, float Scale, float Height, string Name) d = index switch
        {
            0 => (ArtKit.Ship(), 0.82f, -1.04f, "ship"),
            1 => (ArtKit.House(), 0.8f, -1.02f, "house"),
            2 => (ArtKit.Bridge(), 0.82f, -1.02f, "bridge"),
            3 => (ArtKit.Shell(), 0.8f, -1.0f, "shell"),
            _ => (ArtKit.TreasureBox(), 0.78f, -1.02f, "treasure box"),
        };
        // Index 4, like any index outside 0 to 3, ends in the last case, so a new decoration needs
        // its own case as well as a higher count.
        var go = new GameObject(d.Name);
        // Height and scale sit on the root, so code that overwrites an instance's local position
        // also loses the height that fits its picture.
        go.Transform.LocalPosition = new Vector3(0f, d.Height, 0f);
        go.Transform.LocalScale = new Vector3(d.Scale, d.Scale, 1f);
        Drawn(go, d.Sprite, "Background", 9);
        go.AddComponent<Supply>();
        return go;
    }

    /// <summary>A particle effect in the world, fading out over its life, started by the fish when it is due.</summary>
    private static ParticleSimulation Effect(GameObject go, Sprite sprite, int max)
    {
        // World space means particles already released stay behind when the fish moves. The shared
        // settings are made here, and the simulation is returned so the caller can add its own
        // rate, bursts and speeds.
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.PlayOnAwake = false;
        emitter.SimulationSpace = ParticleSimulationSpace.World;
        emitter.SortingLayerName = "Fish";
        emitter.SortingOrder = 5;
        var sim = emitter.Simulation;
        sim.MaxParticles = max;
        sim.EndColor = new Color(1f, 1f, 1f, 0f);
        return sim;
    }

    private static SpriteRenderer Drawn(GameObject go, Sprite sprite, string layer, int order)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Passing false keeps the local values, so a new child starts at its parent's origin and takes
    /// on the parent's scale; positions set afterwards are relative to the parent.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var c = new GameObject(name);
        c.Transform.SetParent(parent.Transform, false);
        return c;
    }
}
