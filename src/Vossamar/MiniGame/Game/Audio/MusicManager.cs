using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Audio;

/// <summary>
/// The mini-game's audio: one music source, one source for interface sounds and a pool of effect
/// sources that grows when effects overlap, with persisted music, sound and vibration switches and
/// three stored volumes. The aquarium's own sound service is separate; nothing here touches it.
/// </summary>
public class MusicManager : SingletonCorvier<MusicManager>
{
    public const string MASTER_KEY = "MASTER_KEY";
    public const string MUSIC_KEY = "MUSIC_KEY";
    public const string SOUND_KEY = "SOUND_KEY";
    public const string MusicTurnKey = "musicTurn";
    public const string SoundTurnKey = "soundTurn";
    public const string VibrateKey = "Vibrate";

    /// <summary>The channel a clip is played on.</summary>
    public enum SourceAudio
    {
        Music = 0,
        Effect = 1,
        Sound = 2,
    }

    /// <summary>The mixer the sources route to; the volumes are stored only.</summary>
    public object? mixer;
    public List<AudioSource> effectSource = new();
    public AudioSource? musicSource;
    public AudioSource? soundSource;
    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;
    /// <summary>Seconds between a track change and the start of the new track.</summary>
    public float delayTime = 0.5f;
    public AudioClip? BGMusic;
    public AudioClip? InGameMusic;
    private AudioClip? currentMusic;

    // The one-shot each pooled source is sounding, so a source stays busy until its effect ends
    // (the source's own playing flag only follows its main clip).
    private readonly Dictionary<AudioSource, int> _oneShotVoices = new();

    // ---- switches (stored inverted: 0 is on) ----

    public static bool musicTurn
    {
        get => Prefs.GetInt(MusicTurnKey, 0) == 0;
        set { Prefs.SetInt(MusicTurnKey, value ? 0 : 1); Prefs.Save(); }
    }

    public static bool soundTurn
    {
        get => Prefs.GetInt(SoundTurnKey, 0) == 0;
        set { Prefs.SetInt(SoundTurnKey, value ? 0 : 1); Prefs.Save(); }
    }

    public static bool vibrate
    {
        get => Prefs.GetInt(VibrateKey, 0) == 0;
        set { Prefs.SetInt(VibrateKey, value ? 0 : 1); Prefs.Save(); }
    }

    // ---- volumes (stored, not flushed) ----

    public float MasterVolume
    {
        get => Prefs.GetFloat(MASTER_KEY, 0f);
        set => SetMasterVolume(value);
    }

    public float MusicVolume
    {
        get => Prefs.GetFloat(MUSIC_KEY, 1f);
        set => SetMusicVolume(value);
    }

    public float SoundVolume
    {
        get => Prefs.GetFloat(SOUND_KEY, 1f);
        set => SetSoundVolume(value);
    }

    public void SetMasterVolume(float value) => Prefs.SetFloat(MASTER_KEY, value);

    public void SetMusicVolume(float value) => Prefs.SetFloat(MUSIC_KEY, value);

    public void SetSoundVolume(float value) => Prefs.SetFloat(SOUND_KEY, value);

    protected internal override void Start()
    {
        if (musicTurn) PlaySingle(BGMusic, SourceAudio.Music);
    }

    // ---- switch operations ----

    /// <summary>Stores the sound switch and mutes or unmutes every pooled effect source (the interface and music sources are left alone).</summary>
    public void TurnSoundVolune(bool on)
    {
        soundTurn = on;
        for (int i = 0; i < effectSource.Count; i++)
        {
            var source = effectSource[i];
            if (!source.IsAlive()) continue;
            source.Mute = !on;
            if (_oneShotVoices.TryGetValue(source, out var voice)) Platform.Audio.Backend.SetVolume(voice, on ? source.Volume : 0f);
        }
    }

    /// <summary>Stores the music switch, mutes or unmutes the music, and on "on" restarts the background music from its beginning.</summary>
    public void TurnMusicVolune(bool on)
    {
        musicTurn = on;
        if (musicSource.IsAlive()) musicSource.Mute = !on;
        if (on) PlaySingle(BGMusic, SourceAudio.Music);
    }

    // ---- playback ----

