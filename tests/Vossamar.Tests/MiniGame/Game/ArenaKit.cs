using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Scenes;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Game;

/// <summary>A bare engine with the arena's hub, tables, templates and spawner, stepped at 60 frames a second.</summary>
internal sealed class ArenaKit : IDisposable
{
    public readonly EngineFixture F;
    public readonly MemoryKeyValueStore Store = new();
    public readonly GameController Hub;
    public readonly CreateManager Spawner;

    public ArenaKit()
    {
        F = new EngineFixture();
        Prefs.Store = Store;
        ArenaTemplates.Register(F.Engine);
        Hub = MiniGameScenes.BuildHub();
        Spawner = new GameObject("CreateManager").AddComponent<CreateManager>();
        ArenaTemplates.AssignTo(Spawner);
    }

    public FishDatabase Table => Hub.fishDatabase!;

    /// <summary>Gives a species exactly these skills (none by default), so a test sees only what it sets up.</summary>
    public void Skills(FishType type, params PassiveType[] skills) => Table.GetFishOObjectData(type)!.passiveType = skills;

    /// <summary>A fish of <paramref name="type"/> at <paramref name="at"/>, facing <paramref name="degrees"/>, with its body mounted.</summary>
    public T Fish<T>(FishType type, Vector3 at, float degrees = 0f, params PassiveType[] skills) where T : FishIO, new()
    {
        Skills(type, skills);
        var fish = ArenaTemplates.FishShell<T>(typeof(T).Name + " " + type, withFlag: true, Color.White, out var graphic);
        var body = ArenaTemplates.Body(type);
        body.Transform.SetParent(graphic.Transform, false);
        var skin = body.GetComponent<FishSkinIO>()!;
        skin.fish = fish;
        fish.fishSkin = skin;
        fish.Transform.Position = at;
        Face(fish, degrees);
        return fish;
    }

    public static void Face(FishIO fish, float degrees)
    {
        var d = new Vector3(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f), 0f);
        fish.dirTran!.Rotation = Facing.FromRight(d);
        var parent = fish.fishSkin?.Transform.Parent;
        if (parent != null) parent.Rotation = Facing.Upright(d, Quaternion.Identity);
    }

    public void Step(int frames = 1) => F.Step(frames);

    public void Seconds(float seconds) => F.Step((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>The collider of a weapon's showing graphic.</summary>
    public static Collider2D WeaponCollider(FishIO fish) => fish.fishSkin!.sword!.GetCurrentGraphic()!;

    public static Collider2D BodyCollider(FishIO fish) => fish.fishSkin!.GetComponent<Collider2D>()!;

    public static int Count<T>() where T : class => EngineObject.FindObjectsOfType<T>().Count;

    public void Dispose() => F.Dispose();
}
