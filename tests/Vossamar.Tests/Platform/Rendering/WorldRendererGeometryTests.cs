using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

/// <summary>Where renderers land on screen. The test camera shows 100 reference pixels a world unit, centred at (270, 480).</summary>
[Collection("Engine")]
public class WorldRendererGeometryTests : IDisposable
{
    private readonly RenderTestScene _s = new();

    public void Dispose() => _s.Dispose();

    private static Vector2 Map(Matrix3x2 m, float x, float y) => Vector2.Transform(new Vector2(x, y), m);

    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    [Theory]
    // pivot x, y, ppu, flip x, flip y, scale -> screen of the sprite's top-left pixel and of its bottom-right corner
    [InlineData(0.5f, 0.5f, 100f, false, false, 1f, 270f, 430f, 470f, 530f)]
    [InlineData(0f, 0f, 100f, false, false, 1f, 370f, 380f, 570f, 480f)]
    [InlineData(1f, 1f, 50f, false, false, 1f, -30f, 480f, 370f, 680f)]
    [InlineData(0.5f, 0.5f, 100f, true, false, 1f, 470f, 430f, 270f, 530f)]
    [InlineData(0.5f, 0.5f, 100f, false, true, 1f, 270f, 530f, 470f, 430f)]
    [InlineData(0.5f, 0.5f, 100f, false, false, 2f, 170f, 380f, 570f, 580f)]
    public void A_sprite_is_its_pixels_over_pixels_per_unit_placed_by_pivot_flip_and_scale(
        float px, float py, float ppu, bool flipX, bool flipY, float scale, float x0, float y0, float x1, float y1)
    {
        // A 200x100 sprite at world (1, 0).
        var go = new GameObject("s");
        go.Transform.Position = new Vector3(1, 0, 0);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = RenderTestScene.Sprite("s", 200, 100, new Vector2(px, py), ppu);
        sr.FlipX = flipX;
        sr.FlipY = flipY;
        _s.Frame();
        var m = _s.Backend.Transforms.Single();
        Near(new Vector2(x0, y0), Map(m, 0, 0));
        Near(new Vector2(x1, y1), Map(m, 200, 100));
    }

    [Fact]
    public void A_rotated_parent_turns_the_sprite_and_a_zero_z_scale_still_draws()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalAngle = 90;
        var go = new GameObject("s");
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = new Vector3(1, 0, 0); // ends up at world (0, 1)
        go.Transform.LocalScale = new Vector3(1, 1, 0);
        go.AddComponent<SpriteRenderer>().Sprite = RenderTestScene.Sprite("s", 100, 100);
        _s.Frame();
        var m = _s.Backend.Transforms.Single();
        Near(new Vector2(270, 380), Map(m, 50, 50));
        // The sprite's top edge now faces left on screen.
        Near(new Vector2(220, 430), Map(m, 0, 0));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0.25f, 0f, 0.25f, 0f, 1.25f, 1f)]
    [InlineData(0f, 0.1f, 0f, -0.1f, 1f, 0.9f)]
    public void Texture_offset_shifts_the_picture_coordinates(float ox, float oy, float u0, float v0, float u1, float v1)
    {
        var sr = _s.AddSprite("s");
        sr.TextureOffset = new Vector2(ox, oy);
        _s.Frame();
        var uv = _s.Backend.Uvs.Single();
        Assert.Equal(u0, uv.U0, 4);
        Assert.Equal(v0, uv.V0, 4);
        Assert.Equal(u1, uv.U1, 4);
        Assert.Equal(v1, uv.V1, 4);
    }

    [Fact]
    public void World_text_sits_on_its_pivot_at_its_size_in_world_units()
    {
        var go = new GameObject("t");
        go.Transform.Position = new Vector3(0, 1, 0);
        var t = go.AddComponent<WorldText>();
        t.Text = "abcd";
        t.Size = 0.5f;
        _s.Frame();
        Assert.Equal(new[] { "abcd" }, _s.Backend.Draws);
        var m = _s.Backend.Transforms.Single();
        float size = _s.Backend.TextSizes.Single();
        // The fake measures "abcd" as 2 sizes wide and 1 high: 1 x 0.5 world units, centred on (0, 1).
        Near(new Vector2(220, 355), Map(m, 0, 0));
        Near(new Vector2(320, 405), Map(m, size * 2, size));

        t.Pivot = new Vector2(0, 0);
        _s.Frame();
        Near(new Vector2(270, 330), Map(_s.Backend.Transforms.Single(), 0, 0));
    }

    [Fact]
    public void A_line_goes_between_its_points_in_world_or_local_space()
    {
        var go = new GameObject("l");
        go.Transform.Position = new Vector3(1, 0, 0);
        var line = go.AddComponent<LineRenderer2D>();
        line.SetPosition(0, new Vector3(0, 0, 0));
        line.SetPosition(1, new Vector3(0, 2, 0));
        line.Width = 0.1f;
        _s.Frame();
        var l = _s.Backend.Lines.Single();
        Near(new Vector2(270, 480), l.From);
        Near(new Vector2(270, 280), l.To);
        Assert.Equal(10f, l.Width, 3);

        line.UseWorldSpace = false;
        _s.Frame();
        Near(new Vector2(370, 480), _s.Backend.Lines.Single().From);
    }
}
