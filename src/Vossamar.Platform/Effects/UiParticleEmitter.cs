using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A particle effect inside a canvas (sparkles on a reward, confetti on a popup), drawn in hierarchy
/// order like any graphic and faded by canvas groups. Positions are canvas pixels from the object's
/// pivot. Runs on real time unless <see cref="UseRealTime"/> is turned off, so it plays in pauses.
/// </summary>
public sealed class UiParticleEmitter : Graphic
{
    public UiParticleEmitter()
    {
        RaycastTarget = false;
        Simulation = new ParticleSimulation(100) { StartSpeed = 150f, StartSize = 16f };
    }

    public ParticleSimulation Simulation { get; private set; }

    public bool PlayOnAwake { get; set; } = true;

    public bool UseRealTime { get; set; } = true;

    public Sprite? Sprite { get; set; }

    public bool IsPlaying => Simulation.IsPlaying;

    public int ParticleCount => Simulation.ParticleCount;

    public void Play() => Simulation.Play();

    public void Stop(bool clear = false) => Simulation.Stop(clear);

    public void Clear() => Simulation.Clear();

    public void Emit(int count) => Simulation.Emit(count, Vector2.Zero);

    protected internal override bool CullsToRect => false;

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Simulation.Play();
    }

    protected internal override void OnDisable() => Simulation.Stop(true);

    protected internal override void Update() => Simulation.Step(UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime, Vector2.Zero);

    protected internal override void OnDraw(UiDrawContext context)
    {
        var sim = Simulation;
        for (int i = 0; i < sim.ParticleCount; i++)
        {
            sim.GetParticle(i, out var p, out var size, out var color);
            if (size <= 0) continue;
            var rect = new RectF(p.X - size / 2, p.Y - size / 2, size, size);
            context.DrawSprite(Sprite, rect, UvRect.Full, context.Tint(this, color * Color));
        }
    }

    protected internal override void OnCopied(Component original) => Simulation = ((UiParticleEmitter)original).Simulation.CloneSettings();
}
