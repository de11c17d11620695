using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

[Collection("Engine")]
public class ScreenTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Turning_swaps_the_reference_size_and_the_window_shape_with_one_change_event()
    {
        int changes = 0;
        Screen.Changed += () => changes++;
        Assert.Equal(new Vector2(540, 960), Screen.ReferenceSize);

        Screen.SetOrientation(ScreenOrientation.Landscape);
        Assert.Equal(new Vector2(960, 540), Screen.ReferenceSize);
        Assert.Equal((960, 540), (Screen.Width, Screen.Height));
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.Equal(1, changes);

        Screen.Orientation = ScreenOrientation.Landscape;
        Screen.SetOrientation(ScreenOrientation.Unknown);
        Assert.Equal(1, changes);
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);

        Screen.Orientation = ScreenOrientation.Portrait;
        Assert.Equal(new Vector2(540, 960), Screen.ReferenceSize);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void The_window_size_and_safe_area_follow_the_host_and_reset_between_runs()
    {
        int changes = 0;
        Screen.Changed += () => changes++;
        Screen.SetWindowSize(1000, 700);
        Screen.SetWindowSize(1000, 700);
        Screen.SetWindowSize(0, 700);
        Assert.Equal(1, changes);
        Assert.Equal(new RectF(0, 0, 1000, 700), Screen.SafeArea);
        // A wide window does not turn the game: the reference stays portrait, with bars at the sides.
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);

        Engine.ResetStatics();
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        Screen.SetWindowSize(800, 800);
        Assert.Equal(1, changes);
    }
}
