using Vossamar.Aquarium.Core;

namespace Vossamar.Aquarium.Features;

/// <summary>The confirmation that leaves the aquarium for the arena.</summary>
public class MiniPopup : Popup
{
    public override void Show() => base.Show();

    public void No()
    {
        Hide();
        SoundBase.PlayOneShot(SoundBase.Instance?.click, 0.2f);
    }
}
