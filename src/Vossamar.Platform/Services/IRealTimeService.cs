namespace Vossamar.Platform;

/// <summary>A service that moves on with real time (loads, countdowns, playback); the engine ticks it once a frame.</summary>
public interface IRealTimeService
{
    void Update(float realDelta);
}
