/*
 * Feeds a particle simulation with time and a starting point, then turns its particles into draw
 * calls. Each Update passes the delta time and the emission origin to Simulation.Step, while
 * TryGetBounds and Draw only read particles back through GetParticle. SimulationSpace decides
 * where the transform comes in: world particles take it once at emission and then move freely,
 * local ones take it at drawing and so follow the object. Origin, TryGetBounds and Draw must agree
 * on that choice.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A particle effect in the world (taps, bubbles, sparkles). Settings live in <see cref="Simulation"/>;
/// the world renderer draws it among the sprites by its sorting layer and order. Runs on game time
/// unless <see cref="UseRealTime"/>.
/// </summary>
public sealed class ParticleEmitter : WorldRenderer
{
    public ParticleEmitter()
    {
        Simulation = new ParticleSimulation(100) { StartSpeed = 2f, StartSize = 0.2f };
    }

    public ParticleSimulation Simulation { get; private set; }

    /// <summary>Starts when the object becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    public bool UseRealTime { get; set; }

    /// <summary>The picture of one particle; a plain square of its colour when none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// False in the gaps of an effect that is still playing, such as before its first particle or
    /// between bursts.
    /// </summary>
    public bool Visible => IsActiveAndEnabled && Simulation.ParticleCount > 0;

    public bool IsPlaying => Simulation.IsPlaying;

    public int ParticleCount => Simulation.ParticleCount;

    public void Play() => Simulation.Play();

    public void Stop(bool clear = false) => Simulation.Stop(clear);

    public void Clear() => Simulation.Clear();

    /// <summary>Emits particles now, where the emitter is.</summary>
    public void Emit(int count)
    {
        Origin(out var origin, out var angle);
        Simulation.Emit(count, origin, angle);
    }

    /// <summary>
    /// Local particles start around zero with no turn because LocalToWorld is applied later; adding
    /// the position here too would count it twice. The angle is in degrees and is added to the
    /// simulation's EmitAngle.
    /// </summary>
    private void Origin(out Vector2 origin, out float angle)
    {
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            var p = Transform.Position;
            origin = new Vector2(p.X, p.Y);
            angle = Transform.Angle;
        }
        else
        {
            origin = Vector2.Zero;
            angle = 0;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Simulation.Play();
    }

    /// <summary>
    /// Clearing also ends emission, so with PlayOnAwake the next enable starts a cycle from time 0
    /// with no old particles.
    /// </summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        Simulation.Stop(true);
    }

    protected internal override void Update()
    {
        // Step ignores a delta that is not above zero, so particles on game time freeze while that
        // time stands still.
        float dt = UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Origin(out var origin, out var angle);
        Simulation.Step(dt, origin, angle);
    }

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        var sim = Simulation;
        int n = sim.ParticleCount;
        worldBounds = default;
        if (n == 0) return false;
        bool local = SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = Transform.LocalToWorld;
        float scale = local ? MathF.Abs(Transform.LossyScale.X) : 1f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue, big = 0;
        for (int i = 0; i < n; i++)
        {
            sim.GetParticle(i, out var p, out var size, out _);
            if (local) p = Vector2.Transform(p, toWorld);
            if (p.X < x0) x0 = p.X;
            if (p.Y < y0) y0 = p.Y;
            if (p.X > x1) x1 = p.X;
            if (p.Y > y1) y1 = p.Y;
            if (size * scale > big) big = size * scale;
        }
        // Padding by half the largest size covers every particle: centres at x 1 and 3 with a
        // largest size of 0.4 give a left edge of 0.8 and a width of 2.4.
        float h = big / 2f;
        worldBounds = new RectF(x0 - h, y0 - h, x1 - x0 + big, y1 - y0 + big);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view) => Draw(backend, view.WorldToScreen);

    public void Draw(IRenderBackend backend, in Matrix3x2 worldToScreen)
    {
        var sim = Simulation;
        int n = sim.ParticleCount;
        if (n == 0) return;
        bool local = SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = Transform.LocalToWorld;
        float scale = local ? MathF.Abs(Transform.LossyScale.X) : 1f;
        var sprite = Sprite;
        for (int i = 0; i < n; i++)
        {
            sim.GetParticle(i, out var p, out var size, out var color);
            if (color.A <= 0f || size <= 0f) continue;
            if (local) p = Vector2.Transform(p, toWorld);
            size *= scale;
            // Particle pictures stand upright: y flips from picture space (down) to world (up).
            if (sprite != null && sprite.Width > 0 && sprite.Height > 0)
            {
                // Applied left to right: centre the picture, scale and flip it, move it, project
                // it. With size 0.2, the corner (0, 0) of a 64 by 32 sprite goes to (-32, -16),
                // then to (-0.1, 0.1), so the picture is fitted to a square.
                var m = Matrix3x2.CreateTranslation(-sprite.Width / 2f, -sprite.Height / 2f)
                      * Matrix3x2.CreateScale(size / sprite.Width, -size / sprite.Height)
                      * Matrix3x2.CreateTranslation(p) * worldToScreen;
                backend.DrawSprite(sprite, m, color, UvRect.Full);
            }
            else
            {
                var m = Matrix3x2.CreateTranslation(-size / 2f, -size / 2f) * Matrix3x2.CreateScale(1, -1)
                      * Matrix3x2.CreateTranslation(p) * worldToScreen;
                backend.DrawRect(new Vector2(size, size), m, color);
            }
        }
    }

    /// <summary>
    /// Gives the copy its own particle arrays and burst list, so stepping one emitter leaves the
    /// other's particles alone.
    /// </summary>
    protected internal override void OnCopied(Component original) => Simulation = ((ParticleEmitter)original).Simulation.CloneSettings();
}
