/*
 * Paints the game's shared sprites with vector shapes and keeps them in a cache by key. A public
 * method normalises its arguments where needed, puts them into the key and lets Cached run the
 * builder on the first request. Builders paint back to front on an ArtPen, using pen.Builder
 * directly for pivots, nine-slice borders and special strokes. Drawing coordinates run down from
 * the top left, whereas pivots count up from the bottom. Scattered detail comes from the seeded
 * Rng, and All calls the methods with sample arguments.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Art;

/// <summary>
/// The common pictures of the game, each built once per process and shared. Icons are 64 to 128 pixels with the
/// pivot in the middle; decorations and plants stand on their pivot at the bottom; buttons, panels, bars and the
/// tank frame carry nine-slice borders so they stretch without blurring their corners.
/// </summary>
public static class ArtKit
{
    /// <summary>
    /// Entries are not removed here, so each distinct size or colour asked for stays in memory as a
    /// sprite of its own.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();

    /// <summary>
    /// Also the base colour of most drop shadows in this class, at reduced opacity.
    /// </summary>
    private static readonly Color Outline = Tint.Hex("#22263F");
    private static readonly Color Gold = Tint.Hex("#FFC629");
    private static readonly Color GoldLight = Tint.Hex("#FFF08A");
    private static readonly Color GoldDark = Tint.Hex("#E08A00");
    /// <summary>
    /// Dark brown used to outline gold objects, where the navy outline would look cold.
    /// </summary>
    private static readonly Color GoldInk = Tint.Hex("#7A4300");

    /// <summary>
    /// The key must contain whatever changes the picture, since a key already present returns its
    /// sprite without running the builder. Two threads asking at once may both build, but GetOrAdd
    /// keeps one sprite and returns it to both.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> build) => Cache.GetOrAdd(key, _ => build());

    // ---- backgrounds -----------------------------------------------------------------------------------------

    /// <summary>Deep blue-teal water, lighter towards the surface, with slanted light rays.</summary>
    public static Sprite WaterGradient(int width, int height)
    {
        // Clamped before the key is made, so a width of 3 and a width of 8 share one entry and the
        // builder sees only the limited values.
        width = Math.Clamp(width, 8, SpriteBuilder.MaxSize);
        height = Math.Clamp(height, 8, SpriteBuilder.MaxSize);
        return Cached($"water:{width}x{height}", () =>
        {
            var pen = new ArtPen("water", width, height, width);
            float w = width, h = height;
            pen.Fill(Shape.Rect(0, 0, w, h), Paint.Linear(new(0, 0), new(0, h),
                new GradientStop(0, Tint.Hex("#5FE0EC")),
                new GradientStop(0.35f, Tint.Hex("#22A6CF")),
                new GradientStop(0.75f, Tint.Hex("#1468A8")),
                new GradientStop(1, Tint.Hex("#0C3F7A"))));
            // The glow's centre lies 5% of the height above the picture and its vertical radius is
            // 45%, so the light fades out at about 40% of the depth.
            pen.Fill(Shape.Rect(0, 0, w, h), Paint.Radial(new(w * 0.5f, -h * 0.05f), w * 0.8f, h * 0.45f,
                new GradientStop(0, Tint.Alpha(Color.White, 0.35f)), new GradientStop(1, Tint.Alpha(Color.White, 0f))));
            // light rays fanning from above the surface
            float[] xs = { 0.08f, 0.27f, 0.45f, 0.63f, 0.84f };
            // Paired by index with xs: the first array holds the left edges and this one the
            // widths, both as fractions of the picture's width, so they need equal lengths.
            float[] ws = { 0.07f, 0.11f, 0.05f, 0.09f, 0.06f };
            for (int i = 0; i < xs.Length; i++)
            {
                // For a width of 100 the first ray starts at x = 8 and is 7 wide. Its lower end
                // runs from 26 to 41.4, so it leans 18 pixels to the right and widens 2.2 times on
                // the way down.
                float x = xs[i] * w, bw = ws[i] * w, lean = w * 0.18f;
                var ray = Shape.Polygon(new(x, 0), new(x + bw, 0), new(x + bw * 2.2f + lean, h * 0.85f), new(x + lean, h * 0.85f));
                pen.Fill(ray, Paint.Vertical(0, h * 0.85f, Tint.Alpha(Color.White, 0.16f), Tint.Alpha(Color.White, 0f)));
            }
            // a darker floor haze so sand and fish stand out
            pen.Fill(Shape.Rect(0, h * 0.6f, w, h * 0.4f), Paint.Vertical(h * 0.6f, h, Tint.Alpha(Tint.Hex("#06224A"), 0f), Tint.Alpha(Tint.Hex("#06224A"), 0.35f)));
            return pen.Build();
        });
    }

    /// <summary>Warm sand with a wavy top edge, ripples and specks; sits at the bottom of a tank.</summary>
    public static Sprite Sand(int width, int height)
    {
        width = Math.Clamp(width, 16, SpriteBuilder.MaxSize);
        height = Math.Clamp(height, 16, SpriteBuilder.MaxSize);
        return Cached($"sand:{width}x{height}", () =>
        {
            var pen = new ArtPen("sand", width, height, width);
            pen.Builder.Pivot(0.5f, 0f);
            // The average height of the sand's edge below the top: 28% of the height but at most
            // 24 pixels. A height of 50 gives 14, and a height of 96 would give 26.9 and is held
            // at 24.
            float w = width, h = height, top = MathF.Min(h * 0.28f, 24f);
            var edge = new PathBuilder().MoveTo(0, top);
            // One wave for each 90 pixels, rounded down, with at least two so that narrow strips
            // still show a rise and a dip. A width of 256 gives 2.
            int waves = Math.Max(2, (int)(w / 90f));
            for (int i = 0; i < waves; i++)
            {
                float x0 = w * i / waves, x1 = w * (i + 1) / waves;
                // Even waves bulge up and odd ones down. The curve reaches half the control
                // point's offset, so with top = 24 the offset is 10.8 and the edge swings 5.4
                // pixels.
                float dy = (i % 2 == 0 ? -1 : 1) * top * 0.45f;
                edge.QuadTo((x0 + x1) / 2, top + dy, x1, top);
            }
            var wave = edge.ToShape();
            var body = new PathBuilder();
            // The contour is a flat array of x and y in turn. Building the body from these points
            // makes its upper edge the same curve as the line drawn along it later.
            var pts = wave.Contour(0);
            body.MoveTo(pts[0], pts[1]);
            for (int i = 2; i < pts.Length; i += 2) body.LineTo(pts[i], pts[i + 1]);
            // Goes 2 pixels past the right, bottom and left of the canvas, so no soft edge shows
            // on those sides.
            body.LineTo(w + 2, h + 2).LineTo(-2, h + 2).Close();
            var sand = body.ToShape();
            pen.Fill(sand, Paint.Vertical(0, h, Tint.Hex("#FBE3A8"), Tint.Hex("#E0A95E")));
            // lighter crest just under the edge, then the edge line itself
            pen.Line(wave.Translated(0, 5), Tint.Alpha(Tint.Hex("#FFF4D2"), 0.8f), 5f, clip: sand);
            // Drawn after the crest and without a clip, so the full width of the edge line stays
            // visible on top of it.
            pen.Line(wave, Tint.Hex("#C98C45"), 3f);
            // Seeded from the size alone: 256 by 96 gives 8032 each time, so equal sizes get equal
            // specks.
            var rng = new Rng(width * 31 + height);
            var dark = new List<Shape>();
            var light = new List<Shape>();
            // One speck for about 260 square pixels. A picture of 256 by 96 has 24576 pixels and
            // gets 94 specks, of which every third, 32 in total, goes to the light list.
            int specks = (int)(w * h / 260f);
            for (int i = 0; i < specks; i++)
            {
                // Starts 8 pixels below the average edge to stay out of the waves; the clip on the
                // fills removes what still falls outside. Each speck takes four random numbers, so
                // a change in that count also moves the ripples drawn later.
                float x = rng.Next() * w, y = top + 8 + rng.Next() * (h - top - 8);
                (i % 3 == 0 ? light : dark).Add(Shape.Ellipse(x, y, 1.2f + rng.Next() * 1.6f, 0.9f + rng.Next()));
            }
            // The specks are joined into one shape for each shade, so a whole list is painted with
            // a single fill.
            pen.Fill(Shape.Combine(dark.ToArray()), Tint.Alpha(Tint.Hex("#B07532"), 0.55f), clip: sand);
            pen.Fill(Shape.Combine(light.ToArray()), Tint.Alpha(Color.White, 0.6f), clip: sand);
            // a few ripples
            var ripples = new List<Shape>();
            // Two ripples for each wave of the edge; each is 24 pixels long and rises 2 pixels in
            // the middle, half its control offset.
            for (int i = 0; i < waves * 2; i++)
            {
                float x = rng.Next() * w, y = top + 14 + rng.Next() * (h - top - 20);
                ripples.Add(new PathBuilder().MoveTo(x - 12, y).QuadTo(x, y - 4, x + 12, y).ToShape());
            }
            pen.Line(Shape.Combine(ripples.ToArray()), Tint.Alpha(Tint.Hex("#C98C45"), 0.45f), 2f, clip: sand);
            return pen.Build();
        });
    }

    /// <summary>A tank floor: a rounded plastic frame around clear glass; the middle stays transparent.</summary>
    public static Sprite TankFloorFrame(int width, int height)
    {
        // With 64 as the least size the clear middle is still 30 by 22 pixels, because the frame
        // takes 34 from the width and 42 from the height.
        width = Math.Clamp(width, 64, SpriteBuilder.MaxSize);
        height = Math.Clamp(height, 64, SpriteBuilder.MaxSize);
        return Cached($"tankframe:{width}x{height}", () =>
        {
            var pen = new ArtPen("tank-frame", width, height, width);
            // t is the thickness of the plastic, r the outer corner radius and baseH the
            // additional height of the foot; the shapes and borders below are derived from them.
            float w = width, h = height, t = 14, r = 26, baseH = 22;
            // Comes to 32 on all four sides, given as left, bottom, right and top. The bottom uses
            // baseH because the heavy foot begins 29 pixels above the lower edge and must not be
            // stretched.
            pen.Builder.Border(r + 6, baseH + 10, r + 6, r + 6);
            var outer = Shape.RoundedRect(3, 3, w - 6, h - 6, r);
            // The hole is 17 pixels in from the left, right and top but ends 25 above the bottom,
            // which leaves room for the foot. Its radius is reduced to 17.6 so that the corners
            // run roughly parallel to the outer ones.
            var inner = Shape.RoundedRect(3 + t, 3 + t, w - 6 - 2 * t, h - 6 - t - baseH, r - t * 0.6f);
            // glass: a faint tint and a diagonal sheen
            pen.Fill(inner, Tint.Alpha(Tint.Hex("#BFF6FF"), 0.08f));
            pen.Fill(Shape.Polygon(new(w * 0.12f, 3 + t), new(w * 0.3f, 3 + t), new(w * 0.12f, h * 0.45f), new(3 + t, h * 0.45f)),
                Tint.Alpha(Color.White, 0.12f), clip: inner);
            // Cutting the glass out of the frame lets the fill below colour the plastic without
            // covering the transparent middle.
            var frame = outer.WithHole(inner);
            // Stroked before the fill, which then covers the half of the line that lies on the
            // plastic. The two strokes at the end redraw the edges over the finished colours.
            pen.Builder.Stroke(frame, Outline, 5f);
            pen.Fill(frame, Paint.Vertical(0, h, Tint.Hex("#5ED2F2"), Tint.Hex("#2179C9")));
            pen.Line(Shape.RoundedRect(3 + t * 0.5f, 3 + t * 0.5f, w - 6 - t, h - 6 - t, r - t * 0.5f), Tint.Alpha(Color.White, 0.3f), 3f, clip: frame);
            // the heavier base the floor rests on
            var baseRect = Shape.RoundedRect(3, h - 3 - baseH - 4, w - 6, baseH + 4, 0, 0, r, r);
            // The foot starts 4 pixels higher than the glass ends, so it is clipped to the frame;
            // without the clip it would spill into the clear middle.
            pen.Fill(baseRect, Paint.Vertical(h - baseH - 7, h - 3, Tint.Hex("#2E8FD8"), Tint.Hex("#1A5FA8")), clip: frame);
            pen.Line(Shape.Line(new(3 + r, h - baseH - 7), new(w - 3 - r, h - baseH - 7)), Tint.Alpha(Color.White, 0.35f), 2f, clip: frame);
            pen.Builder.Stroke(outer, Outline, 4f);
            pen.Builder.Stroke(inner, Tint.Alpha(Outline, 0.8f), 3f);
            return pen.Build();
        });
    }

    // ---- scenery ---------------------------------------------------------------------------------------------

    /// <summary>A rounded rock; variants 0 to 3 differ in shape and colour (others wrap round).</summary>
    public static Sprite Rock(int variant)
    {
        // The remainder keeps the sign of its left side in C#, so 4 is added and taken again: -1
        // gives -1, then 3, then 3, and 5 gives 1. The key and both tables use the wrapped value.
        int v = ((variant % 4) + 4) % 4;
        return Cached($"rock:{v}", () =>
        {
            var pen = new ArtPen($"rock-{v}", 128, 96, 128);
            // 8% of 96 is about 8 pixels, which puts the pivot on the rock's base line at y = 88
            // rather than on the lower edge of the picture.
            pen.Builder.Pivot(0.5f, 0.08f);
            // Indexed by the wrapped variant, as is the colour table below, so a new variant needs
            // an entry in both and a new divisor in the wrap.
            Vector2[][] outlines =
            {
                new Vector2[] { new(10, 88), new(14, 58), new(36, 30), new(66, 20), new(96, 30), new(116, 58), new(120, 88) },
                new Vector2[] { new(8, 88), new(18, 52), new(46, 40), new(62, 16), new(88, 24), new(104, 50), new(122, 88) },
                new Vector2[] { new(12, 88), new(12, 66), new(30, 46), new(58, 44), new(76, 30), new(106, 36), new(118, 64), new(118, 88) },
                new Vector2[] { new(14, 88), new(22, 50), new(52, 26), new(80, 30), new(108, 54), new(116, 88) },
            };
            (string Light, string Dark)[] colours = { ("#B7C4D6", "#66748E"), ("#D9B68C", "#8E6848"), ("#9FB5AE", "#52706A"), ("#B9A8D6", "#6A5B94") };
            var shape = SmoothClosed(outlines[v]);
            // Derived from the rock's dark shade, so the outline suits each of the four colours.
            var ink = Tint.Ink(Tint.Hex(colours[v].Dark));
            pen.Outlined(shape, Paint.Linear(new(30, 20), new(90, 92), Tint.Hex(colours[v].Light), Tint.Hex(colours[v].Dark)), ink, 3f,
                new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
            // facets: a lit top face and a crack
            var top = SmoothClosed(new(34, 40), new(60, 28), new(90, 34), new(80, 46), new(50, 50));
            // The same facet and crack serve all four outlines, so they are clipped to the shape
            // in case they do not fit one of them.
            pen.Fill(top, Tint.Alpha(Color.White, 0.28f), clip: shape);
            pen.Line(new PathBuilder().MoveTo(70, 58).LineTo(78, 68).LineTo(74, 78).ToShape(), Tint.Alpha(ink, 0.45f), 2.2f, clip: shape);
            // Moss grows on variant 2 only, along its flat upper edge.
            if (v == 2)
            {
                var moss = Shape.Combine(Shape.Ellipse(40, 48, 14, 7), Shape.Ellipse(64, 44, 12, 6), Shape.Ellipse(92, 40, 12, 6));
                pen.Fill(moss, Paint.Vertical(34, 56, Tint.Hex("#9BE15D"), Tint.Hex("#3FA34D")), clip: shape);
            }
            Gloss(pen, 48, 36, 14, 5, 0.5f, shape);
            return pen.Build();
        });
    }

    /// <summary>Sea plants: 0 green kelp, 1 seaweed tuft, 2 pink sea grass, 3 tall leafy kelp (others wrap round).</summary>
    public static Sprite Plant(int variant)
    {
        // Wraps as in Rock, so -1 gives plant 3. This also means that the default case of the
        // switch below can only be variant 3.
        int v = ((variant % 4) + 4) % 4;
        return Cached($"plant:{v}", () =>
        {
            var pen = new ArtPen($"plant-{v}", 96, 160, 96);
            // 2% of 160 is about 3 pixels, close to y = 156 where the blades are rooted, so the
            // plant stands on its pivot.
            pen.Builder.Pivot(0.5f, 0.02f);
            (string Light, string Dark)[] colours = { ("#7EE05A", "#2E9A45"), ("#B6F06A", "#4BAA3A"), ("#FF9BC8", "#D9487F"), ("#58D6A0", "#1E8C6A") };
            var light = Tint.Hex(colours[v].Light); var dark = Tint.Hex(colours[v].Dark);
            var ink = Tint.Ink(dark);
            // Filled by the switch and painted afterwards in list order, so later blades overlap
            // earlier ones.
            var blades = new List<(Vector2[] Spine, float Width)>();
            switch (v)
            {
                case 0:
                    blades.Add((Wave(new(48, 156), 140, 7, 1.2f, 0.0f, -6), 9));
                    blades.Add((Wave(new(36, 156), 104, 6, 1.0f, 1.6f, -14), 8));
                    blades.Add((Wave(new(60, 156), 118, 6, 1.1f, 3.0f, 14), 8));
                    break;
                case 1:
                    // Six roots 7 pixels apart. The remainder spreads the lengths without random
                    // numbers: 60, 97, 94, 91, 88 and 85. The last argument runs from -22.5 to
                    // 22.5, so it is balanced around the middle of the tuft.
                    for (int i = 0; i < 6; i++)
                        blades.Add((Wave(new(30 + i * 7, 156), 60 + (i * 37 % 40), 4, 0.8f, i * 1.3f, (i - 2.5f) * 9), 6));
                    break;
                case 2:
                    // The same method with five blades: the lengths come to 80, 109, 88, 117 and
                    // 96.
                    for (int i = 0; i < 5; i++)
                        blades.Add((Wave(new(34 + i * 7, 156), 80 + (i * 29 % 50), 5, 0.9f, i * 0.9f, (i - 2) * 7), 4.5f));
                    break;
                default:
                    // One thin stem only; its leaves are attached further down, after the stem is
                    // painted.
                    blades.Add((Wave(new(48, 156), 146, 5, 0.7f, 0.5f, 0), 4));
                    break;
            }
            foreach (var (spine, bw) in blades)
            {
                // Tapers the blade: with a width of 9 the value is 10.2 at t = 0 and 2.55 at t =
                // 1. The constant 1.2 keeps the end from shrinking to nothing.
                var blade = Ribbon(spine, t => bw * (1f - 0.85f * t) + 1.2f);
                pen.Outlined(blade, Paint.Linear(spine[0], spine[^1], dark, light), ink, 2.2f);
                // Leaves out the last four points of the spine, so the light vein ends before the
                // narrow tip.
                pen.Line(Shape.Polyline(spine[..^4]), Tint.Alpha(Tint.Lighten(light, 0.4f), 0.55f), 1.6f, clip: blade);
            }
            if (v == 3)
            {
                var stem = blades[0].Spine;
                // Starts above the root and stops short of the tip, with a leaf at each fifth
                // point.
                for (int i = 6; i < stem.Length - 3; i += 5)
                {
                    // Integer division turns i = 6, 11 and 16 into 1, 2 and 3, so the leaves go
                    // left, right and left up the stem.
                    float side = (i / 5) % 2 == 0 ? 1 : -1;
                    var root = stem[i];
                    // The side factor mirrors the leaf: its tip lies 30 pixels to that side and 6
                    // above the root.
                    var leaf = SmoothClosed(root, root + new Vector2(side * 16, -10), root + new Vector2(side * 30, -6), root + new Vector2(side * 16, 2));
                    pen.Outlined(leaf, Paint.Linear(root, root + new Vector2(side * 30, -6), dark, light), ink, 2f);
                    pen.Line(Shape.Line(root, root + new Vector2(side * 26, -6)), Tint.Alpha(Color.White, 0.4f), 1.4f, clip: leaf);
                }
            }
            return pen.Build();
        });
    }

    /// <summary>An air bubble: clear middle, bright rim and a glint.</summary>
    public static Sprite Bubble() => Cached("bubble", () =>
    {
        var pen = new ArtPen("bubble", 64, 64, 64);
        var c = Shape.Circle(32, 32, 28);
        // Opacity rises from 0.08 in the middle to 0.75 at the rim, so what lies behind the bubble
        // stays visible.
        pen.Fill(c, Paint.Radial(new(32, 32), 28,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#CFF8FF"), 0.08f)),
            new GradientStop(0.7f, Tint.Alpha(Tint.Hex("#BDF3FF"), 0.22f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#E8FDFF"), 0.75f))));
        pen.Line(c, Tint.Alpha(Color.White, 0.85f), 2.5f);
        // Angles are in degrees and turn clockwise from the right, so 200 to 250 puts the glint at
        // the upper left.
        pen.Line(Shape.Arc(32, 32, 21, 200, 250), Tint.Alpha(Color.White, 0.9f), 4f);
        pen.Fill(Shape.Circle(18, 17, 3.5f), Tint.Alpha(Color.White, 0.95f));
        pen.Fill(Shape.Circle(44, 46, 2.2f), Tint.Alpha(Color.White, 0.6f));
        return pen.Build();
    });

    // ---- currency and pickups --------------------------------------------------------------------------------

    /// <summary>A gold coin with a star stamped in it and a shine.</summary>
    public static Sprite Coin() => Cached("coin", () =>
    {
        var pen = new ArtPen("coin", 96, 96, 96);
        var rim = Shape.Circle(48, 48, 40);
        pen.Outlined(rim, Paint.Linear(new(20, 10), new(76, 90), GoldLight, GoldDark), GoldInk, 3.5f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var face = Shape.Circle(48, 48, 30);
        // The gradient runs from the lower right to the upper left, against the rim's direction,
        // which makes the face look sunk into the coin.
        pen.Fill(face, Paint.Linear(new(70, 80), new(26, 16), Tint.Hex("#FFE15A"), Tint.Hex("#F2A70F")));
        pen.Line(face, Tint.Alpha(GoldInk, 0.55f), 2.5f);
        var star = Shape.Star(48, 49, 17, 7.5f, 5);
        // A copy of the star 1.5 pixels lower, painted first, serves as the shadow under its lower
        // edges.
        pen.Fill(star.Translated(0, 1.5f), Tint.Alpha(GoldInk, 0.35f));
        pen.Fill(star, Paint.Vertical(32, 66, Tint.Hex("#FFF6B0"), Tint.Hex("#FFC21A")));
        pen.Fill(Shape.Polygon(new(22, 36), new(36, 16), new(46, 12), new(24, 48)), Tint.Alpha(Color.White, 0.45f), clip: rim);
        pen.Fill(Sparkle(72, 24, 9), Color.White);
        return pen.Build();
    });

    /// <summary>A cut purple-blue gem.</summary>
    public static Sprite Crystal() => Cached("crystal", () =>
    {
        var pen = new ArtPen("crystal", 96, 96, 96);
        var ink = Tint.Hex("#2A1660");
        // Corner points shared by the outline and the facets. Moving a point here moves each shape
        // that uses it, so no gap opens between neighbouring facets.
        Vector2 tl = new(24, 30), tr = new(72, 30), l = new(10, 42), r = new(86, 42), bottom = new(48, 88), ttl = new(34, 14), ttr = new(62, 14);
        var gem = Shape.Polygon(ttl, ttr, tr, r, bottom, l, tl);
        pen.Outlined(gem, Tint.Hex("#7C4DFF"), ink, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        Vector2 m1 = new(34, 42), m2 = new(62, 42);
        // The six facets are painted over the base colour, light at the top and left and dark at
        // the right, as if lit from the upper left.
        pen.Fill(Shape.Polygon(ttl, ttr, m2, m1), Paint.Vertical(14, 42, Tint.Hex("#E0D2FF"), Tint.Hex("#A98BFF")));
        pen.Fill(Shape.Polygon(l, ttl, m1), Tint.Hex("#B89CFF"));
        pen.Fill(Shape.Polygon(r, ttr, m2), Tint.Hex("#6B3CF0"));
        pen.Fill(Shape.Polygon(l, m1, bottom), Paint.Linear(l, bottom, Tint.Hex("#8E66FF"), Tint.Hex("#4E2CC8")));
        pen.Fill(Shape.Polygon(m1, m2, bottom), Paint.Vertical(42, 88, Tint.Hex("#5EC8FF"), Tint.Hex("#5330D6")));
        pen.Fill(Shape.Polygon(m2, r, bottom), Paint.Linear(r, bottom, Tint.Hex("#5A2FE0"), Tint.Hex("#3A1CA0")));
        // Traces the edges between the facets, so the thin line also covers the seams where two
        // fills meet.
        var facets = Shape.Combine(Shape.Polyline(l, r), Shape.Polyline(ttl, m1, bottom), Shape.Polyline(ttr, m2, bottom), Shape.Polyline(m1, m2));
        pen.Line(facets, Tint.Alpha(ink, 0.45f), 1.6f, clip: gem);
        pen.Fill(Shape.Polygon(new(38, 18), new(48, 18), new(40, 38), new(32, 38)), Tint.Alpha(Color.White, 0.55f));
        pen.Fill(Sparkle(74, 20, 9), Color.White);
        return pen.Build();
    });

    /// <summary>A green pearl the arena fish eat for mana.</summary>
    public static Sprite Pearl() => Cached("pearl", () =>
    {
        var pen = new ArtPen("pearl", 64, 64, 64);
        var ball = Shape.Circle(32, 32, 25);
        // The light centre is at (25, 24) while the ball's is at (32, 32); the offset to the upper
        // left makes the flat circle look round.
        pen.Outlined(ball, Paint.Radial(new(25, 24), 32,
            new GradientStop(0, Tint.Hex("#E6FFD9")), new GradientStop(0.45f, Tint.Hex("#58DB63")), new GradientStop(1, Tint.Hex("#14803A"))),
            Tint.Hex("#0E4A24"), 2.5f, new SoftShadow(new(0, 2), 3, Tint.Alpha(Outline, 0.3f)));
        pen.Fill(Shape.Ellipse(24, 20, 8, 5), Tint.Alpha(Color.White, 0.85f), clip: ball);
        pen.Fill(Shape.Circle(42, 44, 2.5f), Tint.Alpha(Color.White, 0.5f));
        return pen.Build();
    });

    /// <summary>A drumstick: what a beaten arena fish leaves behind.</summary>
    public static Sprite Meat() => Cached("meat", () =>
    {
        var pen = new ArtPen("meat", 96, 96, 96);
        var ink = Tint.Hex("#4A1A10");
        var bone = Shape.Combine(
            Shape.Polygon(new(50, 52), new(58, 44), new(78, 64), new(70, 72)),
            Shape.Circle(80, 62, 8), Shape.Circle(72, 76, 8));
        // Painted before the meat, which then covers the upper end of the bone.
        pen.Outlined(bone, Paint.Vertical(50, 86, Tint.Hex("#FFFDF4"), Tint.Hex("#E6D8C0")), ink, 2.8f);
        var meat = SmoothClosed(new(14, 42), new(26, 16), new(52, 12), new(66, 30), new(60, 54), new(40, 64), new(20, 60));
        pen.Outlined(meat, Paint.Linear(new(24, 14), new(56, 62), Tint.Hex("#F08A5A"), Tint.Hex("#B23A20")), ink, 3f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        pen.Line(new PathBuilder().MoveTo(24, 44).QuadTo(34, 50, 46, 46).ToShape(), Tint.Alpha(ink, 0.35f), 2f, clip: meat);
        Gloss(pen, 34, 24, 13, 6, 0.65f, meat);
        return pen.Build();
    });

    /// <summary>A throwing star weapon.</summary>
    public static Sprite Shuriken() => Cached("shuriken", () =>
    {
        var pen = new ArtPen("shuriken", 96, 96, 96);
        var c = new Vector2(48, 48);
        var blades = new PathBuilder();
        for (int i = 0; i < 4; i++)
        {
            // Steps by a quarter turn from -90 degrees, which points up because y runs down.
            float a = i * MathF.PI / 2 - MathF.PI / 2;
            // Gives the point at an angle and distance from the centre, so the blade is described
            // once and turned by its angle.
            Vector2 Dir(float ang, float len) => c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * len;
            // The first blade opens the path and the others continue it; a MoveTo for each would
            // give four separate outlines.
            if (i == 0) blades.MoveTo(Dir(a - 0.55f, 12));
            else blades.LineTo(Dir(a - 0.55f, 12));
            blades.QuadTo(Dir(a - 0.25f, 30), Dir(a, 42));
            // Ends at angle a + 1.02. The next blade begins at a + 1.57 - 0.55, which is also
            // 1.02, so the blades join almost without a step. Change 0.55 and 1.02 together.
            blades.QuadTo(Dir(a + 0.15f, 22), Dir(a + 1.02f, 12));
        }
        var star = blades.Close().ToShape();
        pen.Outlined(star, Paint.Linear(new(14, 14), new(82, 82), Tint.Hex("#E8EEF6"), Tint.Hex("#6F7E96")), Outline, 3f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Line(Shape.Combine(Shape.Line(new(48, 14), new(48, 82)), Shape.Line(new(14, 48), new(82, 48))), Tint.Alpha(Color.White, 0.35f), 2f, clip: star);
        pen.FillStroke(Shape.Circle(48, 48, 9), Tint.Hex("#3A4358"), Outline, 3f);
        pen.Fill(Shape.Circle(48, 48, 4), Tint.Hex("#9AA6BC"));
        return pen.Build();
    });

    /// <summary>A horizontal laser beam, glowing core on a soft halo; stretches along its length.</summary>
    public static Sprite Laser() => Cached("laser", () =>
    {
        var pen = new ArtPen("laser", 128, 32, 128);
        // Only the ends are fixed. The halo starts at x = 2 with a radius of 14, so its round cap
        // ends exactly at the 16 pixel border.
        pen.Builder.Border(16, 0, 16, 0);
        // Transparent at the top and bottom and strongest in the middle, so the halo fades across
        // the beam but not along it, and stretching does not distort it.
        pen.Fill(Shape.RoundedRect(2, 2, 124, 28, 14), Paint.Vertical(2, 30,
            new GradientStop(0, Tint.Alpha(Tint.Hex("#FF3D7F"), 0f)),
            new GradientStop(0.5f, Tint.Alpha(Tint.Hex("#FF3D7F"), 0.65f)),
            new GradientStop(1, Tint.Alpha(Tint.Hex("#FF3D7F"), 0f))));
        pen.Fill(Shape.RoundedRect(6, 10, 116, 12, 6), Paint.Vertical(10, 22, Tint.Hex("#FF8FB5"), Tint.Hex("#FF2E6A")));
        pen.Fill(Shape.RoundedRect(10, 13.5f, 108, 5, 2.5f), Color.White);
        return pen.Build();
    });

    // ---- interface -------------------------------------------------------------------------------------------

    /// <summary>A chunky rounded button with a bevel and a drop shadow; nine-slice borders keep the corners when stretched.</summary>
    public static Sprite Button(ButtonColor color) => Cached($"button:{color}", () =>
    {
        (string Light, string Base, string Dark) c = color switch
        {
            ButtonColor.Blue => ("#7FD3FF", "#2F9BF0", "#1B5FB8"),
            ButtonColor.Orange => ("#FFD27A", "#FF9A1F", "#C9610B"),
            ButtonColor.Red => ("#FF9A9A", "#F0434F", "#A81E2E"),
            ButtonColor.Grey => ("#E4E8EE", "#A7B0BD", "#6C7686"),
            _ => ("#B8F57A", "#5BC932", "#2E8A1C"),
        };
        // The switch above sends ButtonColor.Green and any value it does not name to the green
        // colours.
        var pen = new ArtPen($"button-{color}".ToLowerInvariant(), 192, 96, 192);
        // The face's corners end 36 pixels from the left and the top, inside the 40 pixel border,
        // and the base's lower corners begin at y = 58, below the line at 56. Stretching therefore
        // affects only straight parts.
        pen.Builder.Border(40, 40, 40, 40);
        var ink = Tint.Ink(Tint.Hex(c.Dark));
        var baseRect = Shape.RoundedRect(6, 12, 180, 76, 30);
        // The dark base reaches down to y = 88 and the face painted over it only to 76; the 12
        // pixels left showing are the button's thick lower edge.
        pen.Outlined(baseRect, Tint.Hex(c.Dark), ink, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        var face = Shape.RoundedRect(6, 6, 180, 70, 30);
        pen.Outlined(face, Paint.Vertical(6, 76, Tint.Hex(c.Light), Tint.Hex(c.Base)), ink, 3f);
        pen.Fill(Shape.RoundedRect(20, 12, 152, 26, 13), Paint.Vertical(12, 38, Tint.Alpha(Color.White, 0.55f), Tint.Alpha(Color.White, 0.08f)), clip: face);
        pen.Line(Shape.RoundedRect(9, 9, 174, 64, 27), Tint.Alpha(Color.White, 0.25f), 2f, clip: face);
        return pen.Build();
    });

    /// <summary>A rounded cream panel with a warm border, for popups and cards.</summary>
    public static Sprite Panel() => Cached("panel", () =>
    {
        var pen = new ArtPen("panel", 192, 192, 192);
        // The outer corners end at 38 and the inner ones at 40, both inside the 48 pixel border,
        // so neither is stretched.
        pen.Builder.Border(48, 48, 48, 48);
        var outer = Shape.RoundedRect(6, 6, 180, 178, 32);
        pen.Outlined(outer, Paint.Vertical(6, 184, Tint.Hex("#FFD98A"), Tint.Hex("#F0A94A")), Tint.Hex("#6B3F12"), 3f,
            new SoftShadow(new(0, 5), 8, Tint.Alpha(Outline, 0.35f)));
        var inner = Shape.RoundedRect(16, 16, 160, 156, 24);
        pen.Fill(inner, Paint.Vertical(16, 172, Tint.Hex("#FFFDF6"), Tint.Hex("#FFF1D6")));
        pen.Line(inner, Tint.Hex("#E0B56E"), 2.5f);
        // Clipped to the ring between the outer and inner shapes, so the light line stays on the
        // border and off the cream area.
        pen.Line(Shape.RoundedRect(10, 9, 172, 170, 29), Tint.Alpha(Color.White, 0.45f), 2f, clip: outer.WithHole(inner));
        return pen.Build();
    });

    /// <summary>The little red dot that says something new is waiting.</summary>
    public static Sprite Badge() => Cached("badge", () =>
    {
        var pen = new ArtPen("badge", 48, 48, 48);
        var dot = Shape.Circle(24, 24, 18);
        // Goes straight to the builder to get fill, white rim and shadow in one call, since the
        // rim here is white instead of a dark outline.
        pen.Builder.Fill(dot, Paint.Vertical(6, 42, Tint.Hex("#FF7070"), Tint.Hex("#D91B36")), new Stroke(Color.White, 4f),
            new SoftShadow(new(0, 2), 3, Tint.Alpha(Outline, 0.4f)));
        Gloss(pen, 24, 15, 10, 5, 0.6f, dot);
        return pen.Build();
    });

    /// <summary>
    /// The dark trough under a progress bar, on the same 192 by 36 canvas as the fill, so both can
    /// be placed on one rectangle without an offset.
    /// </summary>
    public static Sprite ProgressBarBack() => Cached("bar-back", () =>
    {
        var pen = new ArtPen("bar-back", 192, 36, 192);
        // The round ends stop at x = 18. The upper and lower borders together use the full 36
        // pixels, so the sprite is meant to grow in length and not in height.
        pen.Builder.Border(18, 18, 18, 18);
        var bar = Shape.RoundedRect(3, 3, 186, 30, 15);
        pen.Outlined(bar, Paint.Vertical(3, 33, Tint.Hex("#1E2440"), Tint.Hex("#39426A")), Outline, 2.5f);
        // A dark line under the upper edge makes the trough look hollow; the clip keeps it inside
        // the bar.
        pen.Line(Shape.Line(new(18, 8), new(174, 8)), Tint.Alpha(Color.Black, 0.3f), 3f, clip: bar);
        return pen.Build();
    });

    /// <summary>The filled part of a progress bar in the given colour, glossy on top; drawn over <see cref="ProgressBarBack"/>.</summary>
    public static Sprite ProgressBarFill(Color color) => Cached($"bar-fill:{color.ToHex()}", () =>
    {
        var pen = new ArtPen("bar-fill", 192, 36, 192);
        pen.Builder.Border(18, 18, 18, 18);
        // Inset 6 pixels where the trough is inset 3, which leaves a dark margin of 3 around the
        // fill. Its ends also stop at 18 (6 + 12), so the two sprites stretch alike.
        var bar = Shape.RoundedRect(6, 6, 180, 24, 12);
        pen.Fill(bar, Paint.Vertical(6, 30, Tint.Lighten(color, 0.35f), Tint.Darken(color, 0.12f)));
        pen.Fill(Shape.RoundedRect(12, 8, 168, 8, 4), Tint.Alpha(Color.White, 0.45f), clip: bar);
        pen.Line(bar, Tint.Alpha(Tint.Darken(color, 0.45f), 0.6f), 1.5f);
        return pen.Build();
    });

    /// <summary>
    /// Turns the button colour into a plain colour and calls the other overload. The cache key
    /// there is the colour's hex text, so both ways of asking for the same colour share one sprite;
    /// unnamed values give green.
    /// </summary>
    public static Sprite ProgressBarFill(ButtonColor color) => ProgressBarFill(color switch
    {
        ButtonColor.Blue => Tint.Hex("#33A8FF"),
        ButtonColor.Orange => Tint.Hex("#FF9F1C"),
        ButtonColor.Red => Tint.Hex("#F0434F"),
        ButtonColor.Grey => Tint.Hex("#A7B0BD"),
        _ => Tint.Hex("#5BD132"),
    });

    /// <summary>A gold padlock.</summary>
    public static Sprite Lock() => Cached("lock", () =>
    {
        var pen = new ArtPen("lock", 96, 96, 96);
        // 180 to 360 degrees is the upper half of the circle, since angles turn clockwise; the two
        // short lines carry its ends down into the body.
        var shackle = Shape.Arc(48, 40, 18, 180, 360);
        var legs = Shape.Combine(shackle, Shape.Line(new(30, 40), new(30, 50)), Shape.Line(new(66, 40), new(66, 50)));
        // A 15 pixel dark stroke under a 9 pixel metal one leaves an outline of 3 on each side.
        // The body is painted afterwards and hides the lower ends.
        pen.Line(legs, Outline, 15f);
        pen.Line(legs, Paint.Vertical(20, 50, Tint.Hex("#E8EEF6"), Tint.Hex("#8C99AE")), 9f);
        var body = Shape.RoundedRect(18, 44, 60, 44, 12);
        pen.Outlined(body, Paint.Vertical(44, 88, GoldLight, GoldDark), GoldInk, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var hole = Shape.Combine(Shape.Circle(48, 62, 7), Shape.Polygon(new(44, 64), new(52, 64), new(54, 78), new(42, 78)));
        pen.Fill(hole, Tint.Hex("#5A3000"));
        Gloss(pen, 40, 51, 16, 4, 0.6f, body);
        return pen.Build();
    });

    /// <summary>A fat arrow with a dark outline.</summary>
    public static Sprite Arrow(ArrowDirection direction) => Cached($"arrow:{direction}", () =>
    {
        var pen = new ArtPen($"arrow-{direction}".ToLowerInvariant(), 96, 96, 96);
        // The arrow is drawn pointing right. With y running down, a positive angle turns
        // clockwise, so 90 points down and -90 up.
        float deg = direction switch { ArrowDirection.Left => 180, ArrowDirection.Up => -90, ArrowDirection.Down => 90, _ => 0 };
        // The points are turned around the middle of the canvas before painting, so the vertical
        // gradient stays light at the top in all four directions.
        var arrow = Rotated(Shape.Polygon(new(12, 38), new(50, 38), new(50, 16), new(86, 48), new(50, 80), new(50, 58), new(12, 58)), deg, new(48, 48));
        // rounded corners come from the thick outline drawn behind
        pen.Outlined(arrow, Paint.Vertical(14, 82, Tint.Hex("#FFF07A"), Tint.Hex("#FFB21A")), Tint.Hex("#6A3A00"), 4f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Line(arrow, Tint.Hex("#FFD54A"), 3f);
        return pen.Build();
    });

    /// <summary>A white cartoon hand pointing up; its pivot is the fingertip, so it can be placed on the thing it points at.</summary>
    public static Sprite HandPointer() => Cached("hand", () =>
    {
        var pen = new ArtPen("hand", 112, 112, 112);
        // The fingertip is near (40, 8) from the top left. The pivot's height counts from the
        // bottom, hence 1 - 8 / 112; recalculate both parts if the canvas or the finger changes.
        pen.Builder.Pivot(40f / 112f, 1f - 8f / 112f);
        var finger = Shape.RoundedRect(30, 6, 21, 60, 10.5f);
        var palm = SmoothClosed(new(30, 50), new(70, 44), new(92, 60), new(90, 86), new(74, 100), new(44, 100), new(26, 88), new(22, 66));
        var knuckles = Shape.Combine(Shape.Circle(60, 52, 11), Shape.Circle(77, 55, 10.5f), Shape.Circle(90, 64, 9));
        var thumb = Rotated(Shape.RoundedRect(6, 62, 32, 17, 8.5f), 38, new(26, 72));
        // Joined before painting, so the hand gets one outline behind the fill and no lines show
        // where finger, palm, knuckles and thumb overlap.
        var hand = Shape.Combine(finger, palm, knuckles, thumb);
        var cuff = Shape.RoundedRect(38, 94, 46, 15, 6);
        // Painted before the hand: the palm reaches down to about y = 100 and covers the top of
        // the cuff, which begins at 94.
        pen.Outlined(cuff, Paint.Vertical(94, 109, Tint.Hex("#7FD3FF"), Tint.Hex("#2A83D8")), Outline, 3f, new SoftShadow(new(2, 4), 5, Tint.Alpha(Outline, 0.4f)));
        pen.Outlined(hand, Paint.Vertical(6, 100, Color.White, Tint.Hex("#E2E8F2")), Outline, 3.5f, new SoftShadow(new(2, 4), 5, Tint.Alpha(Outline, 0.4f)));
        // The arcs repeat the centres and radii of the knuckle circles above, so the two lines
        // must be changed together.
        var creases = Shape.Combine(Shape.Arc(60, 52, 11, 200, 330), Shape.Arc(77, 55, 10.5f, 200, 330), Shape.Arc(90, 64, 9, 220, 330));
        pen.Line(creases, Tint.Alpha(Outline, 0.4f), 2f, clip: hand);
        pen.Fill(Shape.RoundedRect(35, 12, 6, 22, 3), Tint.Alpha(Color.White, 0.9f), clip: finger);
        return pen.Build();
    });

    /// <summary>A rating star, gold when <paramref name="filled"/>, a dark socket otherwise.</summary>
    public static Sprite Star(bool filled) => Cached($"star:{filled}", () =>
    {
        // Both states share the canvas and the star's outline, so one can replace the other in a
        // rating row without shifting.
        var pen = new ArtPen(filled ? "star-full" : "star-empty", 96, 96, 96);
        var star = Shape.Star(48, 52, 40, 18, 5);
        if (filled)
        {
            pen.Outlined(star, Paint.Vertical(12, 88, GoldLight, GoldDark), GoldInk, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
            // A smaller star that fades downwards gives the raised shine; the sparkle goes on
            // last.
            pen.Fill(Shape.Star(48, 50, 26, 12, 5), Paint.Vertical(26, 72, Tint.Alpha(Color.White, 0.45f), Tint.Alpha(Color.White, 0f)));
            pen.Fill(Sparkle(70, 28, 7), Color.White);
        }
        else
        {
            pen.Outlined(star, Paint.Vertical(12, 88, Tint.Hex("#5B647E"), Tint.Hex("#3A4058")), Outline, 3.5f);
            // The same star moved 3 pixels down and clipped to the unmoved one darkens the socket
            // but leaves a lighter strip along its upper edges.
            pen.Fill(star.Translated(0, 3), Tint.Alpha(Color.Black, 0.2f), clip: star);
        }
        return pen.Build();
    });

    // ---- icons -----------------------------------------------------------------------------------------------

    /// <summary>A lightning bolt: the arena's energy.</summary>
    public static Sprite Energy() => Cached("energy", () =>
    {
        var pen = new ArtPen("energy", 96, 96, 96);
        // Seven corners from the top down the left side to the point at (36, 90) and back up the
        // right side.
        var bolt = Shape.Polygon(new(56, 6), new(20, 54), new(44, 54), new(36, 90), new(76, 38), new(52, 38), new(62, 6));
        pen.Outlined(bolt, Paint.Vertical(6, 90, Tint.Hex("#FFF59A"), Tint.Hex("#FFB000")), Tint.Hex("#7A4000"), 3.5f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Fill(Shape.Polygon(new(54, 12), new(30, 48), new(38, 48), new(58, 14)), Tint.Alpha(Color.White, 0.6f));
        return pen.Build();
    });

    /// <summary>
    /// An alarm clock with twelve ticks and two bells; the hands stand at four o'clock.
    /// </summary>
    public static Sprite Clock() => Cached("clock", () =>
    {
        var pen = new ArtPen("clock", 96, 96, 96);
        var rim = Shape.Circle(48, 50, 38);
        pen.Outlined(rim, Paint.Vertical(12, 88, Tint.Hex("#7FD3FF"), Tint.Hex("#1F78D1")), Outline, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        var face = Shape.Circle(48, 50, 29);
        pen.FillStroke(face, Paint.Vertical(21, 79, Color.White, Tint.Hex("#E3EAF5")), Tint.Alpha(Outline, 0.6f), 2f);
        var ticks = new List<Shape>();
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Ticks are 30 degrees apart. Those at 0, 90, 180 and 270 start at radius 20 instead
            // of 23, so the quarter marks are 5 pixels long and the others 2.
            float inner = i % 3 == 0 ? 20 : 23;
            ticks.Add(Shape.Line(new Vector2(48, 50) + d * inner, new Vector2(48, 50) + d * 25));
        }
        pen.Line(Shape.Combine(ticks.ToArray()), Tint.Hex("#5A6680"), 2.4f);
        // One line through the centre makes both hands: straight up to 12, and 14 right and 8
        // down, which is 30 degrees below the horizontal and so points at 4.
        pen.Line(Shape.Polyline(new(48, 30), new(48, 50), new(62, 58)), Outline, 5f);
        pen.Fill(Shape.Circle(48, 50, 4), Tint.Hex("#F0434F"));
        // Two short thick strokes stand for the bells; they are painted after the rim and so lie
        // on top of it.
        pen.Builder.Stroke(Shape.Polyline(new(24, 12), new(16, 20)), Outline, 9f);
        pen.Builder.Stroke(Shape.Polyline(new(72, 12), new(80, 20)), Outline, 9f);
        return pen.Build();
    });

    /// <summary>A round red close button with a white cross.</summary>
    public static Sprite Close() => Cached("close", () =>
    {
        var pen = new ArtPen("close", 96, 96, 96);
        var c = Shape.Circle(48, 48, 38);
        pen.Outlined(c, Paint.Vertical(10, 86, Tint.Hex("#FF8A8A"), Tint.Hex("#D8243A")), Tint.Hex("#5A0E1A"), 3.5f,
            new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        Gloss(pen, 48, 26, 24, 10, 0.5f, c);
        var cross = Shape.Combine(Shape.Line(new(34, 34), new(62, 62)), Shape.Line(new(62, 34), new(34, 62)));
        // A dark cross 2 pixels lower and wider than the white one gives it an edge and a slight
        // depth.
        pen.Line(cross.Translated(0, 2), Tint.Alpha(Tint.Hex("#5A0E1A"), 0.4f), 13f);
        pen.Line(cross, Color.White, 11f);
        return pen.Build();
    });

    /// <summary>
    /// A green tick made of one open line stroked twice; the 22 pixel dark stroke under the 14
    /// pixel green one leaves a border of 4 on each side.
    /// </summary>
    public static Sprite Check() => Cached("check", () =>
    {
        var pen = new ArtPen("check", 96, 96, 96);
        var tick = Shape.Polyline(new(18, 50), new(38, 70), new(78, 26));
        pen.Builder.Stroke(tick, Tint.Hex("#0E4A10"), 22f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Line(tick, Paint.Vertical(26, 70, Tint.Hex("#A6F56A"), Tint.Hex("#3DB42A")), 14f);
        pen.Line(Shape.Polyline(new(20, 48), new(38, 65)), Tint.Alpha(Color.White, 0.45f), 3f);
        return pen.Build();
    });

    /// <summary>A settings cog.</summary>
    public static Sprite Gear() => Cached("gear", () =>
    {
        var pen = new ArtPen("gear", 96, 96, 96);
        const int teeth = 8;
        // Four points for each tooth: root, tip, tip, root.
        var pts = new Vector2[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            // Half of a tooth's 45 degree share, 22.5 degrees. The tip spans half of the share;
            // the roots sit at 0.95 of it, so a narrow valley of about 2 degrees remains before
            // the next tooth.
            float half = MathF.Tau / teeth / 2;
            pts[4 * i] = Polar(a - half * 0.95f, 29);
            pts[4 * i + 1] = Polar(a - half * 0.5f, 40);
            pts[4 * i + 2] = Polar(a + half * 0.5f, 40);
            pts[4 * i + 3] = Polar(a + half * 0.95f, 29);
        }
        // The centre is cut out instead of painted, so the background shows through the cog.
        var gear = Shape.Polygon(pts).WithHole(Shape.Circle(48, 48, 12));
        pen.Outlined(gear, Paint.Vertical(8, 88, Tint.Hex("#D6DEEA"), Tint.Hex("#7D8AA3")), Outline, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        pen.Line(Shape.Circle(48, 48, 21), Tint.Alpha(Color.White, 0.45f), 2.5f);
        return pen.Build();
        // Turns an angle and a radius around the centre (48, 48) into canvas coordinates; as a
        // local function it may stand after the return and still be used above it.
        static Vector2 Polar(float a, float r) => new(48 + MathF.Cos(a) * r, 48 + MathF.Sin(a) * r);
    });

    /// <summary>A speaker with sound waves, or crossed out when <paramref name="on"/> is false.</summary>
    public static Sprite Sound(bool on) => Cached($"sound:{on}", () =>
    {
        var pen = new ArtPen(on ? "sound-on" : "sound-off", 96, 96, 96);
        var speaker = Shape.Polygon(new(14, 38), new(30, 38), new(52, 18), new(52, 78), new(30, 58), new(14, 58));
        pen.Outlined(speaker, Paint.Vertical(18, 78, Color.White, Tint.Hex("#D5DEEC")), Outline, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        if (on)
        {
            // Both arcs are centred on the speaker's front edge at x = 52 and span 45 degrees up
            // and down, so the sound seems to leave its mouth.
            var waves = Shape.Combine(Shape.Arc(52, 48, 14, -45, 45), Shape.Arc(52, 48, 27, -45, 45));
            pen.Line(waves, Outline, 10f);
            pen.Line(waves, Color.White, 5f);
        }
        else Cross(pen, new(72, 48), 12);
        return pen.Build();
    });

    /// <summary>Two beamed notes, or crossed out when <paramref name="on"/> is false.</summary>
    public static Sprite Music(bool on) => Cached($"music:{on}", () =>
    {
        var pen = new ArtPen(on ? "music-on" : "music-off", 96, 96, 96);
        // Heads, stems and beam are joined into one shape, so the outline goes around the whole
        // and not around each part.
        var note = Shape.Combine(
            Shape.Ellipse(28, 72, 12, 9), Shape.Ellipse(66, 64, 12, 9),
            Shape.Rect(35, 22, 6, 50), Shape.Rect(73, 14, 6, 50),
            Shape.Polygon(new(35, 22), new(79, 12), new(79, 24), new(35, 34)));
        pen.Outlined(note, Paint.Vertical(12, 82, Color.White, Tint.Hex("#D5DEEC")), Outline, 3.5f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.35f)));
        // Half size 30 crosses out the whole picture, whereas Sound uses 12 beside the speaker, in
        // the place of the waves.
        if (!on) Cross(pen, new(48, 48), 30);
        return pen.Build();
    });

    /// <summary>
    /// Strokes a cross centred on c that reaches r in each direction, first 12 pixels dark and then
    /// 7 red, which leaves an edge of 2.5 around it. It is painted over the icon, so call it last.
    /// </summary>
    private static void Cross(ArtPen pen, Vector2 c, float r)
    {
        var x = Shape.Combine(Shape.Line(c + new Vector2(-r, -r), c + new Vector2(r, r)), Shape.Line(c + new Vector2(r, -r), c + new Vector2(-r, r)));
        pen.Line(x, Tint.Hex("#5A0E1A"), 12f);
        pen.Line(x, Tint.Hex("#F0434F"), 7f);
    }

    // ---- decorations -----------------------------------------------------------------------------------------

    /// <summary>A friendly sunken ship, leaning on the sand.</summary>
    public static Sprite Ship() => Cached("ship", () =>
    {
        var pen = new ArtPen("ship", 192, 160, 192);
        pen.Builder.Pivot(0.5f, 0.04f);
        var wood = Tint.Hex("#A8643A"); var woodDark = Tint.Hex("#6E3A1C"); var ink = Tint.Hex("#3A1C0C");
        // Turns 8 degrees anticlockwise on the screen around (96, 130). The parts are described
        // upright and each is passed through this matrix, so a part added without it would stand
        // straight; the mast top moves about 16 pixels to the left.
        var tilt = Matrix3x2.CreateRotation(-8f * MathF.PI / 180f, new Vector2(96, 130));
        var mast = Shape.RoundedRect(90, 18, 9, 110, 3).Transformed(tilt);
        // Painting goes from back to front: mast, sail and flag, then the hull, which hides the
        // foot of the mast, then the rail over the hull's upper edge.
        pen.Outlined(mast, Paint.Vertical(18, 128, Tint.Hex("#C27B48"), woodDark), ink, 2.5f);
        var sail = new PathBuilder().MoveTo(100, 26).QuadTo(140, 40, 146, 66).LineTo(130, 74).LineTo(138, 86).QuadTo(118, 90, 100, 92).Close().ToShape().Transformed(tilt);
        pen.Outlined(sail, Paint.Linear(new(100, 30), new(146, 90), Tint.Hex("#FFF8E6"), Tint.Hex("#E6D2AE")), ink, 2.5f);
        var flag = Shape.Polygon(new(94, 10), new(116, 16), new(94, 22)).Transformed(tilt);
        pen.Outlined(flag, Tint.Hex("#F0434F"), ink, 2f);
        var hull = new PathBuilder().MoveTo(14, 92).LineTo(178, 92).QuadTo(172, 132, 140, 146).LineTo(46, 146).QuadTo(22, 132, 14, 92).Close().ToShape().Transformed(tilt);
        pen.Outlined(hull, Paint.Vertical(92, 146, wood, woodDark), ink, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        var planks = Shape.Combine(Shape.Line(new(16, 108), new(176, 108)), Shape.Line(new(24, 124), new(168, 124))).Transformed(tilt);
        // The plank lines run almost the full width, so the clip trims them to the curved hull.
        pen.Line(planks, Tint.Alpha(ink, 0.4f), 2f, clip: hull);
        var rail = Shape.RoundedRect(10, 86, 172, 10, 5).Transformed(tilt);
        pen.Outlined(rail, Tint.Hex("#C27B48"), ink, 2.5f);
        var holes = Shape.Combine(Shape.Circle(60, 116, 7), Shape.Circle(96, 116, 7), Shape.Circle(132, 116, 7)).Transformed(tilt);
        // The three portholes are one shape, so a single call paints them with the same gold rims.
        pen.FillStroke(holes, Tint.Hex("#1C3A5A"), Gold, 3f);
        var hole = Shape.Polygon(new(150, 126), new(162, 118), new(160, 134), new(148, 138)).Transformed(tilt);
        pen.Fill(hole, Tint.Hex("#2A140A"));
        // The gloss is placed without the tilt; the clip holds it inside the leaning hull.
        Gloss(pen, 80, 98, 50, 4, 0.35f, hull);
        return pen.Build();
    });

    /// <summary>A little domed house with a round door and a chimney puffing a bubble.</summary>
    public static Sprite House() => Cached("house", () =>
    {
        var pen = new ArtPen("house", 160, 160, 160);
        pen.Builder.Pivot(0.5f, 0.04f);
        var ink = Tint.Hex("#3A2418");
        var chimney = Shape.RoundedRect(104, 28, 18, 34, 3);
        // Painted first, so the roof covers the lower end of the chimney.
        pen.Outlined(chimney, Paint.Vertical(28, 62, Tint.Hex("#C98A5A"), Tint.Hex("#8E5432")), ink, 2.5f);
        var walls = Shape.RoundedRect(30, 70, 100, 80, 14);
        pen.Outlined(walls, Paint.Vertical(70, 150, Tint.Hex("#FFE9B8"), Tint.Hex("#F2C27A")), ink, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        var roof = new PathBuilder().MoveTo(16, 80).QuadTo(40, 22, 80, 18).QuadTo(120, 22, 144, 80).QuadTo(80, 90, 16, 80).Close().ToShape();
        pen.Outlined(roof, Paint.Vertical(18, 86, Tint.Hex("#FF8A6A"), Tint.Hex("#D8433A")), ink, 3f);
        var tiles = Shape.Combine(Shape.Arc(80, 90, 40, 200, 340), Shape.Arc(80, 100, 56, 215, 325));
        pen.Line(tiles, Tint.Alpha(ink, 0.3f), 2f, clip: roof);
        Gloss(pen, 62, 36, 22, 7, 0.5f, roof);
        // The four last numbers are corner radii, round at the top and square at the bottom. The
        // door ends at y = 150, level with the foot of the walls.
        var door = Shape.RoundedRect(66, 104, 28, 46, 14, 14, 0, 0);
        pen.Outlined(door, Paint.Vertical(104, 150, Tint.Hex("#A8643A"), Tint.Hex("#6E3A1C")), ink, 2.5f);
        pen.Fill(Shape.Circle(88, 128, 2.5f), Gold);
        var window = Shape.Circle(46, 108, 10);
        pen.Outlined(window, Paint.Vertical(98, 118, Tint.Hex("#BFF6FF"), Tint.Hex("#4FB8E8")), ink, 2.5f);
        pen.Outlined(Shape.Circle(114, 108, 10), Paint.Vertical(98, 118, Tint.Hex("#BFF6FF"), Tint.Hex("#4FB8E8")), ink, 2.5f);
        pen.Line(Shape.Combine(Shape.Line(new(36, 108), new(56, 108)), Shape.Line(new(104, 108), new(124, 108))), ink, 2f);
        // The two bubbles above the chimney are plain translucent circles, the larger one with a
        // rim.
        pen.Fill(Shape.Circle(122, 18, 7), Tint.Alpha(Color.White, 0.55f));
        pen.Line(Shape.Circle(122, 18, 7), Tint.Alpha(Color.White, 0.9f), 1.5f);
        pen.Fill(Shape.Circle(132, 6, 4), Tint.Alpha(Color.White, 0.55f));
        return pen.Build();
    });

    /// <summary>A wooden arch bridge.</summary>
    public static Sprite Bridge() => Cached("bridge", () =>
    {
        var pen = new ArtPen("bridge", 192, 128, 192);
        pen.Builder.Pivot(0.5f, 0.04f);
        var ink = Tint.Hex("#3A1C0C");
        // The upper edge is one curve from (6, 100) to (186, 100) with its control point at (96,
        // 20). The posts below are placed from these numbers, so both must change together.
        var deck = new PathBuilder().MoveTo(6, 100).QuadTo(96, 20, 186, 100).LineTo(186, 116).LineTo(164, 116).QuadTo(96, 58, 28, 116).LineTo(6, 116).Close().ToShape();
        pen.Outlined(deck, Paint.Vertical(40, 116, Tint.Hex("#D8955A"), Tint.Hex("#8E5432")), ink, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        var boards = new List<Shape>();
        // Eleven lines from x = 21 to 171 in steps of 15, drawn over the full height and cut to
        // the deck by the clip, so their ends follow the arch.
        for (int i = 1; i < 12; i++)
        {
            float x = 6 + i * 15;
            boards.Add(Shape.Line(new(x, 0), new(x, 128)));
        }
        pen.Line(Shape.Combine(boards.ToArray()), Tint.Alpha(ink, 0.35f), 2f, clip: deck);
        // railing posts and rope
        var posts = new List<Shape>();
        float[] px = { 24, 60, 96, 132, 168 };
        foreach (var x in px)
        {
            // The position along the deck's curve. The control point is midway between the ends,
            // so x grows evenly and t is simply (x - 6) / 180.
            float t = (x - 6) / 180f;
            // The height of the deck's upper edge at t, worked out from its curve: x = 24 gives t
            // = 0.1 and y = 85.6, and x = 96 gives t = 0.5 and y = 60. Each post stands on this
            // height and rises 30 pixels.
            float y = 100 - 160 * t * (1 - t) * 1.0f;
            posts.Add(Shape.RoundedRect(x - 4, y - 30, 8, 30, 3));
        }
        pen.Outlined(Shape.Combine(posts.ToArray()), Paint.Vertical(20, 100, Tint.Hex("#C27B48"), Tint.Hex("#8E5432")), ink, 2.2f);
        // The rope follows the posts below their tops: at the middle post it is at y = 32 with the
        // top at 30, and at the outer ones at 70 with the top at 55.6.
        var rope = new PathBuilder().MoveTo(24, 70 - 0).QuadTo(96, -6, 168, 70).ToShape();
        pen.Line(rope, ink, 5f);
        pen.Line(rope, Tint.Hex("#F2D29A"), 2.5f);
        Gloss(pen, 96, 52, 50, 4, 0.35f, deck);
        return pen.Build();
    });

    /// <summary>A treasure chest with gold bands, coins peeking out under the lid.</summary>
    public static Sprite TreasureBox() => Cached("treasure", () =>
    {
        var pen = new ArtPen("treasure", 144, 128, 144);
        pen.Builder.Pivot(0.5f, 0.04f);
        var ink = Tint.Hex("#3A1C0C");
        var coins = Shape.Combine(Shape.Circle(44, 48, 12), Shape.Circle(68, 42, 13), Shape.Circle(94, 46, 12));
        pen.Outlined(coins, Paint.Vertical(30, 60, GoldLight, GoldDark), GoldInk, 2.5f);
        var box = Shape.RoundedRect(14, 56, 116, 62, 8);
        pen.Outlined(box, Paint.Vertical(56, 118, Tint.Hex("#C27B48"), Tint.Hex("#7A4020")), ink, 3f, new SoftShadow(new(0, 4), 6, Tint.Alpha(Outline, 0.35f)));
        // Overlaps the box by a few pixels; the dark line drawn at y = 60 afterwards marks the
        // seam between the two.
        var lid = new PathBuilder().MoveTo(10, 60).QuadTo(12, 20, 72, 18).QuadTo(132, 20, 134, 60).Close().ToShape();
        pen.Outlined(lid, Paint.Vertical(18, 60, Tint.Hex("#D8955A"), Tint.Hex("#9A5A30")), ink, 3f);
        // Plain rectangles taller than the chest; clipping to box and lid together gives them the
        // curve of the lid.
        var bands = Shape.Combine(Shape.Rect(28, 10, 12, 110), Shape.Rect(104, 10, 12, 110));
        pen.Fill(bands, Paint.Vertical(18, 118, GoldLight, GoldDark), clip: Shape.Combine(box, lid));
        pen.Line(Shape.Combine(Shape.Rect(28, 10, 12, 110), Shape.Rect(104, 10, 12, 110)), Tint.Alpha(GoldInk, 0.6f), 1.5f, clip: Shape.Combine(box, lid));
        pen.Line(Shape.Line(new(12, 60), new(132, 60)), ink, 3f);
        // Painted after the seam line, so the lock plate lies across the joint of lid and box.
        var plate = Shape.RoundedRect(60, 52, 24, 28, 5);
        pen.Outlined(plate, Paint.Vertical(52, 80, GoldLight, GoldDark), GoldInk, 2.5f);
        pen.Fill(Shape.Combine(Shape.Circle(72, 62, 4), Shape.Polygon(new(70, 63), new(74, 63), new(75, 72), new(69, 72))), Tint.Hex("#5A3000"));
        Gloss(pen, 56, 30, 30, 6, 0.4f, lid);
        pen.Fill(Sparkle(112, 28, 8), Color.White);
        return pen.Build();
    });

    /// <summary>A scallop shell.</summary>
    public static Sprite Shell() => Cached("shell", () =>
    {
        var pen = new ArtPen("shell", 96, 96, 96);
        pen.Builder.Pivot(0.5f, 0.08f);
        var ink = Tint.Hex("#6A2A3A");
        var shell = new PathBuilder().MoveTo(48, 84);
        // Seven lobes need eight rim points, which is why the next loop includes i = lobes.
        const int lobes = 7;
        var rim = new List<Vector2>();
        for (int i = 0; i <= lobes; i++)
        {
            // Goes from 198 to 342 degrees, over the top of an ellipse around (48, 76) with radii
            // 40 and 62. The first point comes out at about (10, 57).
            float a = MathF.PI * (1.1f + 0.8f * i / lobes);
            rim.Add(new Vector2(48 + MathF.Cos(a) * 40, 76 + MathF.Sin(a) * 62));
        }
        shell.LineTo(rim[0]);
        for (int i = 0; i < lobes; i++)
        {
            var a = rim[i]; var b = rim[i + 1];
            var mid = (a + b) / 2;
            // Pushes the control point 7 pixels away from the centre, so each lobe bulges half of
            // that, 3.5 pixels, beyond the straight line between its ends.
            var outward = Vector2.Normalize(mid - new Vector2(48, 76)) * 7;
            shell.QuadTo(mid + outward, b);
        }
        var s = shell.Close().ToShape();
        pen.Outlined(s, Paint.Linear(new(48, 14), new(48, 84), Tint.Hex("#FFE0E6"), Tint.Hex("#FF8FA8")), ink, 3f, new SoftShadow(new(0, 3), 4, Tint.Alpha(Outline, 0.3f)));
        var ribs = new List<Shape>();
        // Skips the first and last rim points, which lie on the sides of the outline; the six ribs
        // end where two lobes meet.
        for (int i = 1; i < lobes; i++) ribs.Add(Shape.Line(new(48, 82), rim[i]));
        pen.Line(Shape.Combine(ribs.ToArray()), Tint.Alpha(ink, 0.35f), 2f, clip: s);
        var hinge = Shape.Polygon(new(36, 80), new(60, 80), new(56, 90), new(40, 90));
        // Painted last of the solid parts, so the hinge covers the point where the ribs come
        // together.
        pen.Outlined(hinge, Tint.Hex("#FF9FB4"), ink, 2.5f);
        Gloss(pen, 36, 34, 10, 6, 0.55f, s);
        return pen.Build();
    });

    /// <summary>Every piece once, for previews and for checking that all of them draw.</summary>
    internal static IReadOnlyList<Sprite> All()
    {
        // Written out by hand, so a new picture has to be added here. The calls go through the
        // cache, which means that a second call returns the same sprites instead of drawing them
        // again.
        var list = new List<Sprite>
        {
            WaterGradient(128, 128), Sand(256, 96), TankFloorFrame(256, 192),
            Rock(0), Rock(1), Rock(2), Rock(3), Plant(0), Plant(1), Plant(2), Plant(3),
            Bubble(), Coin(), Crystal(), Pearl(), Meat(), Shuriken(), Laser(),
        };
        // Goes over the enum, so a new button colour is included without a change here; the arrows
        // below work the same way.
        foreach (var c in Enum.GetValues<ButtonColor>()) list.Add(Button(c));
        list.AddRange(new[] { Panel(), Badge(), ProgressBarBack(), ProgressBarFill(ButtonColor.Green), ProgressBarFill(ButtonColor.Orange), Lock() });
        foreach (var d in Enum.GetValues<ArrowDirection>()) list.Add(Arrow(d));
        list.AddRange(new[]
        {
            HandPointer(), Star(true), Star(false), Energy(), Clock(), Close(), Check(), Gear(),
            Sound(true), Sound(false), Music(true), Music(false), Ship(), House(), Bridge(), TreasureBox(), Shell(),
        });
        return list;
    }

    /// <summary>Small deterministic generator, so scattered specks land in the same place every run.</summary>
    private struct Rng
    {
        /// <summary>
        /// Changes with each Next call, so the struct belongs in a plain local variable; a copy
        /// would repeat its numbers.
        /// </summary>
        private uint _s;
        /// <summary>
        /// The shifts and exclusive ors in Next can never leave a state of zero and would return 0
        /// for ever, so a seed that wraps to zero is replaced by 1.
        /// </summary>
        public Rng(int seed) { _s = (uint)seed * 2654435761u + 0x9E3779B9u; if (_s == 0) _s = 1; }
        public float Next()
        {
            _s ^= _s << 13; _s ^= _s >> 17; _s ^= _s << 5;
            // Keeps the low 24 bits and divides by 2 to the 24th. A float holds such a number
            // exactly, so the result runs from 0 up to but not including 1 and a scaled position
            // never reaches its upper limit through the random part.
            return (_s & 0xFFFFFF) / 16777216f;
        }
    }
}
