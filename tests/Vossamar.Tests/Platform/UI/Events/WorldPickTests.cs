/*
 * Checks that a tap travels from scripted input through the camera to a world object with a
 * collider. EventSystem is installed on the render scene's engine, the world origin is projected
 * to a screen point, and that point is pressed and released over two overlapping bodies.
 */
using System.Numerics;
using Vossamar.Platform;
using Vossamar.Tests.Platform.Rendering;

namespace Vossamar.Tests.Platform.UI.Events;

[Collection("Engine")]
public class WorldPickTests : IDisposable
{
    private readonly RenderTestScene _s = new();
    public void Dispose() => _s.Dispose();

    private sealed class Tapped : Component, IPointerClickHandler
    {
        public int Clicks;
        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    /// <summary>
    /// A trigger collider is enough to be picked; the body does not have to be solid.
    /// </summary>
    private GameObject Body(string name, float x, int order)
    {
        var sr = _s.AddSprite(name, x, 0, order: order);
        sr.GameObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        return sr.GameObject;
    }

    [Fact]
    public void A_tap_on_the_world_reaches_the_topmost_collider_under_it()
    {
        EventSystem.Install(_s.Fixture.Engine);
        // Both bodies sit at the same place, so the sorting order, 0 against 5, is what decides
        // between them.
        var back = Body("back", 0, 0).AddComponent<Tapped>();
        var front = Body("front", 0, 5).AddComponent<Tapped>();
        var screen = _s.Camera.WorldToScreenPoint(Vector3.Zero);
        var input = new ScriptedInput();
        Input.Source = input;
        input.PointerDown(new Vector2(screen.X, screen.Y));
        // Press and release get a frame each, so that the event system sees both.
        _s.Fixture.Step();
        input.PointerUp();
        _s.Fixture.Step();
        Assert.Equal(1, front.Clicks);
        Assert.Equal(0, back.Clicks);
        // No body lies under this point, so the pick gives null.
        Assert.Null(EventSystem.WorldPicker!.Pick(new Vector2(5, 5)));
    }
}
