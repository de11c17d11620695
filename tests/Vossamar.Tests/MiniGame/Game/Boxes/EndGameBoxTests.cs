/*
 * Follows an interstitial ad shown outside the aquarium: the ads service finds the arena's end
 * box, shows its overlay during the lead-in and hides it before the ad ends. A fake ad SDK lets
 * the test decide when the ad finishes.
 */
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;
using Vossamar.Tests.Aquarium;

namespace Vossamar.Tests.MiniGame.Game.Boxes;

/// <summary>What the aquarium's services reach of the arena: its round controller and its end box.</summary>
[Collection("Engine")]
public class EndGameBoxTests
{
    [Fact]
    public void Away_from_the_aquarium_the_interstitial_lead_in_shows_on_the_end_box()
    {
        var sdk = new FakeAds(new MemoryStringStore());
        using var a = new AquariumHost(configure: e =>
        {
            e.Services.Set<IAdsService>(sdk);
            e.Scenes.Register("Game", _ => { });
        });
        Assert.Null(SingletonCorvier<UIManager>.Instance);

        SceneManager.LoadScene("Game");
        a.Step(2);
        var round = new GameObject("UIManager").AddComponent<UIManager>();
        var box = new GameObject("EndGameBox").AddComponent<EndGameBox>();
        var overlay = new GameObject("AdsReadyToPlayUI");
        overlay.SetActive(false);
        box.AdsReadyToPlayUI = overlay;
        // The box exists in the scene, but Find goes by the static instance, which is not set yet.
        Assert.Null(EndGameBox.Find());
        EndGameBox.instance = box.GameObject;
        Assert.Same(round, SingletonCorvier<UIManager>.Instance);

        // Keeps the ad open until Finish is called below.
        sdk.AutoFinish = false;
        Ads.Instance!.ShowInterstitial();
        Assert.True(overlay.ActiveSelf);
        // Outlasts the lead-in, so the overlay is gone while the ad is still unfinished.
        a.Advance(5.1);
        Assert.False(overlay.ActiveSelf);
        sdk.Finish();
        Assert.False(Ads.isShowingAds);

        EngineObject.Destroy(box.GameObject);
        a.Step();
        // The static field was not cleared by hand; a destroyed box counts as none.
        Assert.Null(EndGameBox.Find());
    }
}
