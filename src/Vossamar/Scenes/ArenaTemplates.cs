using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Art;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The arena's templates, under the resource paths its tables name: every species' body and clone,
/// every weapon, and the spawner's pickups, projectiles and effects.
/// </summary>
public static class ArenaTemplates
{
    public const string Effects = "MiniGame/Effects/";
    public const string ExpPath = Effects + "Exp";
    public const string GreenPearlPath = Effects + "GreenPearl";
    public const string MeatPath = Effects + "Meat";
    public const int MeatKinds = 3;
    public const string BoomerangPath = Effects + "Boomerang";
    public const string ImmortalPath = Effects + "ImmortalEff";
    public const string BoomerangStunPath = Effects + "BoomerangStun";
    public const string SpiderStunPath = Effects + "SpiderStun";
    public const string SpiderImpactPath = Effects + "SpiderImpact";
    public const string ManaPath = Effects + "ManaEff";
    public const string RelifePath = Effects + "RelifeEff";
    public const string HitPath = Effects + "HitFx";
    public const string LaserPath = Effects + "Laser";
    public const string DartsPath = Effects + "Darts";
    public const string SpiderSilkPath = Effects + "SpiderSilk";
    /// <summary>Where the sparring rivals of each species are registered ("MiniGame/Fish/Sparring/" + species).</summary>
    public const string SparringFolder = "MiniGame/Fish/Sparring/";

    private const string FishLayer = "Fish";
    private const string EffectLayer = "Foreground";

    public static void Register(Engine engine)
    {
        var templates = engine.Templates;
        var fish = MiniGameTables.Fish.fishObjectDatas;
        for (int i = 0; i < fish.Count; i++)
        {
            var row = fish[i];
            if (row == null) continue;
            var type = row.fishType;
            if (!string.IsNullOrEmpty(row.prefab)) templates.Register(row.prefab, () => Body(type));
            if (!string.IsNullOrEmpty(row.imageBorn)) templates.Register(row.imageBorn, () => Clone(type));
            templates.Register(SparringFolder + type, () => Rival(type));
        }
        var weapons = MiniGameTables.Weapons.weaponObjectDatas;
        for (int i = 0; i < weapons.Count; i++)
        {
            var row = weapons[i];
            if (row == null || string.IsNullOrEmpty(row.weaponPrefabs)) continue;
            var type = row.weaponType;
            templates.Register(row.weaponPrefabs, () => Weapon(type));
        }
        templates.Register(ExpPath, Exp);
        templates.Register(GreenPearlPath, GreenPearl);
        for (int k = 0; k < MeatKinds; k++)
        {
            int kind = k;
            templates.Register(MeatPath + (k + 1), () => MeatPiece(kind));
        }
        templates.Register(BoomerangPath, BoomerangThrow);
        templates.Register(ImmortalPath, Shield);
        templates.Register(BoomerangStunPath, Dizzy);
        templates.Register(SpiderStunPath, Wrapped);
        templates.Register(SpiderImpactPath, () => Burst("SpiderImpact", Color.White, Tint.Hex("#CFE8FF"), 18, 1f, 5f, 0.9f));
        templates.Register(ManaPath, ManaSparkle);
        templates.Register(RelifePath, () => Burst("RelifeEff", Tint.Hex("#FFF08A"), Tint.Hex("#FFB000"), 36, 2f, 7f, 2.6f, 1.6f));
        templates.Register(HitPath, () => Burst("HitFx", Tint.Hex("#FFF6B0"), Tint.Hex("#FF4E4E"), 26, 3f, 9f, 2.2f));
        templates.Register(LaserPath, LaserBeamTemplate);
        templates.Register(DartsPath, Shuriken);
        templates.Register(SpiderSilkPath, Trap);
    }

