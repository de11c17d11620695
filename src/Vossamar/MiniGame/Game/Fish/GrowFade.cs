/*
 * Eases the object's scale between two sizes while fading its picture linearly; it never destroys
 * the object, which stays at its final size and zero alpha.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Grows a picture from one size to another while it fades out: shock waves and flashes.</summary>
public class GrowFade : Component
{
    public float fromScale = 0.2f;
    public float toScale = 1.6f;
    public float seconds = 0.45f;
    public SpriteRenderer? picture;
    private float elapsed;
    private float startAlpha = 1f;

    protected internal override void Awake()
    {
        picture ??= GetComponent<SpriteRenderer>();
        if (picture != null) startAlpha = picture.Alpha;
        Transform.LocalScale = new Vector3(fromScale, fromScale, 1f);
    }

    protected internal override void Update()
    {
        elapsed += Time.DeltaTime;
        // A duration of zero or less jumps straight to the end state.
        float t = seconds > 0 ? Math.Clamp(elapsed / seconds, 0f, 1f) : 1f;
        // Growth is fastest at first: with the defaults, half time gives eased 0.75 and scale
        // 1.25, with half the alpha left.
        float eased = 1f - (1f - t) * (1f - t);
        float s = fromScale + (toScale - fromScale) * eased;
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (picture.IsAlive()) picture.Alpha = startAlpha * (1f - t);
    }
}
