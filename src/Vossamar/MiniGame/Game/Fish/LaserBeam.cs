using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The Laser skill's beam: a fixed segment that lives one second and, every frame while the skill
/// that fired it exists, hurts every fish it crosses and credits the shooter.
/// </summary>
public class LaserBeam : Component
{
    public const float Lifetime = 1f;

    public GameObject? owner;
    public LineRenderer2D? lineRenderer;
    public ParticleEmitter? startFx;
    public ParticleEmitter? endFx;

    private static readonly List<RaycastHit2D> s_hits = new(16);
    // Each body is hit once per beam: a fish that stays in the beam unhurt (shielded, say) must not
    // credit the shooter a kill every frame, which grows the shooter and fires more beams at once.
    private readonly List<FishSkinIO> hitBodies = new(8);

    public void OnSpawn(Vector3 start, Vector3 end, GameObject owner)
    {
        if (lineRenderer.IsAlive())
        {
            lineRenderer.SetPosition(0, start);
            lineRenderer.SetPosition(1, end);
        }
        if (startFx.IsAlive()) startFx.Transform.Position = start;
        if (endFx.IsAlive()) endFx.Transform.Position = end;
        this.owner = owner;
        Arena.PlayEffect(Arena.Sounds?.MachineFishLaserPassive);
        Destroy(GameObject, Lifetime);
    }

    protected internal override void Update()
    {
        if (!owner.IsAlive() || !lineRenderer.IsAlive()) return;
        var a = lineRenderer.GetPosition(0);
        var b = lineRenderer.GetPosition(1);
        var from = new Vector2(a.X, a.Y);
        var d = new Vector2(b.X, b.Y) - from;
        float length = d.Length();
        if (length <= 1e-6f) return;
        var shooter = owner.GetComponent<FishSkinIO>();
        s_hits.Clear();
        Physics2D.RaycastAll(from, d / length, s_hits, length);
        for (int i = 0; i < s_hits.Count; i++)
        {
            var hit = s_hits[i].Collider;
            if (hit == null || hit.IsDestroyed || hit.Transform == owner.Transform) continue;
            var body = hit.GetComponentInParent<FishSkinIO>();
            if (body == null) continue;
            var victim = body.fish;
            // The beam starts at the shooter's own weapon: a fish never hits itself, and a fish
            // already dead gives no second kill.
            if (body == shooter || (shooter != null && victim != null && victim == shooter.fish)) continue;
            if (victim.IsAlive() && victim.IsDead) continue;
            if (hitBodies.Contains(body)) continue;
            hitBodies.Add(body);
            if (shooter.IsAlive()) shooter.OnKillOtherFish();
            if (victim.IsAlive()) victim.TakeDamage(1);
        }
        s_hits.Clear();
    }
}
