using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The level-up reward. Until its popup is built, showing it pays the plain collect at once, so a
/// level-up never goes unpaid.
/// </summary>
public class LevelUpPopup : Component
{
    public static LevelUpPopup? Instance;

    /// <summary>The reward of the current level-up, set by the top bar before it shows the popup.</summary>
    public double earnings;

    static LevelUpPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public virtual void Show()
    {
        Main.bubbles += earnings;
        var coins = BubbleBar.Instance;
        if (coins.IsAlive()) coins.AddImmediately(earnings);
        SoundBase.PlayOneShot(SoundBase.Instance?.collect);
    }
}
