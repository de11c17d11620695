using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>A dark copy of a world label drawn just under it, so names read over bright water.</summary>
public class LabelShadow : Component
{
    public WorldText? source;
    public WorldText? shadow;

    protected internal override void LateUpdate()
    {
        if (!source.IsAlive() || !shadow.IsAlive()) return;
        if (!ReferenceEquals(shadow.Text, source.Text)) shadow.Text = source.Text;
    }
}
