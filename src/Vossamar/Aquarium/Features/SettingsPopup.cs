using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The settings popup the top bar's gear opens.</summary>
public class SettingsPopup : Component
{
    public static SettingsPopup? Instance;

    static SettingsPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public virtual void Show() { }
}
