using Vossamar.Desktop.Gallery;
using Vossamar.Platform;

namespace Vossamar.Tests.Desktop.Gallery;

[Collection("Engine")]
public class GallerySceneTests
{
    [Fact]
    public void The_tabs_build_the_fish_and_art_pages_when_first_opened()
    {
        using var log = Log.Capture();
        using var host = new HeadlessHost(e =>
        {
            EventSystem.Install(e);
            GalleryScene.Register(e);
        });
        host.Boot(GalleryScene.Name);
        host.Step(2);
        var gallery = EngineObject.FindObjectOfType<GalleryController>()!;
        Assert.Equal(0, gallery.Page);
        Assert.Null(GameObject.Find("Species 95"));

        host.Tap(268, 88); // the "Fish" tab
        host.Step();
        Assert.Equal(1, gallery.Page);
        Assert.NotNull(GameObject.Find("Species 0"));
        Assert.NotNull(GameObject.Find("Species 95"));
        Assert.Null(GameObject.Find("Widgets")); // finds only shown objects

        host.Tap(440, 88); // "Art kit"
        host.Step();
        Assert.Equal(2, gallery.Page);
        Assert.NotNull(GameObject.Find("coin"));
        Assert.NotNull(GameObject.Find("Roe 11"));
        Assert.Null(GameObject.Find("Species 0"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("[Error]", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
    }
}
