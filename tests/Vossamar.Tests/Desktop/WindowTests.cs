/*
 * Runs the desktop program as a child process and judges it by what it leaves behind: exit code,
 * log file and screenshot. The test gets a display, starts the program through RunDesktop, decodes
 * the picture with PngImage, then checks single pixels with AssertColor and areas with Count. The
 * helpers keep no state, so what they work on is passed in.
 */
using System.Diagnostics;
using Vossamar.Desktop.Demo;
using Xunit.Abstractions;
using PColor = Vossamar.Platform.Color;

namespace Vossamar.Tests.Desktop;

/// <summary>
/// Starts the built desktop program in a real window (the display at hand, or an Xvfb started here),
/// lets the demo run a fixed number of frames and reads the screenshot back.
/// </summary>
public class WindowTests
{
    private readonly ITestOutputHelper _out;

    public WindowTests(ITestOutputHelper output) => _out = output;

    [Fact]
    public void The_demo_scene_draws_its_known_picture_after_60_frames()
    {
        // Declared before the try, so it is disposed after the finally block: a display server
        // started for this test outlives the program drawing on it.
        using var display = TestDisplay.Acquire(_out);
        if (display == null) return; // a developer machine without any display: said in the output

        var dir = Directory.CreateTempSubdirectory("vossamar-window-");
        try
        {
            var shot = Path.Combine(dir.FullName, "shot.png");
            // No ad fill: a banner loading in would cover the sand this test reads.
            var (code, output) = RunDesktop(display.Name, "--data-dir", dir.FullName, "--scene", "demo", "--set", "ads.fill=0", "--frames", "60", "--screenshot", shot);
            // Checked first, with the program's output in the message, so a crash is reported as
            // such and not as a missing file.
            Assert.True(code == 0, $"desktop exited with {code}:\n{output}");
            Assert.True(File.Exists(shot), $"no screenshot written:\n{output}");
            Assert.True(File.Exists(Path.Combine(dir.FullName, "logs", "vossamar.log")), "no log file in the data folder");

            var img = PngImage.Load(shot);
            Assert.Equal((540, 960), (img.Width, img.Height));

            // Frame 60 of the demo: 100 reference pixels a world unit, the view centred at (270, 480).
            AssertColor(img, 5, 5, DemoScene.Background, "background, top-left corner");
            AssertColor(img, 534, 600, DemoScene.Background, "background, right edge");
            AssertColor(img, 5, 950, DemoScene.SandColor, "sand along the bottom");
            AssertColor(img, 270, 480, DemoScene.RedSquare, "red square, halfway along its path");
            // The centre is (270, 480), so this point is 0.3 units left and up, inside the square,
            // and x = 330 below is 0.6 units right, outside it.
            AssertColor(img, 240, 450, DemoScene.RedSquare, "red square, near its corner");
            AssertColor(img, 330, 480, DemoScene.Background, "right of the red square");
            AssertColor(img, 270, 680, DemoScene.OrangeSpinner, "spinner centre");
            // 18 pixels right of the centre and 217 above it, that is 0.18 and 2.17 world units.
            AssertColor(img, 288, 263, DemoScene.GreenBar, "green bar, a fifth round its circle");

            // The box holds 420 * 100 = 42000 pixels, so 800 asks for under 2 percent of it; the
            // exact glyph shapes don't matter.
            int white = Count(img, 60, 100, 480, 200, p => p.R > 200 && p.G > 200 && p.B > 200);
            Assert.True(white > 800, $"the title should be drawn in white ({white} white pixels)");
            // The box holds 65 * 64 = 4160 pixels. A checker filling it would be about half
            // magenta, some 2080, which leaves room for edges and blending.
            int magenta = Count(img, 171, 768, 236, 832, p => p.R > 240 && p.G < 20 && p.B > 240);
            Assert.True(magenta > 1000, $"the unpainted sprite should show its checker ({magenta} magenta pixels)");
        }
        finally
        {
            // A folder that can't be deleted must not replace the test's own result.
            try { dir.Delete(true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Compares the largest difference in a single channel, not the sum: 3 off in red, green and
    /// blue passes, 4 off in one fails. Alpha is not looked at.
    /// </summary>
    internal static void AssertColor(PngImage img, int x, int y, PColor expected, string what)
    {
        var p = img[x, y];
        int d = Math.Max(Math.Abs(p.R - expected.RByte), Math.Max(Math.Abs(p.G - expected.GByte), Math.Abs(p.B - expected.BByte)));
        Assert.True(d <= 3, $"{what} at ({x}, {y}): expected {expected.ToHex()}, found #{p.R:X2}{p.G:X2}{p.B:X2}");
    }

    /// <summary>
    /// x1 and y1 are exclusive.
    /// </summary>
    internal static int Count(PngImage img, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (match(img[x, y])) n++;
        return n;
    }

    internal static (int Code, string Output) RunDesktop(string display, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Vossamar.Desktop.dll");
        Assert.True(File.Exists(dll), $"the desktop program is not built next to the tests ({dll})");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Both pipes are drained while the program runs. If they were read only after the wait, a
        // full pipe would block the program until the timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            // Takes child processes down too, so that the pipes close and the two reads below can
            // finish.
            p.Kill(true);
            return (-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
