using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The mini-game's tutorial scene; for now it goes straight on to the arena.</summary>
public static class TutorialScene
{
    public static void Build(Scene scene)
    {
        MiniGameScenes.Landscape();
        MiniGameScenes.EnsureHub();
        SceneManager.LoadScene(MiniGameScenes.Game);
    }
}
