/*
 * Switches the day and night objects so that at most one is shown, choosing by Main.isNightMode at
 * Start and by direct calls afterwards. Instance gives other code access to the background that
 * woke last.
 */
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The backdrop of the aquarium: day or night water, as the player set it, or a plain colour.</summary>
public sealed class Background : Component
{
    public static Background? Instance;

    public GameObject? day;
    public GameObject? night;
    public GameObject? dayClouds;
    public GameObject? nightClouds;

    static Background() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start()
    {
        if (Main.isNightMode) ShowNight();
        else ShowDay();
    }

    public void ShowNight()
    {
        SetShown(day, false);
        SetShown(night, true);
    }

    public void ShowDay()
    {
        SetShown(day, true);
        SetShown(night, false);
    }

    /// <summary>
    /// Only hides both objects and sets no colour, so the camera's current background colour is
    /// left as it was.
    /// </summary>
    public void ShowFullBlack()
    {
        SetShown(day, false);
        SetShown(night, false);
    }

    public void ShowWithColor(Color color)
    {
        // Both pictures go first so they do not cover the colour; without a main camera they are
        // still hidden.
        ShowFullBlack();
        var camera = Camera.Main;
        if (camera != null) camera.BackgroundColor = color;
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        // A missing or destroyed object is skipped, so either field may stay unset.
        if (go.IsAlive()) go.SetActive(shown);
    }
}
