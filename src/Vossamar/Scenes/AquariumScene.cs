using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The aquarium scene "fishGame": the scene controller first, so its first frame runs before the tank's.</summary>
public static class AquariumScene
{
    public const string Name = "fishGame";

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

        new GameObject("BubbleBar").AddComponent<BubbleBar>();

        var tank = new GameObject("TankBase");
        tank.Transform.Position = new Vector3(0f, -0.4f, 0f);
        var stack = tank.AddComponent<TankBase>();
        stack.floor_prefab = engine.Templates.Get(AquariumTemplates.FloorPath);
        tank.AddComponent<FishPointer>();
    }

    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
