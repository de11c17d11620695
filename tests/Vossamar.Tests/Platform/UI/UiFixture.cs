/*
 * Wires an engine, scripted input, a recording backend and one canvas together for UI tests. The
 * constructor points the static input source and text metrics at its own objects, so two fixtures
 * alive at once would overwrite each other. Press, Move and Release each run one frame after
 * changing the input. Render runs none and records the current state.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

/// <summary>An engine with scripted input and one 540x960 canvas.</summary>
public sealed class UiFixture : IDisposable
{
    public readonly EngineFixture Engine = new();
    public readonly ScriptedInput Input = new();
    public readonly RecordingBackend Backend = new();
    public readonly Canvas Canvas;

    public UiFixture()
    {
        // The full name is needed because the Input field hides the class.
        Vossamar.Platform.Input.Source = Input;
        Canvas = UiObject.CreateCanvas("Canvas", 0, new Vector2(540, 960), 0);
        TextMetrics.Use(Backend);
    }

    public RectTransform Root => Canvas.RectTransform!;

    /// <summary>An image with its rectangle given from the canvas's top-left in screen pixels (y down).</summary>
    public Image Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var img = UiObject.Create<Image>(name, parent ?? Root);
        var rt = img.GetRectTransform()!;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = new Vector2(w, h);
        var parentRt = (RectTransform)rt.Parent!;
        // The parent must already be in place, since its rectangle is read now. With a parent at y
        // 100, a y of 200 becomes -100, as anchored positions grow upward.
        var pr = parentRt.GetWorldRect();
        rt.AnchoredPosition = new Vector2(x - pr.X, -(y - pr.Y));
        return img;
    }

    public void Step(int frames = 1) => Engine.Step(frames);

    public void Render()
    {
        Backend.BeginFrame(Color.Black);
        UiRenderList.RenderAll(Backend);
    }

    public void Press(Vector2 at) { Input.PointerDown(at); Step(); }

    public void Move(Vector2 to) { Input.MovePointer(to); Step(); }

    public void Release() { Input.PointerUp(); Step(); }

    public void Tap(Vector2 at) { Press(at); Release(); }

    public void Dispose()
    {
        Engine.Dispose();
        Vossamar.Platform.Engine.ResetStatics();
    }
}
