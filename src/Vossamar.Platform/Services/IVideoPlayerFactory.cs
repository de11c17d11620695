namespace Vossamar.Platform;

/// <summary>Makes video players. Players made here are advanced by the engine each frame; their owner does not call Update.</summary>
public interface IVideoPlayerFactory
{
    IVideoPlayer Create();

    /// <summary>The owner is done with the player: it stops and is no longer advanced.</summary>
    void Release(IVideoPlayer player);
}
