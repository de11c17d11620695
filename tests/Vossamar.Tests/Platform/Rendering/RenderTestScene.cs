/*
 * Sets up an engine, a main camera, a renderer and a recording backend for the rendering tests. A
 * test adds sprites and calls Frame, which steps the engine, renders into the backend and returns
 * the draws in order.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

/// <summary>An engine with a main camera at the origin, and helpers to place renderers.</summary>
public sealed class RenderTestScene : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the engine exists when the camera
    /// object is created.
    /// </summary>
    public readonly EngineFixture Fixture = new();
    public readonly Camera Camera;
    public readonly Renderer2D Renderer = new();
    public readonly RecordingBackend Backend = new();

    public RenderTestScene(float cameraSize = 4.8f)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        Camera = go.AddComponent<Camera>();
        Camera.OrthographicSize = cameraSize;
    }

    public static Sprite Sprite(string key, int w = 100, int h = 100, Vector2? pivot = null, float ppu = 100f) =>
        new SpriteBuilder(key, w, h).Pivot((pivot ?? new Vector2(0.5f, 0.5f)).X, (pivot ?? new Vector2(0.5f, 0.5f)).Y).PixelsPerUnit(ppu).Build();

    public SpriteRenderer AddSprite(string key, float x = 0, float y = 0, string layer = "Default", int order = 0, float z = 0, int size = 100)
    {
        var go = new GameObject(key);
        go.Transform.Position = new Vector3(x, y, z);
        var sr = go.AddComponent<SpriteRenderer>();
        // The size is in pixels, and at 100 pixels a unit the default sprite is 1x1 in the world.
        sr.Sprite = Sprite(key, size, size);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>Renders one frame and answers the draw calls.</summary>
    public List<string> Frame()
    {
        // Clearing first means the backend holds this frame only. The returned list is a copy that
        // later frames do not change.
        Backend.Clear();
        Fixture.Step();
        Renderer.Render(Backend);
        return Backend.Draws;
    }

    public void Dispose() => Fixture.Dispose();
}
