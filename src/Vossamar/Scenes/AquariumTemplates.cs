using System.Globalization;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The aquarium's templates: one fish per species index, the floating gain label, the floor.</summary>
public static class AquariumTemplates
{
    public const int SpeciesCount = 96;
    public const string FishPrefix = "Aquarium/Fish/";
    public const string MoneyAddPath = "Aquarium/MoneyAdd";
    public const string FloorPath = "Aquarium/Floor";

    /// <summary>Size of the provisional floor's water, in world units.</summary>
    public static readonly Vector2 WaterSize = new(6.1f, 7.6f);

    /// <summary>How wide a fish is drawn at its full size, in world units.</summary>
    public const float FishWidth = 1.9f;

    private static readonly Color Gold = new(1f, 0.86f, 0.25f);

    public static string FishPath(int index) => FishPrefix + index.ToString(CultureInfo.InvariantCulture);

    public static void Register(Engine engine)
    {
        Template label = null!;
        // The label goes back to the pool of its own template when it has faded.
        label = engine.Templates.Register(MoneyAddPath, () => BuildMoneyAdd(label));
        for (int i = 0; i < SpeciesCount; i++)
        {
            int index = i;
            engine.Templates.Register(FishPath(index), () => BuildFish(index, label));
        }
        engine.Templates.Register(FloorPath, BuildFloor);
    }

    private static GameObject BuildMoneyAdd(Template self)
    {
        var go = new GameObject("MoneyAdd");
        var back = Child(go, "shadow");
        back.Transform.LocalPosition = new Vector3(0.03f, -0.035f, 0f);
        var shadow = back.AddComponent<WorldText>();
        shadow.Size = 0.46f;
        shadow.SortingLayerName = "GUI Effect";
        var front = Child(go, "text");
        var text = front.AddComponent<WorldText>();
        text.Size = 0.46f;
        text.SortingLayerName = "GUI Effect";
        text.SortingOrder = 1;
        var money = go.AddComponent<MoneyAdd>();
        money.template = self;
        money.label = text;
        money.shadow = shadow;
        money.color = Gold;
        return go;
    }

    private static GameObject BuildFish(int index, Template label)
    {
        var go = new GameObject("Fish " + index.ToString(CultureInfo.InvariantCulture));
        var coll = go.AddComponent<BoxCollider2D>();
        coll.Size = new Vector2(1.6f, 1.05f);
        // A roe can be neither tapped nor dragged; hatching switches the collider on.
        coll.Enabled = false;

        var body = FishArt.Build(index, 128);
        var look = Child(go, "Cartoon Fish");
        float k = FishWidth / body.WorldSize.X;
        look.Transform.LocalScale = new Vector3(k, k, 1f);
        var drawn = look.AddComponent<SpriteRenderer>();
        drawn.Sprite = body;
        drawn.SortingLayerName = "Fish";
        var twin = Child(look, "fisher_animated").AddComponent<SpriteRenderer>();
        twin.SortingLayerName = "Fish";
        twin.SortingOrder = 1;
        twin.Color = new Color(1f, 1f, 1f, 0f);
        var skin = look.AddComponent<FishSkin>();
        skin.fisher = drawn;
        skin.fisher_animated = twin;

        var roe = Child(go, "fishRoe");
        var eggs = FishArt.Roe(index, 96);
        float r = 2.1f / eggs.WorldSize.X;
        roe.Transform.LocalScale = new Vector3(r, r, 1f);
        var roeDrawn = roe.AddComponent<SpriteRenderer>();
        roeDrawn.Sprite = eggs;
        roeDrawn.SortingLayerName = "Fish";
        roe.SetActive(false);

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
        bg.Transform.LocalScale = new Vector3(SignBarWidth / back.WorldSize.X, 0.17f / back.WorldSize.Y, 1f);
        progress.bg = Drawn(bg, back, "GUI Effect", 0);
        var maskObject = Child(bar, "mask");
        var mask = maskObject.AddComponent<SpriteMask>();
        mask.Size = new Vector2(SignBarWidth, 0.3f);
        progress.mask = mask;
        var fillSprite = ArtKit.ProgressBarFill(ButtonColor.Green);
        var fill = Child(bar, "fill");
        fill.Transform.LocalScale = new Vector3(SignBarWidth / fillSprite.WorldSize.X, 0.17f / fillSprite.WorldSize.Y, 1f);
        progress.fill = Drawn(fill, fillSprite, "GUI Effect", 1);
        progress.fill.Mask = mask;

        var holder = Child(waiting, "buttonHolder");
        holder.Transform.LocalPosition = new Vector3(0f, -0.02f, 0f);
        var face = MenuArt.TintButton();
        var button = Child(holder, "button");
        button.Transform.LocalScale = new Vector3(1.1f / face.WorldSize.X, 0.44f / face.WorldSize.Y, 1f);
        sign.button = Drawn(button, face, "GUI Effect", 0);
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
        waiting.SetActive(false);
    }

    private static GameObject BuildFloor()
    {
        var go = new GameObject("floor");
        var water = Child(go, "water");
        water.AddComponent<BoxCollider2D>().Size = WaterSize;

        float bottom = -WaterSize.Y / 2f;
        var sand = Child(go, "sand");
        var sandSprite = ArtKit.Sand(620, 130);
        sand.Transform.LocalPosition = new Vector3(0f, bottom - 0.1f, 0f);
        float sx = (WaterSize.X + 0.1f) / sandSprite.WorldSize.X;
        sand.Transform.LocalScale = new Vector3(sx, sx, 1f);
        Drawn(sand, sandSprite, "Background", 5);

        float[] plantX = { -2.55f, -1.75f, 1.85f, 2.6f };
        float[] plantScale = { 1.25f, 0.85f, 1.05f, 1.35f };
        for (int i = 0; i < plantX.Length; i++)
        {
            var plant = Child(go, "plant " + i.ToString(CultureInfo.InvariantCulture));
            plant.Transform.LocalPosition = new Vector3(plantX[i], bottom + 0.35f, 0f);
            plant.Transform.LocalScale = new Vector3(plantScale[i], plantScale[i], 1f);
            Drawn(plant, ArtKit.Plant(i), "Background", 6);
        }
        float[] rockX = { -0.95f, 0.9f };
        for (int i = 0; i < rockX.Length; i++)
        {
            var rock = Child(go, "rock " + i.ToString(CultureInfo.InvariantCulture));
            rock.Transform.LocalPosition = new Vector3(rockX[i], bottom + 0.25f, 0f);
            rock.Transform.LocalScale = new Vector3(0.8f + 0.2f * i, 0.8f + 0.2f * i, 1f);
            Drawn(rock, ArtKit.Rock(i * 2 + 1), "Background", 7);
        }

        var frame = Child(go, "frame");
        var frameSprite = ArtKit.TankFloorFrame(660, 860);
        frame.Transform.LocalScale = new Vector3((WaterSize.X + 0.45f) / frameSprite.WorldSize.X, (WaterSize.Y + 0.75f) / frameSprite.WorldSize.Y, 1f);
        frame.Transform.LocalPosition = new Vector3(0f, -0.1f, 0f);
        Drawn(frame, frameSprite, "Foreground", 0);
        return go;
    }

    /// <summary>A particle effect in the world, fading out over its life, started by the fish when it is due.</summary>
    private static ParticleSimulation Effect(GameObject go, Sprite sprite, int max)
    {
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

    private static GameObject Child(GameObject parent, string name)
    {
        var c = new GameObject(name);
        c.Transform.SetParent(parent.Transform, false);
        return c;
    }
}
