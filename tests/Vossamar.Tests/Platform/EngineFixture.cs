using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

/// <summary>A bare engine with one empty scene, stepped at 60 frames a second.</summary>
public sealed class EngineFixture : IDisposable
{
    public readonly Engine Engine;

    public EngineFixture()
    {
        Engine.ResetStatics();
        Engine = new Engine();
        Engine.Scenes.Register("Empty", _ => { });
        Engine.Boot("Empty");
    }

    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Engine.Frame(dt, dt);
    }

    public void Dispose() => Engine.Dispose();
}
