using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The bar of a roe's sign: a mask slides and shrinks over the fill so it grows from the left.</summary>
public class FishProgressBar : Component
{
    public SpriteMask? mask;
    public SpriteRenderer? bg;
    public SpriteRenderer? fill;

    private float emptyOffset = -0.54f;

    /// <summary>Half the bar's width, negated: where the mask's centre sits when the bar is empty.</summary>
    internal float EmptyOffset => emptyOffset;

    public void SetAmount(float amount)
    {
        if (mask == null) return;
        float x = Math.Clamp(emptyOffset * (1f - amount), emptyOffset, 0f);
        var t = mask.Transform;
        t.LocalPosition = new Vector3(x, 0f, 0f);
        t.LocalScale = new Vector3(Math.Clamp(amount, 0f, 1f), 1f, 1f);
    }
}
