using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// Base of the aquarium's popups: a panel that fades and grows in over a shared dimming image, and the record of
/// which popups are open, which input handlers consult through <see cref="isActive"/>.
/// </summary>
public class Popup : Component
{
    /// <summary>The panel shown and hidden.</summary>
    public CanvasGroup? popup;

    /// <summary>The dimming image behind the panel.</summary>
    public Image? shadow;

    public static HashSet<Popup>? activePopups;

    /// <summary>Some popup is open.</summary>
    public static bool isActive { get; private set; }

    static Popup() => Engine.RegisterStaticReset(() =>
    {
        activePopups = null;
        isActive = false;
    });

    public virtual void Show()
    {
        Open();
        var panel = popup;
        if (panel.IsAlive())
        {
            panel.TweenKill(complete: true);
            panel.Transform.TweenKill(complete: true);
            Tweens.To(() => panel.Alpha, a => panel.Alpha = a, 1f, 0.5f, panel);
            var scale = panel.Transform.LocalScale;
            panel.Transform.LocalScale = new Vector3(0.5f);
            panel.Transform.TweenScale(scale, 0.5f).SetEase(Ease.OutBack);
        }
        var dim = shadow;
        if (dim.IsAlive() && !dim.Enabled)
        {
            dim.Enabled = true;
            dim.Color = new Color(0f, 0f, 0f, 0f);
            Tweens.To(() => dim.Alpha, a => dim.Alpha = a, 0.5f, 0.25f, dim);
        }
        SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, 0.75f);
    }

    public virtual void ShowImmidiately()
    {
        Open();
        var dim = shadow;
        if (dim.IsAlive() && !dim.Enabled)
        {
            dim.Enabled = true;
            dim.Color = new Color(0f, 0f, 0f, 0.5f);
        }
    }

    public virtual void Hide()
    {
        activePopups?.Remove(this);
        bool anyOpen = activePopups is { Count: > 0 };
        var dim = shadow;
        if (dim.IsAlive() && !(dim.Enabled && anyOpen)) dim.Enabled = false;
        isActive = anyOpen;
        if (popup.IsAlive()) popup.GameObject.SetActive(false);
        SoundBase.PlayOneShot(SoundBase.Instance?.whoosh, 0.75f);
    }

    private void Open()
    {
        isActive = true;
        activePopups ??= new HashSet<Popup>();
        activePopups.Add(this);
        if (popup.IsAlive()) popup.GameObject.SetActive(true);
    }
}
