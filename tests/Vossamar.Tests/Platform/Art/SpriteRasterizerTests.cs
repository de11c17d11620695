/*
 * Draws small recipes through SpriteBuilder and SpriteRasterizer and checks the RGBA bytes that
 * come out. Draw is the common path from recipe to pixels, Alpha reads one pixel, and Coverage
 * adds up the opacity so that it can be compared with a shape's exact area. Area checks allow a
 * small tolerance for edge smoothing, while single pixels are probed where the geometry leaves no
 * doubt. Coordinates start at the top left, with y running down the rows of the buffer.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Art;

public class SpriteRasterizerTests
{
    /// <summary>
    /// Builds a fresh sprite for each call and returns it tightly packed, four bytes per pixel with
    /// no padding between rows.
    /// </summary>
    private static byte[] Draw(int w, int h, Action<SpriteBuilder> recipe)
    {
        var b = new SpriteBuilder("test", w, h);
        recipe(b);
        return SpriteRasterizer.Rasterize(b.Build());
    }

    /// <summary>
    /// Sums alpha as a share of full opacity, so the result is an area in pixels: two half-covered
    /// edge pixels count as one.
    /// </summary>
    private static double Coverage(byte[] px)
    {
        double sum = 0;
        for (int i = 3; i < px.Length; i += 4) sum += px[i] / 255.0;
        return sum;
    }

    private static int Alpha(byte[] px, int w, int x, int y) => px[(y * w + x) * 4 + 3];

    [Theory]
    [InlineData(32f, 32f, 20f)]
    [InlineData(31.3f, 30.7f, 11.5f)] // off the pixel grid
    [InlineData(0f, 32f, 20f)]        // half of it off the left edge
    [InlineData(64f, 10f, 20f)]       // off the right and top edges
    public void FilledCircleCoversItsAreaWithSoftEdges(float cx, float cy, float r)
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Circle(cx, cy, r), Color.Red));

        // exact area of the part inside the 64x64 canvas, by fine sampling
        double inside = 0;
        // 8 by 8 sample points per pixel; dividing by 64 turns the hit count back into pixels.
        // Only points on the canvas are tried, so cut-off circles need no formula of their own.
        const int n = 8;
        for (int y = 0; y < 64 * n; y++)
            for (int x = 0; x < 64 * n; x++)
            {
                double dx = (x + 0.5) / n - cx, dy = (y + 0.5) / n - cy;
                if (dx * dx + dy * dy <= r * r) inside++;
            }
        inside /= n * n;
        Assert.InRange(Coverage(px), inside * 0.99, inside * 1.01);

        int partial = 0;
        for (int i = 3; i < px.Length; i += 4) if (px[i] is > 0 and < 255) partial++;
        // An outline crosses at least roughly as many pixels as it is long. The half circle at the
        // left edge still has an arc of about 63 px, well above its limit of 40, while hard edges
        // would give no partial pixels at all.
        Assert.True(partial > r * 2, $"only {partial} anti-aliased edge pixels");
    }

    [Fact]
    public void CircleInteriorIsOpaqueAndOutsideIsEmpty()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Circle(32, 32, 20), Color.FromHex("#3366CC")));
        Assert.Equal(255, Alpha(px, 64, 32, 32));
        Assert.Equal(0, Alpha(px, 64, 2, 2));
        int o = (32 * 64 + 32) * 4;
        Assert.Equal(new byte[] { 0x33, 0x66, 0xCC }, px[o..(o + 3)]);
    }

    [Fact]
    public void OutputIsStraightAlpha()
    {
        var px = Draw(8, 8, b => b.Fill(Shape.Rect(0, 0, 8, 8), new Color(1, 0, 0, 0.5f)));
        // Red stays at 255 although alpha is half; premultiplied output would hold 128 in both.
        // 127.5 rounds up to 128.
        Assert.Equal(new byte[] { 255, 0, 0, 128 }, px[0..4]);
    }

    [Fact]
    public void LaterCommandsDrawOverEarlierOnes()
    {
        var px = Draw(8, 8, b => b
            .Fill(Shape.Rect(0, 0, 8, 8), Color.Blue)
            .Fill(Shape.Rect(0, 0, 8, 8), new Color(1, 0, 0, 0.5f)));
        // Half red over opaque blue leaves 127.5 of each, rounded to 128, and the result stays
        // opaque.
        Assert.Equal(new byte[] { 128, 0, 128, 255 }, px[0..4]);
    }

    [Fact]
    public void LinearGradientInterpolatesAlongItsAxis()
    {
        var px = Draw(64, 4, b => b.Fill(Shape.Rect(0, 0, 64, 4), Paint.Linear(new(0, 0), new(64, 0), Color.Red, Color.Blue)));
        // One above the largest byte, so the first pixel passes the comparison whatever its value.
        int prevRed = 256;
        for (int x = 0; x < 64; x++)
        {
            // Reads row 1 of the four, away from the top and bottom edges.
            int red = px[(64 + x) * 4];
            Assert.True(red <= prevRed, "red should fall steadily across the gradient");
            prevRed = red;
            Assert.Equal(255, px[(64 + x) * 4 + 3]);
        }
        int mid = (64 + 32) * 4;
        // Pixel 32 has its centre at 32.5 of 64, just past halfway: red is near 125 and blue near
        // 130.
        Assert.InRange(px[mid], 120, 135);
        Assert.InRange(px[mid + 2], 120, 135);
        Assert.True(px[0] > 250 && px[63 * 4 + 2] > 250);
    }

    [Fact]
    public void GradientToTransparentKeepsItsColour()
    {
        // mixed premultiplied, so halfway is half-transparent white, not grey
        var px = Draw(64, 1, b => b.Fill(Shape.Rect(0, 0, 64, 1),
            Paint.Linear(new(0, 0), new(64, 0), Color.White, Color.White.WithAlpha(0))));
        int mid = 32 * 4;
        Assert.InRange(px[mid + 3], 120, 135);
        Assert.True(px[mid] > 250, $"colour darkened to {px[mid]}");
    }

    [Fact]
    public void RadialGradientRunsFromCentreToRadius()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Rect(0, 0, 64, 64), Paint.Radial(new(32, 32), 30, Color.White, Color.Black)));
        // Pixel centres lie half a pixel off the gradient's centre, so even the brightest pixel is
        // slightly below 255.
        Assert.True(px[(32 * 64 + 32) * 4] > 245);
        Assert.InRange(px[(32 * 64 + 47) * 4], 118, 138); // 15 of 30 px out
        // The centre of pixel 63 is 31.5 px out, beyond the radius of 30, where the end colour
        // continues.
        Assert.True(px[(32 * 64 + 63) * 4] < 5);
        // Equally far to the right and downwards must give the same shade, within 3 levels.
        Assert.Equal(px[(32 * 64 + 47) * 4], px[(47 * 64 + 32) * 4], 3f);
    }

    [Fact]
    public void OutlineDrawsARingOfTheStrokeWidth()
    {
        const float r = 20, width = 4;
        var px = Draw(64, 64, b => b.Stroke(Shape.Circle(32, 32, r), Color.Black, width));
        // The stroke is centred on the outline, so width 4 on radius 20 covers 18 to 22. A
        // distance of 20 is solid, while the middle and 25 are empty.
        Assert.Equal(255, Alpha(px, 64, 32 + 20, 32));
        Assert.Equal(0, Alpha(px, 64, 32, 32));
        Assert.Equal(0, Alpha(px, 64, 32 + 25, 32));
        // Outer disc minus inner disc: pi * (22² - 18²), about 503 px.
        double ring = Math.PI * ((r + width / 2) * (r + width / 2) - (r - width / 2) * (r - width / 2));
        Assert.InRange(Coverage(px), ring * 0.96, ring * 1.04);
    }

    [Fact]
    public void FillWithOutlineDrawsBoth()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Circle(32, 32, 20), Color.White, new Stroke(Color.Black, 4)));
        // Pixel 52 is 20 right of the centre, right on the outline, where the stroke must hide the
        // white fill.
        int edge = (32 * 64 + 52) * 4, centre = (32 * 64 + 32) * 4;
        Assert.True(px[edge] < 10 && px[edge + 3] == 255, "outline is dark on the edge");
        Assert.True(px[centre] == 255, "fill shows inside");
    }

    [Fact]
    public void OpenLineHasRoundCapsAndFullWidth()
    {
        var px = Draw(64, 32, b => b.Stroke(Shape.Line(new(10, 16), new(54, 16)), Color.Black, 6));
        // Width 6 around y 16 covers 13 to 19, so row 14 is solid and row 21 empty.
        Assert.Equal(255, Alpha(px, 64, 32, 16));
        Assert.Equal(255, Alpha(px, 64, 32, 14));
        Assert.Equal(0, Alpha(px, 64, 32, 21));
        // The cap has radius 3 and reaches back from x 10 to 7, so pixel 8 is mostly covered.
        Assert.True(Alpha(px, 64, 8, 16) > 200, "cap reaches past the end point");
        // The body is 44 by 6, and the two half-round caps together make one disc of radius 3:
        // about 292 px.
        double expected = 44 * 6 + Math.PI * 9;
        Assert.InRange(Coverage(px), expected * 0.96, expected * 1.04);
    }

    [Fact]
    public void TransformMovesRotatesAndScalesTheShapeAndItsPaint()
    {
        // a 20x4 bar laid along x, turned a quarter about its own centre, moved and doubled
        var m = Matrix3x2.CreateRotation(MathF.PI / 2, new Vector2(10, 2)) * Matrix3x2.CreateScale(2, new Vector2(10, 2)) * Matrix3x2.CreateTranslation(22, 30);
        var px = Draw(64, 64, b => b.Fill(Shape.Rect(0, 0, 20, 4), Paint.Linear(new(0, 0), new(20, 0), Color.Red, Color.Blue), transform: m));
        // Doubling both sides makes the bar 40 by 8, so the area grows fourfold to 320.
        Assert.InRange(Coverage(px), 320 * 0.98, 320 * 1.02);
        // the bar now stands upright at x 28..36, y 12..52
        Assert.Equal(255, Alpha(px, 64, 32, 14));
        Assert.Equal(255, Alpha(px, 64, 32, 50));
        Assert.Equal(0, Alpha(px, 64, 40, 32));
        // the gradient turned with it: red at one end, blue at the other
        int top = (13 * 64 + 32) * 4, bottom = (51 * 64 + 32) * 4;
        // The quarter turn sends the bar's left end, where the gradient is red, to the top.
        Assert.True(px[top] > 200 && px[top + 2] < 60);
        Assert.True(px[bottom + 2] > 200 && px[bottom] < 60);
    }

    [Fact]
    public void ClipCutsTheShapeToAnotherShape()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Rect(0, 0, 64, 64), Color.Green, clip: Shape.Circle(32, 32, 16)));
        // The fill spans the whole canvas, so the area left is that of the clip circle alone: pi *
        // 16².
        Assert.InRange(Coverage(px), Math.PI * 256 * 0.99, Math.PI * 256 * 1.01);
        Assert.Equal(0, Alpha(px, 64, 5, 5));
    }

    [Fact]
    public void HoleIsCutOutOfTheShape()
    {
        var ring = Shape.Circle(32, 32, 24).WithHole(Shape.Circle(32, 32, 12));
        var px = Draw(64, 64, b => b.Fill(ring, Color.White));
        // The outer disc of radius 24 minus the hole of radius 12. A hole that was filled would
        // add about 452 px.
        Assert.InRange(Coverage(px), Math.PI * (576 - 144) * 0.99, Math.PI * (576 - 144) * 1.01);
        Assert.Equal(0, Alpha(px, 64, 32, 32));
    }

    [Fact]
    public void RoundedRectLosesOnlyItsCorners()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.RoundedRect(4, 8, 50, 40, 10), Color.White));
        // Each corner loses its 10 by 10 square less a quarter disc. All four lose (4 - pi) * 100,
        // about 86 of the 2000 px.
        double expected = 50 * 40 - (4 - Math.PI) * 100;
        Assert.InRange(Coverage(px), expected * 0.995, expected * 1.005);
        Assert.Equal(0, Alpha(px, 64, 4, 8));
        // The same column halfway down lies on the straight side and must be solid, so only the
        // corner was cut.
        Assert.Equal(255, Alpha(px, 64, 4, 28));
    }

    [Fact]
    public void CurvedPathFillsTheAreaUnderTheCurve()
    {
        // a parabola over a 40 px base rising 30 px: area two thirds of base times height
        var path = new PathBuilder().MoveTo(10, 50).QuadTo(30, -10, 50, 50).Close().ToShape();
        var px = Draw(64, 64, b => b.Fill(path, Color.White));
        double expected = 2.0 / 3.0 * 40 * 30;
        Assert.InRange(Coverage(px), expected * 0.98, expected * 1.02);
    }

    [Fact]
    public void SoftShadowFallsOffsetAndFadesOut()
    {
        var px = Draw(64, 64, b => b.Fill(Shape.Rect(16, 16, 24, 24), Color.White, shadow: new SoftShadow(new(6, 6), 6, Color.Black)));
        // under the shape itself: white
        Assert.Equal(255, px[(20 * 64 + 20) * 4]);
        // right of the shape, inside the moved copy: dark and solid
        int a1 = Alpha(px, 64, 44, 30), a2 = Alpha(px, 64, 47, 30), a3 = Alpha(px, 64, 52, 30);
        // The moved copy ends at x 46, so the samples lie just inside its edge, just outside it
        // and 6 px further out. The blur must make alpha fall at each of them.
        Assert.True(a1 > a2 && a2 > a3, $"shadow should fade outwards ({a1}, {a2}, {a3})");
        Assert.True(a1 > 100 && a3 < 60);
        Assert.True(px[(30 * 64 + 44) * 4] < 5, "shadow is black");
        // nothing on the far side
        Assert.Equal(0, Alpha(px, 64, 10, 30));
    }

    [Fact]
    public void DrawsIntoARegionOfALargerBuffer()
    {
        var sprite = new SpriteBuilder("dot", 8, 8).Fill(Shape.Rect(0, 0, 8, 8), Color.Red).Build();
        const int atlasW = 32;
        var atlas = new byte[atlasW * 32 * 4];
        // A filler value unlike the sprite's bytes makes a write outside the target region
        // visible.
        Array.Fill(atlas, (byte)7);
        int x = 10, y = 5, stride = atlasW * 4;
        // The slice begins at the region's first pixel, byte 5 * 128 + 40 = 680. The stride is
        // that of the whole atlas, so each sprite row lands below the last.
        SpriteRasterizer.Rasterize(sprite, atlas.AsSpan(y * stride + x * 4), stride);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, atlas[(y * stride + x * 4)..(y * stride + x * 4 + 4)]);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, atlas[((y + 7) * stride + (x + 7) * 4)..((y + 7) * stride + (x + 7) * 4 + 4)]);
        // The pixel right of the first row and the one below the last must keep the filler.
        Assert.Equal(7, atlas[(y * stride + (x + 8) * 4)]);
        Assert.Equal(7, atlas[((y + 8) * stride + x * 4)]);
        // Eight rows of 32 bytes need 256, so a 100-byte buffer is refused with an exception.
        Assert.Throws<ArgumentException>(() => SpriteRasterizer.Rasterize(sprite, new byte[100], 32));
    }

    [Fact]
    public void TransparentEdgePixelsBorrowTheColourOfTheirNeighbours()
    {
        // so a filtered texture fades to green at the rim, not to black
        var px = Draw(16, 16, b => b.Fill(Shape.Rect(4, 4, 8, 8), Color.Green));
        // Pixel 3 is the last one left of the rectangle, which begins at x 4: fully transparent,
        // yet it must carry the green.
        int o = (8 * 16 + 3) * 4;
        Assert.Equal(0, px[o + 3]);
        Assert.Equal(255, px[o + 1]);
    }

    [Fact]
    public void DegenerateRecipesDrawNothingWithoutFailing()
    {
        // One case each: a polygon without area, a scale of zero that cannot be inverted, zero
        // opacity, a shape off the canvas, and a command given neither fill nor stroke.
        var px = Draw(16, 16, b => b
            .Fill(Shape.Polygon(new Vector2(1, 1), new Vector2(1, 1)), Color.Red)
            .Fill(Shape.Rect(0, 0, 16, 16), Color.Red, transform: Matrix3x2.CreateScale(0))
            .Fill(Shape.Rect(0, 0, 16, 16), Color.Red, opacity: 0)
            .Fill(Shape.Rect(100, 100, 5, 5), Color.Red)
            .Add(new ShapeCommand(Shape.Circle(8, 8, 4))));
        Assert.Equal(0, Coverage(px));
    }
}
