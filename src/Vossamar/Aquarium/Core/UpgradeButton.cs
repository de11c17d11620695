/*
 * Turns the state a caller picks into what the button shows. SetState first hides the icon left by
 * the previous state, then sets text and background colour through Look, and in the accelerate and
 * watch-to-unlock states also switches on the matching icon. Show is a separate path: it activates
 * the object and fades label and background up from transparent, and OnDisable rearms it for the
 * next time. Both paths touch the background, so Look leaves its alpha alone.
 */
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The action button of a fish row: colour, text and icon for each of its eleven looks, and a one-time
/// fade-in for the bulk button. It shows what the row decides; it changes nothing itself.
/// </summary>
public class UpgradeButton : Component
{
    internal const float FadeSeconds = 0.5f;

    public UpgradeButtonState state;
    public Button? button;
    public Image? background;
    public Text? label;
    public GameObject? accelerate;
    public GameObject? watchToUnlock;
    public Color greenColor = new(0.36f, 0.79f, 0.2f);
    public Color blueColor = new(0.18f, 0.61f, 0.94f);
    public Color orangeColor = new(1f, 0.6f, 0.12f);
    public Color greyColor = new(0.65f, 0.69f, 0.74f);

    private bool shownOnce;
    /// <summary>
    /// True only after this component switched the icon on itself, so SetState never hides an icon
    /// that was already active on its own.
    /// </summary>
    private bool accelerateShown;
    private bool watchToUnlockShown;

    /// <summary>The fade-in ran since the button was last switched off.</summary>
    internal bool ShownOnce => shownOnce;

    protected internal override void OnDisable() => shownOnce = false;

    public void SetState(UpgradeButtonState state, string? text)
    {
        // Must run before the switch: going from AccelerateAvailable to UpgradeAvailable drops the
        // icon here, as no case below hides one.
        if (accelerateShown && accelerate.IsAlive())
        {
            accelerate.SetActive(false);
            accelerateShown = false;
        }
        if (watchToUnlockShown && watchToUnlock.IsAlive())
        {
            watchToUnlock.SetActive(false);
            watchToUnlockShown = false;
        }
        this.state = state;
        switch (state)
        {
            // The text argument is ignored for this look, the icon looks and MaxLevel; the
            // remaining looks show it as given.
            case UpgradeButtonState.FishFree:
                Look(Localized.Pick("Place", "장소", "に入れる"), greenColor);
                break;
            case UpgradeButtonState.FishBuyAvailable:
                Look(text, orangeColor);
                break;
            case UpgradeButtonState.FishBuyNotAvailable:
            case UpgradeButtonState.UpgradeNotAvailable:
            case UpgradeButtonState.RequireLevel:
                Look(text, greyColor);
                break;
            case UpgradeButtonState.AccelerateAvailable:
                Look("", orangeColor);
                ShowAccelerate();
                break;
            case UpgradeButtonState.AccelerateNotAvailable:
                Look("", greyColor);
                ShowAccelerate();
                break;
            case UpgradeButtonState.UpgradeAvailable:
                Look(text, blueColor);
                break;
            case UpgradeButtonState.WatchToUnlockAvailable:
                Look("", greenColor);
                ShowWatchToUnlock();
                break;
            case UpgradeButtonState.WatchToUnlockNotAvailable:
                Look("", greyColor);
                ShowWatchToUnlock();
                break;
            case UpgradeButtonState.MaxLevel:
                Look(Localized.Pick("Max level", "최대 레벨", "最大レベル"), greyColor);
                break;
        }
    }

    /// <summary>Fades the button in, once until it is next switched off.</summary>
    public void Show()
    {
        if (shownOnce) return;
        shownOnce = true;
        GameObject.SetActive(true);
        if (label != null)
        {
            // The tween's callbacks capture this local, so they keep driving the same label even
            // if the field is reassigned during the fade.
            var text = label;
            text.Color = new Color(1f, 1f, 1f, 0f);
            Tweens.To(() => text.Alpha, a => text.Alpha = a, 1f, FadeSeconds, text);
        }
        if (background != null)
        {
            var image = background;
            // Only the alpha is reset, so a colour set by SetState before Show survives the fade.
            image.Alpha = 0f;
            Tweens.To(() => image.Alpha, a => image.Alpha = a, 1f, FadeSeconds, image);
        }
    }

    /// <summary>
    /// Null text clears the label. A background at alpha 0.4 that turns from grey to orange stays
    /// at 0.4.
    /// </summary>
    private void Look(string? text, Color color)
    {
        if (label != null) label.Value = text ?? "";
        if (background != null)
        {
            // The colour belongs to the look; the alpha to a fade that may be running.
            background.Color = color.WithAlpha(background.Alpha);
        }
    }

    private void ShowAccelerate()
    {
        if (!accelerate.IsAlive()) return;
        accelerate.SetActive(true);
        accelerateShown = true;
    }

    private void ShowWatchToUnlock()
    {
        if (!watchToUnlock.IsAlive()) return;
        watchToUnlock.SetActive(true);
        watchToUnlockShown = true;
    }
}
