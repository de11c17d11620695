using System.Numerics;
using Vossamar.Aquarium.Core;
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

        var controller = new GameObject("GamePlay");
        var gp = controller.AddComponent<GamePlay>();
        for (int i = 0; i < AquariumTemplates.SpeciesCount; i++)
        {
            var t = engine.Templates.Get(AquariumTemplates.FishPath(i));
            if (t != null) gp.fish_prefab.Add(t);
        }
        gp.fishInfos = new List<FishInfo>(FishCatalogue.Regular);
        gp.specialFishInfos = new List<FishInfo>(FishCatalogue.Special);
        gp.topBar_NoCrystals = Hidden("TopBar").AddComponent<TopBar>();
        gp.topBar_Crystals = Hidden("TopBarCrystals").AddComponent<TopBar>();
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
        BuildCoinCounter();

        var tank = new GameObject("TankBase");
        tank.Transform.Position = new Vector3(0f, -0.55f, 0f);
        var stack = tank.AddComponent<TankBase>();
        stack.floor_prefab = engine.Templates.Get(AquariumTemplates.FloorPath);
        tank.AddComponent<FishPointer>();

        BoosterScene.Build();
        AquariumMenu.Build(gp);
    }

    private static void BuildBackdrop()
    {
        var root = new GameObject("Background");
        var backdrop = root.AddComponent<Background>();
        var water = ArtKit.WaterGradient(540, 960);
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

    private static void BuildCoinCounter()
    {
        var root = new GameObject("BubbleBar");
        root.Transform.Position = new Vector3(-1.15f, ViewHalfHeight - 0.7f, 0f);
        var bar = root.AddComponent<BubbleBar>();

        var back = new GameObject("back");
        back.Transform.SetParent(root.Transform, false);
        back.Transform.LocalPosition = new Vector3(1.0f, 0f, 0f);
        var pill = ArtKit.ProgressBarBack();
        back.Transform.LocalScale = new Vector3(3.1f / pill.WorldSize.X, 0.78f / pill.WorldSize.Y, 1f);
        var backDrawn = back.AddComponent<SpriteRenderer>();
        backDrawn.Sprite = pill;
        backDrawn.SortingLayerName = "UI";
        backDrawn.SortingOrder = -1;

        var coin = new GameObject("coin");
        coin.Transform.SetParent(root.Transform, false);
        coin.Transform.LocalPosition = new Vector3(-0.3f, 0f, 0f);
        float c = 0.8f / ArtKit.Coin().WorldSize.X;
        coin.Transform.LocalScale = new Vector3(c, c, 1f);
        var coinDrawn = coin.AddComponent<SpriteRenderer>();
        coinDrawn.Sprite = ArtKit.Coin();
        coinDrawn.SortingLayerName = "UI";
        coinDrawn.SortingOrder = 1;

        var text = new GameObject("label");
        text.Transform.SetParent(root.Transform, false);
        text.Transform.LocalPosition = new Vector3(0.35f, 0f, 0f);
        var row = text.AddComponent<GlyphRow>();
        row.Size = 0.5f;
        row.Advance = 0.58f;
        row.Align = 0f;
        row.SortingLayerName = "UI";
        row.SortingOrder = 2;
        bar.label = row;
    }

    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
