using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The mini-game's scenes ("Start", "Tutorial", "Game"), its templates and its layers.</summary>
public static class MiniGameScenes
{
    public const string Start = "Start";
    public const string Tutorial = "Tutorial";
    public const string Game = "Game";

    public static void Register(Engine engine)
    {
        NameLayer(PlayerController.PreviewLayerName);
        ArenaTemplates.Register(engine);
        RoundTemplates.Register(engine);
        engine.Scenes.Register(Start, StartScene.Build);
        engine.Scenes.Register(Tutorial, TutorialScene.Build);
        engine.Scenes.Register(Game, GameScene.Build);
    }

    /// <summary>
    /// The mini-game's hub with its audio manager, as the start scene holds them. A hub made while one
    /// is already kept across loads removes itself again.
    /// </summary>
    public static GameController BuildHub()
    {
        var go = new GameObject("GameController");
        var music = go.AddComponent<MusicManager>();
        music.musicSource = go.AddComponent<AudioSource>();
        music.musicSource.Loop = true;
        music.musicSource.Volume = 0.6f;
        music.soundSource = go.AddComponent<AudioSource>();
        for (int i = 0; i < 4; i++) music.effectSource.Add(go.AddComponent<AudioSource>());
        music.BGMusic = MiniGameTables.BGMusic;
        music.InGameMusic = MiniGameTables.InGameMusic;
        var hub = go.AddComponent<GameController>();
        MiniGameTables.AssignTo(hub);
        hub.musicManager = music;
        return hub;
    }

    /// <summary>A scene entered without the start scene (a test, or the desktop's --scene) still gets its hub.</summary>
    public static void EnsureHub()
    {
        if (EngineObject.FindObjectOfType<GameController>(includeInactive: true) == null) BuildHub();
    }

    /// <summary>The mini-game is played with the screen on its side.</summary>
    public static void Landscape() => Screen.SetOrientation(ScreenOrientation.Landscape);

    private static void NameLayer(string name)
    {
        if (Layers.IndexOf(name) >= 0) return;
        for (int layer = 8; layer < Layers.Count; layer++)
        {
            if (Layers.NameOf(layer).Length != 0) continue;
            Layers.Set(layer, name);
            return;
        }
        Log.Warning("No free layer for " + name);
    }
}
