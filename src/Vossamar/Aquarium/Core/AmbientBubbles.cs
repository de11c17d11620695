/*
 * Creates a fixed set of bubble sprites as children and moves them upward each frame. Start fills
 * parallel arrays, where index i is the same bubble throughout, and Update reads them to set
 * positions. Respawn draws new random values for one bubble, both at the start and whenever it
 * passes the top.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Bubbles that drift up through the whole tank, wobbling a little, and start again at the bottom.</summary>
public sealed class AmbientBubbles : Component
{
    public Sprite? Sprite;
    /// <summary>
    /// Read once in Start; later changes do not add or remove bubbles.
    /// </summary>
    public int Count = 14;
    /// <summary>
    /// Half the width and height around this object's origin, in its local units, so bubbles travel
    /// from -Y to +Y.
    /// </summary>
    public Vector2 HalfArea = new(3.3f, 6f);

    private SpriteRenderer[]? _bubbles;
    private float[] _speed = Array.Empty<float>();
    private float[] _phase = Array.Empty<float>();
    private float[] _baseX = Array.Empty<float>();

    protected internal override void Start()
    {
        _bubbles = new SpriteRenderer[Count];
        _speed = new float[Count];
        _phase = new float[Count];
        _baseX = new float[Count];
        for (int i = 0; i < Count; i++)
        {
            var go = new GameObject("bubble");
            go.Transform.SetParent(Transform, false);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = Sprite;
            r.SortingLayerName = "Background";
            r.SortingOrder = 3;
            r.Color = new Color(1f, 1f, 1f, 0.55f);
            _bubbles[i] = r;
            // The first heights are spread over the whole tank, so the bubbles do not all rise
            // from the bottom together.
            Respawn(i, Rng.Range(-HalfArea.Y, HalfArea.Y));
        }
    }

    protected internal override void Update()
    {
        if (_bubbles == null) return;
        float dt = Time.DeltaTime, t = Time.CurrentTime;
        for (int i = 0; i < _bubbles.Length; i++)
        {
            var tr = _bubbles[i].Transform;
            var p = tr.LocalPosition;
            float y = p.Y + _speed[i] * dt;
            // Respawn has already set the new position, so the rest of the step, which would use
            // the old y, is skipped.
            if (y > HalfArea.Y) { Respawn(i, -HalfArea.Y); continue; }
            // The sway is added to the fixed _baseX, not to the current x, so it cannot build up
            // into sideways drift.
            tr.LocalPosition = new Vector3(_baseX[i] + 0.12f * MathF.Sin(t * 1.7f + _phase[i]), y, p.Z);
        }
    }

    private void Respawn(int i, float y)
    {
        _speed[i] = Rng.Range(0.35f, 0.9f);
        _phase[i] = Rng.Range(0f, 6.28f);
        _baseX[i] = Rng.Range(-HalfArea.X, HalfArea.X);
        // Divides a wanted width of 0.12 to 0.3 by the sprite's own width: for a sprite 0.5 wide,
        // 0.2 gives a scale of 0.4. A missing sprite counts as 1 wide, and the 0.01 floor prevents
        // division by zero.
        float k = Rng.Range(0.12f, 0.3f) / MathF.Max(Sprite?.WorldSize.X ?? 1f, 0.01f);
        var tr = _bubbles![i].Transform;
        tr.LocalScale = new Vector3(k, k, 1f);
        tr.LocalPosition = new Vector3(_baseX[i], y, 0f);
    }
}
