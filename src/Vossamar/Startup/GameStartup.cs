using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Vossamar.Scenes;

namespace Vossamar;

/// <summary>The one place both hosts call to set up the game: scenes, templates, start-up hook.</summary>
public static class GameStartup
{
    /// <summary>The scene the game opens with.</summary>
    public static string FirstScene { get; private set; } = "";

    public static void Configure(Engine engine)
    {
        // Pointer and back-key events reach world-only scenes too, not just those with a canvas.
        EventSystem.Install(engine);
        FirstScene = AquariumScene.Name;
        AquariumTemplates.Register(engine);
        AquariumMenu.RegisterTemplates(engine);
        engine.Scenes.Register(AquariumScene.Name, AquariumScene.Build);
        engine.OnStartup(FishCatalogue.Load);
        engine.OnStartup(Main.OnBeforeSceneLoadRuntimeMethod);
        engine.OnStartup(Aquarium.Features.Purchaser.CreateOnStartup);
        MiniGameScenes.Register(engine);
    }
}
