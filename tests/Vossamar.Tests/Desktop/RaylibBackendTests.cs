using Vossamar.Desktop;

namespace Vossamar.Tests.Desktop;

/// <summary>The window-free parts of the backend: picture wrapping and the default picture.</summary>
public class RaylibBackendTests
{
    private static float[][] Pieces(float from, float to)
    {
        var buf = new float[RaylibBackend.MaxUvCells * 4];
        int n = RaylibBackend.Segments(from, to, buf);
        return Enumerable.Range(0, n).Select(i => buf.Skip(i * 4).Take(4).Select(v => MathF.Round(v, 4)).ToArray()).ToArray();
    }

    [Fact]
    public void Texture_ranges_past_the_edge_split_at_each_seam()
    {
        // Shifted a quarter: the first three quarters of the quad show 0.25..1, the last quarter 0..0.25.
        Assert.Equal(new[] { new[] { 0f, 0.75f, 0.25f, 1f }, new[] { 0.75f, 1f, 0f, 0.25f } }, Pieces(0.25f, 1.25f));
        // Shifted back a tenth (a picture scrolling the other way).
        Assert.Equal(new[] { new[] { 0f, 0.1f, 0.9f, 1f }, new[] { 0.1f, 1f, 0f, 0.9f } }, Pieces(-0.1f, 0.9f));
        // Two full repeats.
        Assert.Equal(new[] { new[] { 0f, 0.5f, 0f, 1f }, new[] { 0.5f, 1f, 0f, 1f } }, Pieces(3f, 5f));
        // A mirrored range runs the positions backwards.
        Assert.Equal(new[] { new[] { 1f, 0.5f, 0.5f, 1f }, new[] { 0.5f, 0f, 0f, 0.5f } }, Pieces(1.5f, 0.5f));
        // Huge ranges are capped rather than drawn as thousands of quads.
        Assert.Equal(RaylibBackend.MaxUvCells, Pieces(0f, 1000f).Length);
    }

    [Fact]
    public void The_default_picture_is_an_opaque_magenta_and_white_checker()
    {
        var px = RaylibBackend.CheckerPixels(16, 16);
        Assert.Equal(16 * 16 * 4, px.Length);
        Assert.Equal(new byte[] { 255, 0, 255, 255 }, px[..4]);
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, px[(8 * 4)..(8 * 4 + 4)]);
        Assert.Equal(new byte[] { 255, 0, 255, 255 }, px[((8 * 16 + 8) * 4)..((8 * 16 + 8) * 4 + 4)]);
    }
}
