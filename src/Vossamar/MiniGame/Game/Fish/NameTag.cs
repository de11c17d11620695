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
    /// <summary>How much of its fish's growth the tag follows (0 keeps it the size it started at).</summary>
    public float growthShare = 0.35f;
    private float startScale;

    protected internal override void Start() => startScale = ParentScale();

    private float ParentScale() => Transform.Parent != null ? MathF.Abs(Transform.Parent.LossyScale.X) : 1f;

    protected internal override void LateUpdate()
    {
        if (!label.IsAlive()) return;
        // A grown fish keeps a readable name: the tag grows with it only in part.
        float parent = ParentScale();
        if (parent > 1e-4f && startScale > 1e-4f)
        {
            float growth = parent / startScale;
            float k = (1f + (growth - 1f) * growthShare) / growth;
            var want = new Vector3(k, k, 1f);
            if (Transform.LocalScale != want) Transform.LocalScale = want;
        }
        if (shadow.IsAlive() && !ReferenceEquals(shadow.Text, label.Text)) shadow.Text = label.Text;
        if (!flag.IsAlive() || flag.Sprite == null) return;
        float half = label.MeasuredSize.X * 0.5f;
        float flagHalf = flag.LocalSize.X * MathF.Abs(flag.Transform.LocalScale.X) * 0.5f;
        var at = new Vector3(-(half + gap + flagHalf), 0f, 0f);
        if (flag.Transform.LocalPosition != at) flag.Transform.LocalPosition = at;
    }
}
