/*
 * Paints one fish onto an ArtPen from back to front. The constructor resolves the look into a
 * FishGeometry, two outline inks and a random state; Draw then collects the tail and fins, lays
 * one shadow under them and the body, and paints fins, body, markings, shading and face over each
 * other. Later layers hide the rough roots of earlier ones, so the order of calls matters. Spots
 * and patches advance the shared random state, so a second Draw on the same instance places them
 * differently; repeating a fish needs a new painter.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Draws one fish from its look: fins behind, body, markings cut to the body, shading, then the face.</summary>
internal sealed class FishPainter
{
    /// <summary>
    /// Base outline width in design units; fins, spikes and the side fin scale it down so the body
    /// keeps the heaviest line.
    /// </summary>
    private const float Line = 2.6f;
    private readonly ArtPen _pen;
    private readonly FishLook _look;
    private readonly FishGeometry _g;
    private readonly Color _ink;
    private readonly Color _finInk;
    /// <summary>
    /// State of the generator in Next. It moves on with each draw, so the order of Next calls is
    /// part of what a seed means.
    /// </summary>
    private uint _rng;

    public FishPainter(ArtPen pen, FishLook look)
    {
        _pen = pen;
        _look = look;
        _g = FishShapes.For(look.Body);
        _ink = Tint.Ink(look.Primary);
        _finInk = Tint.Ink(look.Accent);
        // Multiplying by a large odd constant spreads neighbouring seeds apart, and the + 1 gives
        // seed 0 a state of 1; a zero state would stay zero through the shifts in Next.
        _rng = (uint)look.Seed * 2654435761u + 1u;
    }

    public void Draw()
    {
        var g = _g;
        var fins = new List<(Shape Shape, Vector2 Base, Vector2 Tip)>();
        // The limit below keeps the tail tip at x = 8 or further right. A Round body has its tail
        // base at x = 37 and size 24; a Veil tail with reach 1.35 is cut to (37 - 8) / 1.35 =
        // 21.5, while a fan tail allows 30.5 and keeps 24.
        if (g.TailSize > 0)
        {
            // long tails shrink on long bodies so the tip stays on the canvas
            float size = MathF.Min(g.TailSize, (g.TailBase.X - 8f) / FishShapes.TailReach(_look.Tail));
            var tail = FishShapes.Tail(_look.Tail, g.TailBase, size);
            // The last two values are not outline points: DrawFin uses them as the start and end
            // of the colour gradient and as the axis of the rays.
            fins.Add((tail, g.TailBase, g.TailBase - new Vector2(size, 0)));
        }
        // Silhouettes with their own fins skip the dorsal and pelvic choices, but a tail added
        // above stays, as on the angelfish.
        if (g.OwnFins) AddOwnFins(fins);
        else
        {
            if (_look.Dorsal != FishFin.None)
            {
                // The -1 makes the fin grow upwards, since y increases downwards; the belly fin
                // below passes +1.
                var d = FishShapes.Fin(_look.Dorsal, g.DorsalFront, g.DorsalRear, g.DorsalHeight, -1);
                fins.Add((d, (g.DorsalFront + g.DorsalRear) / 2, new Vector2(g.DorsalRear.X, g.DorsalRear.Y - g.DorsalHeight)));
            }
            if (_look.Pelvic != FishFin.None)
            {
                var p = FishShapes.Fin(_look.Pelvic, g.PelvicFront, g.PelvicRear, g.PelvicHeight, 1);
                fins.Add((p, (g.PelvicFront + g.PelvicRear) / 2, new Vector2(g.PelvicRear.X, g.PelvicRear.Y + g.PelvicHeight)));
            }
        }

        // One soft shadow for the whole fish, so overlapping parts do not stack darker.
        var silhouette = new List<Shape> { g.Body };
        foreach (var f in fins) silhouette.Add(f.Shape);
        _pen.Shadow(Shape.Combine(silhouette.ToArray()), new Vector2(1.5f, 4f), 6f, Tint.Alpha(_ink, 0.28f));

        // Fins go down before the body because their bases lie slightly inside its outline and the
        // body fill has to cover them. The puffer's spikes and the angler's stalk rely on the same
        // overlap.
        foreach (var f in fins) DrawFin(f.Shape, f.Base, f.Tip);
        if (_look.Body == FishBody.Puffer)
            _pen.Outlined(FishShapes.PufferSpikes(), Tint.Lighten(_look.Accent, 0.2f), _finInk, Line * 0.8f);
        if (_look.Body == FishBody.Angler) DrawLure();

        // Markings need the filled body beneath them, shading has to tint the markings too, and
        // the face comes last so that no pattern or gloss crosses the eye.
        DrawBody();
        DrawPattern();
        DrawShading();
        DrawFace();
    }

    // ---- fins ------------------------------------------------------------------------------------------------

    private void AddOwnFins(List<(Shape, Vector2, Vector2)> fins)
    {
        var g = _g;
        switch (_look.Body)
        {
            case FishBody.Angel:
            {
                // The sail tips at (40, 8) and (40, 120) are repeated as gradient ends below, so
                // move both together.
                var top = new PathBuilder().MoveTo(g.DorsalFront)
                    .QuadTo(70, 24, 40, 8).QuadTo(52, 30, g.DorsalRear.X - 4, g.DorsalRear.Y + 2).Close().ToShape();
                var bottom = new PathBuilder().MoveTo(g.PelvicFront)
                    .QuadTo(70, 104, 40, 120).QuadTo(52, 98, g.PelvicRear.X - 4, g.PelvicRear.Y - 2).Close().ToShape();
                fins.Add((top, (g.DorsalFront + g.DorsalRear) / 2, new Vector2(40, 8)));
                fins.Add((bottom, (g.PelvicFront + g.PelvicRear) / 2, new Vector2(40, 120)));
                // trailing feelers under the belly
                var feeler = new PathBuilder().MoveTo(82, 90).QuadTo(80, 106, 72, 119).QuadTo(78, 106, 78, 90).Close().ToShape();
                fins.Add((feeler, new Vector2(80, 90), new Vector2(72, 119)));
                break;
            }
            case FishBody.Eel:
            {
                var spine = FishShapes.EelSpine(out var radii);
                var ridge = new List<Vector2>();
                var ridgeR = new List<float>();
                // The spine runs tail first with 60 points, so this keeps indexes 4 to 47 and
                // leaves the thin tail tip and the head without a ridge.
                for (int i = 4; i < spine.Length - 12; i++)
                {
                    // Lifting by 0.9 of the radius leaves a strip showing above the body. At
                    // radius 13 the ridge centre is 11.7 up and its own radius 5.84, so it reaches
                    // 17.5, about 4.5 past the body's edge.
                    ridge.Add(spine[i] + new Vector2(0, -radii[i] * 0.9f));
                    ridgeR.Add(2.2f + radii[i] * 0.28f);
                }
                var fin = FishShapes.Tube(ridge.ToArray(), ridgeR.ToArray());
                fins.Add((fin, spine[spine.Length / 2], spine[spine.Length / 2] + new Vector2(0, -10)));
                break;
            }
            case FishBody.Seahorse:
            {
                var fin = new PathBuilder().MoveTo(g.DorsalFront).QuadTo(26, 58, 28, 68).QuadTo(new Vector2(30, 76), g.DorsalRear).Close().ToShape();
                fins.Add((fin, new Vector2(44, 66), new Vector2(28, 66)));
                var crown = Shape.Combine(
                    Shape.Polygon(new(58, 20), new(60, 8), new(66, 17)),
                    Shape.Polygon(new(64, 17), new(69, 7), new(72, 17)));
                fins.Add((crown, new Vector2(64, 18), new Vector2(64, 8)));
                break;
            }
        }
    }

    /// <summary>
    /// Fills the fin along the line from base to tip, then adds faint rays along the same axis. The
    /// two points must differ, because normalizing a zero vector gives NaN.
    /// </summary>
    private void DrawFin(Shape fin, Vector2 basePt, Vector2 tip)
    {
        var paint = Paint.Linear(basePt, tip,
            new GradientStop(0, Tint.Darken(_look.Accent, 0.05f)),
            new GradientStop(1, Tint.Lighten(_look.Accent, 0.45f)));
        _pen.Outlined(fin, paint, _finInk, Line * 0.9f);
        // fin rays fanning from the base
        var rays = new List<Shape>();
        var dir = tip - basePt;
        var side = Vector2.Normalize(new Vector2(-dir.Y, dir.X));
        float spread = dir.Length() * 1.1f;
        // Seven rays end on a line through the tip, square to the axis. For a fin 24 long, spread
        // is 26.4 and the outer rays end 22.6 to either side; many overshoot the outline, so the
        // clip trims them.
        for (int k = -3; k <= 3; k++)
            rays.Add(Shape.Line(basePt, tip + side * (k * spread / 3.5f)));
        _pen.Line(Shape.Combine(rays.ToArray()), Tint.Alpha(_finInk, 0.22f), 1.3f, clip: fin);
    }

    private void DrawLure()
    {
        var stalk = new PathBuilder().MoveTo(82, 40).QuadTo(90, 12, 108, 16).ToShape();
        // The wide ink stroke under a narrower coloured one leaves a 1.3 unit outline on both
        // sides. The foot of the stalk at (82, 40) lies inside the angler's body, which is painted
        // later and hides it.
        _pen.Line(stalk, _finInk, 5.2f);
        _pen.Line(stalk, Tint.Darken(_look.Primary, 0.1f), 2.6f);
        var glow = Tint.Lighten(_look.Secondary, 0.3f);
        _pen.Fill(Shape.Circle(109, 18, 12), Paint.Radial(new Vector2(109, 18), 12, Tint.Alpha(glow, 0.7f), Tint.Alpha(glow, 0f)));
        _pen.FillStroke(Shape.Circle(109, 18, 5.5f), Paint.Radial(new Vector2(107.5f, 16.5f), 6, Color.White, glow), _finInk, 2f);
    }

    // ---- body ------------------------------------------------------------------------------------------------

    private void DrawBody()
    {
        var b = _g.Body;
        var p = _look.Primary;
        // With GradientBelly the underside stays in the primary colour, because DrawPattern lays
        // the secondary colour there and a lightened belly would show through the fade.
        Color belly = _look.Pattern == FishPattern.GradientBelly ? p : Tint.Lighten(p, 0.42f);
        var paint = Paint.Linear(new Vector2(0, b.MinY), new Vector2(0, b.MaxY),
            new GradientStop(0, Tint.Darken(p, 0.1f)),
            new GradientStop(0.45f, p),
            new GradientStop(1, belly));
        _pen.Outlined(b, paint, _ink, Line);
    }

    /// <summary>
    /// Places markings by fractions of the body's bounding box and clips them to the outline, so
    /// they adapt to each silhouette. The seahorse stands upright, so its stripes, bands and belly
    /// split swap axes.
    /// </summary>
    private void DrawPattern()
    {
        var b = _g.Body;
        var sec = _look.Secondary;
        float x0 = b.MinX, x1 = b.MaxX, y0 = b.MinY, y1 = b.MaxY, w = x1 - x0, h = y1 - y0;
        bool upright = _look.Body == FishBody.Seahorse;
        switch (_look.Pattern)
        {
            case FishPattern.StripesVertical:
            {
                // Curves start and end 4 units outside the box so that the clip, not the stroke's
                // own end, forms the edge of each stripe.
                var stripes = new List<Shape>();
                if (upright)
                    for (int k = 1; k <= 5; k++) stripes.Add(Curve(new(x0 - 4, y0 + k * h / 6), new(x1 + 4, y0 + k * h / 6 + 4), 3));
                else
                    for (int k = 1; k <= 4; k++)
                    {
                        // For k from 1 to 4 this gives 33, 50, 67 and 84 percent of the body's
                        // length, counted from the tail side.
                        float x = x0 + w * (0.16f + 0.17f * k);
                        stripes.Add(Curve(new(x, y0 - 4), new(x - 3, y1 + 4), -5));
                    }
                _pen.Line(Shape.Combine(stripes.ToArray()), sec, upright ? 3.5f : 4f, clip: b, opacity: 0.95f);
                break;
            }
            case FishPattern.StripesHorizontal:
            {
                var stripes = new List<Shape>();
                float cy = (y0 + y1) / 2;
                if (upright)
                    for (int k = 0; k < 2; k++) stripes.Add(Curve(new(x0 + w * (0.3f + 0.3f * k), y0 - 4), new(x0 + w * (0.25f + 0.3f * k), y1 + 4), 6));
                else
                {
                    stripes.Add(Curve(new(x0 - 4, cy - h * 0.2f), new(x1 + 4, cy - h * 0.12f), -4));
                    stripes.Add(Curve(new(x0 - 4, cy + h * 0.12f), new(x1 + 4, cy + h * 0.18f), -3));
                }
                _pen.Line(Shape.Combine(stripes.ToArray()), sec, MathF.Max(3.5f, h * 0.09f), clip: b, opacity: 0.95f);
                break;
            }
            case FishPattern.Spots:
            {
                var spots = new List<Shape>();
                // Next stays below 1, so n is 9 to 13. These are attempts: a spot too near the eye
                // is dropped and not retried.
                int n = 9 + (int)(Next() * 5);
                for (int k = 0; k < n; k++)
                {
                    float sx = x0 + w * (0.12f + 0.72f * Next()), sy = y0 + h * (0.15f + 0.7f * Next());
                    // Skipping happens before the size is drawn, so a dropped spot uses two random
                    // values and a kept one three. Changing the eye size can therefore move the
                    // spots that follow.
                    if (Vector2.Distance(new(sx, sy), _g.Eye) < _g.EyeRadius * _look.EyeSize + 6) continue;
                    spots.Add(Shape.Circle(sx, sy, 2.4f + 3.2f * Next()));
                }
                _pen.Fill(Shape.Combine(spots.ToArray()), sec, clip: b, opacity: 0.92f);
                break;
            }
            case FishPattern.GradientBelly:
            {
                // The fade covers 16 units around the split. On a Round body, y0 = 29 and h = 64
                // put the split at 62.3, with the fade running from 56.3 to 72.3.
                float split = upright ? x0 + w * 0.5f : y0 + h * 0.52f;
                var paint = upright
                    ? Paint.Linear(new(split - 6, 0), new(split + 10, 0), Tint.Alpha(sec, 0), sec)
                    : Paint.Linear(new(0, split - 6), new(0, split + 10), Tint.Alpha(sec, 0), sec);
                _pen.Fill(Shape.Rect(x0 - 2, y0 - 2, w + 4, h + 4), paint, clip: b);
                break;
            }
            case FishPattern.Bands:
            {
                var bands = new List<Shape>();
                // Sets the first band 6 units behind the eye, so a bigger eye pushes it back. On a
                // Round body with normal eyes that is 90 - 10.5 - 6 = 73.5, and the second band
                // follows at 51.8.
                float ex = _g.Eye.X - _g.EyeRadius * _look.EyeSize - 6;
                if (upright)
                    for (int k = 0; k < 3; k++) bands.Add(Curve(new(x0 - 4, y0 + h * (0.3f + 0.25f * k)), new(x1 + 4, y0 + h * (0.32f + 0.25f * k)), 4));
                else
                {
                    bands.Add(Curve(new(ex, y0 - 4), new(ex - 2, y1 + 4), -7));
                    float mid = x0 + (ex - x0) * 0.45f;
                    bands.Add(Curve(new(mid, y0 - 4), new(mid - 2, y1 + 4), -5));
                }
                var all = Shape.Combine(bands.ToArray());
                float bw = MathF.Max(7f, MathF.Min(w, h) * 0.17f);
                // The wider ink stroke has to come first; the band over it leaves a 2 unit rim on
                // each side.
                _pen.Line(all, _ink, bw + 4f, clip: b);
                _pen.Line(all, sec, bw, clip: b);
                break;
            }
            case FishPattern.Patches:
            {
                var blobs = new List<Shape>();
                for (int k = 0; k < 4; k++)
                {
                    // A patch near the eye is moved towards the tail instead of dropped, so there
                    // are four patches and each uses four random values, whatever the eye size.
                    float bx = x0 + w * (0.15f + 0.7f * Next()), by = y0 + h * (0.1f + 0.55f * Next());
                    float r = MathF.Min(w, h) * (0.1f + 0.08f * Next());
                    // keep the face clear, a patch over the eye reads as a smudge
                    if (Vector2.Distance(new(bx, by), _g.Eye) < _g.EyeRadius * _look.EyeSize + r * 1.6f) bx -= w * 0.35f;
                    blobs.Add(Shape.Circle(bx, by, r));
                    blobs.Add(Shape.Circle(bx + r * 0.8f, by + r * 0.3f * (Next() - 0.3f), r * 0.75f));
                    blobs.Add(Shape.Circle(bx - r * 0.5f, by + r * 0.6f, r * 0.6f));
                }
                _pen.Fill(Shape.Combine(blobs.ToArray()), sec, clip: b, opacity: 0.95f);
                break;
            }
            case FishPattern.Scales:
            {
                var arcs = new List<Shape>();
                const float step = 7.5f;
                int row = 0;
                // Rows are 6 units apart and odd rows shift by half a step, 3.75, which staggers
                // the scales like roof tiles. The arc runs from 300 to 420 degrees so that it
                // passes through 360 without wrapping.
                for (float y = y0 + 4; y < y1; y += step * 0.8f, row++)
                    for (float x = x0 + (row % 2) * step * 0.5f; x < x1; x += step)
                        arcs.Add(Shape.Arc(x, y, step * 0.55f, 300, 420)); // an arc opening to the tail
                _pen.Line(Shape.Combine(arcs.ToArray()), Tint.Alpha(Tint.Mix(_look.Primary, sec, 0.6f), 0.9f), 1.6f, clip: b);
                break;
            }
        }
    }

    /// <summary>
    /// Shades the whole body, then adds gloss. Eel and seahorse return before the gloss, so a step
    /// added at the end would not reach them.
    /// </summary>
    private void DrawShading()
    {
        var b = _g.Body;
        float w = b.MaxX - b.MinX, h = b.MaxY - b.MinY;
        var c = new Vector2(b.MinX + w * 0.6f, b.MinY + h * 0.38f);
        // rounded volume: light in the middle, a little darker to the edges
        _pen.Fill(Shape.Rect(b.MinX - 2, b.MinY - 2, w + 4, h + 4), Paint.Radial(c, w * 0.62f, h * 0.7f,
            new GradientStop(0, Tint.Alpha(Color.White, 0.12f)),
            new GradientStop(0.6f, Tint.Alpha(Color.White, 0f)),
            new GradientStop(1, Tint.Alpha(_ink, 0.3f))), clip: b);
        // gloss along the back
        if (_look.Body is FishBody.Eel or FishBody.Seahorse) return;
        // Samples the real back edge, since the box top may lie well above it at this x. With h =
        // 64 the gloss centre is 8.3 below the back and its half height 6.3, leaving 2 units of
        // body colour above it.
        float gy = FishShapes.TopAt(b, c.X) + h * 0.13f;
        var gloss = Shape.Ellipse(c.X + w * 0.02f, gy, w * 0.26f, h * 0.075f + 1.5f);
        _pen.Fill(gloss, Paint.Vertical(gy - h * 0.08f, gy + h * 0.08f, Tint.Alpha(Color.White, 0.7f), Tint.Alpha(Color.White, 0.05f)), clip: b);
    }

    // ---- face ------------------------------------------------------------------------------------------------

    private void DrawFace()
    {
        var g = _g;
        // Gill, cheek, pupil, glints and smile are sized from this radius, so they grow with
        // EyeSize.
        float r = g.EyeRadius * _look.EyeSize;
        var e = g.Eye;

        if (g.HasGill)
        {
            var gill = Shape.Arc(e.X + r * 0.3f, e.Y + r * 0.6f, r * 1.9f, 140, 215);
            _pen.Line(gill, Tint.Alpha(_ink, 0.45f), 2f, clip: g.Body);
        }
        if (_look.Body == FishBody.Shark)
        {
            var slits = Shape.Combine(Shape.Arc(70, 64, 9, 160, 200), Shape.Arc(75, 64, 9, 160, 200), Shape.Arc(80, 64, 9, 160, 200));
            _pen.Line(slits, Tint.Alpha(_ink, 0.5f), 1.8f, clip: g.Body);
        }
        if (g.HasPectoral)
        {
            var pec = FishShapes.Pectoral(g.Pectoral, g.PectoralSize);
            // The gradient runs from the hinge one size back and half a size down, following the
            // sweep of the paddle.
            _pen.Outlined(pec, Paint.Linear(g.Pectoral, g.Pectoral - new Vector2(g.PectoralSize, -g.PectoralSize * 0.5f),
                Tint.Lighten(_look.Accent, 0.1f), Tint.Lighten(_look.Accent, 0.5f)), _finInk, Line * 0.7f);
        }

        // a rosy cheek makes every fish friendlier
        _pen.Fill(Shape.Ellipse(e.X - r * 0.1f, e.Y + r * 1.35f, r * 0.62f, r * 0.34f), Tint.Alpha(Tint.Hex("#FF6F91"), 0.38f), clip: g.Body);

        // eye: white, big dark pupil looking ahead, two glints
        var eye = Shape.Circle(e.X, e.Y, r);
        _pen.Outlined(eye, Paint.Vertical(e.Y - r, e.Y + r, Color.White, Tint.Hex("#DCE4F2")), _ink, 2f);
        // The pupil shifts towards the head by about 0.17 r and has radius 0.66 r, so it reaches
        // 0.83 r and stays within the white.
        var pc = e + new Vector2(r * 0.16f, r * 0.06f);
        float pr = r * 0.66f;
        _pen.Fill(Shape.Circle(pc.X, pc.Y, pr), Paint.Radial(pc + new Vector2(0, pr * 0.3f), pr,
            new GradientStop(0, Tint.Hex("#3C4A86")), new GradientStop(1, Tint.Hex("#10132A"))));
        _pen.Fill(Shape.Circle(pc.X - pr * 0.3f, pc.Y - pr * 0.36f, pr * 0.42f), Color.White);
        _pen.Fill(Shape.Circle(pc.X + pr * 0.38f, pc.Y + pr * 0.36f, pr * 0.17f), Tint.Alpha(Color.White, 0.9f));

        // smile
        var m = g.Mouth;
        if (_look.Body == FishBody.Angler)
        {
            var mouth = new PathBuilder().MoveTo(m.X + 1, m.Y - 6).QuadTo(m.X - 10, m.Y + 2, m.X - 18, m.Y - 1)
                .QuadTo(m.X - 8, m.Y + 14, m.X + 1, m.Y + 4).Close().ToShape();
            _pen.Fill(mouth, Tint.Hex("#3B1030"), clip: g.Body);
            var teeth = Shape.Combine(
                Shape.Polygon(new(m.X - 14, m.Y - 0.5f), new(m.X - 11, m.Y + 4), new(m.X - 8, m.Y + 0.8f)),
                Shape.Polygon(new(m.X - 7, m.Y + 0.8f), new(m.X - 4, m.Y + 5), new(m.X - 1.5f, m.Y - 1)));
            _pen.Fill(teeth, Color.White, clip: g.Body);
            // Outlining after the teeth lets the ink cover their upper edges.
            _pen.Line(mouth, _ink, 1.8f, clip: g.Body);
            return;
        }
        // The floor of 3.2 keeps the smile readable on small eyes: r = 7 would give only 2.9,
        // while r = 10.5 gives 4.4.
        float mr = MathF.Max(3.2f, r * 0.42f);
        _pen.Line(Shape.Arc(m.X - mr * 0.9f, m.Y - mr * 0.9f, mr, 15, 105), _ink, 2.1f);
    }

    // ---- helpers ---------------------------------------------------------------------------------------------

    private static Shape Curve(Vector2 a, Vector2 b, float bend)
    {
        // The control point is moved sideways by bend, so the curve itself bows by half of it. On
        // a line going right, positive bends down; on a line going down, negative bends towards
        // the head. The end points must differ.
        var mid = (a + b) / 2;
        var d = Vector2.Normalize(b - a);
        var ctrl = mid + new Vector2(-d.Y, d.X) * bend;
        return new PathBuilder().MoveTo(a).QuadTo(ctrl, b).ToShape();
    }

    /// <summary>
    /// An xorshift step whose low 24 bits are divided by 2 to the 24th. A float holds these values
    /// exactly, so the result runs from 0 up to but not including 1.
    /// </summary>
    private float Next()
    {
        _rng ^= _rng << 13;
        _rng ^= _rng >> 17;
        _rng ^= _rng << 5;
        return (_rng & 0xFFFFFF) / 16777216f;
    }
}
