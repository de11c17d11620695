/*
 * Draws the arena's sprites in code. A public method asks Cached for a key; on the first request
 * the builder opens an ArtPen, paints from back to front and returns the built sprite, and later
 * requests get the stored one. Coordinates run right and down from the top left corner of the
 * canvas, while pivots are measured from the bottom. Where a picture depends on an argument, as
 * with Crown and Banner, the key carries it. The private Lcg supplies repeatable scatter for the
 * floor.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Art;

/// <summary>
/// The arena's own pictures: the sea floor and its rim, growth orbs, shields, traps, boomerangs,
/// crowns, effect sprites and the round's controls. Each is built once per process.
/// </summary>
public static class ArenaArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    /// <summary>
    /// Shared dark colour for outlines and drop shadows; Crown takes its outline from its own tuple
    /// instead and uses this one only for the shadow.
    /// </summary>
    private static readonly Color Ink = Tint.Hex("#22263F");

    /// <summary>
    /// The key alone decides which sprite comes back, so two pictures with the same key would show
    /// the same image. GetOrAdd may run a builder twice when two threads ask at once, but it stores
    /// one result and gives that one to both.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> build) => Cache.GetOrAdd(key, _ => build());

    // ---- the arena -------------------------------------------------------------------------------------------

    /// <summary>One seamless tile of lit sea floor: sand ripples, pebbles and the wavering light of the surface.</summary>
    public static Sprite FloorTile() => Cached("arena-floor", () =>
    {
        const int S = 256;
        var pen = new ArtPen("arena-floor", S, S, S);
        pen.Fill(Shape.Rect(0, 0, S, S), Tint.Hex("#23A6C4"));
        // The fixed seed makes the tile come out the same on each run. Blobs, waves and pebbles
        // draw from this one sequence in turn, so an extra Next call early on moves what follows.
        var rng = new Lcg(7);
        // caustics: soft light blobs, repeated across the edges so tiles meet without seams
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Next() * S, y = rng.Next() * S, r = 14 + rng.Next() * 26;
            // Tries nine copies, one for the tile and one for each neighbour. A blob at x = 10
            // with r = 20 overhangs the left edge; its copy at x = 266 starts at 246 and paints
            // the missing part on the right edge, so the seam closes.
            for (int ox = -1; ox <= 1; ox++)
                for (int oy = -1; oy <= 1; oy++)
                {
                    float cx = x + ox * S, cy = y + oy * S;
                    // Skips copies that cannot touch the tile. The vertical test uses the full r
                    // although the ellipse is only 0.6 r high, so it may keep a copy that paints
                    // nothing but drops none that is needed.
                    if (cx + r < 0 || cx - r > S || cy + r < 0 || cy - r > S) continue;
                    pen.Fill(Shape.Ellipse(cx, cy, r, r * 0.6f), Paint.Radial(new(cx, cy), r,
                        new GradientStop(0, Tint.Alpha(Tint.Hex("#B8FBFF"), 0.22f)), new GradientStop(1, Tint.Alpha(Tint.Hex("#B8FBFF"), 0f))));
                }
        }
        // light web of the surface
        for (int i = 0; i < 7; i++)
        {
            // Spaces the seven lines about 36.6 pixels apart, each moved down by up to 10.
            float y = i * S / 7f + rng.Next() * 10;
            var wave = new PathBuilder().MoveTo(-8, y);
            for (int k = 0; k < 4; k++)
            {
                float x0 = k * S / 4f;
                // Bends up and down in turn, four arcs of 64 pixels. The control point lies 10
                // pixels off but a quadratic curve reaches only half of that, so the line swings 5
                // pixels. It ends at height y on x = 256, level with where the neighbouring tile's
                // line enters.
                wave.QuadTo(x0 + S / 8f, y + (k % 2 == 0 ? -10 : 10), x0 + S / 4f, y);
            }
            pen.Line(wave.ToShape(), Tint.Alpha(Color.White, 0.07f), 3f);
        }
        // pebbles and shells
        for (int i = 0; i < 14; i++)
        {
            // The 8 pixel margin makes wrapped copies unnecessary here: r stays below 5.5, so the
            // half width r * 1.3 stays below 7.15 and a pebble never reaches the edge.
            float x = 8 + rng.Next() * (S - 16), y = 8 + rng.Next() * (S - 16), r = 2 + rng.Next() * 3.5f;
            pen.Fill(Shape.Ellipse(x, y, r * 1.3f, r), Tint.Alpha(Tint.Hex("#0E5E7E"), 0.25f));
            pen.Fill(Shape.Ellipse(x - r * 0.3f, y - r * 0.3f, r * 0.5f, r * 0.35f), Tint.Alpha(Color.White, 0.18f));
        }
        return pen.Build();
    });

    /// <summary>Soft shading for the whole arena: open water in the middle, deeper towards the walls.</summary>
    public static Sprite ArenaShade() => Cached("arena-shade", () =>
    {
        var pen = new ArtPen("arena-shade", 128, 64, 128);
        // The gradient is an ellipse with radii 72 and 40, larger than the half size of 64 by 32.
        // The middle of a side lies at 64 / 72, about 0.89 of the way out, and so stays lighter
        // than the corners, which lie beyond the last stop.
        pen.Fill(Shape.Rect(0, 0, 128, 64), Paint.Radial(new(64, 32), 72, 40,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#BFFBFF"), 0.16f)),
            new GradientStop(0.55f, Tint.Alpha(Tint.Hex("#0B3F7A"), 0f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#06224A"), 0.5f))));
        return pen.Build();
    });

    /// <summary>A dark reef edge band (for the arena's walls), to be stretched along a side.</summary>
    public static Sprite ReefBand() => Cached("arena-reef", () =>
    {
        var pen = new ArtPen("arena-reef", 256, 64, 256);
        // Puts the pivot on the bottom edge, the solid side of the band, so the ragged side points
        // away from it.
        pen.Builder.Pivot(0.5f, 0f);
        var band = new PathBuilder().MoveTo(0, 64).LineTo(0, 26);
        // Eight bumps of 32 pixels. The control heights cycle through 6, 12 and 18 and the end
        // heights alternate between 24 and 30, which looks irregular without random numbers.
        for (int i = 0; i < 8; i++) band.QuadTo(i * 32 + 16, 6 + (i * 37 % 3) * 6, i * 32 + 32, 24 + (i % 2) * 6);
        var shape = band.LineTo(256, 64).Close().ToShape();
        pen.Fill(shape, Paint.Vertical(6, 64, Tint.Hex("#2D5B7A"), Tint.Hex("#0F2A45")));
        // The highlight follows its own smoother curve, so it is clipped to the band to keep it
        // off the transparent part.
        pen.Line(new PathBuilder().MoveTo(0, 26).QuadTo(64, 14, 128, 24).QuadTo(192, 34, 256, 24).ToShape(), Tint.Alpha(Tint.Hex("#7FD8E8"), 0.35f), 3f, clip: shape);
        return pen.Build();
    });

    /// <summary>A light shaft from the surface, soft at its edges, for drifting over the arena.</summary>
    public static Sprite LightRay() => Cached("arena-ray", () =>
    {
        var pen = new ArtPen("arena-ray", 64, 256, 64);
        // Widens from 24 pixels at the top to 64 at the bottom, while the fill below fades from
        // 0.22 to nothing, so the shaft has no visible lower end.
        var ray = Shape.Polygon(new(20, 0), new(44, 0), new(64, 256), new(0, 256));
        pen.Fill(ray, Paint.Vertical(0, 256, Tint.Alpha(Color.White, 0.22f), Tint.Alpha(Color.White, 0f)));
        return pen.Build();
    });

    // ---- fish parts ------------------------------------------------------------------------------------------

    /// <summary>A glowing gold orb: one growth point, carried on the weapon.</summary>
    public static Sprite GrowthOrb() => Cached("arena-orb", () =>
    {
        var pen = new ArtPen("arena-orb", 64, 64, 64);
        // The halo is painted first and reaches radius 30; the ball of radius 17 then covers its
        // middle.
        pen.Fill(Shape.Circle(32, 32, 30), Paint.Radial(new(32, 32), 30, Tint.Alpha(Tint.Hex("#FFE45C"), 0.55f), Tint.Alpha(Tint.Hex("#FFB000"), 0f)));
        var ball = Shape.Circle(32, 32, 17);
        pen.Outlined(ball, Paint.Radial(new(26, 25), 22, new GradientStop(0, Tint.Hex("#FFFBE0")),
            new GradientStop(0.5f, Tint.Hex("#FFD23F")), new GradientStop(1, Tint.Hex("#E08A00"))), Tint.Hex("#7A4300"), 2.2f);
        pen.Fill(Shape.Ellipse(26, 24, 7, 4), Tint.Alpha(Color.White, 0.85f), clip: ball);
        pen.Fill(Sparkle(42, 20, 6), Color.White);
        return pen.Build();
    });

    /// <summary>A clear shield bubble with a bright rim, drawn around a shielded fish.</summary>
    public static Sprite ShieldBubble() => Cached("arena-shield", () =>
    {
        var pen = new ArtPen("arena-shield", 192, 192, 192);
        var c = Shape.Circle(96, 96, 88);
        // Opacity climbs from 0.05 in the middle to 0.7 at the rim, so the fish inside stays
        // visible.
        pen.Fill(c, Paint.Radial(new(96, 96), 88,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#9CF6FF"), 0.05f)),
            new GradientStop(0.72f, Tint.Alpha(Tint.Hex("#5BE3FF"), 0.16f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#D8FDFF"), 0.7f))));
        pen.Line(c, Tint.Alpha(Tint.Hex("#E8FEFF"), 0.9f), 3f);
        // Arc angles are in degrees and grow clockwise, since y runs down: 200 to 255 is the upper
        // left glint, and 20 to 45 the weaker one at the lower right.
        pen.Line(Shape.Arc(96, 96, 72, 200, 255), Tint.Alpha(Color.White, 0.85f), 7f);
        pen.Line(Shape.Arc(96, 96, 72, 20, 45), Tint.Alpha(Color.White, 0.5f), 5f);
        pen.Fill(Shape.Circle(56, 50, 6), Tint.Alpha(Color.White, 0.9f));
        return pen.Build();
    });

    /// <summary>A crown above a leading fish: 0 gold, 1 silver, 2 bronze.</summary>
    public static Sprite Crown(int rank) => Cached("arena-crown:" + Math.Clamp(rank, 0, 2), () =>
    {
        // Clamped here and in the key alike, so rank 7 shares the bronze crown of rank 2 and a
        // negative rank gives gold.
        int r = Math.Clamp(rank, 0, 2);
        (string Light, string Dark, string Ink) c = r switch
        {
            0 => ("#FFF08A", "#F2A70F", "#7A4300"),
            1 => ("#FFFFFF", "#9AA8BE", "#3A4358"),
            _ => ("#FFD0A0", "#C0703A", "#5A2E12"),
        };
        var pen = new ArtPen("arena-crown", 96, 72, 96);
        var crown = Shape.Polygon(new(12, 62), new(8, 20), new(30, 40), new(48, 10), new(66, 40), new(88, 20), new(84, 62));
        pen.Outlined(crown, Paint.Vertical(10, 62, Tint.Hex(c.Light), Tint.Hex(c.Dark)), Tint.Hex(c.Ink), 3f,
            new SoftShadow(new(0, 3), 3, Tint.Alpha(Ink, 0.4f)));
        // The band is wider than the crown's slanting sides allow, so the clip trims it to them.
        pen.Fill(Shape.RoundedRect(12, 50, 72, 10, 4), Tint.Alpha(Tint.Hex(c.Dark), 0.7f), clip: crown);
        pen.Outlined(Shape.Circle(48, 46, 6), Tint.Hex("#FF4E6A"), Tint.Hex(c.Ink), 1.8f);
        pen.Fill(Shape.Combine(Shape.Circle(8, 20, 5), Shape.Circle(48, 10, 5), Shape.Circle(88, 20, 5)), Tint.Hex(c.Light));
        Gloss(pen, 36, 28, 12, 6, 0.55f, crown);
        return pen.Build();
    });

    // ---- skills and effects ----------------------------------------------------------------------------------

    /// <summary>A trap of sticky silk: spokes and rings, pale and glistening.</summary>
    public static Sprite Web() => Cached("arena-web", () =>
    {
        var pen = new ArtPen("arena-web", 128, 128, 128);
        var c = new Vector2(64, 64);
        pen.Fill(Shape.Circle(64, 64, 60), Paint.Radial(c, 60, Tint.Alpha(Tint.Hex("#E6F4FF"), 0.28f), Tint.Alpha(Tint.Hex("#E6F4FF"), 0f)));
        // Spokes and rings are gathered into one shape, so that both strokes below follow exactly
        // the same lines.
        var lines = new List<Shape>();
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            lines.Add(Shape.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 58));
        }
        for (int ring = 1; ring <= 4; ring++)
        {
            // Ring radii are 13.5, 27, 40.5 and 54, just inside the spokes' length of 58. The ring
            // corners use the same eight angles as the spokes, so they meet on them.
            float rr = ring * 13.5f;
            var pts = new Vector2[8];
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.Tau / 8f;
                pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
            }
            lines.Add(Shape.Polygon(pts));
        }
        var web = Shape.Combine(lines.ToArray());
        // The wide dark stroke goes first and the narrower white one over it, which leaves a 1
        // pixel dark edge on both sides and keeps the web readable on light sand.
        pen.Line(web, Tint.Alpha(Tint.Hex("#3A4A6A"), 0.35f), 4f);
        pen.Line(web, Tint.Alpha(Color.White, 0.92f), 2f);
        pen.Fill(Shape.Combine(Shape.Circle(64 + 27, 64, 2.4f), Shape.Circle(64, 64 - 40, 2f), Shape.Circle(64 - 40, 64 + 10, 2.2f)), Color.White);
        return pen.Build();
    });

    /// <summary>A thrown boomerang, orange with white stripes.</summary>
    public static Sprite BoomerangShape() => Cached("arena-boomerang", () =>
    {
        var pen = new ArtPen("arena-boomerang", 96, 96, 96);
        // One closed outline that ends on its starting point (14, 26); the first curve is the
        // shallow inner bow between the two wing tips.
        var shape = new PathBuilder().MoveTo(14, 26).QuadTo(48, 40, 82, 26).QuadTo(90, 30, 86, 38)
            .QuadTo(56, 52, 52, 84).QuadTo(48, 90, 42, 84).QuadTo(38, 52, 10, 36).QuadTo(8, 30, 14, 26).Close().ToShape();
        pen.Outlined(shape, Paint.Linear(new(14, 26), new(52, 84), Tint.Hex("#FFB347"), Tint.Hex("#E0561A")), Ink, 3f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Ink, 0.35f)));
        pen.Line(Shape.Combine(Shape.Line(new(28, 30), new(24, 40)), Shape.Line(new(68, 30), new(72, 40)), Shape.Line(new(44, 66), new(54, 68))),
            Tint.Alpha(Color.White, 0.9f), 4f, clip: shape);
        Gloss(pen, 40, 33, 16, 4, 0.55f, shape);
        return pen.Build();
    });

    /// <summary>A little yellow star, circling a stunned fish's head.</summary>
    public static Sprite StunStar() => Cached("arena-star", () =>
    {
        var pen = new ArtPen("arena-star", 48, 48, 48);
        var star = Shape.Star(24, 25, 20, 9, 5);
        pen.Outlined(star, Paint.Vertical(5, 45, Tint.Hex("#FFF6B0"), Tint.Hex("#FFC21A")), Tint.Hex("#7A4300"), 2.4f);
        Gloss(pen, 20, 18, 7, 4, 0.6f, star);
        return pen.Build();
    });

    /// <summary>A soft round glow for particles; tinted by each effect.</summary>
    public static Sprite Glow() => Cached("arena-glow", () =>
    {
        var pen = new ArtPen("arena-glow", 32, 32, 32);
        pen.Fill(Shape.Circle(16, 16, 15), Paint.Radial(new(16, 16), 15,
            new GradientStop(0, Color.White), new GradientStop(0.35f, Tint.Alpha(Color.White, 0.75f)), new GradientStop(1, Tint.Alpha(Color.White, 0f))));
        return pen.Build();
    });

    /// <summary>A four-pointed spark for particles.</summary>
    public static Sprite Spark() => Cached("arena-spark", () =>
    {
        var pen = new ArtPen("arena-spark", 32, 32, 32);
        pen.Fill(Sparkle(16, 16, 15), Color.White);
        return pen.Build();
    });

    /// <summary>A thin bright ring, grown and faded as a shock wave.</summary>
    public static Sprite Ring() => Cached("arena-ring", () =>
    {
        var pen = new ArtPen("arena-ring", 128, 128, 128);
        // Radius 56 plus half the 12 pixel stroke reaches 62, which still fits the 64 pixel half
        // size, so the halo is not cut off.
        pen.Line(Shape.Circle(64, 64, 56), Tint.Alpha(Color.White, 0.35f), 12f);
        pen.Line(Shape.Circle(64, 64, 56), Color.White, 4f);
        return pen.Build();
    });

    // ---- controls --------------------------------------------------------------------------------------------

    /// <summary>The dash button: a round blue button with a double chevron.</summary>
    public static Sprite DashButton() => Cached("arena-dash", () =>
    {
        var pen = new ArtPen("arena-dash", 160, 160, 160);
        var disc = Shape.Circle(80, 80, 70);
        pen.Builder.Fill(disc, Paint.Vertical(10, 150, Tint.Hex("#6FD3FF"), Tint.Hex("#1F6FE0")), new Stroke(Tint.Hex("#0E2F6B"), 5f),
            new SoftShadow(new(0, 6), 8, Tint.Alpha(Ink, 0.45f)));
        pen.Line(Shape.Circle(80, 80, 60), Tint.Alpha(Color.White, 0.35f), 3f);
        // The second chevron is the first moved 34 pixels to the right; change both when reshaping
        // one.
        var chevrons = Shape.Combine(
            Shape.Polygon(new(46, 48), new(66, 48), new(92, 80), new(66, 112), new(46, 112), new(72, 80)),
            Shape.Polygon(new(80, 48), new(100, 48), new(126, 80), new(100, 112), new(80, 112), new(106, 80)));
        pen.Outlined(chevrons, Paint.Vertical(48, 112, Color.White, Tint.Hex("#D6EEFF")), Tint.Hex("#0E2F6B"), 3f);
        Gloss(pen, 68, 40, 34, 14, 0.45f, disc);
        return pen.Build();
    });

    /// <summary>The joystick's ring.</summary>
    public static Sprite StickRing() => Cached("arena-stick-ring", () =>
    {
        var pen = new ArtPen("arena-stick-ring", 192, 192, 192);
        var c = Shape.Circle(96, 96, 88);
        pen.Fill(c, Paint.Radial(new(96, 96), 88, Tint.Alpha(Tint.Hex("#0B2A55"), 0.15f), Tint.Alpha(Tint.Hex("#0B2A55"), 0.4f)));
        pen.Line(c, Tint.Alpha(Color.White, 0.55f), 4f);
        pen.Line(Shape.Circle(96, 96, 60), Tint.Alpha(Color.White, 0.15f), 2f);
        return pen.Build();
    });

    /// <summary>The joystick's knob.</summary>
    public static Sprite StickKnob() => Cached("arena-stick-knob", () =>
    {
        var pen = new ArtPen("arena-stick-knob", 96, 96, 96);
        var c = Shape.Circle(48, 48, 40);
        pen.Builder.Fill(c, Paint.Vertical(8, 88, Tint.Hex("#FFFFFF"), Tint.Hex("#B9D6F2")), new Stroke(Tint.Alpha(Tint.Hex("#0E2F6B"), 0.8f), 3f),
            new SoftShadow(new(0, 4), 5, Tint.Alpha(Ink, 0.4f)));
        Gloss(pen, 40, 30, 20, 9, 0.6f, c);
        return pen.Build();
    });

    /// <summary>A ribbon banner for combo kills; nine-slice, so it stretches to its words.</summary>
    public static Sprite Banner(Color color) => Cached("arena-banner:" + color.ToHex(), () =>
    {
        var pen = new ArtPen("arena-banner", 256, 80, 256);
        // The 48 pixel side borders hold the tails, which end at x = 40, and the body's rounded
        // corners, which end at x = 36, so only the plain middle stretches.
        pen.Builder.Border(48, 20, 48, 20);
        var tails = Shape.Combine(
            Shape.Polygon(new(4, 24), new(40, 24), new(40, 66), new(4, 66), new(18, 45)),
            Shape.Polygon(new(252, 24), new(216, 24), new(216, 66), new(252, 66), new(238, 45)));
        // Tails are painted before the body, which then covers their inner ends from x = 24 to 40
        // and makes them seem to pass behind it.
        pen.Outlined(tails, Tint.Darken(color, 0.3f), Ink, 3f);
        var body = Shape.RoundedRect(24, 12, 208, 50, 12);
        pen.Outlined(body, Paint.Vertical(12, 62, Tint.Lighten(color, 0.3f), Tint.Darken(color, 0.1f)), Ink, 3f,
            new SoftShadow(new(0, 4), 5, Tint.Alpha(Ink, 0.4f)));
        pen.Fill(Shape.RoundedRect(32, 16, 192, 14, 7), Tint.Alpha(Color.White, 0.35f), clip: body);
        return pen.Build();
    });

    /// <summary>Small deterministic random numbers for laying out art.</summary>
    private struct Lcg
    {
        /// <summary>
        /// The state changes with each Next call, so keep the struct in a plain local variable; a
        /// copy would repeat the same numbers.
        /// </summary>
        private uint _s;
        public Lcg(int seed) { _s = (uint)seed * 2654435761u + 12345u; }
        public float Next()
        {
            // The multiplication wraps at 32 bits by design. The low bits of such a generator
            // repeat quickly, so the next line takes the upper 24 and divides by 2 to the 24th,
            // giving a value from 0 up to but not including 1.
            _s = _s * 1664525u + 1013904223u;
            return (_s >> 8) / 16777216f;
        }
    }
}
