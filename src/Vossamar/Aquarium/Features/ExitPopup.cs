using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The popup that asks whether to leave the game; the back key opens it when nothing else takes the key.</summary>
public class ExitPopup : Popup
{
    public static ExitPopup? Instance;

    static ExitPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;
}
