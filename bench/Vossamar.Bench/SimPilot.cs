using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>
/// Steers the player's fish for the simulation as a careful player would: it keeps out of the line
/// of other fish's weapons, strikes fish that do not face it, picks up food, turns back from the
/// walls, and dashes to strike or to get away.
/// </summary>
public sealed class SimPilot : Component
{
    public const float ThinkSeconds = 0.1f;
    private static readonly List<Collider2D> s_near = new(64);
    private PlayerController? player;
    private Vector3 heading = Vector3.UnitX;
    private float nextThink;

    protected internal override void Awake() => player = GetComponent<PlayerController>();

    protected internal override void Update()
    {
        if (!player.IsAlive() || !player.isPlay) return;
        if (Time.CurrentTime >= nextThink)
        {
            nextThink = Time.CurrentTime + ThinkSeconds;
            Think();
        }
        player.Rotate(heading);
    }

    /// <summary>How far in front of a fish its weapon reaches, in world units.</summary>
    private static float Reach(FishIO fish)
    {
        var weapon = fish.fishSkin.IsAlive() ? fish.fishSkin.sword : null;
        var box = weapon.IsAlive() ? weapon.GetCurrentGraphic() : null;
        float scale = MathF.Abs(fish.Transform.LossyScale.X);
        float mount = weapon.IsAlive() ? weapon.Transform.Parent?.LocalPosition.X ?? 0f : 0f;
        return scale * (mount + (box != null ? box.Size.X : 1.3f));
    }

    private static bool NearWall(Vector3 p, float margin) =>
        p.X > FishIO.limit_x - margin || p.X < margin - FishIO.limit_x || p.Y > FishIO.limit_y - margin || p.Y < margin - FishIO.limit_y;

    /// <summary>The inward direction of the nearest walls (zero in open water).</summary>
    private static Vector3 WallNormal(Vector3 p)
    {
        var n = Vector3.Zero;
        if (p.X > FishIO.limit_x - 6f) n.X -= 1f;
        if (p.X < 6f - FishIO.limit_x) n.X += 1f;
        if (p.Y > FishIO.limit_y - 6f) n.Y -= 1f;
        if (p.Y < 6f - FishIO.limit_y) n.Y += 1f;
        return n.LengthSquared() > 0f ? Vector3.Normalize(n) : n;
    }

    private void Think()
    {
        var me = player!;
        var p = me.Transform.Position;
        var facing = me.FacingAxis();
        s_near.Clear();
        Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 12f, s_near);
        Vector3 want = Vector3.Zero;
        float bestFood = float.MaxValue;
        Vector3 food = Vector3.Zero;
        bool strike = false, escape = false;
        for (int i = 0; i < s_near.Count; i++)
        {
            var c = s_near[i];
            if (c == null) continue;
            var q = c.Transform.Position;
            var d = new Vector3(q.X - p.X, q.Y - p.Y, 0f);
            float dist = d.Length();
            if (dist < 1e-3f) continue;
            var dir = d / dist;
            if (c.Tag == FishSkinIO.MeatTag || c.Tag == FishSkinIO.GreenPearlTag)
            {
                if (dist < bestFood) { bestFood = dist; food = dir; }
                continue;
            }
            if (c.Tag != FishSkinIO.FishTag) continue;
            var other = c.GetComponentInParent<FishIO>();
            if (other == null || other == me || other.IsDead) continue;
            var theirFacing = other.FacingAxis();
            // How squarely the other fish's weapon points at us.
            float aimed = Vector3.Dot(theirFacing, -dir);
            float theirReach = Reach(other), myReach = Reach(me);
            if (aimed > 0.6f && dist < 10f)
            {
                bool cornered = NearWall(p, 6f) && Vector3.Dot(-dir, WallNormal(p)) < -0.2f;
                if (myReach > theirReach + 0.3f || (cornered && dist < theirReach + 2.5f))
                {
                    // Our weapon is the longer one: meet it head on.
                    want += (3f / MathF.Max(dist, 1f)) * dir;
                    if (dist < myReach + 1.5f && Vector3.Dot(facing, dir) > 0.9f) strike = true;
                }
                else
                {
                    // Away from it, along the wall when the wall is in the way.
                    var away = -dir;
                    var wall = WallNormal(p);
                    if (NearWall(p, 6f) && Vector3.Dot(away, wall) < 0f) away -= Vector3.Dot(away, wall) * wall * 1.2f;
                    want += (5f / MathF.Max(dist, 1f)) * away;
                    if (dist < theirReach + 4f || other.IsDash) escape = true;
                }
            }
            else if (dist < 9f && aimed < 0.3f)
            {
                // A fish looking elsewhere: go for its side.
                want += (1.8f / MathF.Max(dist, 1f)) * dir;
                if (dist < myReach + 1f && Vector3.Dot(facing, dir) > 0.85f) strike = true;
            }
        }
        s_near.Clear();
        if (bestFood < 10f) want += 0.9f * food;

        // The walls push back well before the fish reaches them.
        if (p.X > FishIO.limit_x - 7f) want.X -= 2.5f;
        if (p.X < 7f - FishIO.limit_x) want.X += 2.5f;
        if (p.Y > FishIO.limit_y - 5f) want.Y -= 2.5f;
        if (p.Y < 5f - FishIO.limit_y) want.Y += 2.5f;

        if (want.LengthSquared() < 1e-4f)
            want = Rng.Range(0, 10) == 0 ? new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0f) : heading;
        if (want.LengthSquared() > 1e-6f) heading = Vector3.Normalize(want);
        if (me.buttonDash.IsAlive()) me.buttonDash.buttonPressed = (strike || escape) && me.power >= FishIO.DashCost;
    }
}
