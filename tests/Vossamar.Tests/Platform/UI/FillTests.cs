/*
 * Checks which screen rectangles and texture coordinates an Image sends out when it is filled or
 * sliced. Filled builds a partly filled image on one fixed box, Render draws it, and the tests
 * compare the recorded pieces with the expected ones. The box is 200x100 at (100, 100), and the
 * numbers in the test data are derived from it.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

[Collection("Engine")]
public class FillTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Changing the box here means recalculating the expected values of the tests below, which use
    /// 100, 200 and 100 directly.
    /// </summary>
    private Image Filled(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var img = _f.Box("fill", 100, 100, 200, 100);
        img.Sprite = new SpriteBuilder("bar", 20, 10).Build();
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillClockwise = clockwise;
        img.FillAmount = amount;
        return img;
    }

    /// <summary>
    /// NaN has its own row because comparisons with it are false, so a plain clamp would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_kept_within_0_and_1(float set, float expected)
    {
        var img = new Image { FillAmount = set };
        Assert.Equal(expected, img.FillAmount);
    }

    // method, origin, amount -> drawn screen rect, uv.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100f, 100f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250f, 100f, 50f, 100f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 100f, 170f, 200f, 30f, 0f, 0.7f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 100f, 100f, 200f, 30f, 0f, 0f, 1f, 0.3f)]
    [InlineData(FillMethod.Horizontal, 0, 1f, 100f, 100f, 200f, 100f, 0f, 0f, 1f, 1f)]
    public void Linear_fills_draw_the_filled_part_of_the_picture(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        // Example: a quarter of the width is 200 x 0.25 = 50, drawn at x 100 from the left or at
        // 300 - 50 = 250 from the right. Vertically, origin 0 is the bottom: 0.3 x 100 = 30 high
        // at y 200 - 30 = 170, with v from 0.7 to 1, as v runs downwards. The picture is cut, not
        // squeezed into the smaller rectangle.
        Filled(method, origin, amount);
        _f.Render();
        // A linear fill is one rectangle, so Single also rules out extra pieces.
        var d = _f.Backend.Draws.Single();
        Assert.Equal(x, d.Screen.X, 3); Assert.Equal(y, d.Screen.Y, 3);
        Assert.Equal(w, d.Screen.Width, 3); Assert.Equal(h, d.Screen.Height, 3);
        Assert.Equal(u0, d.Uv.U0, 4); Assert.Equal(v0, d.Uv.V0, 4);
        Assert.Equal(u1, d.Uv.U1, 4); Assert.Equal(v1, d.Uv.V1, 4);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        Filled(FillMethod.Radial360, 0, 0f);
        _f.Render();
        // An amount of zero must send no draw at all, not one with an empty rectangle.
        Assert.Empty(_f.Backend.Draws);
    }

    // amount -> covered share of the rectangle; the strips of a cut quarter stay within a few percent.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void Radial_fill_covers_its_share_of_the_rectangle(float amount)
    {
        Filled(FillMethod.Radial360, 0, amount);
        _f.Render();
        // A radial fill is made of several rectangles, so their areas are added up and compared
        // with the full 20,000. For 0.4 the sum may lie between 7,600 and 8,400.
        float area = _f.Backend.Draws.Sum(d => d.Screen.Width * d.Screen.Height);
        Assert.InRange(area / (200 * 100), amount - 0.02f, amount + 0.02f);
        // Example: a piece that starts at x 150 must start at u (150 - 100) / 200 = 0.25.
        foreach (var d in _f.Backend.Draws)
        {
            // Every piece shows the part of the picture under it.
            Assert.Equal((d.Screen.X - 100) / 200, d.Uv.U0, 3);
            Assert.Equal((d.Screen.Y - 100) / 100, d.Uv.V0, 3);
        }
    }

    [Theory]
    [InlineData(true, 100f)]   // from the bottom, clockwise, the first quarter is the bottom-left
    [InlineData(false, 200f)]  // counter-clockwise it is the bottom-right
    public void Radial_fill_turns_from_its_origin(bool clockwise, float expectedX)
    {
        Filled(FillMethod.Radial360, 0, 0.25f, clockwise);
        _f.Render();
        // Exactly one quarter needs no cutting, so it is a single 100x50 rectangle in the lower
        // half of the box, at y 150.
        var d = _f.Backend.Draws.Single();
        Assert.Equal(new RectF(expectedX, 150, 100, 50), d.Screen);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        var img = _f.Box("panel", 100, 100, 200, 100);
        img.Sprite = new SpriteBuilder("panel", 64, 64).Build();
        img.Type = ImageType.Sliced;
        // 16 of the sprite's 64 pixels is 0.25 in texture coordinates, the corner size expected
        // below.
        img.SliceBorder = new Vector4(16, 16, 16, 16);
        _f.Render();
        var d = _f.Backend.Draws.ToList();
        Assert.Equal(9, d.Count);
        var topLeft = d.Single(c => c.Screen.X == 100 && c.Screen.Y == 100);
        Assert.Equal((16f, 16f), (topLeft.Screen.Width, topLeft.Screen.Height));
        Assert.Equal((0f, 0f, 0.25f, 0.25f), (topLeft.Uv.U0, topLeft.Uv.V0, topLeft.Uv.U1, topLeft.Uv.V1));
        // The middle takes what the borders leave: 200 - 32 = 168 wide and 100 - 32 = 68 high.
        var middle = d.Single(c => c.Screen.X == 116 && c.Screen.Y == 116);
        Assert.Equal((168f, 68f), (middle.Screen.Width, middle.Screen.Height));
        // The nine areas add up to the whole box, so there are no gaps or overlaps between them.
        Assert.Equal(200 * 100, d.Sum(c => c.Screen.Width * c.Screen.Height), 1);
    }
}
