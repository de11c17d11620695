/*
 * Draws weapon sprites on demand and caches them by type, level and size. Build clamps its input
 * and makes the key; Draw sizes the canvas, sets the pivot and hands a Geo, which holds the layout
 * in pixels, to the method for that type. Those methods place parts as fractions of length and
 * blade width, with lower limits that keep thin weapons readable. They paint from back to front,
 * so glows come before blades, and guards or collars come late to hide joints.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Art;

/// <summary>
/// The arena's weapons, drawn pointing right from a pivot at their base, sized in world units. Each
/// weapon has three looks, one per size level of its fish: the second is brighter, the third glows.
/// </summary>
public static class WeaponArt
{
    /// <summary>Picture pixels per world unit.</summary>
    public const float PixelsPerUnit = 96f;
    /// <summary>
    /// Margin in pixels around the weapon, for strokes, shadow and parts that reach past the base
    /// or tip. It is also the x of the base, so the canvas size, the pivot and Geo must all use the
    /// same value.
    /// </summary>
    private const float Pad = 10f;

    /// <summary>
    /// One sprite per type, level and rounded size; nothing here removes entries.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Ink = Tint.Hex("#22263F");

    /// <summary>The weapon's picture: <paramref name="length"/> along x from the pivot, <paramref name="width"/> across the blade.</summary>
    public static Sprite Build(WeaponType type, int level, float length, float width)
    {
        // Clamping comes before the key is made, so level 0 and level 1 share a picture, as do 3
        // and 7. The drawing code relies on this range: its fallback arms for the level stand for
        // level 3.
        level = Math.Clamp(level, 1, 3);
        length = Math.Clamp(length, 0.2f, 20f);
        width = Math.Clamp(width, 0.05f, 5f);
        // Sizes are rounded to thousandths, so 1.2341 and 1.2344 share a key and the picture drawn
        // first serves both; the difference is well under a tenth of a pixel. The invariant
        // culture keeps keys the same whatever the thread's culture is.
        var key = string.Create(CultureInfo.InvariantCulture, $"weapon:{type}:{level}:{length:0.###}:{width:0.###}");
        return Cache.GetOrAdd(key, _ => Draw(type, level, length, width));
    }

    private static Sprite Draw(WeaponType type, int level, float length, float width)
    {
        // From here on sizes are in pixels. Length 1 and width 0.25 give L = 96 and W = 24, and so
        // a canvas of 116 by 83.
        float L = length * PixelsPerUnit, W = width * PixelsPerUnit;
        int w = (int)MathF.Ceiling(L + 2 * Pad);
        // Guards, glows and the katana's curve reach beyond the blade, so the height allows 2.6
        // blade widths. The floor of 36 leaves room on thin weapons, where many parts stop
        // shrinking at a minimum size.
        int h = (int)MathF.Ceiling(MathF.Max(W * 2.6f, 36f) + 2 * Pad);
        var pen = new ArtPen("weapon-" + type.ToString().ToLowerInvariant(), w, h, w);
        // The pivot is a fraction of the picture, so Pad / w puts it on the weapon's base and not
        // on the picture's left edge. For the 116 pixel canvas that is about 0.086.
        pen.Builder.Pivot(Pad / w, 0.5f).PixelsPerUnit(PixelsPerUnit);
        var g = new Geo(Pad, Pad + L, h / 2f, W, level);
        switch (type)
        {
            case WeaponType.Horn: Horn(pen, g); break;
            case WeaponType.Sword: Sword(pen, g); break;
            case WeaponType.Katana: Katana(pen, g, legend: false); break;
            case WeaponType.LegendKatana: Katana(pen, g, legend: true); break;
            case WeaponType.Umbrella: Umbrella(pen, g); break;
            case WeaponType.GreenSaber: Saber(pen, g, Tint.Hex("#39FF6A"), Tint.Hex("#EFFFF2")); break;
            case WeaponType.Laser: Saber(pen, g, Tint.Hex("#FF3D9A"), Tint.Hex("#FFE9F4")); break;
            case WeaponType.FireSword: FireSword(pen, g); break;
            case WeaponType.Lightning: Lightning(pen, g); break;
            case WeaponType.Poisedon: Trident(pen, g); break;
            // A type without a case is drawn as a sword, though it keeps its own name and cache
            // key.
            default: Sword(pen, g); break;
        }
        // Drawn after the weapon so that the sparkles lie on top of it.
        if (level == 3) Twinkles(pen, g);
        return pen.Build();
    }

    /// <summary>Where a weapon's parts go: base x, tip x, centre line, blade width and the size level.</summary>
    private readonly record struct Geo(float X0, float X1, float Cy, float W, int Level)
    {
        public float L => X1 - X0;
        /// <summary>
        /// Turns a fraction of the length into an x position: 0 is the base and 1 the tip. With a
        /// base at 10 and a length of 96, At(0.2f) is 29.2.
        /// </summary>
        public float At(float t) => X0 + L * t;
    }

    /// <summary>
    /// The offset and blur are in pixels and do not grow with the weapon.
    /// </summary>
    private static SoftShadow Drop => new(new Vector2(0, 2.5f), 3f, Tint.Alpha(Ink, 0.35f));

    /// <summary>
    /// Strokes the outline twice, wide and faint, then narrower and stronger, so the light fades
    /// outwards; a width of 5 gives strokes of 12 and 6.5. Call it before filling the shape, whose
    /// fill then hides the inner half of the strokes.
    /// </summary>
    private static void Glow(ArtPen pen, Shape shape, Color color, float width)
    {
        pen.Line(shape, Tint.Alpha(color, 0.18f), width * 2.4f);
        pen.Line(shape, Tint.Alpha(color, 0.32f), width * 1.3f);
    }

    /// <summary>
    /// Places one sparkle above the centre line and a smaller one below it nearer the tip. The
    /// lower limits of 5 and 4 keep them visible on thin blades.
    /// </summary>
    private static void Twinkles(ArtPen pen, Geo g)
    {
        pen.Fill(Sparkle(g.At(0.62f), g.Cy - g.W * 0.95f, MathF.Max(5f, g.W * 0.45f)), Tint.Alpha(Color.White, 0.95f));
        pen.Fill(Sparkle(g.At(0.86f), g.Cy + g.W * 0.8f, MathF.Max(4f, g.W * 0.32f)), Tint.Alpha(Color.White, 0.85f));
    }

    /// <summary>
    /// Here end is an x position, not a length; the handle always starts at the base and is centred
    /// on the middle line.
    /// </summary>
    private static Shape Grip(Geo g, float end, float thickness) =>
        Shape.RoundedRect(g.X0, g.Cy - thickness / 2, end - g.X0, thickness, thickness * 0.35f);

    // ---- the weapons ---------------------------------------------------------------------------------

    private static void Horn(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        // The outline narrows from the full width at the base to 8% of it at the tip, where a
        // short curve bulging past X1 rounds the point.
        var horn = new PathBuilder()
            .MoveTo(g.X0, g.Cy - half)
            .QuadTo(g.At(0.55f), g.Cy - half * 0.9f, g.X1, g.Cy - half * 0.08f)
            .QuadTo(g.X1 + 1.5f, g.Cy, g.X1, g.Cy + half * 0.08f)
            .QuadTo(g.At(0.55f), g.Cy + half * 0.9f, g.X0, g.Cy + half)
            .Close().ToShape();
        var (top, bottom) = g.Level switch
        {
            1 => (Tint.Hex("#FFF9EA"), Tint.Hex("#E2C995")),
            2 => (Tint.Hex("#F2FBFF"), Tint.Hex("#9FC8E8")),
            _ => (Tint.Hex("#FFF3B0"), Tint.Hex("#E39A22")),
        };
        if (g.Level == 3) Glow(pen, horn, Tint.Hex("#FFD34D"), 5f);
        pen.Outlined(horn, Paint.Vertical(g.Cy - half, g.Cy + half, top, bottom), Ink, 2.2f, Drop);
        // spiral grooves
        var grooves = new List<Shape>();
        // With L = 96 and W = 24 the step is 18, which gives five slanted grooves, the first at
        // 20.8. They are drawn at the full base width, and the clip cuts them to the narrowing
        // horn.
        float step = MathF.Max(6f, g.W * 0.75f);
        for (float x = g.X0 + step * 0.6f; x < g.X1 - step * 0.5f; x += step)
            grooves.Add(Shape.Line(new Vector2(x, g.Cy + half), new Vector2(x + step * 0.8f, g.Cy - half)));
        // A short, wide horn may have no room for a groove, and then there is nothing to combine
        // or stroke.
        if (grooves.Count > 0) pen.Line(Shape.Combine(grooves.ToArray()), Tint.Alpha(Tint.Darken(bottom, 0.45f), 0.55f), 1.8f, clip: horn);
        pen.Fill(Shape.Ellipse(g.At(0.35f), g.Cy - half * 0.45f, g.L * 0.28f, half * 0.22f), Tint.Alpha(Color.White, 0.55f), clip: horn);
        pen.Outlined(Shape.Ellipse(g.X0 + 2, g.Cy, half * 0.35f, half * 1.05f), Tint.Darken(bottom, 0.2f), Ink, 1.8f);
    }

    private static void Sword(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        float gripEnd = g.At(0.2f);
        // The guard's width fixes where the blade begins, so blade and guard meet without a gap at
        // any size.
        float guardW = MathF.Max(5f, g.W * 0.42f);
        float bladeStart = gripEnd + guardW;
        var metal = g.Level == 3 ? Tint.Hex("#FFD34D") : g.Level == 2 ? Tint.Hex("#8FD8FF") : Tint.Hex("#C9A46A");
        // The edges run parallel until 0.9 blade widths before the tip, then close to a point.
        var blade = Shape.Polygon(
            new Vector2(bladeStart, g.Cy - half), new Vector2(g.X1 - g.W * 0.9f, g.Cy - half),
            new Vector2(g.X1, g.Cy), new Vector2(g.X1 - g.W * 0.9f, g.Cy + half), new Vector2(bladeStart, g.Cy + half));
        if (g.Level == 3) Glow(pen, blade, Tint.Hex("#7FE3FF"), 5f);
        // The grip runs 2 pixels past its end, and the guard drawn later covers that overlap.
        pen.Outlined(Grip(g, gripEnd + 2, g.W * 0.5f), Paint.Vertical(g.Cy - half, g.Cy + half, Tint.Hex("#8A5230"), Tint.Hex("#4E2A14")), Ink, 2f);
        pen.Outlined(blade, Paint.Vertical(g.Cy - half, g.Cy + half,
            new GradientStop(0, Tint.Hex("#FFFFFF")), new GradientStop(0.45f, Tint.Hex("#DDE6F2")), new GradientStop(1, Tint.Hex("#8C9AB2"))), Ink, 2.2f, Drop);
        // The centre line stops 1.2 blade widths from the tip, before the blade starts to narrow.
        pen.Line(Shape.Line(new Vector2(bladeStart + 4, g.Cy), new Vector2(g.X1 - g.W * 1.2f, g.Cy)), Tint.Alpha(Tint.Hex("#6F7E96"), 0.7f), MathF.Max(1.5f, g.W * 0.12f));
        var guard = Shape.RoundedRect(gripEnd, g.Cy - g.W, guardW, g.W * 2f, guardW * 0.45f);
        pen.Outlined(guard, Paint.Vertical(g.Cy - g.W, g.Cy + g.W, Tint.Lighten(metal, 0.35f), Tint.Darken(metal, 0.25f)), Ink, 2f);
        pen.Outlined(Shape.Circle(g.X0 + 1, g.Cy, g.W * 0.38f), metal, Ink, 1.8f);
        // A gem appears in the guard from level 2: red there, blue at level 3.
        if (g.Level >= 2) pen.Outlined(Shape.Circle(gripEnd + guardW / 2, g.Cy, guardW * 0.32f), g.Level == 3 ? Tint.Hex("#3DA9FF") : Tint.Hex("#FF4E6A"), Ink, 1.4f);
    }

    /// <summary>
    /// Draws both katanas. The legend flag swaps the colours and makes the blade glow at every
    /// level, with widths of 5, 6 and 7, while the plain one glows only at level 3.
    /// </summary>
    private static void Katana(ArtPen pen, Geo g, bool legend)
    {
        float half = g.W / 2;
        float gripEnd = g.At(0.24f);
        float bladeStart = gripEnd + 3;
        // How far the blade curves upwards. Its back rises to about 1.04 blade widths above the
        // centre line, within the 1.3 that the canvas allows before its margin.
        float bow = g.W * 0.9f;
        var blade = new PathBuilder()
            .MoveTo(bladeStart, g.Cy - half)
            .QuadTo(g.At(0.65f), g.Cy - half - bow, g.X1, g.Cy - bow * 0.9f)
            .QuadTo(g.At(0.7f), g.Cy + half - bow * 0.6f, bladeStart, g.Cy + half)
            .Close().ToShape();
        var edgeGlow = legend ? Tint.Hex("#FFCE3D") : Tint.Hex("#9FE7FF");
        if (g.Level == 3 || legend) Glow(pen, blade, edgeGlow, legend ? 4f + g.Level : 5f);
        var bladePaint = legend
            ? Paint.Vertical(g.Cy - half - bow, g.Cy + half, Tint.Hex("#C79BFF"), Tint.Hex("#3A1670"))
            : Paint.Vertical(g.Cy - half - bow, g.Cy + half, Tint.Hex("#FFFFFF"), Tint.Hex("#98A7BD"));
        // Kept in a variable because the same shape later clips the wrapping.
        var grip = Grip(g, gripEnd, g.W * 0.62f);
        pen.Outlined(grip, legend ? Tint.Hex("#B3122E") : Tint.Hex("#1E2E6B"), Ink, 2f);
        var wraps = new List<Shape>();
        float step = MathF.Max(5f, g.W * 0.6f);
        // Lays a row of diamonds along the grip. With length 2 and width 0.25 the step is 14.4 and
        // three fit, starting at 13, 27.4 and 41.8; the last ends just past the grip and is
        // clipped.
        for (float x = g.X0 + 3; x < gripEnd - step * 0.5f; x += step)
            wraps.Add(Shape.Polygon(new Vector2(x, g.Cy), new Vector2(x + step / 2, g.Cy - g.W * 0.28f), new Vector2(x + step, g.Cy), new Vector2(x + step / 2, g.Cy + g.W * 0.28f)));
        if (wraps.Count > 0) pen.Fill(Shape.Combine(wraps.ToArray()), Tint.Alpha(Color.White, 0.85f), clip: grip);
        pen.Outlined(blade, bladePaint, Ink, 2f, Drop);
        // the temper line along the edge
        var hamon = new PathBuilder().MoveTo(bladeStart + 4, g.Cy + half * 0.35f)
            .QuadTo(g.At(0.66f), g.Cy + half * 0.35f - bow, g.X1 - 4, g.Cy - bow * 0.85f).ToShape();
        pen.Line(hamon, Tint.Alpha(legend ? Tint.Hex("#FFE680") : Color.White, 0.9f), MathF.Max(1.5f, g.W * 0.14f), clip: blade);
        var tsuba = legend || g.Level >= 2 ? Tint.Hex("#FFC629") : Tint.Hex("#3A4358");
        // The hand guard is drawn last and reaches at least 3 pixels to each side, which hides the
        // 3 pixel gap between grip and blade.
        pen.Outlined(Shape.Ellipse(gripEnd, g.Cy, MathF.Max(3f, g.W * 0.28f), g.W * 0.95f), tsuba, Ink, 1.8f);
    }

    private static void Umbrella(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        var handleColor = Tint.Hex("#6B3B1F");
        // the hooked handle at the base
        pen.Line(new PathBuilder().MoveTo(g.At(0.18f), g.Cy).LineTo(g.X0 + half * 0.6f, g.Cy)
            .QuadTo(g.X0 - half * 0.2f, g.Cy, g.X0 - half * 0.1f, g.Cy + half * 0.9f).ToShape(), Ink, MathF.Max(5f, g.W * 0.32f));
        pen.Line(new PathBuilder().MoveTo(g.At(0.18f), g.Cy).LineTo(g.X0 + half * 0.6f, g.Cy)
            .QuadTo(g.X0 - half * 0.2f, g.Cy, g.X0 - half * 0.1f, g.Cy + half * 0.9f).ToShape(), handleColor, MathF.Max(3f, g.W * 0.2f));
        float c0 = g.At(0.2f), c1 = g.At(0.93f);
        // A closed canopy: fullest between 30% and 42% of the length, then tapering to 3 pixels
        // where the metal tip takes over.
        var canopy = new PathBuilder()
            .MoveTo(c0, g.Cy - half * 0.35f)
            .QuadTo(g.At(0.3f), g.Cy - half * 1.05f, g.At(0.42f), g.Cy - half)
            .LineTo(c1, g.Cy - 1.5f).LineTo(c1, g.Cy + 1.5f)
            .LineTo(g.At(0.42f), g.Cy + half)
            .QuadTo(g.At(0.3f), g.Cy + half * 1.05f, c0, g.Cy + half * 0.35f)
            .Close().ToShape();
        var (a, b) = g.Level switch
        {
            1 => (Tint.Hex("#FF4E6A"), Tint.Hex("#FFFFFF")),
            2 => (Tint.Hex("#3A86FF"), Tint.Hex("#FFE45C")),
            _ => (Tint.Hex("#8E44FF"), Tint.Hex("#FFD34D")),
        };
        if (g.Level == 3) Glow(pen, canopy, Tint.Hex("#C08CFF"), 5f);
        pen.Outlined(canopy, a, Ink, 2.2f, Drop);
        var stripes = new List<Shape>();
        // Stepping by two stripe widths leaves the canopy's own colour between stripes. With L =
        // 96 a stripe is 8.64 wide and four fit. Each slants by half its width and reaches beyond
        // the canopy, which clips it.
        float sw = MathF.Max(6f, g.L * 0.09f);
        for (float x = c0 + sw; x < c1; x += sw * 2)
            stripes.Add(Shape.Polygon(new Vector2(x, g.Cy - g.W), new Vector2(x + sw, g.Cy - g.W), new Vector2(x + sw * 1.5f, g.Cy + g.W), new Vector2(x + sw * 0.5f, g.Cy + g.W)));
        if (stripes.Count > 0) pen.Fill(Shape.Combine(stripes.ToArray()), b, clip: canopy);
        pen.Line(Shape.Line(new Vector2(c0, g.Cy), new Vector2(c1, g.Cy)), Tint.Alpha(Ink, 0.35f), 1.4f, clip: canopy);
        Gloss(pen, g.At(0.45f), g.Cy - half * 0.5f, g.L * 0.2f, half * 0.25f, 0.55f, canopy);
        // The tip starts 1 pixel inside the canopy so that no gap opens between them.
        pen.Outlined(Shape.Polygon(new Vector2(c1 - 1, g.Cy - 2.5f), new Vector2(g.X1, g.Cy), new Vector2(c1 - 1, g.Cy + 2.5f)), Tint.Hex("#D9E2EE"), Ink, 1.6f);
    }

    /// <summary>
    /// Draws both light blades, which differ only in the colours passed in. The light is made of
    /// nested fills from the widest and faintest to the bright beam, so it glows at every level,
    /// unlike weapons that call Glow only at level 3.
    /// </summary>
    private static void Saber(ArtPen pen, Geo g, Color glow, Color core)
    {
        float hiltEnd = g.At(0.26f);
        float th = g.W * 0.62f;
        // The beam begins 2 pixels inside the hilt and its halos 3 and 4, so the hilt drawn over
        // them hides their rounded ends.
        var beam = Shape.RoundedRect(hiltEnd - 2, g.Cy - th / 2, g.X1 - hiltEnd + 2, th, th / 2);
        // The level sets the height of the outer halo: for W = 24 it grows from about 26.8 pixels
        // at level 1 to 43.2 at level 3.
        float halo = g.Level switch { 1 => 0.9f, 2 => 1.15f, _ => 1.45f };
        pen.Fill(Shape.RoundedRect(hiltEnd - 4, g.Cy - th * halo, g.X1 - hiltEnd + 6, th * 2 * halo, th * halo), Tint.Alpha(glow, 0.22f));
        pen.Fill(Shape.RoundedRect(hiltEnd - 3, g.Cy - th * 0.8f, g.X1 - hiltEnd + 4, th * 1.6f, th * 0.8f), Tint.Alpha(glow, 0.5f));
        pen.Fill(beam, Paint.Vertical(g.Cy - th / 2, g.Cy + th / 2,
            new GradientStop(0, Tint.Alpha(glow, 0.9f)), new GradientStop(0.5f, core), new GradientStop(1, Tint.Alpha(glow, 0.9f))));
        var hilt = Shape.RoundedRect(g.X0, g.Cy - g.W * 0.42f, hiltEnd - g.X0, g.W * 0.84f, g.W * 0.2f);
        pen.Outlined(hilt, Paint.Vertical(g.Cy - g.W * 0.42f, g.Cy + g.W * 0.42f, Tint.Hex("#F2F5FA"), Tint.Hex("#7D889C")), Ink, 2f, Drop);
        var bands = new List<Shape>();
        // The hilt is divided into fifths, with dark bands starting at the first and third. The
        // button at 4.3 lies beyond the second band, which ends at 3.8.
        float step = (hiltEnd - g.X0) / 5f;
        for (int i = 1; i < 5; i += 2) bands.Add(Shape.Rect(g.X0 + step * i, g.Cy - g.W, step * 0.8f, g.W * 2));
        pen.Fill(Shape.Combine(bands.ToArray()), Tint.Hex("#2B2F45"), clip: hilt);
        pen.Outlined(Shape.Circle(g.X0 + step * 4.3f, g.Cy - g.W * 0.2f, MathF.Max(1.8f, g.W * 0.13f)), g.Level >= 2 ? glow : Tint.Hex("#FF4E4E"), Ink, 1f);
    }

    private static void FireSword(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        float gripEnd = g.At(0.2f);
        float bladeStart = gripEnd + MathF.Max(5f, g.W * 0.4f);
        // The number of flame tongues follows the length but is at least 3. With L = 96 and W = 24
        // it is 96 / 21.6, cut down to 4.
        int teeth = Math.Max(3, (int)(g.L / MathF.Max(10f, g.W * 0.9f)));
        // Points are collected in order around the outline: along the top to the tip, then back
        // along the bottom.
        var pts = new List<Vector2> { new(bladeStart, g.Cy - half) };
        float span = g.X1 - bladeStart;
        for (int i = 1; i <= teeth; i++)
        {
            // Each tongue adds a peak at its middle and a valley at its end. Dividing by teeth +
            // 0.6 keeps the last valley short of the tip, at 4 / 4.6 = 87% of the span for four
            // tongues. Peaks shrink towards the tip, from 0.36 to 0.09 blade widths above the
            // edge.
            float x = bladeStart + span * (i - 0.5f) / (teeth + 0.6f);
            pts.Add(new Vector2(x, g.Cy - half - g.W * 0.45f * (1f - i / (teeth + 1f))));
            pts.Add(new Vector2(bladeStart + span * i / (teeth + 0.6f), g.Cy - half * (1f - 0.6f * i / (teeth + 1f))));
        }
        pts.Add(new Vector2(g.X1, g.Cy));
        // The way back counts down and adds the valley before the peak; any other order would make
        // the outline cross itself. Lower peaks use 0.35 in place of 0.45, so the two edges are
        // not mirror images.
        for (int i = teeth; i >= 1; i--)
        {
            pts.Add(new Vector2(bladeStart + span * i / (teeth + 0.6f), g.Cy + half * (1f - 0.6f * i / (teeth + 1f))));
            float x = bladeStart + span * (i - 0.5f) / (teeth + 0.6f);
            pts.Add(new Vector2(x, g.Cy + half + g.W * 0.35f * (1f - i / (teeth + 1f))));
        }
        pts.Add(new Vector2(bladeStart, g.Cy + half));
        var flame = SmoothClosed(pts.ToArray());
        // The flame glows at every level, and more widely at level 3.
        Glow(pen, flame, Tint.Hex("#FF7A1A"), g.Level == 3 ? 6f : 3.5f);
        pen.Outlined(Grip(g, gripEnd + 2, g.W * 0.5f), Tint.Hex("#3A1A12"), Ink, 2f);
        pen.Outlined(flame, Paint.Linear(new Vector2(bladeStart, g.Cy), new Vector2(g.X1, g.Cy),
            new GradientStop(0, Tint.Hex("#FF2E2E")), new GradientStop(0.5f, Tint.Hex("#FF8A1A")), new GradientStop(1, Tint.Hex("#FFE45C"))), Tint.Hex("#5A0E0E"), 2f, Drop);
        var inner = Shape.Polygon(new Vector2(bladeStart + 3, g.Cy - half * 0.35f), new Vector2(g.X1 - g.W * 0.8f, g.Cy), new Vector2(bladeStart + 3, g.Cy + half * 0.35f));
        pen.Fill(inner, Tint.Alpha(Tint.Hex("#FFF4B0"), 0.85f), clip: flame);
        // The guard narrows from two blade widths at the grip to one at the blade. It comes last,
        // to cover the grip's overlap and the root of the flame.
        var guard = Shape.Polygon(new Vector2(gripEnd, g.Cy - g.W), new Vector2(bladeStart, g.Cy - half), new Vector2(bladeStart, g.Cy + half), new Vector2(gripEnd, g.Cy + g.W));
        pen.Outlined(guard, g.Level >= 2 ? Tint.Hex("#FFC629") : Tint.Hex("#7A2E1E"), Ink, 1.8f);
    }

    private static void Lightning(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        float gripEnd = g.At(0.2f);
        // The bolt's points are fractions of the part beyond the grip, not of the whole length.
        float span = g.X1 - gripEnd;
        // The points run along the upper edge to the tip and back along the lower one. Where x
        // steps backwards, as from 0.42 to 0.36, the edge forms a notch, so keep the order when
        // adjusting them.
        var bolt = Shape.Polygon(
            new Vector2(gripEnd, g.Cy - half * 0.8f),
            new Vector2(gripEnd + span * 0.42f, g.Cy - half),
            new Vector2(gripEnd + span * 0.36f, g.Cy - half * 0.1f),
            new Vector2(gripEnd + span * 0.78f, g.Cy - half * 0.45f),
            new Vector2(gripEnd + span * 0.7f, g.Cy + half * 0.1f),
            new Vector2(g.X1, g.Cy - half * 0.2f),
            new Vector2(gripEnd + span * 0.62f, g.Cy + half * 0.95f),
            new Vector2(gripEnd + span * 0.66f, g.Cy + half * 0.3f),
            new Vector2(gripEnd + span * 0.26f, g.Cy + half * 0.75f),
            new Vector2(gripEnd + span * 0.32f, g.Cy + half * 0.1f),
            new Vector2(gripEnd, g.Cy + half * 0.6f));
        Glow(pen, bolt, g.Level == 3 ? Tint.Hex("#7FE3FF") : Tint.Hex("#FFE600"), g.Level == 3 ? 6f : 3.5f);
        // The grip ends 2 pixels inside the bolt. With no guard to hide the joint, the bolt must
        // be drawn over it.
        pen.Outlined(Grip(g, gripEnd + 2, g.W * 0.45f), Paint.Vertical(g.Cy - half, g.Cy + half, Tint.Hex("#5C7CFF"), Tint.Hex("#1B2A6B")), Ink, 2f);
        pen.Outlined(bolt, Paint.Vertical(g.Cy - half, g.Cy + half, Tint.Hex("#FFFBD0"), Tint.Hex("#FFC400")), Tint.Hex("#7A4300"), 2f, Drop);
        pen.Fill(Shape.Ellipse(gripEnd + span * 0.3f, g.Cy - half * 0.45f, span * 0.12f, half * 0.18f), Tint.Alpha(Color.White, 0.8f), clip: bolt);
    }

    private static void Trident(ArtPen pen, Geo g)
    {
        float half = g.W / 2;
        float headStart = g.At(0.66f);
        var gold = g.Level == 1 ? Tint.Hex("#E8B23A") : g.Level == 2 ? Tint.Hex("#FFD34D") : Tint.Hex("#FFE98A");
        var prong = g.Level == 1 ? Tint.Hex("#1FBFB2") : g.Level == 2 ? Tint.Hex("#36E0F0") : Tint.Hex("#9AF7FF");
        float shaftTh = MathF.Max(4f, g.W * 0.2f);
        // The shaft runs 4 pixels into the head, which is painted over it.
        pen.Outlined(Shape.RoundedRect(g.X0, g.Cy - shaftTh / 2, headStart - g.X0 + 4, shaftTh, shaftTh / 2),
            Paint.Vertical(g.Cy - shaftTh / 2, g.Cy + shaftTh / 2, Tint.Lighten(gold, 0.3f), Tint.Darken(gold, 0.3f)), Ink, 1.8f, Drop);
        float tine = MathF.Max(3f, g.W * 0.16f);
        float side = half * 0.85f;
        // Two side prongs, mirrored about the centre line, and a longer middle spike form one
        // shape, so a single outline and gradient cover them. The side prongs end at 92% of the
        // length and the spike at the tip. Change both side paths together to keep the head even.
        var head = Shape.Combine(
            new PathBuilder().MoveTo(headStart, g.Cy - tine).QuadTo(headStart - 2, g.Cy - side, headStart + g.L * 0.1f, g.Cy - side)
                .LineTo(g.At(0.92f), g.Cy - side).LineTo(g.At(0.86f), g.Cy - side + tine).LineTo(headStart + g.L * 0.12f, g.Cy - side + tine)
                .QuadTo(headStart + 4, g.Cy - side + tine, headStart + 4, g.Cy).Close().ToShape(),
            new PathBuilder().MoveTo(headStart, g.Cy + tine).QuadTo(headStart - 2, g.Cy + side, headStart + g.L * 0.1f, g.Cy + side)
                .LineTo(g.At(0.92f), g.Cy + side).LineTo(g.At(0.86f), g.Cy + side - tine).LineTo(headStart + g.L * 0.12f, g.Cy + side - tine)
                .QuadTo(headStart + 4, g.Cy + side - tine, headStart + 4, g.Cy).Close().ToShape(),
            Shape.Polygon(new Vector2(headStart, g.Cy - tine), new Vector2(g.At(0.9f), g.Cy - tine), new Vector2(g.X1, g.Cy),
                new Vector2(g.At(0.9f), g.Cy + tine), new Vector2(headStart, g.Cy + tine)));
        if (g.Level == 3) Glow(pen, head, Tint.Hex("#7FF7FF"), 5f);
        pen.Outlined(head, Paint.Vertical(g.Cy - side, g.Cy + side, Tint.Lighten(prong, 0.35f), Tint.Darken(prong, 0.2f)), Ink, 2f, Drop);
        // The collar spans from 5 pixels before the head's start to 3 after it and is drawn after
        // both parts, so it covers their joint.
        pen.Outlined(Shape.RoundedRect(headStart - 5, g.Cy - half * 0.42f, 8, half * 0.84f, 3), gold, Ink, 1.8f);
        pen.Outlined(Shape.Circle(g.X0 + 2, g.Cy, shaftTh * 0.8f), gold, Ink, 1.6f);
    }
}
