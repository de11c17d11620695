/*
 * Forwards each call to the SceneSystem of the engine running at that moment and keeps no state
 * itself. Loads are requests: LoadScene only records the name, and the switch happens when the
 * scene system applies it.
 */
namespace Vossamar.Platform;

/// <summary>Static entry to the running engine's scenes, for game code.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => Engine.Require().Scenes.Active;

    public static void LoadScene(string name) => Engine.Require().Scenes.Load(name);

    public static void LoadScene(int index) => Engine.Require().Scenes.Load(index);

    public static SceneLoadOperation? LoadSceneAsync(string name) => Engine.Require().Scenes.LoadAsync(name);

    public static event Action<Scene>? SceneLoaded
    {
        add => Engine.Require().Scenes.SceneLoaded += value;
        remove => Engine.Require().Scenes.SceneLoaded -= value;
    }
}
