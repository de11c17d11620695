using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// The start scene's loading screen: fills its bar over 2.5 s of real time, then loads the
/// mini-game's tutorial while it is still due, else the arena.
/// </summary>
public class LoadingController : Component
{
    public const float FillSeconds = 2.5f;
    public const string TutorialScene = "Tutorial";
    public const string GameScene = "Game";

    public Image? fill;
    public Slider? progressBar;
    public Text? txtLoading;
    public Text? txtVersion;

    protected internal override void Start()
    {
        // Real time: the bar must finish even if the time scale was left at 0 by the last round.
        Tweens.Value(0f, 1f, FillSeconds, SetFill, this)
            .SetUpdate(UpdateMode.Real)
            .OnComplete(OnFilled);
    }

    private void SetFill(float value)
    {
        if (fill.IsAlive()) fill.FillAmount = value;
    }

    private void OnFilled()
    {
        SceneManager.LoadSceneAsync(DataManager.tutorial ? TutorialScene : GameScene);
        SetFill(1f);
    }
}
