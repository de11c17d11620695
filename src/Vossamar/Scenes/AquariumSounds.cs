using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>
/// The aquarium's sound service: the game's synthesised clips, all in one key (C major, like the calm
/// background music), on three outputs balanced so effects sit over the music and the booster loop under it.
/// </summary>
internal static class AquariumSounds
{
    internal const float EffectsVolume = 1f;
    internal const float MusicVolume = 0.45f;
    internal const float BoosterVolume = 0.35f;

    public static GameObject BuildService()
    {
        var go = new GameObject("SoundBase");
        var effects = go.AddComponent<AudioSource>();
        effects.Volume = EffectsVolume;
        var music = go.AddComponent<AudioSource>();
        music.Clip = SoundBank.AquariumMusic;
        music.Loop = true;
        music.Volume = MusicVolume;
        var booster = go.AddComponent<AudioSource>();
        booster.Clip = SoundBank.BoosterLoop;
        booster.Loop = true;
        booster.Volume = BoosterVolume;

        var service = go.AddComponent<SoundBase>();
        service.audioSource = effects;
        service.musicSource = music;
        service.boosterFertilizerSource = booster;
        service.notification = SoundBank.Notification;
        service.error = SoundBank.Error;
        service.whoosh = SoundBank.Whoosh;
        service.tapFish = new List<AudioClip> { SoundBank.TapFish1, SoundBank.TapFish2, SoundBank.TapFish3 };
        service.placeFish = SoundBank.PlaceFish;
        service.collect = SoundBank.Collect;
        service.click = SoundBank.Click;
        service.upgrade = SoundBank.Upgrade;
        service.levelUp = SoundBank.LevelUp;
        service.unlockTank = SoundBank.UnlockTank;
        service.repellant = SoundBank.Repellant;
        service.watering = SoundBank.Watering;
        service.timer = SoundBank.Timer;
        return go;
    }
}
