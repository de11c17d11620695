using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

public class PerFrameAllocationTests
{
    [Fact]
    public void Per_frame_updates_allocate_nothing_in_steady_state()
    {
        var ads = new DesktopAds(new MemoryStringStore(), new AdsOptions { Seed = 9, RewardedSeconds = 100f });
        ads.Initialize("key");
        ads.LoadBanner();
        for (int i = 0; i < 240; i++) ads.Update(1f / 60f);
        ads.ShowRewarded("rv");
        var video = new StandInVideoPlayer { IsLooping = true };
        video.Prepare("promo.mp4", "icon", 4f);
        video.Play();
        var audio = new NullAudioBackend();
        audio.Play(SoundBank.Timer, 1f, 1f, loop: true);
        int voice = audio.Play(SoundBank.Timer, 1f, 1f, loop: false);
        for (int i = 0; i < 10; i++) { ads.Update(1f / 60f); video.Update(1f / 60f); audio.Advance(1f / 60f); audio.IsPlaying(voice); }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            ads.Update(1f / 60f);
            video.Update(1f / 60f);
            audio.Advance(1f / 60f);
            audio.IsPlaying(voice);
            _ = ads.CurrentOverlay!.Progress;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(ads.IsShowing);
    }
}
