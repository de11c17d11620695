using System.Numerics;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The level bar at the top: the level, the progress toward the next one, and the level button that takes
/// a level-up once the bar is full. It also opens the settings and slides away during move mode.
/// </summary>
public class TopBar : Component
{
    internal const float SlideDistance = 50f;
    internal const float SlideTime = 0.75f;

    public static TopBar? Instance;

    public Text? levelLabel;
    public GameObject? levelUpButton;
    public ProgressBar? progress;
    public Button? settings;
    public Image? levelButtonBg;
    public Color availableColor = new(0.36f, 0.79f, 0.2f);
    public Color notAvailableColor = Color.White;
    public bool shouldHideLevelUpButton;
    public Canvas? UICanvas;

    static TopBar() => Engine.RegisterStaticReset(() => Instance = null);

    /// <summary>Progress needed to leave a level: the level to the power 1.75, times 500.</summary>
    public static double Requirement(int level) => Math.Pow(level, 1.75) * 500;

    protected internal override void Awake() => Instance = this;

    protected internal override void Start()
    {
        Main.levelValueMax = Requirement(Main.level);
        UpdateLabels();
        UpdateProgress();
        SafeAreaProcess();
    }

    public void UpdateLabels()
    {
        if (levelLabel == null) return;
        levelLabel.Value = LevelText(Main.level, Localization.Language);
    }

    internal static string LevelText(int level, SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "수준 " + level,
        SystemLanguage.Japanese => "レベル " + level,
        _ => "Level " + level,
    };

    /// <summary>The bar, and the level button's look: available once the progress reaches the requirement.</summary>
    public void UpdateProgress()
    {
        if (progress != null) progress.SetAmount((float)(Main.levelValue / Main.levelValueMax));
        bool full = Main.levelValue >= Main.levelValueMax;
        if (levelButtonBg != null) levelButtonBg.Color = full ? availableColor : notAvailableColor;
        if (!shouldHideLevelUpButton) return;
        if (levelLabel != null) levelLabel.Enabled = !full;
        if (progress != null && progress.GameObject.ActiveSelf == full) progress.GameObject.SetActive(!full);
        if (levelUpButton.IsAlive() && levelUpButton.ActiveSelf != full) levelUpButton.SetActive(full);
    }

    /// <summary>Takes the level-up: the reward of the level just completed, then the next level from zero.</summary>
    public void LevelUp()
    {
        if (Main.levelValue < Main.levelValueMax) return;
        var gp = GamePlay.Instance;
        float factor = 1f;
        if (gp.IsAlive() && gp.isDecorationAddLevelUpGot) factor = 1f + gp.DecorationAddLevelUpNum;
        var popup = LevelUpPopup.Instance;
        if (popup.IsAlive()) popup.earnings = factor * Main.levelValueMax;
        Main.level += 1;
        Main.levelValue = 0;
        Main.levelValueMax = Requirement(Main.level);
        LevelUpAnimation();
        var menu = List.Instance;
        if (menu.IsAlive())
        {
            menu.CheckAll();
            menu.CheckShopAvailable();
        }
        var stack = TankBase.Instance;
        if (stack.IsAlive()) stack.UpdateTankLock();
        if (popup.IsAlive()) popup.Show();
        SoundBase.PlayOneShot(SoundBase.Instance?.levelUp, 0.2f);
        LogEvents.LevelAchieved();
        LogEvents.LevelUp();
    }

    public void LevelUpAnimation()
    {
        UpdateLabels();
        UpdateProgress();
        if (levelLabel == null) return;
        var t = levelLabel.Transform;
        t.TweenComplete();
        t.TweenPunchScale(new Vector3(0.1f), 0.25f, 1, 0.2f);
    }

    /// <summary>Slides the bar up out of the way (move mode).</summary>
    public void Hide()
    {
        var t = Transform;
        t.TweenComplete();
        t.TweenLocalMoveY(t.LocalPosition.Y + SlideDistance, SlideTime);
    }

    /// <summary>Slides the bar back down.</summary>
    public void Show()
    {
        var t = Transform;
        t.TweenComplete();
        t.TweenLocalMoveY(t.LocalPosition.Y - SlideDistance, SlideTime).SetEase(Ease.OutBack);
    }

    public void ShowSettings()
    {
        var popup = SettingsPopup.Instance;
        if (popup.IsAlive()) popup.Show();
        SoundBase.PlayOneShot(SoundBase.Instance?.click, 0.2f);
    }

    /// <summary>Moves the bar below a notch at the top of the screen.</summary>
    public void SafeAreaProcess()
    {
        var safe = Screen.SafeArea;
        int inset = (int)(Screen.Height - (safe.Y + safe.Height));
        if (inset == 0 || Screen.Height <= 0 || Transform is not RectTransform rt) return;
        float canvasHeight = UICanvas?.RectTransform?.Size.Y ?? 0f;
        var p = rt.AnchoredPosition;
        rt.AnchoredPosition = new Vector2(p.X, p.Y - inset / (float)Screen.Height * canvasHeight);
    }
}
