namespace Vossamar.Platform;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames; with
/// <see cref="AllowSceneActivation"/> off it holds there until released.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) { SceneName = sceneName; }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        try { Completed?.Invoke(this); } catch (Exception e) { Log.Exception(e, "Scene load completion"); }
    }
}
