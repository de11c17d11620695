using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Audio;

/// <summary>Gives a button (and, when allowed, a toggle) on the same object a click sound on the interface channel.</summary>
public class PlaySoundOnClick : Component
{
    public AudioClip? sound;
    public bool isEnableSoundToggle = true;

    protected internal override void Awake()
    {
        var button = GetComponent<Button>();
        if (button != null) button.OnClick.AddListener(PlaySound);
        var toggle = isEnableSoundToggle ? GetComponent<Toggle>() : null;
        if (toggle != null) toggle.OnValueChanged.AddListener(_ => PlaySound());
    }

    public void PlaySound()
    {
        var music = MonoSingleton<GameController>.instance?.musicManager;
        if (music.IsAlive()) music.PlayOneShot(sound, MusicManager.SourceAudio.Sound);
    }
}