    /// <summary>Hands the spawner of an arena scene its templates.</summary>
    public static void AssignTo(CreateManager spawner)
    {
        spawner.exp = Resources.LoadTemplate(ExpPath);
        spawner.spiderStun = Resources.LoadTemplate(SpiderStunPath);
        spawner.greenPearl = Resources.LoadTemplate(GreenPearlPath);
        spawner.effectFishDie.Clear();
        for (int k = 1; k <= MeatKinds; k++)
        {
            var t = Resources.LoadTemplate(MeatPath + k);
            if (t != null) spawner.effectFishDie.Add(t);
        }
        spawner.boomerang = Resources.LoadTemplate(BoomerangPath);
        spawner.immortalEff = Resources.LoadTemplate(ImmortalPath);
        spawner.boomerangStun = Resources.LoadTemplate(BoomerangStunPath);
        spawner.spiderImpact = Resources.LoadTemplate(SpiderImpactPath);
        spawner.manaEff = Resources.LoadTemplate(ManaPath);
        spawner.relifeEff = Resources.LoadTemplate(RelifePath);
        spawner.hitFx = Resources.LoadTemplate(HitPath);
        spawner.laser = Resources.LoadTemplate(LaserPath);
        spawner.darts = Resources.LoadTemplate(DartsPath);
        spawner.spiderSilk = Resources.LoadTemplate(SpiderSilkPath);
    }

    // ---- fish ------------------------------------------------------------------------------------------------

    /// <summary>A species' body: the picture and hit circle (tagged "Fish"), the shield anchor, and a horn at the mouth.</summary>
    public static GameObject Body(FishType type)
    {
        var root = new GameObject(type.ToString()) { Tag = FishSkinIO.FishTag };
        var skin = root.AddComponent<FishSkinIO>();
        skin.fishType = type;
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = ArenaFishLayout.BodyRadius;
        Picture(root.Transform, type, Color.White);
        var shield = Child(root.Transform, "ShieldPos", Vector3.Zero);
        var mount = Child(root.Transform, "WeaponMount", ArenaFishLayout.MouthLocalPosition(type));
        var weapon = Weapon(WeaponType.Horn);
        weapon.Transform.SetParent(mount.Transform, false);
        skin.shieldPos = shield.Transform;
        skin.sword = weapon.GetComponent<Weapon>();
        return root;
    }

    /// <summary>
    /// The frame every battle fish hangs on: the controller and its kinematic body, the facing, the
    /// parent the body turns under, the clone's place, the name tag with its flag, the crowns and the
    /// dash bubbles. The species' body goes under <paramref name="graphic"/>.
    /// </summary>
    public static T FishShell<T>(string name, bool withFlag, Color nameColor, out GameObject graphic) where T : FishIO, new()
    {
        var root = new GameObject(name);
        root.Transform.LocalScale = new Vector3(ArenaFishLayout.FishScale, ArenaFishLayout.FishScale, 1f);
        var fishIO = root.AddComponent<T>();
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        fishIO.dirTran = Child(root.Transform, "Dir", Vector3.Zero).Transform;
        graphic = Child(root.Transform, "Graphic", Vector3.Zero);
        fishIO.imageBornParent = Child(root.Transform, "ImageBornParent", new Vector3(-0.5f, -1.9f, 0f)).Transform;

        var tag = Child(root.Transform, "Name", new Vector3(0f, ArenaFishLayout.NameHeight, 0f));
        var nameTag = tag.AddComponent<NameTag>();
        var shadowObject = Child(tag.Transform, "Shadow", new Vector3(0.035f, -0.045f, 0f));
        var shadow = shadowObject.AddComponent<WorldText>();
        shadow.Size = 0.46f;
        shadow.Color = new Color(0.04f, 0.08f, 0.2f, 0.7f);
        shadow.SortingLayerName = EffectLayer;
        shadow.SortingOrder = 20;
        var label = tag.AddComponent<WorldText>();
        label.Size = 0.46f;
        label.Color = nameColor;
        label.SortingLayerName = EffectLayer;
        label.SortingOrder = 21;
        nameTag.label = label;
        nameTag.shadow = shadow;
        fishIO.nameText = label;
        if (withFlag)
        {
            var flagObject = Child(tag.Transform, "Flag", new Vector3(-1f, 0f, 0f));
            float k = 0.42f / (96f / 100f);
            flagObject.Transform.LocalScale = new Vector3(k, k, 1f);
            var flag = flagObject.AddComponent<SpriteRenderer>();
            flag.SortingLayerName = EffectLayer;
            flag.SortingOrder = 21;
            nameTag.flag = flag;
            fishIO.nationalityImage = flag;
        }

        var crownObject = Child(root.Transform, "Crowns", new Vector3(0f, ArenaFishLayout.NameHeight + 0.62f, 0f));
        var crown = crownObject.AddComponent<Crown>();
        crown.crowns = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var c = Sprite(crownObject.Transform, "Crown" + (i + 1), ArenaArt.Crown(i), 0.62f, EffectLayer, 22);
            c.AddComponent<Pulse>().amount = 0.06f;
            crown.crowns[i] = c;
        }
        fishIO.crowns = crown;