    public void PlaySingle(AudioClip? clip, SourceAudio channel = SourceAudio.Sound)
    {
        if (clip == null) return;
        switch (channel)
        {
            case SourceAudio.Music:
                if (!musicTurn || !musicSource.IsAlive()) return;
                musicSource.Clip = clip;
                musicSource.Play();
                break;
            case SourceAudio.Effect:
            case SourceAudio.Sound:
                if (!soundTurn) return;
                var source = GetSourceCanUse();
                source.Pitch = 1f;
                source.Clip = clip;
                source.Play();
                break;
        }
    }

    public void PlayOneShot(AudioClip? clip, SourceAudio channel = SourceAudio.Effect)
    {
        if (clip == null) return;
        switch (channel)
        {
            case SourceAudio.Sound:
                if (soundTurn && soundSource.IsAlive()) soundSource.PlayOneShot(clip);
                break;
            case SourceAudio.Effect:
                if (!soundTurn) return;
                var source = GetSourceCanUse();
                source.Pitch = 1f;
                _oneShotVoices[source] = Platform.Audio.Play(clip, source.Mute ? 0f : source.Volume, source.Pitch, false);
                break;
            case SourceAudio.Music:
                if (musicTurn && musicSource.IsAlive()) musicSource.PlayOneShot(clip);
                break;
        }
    }

    /// <summary>The first idle pooled source; when all are busy, one more on this object, at the interface sound's volume.</summary>
    public AudioSource GetSourceCanUse()
    {
        for (int i = 0; i < effectSource.Count; i++)
        {
            var s = effectSource[i];
            if (s.IsAlive() && !IsBusy(s)) return s;
        }
        var added = GameObject.AddComponent<AudioSource>();
        added.Volume = soundSource.IsAlive() ? soundSource.Volume : 1f;
        effectSource.Add(added);
        return added;
    }

    private bool IsBusy(AudioSource source)
    {
        if (source.IsPlaying) return true;
        return _oneShotVoices.TryGetValue(source, out var voice) && voice != 0 && Platform.Audio.Backend.IsPlaying(voice);
    }

    public void PlayBGMusic() => PlaySingle(BGMusic, SourceAudio.Music);

    public void PlayCombatMusic() => PlaySingle(InGameMusic, SourceAudio.Music);

    /// <summary>Changes track (not consulting the music switch); the new one starts after <see cref="delayTime"/>.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (clip == null || clip == currentMusic) return;
        SetMasterVolume(MasterVolume);
        SetMusicVolume(MusicVolume);
        SetSoundVolume(SoundVolume);
        currentMusic = clip;
        if (!musicSource.IsAlive()) return;
        musicSource.Stop();
        musicSource.Clip = clip;
        musicSource.PlayDelayed(delayTime);
    }

    public void RandomizeMusic(params AudioClip?[] clips)
    {
        if (clips == null || clips.Length == 0) return;
        var pick = clips[Rng.Range(0, clips.Length)];
        if (pick == null || pick == currentMusic) return;
        currentMusic = pick;
        if (!musicSource.IsAlive()) return;
        musicSource.Stop();
        musicSource.Clip = pick;
        musicSource.PlayDelayed(delayTime);
    }

    /// <summary>Plays one of <paramref name="clips"/> at a slightly random pitch on an effect source, so repeats sound less alike.</summary>
    public void RandomizeSfx(params AudioClip?[] clips)
    {
        if (clips == null || clips.Length == 0) return;
        var pick = clips[Rng.Range(0, clips.Length)];
        var randomPitch = Rng.Range(lowPitchRange, highPitchRange);
        if (pick == null || !soundTurn) return;
        var source = GetSourceCanUse();
        source.Pitch = randomPitch;
        source.Clip = pick;
        source.Play();
    }

    public void PauseBGMusic() => PauseMusic();

    public void PauseMusic()
    {
        if (musicSource.IsAlive()) musicSource.Pause();
    }

    public void ResumeBGMusic() => UnPauseMusic();

    public void UnPauseMusic()
    {
        if (musicSource.IsAlive()) musicSource.UnPause();
    }

    public void StopMusic()
    {
        if (musicSource.IsAlive()) musicSource.Stop();
    }

    public bool IsMusicPlaying() => musicSource.IsAlive() && musicSource.IsPlaying;
}
