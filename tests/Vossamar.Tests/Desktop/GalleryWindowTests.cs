using Vossamar.Desktop.Gallery;
using Vossamar.Platform;
using Xunit.Abstractions;
using static Vossamar.Tests.Desktop.WindowTests;

namespace Vossamar.Tests.Desktop;

/// <summary>Opens the gallery in a real window and reads back its widgets page from the screenshot.</summary>
public class GalleryWindowTests
{
    private readonly ITestOutputHelper _out;

    public GalleryWindowTests(ITestOutputHelper output) => _out = output;

    [Fact]
    public void The_gallery_draws_its_widgets_with_the_game_art()
    {
        using var display = TestDisplay.Acquire(_out);
        if (display == null) return; // a developer machine without any display: said in the output

        var dir = Directory.CreateTempSubdirectory("vossamar-gallery-");
        try
        {
            var shot = Path.Combine(dir.FullName, "gallery.png");
            var (code, output) = RunDesktop(display.Name, "--data-dir", dir.FullName, "--scene", "gallery", "--set", "ads.fill=0", "--frames", "30", "--screenshot", shot);
            Assert.True(code == 0, $"desktop exited with {code}:\n{output}");
            Assert.True(File.Exists(shot), $"no screenshot written:\n{output}");
            var img = PngImage.Load(shot);
            Assert.Equal((540, 960), (img.Width, img.Height));

            static bool Green((byte R, byte G, byte B, byte A) p) => p.G > 150 && p.G > p.R + 40 && p.G > p.B + 60;
            static bool Red((byte R, byte G, byte B, byte A) p) => p.R > 180 && p.R > p.G + 80 && p.R > p.B + 70;
            static bool Orange((byte R, byte G, byte B, byte A) p) => p.R > 220 && p.G is > 120 and < 210 && p.B < 90;
            static bool Gold((byte R, byte G, byte B, byte A) p) => p.R > 200 && p.G > 140 && p.B < 100;
            static bool Dark((byte R, byte G, byte B, byte A) p) => p.R < 80 && p.G < 90 && p.B < 130;
            static bool Light((byte R, byte G, byte B, byte A) p) => p.R > 200 && p.G > 200 && p.B > 200;

            Expect(img, GalleryScene.GreenButton, Green, 0.25, "the green button's face");
            Expect(img, GalleryScene.RedButton, Red, 0.25, "the red button's face");
            var bar = GalleryScene.GreenBar;
            Expect(img, new RectF(bar.X + 12, bar.Y + 8, bar.Width * 0.7f - 24, bar.Height - 16), Green, 0.6, "the filled 70% of the bar");
            Expect(img, new RectF(bar.X + bar.Width * 0.75f, bar.Y + 8, bar.Width * 0.2f, bar.Height - 16), Dark, 0.8, "the empty end of the bar");

            // The round bar fills clockwise from the top for 72%: the right side is lit, the last stretch before the top is not.
            var ring = GalleryScene.RadialRing;
            float cx = ring.X + ring.Width / 2, cy = ring.Y + ring.Height / 2, r = ring.Width * 0.375f;
            AssertColor(img, (int)(cx + r), (int)cy, GalleryScene.RadialColor, "round bar at three o'clock");
            AssertColor(img, (int)cx, (int)(cy + r), GalleryScene.RadialColor, "round bar at six o'clock");
            Assert.True(Dark(img[(int)(cx - r * 0.707f), (int)(cy - r * 0.707f)]), "the round bar should be empty at half past ten");

            Expect(img, new RectF(20, 480, 24, 24), Gold, 0.25, "the coin drawn inline in the rich text");
            Assert.True(CountIn(img, new RectF(18, 516, 380, 34), Light) > 200, "the Korean line should be drawn");
            Assert.True(CountIn(img, new RectF(18, 552, 320, 34), Light) > 200, "the Japanese line should be drawn");
            var list = GalleryScene.ScrollList;
            Assert.True(CountIn(img, list, p => p.R > 225 && p.G > 220 && p.B > 200) > 15000, "the list rows should be drawn");
            Expect(img, new RectF(GalleryScene.DashButton.X + 30, GalleryScene.DashButton.Y + 60, 50, 24), Orange, 0.8, "the dash button");
        }
        finally
        {
            try { dir.Delete(true); } catch (IOException) { }
        }
    }

    private static int CountIn(PngImage img, RectF r, Func<(byte R, byte G, byte B, byte A), bool> match) =>
        Count(img, (int)r.X, (int)r.Y, (int)r.XMax, (int)r.YMax, match);

    private static void Expect(PngImage img, RectF r, Func<(byte R, byte G, byte B, byte A), bool> match, double share, string what)
    {
        int n = CountIn(img, r, match);
        int all = Math.Max(1, (int)r.Width * (int)r.Height);
        Assert.True(n >= all * share, $"{what} at {r}: {n} of {all} pixels match, expected at least {share:P0}");
    }
}
