using System.Numerics;
using Vossamar.Desktop;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop;

/// <summary>Fitting the reference area into windows of other shapes, and mapping the mouse back.</summary>
[Collection("Engine")]
public class LetterboxTests
{
    [Theory]
    // window w, h, landscape -> scale, bar x, bar y
    [InlineData(540, 960, false, 1f, 0f, 0f)]
    [InlineData(1080, 1920, false, 2f, 0f, 0f)]
    [InlineData(800, 600, false, 0.625f, 231.25f, 0f)]
    [InlineData(540, 1200, false, 1f, 0f, 120f)]
    [InlineData(960, 540, true, 1f, 0f, 0f)]
    [InlineData(960, 960, true, 1f, 0f, 210f)]
    public void The_reference_area_fills_the_window_with_bars_on_the_rest(int w, int h, bool landscape, float scale, float barX, float barY)
    {
        Engine.ResetStatics();
        if (landscape) Screen.SetOrientation(ScreenOrientation.Landscape);
        try
        {
            var b = new RaylibBackend();
            b.Fit(w, h);
            Assert.Equal(scale, b.Scale, 4);
            Assert.Equal(new Vector2(barX, barY), b.Offset);
            var centre = b.WindowToReference(new Vector2(w / 2f, h / 2f));
            Assert.Equal(Screen.ReferenceSize / 2, centre);
            Assert.Equal(Vector2.Zero, b.WindowToReference(new Vector2(barX, barY)));
        }
        finally { Engine.ResetStatics(); }
    }
}
