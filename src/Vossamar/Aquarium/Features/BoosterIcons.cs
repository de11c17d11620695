using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The icons under the top bar that drain while fish food or watering runs.</summary>
public class BoosterIcons : Component
{
    public static BoosterIcons? Instance;

    public Image? iconFertilizer;
    public Image? iconWatering;
    public Canvas? UICanvas;
    public RectTransform? fertilizerRect;
    public RectTransform? wateringRect;
    public Text? fertilizerTimer;
    public Text? wateringTimer;
    public Tween? fertilizerTween;
    public Tween? wateringTween;

    static BoosterIcons() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start()
    {
        if (iconFertilizer != null) iconFertilizer.Enabled = false;
        if (iconWatering != null) iconWatering.Enabled = false;
        SafeAreaProcess();
    }

    /// <summary>Moves the bar down by the notch at the top of the screen, in canvas units.</summary>
    public void SafeAreaProcess()
    {
        if (Transform is not RectTransform rect || Screen.Height <= 0) return;
        var safe = Screen.SafeArea;
        int inset = (int)(Screen.Height - (safe.Y + safe.Height));
        float canvasHeight = UICanvas.IsAlive() && UICanvas.RectTransform != null ? UICanvas.RectTransform.Size.Y : Screen.Height;
        var p = rect.AnchoredPosition;
        rect.AnchoredPosition = new Vector2(p.X, p.Y - (float)inset / Screen.Height * canvasHeight);
    }

    public void ActivateFertilizer(float seconds) => fertilizerTween = Drain(iconFertilizer, fertilizerTween, seconds);

    public void ActivateWatering(float seconds) => wateringTween = Drain(iconWatering, wateringTween, seconds);

    // Real time: the icon drains at the same pace whatever the game's time scale does.
    private static Tween? Drain(Image? icon, Tween? previous, float seconds)
    {
        previous?.Kill();
        if (!icon.IsAlive()) return null;
        icon.Enabled = true;
        icon.FillAmount = 1f;
        return Tweens.To(() => icon.FillAmount, f => icon.FillAmount = f, 0f, seconds, icon)
            .SetEase(Ease.Linear)
            .SetUpdate(UpdateMode.Real)
            .OnComplete(() => icon.Enabled = false);
    }
}
