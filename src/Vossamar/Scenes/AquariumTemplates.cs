using System.Globalization;
using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The aquarium's templates: one fish per species index, the floating gain label, the floor.</summary>
public static class AquariumTemplates
{
    public const int SpeciesCount = 96;
    public const string FishPrefix = "Aquarium/Fish/";
    public const string MoneyAddPath = "Aquarium/MoneyAdd";
    public const string FloorPath = "Aquarium/Floor";

    /// <summary>Half-size of the provisional floor's water, in world units.</summary>
    public static readonly Vector2 WaterHalfSize = new(3.1f, 3.6f);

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
        go.AddComponent<MoneyAdd>().template = self;
        return go;
    }

    private static GameObject BuildFish(int index, Template label)
    {
        var go = new GameObject("Fish " + index.ToString(CultureInfo.InvariantCulture));
        var area = go.AddComponent<TouchArea>();
        area.HalfSize = new Vector2(0.9f, 0.6f);
        // A roe can be neither tapped nor dragged; hatching switches the area on.
        area.Enabled = false;
        Child(go, "Cartoon Fish");
        Child(go, "fishRoe").SetActive(false);
        Child(go, "tap_particle");
        Child(go, "Bubble_particles");
        Child(go, "update_particle");
        var waiting = Child(go, "Waiting");
        waiting.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        waiting.AddComponent<FishWaiting>();
        waiting.SetActive(false);
        var fish = go.AddComponent<Fish>();
        fish.moneyAdd_prefab = label;
        return go;
    }

    private static GameObject BuildFloor()
    {
        var go = new GameObject("floor");
        var water = Child(go, "water");
        water.AddComponent<TouchArea>().HalfSize = WaterHalfSize;
        return go;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var c = new GameObject(name);
        c.Transform.SetParent(parent.Transform, false);
        return c;
    }
}
