using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The two looks of the watch-a-video icon; the buttons pick theirs themselves.</summary>
public class RVIcon : Component
{
    public Image? rv_icon;
    public SpriteRenderer? rv_icon_renderer;
    public Sprite? old_rv;
    public Sprite? new_rv;
}
