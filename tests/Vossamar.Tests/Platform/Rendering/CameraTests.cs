/*
 * Checks the camera's conversions between world, screen and viewport points, its view in
 * landscape, and how Camera.Main is chosen. The scene from RenderTestScene supplies an engine and
 * one tagged camera, which each test then changes.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

[Collection("Engine")]
public class CameraTests : IDisposable
{
    private readonly RenderTestScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Size is half the view height, so 4.8 on 960 pixels gives 960 / 9.6 = 100 pixels a unit.
    /// World (1, 1) then lands at 270 + 100 and 480 - 100; size 9.6 halves the scale to 50.
    /// </summary>
    [Theory]
    // camera x, y, size, world x, y -> screen x, y (reference pixels, y down)
    [InlineData(0f, 0f, 4.8f, 0f, 0f, 270f, 480f)]
    [InlineData(0f, 0f, 4.8f, 1f, 1f, 370f, 380f)]
    [InlineData(0f, 0f, 4.8f, -2.7f, -4.8f, 0f, 960f)]
    [InlineData(2f, -1f, 4.8f, 2f, -1f, 270f, 480f)]
    [InlineData(0f, 0f, 9.6f, 1f, 0f, 320f, 480f)]
    public void World_and_screen_points_convert_both_ways(float cx, float cy, float size, float wx, float wy, float sx, float sy)
    {
        _s.Camera.Transform.Position = new Vector3(cx, cy, -10);
        _s.Camera.OrthographicSize = size;
        var screen = _s.Camera.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        // Z carries the depth from the camera at -10 to the point at 0. The way back needs it to
        // return to z = 0.
        Assert.Equal(10f, screen.Z, 3);
        var back = _s.Camera.ScreenToWorldPoint(screen);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(0f, back.Z, 3);
        var vp = _s.Camera.WorldToViewportPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx / 540f, vp.X, 4);
        Assert.Equal(sy / 960f, vp.Y, 4);
        var fromVp = _s.Camera.ViewportToWorldPoint(vp);
        Assert.Equal(wx, fromVp.X, 3);
        Assert.Equal(wy, fromVp.Y, 3);
    }

    [Fact]
    public void Landscape_widens_the_view_and_keeps_the_height_in_world_units()
    {
        // On a height of 540, size 2.7 again gives 100 pixels a unit. The width of 960 then shows
        // 9.6 units, from -4.8 to 4.8.
        _s.Camera.OrthographicSize = 2.7f;
        Screen.SetOrientation(ScreenOrientation.Landscape);
        Assert.Equal(960f / 540f, _s.Camera.Aspect, 4);
        Assert.Equal(100f, _s.Camera.PixelsPerUnit, 3);
        var p = _s.Camera.WorldToScreenPoint(new Vector3(1, 0, 0));
        Assert.Equal(580f, p.X, 3);
        Assert.Equal(270f, p.Y, 3);
        var view = _s.Camera.WorldRect;
        Assert.Equal(-4.8f, view.X, 3);
        Assert.Equal(9.6f, view.Width, 3);
    }

    [Fact]
    public void Main_is_the_tagged_enabled_camera_else_the_first_enabled_one()
    {
        var other = new GameObject("Other").AddComponent<Camera>();
        Assert.Same(_s.Camera, Camera.Main);
        // With no tagged camera left, the scene's camera still wins because it was created before
        // the other.
        _s.Camera.GameObject.Tag = "Untagged";
        Assert.Same(_s.Camera, Camera.Main);
        _s.Camera.Enabled = false;
        Assert.Same(other, Camera.Main);
        other.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
