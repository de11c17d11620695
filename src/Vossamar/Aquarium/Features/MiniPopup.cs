using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Features;

/// <summary>The confirmation that leaves the aquarium for the arena.</summary>
public class MiniPopup : Popup
{
    public const string StartScene = "Start";
    public const float ClickVolume = 0.2f;

    public static MiniPopup? Instance;

    // Scene references kept for the popup's layout; no operation reads them.
    public Button? YesBtn;
    public Button? adsEnergyBtn;
    public GameObject? AutoEnergyTimer;
    public GameObject? CanEnterDes;
    public GameObject? NoEnterDes;

    static MiniPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>Opens the aquarium's arena popup (the base show), when the scene has one.</summary>
    public static new void Show()
    {
        // The popup wakes with its page; before the page was first shown only a search finds it.
        var popup = Instance.IsAlive() ? Instance : EngineObject.FindObjectOfType<MiniPopup>(includeInactive: true);
        if (!popup.IsAlive())
        {
            Log.Warning("MiniPopup: no arena popup in this scene");
            return;
        }
        popup.ShowBase();
    }

    private void ShowBase() => base.Show();

    public void No()
    {
        Hide();
        PlayClick();
    }

    /// <summary>Enters the arena: saves, turns to landscape, hands the sound over and loads its start scene.</summary>
    public void Yes()
    {
        Hide();
        PlayClick();
        Prefs.Save();
        Screen.AutorotateToLandscapeLeft = true;
        Screen.AutorotateToLandscapeRight = true;
        Screen.AutorotateToPortrait = false;
        Screen.AutorotateToPortraitUpsideDown = false;
        SoundBase.TurnOffSoundForThisService();
        SoundBase.StopBackgroundMusic();
        var ads = Ads.Instance;
        if (ads.IsAlive()) ads.ShowBanner(false);
        if (Tutorial.FuncInstance.IsAlive() && Tutorial.currentStep <= (int)TutorialStep.ClickOnMiniGamePopupFinished)
            Tutorial.FucActivate(TutorialStep.ClickOnMiniGamePopup, Transform.Position);
        var music = SingletonCorvier<MusicManager>.Instance;
        if (music.IsAlive())
        {
            music.TurnSoundVolune(true);
            music.TurnMusicVolune(true);
        }
        LogEvents.goIntoMiniGame();
        Screen.SetOrientation(ScreenOrientation.Landscape);
        var offline = OfflineEarnings.Instance;
        if (offline.IsAlive()) offline.Save();
        CancelInvoke();
        SceneManager.LoadScene(StartScene);
    }

    private static void PlayClick()
    {
        var sound = SoundBase.Instance;
        SoundBase.PlayOneShot(sound.IsAlive() ? sound.click : null, ClickVolume);
    }
}
