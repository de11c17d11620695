using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The base of every aquarium popup: a panel that fades and grows in over a dimming image, and the record of
/// which popups are open. While any is open <see cref="isActive"/> is set, which the tanks, the roe signs and
/// the start-up sequence read.
/// </summary>
public class Popup : Component
{
    internal const float ShadowAlpha = 0.5f;
    internal const float ShadowFadeSeconds = 0.25f;
    internal const float EntranceSeconds = 0.5f;
    internal const float EntranceScale = 0.5f;
    internal const float WhooshVolume = 0.75f;

    /// <summary>The panel shown and hidden; popups with several layouts point it at the one they want before showing.</summary>
    public CanvasGroup? popup;

    /// <summary>The dimming image behind the panel; all popups of a screen may share one.</summary>
    public Image? shadow;

    private static HashSet<Popup>? activePopups;

    // The size each panel was laid out at, so an entrance interrupted by another never leaves it smaller.
    private readonly Dictionary<CanvasGroup, Vector3> _ownScales = new(1);

    static Popup() => Engine.RegisterStaticReset(ForgetOpenPopups);

    /// <summary>Some popup is open.</summary>
    public static bool isActive { get; private set; }

    /// <summary>How many popups are open now.</summary>
    internal static int OpenCount => activePopups?.Count ?? 0;

    internal static bool IsOpen(Popup p) => activePopups != null && activePopups.Contains(p);

    /// <summary>
    /// A new aquarium scene starts with no popup open. The record outlives scenes, and a popup left open when
    /// its scene went would otherwise block the tanks and the daily rewards for the rest of the process.
    /// </summary>
    internal static void ForgetOpenPopups()
    {
        activePopups?.Clear();
        isActive = false;
    }

    /// <summary>Opens with the whoosh: the dimming fades in when nothing else is open, the panel fades in and grows with a little overshoot.</summary>
    public virtual void Show()
    {
        Open();
        var panel = popup;
        if (panel == null)
        {
            Log.Warning($"Popup '{Name}' has no panel");
            return;
        }
        var own = OwnScale(panel);
        panel.GameObject.SetActive(true);
        var dim = shadow;
        if (dim != null && !dim.Enabled)
        {
            dim.TweenKill();
            dim.Enabled = true;
            dim.Color = new Color(0f, 0f, 0f, 0f);
            Tweens.To(() => dim.Alpha, a => dim.Alpha = a, ShadowAlpha, ShadowFadeSeconds, dim);
        }
        panel.TweenKill();
        Tweens.To(() => panel.Alpha, a => panel.Alpha = a, 1f, EntranceSeconds, panel);
        var t = panel.Transform;
        t.TweenKill();
        t.LocalScale = new Vector3(EntranceScale, EntranceScale, EntranceScale);
        t.TweenScale(own, EntranceSeconds).SetEase(Ease.OutBack);
        SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, WhooshVolume);
    }

    /// <summary>Opens at once, without animation or sound.</summary>
    public virtual void ShowImmidiately()
    {
        Open();
        var panel = popup;
        if (panel == null)
        {
            Log.Warning($"Popup '{Name}' has no panel");
            return;
        }
        OwnScale(panel);
        panel.GameObject.SetActive(true);
        var dim = shadow;
        if (dim != null && !dim.Enabled)
        {
            dim.TweenKill();
            dim.Enabled = true;
            dim.Color = new Color(0f, 0f, 0f, ShadowAlpha);
        }
    }

    /// <summary>Closes with the whoosh; the dimming stays while another popup is open.</summary>
    public virtual void Hide()
    {
        activePopups?.Remove(this);
        bool others = OpenCount > 0;
        if (shadow != null) shadow.Enabled = shadow.Enabled && others;
        isActive = others;
        if (popup != null) popup.GameObject.SetActive(false);
        SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, WhooshVolume);
    }

    private void Open()
    {
        isActive = true;
        activePopups ??= new HashSet<Popup>();
        activePopups.Add(this);
    }

    private Vector3 OwnScale(CanvasGroup panel)
    {
        if (_ownScales.TryGetValue(panel, out var s)) return s;
        s = panel.Transform.LocalScale;
        _ownScales.Add(panel, s);
        return s;
    }
}
