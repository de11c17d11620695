/*
 * Assembles the aquarium scene in code: Build makes the game objects, adds their components and
 * hands them the references they need. Templates are fetched by path from the engine, so
 * AquariumTemplates.Register has to run first. The controller object is made before the rest, and
 * its GamePlay is filled in as the later pieces appear, from the prefab lists through both top
 * bars to the menu, which receives it last. The private helpers only create objects for Build.
 */
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The aquarium scene "fishGame": the scene controller first, so its first frame runs before the tank's.</summary>
public static class AquariumScene
{
    public const string Name = "fishGame";

    /// <summary>Half the view's height: the visible band of the aquarium runs from -6 to 6.</summary>
    public const float ViewHalfHeight = 6f;

    public static readonly Color DeepWater = Color.FromBytes(12, 63, 122);

    public static void Build(Scene scene)
    {
        var engine = Engine.Require();
        // Icon 0 of every label is the coin.
        TextSprites.Register(0, ArtKit.Coin());

        var controller = new GameObject("GamePlay");
        var gp = controller.AddComponent<GamePlay>();
        // A path with no template is skipped without leaving a gap, so a list position equals the
        // species index only while each path resolves. If FishPath(3) were missing, species 4
        // would sit at position 3. The supply and decoration lists follow the same rule.
        for (int i = 0; i < AquariumTemplates.SpeciesCount; i++)
        {
            var t = engine.Templates.Get(AquariumTemplates.FishPath(i));
            if (t != null) gp.fish_prefab.Add(t);
        }
        for (int i = 0; i < AquariumTemplates.SupplyCount; i++)
        {
            var t = engine.Templates.Get(AquariumTemplates.SupplyPath(i));
            if (t != null) gp.supply_prefab.Add(t);
        }
        for (int i = 0; i < AquariumTemplates.DecorationCount; i++)
        {
            var t = engine.Templates.Get(AquariumTemplates.DecorationPath(i));
            if (t != null) gp.decorations_prefab.Add(t);
        }
        // The lists are fresh copies, so adding or removing entries on the controller leaves the
        // catalogue's collections alone.
        gp.fishInfos = new List<FishInfo>(FishCatalogue.Regular);
        gp.specialFishInfos = new List<FishInfo>(FishCatalogue.Special);
        gp.starterPackBtn = Hidden("StarterPackButton");
        gp.NoInternetUI = Hidden("NoInternet");
        gp.AdsReadyToPlayUI = Hidden("AdsReadyToPlay");

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        camera.BackgroundColor = DeepWater;
        cameraObject.AddComponent<CameraFix>();

        BuildBackdrop();

        // The scene holds its own sound service, so coming back from the arena is heard again.
        var sound = engine.Templates.Get(SoundBase.ResourcePath);
        if (sound != null) EngineObject.Instantiate(sound);

        // Unlike the sound template, this one must exist: it is passed on to both bars and the
        // counter without a check.
        var counterLabel = engine.Templates.Get(AquariumTemplates.CounterMoneyAddPath)!;
        var canvas = UiObject.CreateCanvas("TopCanvas", 5);
        AquariumUi.BuildTopShade(canvas);
        gp.topBar_NoCrystals = AquariumUi.BuildTopBar(canvas, "TopBar", false, counterLabel);
        gp.topBar_Crystals = AquariumUi.BuildTopBar(canvas, "TopBarCrystals", true, counterLabel);
        AquariumUi.BuildCoinCounter(canvas, counterLabel);

        var tank = new GameObject("TankBase");
        var stack = tank.AddComponent<TankBase>();
        stack.floor_prefab = engine.Templates.Get(AquariumTemplates.FloorPath);
        tank.AddComponent<FishPointer>();

        new GameObject("LevelUpPopup").AddComponent<LevelUpPopup>();
        BoosterScene.Build();
        AquariumMenu.Build(gp);
    }

    private static void BuildBackdrop()
    {
        var root = new GameObject("Background");
        var backdrop = root.AddComponent<Background>();
        var water = ArtKit.WaterGradient(540, 960);
        // Fits the picture's height to the view from edge to edge: 12 units over the sprite's own
        // height, so a sprite 9.6 units high gets 1.25. The width just follows the same factor.
        float k = 2f * ViewHalfHeight / water.WorldSize.Y;
        backdrop.day = Backdrop(root, "day", water, k, Color.White);
        backdrop.night = Backdrop(root, "night", water, k, new Color(0.32f, 0.4f, 0.72f));
        var bubbles = new GameObject("bubbles");
        bubbles.Transform.SetParent(root.Transform, false);
        var ambient = bubbles.AddComponent<AmbientBubbles>();
        ambient.Sprite = ArtKit.Bubble();
    }

    private static GameObject Backdrop(GameObject root, string name, Sprite sprite, float scale, Color tint)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = tint;
        r.SortingLayerName = "Background";
        r.SortingOrder = -10;
        return go;
    }

    /// <summary>
    /// Creates an empty object already switched off, so the controller has something to refer to
    /// that stays inactive until it is activated.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
