/*
 * Publishes the awakened popup through the static Instance, which an engine reset clears;
 * showSurpriseBtn has an empty body.
 */
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The surprise box offer.</summary>
public class SurprisePopup : Component
{
    public static SurprisePopup? Instance;

    static SurprisePopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public void showSurpriseBtn() { }
}