        var bubbles = Child(root.Transform, "DashBubbles", Vector3.Zero);
        var dash = bubbles.AddComponent<ParticleEmitter>();
        Configure(dash, new Color(1f, 1f, 1f, 0.85f), new Color(0.8f, 0.95f, 1f, 0f), rate: 28f, burst: 0, speed: (0.2f, 0.8f), life: (0.5f, 0.9f), size: (0.18f, 0.42f), loop: true);
        dash.Simulation.EmitRadius = 0.5f;
        dash.SimulationSpace = ParticleSimulationSpace.World;
        dash.PlayOnAwake = false;
        dash.Sprite = ArtKit.Bubble();
        dash.SortingLayerName = FishLayer;
        dash.SortingOrder = -2;
        fishIO.dashBuble = dash;
        return fishIO;
    }

    /// <summary>A sparring rival of <paramref name="type"/>: the fish frame with the species' body mounted.</summary>
    public static GameObject Rival(FishType type)
    {
        var fishIO = FishShell<SparringFish>("Rival " + type, withFlag: true, Color.White, out var graphic);
        var body = Body(type);
        body.Transform.SetParent(graphic.Transform, false);
        var skin = body.GetComponent<FishSkinIO>()!;
        skin.fish = fishIO;
        fishIO.fishSkin = skin;
        fishIO.crowns!.Transform.LocalPosition = ArenaFishLayout.CrownLocalPosition(type);
        return fishIO.GameObject;
    }

    /// <summary>A species' clone: a ghostly copy of the picture carrying one of every weapon (the skill shows the owner's).</summary>
    public static GameObject Clone(FishType type)
    {
        var root = new GameObject(type + " Clone");
        var clone = root.AddComponent<ImageBornFish>();
        Picture(root.Transform, type, new Color(0.72f, 0.9f, 1f, 0.62f));
        var mount = Child(root.Transform, "WeaponMount", ArenaFishLayout.MouthLocalPosition(type));
        var list = new List<Weapon>();
        foreach (var w in Enum.GetValues<WeaponType>())
        {
            var weapon = Weapon(w);
            weapon.Transform.SetParent(mount.Transform, false);
            list.Add(weapon.GetComponent<Weapon>()!);
        }
        clone.weapons = list.ToArray();
        return root;
    }

    private static void Picture(Transform parent, FishType type, Color tint)
    {
        var model = Child(parent, "Model", Vector3.Zero);
        float k = ArenaFishLayout.PictureScale(type);
        model.Transform.LocalScale = new Vector3(k, k, 1f);
        var drawn = model.AddComponent<SpriteRenderer>();
        drawn.Sprite = ArenaFishLayout.Picture(type);
        drawn.Color = tint;
        drawn.SortingLayerName = FishLayer;
        drawn.SortingOrder = 0;
        model.AddComponent<SwimWobble>();
    }

    /// <summary>A weapon: one graphic per size level (level 1 showing), each with its trigger box tagged "Weapon" and its orb places.</summary>
    public static GameObject Weapon(WeaponType type)
    {
        var root = new GameObject(type.ToString());
        var weapon = root.AddComponent<Weapon>();
        weapon.weaponType = type;
        var shape = MiniGameTables.WeaponShapes.GetWeaponShape(type);
        for (int level = 1; level <= 3; level++)
        {
            var drawn = shape?.GetLevel(level);
            float length = drawn?.length ?? 1.3f * (1f + 0.2f * (level - 1));
            float width = drawn?.width ?? 0.35f * (1f + 0.2f * (level - 1));
            var graphic = new GameObject("Lv" + level) { Tag = FishSkinIO.WeaponTag };
            graphic.Transform.SetParent(root.Transform, false);
            var picture = graphic.AddComponent<SpriteRenderer>();
            picture.Sprite = WeaponArt.Build(type, level, length, width);
            picture.SortingLayerName = FishLayer;
            picture.SortingOrder = 2;
            var box = graphic.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            box.Size = new Vector2(length, MathF.Max(width, 0.3f));
            box.Offset = new Vector2(length / 2f, 0f);
            var places = level == 1 ? weapon.headPointLv1 : level == 2 ? weapon.headPointLv2 : weapon.headPointLv3;
            var points = drawn?.headPoints;
            int count = points?.Count ?? 0;
            for (int i = 0; i < count; i++)
                places.Add(Child(graphic.Transform, "Head" + (i + 1), new Vector3(points![i].x, points[i].y, 0f)).Transform);
            if (count == 0)
                for (int i = 0; i < 5; i++) places.Add(Child(graphic.Transform, "Head" + (i + 1), new Vector3(length * (0.3f + 0.14f * i), 0f, 0f)).Transform);
            weapon.weaponGraphics.Add(graphic);
            if (level > 1) graphic.SetActive(false);
        }
        return root;
    }

    // ---- pickups ---------------------------------------------------------------------------------------------

    private static GameObject Exp()
    {
        var root = new GameObject("Exp");
        var orb = Sprite(root.Transform, "Orb", ArenaArt.GrowthOrb(), 0.42f, FishLayer, 5);
        var pulse = orb.AddComponent<Pulse>();
        pulse.amount = 0.12f;
        pulse.rate = 1.6f;
        return root;
    }

    private static GameObject GreenPearl()
    {
        var root = new GameObject("GreenPearl") { Tag = FishSkinIO.GreenPearlTag };
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = 0.5f;
        var glow = Sprite(root.Transform, "Glow", ArenaArt.Glow(), 1.7f, FishLayer, -6);
        glow.GetComponent<SpriteRenderer>()!.Color = new Color(0.45f, 1f, 0.5f, 0.55f);
        var pulse = glow.AddComponent<Pulse>();
        pulse.amount = 0.18f;
        var pearl = Sprite(root.Transform, "Pearl", ArtKit.Pearl(), 0.85f, FishLayer, -5);
        pearl.AddComponent<Pulse>().amount = 0.05f;
        return root;
    }

    private static GameObject MeatPiece(int kind)
    {
        var root = new GameObject("Meat" + (kind + 1)) { Tag = FishSkinIO.MeatTag };
        root.AddComponent<Meat>();
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = 0.5f;
        float size = kind switch { 0 => 1.25f, 1 => 1f, _ => 1.1f };
        var look = Sprite(root.Transform, "Look", ArtKit.Meat(), size, FishLayer, -4);
        var upright = look.AddComponent<UprightLook>();
        upright.angle = kind * 120f - 30f;
        upright.spinSpeed = kind == 1 ? 25f : -18f;
        if (kind == 2) look.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 0.86f, 0.8f);
        return root;
    }

    // ---- projectiles -----------------------------------------------------------------------------------------

    private static GameObject BoomerangThrow()
    {
        var root = new GameObject("Boomerang");
        var throwIt = root.AddComponent<Boomerang>();
        throwIt.speed = 3.4f;
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = 0.55f;
        var graphic = Sprite(root.Transform, "Graphic", ArenaArt.BoomerangShape(), 1.2f, EffectLayer, 2);
        graphic.AddComponent<Spin>().speed = 900f;
        throwIt.boomerang = graphic;
        return root;
    }

    private static GameObject Shuriken()
    {
        var root = new GameObject("Darts");
        root.AddComponent<Darts>();
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = 0.45f;
        var drawn = root.AddComponent<SpriteRenderer>();
        drawn.Sprite = ArtKit.Shuriken();
        drawn.SortingLayerName = FishLayer;
        drawn.SortingOrder = -3;
        float k = 1.05f / ArtKit.Shuriken().WorldSize.X;
        root.Transform.LocalScale = new Vector3(k, k, 1f);
        return root;
    }

    private static GameObject Trap()
    {
        var root = new GameObject("SpiderSilk");
        var trap = root.AddComponent<SpiderSilk>();
        var hit = root.AddComponent<CircleCollider2D>();
        hit.IsTrigger = true;
        hit.Radius = 0.75f;
        trap.spiderSilk = Sprite(root.Transform, "Silk", ArenaArt.Web(), 1.8f, FishLayer, -3);
        return root;
    }

    private static GameObject LaserBeamTemplate()
    {
        var root = new GameObject("Laser");
        var beam = root.AddComponent<LaserBeam>();
        var haloObject = Child(root.Transform, "Halo", Vector3.Zero);
        var halo = haloObject.AddComponent<LineRenderer2D>();
        halo.Color = new Color(1f, 0.24f, 0.6f, 0.42f);
        halo.SortingLayerName = EffectLayer;
        halo.SortingOrder = 10;
        var coreObject = Child(root.Transform, "Core", Vector3.Zero);
        var core = coreObject.AddComponent<LineRenderer2D>();
        core.Width = 0.2f;
        core.Color = new Color(1f, 0.92f, 0.97f, 1f);
        core.SortingLayerName = EffectLayer;
        core.SortingOrder = 11;
        var glow = root.AddComponent<BeamGlow>();
        glow.beam = core;
        glow.halo = halo;
        glow.width = 0.7f;
        beam.lineRenderer = core;
        beam.startFx = Emitter(Child(root.Transform, "StartFx", Vector3.Zero), Tint.Hex("#FFE9F4"), Tint.Hex("#FF3D9A"), 40f, 0.35f, 3f, ParticleSimulationSpace.Local, loop: true);
        beam.endFx = Emitter(Child(root.Transform, "EndFx", Vector3.Zero), Tint.Hex("#FFE9F4"), Tint.Hex("#FF3D9A"), 30f, 0.35f, 2f, ParticleSimulationSpace.Local, loop: true);
        return root;
    }

    // ---- effects ---------------------------------------------------------------------------------------------

    private static GameObject Shield()
    {
        var root = new GameObject("Shield");
        var bubble = Sprite(root.Transform, "Bubble", ArenaArt.ShieldBubble(), 3.1f, EffectLayer, 1);
        var pulse = bubble.AddComponent<Pulse>();
        pulse.amount = 0.05f;
        pulse.rate = 1.8f;
        var sparkle = root.AddComponent<ParticleEmitter>();
        Configure(sparkle, Tint.Hex("#E8FEFF"), Tint.Alpha(Tint.Hex("#5BE3FF"), 0f), rate: 14f, burst: 0, speed: (0.3f, 0.9f), life: (0.5f, 0.9f), size: (0.12f, 0.26f), loop: true);
        sparkle.Simulation.EmitRadius = 1.3f;
        sparkle.Sprite = ArenaArt.Spark();
        sparkle.PlayOnAwake = false;
        sparkle.SortingLayerName = EffectLayer;
        sparkle.SortingOrder = 2;
        return root;
    }

    private static GameObject Dizzy()
    {
        var root = new GameObject("BoomerangStun");
        root.AddComponent<FxLifetime>().seconds = Boomerang.StunSeconds;
        var ring = Child(root.Transform, "Stars", Vector3.Zero);
        ring.AddComponent<Spin>().speed = 320f;
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            var star = Sprite(ring.Transform, "Star", ArenaArt.StunStar(), 0.42f, EffectLayer, 6);
            star.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 0.55f, MathF.Sin(a) * 0.2f, 0f);
            star.AddComponent<UprightLook>().spinSpeed = 200f;
        }
        return root;
    }

    private static GameObject Wrapped()
    {
        var root = new GameObject("SpiderStun");
        var web = Sprite(root.Transform, "Web", ArenaArt.Web(), 2.2f, EffectLayer, 3);
        web.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0.85f);
        web.AddComponent<Pulse>().amount = 0.06f;
        web.AddComponent<UprightLook>().spinSpeed = 40f;
        return root;
    }

    private static GameObject ManaSparkle()
    {
        var root = new GameObject("ManaEff");
        root.AddComponent<FxLifetime>().seconds = 1.2f;
        var e = root.AddComponent<ParticleEmitter>();
        Configure(e, Tint.Hex("#DDF6FF"), Tint.Alpha(Tint.Hex("#2F6BFF"), 0f), rate: 0f, burst: 14, speed: (0.8f, 2.2f), life: (0.5f, 0.9f), size: (0.18f, 0.36f), loop: false);
        e.Simulation.EmitAngle = 90f;
        e.Simulation.SpreadAngle = 120f;
        e.Simulation.EmitRadius = 0.6f;
        e.Sprite = ArenaArt.Glow();
        e.SortingLayerName = EffectLayer;
        return root;
    }

    /// <summary>A one-off flash: a spray of sparks and a growing ring, gone after <paramref name="seconds"/>.</summary>
    private static GameObject Burst(string name, Color from, Color to, int count, float minSpeed, float maxSpeed, float ringSize, float seconds = 1f)
    {
        var root = new GameObject(name);
        root.AddComponent<FxLifetime>().seconds = seconds;
        var e = root.AddComponent<ParticleEmitter>();
        Configure(e, from, Tint.Alpha(to, 0f), rate: 0f, burst: count, speed: (minSpeed, maxSpeed), life: (0.35f, 0.7f), size: (0.16f, 0.4f), loop: false);
        e.Simulation.Damping = 3f;
        e.Sprite = ArenaArt.Spark();
        e.SortingLayerName = EffectLayer;
        e.SortingOrder = 4;
        var ring = Sprite(root.Transform, "Ring", ArenaArt.Ring(), 1f, EffectLayer, 3);
        ring.GetComponent<SpriteRenderer>()!.Color = Tint.Alpha(from, 0.9f);
        var grow = ring.AddComponent<GrowFade>();
        grow.fromScale = 0.2f * ringSize;
        grow.toScale = ringSize;
        grow.seconds = 0.45f;
        return root;
    }

    private static ParticleEmitter Emitter(GameObject at, Color from, Color to, float rate, float size, float speed, ParticleSimulationSpace space, bool loop)
    {
        var e = at.AddComponent<ParticleEmitter>();
        Configure(e, from, Tint.Alpha(to, 0f), rate, 0, (speed * 0.4f, speed), (0.2f, 0.45f), (size * 0.5f, size), loop);
        e.SimulationSpace = space;
        e.Sprite = ArenaArt.Glow();
        e.SortingLayerName = EffectLayer;
        e.SortingOrder = 12;
        return e;
    }

    private static void Configure(ParticleEmitter e, Color from, Color to, float rate, int burst, (float, float) speed, (float, float) life, (float, float) size, bool loop)
    {
        var s = e.Simulation;
        s.Loop = loop;
        s.Duration = loop ? 1f : MathF.Max(0.05f, life.Item2);
        s.RateOverTime = rate;
        s.Bursts.Clear();
        if (burst > 0) s.Bursts.Add(new ParticleBurst(0f, burst));
        s.StartSpeed = new FloatRange(speed.Item1, speed.Item2);
        s.StartLifetime = new FloatRange(life.Item1, life.Item2);
        s.StartSize = new FloatRange(size.Item1, size.Item2);
        s.EmitAngle = 90f;
        s.SpreadAngle = 360f;
        s.SizeOverLifeStart = 1f;
        s.SizeOverLifeEnd = 0.3f;
        s.StartColor = from;
        s.EndColor = to;
    }

    // ---- pieces ----------------------------------------------------------------------------------------------

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    /// <summary>A child showing <paramref name="sprite"/> <paramref name="width"/> world units wide.</summary>
    private static GameObject Sprite(Transform parent, string name, Sprite sprite, float width, string layer, int order)
    {
        var go = Child(parent, name, Vector3.Zero);
        float k = width / MathF.Max(0.001f, sprite.WorldSize.X);
        go.Transform.LocalScale = new Vector3(k, k, 1f);
        var drawn = go.AddComponent<SpriteRenderer>();
        drawn.Sprite = sprite;
        drawn.SortingLayerName = layer;
        drawn.SortingOrder = order;
        return go;
    }
}
