/*
 * Draws flag sprites on first request and keeps them for later ones. Get looks the code up in a
 * table of painters, opens a pen, lays down a shadow, lets the painter fill the flag inside a
 * rounded card, then adds gloss and an outline. Simple flags share the Bands and Nordic layouts,
 * while the others have a painter of their own. Painters work from back to front in canvas
 * coordinates, with y growing downwards, so the order of their fills decides what stays visible.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>
/// Country flags for the rivals' name tags, drawn small and simplified (readable at a glance above a
/// fish), with rounded corners. Codes are lower-case two-letter country codes.
/// </summary>
public static class FlagArt
{
    /// <summary>
    /// Canvas size in drawing units. Both are ints, so divisions that can leave a remainder need a
    /// float operand: H / 3 would give 21, H / 3f gives 21.33. Many painters also use fixed offsets
    /// chosen for 96 by 64, so a new size would not scale them.
    /// </summary>
    private const int W = 96, H = 64;
    /// <summary>
    /// Holds at most one sprite per code, because Get lets only codes with a painter through.
    /// Nothing here removes an entry, and callers asking for the same code share one sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);
    /// <summary>
    /// A new entry here is enough to make a flag known to both Get and Codes. The comparer is
    /// ordinal, so "US" does not find "us". The lambdas fit the shared layouts, with their colours,
    /// to the signature of a painter.
    /// </summary>
    private static readonly Dictionary<string, Action<ArtPen, Shape>> Painters = new(StringComparer.Ordinal)
    {
        ["us"] = Us, ["gb"] = Gb, ["de"] = (p, c) => Bands(p, c, false, "#1B1B1B", "#DD0000", "#FFCE00"),
        ["fr"] = (p, c) => Bands(p, c, true, "#0055A4", "#FFFFFF", "#EF4135"),
        ["it"] = (p, c) => Bands(p, c, true, "#009246", "#FFFFFF", "#CE2B37"),
        ["es"] = Es, ["jp"] = Jp, ["kr"] = Kr, ["cn"] = Cn, ["br"] = Br, ["ca"] = Ca, ["mx"] = Mx, ["in"] = In,
        ["id"] = (p, c) => Bands(p, c, false, "#CE1126", "#FFFFFF"),
        ["vn"] = Vn, ["th"] = Th,
        ["ru"] = (p, c) => Bands(p, c, false, "#FFFFFF", "#0039A6", "#D52B1E"),
        ["ua"] = (p, c) => Bands(p, c, false, "#0057B7", "#FFD700"),
        ["pl"] = (p, c) => Bands(p, c, false, "#FFFFFF", "#DC143C"),
        ["nl"] = (p, c) => Bands(p, c, false, "#AE1C28", "#FFFFFF", "#21468B"),
        ["be"] = (p, c) => Bands(p, c, true, "#1B1B1B", "#FAE042", "#ED2939"),
        ["se"] = (p, c) => Nordic(p, c, "#006AA7", "#FECC00", null),
        ["no"] = (p, c) => Nordic(p, c, "#BA0C2F", "#FFFFFF", "#00205B"),
        ["fi"] = (p, c) => Nordic(p, c, "#FFFFFF", "#003580", null),
        ["dk"] = (p, c) => Nordic(p, c, "#C8102E", "#FFFFFF", null),
        ["at"] = (p, c) => Bands(p, c, false, "#ED2939", "#FFFFFF", "#ED2939"),
        ["ch"] = Ch,
        ["ie"] = (p, c) => Bands(p, c, true, "#169B62", "#FFFFFF", "#FF883E"),
        ["tr"] = Tr,
        ["ng"] = (p, c) => Bands(p, c, true, "#008751", "#FFFFFF", "#008751"),
    };

    /// <summary>Every code with a flag.</summary>
    public static IReadOnlyCollection<string> Codes => Painters.Keys;

    /// <summary>The flag of <paramref name="code"/> (lower case), or null when there is none.</summary>
    public static Sprite? Get(string? code)
    {
        // Null, empty and unknown codes leave here, before the cache is touched, so they add no
        // entries.
        if (string.IsNullOrEmpty(code) || !Painters.TryGetValue(code, out var paint)) return null;
        // When threads race on the first request for a code, the factory may run more than once
        // and one result is kept. That works because each run draws on its own pen and painters
        // keep no state.
        return Cache.GetOrAdd(code, c =>
        {
            var pen = new ArtPen("flag-" + c, W, H, W);
            // The inset of 2 on each side gives a 92 by 60 card and leaves a margin for the
            // outline. Painters still fill the whole canvas; passing the card as clip is what cuts
            // their shapes to the rounded corners.
            var card = Shape.RoundedRect(2, 2, W - 4, H - 4, 8);
            pen.Shadow(card, new Vector2(0, 2), 3, Tint.Alpha(Tint.Hex("#0B1030"), 0.35f));
            paint(pen, card);
            // Gloss and outline come after the painter so that the flag's fills cannot cover them.
            ArtShapes.Gloss(pen, W * 0.5f, H * 0.22f, W * 0.42f, H * 0.16f, 0.28f, card);
            pen.Line(card, Tint.Alpha(Tint.Hex("#0B1030"), 0.55f), 2.4f);
            return pen.Build();
        });
    }

    private static Color C(string hex) => Tint.Hex(hex);

    /// <summary>
    /// Splits the canvas into equal stripes, one per colour. With vertical set they stand side by
    /// side from left to right, otherwise they lie from top to bottom. Three vertical colours give
    /// stripes starting at 0, 32 and 64.
    /// </summary>
    private static void Bands(ArtPen pen, Shape clip, bool vertical, params string[] colors)
    {
        int n = colors.Length;
        for (int i = 0; i < n; i++)
        {
            // The extra 0.5 runs each band under the next one, which is painted over it, so no
            // thin seam shows between them. The last band overshoots the canvas and is cut by the
            // clip.
            var band = vertical
                ? Shape.Rect(W * i / (float)n, 0, W / (float)n + 0.5f, H)
                : Shape.Rect(0, H * i / (float)n, W, H / (float)n + 0.5f);
            pen.Fill(band, C(colors[i]), clip);
        }
    }

    /// <summary>
    /// Paints a field, then a cross whose upright sits left of the middle, then a narrower cross on
    /// top when inner is given. A null inner leaves a two-colour flag.
    /// </summary>
    private static void Nordic(ArtPen pen, Shape clip, string field, string cross, string? inner)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C(field), clip);
        // The upright is centred at 34.56 and both arms are 14.08 thick, so it covers x from 27.52
        // to 41.6. The inner cross uses the same centre at half the thickness, leaving 3.52 of the
        // outer colour on each side.
        float cx = W * 0.36f, t = H * 0.22f;
        pen.Fill(Shape.Combine(Shape.Rect(cx - t / 2, 0, t, H), Shape.Rect(0, H / 2f - t / 2, W, t)), C(cross), clip);
        if (inner != null)
        {
            float u = t * 0.5f;
            pen.Fill(Shape.Combine(Shape.Rect(cx - u / 2, 0, u, H), Shape.Rect(0, H / 2f - u / 2, W, u)), C(inner), clip);
        }
    }

    private static void Us(ArtPen pen, Shape clip)
    {
        // Thirteen stripes of H / 13, about 4.92 each: red at the even places here, white at the
        // odd ones in the next loop. Dividing by 6.5 steps two stripes at a time, and the extra
        // 0.3 overlaps neighbours to hide seams.
        for (int i = 0; i < 7; i++)
            pen.Fill(Shape.Rect(0, H * i / 6.5f, W, H / 13f + 0.3f), C("#B22234"), clip);
        for (int i = 0; i < 6; i++)
            pen.Fill(Shape.Rect(0, H * i / 6.5f + H / 13f, W, H / 13f + 0.3f), Color.White, clip);
        // The blue field is 34.56 high, just over seven stripes (34.46), so its lower edge meets a
        // stripe boundary. It must follow the stripes, which run the full width.
        pen.Fill(Shape.Rect(0, 0, W * 0.44f, H * 0.54f), C("#3C3B6E"), clip);
        var stars = new List<Shape>();
        // Four rows of five stars stand for the full set. Odd rows shift right by 4, half the
        // spacing of 8, which staggers them.
        for (int r = 0; r < 4; r++)
            for (int k = 0; k < 5; k++)
                stars.Add(Shape.Star(6 + k * 8f + (r % 2) * 4f, 6 + r * 8f, 2.6f, 1.1f, 5));
        pen.Fill(Shape.Combine(stars.ToArray()), Color.White, clip);
    }

    private static void Gb(ArtPen pen, Shape clip)
    {
        // The layers build up as blue field, white diagonals, red diagonals, white cross, red
        // cross. Each one hides part of those before it, so the order cannot change.
        pen.Fill(Shape.Rect(0, 0, W, H), C("#012169"), clip);
        var diagWhite = Shape.Combine(
            Shape.Polygon(new Vector2(0, 0), new Vector2(10, 0), new Vector2(W, H - 7), new Vector2(W, H), new Vector2(W - 10, H), new Vector2(0, 7)),
            Shape.Polygon(new Vector2(W, 0), new Vector2(W, 7), new Vector2(10, H), new Vector2(0, H), new Vector2(0, H - 7), new Vector2(W - 10, 0)));
        pen.Fill(diagWhite, Color.White, clip);
        // Four separate red arms, each lying to one side of its white diagonal. They stop 1 unit
        // from the horizontal middle line, where the white cross, reaching 9 units either way,
        // covers their ends.
        var diagRed = Shape.Combine(
            Shape.Polygon(new Vector2(0, 0), new Vector2(4, 0), new Vector2(W / 2f, H / 2f - 1), new Vector2(W / 2f - 4, H / 2f - 1)),
            Shape.Polygon(new Vector2(W, H), new Vector2(W - 4, H), new Vector2(W / 2f, H / 2f + 1), new Vector2(W / 2f + 4, H / 2f + 1)),
            Shape.Polygon(new Vector2(W, 0), new Vector2(W, 3), new Vector2(W / 2f + 3, H / 2f - 1), new Vector2(W / 2f, H / 2f - 1)),
            Shape.Polygon(new Vector2(0, H), new Vector2(0, H - 3), new Vector2(W / 2f - 3, H / 2f + 1), new Vector2(W / 2f, H / 2f + 1)));
        pen.Fill(diagRed, C("#C8102E"), clip);
        // The white cross is 18 thick and the red one 10, which leaves a white border of 4 on each
        // side.
        pen.Fill(Shape.Combine(Shape.Rect(W / 2f - 9, 0, 18, H), Shape.Rect(0, H / 2f - 9, W, 18)), Color.White, clip);
        pen.Fill(Shape.Combine(Shape.Rect(W / 2f - 5, 0, 10, H), Shape.Rect(0, H / 2f - 5, W, 10)), C("#C8102E"), clip);
    }

    private static void Es(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#AA151B"), clip);
        // The yellow band takes the middle half, giving heights of 16, 32 and 16.
        pen.Fill(Shape.Rect(0, H * 0.25f, W, H * 0.5f), C("#F1BF00"), clip);
        pen.FillStroke(Shape.RoundedRect(W * 0.26f, H * 0.36f, 12, 16, 3), C("#AA151B"), C("#7A4300"), 1.2f);
    }

    private static void Jp(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), Color.White, clip);
        pen.Fill(Shape.Circle(W / 2f, H / 2f, H * 0.3f), C("#BC002D"), clip);
    }

    private static void Kr(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), Color.White, clip);
        float cx = W / 2f, cy = H / 2f, r = H * 0.25f;
        var disc = Shape.Circle(cx, cy, r);
        pen.Fill(disc, C("#003478"), clip);
        // The red half of the disc: an arc over the top from left to right, then an S-curve back
        // through the centre. The control points at 1.35 r lift the arc to 0.75 * 1.35 = 1.01 r,
        // slightly beyond the circle, and clipping to the disc trims it flush.
        pen.Fill(new PathBuilder().MoveTo(cx - r, cy).CubicTo(cx - r, cy - r * 1.35f, cx + r, cy - r * 1.35f, cx + r, cy)
            .CubicTo(cx + r * 0.5f, cy - r * 0.6f, cx, cy - r * 0.6f, cx, cy)
            .CubicTo(cx, cy + r * 0.6f, cx - r * 0.5f, cy + r * 0.6f, cx - r, cy).Close().ToShape(), C("#CD2E3A"), disc);
        var bars = new List<Shape>();
        // Each tuple is a group's pivot and its angle. Groups in opposite corners share an angle,
        // so they lie parallel. A group is three bars spaced 3.6 apart, running from 5 above the
        // pivot to 4.4 below it before rotation.
        foreach (var (x, y, a) in new[] { (14f, 12f, 34f), (W - 14f, 12f, -34f), (14f, H - 12f, -34f), (W - 14f, H - 12f, 34f) })
            for (int i = 0; i < 3; i++)
                bars.Add(ArtShapes.Rotated(Shape.Rect(x - 7, y - 5 + i * 3.6f, 14, 2.2f), a, new Vector2(x, y)));
        pen.Fill(Shape.Combine(bars.ToArray()), C("#1B1B1B"), clip);
    }

    private static void Cn(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#DE2910"), clip);
        var yellow = C("#FFDE00");
        pen.Fill(Shape.Star(18, 17, 10, 4, 5), yellow, clip);
        pen.Fill(Shape.Combine(Shape.Star(34, 7, 3.4f, 1.4f, 5, -60), Shape.Star(40, 14, 3.4f, 1.4f, 5, -30),
            Shape.Star(40, 23, 3.4f, 1.4f, 5, 0), Shape.Star(34, 30, 3.4f, 1.4f, 5, 20)), yellow, clip);
    }

    private static void Br(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#009C3B"), clip);
        pen.Fill(Shape.Polygon(new Vector2(W / 2f, 7), new Vector2(W - 8, H / 2f), new Vector2(W / 2f, H - 7), new Vector2(8, H / 2f)), C("#FFDF00"), clip);
        var globe = Shape.Circle(W / 2f, H / 2f, H * 0.22f);
        pen.Fill(globe, C("#002776"), clip);
        // The band's ends lie 15 to either side of the centre while the globe's radius is 14.08,
        // so the clip ends the line exactly at the rim.
        pen.Line(new PathBuilder().MoveTo(W / 2f - 15, H / 2f - 2).QuadTo(W / 2f, H / 2f - 8, W / 2f + 15, H / 2f + 3).ToShape(), Color.White, 2.5f, globe);
    }

    private static void Ca(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), Color.White, clip);
        pen.Fill(Shape.Combine(Shape.Rect(0, 0, W * 0.25f, H), Shape.Rect(W * 0.75f, 0, W * 0.25f, H)), C("#D80621"), clip);
        float cx = W / 2f, cy = H / 2f;
        // The points go clockwise from the top tip and mirror each other about cx. Move them in
        // pairs to keep the leaf symmetrical.
        var leaf = Shape.Polygon(
            new Vector2(cx, cy - 18), new Vector2(cx + 4, cy - 9), new Vector2(cx + 9, cy - 12), new Vector2(cx + 7, cy - 3),
            new Vector2(cx + 15, cy - 6), new Vector2(cx + 12, cy + 3), new Vector2(cx + 15, cy + 5), new Vector2(cx + 2, cy + 10),
            new Vector2(cx + 2, cy + 17), new Vector2(cx - 2, cy + 17), new Vector2(cx - 2, cy + 10), new Vector2(cx - 15, cy + 5),
            new Vector2(cx - 12, cy + 3), new Vector2(cx - 15, cy - 6), new Vector2(cx - 7, cy - 3), new Vector2(cx - 9, cy - 12),
            new Vector2(cx - 4, cy - 9));
        pen.Fill(leaf, C("#D80621"), clip);
    }

    private static void Mx(ArtPen pen, Shape clip)
    {
        Bands(pen, clip, true, "#006847", "#FFFFFF", "#CE1126");
        pen.FillStroke(Shape.Ellipse(W / 2f, H / 2f + 1, 7, 6), C("#8C5A2B"), C("#3E6B2A"), 2f);
    }

    private static void In(ArtPen pen, Shape clip)
    {
        Bands(pen, clip, false, "#FF9933", "#FFFFFF", "#138808");
        // Even with its whole stroke outside the circle, the ring reaches 10 from the centre and
        // stays within the middle band, whose half height is 10.67.
        pen.Line(Shape.Circle(W / 2f, H / 2f, 8), C("#000080"), 2f);
        pen.Fill(Shape.Circle(W / 2f, H / 2f, 2), C("#000080"));
    }

    private static void Vn(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#DA251D"), clip);
        // The centre sits 2 below the middle: with one tip up, a five-pointed star reaches 19
        // above its centre but only about 15.4 below, so the shift evens the margins.
        pen.Fill(Shape.Star(W / 2f, H / 2f + 2, 19, 7.5f, 5), C("#FFFF00"), clip);
    }

    private static void Th(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#A51931"), clip);
        // Three nested fills make five stripes. The pale one leaves a sixth of red above and
        // below, and the dark one covers its middle, giving heights in the ratio 1:1:2:1:1.
        pen.Fill(Shape.Rect(0, H / 6f, W, H * 4f / 6f), C("#F4F5F8"), clip);
        pen.Fill(Shape.Rect(0, H / 3f, W, H / 3f), C("#2D2A4A"), clip);
    }

    private static void Ch(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#DA291C"), clip);
        float cx = W / 2f, cy = H / 2f;
        pen.Fill(Shape.Combine(Shape.Rect(cx - 5, cy - 17, 10, 34), Shape.Rect(cx - 17, cy - 5, 34, 10)), Color.White, clip);
    }

    private static void Tr(ArtPen pen, Shape clip)
    {
        pen.Fill(Shape.Rect(0, 0, W, H), C("#E30A17"), clip);
        // The hole's centre is 2.88 to the right of the disc's, so the ring is 6.28 thick on the
        // left and narrows to 0.52 on the right, which reads as a crescent.
        var moon = Shape.Circle(W * 0.38f, H / 2f, 16f).WithHole(Shape.Circle(W * 0.41f, H / 2f, 12.6f));
        pen.Fill(moon, Color.White, clip);
        pen.Fill(Shape.Star(W * 0.6f, H / 2f, 7f, 2.8f, 5, -72), Color.White, clip);
    }
}
