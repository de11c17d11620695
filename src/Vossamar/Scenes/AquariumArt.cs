/*
 * Draws the tank's decorations, floor overlays and interface pieces as sprites in code. Each
 * picture goes through Cached with a string key; on a miss its builder opens an ArtPen, lays
 * shapes down from back to front and returns pen.Build(). Shapes drawn later cover earlier ones,
 * so the order of the pen calls is part of each picture. Coordinates are canvas units with y
 * growing downward, and details that overrun a body are cut by passing that body as clip. The one
 * shared state is the sprite cache, so an argument that changes a picture must also be in its key.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Scenes;

/// <summary>
/// Pictures of the tank stack and its interface drawn with the art kit's pen: the eight everyday
/// decorations, the floor's placeholders and lock sign, and the pieces of the top bar and collect buttons.
/// </summary>
internal static class AquariumArt
{
    /// <summary>
    /// Both the modulus that wraps a decoration index and the number of pictures in the switch, so
    /// the two must change together. The double remainder keeps negative indexes in range: -1 gives
    /// -1, then 7, then 7, the tube sponge, while 8 gives 0, the coral. Index 7 is reached through
    /// the default arm, so a larger count without new arms would repeat the sponge.
    /// </summary>
    public const int OrdinaryDecorationCount = 8;

    /// <summary>
    /// Finished sprites by key. Nothing in this class removes an entry, so each distinct key,
    /// including each placeholder or sign size, keeps its sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    /// <summary>
    /// Rim colour of the interface pieces and floor badges. The decorations use an ink of their own
    /// and take this one, made translucent, just for their shadows.
    /// </summary>
    private static readonly Color Outline = Tint.Hex("#22263F");

    /// <summary>
    /// Runs the builder when the key is absent. If two threads miss the same key together, both may
    /// draw, but a single result is stored and both receive it, so builders must have no side
    /// effects. A builder that throws stores nothing, and the next call draws again.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> build) => Cache.GetOrAdd(key, _ => build());

    // ---- everyday decorations (every open floor gets one) ----

    public static Sprite OrdinaryDecoration(int index) => (((index % OrdinaryDecorationCount) + OrdinaryDecorationCount) % OrdinaryDecorationCount) switch
    {
        0 => Coral(),
        1 => Starfish(),
        2 => Anemone(),
        3 => Castle(),
        4 => Clam(),
        5 => BrainCoral(),
        6 => Amphora(),
        _ => TubeSponge(),
    };

    /// <summary>
    /// Common canvas for the decorations. The pivot is half the width and 0.04 of the height, so on
    /// a canvas 128 high it lies 5.12 units from the edge; sharing the fraction lets pictures of
    /// different heights be placed by the same rule.
    /// </summary>
    private static ArtPen Standing(string name, int width, int height)
    {
        var pen = new ArtPen(name, width, height, width);
        pen.Builder.Pivot(0.5f, 0.04f);
        return pen;
    }

    /// <summary>
    /// Samples a quadratic Bezier curve from a to b, both ends included; the curve is pulled toward
    /// the control point without passing through it. At least two points are needed, since one
    /// point would divide zero by zero.
    /// </summary>
    private static Vector2[] Curve(Vector2 a, Vector2 control, Vector2 b, int points = 16)
    {
        var pts = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float t = i / (points - 1f), u = 1f - t;
            // The weights add up to 1. For the coral's trunk, (64,124) to (66,40) with control
            // (62,80), t = 0.5 weighs them 0.25, 0.5 and 0.25 and gives (63.5, 81).
            pts[i] = u * u * a + 2f * u * t * control + t * t * b;
        }
        return pts;
    }

    /// <summary>A branching red-orange coral.</summary>
    private static Sprite Coral() => Cached("coral", () =>
    {
        var pen = Standing("deco-coral", 128, 128);
        var light = Tint.Hex("#FF9A6B"); var dark = Tint.Hex("#D83A45"); var ink = Tint.Ink(dark);
        (Vector2 A, Vector2 C, Vector2 B, float W)[] branches =
        {
            (new(64, 124), new(62, 80), new(66, 40), 9f),
            (new(64, 96), new(40, 86), new(30, 44), 6.5f),
            (new(64, 90), new(92, 78), new(98, 36), 6.5f),
            (new(36, 70), new(18, 60), new(14, 34), 4.5f),
            (new(94, 62), new(112, 56), new(116, 30), 4.5f),
            (new(66, 60), new(78, 40), new(80, 16), 4.5f),
            (new(64, 66), new(50, 44), new(48, 18), 4f),
        };
        // In each branch A is the root, C the control point, B the tip and W the width at the
        // root. Side branches start on or close to an earlier branch so that the combined figure
        // holds together.
        var parts = new Shape[branches.Length];
        for (int i = 0; i < branches.Length; i++)
        {
            var (a, c, b, w) = branches[i];
            float wid = w;
            // The ribbon narrows to 55% of its starting width at the tip. The circle there uses
            // 0.62 of that width as its radius, enough to cover the ribbon's end and round it off.
            parts[i] = Shape.Combine(Ribbon(Curve(a, c, b), t => wid * (1f - 0.45f * t)), Shape.Circle(b.X, b.Y, wid * 0.62f));
        }
        // One combined shape lets the gradient, ink and shadow run over the coral as a whole, and
        // it serves again as the clip for the dots.
        var coral = Shape.Combine(parts);
        pen.Outlined(coral, Paint.Vertical(16, 124, light, dark), ink, 2.4f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        var dots = new List<Shape>();
        for (int i = 0; i < branches.Length; i++)
        {
            var (a, c, b, _) = branches[i];
            // Six samples stand at t = 0, 0.2, 0.4, 0.6, 0.8 and 1. The odd ones are taken, so
            // each branch gets dots at 0.2, 0.6 and 1, nudged 1.5 to the right of its middle line.
            var pts = Curve(a, c, b, 6);
            for (int k = 1; k < pts.Length; k += 2) dots.Add(Shape.Circle(pts[k].X + 1.5f, pts[k].Y, 1.6f));
        }
        pen.Fill(Shape.Combine(dots.ToArray()), Tint.Alpha(Tint.Hex("#FFE3C8"), 0.85f), clip: coral);
        return pen.Build();
    });

    /// <summary>An orange starfish leaning on a pebble.</summary>
    private static Sprite Starfish() => Cached("starfish", () =>
    {
        var pen = Standing("deco-starfish", 128, 112);
        // The pebble is drawn first so that the star lies over it.
        var pebble = SmoothClosed(new(56, 108), new(60, 88), new(84, 80), new(112, 90), new(118, 108));
        pen.Outlined(pebble, Paint.Vertical(80, 108, Tint.Hex("#C9D3E0"), Tint.Hex("#76839A")), Tint.Ink(Tint.Hex("#76839A")), 2.5f);
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points go round in steps of 36 degrees, starting at the top and turned by 0.3
            // radians, about 17 degrees, to make the star lean. Even points are arm tips at radius
            // 44, odd ones the notches at 19. Point 0 lands near (69, 16).
            float a = -MathF.PI / 2 + i * MathF.PI / 5 + 0.3f;
            float r = i % 2 == 0 ? 44 : 19;
            pts[i] = new Vector2(56 + MathF.Cos(a) * r, 58 + MathF.Sin(a) * r);
        }
        var star = SmoothClosed(pts);
        var ink = Tint.Hex("#8A2E0E");
        pen.Outlined(star, Paint.Radial(new(56, 58), 46, Tint.Hex("#FFC36B"), Tint.Hex("#F0622A")), ink, 3f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        var bumps = new List<Shape>();
        // Steps of two visit the arm tips alone, relying on the even and odd order above. Each arm
        // gets three bumps at about 24%, 48% and 71% of the way out, with radii shrinking from
        // 2.25 to 1.55.
        for (int i = 0; i < 10; i += 2)
        {
            var tip = pts[i];
            var c = new Vector2(56, 58);
            for (int k = 1; k <= 3; k++)
            {
                var p = Vector2.Lerp(c, tip, k / 4.2f);
                bumps.Add(Shape.Circle(p.X, p.Y, 2.6f - k * 0.35f));
            }
        }
        pen.Fill(Shape.Combine(bumps.ToArray()), Tint.Alpha(Tint.Hex("#FFF1D0"), 0.9f), clip: star);
        Gloss(pen, 46, 44, 12, 6, 0.45f, star);
        return pen.Build();
    });

    /// <summary>A purple sea anemone waving pink-tipped tentacles.</summary>
    private static Sprite Anemone() => Cached("anemone", () =>
    {
        var pen = Standing("deco-anemone", 128, 128);
        var ink = Tint.Hex("#3E1A5E");
        var tentacles = new List<Shape>();
        var tips = new List<Shape>();
        for (int i = 0; i < 9; i++)
        {
            // Runs from -0.5 to 0.5 over the nine tentacles. The tips spread wider than the roots
            // and sink toward the sides: the first has its root at x 42 and its tip at (12, 46),
            // while the middle tip is at (64, 26). Alternating the control point by 10 either way
            // makes neighbours bend differently.
            float u = i / 8f - 0.5f;
            var root = new Vector2(64 + u * 44, 78);
            var tip = new Vector2(64 + u * 104, 26 + MathF.Abs(u) * 40);
            var ctrl = new Vector2(64 + u * 60 + (i % 2 == 0 ? -10 : 10), 40);
            tentacles.Add(Ribbon(Curve(root, ctrl, tip), t => 5f * (1f - 0.55f * t)));
            tips.Add(Shape.Circle(tip.X, tip.Y, 4.2f));
        }
        var arms = Shape.Combine(tentacles.ToArray());
        pen.Outlined(arms, Paint.Vertical(20, 80, Tint.Hex("#E58CFF"), Tint.Hex("#8E44C8")), ink, 2.2f);
        pen.Outlined(Shape.Combine(tips.ToArray()), Tint.Hex("#FF7AB8"), ink, 1.8f);
        // Drawn after the arms because it hides their roots: these sit at y 78, below the column's
        // upper edge, which starts at y 76 on both sides and arches higher in the middle.
        var column = new PathBuilder().MoveTo(40, 124).QuadTo(44, 92, 34, 76).QuadTo(64, 66, 94, 76).QuadTo(84, 92, 88, 124).Close().ToShape();
        pen.Outlined(column, Paint.Vertical(70, 124, Tint.Hex("#B06AE8"), Tint.Hex("#6A2FA0")), ink, 2.6f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        pen.Line(Shape.Combine(Shape.Line(new(52, 82), new(50, 120)), Shape.Line(new(64, 80), new(64, 122)), Shape.Line(new(76, 82), new(78, 120))),
            Tint.Alpha(Color.White, 0.25f), 2.2f, clip: column);
        return pen.Build();
    });

    /// <summary>A little stone castle tower with a flag.</summary>
    private static Sprite Castle() => Cached("castle", () =>
    {
        var pen = Standing("deco-castle", 112, 144);
        var ink = Tint.Hex("#2C3246");
        // The outline climbs the left wall, steps through three battlements and comes down the
        // right wall. The battlements top out at y 34 with gaps down to 42, and the walls widen
        // from 56 units under them to 68 at the foot.
        var tower = new PathBuilder().MoveTo(22, 140).LineTo(28, 52).LineTo(20, 52).LineTo(20, 34).LineTo(32, 34).LineTo(32, 42).LineTo(44, 42)
            .LineTo(44, 34).LineTo(68, 34).LineTo(68, 42).LineTo(80, 42).LineTo(80, 34).LineTo(92, 34).LineTo(92, 52).LineTo(84, 52).LineTo(90, 140).Close().ToShape();
        pen.Outlined(tower, Paint.Linear(new(20, 40), new(92, 140), Tint.Hex("#D9DEE8"), Tint.Hex("#8A93A8")), ink, 3f, new SoftShadow(new(0, 4), 5, Tint.Alpha(Outline, 0.35f)));
        var bricks = new List<Shape>();
        for (int row = 0; row < 7; row++)
        {
            // Rows are 12 high, from y 62 to 134. Odd rows shift their upright joints by 8, half
            // the joint spacing of 16, to give a brick bond. Lines run past the sloping walls and
            // the foot, and the clip to the tower trims them.
            float y = 62 + row * 12;
            bricks.Add(Shape.Line(new(20, y), new(92, y)));
            for (int c = 0; c < 4; c++)
            {
                float x = 34 + c * 16 + (row % 2) * 8;
                bricks.Add(Shape.Line(new(x, y), new(x, y + 12)));
            }
        }
        pen.Line(Shape.Combine(bricks.ToArray()), Tint.Alpha(ink, 0.28f), 1.6f, clip: tower);
        // Door and window come after the bricks so that no joint shows through them. The door's
        // foot, 110 + 30, meets the tower's at 140.
        var door = Shape.RoundedRect(44, 110, 24, 30, 12, 12, 0, 0);
        pen.Outlined(door, Paint.Vertical(110, 140, Tint.Hex("#27406A"), Tint.Hex("#0E1C36")), ink, 2.4f);
        var window = Shape.RoundedRect(50, 66, 12, 18, 6, 6, 0, 0);
        pen.Outlined(window, Tint.Hex("#FFD86B"), ink, 2f);
        pen.Line(Shape.Line(new(56, 34), new(56, 6)), ink, 3f);
        var flag = new PathBuilder().MoveTo(57, 7).QuadTo(70, 4, 82, 10).QuadTo(70, 14, 57, 20).Close().ToShape();
        pen.Outlined(flag, Paint.Vertical(4, 20, Tint.Hex("#FF7A7A"), Tint.Hex("#E0303F")), ink, 2f);
        Gloss(pen, 44, 50, 14, 5, 0.45f, tower);
        return pen.Build();
    });

    /// <summary>An open clam holding a pearl.</summary>
    private static Sprite Clam() => Cached("clam", () =>
    {
        var pen = Standing("deco-clam", 128, 104);
        var ink = Tint.Hex("#3A2A5A");
        // Works from back to front: raised lid, pink inside, pearl, lower shell. The shell's rim
        // dips to y 77 in the middle, so it covers the bottom of the inside, which reaches 84, but
        // leaves the pearl, which ends at 75, in view.
        var lid = new PathBuilder().MoveTo(16, 62).QuadTo(22, 10, 70, 8).QuadTo(112, 10, 116, 44).QuadTo(70, 40, 16, 62).Close().ToShape();
        pen.Outlined(lid, Paint.Vertical(8, 62, Tint.Hex("#B7E4FF"), Tint.Hex("#5C8FD8")), ink, 2.8f);
        var ridges = new List<Shape>();
        // Five ridges fan out from near the hinge: the first runs from (21, 59) to (42, 12), the
        // last from (33, 55) to (106, 20).
        for (int i = 1; i < 6; i++) ridges.Add(Shape.Line(new(18 + i * 3, 60 - i), new(26 + i * 16, 10 + i * 2)));
        pen.Line(Shape.Combine(ridges.ToArray()), Tint.Alpha(ink, 0.3f), 1.8f, clip: lid);
        var inside = Shape.Ellipse(66, 70, 48, 14);
        pen.Fill(inside, Paint.Vertical(56, 84, Tint.Hex("#FFE3EF"), Tint.Hex("#F2A5C4")));
        var pearl = Shape.Circle(66, 62, 13);
        pen.Outlined(pearl, Paint.Radial(new(61, 57), 16, Color.White, Tint.Hex("#C9D2E8")), Tint.Hex("#6A6F8E"), 2f, new SoftShadow(new(0, 2), 3, Tint.Alpha(Outline, 0.3f)));
        pen.Fill(Shape.Circle(61, 57, 3.5f), Color.White);
        var shell = new PathBuilder().MoveTo(14, 70).QuadTo(66, 84, 118, 70).QuadTo(116, 98, 66, 100).QuadTo(16, 98, 14, 70).Close().ToShape();
        pen.Outlined(shell, Paint.Vertical(70, 100, Tint.Hex("#9FD2FF"), Tint.Hex("#3E6FC2")), ink, 2.8f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        var ribs = new List<Shape>();
        // Six ribs share the foot point (66, 100) and spread to x 29 through 104 near the rim.
        for (int i = 1; i < 7; i++) ribs.Add(Shape.Line(new(66, 100), new(14 + i * 15, 72)));
        pen.Line(Shape.Combine(ribs.ToArray()), Tint.Alpha(ink, 0.3f), 1.8f, clip: shell);
        return pen.Build();
    });

    /// <summary>A round green brain coral.</summary>
    private static Sprite BrainCoral() => Cached("brain-coral", () =>
    {
        var pen = Standing("deco-brain", 128, 96);
        var ink = Tint.Hex("#1F4A2A");
        var dome = new PathBuilder().MoveTo(8, 92).QuadTo(8, 14, 64, 12).QuadTo(120, 14, 120, 92).Close().ToShape();
        pen.Outlined(dome, Paint.Radial(new(50, 34), 80, Tint.Hex("#C6F27A"), Tint.Hex("#3F9A46")), ink, 3f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        var folds = new List<Shape>();
        for (int row = 0; row < 6; row++)
        {
            float y = 22 + row * 12;
            var b = new PathBuilder().MoveTo(8, y);
            // Each row is eight arcs whose control points swing 7 above and below the line by
            // turns. A quadratic arc reaches half that offset, so the fold waves by 3.5 units. The
            // rows span the dome's full base, x 8 to 120, and the clip fits them to its curve.
            for (int k = 0; k < 8; k++) b.QuadTo(16 + k * 14, y + (k % 2 == 0 ? -7 : 7), 22 + k * 14, y);
            folds.Add(b.ToShape());
        }
        pen.Line(Shape.Combine(folds.ToArray()), Tint.Alpha(ink, 0.45f), 2f, clip: dome);
        Gloss(pen, 48, 28, 22, 7, 0.5f, dome);
        return pen.Build();
    });

    /// <summary>An old clay amphora half sunk in the sand.</summary>
    private static Sprite Amphora() => Cached("amphora", () =>
    {
        var pen = Standing("deco-amphora", 144, 112);
        var ink = Tint.Hex("#4A1E0E");
        // The jar is modelled upright and each part is then turned by this matrix, 62 degrees
        // about (72, 64), which swings the neck to the left. A part added without it would stand
        // apart from the rest. The clay gradient and the gloss stay in canvas coordinates, so the
        // light does not turn with the jar.
        var tilt = Matrix3x2.CreateRotation(-62f * MathF.PI / 180f, new Vector2(72, 64));
        var body = SmoothClosed(new(52, 30), new(92, 30), new(108, 64), new(94, 104), new(72, 112), new(50, 104), new(36, 64)).Transformed(tilt);
        var neck = Shape.RoundedRect(60, 6, 24, 30, 6).Transformed(tilt);
        var lip = Shape.RoundedRect(54, 2, 36, 10, 5).Transformed(tilt);
        var handles = Shape.Combine(Shape.Arc(52, 30, 14, 100, 260), Shape.Arc(92, 30, 14, -80, 80)).Transformed(tilt);
        // Two strokes on the same open arcs make a rimmed handle: ink 11 wide with clay 6 wide on
        // top leaves 2.5 of ink on either side.
        pen.Line(handles, ink, 11f);
        pen.Line(handles, Tint.Hex("#C8683A"), 6f);
        var clay = Paint.Linear(new(30, 20), new(120, 100), Tint.Hex("#F0A36A"), Tint.Hex("#A8482A"));
        pen.Outlined(neck, clay, ink, 2.6f);
        pen.Outlined(lip, clay, ink, 2.6f);
        // The body follows the neck and covers the neck's lower end.
        pen.Outlined(body, clay, ink, 3f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        // Wider than the body on purpose: the clip cuts the band to the jar's curved sides. The
        // dots below share its middle line, y 63.
        var band = Shape.Rect(30, 56, 90, 14).Transformed(tilt);
        pen.Fill(band, Tint.Hex("#3A1A10"), clip: body);
        var dots = Shape.Combine(Shape.Circle(50, 63, 3), Shape.Circle(64, 63, 3), Shape.Circle(78, 63, 3), Shape.Circle(92, 63, 3)).Transformed(tilt);
        pen.Fill(dots, Tint.Hex("#F6C89A"), clip: body);
        Gloss(pen, 72, 40, 16, 6, 0.4f, body);
        return pen.Build();
    });

    /// <summary>A cluster of yellow tube sponges.</summary>
    private static Sprite TubeSponge() => Cached("tube-sponge", () =>
    {
        var pen = Standing("deco-sponge", 112, 128);
        var ink = Tint.Hex("#6A4A00");
        (float X, float Top, float W)[] tubes = { (30, 56, 22), (56, 20, 26), (82, 44, 22), (44, 84, 18) };
        // The array order is the drawing order, so the short tube at x 44 ends up in front. Height
        // is 126 - top, which puts all the tubes on the same base line.
        foreach (var (x, top, w) in tubes)
        {
            var tube = Shape.RoundedRect(x - w / 2, top, w, 126 - top, w / 2, w / 2, 4, 4);
            pen.Outlined(tube, Paint.Linear(new(x - w / 2, top), new(x + w / 2, top), Tint.Hex("#FFE56B"), Tint.Hex("#E0A21A")), ink, 2.6f,
                new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.25f)));
            pen.FillStroke(Shape.Ellipse(x, top + 5, w / 2 - 3, 4.5f), Tint.Hex("#7A4A00"), Tint.Hex("#B07A10"), 1.5f);
            // Hole positions count from the tube's top and ignore its length. On the shortest
            // tube, top 84, they fall at 114, 132 and 150; the last two lie below its base and the
            // clip drops them.
            var holes = Shape.Combine(Shape.Circle(x - w * 0.15f, top + 30, 2.2f), Shape.Circle(x + w * 0.18f, top + 48, 2f), Shape.Circle(x - w * 0.1f, top + 66, 1.8f));
            pen.Fill(holes, Tint.Alpha(Tint.Hex("#A8700A"), 0.8f), clip: tube);
        }
        return pen.Build();
    });

    // ---- the floor ----

    /// <summary>A clear panel over a floor's water with a round badge in the middle: where to tap in place mode.</summary>
    public static Sprite Placeholder(string kind, int width, int height) => Cached($"placeholder:{kind}:{width}x{height}", () =>
    {
        var pen = new ArtPen("placeholder-" + kind, width, height, width);
        float w = width, h = height;
        var panel = Shape.RoundedRect(4, 4, w - 8, h - 8, 22);
        pen.Fill(panel, Paint.Vertical(0, h, Tint.Alpha(Color.White, 0.26f), Tint.Alpha(Color.White, 0.12f)));
        var dashes = new List<Shape>();
        // Dashes of 18 with gaps of 16, kept 40 away from the corners at their start. A width of
        // 200 gives dashes at 40, 74, 108 and 142; a side of 80 or less gets none.
        for (float x = 40; x < w - 40; x += 34) { dashes.Add(Shape.Line(new(x, 10), new(x + 18, 10))); dashes.Add(Shape.Line(new(x, h - 10), new(x + 18, h - 10))); }
        for (float y = 40; y < h - 40; y += 34) { dashes.Add(Shape.Line(new(10, y), new(10, y + 18))); dashes.Add(Shape.Line(new(w - 10, y), new(w - 10, y + 18))); }
        pen.Line(Shape.Combine(dashes.ToArray()), Tint.Alpha(Color.White, 0.9f), 5f);
        // Quarter circles of radius 22 centred 32 in from the edges meet the dashed lines, which
        // lie 10 in: 32 - 22 = 10.
        pen.Line(Shape.Combine(Shape.Arc(32, 32, 22, 180, 270), Shape.Arc(w - 32, 32, 22, 270, 360), Shape.Arc(w - 32, h - 32, 22, 0, 90), Shape.Arc(32, h - 32, 22, 90, 180)),
            Tint.Alpha(Color.White, 0.9f), 5f);
        // The badge has a fixed radius and does not scale with the panel. Its colours and its
        // symbol are chosen by two separate switches on kind, so a new kind needs an arm in both;
        // an unknown one gets the green badge with a plus.
        float cx = w / 2, cy = h / 2, r = 46;
        (string Light, string Dark) badge = kind switch
        {
            "mover" => ("#7FD3FF", "#1B6FD0"),
            "supply" => ("#FFD86B", "#E08A00"),
            _ => ("#B8F57A", "#2E9A1C"),
        };
        var disc = Shape.Circle(cx, cy, r);
        pen.Outlined(disc, Paint.Vertical(cy - r, cy + r, Tint.Hex(badge.Light), Tint.Hex(badge.Dark)), Outline, 3.5f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.4f)));
        Gloss(pen, cx, cy - r * 0.45f, r * 0.62f, r * 0.26f, 0.55f, disc);
        Shape symbol = kind switch
        {
            "mover" => Shape.Polygon(new(cx - 9, cy - 26), new(cx + 9, cy - 26), new(cx + 9, cy + 2), new(cx + 22, cy + 2), new(cx, cy + 28), new(cx - 22, cy + 2), new(cx - 9, cy + 2)),
            "supply" => Shape.Star(cx, cy + 2, 27, 11, 5),
            _ => Shape.Combine(Shape.RoundedRect(cx - 8, cy - 27, 16, 54, 5), Shape.RoundedRect(cx - 27, cy - 8, 54, 16, 5)),
        };
        pen.Outlined(symbol, Color.White, Outline, 3f);
        return pen.Build();
    });

    /// <summary>The locked floor: the glass clouded over, and a wooden sign in the middle (the padlock and text go on it).</summary>
    public static Sprite LockSign(int width, int height, int boardWidth, int boardHeight) => Cached($"lock-sign:{width}x{height}:{boardWidth}x{boardHeight}", () =>
    {
        var pen = new ArtPen("lock-sign", width, height, width);
        float w = width, h = height;
        var veil = Shape.RoundedRect(0, 0, w, h, 18);
        pen.Fill(veil, Paint.Vertical(0, h, Tint.Alpha(Tint.Hex("#0B2347"), 0.55f), Tint.Alpha(Tint.Hex("#061530"), 0.72f)));
        var hatch = new List<Shape>();
        // Slanted lines, each rising from the bottom edge to the top over a run of h. Starting at
        // -h is what fills the upper left corner. With w = 100 and h = 50 the starts are -50, -24,
        // 2, 28, 54 and 80, and the clip removes what sticks out.
        for (float x = -h; x < w; x += 26) hatch.Add(Shape.Line(new(x, h), new(x + h, 0)));
        pen.Line(Shape.Combine(hatch.ToArray()), Tint.Alpha(Color.White, 0.05f), 8f, clip: veil);
        // Centres the board; on a 540-wide floor a 300-wide board starts at x 120.
        float bx = (w - boardWidth) / 2, by = (h - boardHeight) / 2;
        var board = Shape.RoundedRect(bx, by, boardWidth, boardHeight, 26);
        pen.Outlined(board, Paint.Vertical(by, by + boardHeight, Tint.Hex("#FFD98A"), Tint.Hex("#F0A94A")), Tint.Hex("#6B3F12"), 3.5f,
            new SoftShadow(new(0, 6), 9, Tint.Alpha(Color.Black, 0.45f)));
        var inner = Shape.RoundedRect(bx + 12, by + 12, boardWidth - 24, boardHeight - 24, 18);
        pen.Fill(inner, Paint.Vertical(by, by + boardHeight, Tint.Hex("#FFFDF6"), Tint.Hex("#FFEFD0")));
        pen.Line(inner, Tint.Hex("#E0B56E"), 2.5f);
        var nails = Shape.Combine(Shape.Circle(bx + 20, by + 20, 4), Shape.Circle(bx + boardWidth - 20, by + 20, 4),
            Shape.Circle(bx + 20, by + boardHeight - 20, 4), Shape.Circle(bx + boardWidth - 20, by + boardHeight - 20, 4));
        pen.FillStroke(nails, Tint.Hex("#B8C2D2"), Tint.Hex("#5A6478"), 1.5f);
        return pen.Build();
    });

    // ---- interface ----

    /// <summary>A white pill with a dark rim and a gloss; tinted, it takes any colour. Nine-sliced.</summary>
    public static Sprite TintPill() => Cached("tint-pill", () =>
    {
        var pen = new ArtPen("tint-pill", 192, 96, 192);
        // The slice border of 40 is the face's inset of 6 plus its corner radius of 34, so the
        // round corners stay outside the stretched middle. Changing either number means changing
        // the border too.
        pen.Builder.Border(40, 40, 40, 40);
        // The grey base ends at y 88 and the face at 76, leaving a lip of 12 that reads as the
        // pill's thickness.
        var baseRect = Shape.RoundedRect(6, 12, 180, 76, 34);
        pen.Outlined(baseRect, Tint.Hex("#9AA4B4"), Outline, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        var face = Shape.RoundedRect(6, 6, 180, 70, 34);
        pen.Outlined(face, Paint.Vertical(6, 76, Color.White, Tint.Hex("#D6DDE8")), Outline, 3f);
        pen.Fill(Shape.RoundedRect(22, 12, 148, 24, 12), Paint.Vertical(12, 36, Tint.Alpha(Color.White, 0.7f), Tint.Alpha(Color.White, 0.1f)), clip: face);
        return pen.Build();
    });

    /// <summary>The deep blue the top of the screen fades into, behind the level bar and counters.</summary>
    public static Sprite TopShade() => Cached("top-shade", () =>
    {
        // Colour changes only from top to bottom, so a narrow strip can be stretched sideways
        // without visible change. The shade stays strong down to y 99, 62% of the height, then
        // fades to nothing at the lower edge.
        var pen = new ArtPen("top-shade", 32, 160, 32);
        pen.Fill(Shape.Rect(0, 0, 32, 160), Paint.Vertical(0, 160,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#06224A"), 0.95f)),
            new GradientStop(0.62f, Tint.Alpha(Tint.Hex("#0A3A72"), 0.82f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#0C4A8A"), 0f))));
        return pen.Build();
    });

    /// <summary>The watch-a-video sign: a film frame with a play triangle.</summary>
    public static Sprite VideoIcon(bool newLook) => Cached($"video:{newLook}", () =>
    {
        // The look is part of the cache key, so both versions can be held together: a pink frame
        // with a white triangle, or a white frame with a red one.
        var pen = new ArtPen(newLook ? "video-new" : "video-old", 96, 96, 96);
        var frame = Shape.RoundedRect(10, 20, 76, 56, 12);
        pen.Outlined(frame, newLook ? Paint.Vertical(20, 76, Tint.Hex("#FF8FB5"), Tint.Hex("#D81B60")) : Paint.Vertical(20, 76, Color.White, Tint.Hex("#D6DDE8")),
            Outline, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var play = Shape.Polygon(new(38, 34), new(64, 48), new(38, 62));
        pen.Outlined(play, newLook ? Color.White : Tint.Hex("#F0434F"), Outline, 2.5f);
        return pen.Build();
    });
}
