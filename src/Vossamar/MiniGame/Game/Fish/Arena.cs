using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Short ways from the arena's pieces to the hub, its tables, its sounds and the topic hub.</summary>
public static class Arena
{
    public static GameController? Hub => MonoSingleton<GameController>.instance;

    public static FishDatabase? FishTable => Hub?.fishDatabase;

    public static SoundData? Sounds => Hub?.soundData;

    public static Observer Topics => Singleton<Observer>.Instance;

    /// <summary>Plays <paramref name="clip"/> on the audio manager's effect channel, when there is a manager.</summary>
    public static void PlayEffect(AudioClip? clip)
    {
        if (clip == null) return;
        var music = Hub?.musicManager;
        if (music.IsAlive()) music.PlayOneShot(clip, MusicManager.SourceAudio.Effect);
    }
}
