using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The name above a fish: a dark copy just under the text so it reads over bright water, and the
/// country flag kept just left of the text, however long the name.
/// </summary>
public class NameTag : Component
{
    public WorldText? label;
    public WorldText? shadow;
    public SpriteRenderer? flag;
    public float gap = 0.12f;

    protected internal override void LateUpdate()
    {
        if (!label.IsAlive()) return;
        if (shadow.IsAlive() && !ReferenceEquals(shadow.Text, label.Text)) shadow.Text = label.Text;
        if (!flag.IsAlive() || flag.Sprite == null) return;
        float half = label.MeasuredSize.X * 0.5f;
        float flagHalf = flag.LocalSize.X * MathF.Abs(flag.Transform.LocalScale.X) * 0.5f;
        var at = new Vector3(-(half + gap + flagHalf), 0f, 0f);
        if (flag.Transform.LocalPosition != at) flag.Transform.LocalPosition = at;
    }
}
