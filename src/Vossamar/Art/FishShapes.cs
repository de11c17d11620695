/*
 * Turns the enum choices of a look into outlines and anchor points for FishPainter. For returns a
 * new FishGeometry: egg-shaped bodies get their anchors by proportion and by sampling the finished
 * outline, while the others use hand-placed points that belong to their own curves. The painter
 * then asks for Tail, Fin and Pectoral shapes at those anchors, and reuses the eel spine and
 * puffer spikes for extra parts. No state is kept between calls. Y grows downwards, so a top edge
 * has the smaller value.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>The silhouettes, tails and fins of the fish generator, in the 128-unit design square (head to the right).</summary>
internal static class FishShapes
{
    /// <summary>
    /// The egg arguments are, in order, nose x, tail x, centre y, height above and below it, half
    /// height of the tail stalk, bulge and blunt. A value outside the enum gets a Round-like egg
    /// instead of an exception.
    /// </summary>
    public static FishGeometry For(FishBody body) => body switch
    {
        FishBody.Round => Egg(104, 34, 62, 33, 31, 9, 0.5f, 0.85f, tailSize: 24, eyeR: 10.5f, dorsalH: 14, pelvicH: 10),
        FishBody.Long => Egg(114, 24, 64, 20, 18, 6, 0.62f, 0.7f, tailSize: 21, eyeR: 8.5f, dorsalH: 11, pelvicH: 8),
        FishBody.Disc => Disc(),
        FishBody.Torpedo => Egg(118, 28, 64, 21, 19, 5, 0.62f, 0.35f, tailSize: 25, eyeR: 8f, dorsalH: 13, pelvicH: 8),
        FishBody.Angel => Angel(),
        FishBody.Puffer => Puffer(),
        FishBody.Eel => Eel(),
        FishBody.Seahorse => Seahorse(),
        FishBody.Shark => Shark(),
        FishBody.Box => BoxFish(),
        FishBody.Angler => Egg(104, 30, 68, 31, 33, 8, 0.55f, 0.95f, tailSize: 20, eyeR: 8.5f, dorsalH: 9, pelvicH: 8, eyeLift: -0.32f),
        FishBody.Butterfly => Butterfly(),
        _ => Egg(104, 34, 62, 33, 31, 9, 0.5f, 0.85f, tailSize: 24, eyeR: 10f, dorsalH: 14, pelvicH: 10),
    };

    /// <summary>A rounded, tapering body between a nose and a tail stalk; most fish are one of these.</summary>
    public static Shape EggPath(float nose, float tail, float cy, float top, float bottom, float ped, float bulge, float blunt)
    {
        // The deepest point of the body, with bulge as the fraction from tail to nose. Round gives
        // 34 + 70 * 0.5 = 69; a larger bulge moves the mass towards the head.
        float xb = tail + (nose - tail) * bulge;
        // Goes from the nose over the back to the flat stalk and home along the belly. The control
        // points beside xb share its height, which keeps the curve smooth there. Blunt sets how
        // steeply the nose rises: 0.85 gives a round snout, 0.35 a pointed one.
        return new PathBuilder()
            .MoveTo(nose, cy)
            .CubicTo(nose, cy - top * blunt, xb + (nose - xb) * 0.55f, cy - top, xb, cy - top)
            .CubicTo(xb - (xb - tail) * 0.55f, cy - top, tail + (xb - tail) * 0.3f, cy - ped, tail, cy - ped)
            .LineTo(tail, cy + ped)
            .CubicTo(tail + (xb - tail) * 0.3f, cy + ped, xb - (xb - tail) * 0.55f, cy + bottom, xb, cy + bottom)
            .CubicTo(xb + (nose - xb) * 0.55f, cy + bottom, nose, cy + bottom * blunt, nose, cy)
            .Close()
            .ToShape();
    }

    /// <summary>
    /// Places fins, eye and mouth as fractions of the body's length and depth, so a new egg fish
    /// needs only its proportions and part sizes. The rear dorsal sample lies 0.28 of the length
    /// behind the bulge, so bulge must exceed 0.28 or the sample leaves the body.
    /// </summary>
    private static FishGeometry Egg(float nose, float tail, float cy, float top, float bottom, float ped, float bulge, float blunt,
        float tailSize, float eyeR, float dorsalH, float pelvicH, float eyeLift = -0.18f)
    {
        // The outline has to exist first, because the fin bases below are read from it. They are
        // then pushed 3 units inwards so that the body covers the fin roots. On Round the dorsal
        // base runs from x = 77.4 back to 49.4.
        var body = EggPath(nose, tail, cy, top, bottom, ped, bulge, blunt);
        float len = nose - tail;
        float xb = tail + len * bulge;
        // A fifth of the length behind the nose. The height comes from eyeLift as a share of top:
        // negative is above the centre line, so Round gets 62 - 33 * 0.18 = 56.
        float eyeX = nose - len * 0.2f;
        var g = new FishGeometry
        {
            Body = body,
            CenterY = cy,
            TailBase = new Vector2(tail + 3, cy),
            TailSize = tailSize,
            DorsalFront = new Vector2(xb + len * 0.12f, TopAt(body, xb + len * 0.12f) + 3),
            DorsalRear = new Vector2(xb - len * 0.28f, TopAt(body, xb - len * 0.28f) + 3),
            DorsalHeight = dorsalH,
            PelvicFront = new Vector2(xb + len * 0.02f, BottomAt(body, xb + len * 0.02f) - 3),
            PelvicRear = new Vector2(xb - len * 0.26f, BottomAt(body, xb - len * 0.26f) - 3),
            PelvicHeight = pelvicH,
            Pectoral = new Vector2(xb + len * 0.02f, cy + bottom * 0.28f),
            PectoralSize = MathF.Min(13f, bottom * 0.55f),
            Eye = new Vector2(eyeX, cy + top * eyeLift),
            EyeRadius = eyeR,
            Mouth = new Vector2(nose - 2.5f, cy + bottom * 0.12f),
        };
        return g;
    }

    /// <summary>
    /// The egg outline is sampled for the fin bases, but OwnFins makes the painter draw its sails
    /// between those points instead of calling Fin.
    /// </summary>
    private static FishGeometry Angel()
    {
        var body = EggPath(100, 46, 64, 29, 29, 6, 0.55f, 0.62f);
        return new FishGeometry
        {
            Body = body, TailBase = new Vector2(49, 64), TailSize = 17,
            DorsalFront = new Vector2(86, TopAt(body, 86) + 3), DorsalRear = new Vector2(56, TopAt(body, 56) + 3), DorsalHeight = 34,
            PelvicFront = new Vector2(84, BottomAt(body, 84) - 3), PelvicRear = new Vector2(56, BottomAt(body, 56) - 3), PelvicHeight = 34,
            Pectoral = new Vector2(76, 70), PectoralSize = 10, Eye = new Vector2(88, 58), EyeRadius = 9f, Mouth = new Vector2(98, 66),
            OwnFins = true,
        };
    }

    private static FishGeometry Disc()
    {
        // a near-round plate on a short tail stalk
        var body = Shape.Combine(
            Shape.Ellipse(72, 64, 31, 35),
            new PathBuilder().MoveTo(36, 57).QuadTo(46, 58, 56, 48).LineTo(56, 80).QuadTo(46, 70, 36, 71).Close().ToShape());
        return new FishGeometry
        {
            Body = body, TailBase = new Vector2(39, 64), TailSize = 19,
            DorsalFront = new Vector2(80, 32), DorsalRear = new Vector2(52, 40), DorsalHeight = 9,
            PelvicFront = new Vector2(80, 96), PelvicRear = new Vector2(52, 88), PelvicHeight = 8,
            Pectoral = new Vector2(76, 72), PectoralSize = 11, Eye = new Vector2(88, 56), EyeRadius = 10f, Mouth = new Vector2(101, 68),
        };
    }

    private static FishGeometry Puffer()
    {
        // PufferSpikes repeats this centre and relies on these radii, so change the two together.
        var ball = Shape.Ellipse(66, 64, 38, 35);
        return new FishGeometry
        {
            Body = ball, TailBase = new Vector2(31, 64), TailSize = 15,
            DorsalFront = new Vector2(62, 31), DorsalRear = new Vector2(48, 36), DorsalHeight = 9,
            PelvicFront = new Vector2(62, 97), PelvicRear = new Vector2(50, 93), PelvicHeight = 7,
            Pectoral = new Vector2(70, 72), PectoralSize = 11, Eye = new Vector2(84, 54), EyeRadius = 12.5f, Mouth = new Vector2(103, 68),
            HasGill = false,
        };
    }

    /// <summary>Spikes poking out round a puffer's ball.</summary>
    public static Shape PufferSpikes()
    {
        var spikes = new List<Shape>();
        for (int i = 0; i < 16; i++)
        {
            // The half step puts spikes at 11.25 degrees, 33.75 and so on, symmetric above and
            // below the head's axis. The cosine test drops the two nearest the axis on each side,
            // leaving 12 of 16.
            float a = MathF.Tau * (i + 0.5f) / 16f;
            if (MathF.Cos(a) > 0.8f) continue; // keep the face clear
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            var c = new Vector2(66, 64);
            // Bases sit 3 units inside the ball, whose radii are 38 and 35, and tips reach 8 units
            // outside it. The painter draws the ball afterwards and hides the bases.
            var basePt = c + dir * new Vector2(35, 32);
            var tip = c + dir * new Vector2(46, 43);
            spikes.Add(Shape.Polygon(basePt + side * 4f, tip, basePt - side * 4f));
        }
        return Shape.Combine(spikes.ToArray());
    }

    private static FishGeometry Shark()
    {
        // DrawFace puts the gill slits at fixed points around x = 61 to 71, and the anchors below
        // are fixed too, so reshaping this outline means checking both.
        var body = new PathBuilder()
            .MoveTo(120, 64)
            .CubicTo(118, 54, 100, 44, 78, 44)
            .CubicTo(56, 44, 36, 56, 24, 62)
            .LineTo(24, 67)
            .CubicTo(38, 72, 56, 84, 80, 84)
            .CubicTo(102, 84, 118, 76, 120, 64)
            .Close().ToShape();
        return new FishGeometry
        {
            Body = body, CenterY = 64, TailBase = new Vector2(28, 64), TailSize = 26,
            DorsalFront = new Vector2(80, 47), DorsalRear = new Vector2(56, 50), DorsalHeight = 26,
            PelvicFront = new Vector2(60, 79), PelvicRear = new Vector2(46, 74), PelvicHeight = 9,
            Pectoral = new Vector2(84, 74), PectoralSize = 14, Eye = new Vector2(101, 58), EyeRadius = 7.8f, Mouth = new Vector2(110, 72),
        };
    }

    private static FishGeometry BoxFish()
    {
        // The sides bow out to about x = 34 and x = 105.5, so the tail base at 37 and the mouth at
        // 104 both lie just inside the edge.
        var body = new PathBuilder()
            .MoveTo(40, 40)
            .CubicTo(58, 32, 86, 32, 98, 42)
            .CubicTo(108, 50, 108, 78, 98, 86)
            .CubicTo(86, 96, 58, 96, 40, 88)
            .CubicTo(32, 80, 32, 48, 40, 40)
            .Close().ToShape();
        return new FishGeometry
        {
            Body = body, TailBase = new Vector2(37, 64), TailSize = 17,
            DorsalFront = new Vector2(66, 37), DorsalRear = new Vector2(52, 38), DorsalHeight = 9,
            PelvicFront = new Vector2(66, 91), PelvicRear = new Vector2(52, 90), PelvicHeight = 7,
            Pectoral = new Vector2(74, 70), PectoralSize = 10, Eye = new Vector2(88, 54), EyeRadius = 10.5f, Mouth = new Vector2(104, 68),
            HasGill = false,
        };
    }

    private static FishGeometry Butterfly()
    {
        // The snout wedge starts inside the egg at x = 88 and ends at 110, where the mouth sits.
        // It widens the bounding box, so markings placed by fractions of the width are spaced over
        // the snout as well.
        var body = Shape.Combine(
            EggPath(96, 40, 64, 34, 34, 6, 0.48f, 0.8f),
            new PathBuilder().MoveTo(88, 58).QuadTo(104, 60, 110, 63).QuadTo(104, 68, 88, 70).Close().ToShape());
        return new FishGeometry
        {
            Body = body, TailBase = new Vector2(43, 64), TailSize = 19,
            DorsalFront = new Vector2(84, 40), DorsalRear = new Vector2(46, 52), DorsalHeight = 17,
            PelvicFront = new Vector2(80, 88), PelvicRear = new Vector2(46, 76), PelvicHeight = 15,
            Pectoral = new Vector2(70, 72), PectoralSize = 10, Eye = new Vector2(84, 58), EyeRadius = 8.5f, Mouth = new Vector2(109, 63),
        };
    }

    /// <summary>Spine points of the eel's S-curve, tail first.</summary>
    public static Vector2[] EelSpine(out float[] radii)
    {
        // AddOwnFins skips a fixed number of points at each end, so another count would change
        // where the ridge begins and ends.
        const int n = 60;
        var pts = new Vector2[n];
        radii = new float[n];
        for (int i = 0; i < n; i++)
        {
            float t = i / (n - 1f);
            float x = 10 + t * 98;
            // A little less than one full wave, whose height shrinks from 16.5 at the tail to 7.5
            // at the head, so the tail swings more and the face stays steadier.
            float y = 64 + MathF.Sin(t * MathF.PI * 1.6f + 0.5f) * 15f * (1.1f - t * 0.6f);
            pts[i] = new Vector2(x, y);
            // The radius grows from 2.5 at the tail tip to 13 at about three quarters of the
            // length, where the Min holds it level up to the head.
            radii[i] = 2.5f + 10.5f * MathF.Pow(MathF.Min(1f, t * 1.35f), 0.8f);
        }
        return pts;
    }

    private static FishGeometry Eel()
    {
        var spine = EelSpine(out var radii);
        // The last spine point is the head centre, near (108, 59). Eye, mouth and side fin are
        // offsets from it, so they follow when the wave changes.
        var head = spine[^1];
        return new FishGeometry
        {
            Body = Tube(spine, radii), TailSize = 0,
            Eye = head + new Vector2(-3, -5), EyeRadius = 7.5f, Mouth = head + new Vector2(10, 4),
            Pectoral = head + new Vector2(-16, 6), PectoralSize = 8, OwnFins = true, HasGill = false,
            CenterY = head.Y,
        };
    }

    /// <summary>Spine of the seahorse, head first, curling into the tail.</summary>
    public static Vector2[] SeahorseSpine(out float[] radii)
    {
        var pts = new List<Vector2>();
        var rs = new List<float>();
        // neck to belly to tail as a bezier, then a spiral for the curl
        var a = new Vector2(62, 30); var b = new Vector2(48, 48); var c = new Vector2(50, 80); var d = new Vector2(62, 92);
        // The upper bound is included, so t reaches 1 and the curve ends exactly on d, where the
        // spiral takes over.
        for (int i = 0; i <= 30; i++)
        {
            float t = i / 30f, u = 1 - t;
            pts.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
            // The sine swells the belly to about 13.9 while the last term thins the body towards
            // the tail. The radius is 9 at the neck and 5 at the end, close to the 4.7 at which
            // the spiral starts.
            rs.Add(9f + 6.5f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.15f)) - 4f * t);
        }
        var center = new Vector2(60, 104);
        float r0 = 12.5f;
        // Starting at 1 avoids a second point at the joint. The angle sweeps 279 degrees while the
        // distance from the centre falls from 12.5 to 5.6, which winds the tail inwards. The start
        // angle places the first point close to the end of the bezier.
        for (int i = 1; i <= 34; i++)
        {
            float t = i / 34f;
            float ang = -MathF.PI * 0.42f + t * MathF.PI * 1.55f;
            float rr = r0 * (1 - 0.55f * t);
            pts.Add(center + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * rr + new Vector2(0, -0.5f));
            rs.Add(4.8f - 2.8f * t);
        }
        radii = rs.ToArray();
        return pts.ToArray();
    }

    private static FishGeometry Seahorse()
    {
        // The spine starts at (62, 30), inside the head ellipse, so neck and head merge in the
        // union. The curled tail belongs to this body, hence the zero tail size.
        var spine = SeahorseSpine(out var radii);
        var head = Shape.Ellipse(68, 27, 14, 12);
        var snout = new PathBuilder().MoveTo(74, 21).QuadTo(90, 22, 96, 23).QuadTo(99, 28, 96, 33).QuadTo(88, 34, 74, 34).Close().ToShape();
        return new FishGeometry
        {
            Body = Shape.Combine(Tube(spine, radii), head, snout), TailSize = 0,
            DorsalFront = new Vector2(44, 56), DorsalRear = new Vector2(42, 76), DorsalHeight = 12,
            Eye = new Vector2(71, 25), EyeRadius = 7f, Mouth = new Vector2(97, 28),
            Pectoral = new Vector2(58, 48), PectoralSize = 7, OwnFins = true, HasGill = false, CenterY = 60,
        };
    }

    /// <summary>A tube of overlapping discs and the quads between them: a union that fills and outlines as one body.</summary>
    public static Shape Tube(Vector2[] spine, float[] radii)
    {
        // Needs a radius for each spine point; the direction of the spine does not matter. The
        // discs round the ends and fill the gaps that open between quads on the outside of a bend.
        var parts = new List<Shape>();
        for (int i = 0; i < spine.Length; i++)
        {
            parts.Add(Shape.Circle(spine[i].X, spine[i].Y, radii[i]));
            if (i == 0) continue;
            var p0 = spine[i - 1]; var p1 = spine[i];
            var dir = p1 - p0;
            // Two points this close give no usable direction, and normalizing a zero vector gives
            // NaN. The discs already cover the spot, so the quad can be left out.
            if (dir.LengthSquared() < 1e-6f) continue;
            dir = Vector2.Normalize(dir);
            var n = new Vector2(-dir.Y, dir.X);
            parts.Add(Shape.Polygon(p0 + n * radii[i - 1], p1 + n * radii[i], p1 - n * radii[i], p0 - n * radii[i - 1]));
        }
        return Shape.Combine(parts.ToArray());
    }

    // ---- tails -----------------------------------------------------------------------------------------------

    /// <summary>How far behind its base a tail of size 1 reaches.</summary>
    public static float TailReach(FishTail tail) => tail switch
    {
        FishTail.Forked => 1.05f,
        FishTail.Lunate => 0.8f,
        FishTail.Round => 1.15f,
        FishTail.Veil => 1.35f,
        FishTail.Spade => 1.15f,
        _ => 0.95f,
    };

    /// <summary>
    /// Draws from 4 units in front of the base, so the root stays under the body, and scales the
    /// rest by size. The largest multiple of s behind x must agree with TailReach, or the painter's
    /// size limit no longer keeps the tip on the canvas.
    /// </summary>
    public static Shape Tail(FishTail tail, Vector2 at, float size)
    {
        float x = at.X, y = at.Y, s = size;
        var p = new PathBuilder();
        switch (tail)
        {
            case FishTail.Forked:
                // The lobes end at 1.05 sizes back and the notch returns to half a size, which
                // gives the fork its depth.
                p.MoveTo(x + 4, y - 5).QuadTo(x - s * 0.3f, y - s * 0.8f, x - s * 1.05f, y - s * 1.0f)
                 .QuadTo(x - s * 0.85f, y - s * 0.3f, x - s * 0.5f, y)
                 .QuadTo(x - s * 0.85f, y + s * 0.3f, x - s * 1.05f, y + s * 1.0f)
                 .QuadTo(x - s * 0.3f, y + s * 0.8f, x + 4, y + 5).Close();
                break;
            case FishTail.Lunate:
                // The tips rise 1.1 sizes but reach back only 0.8, which makes a tall, shallow
                // crescent.
                p.MoveTo(x + 4, y - 4).QuadTo(x - s * 0.2f, y - s * 0.6f, x - s * 0.8f, y - s * 1.1f)
                 .QuadTo(x - s * 0.55f, y - s * 0.4f, x - s * 0.4f, y - s * 0.05f)
                 .LineTo(x - s * 0.4f, y + s * 0.05f)
                 .QuadTo(x - s * 0.55f, y + s * 0.4f, x - s * 0.8f, y + s * 1.1f)
                 .QuadTo(x - s * 0.2f, y + s * 0.6f, x + 4, y + 4).Close();
                break;
            case FishTail.Round:
                p.MoveTo(x + 4, y - 5).CubicTo(x - s * 0.4f, y - s * 0.9f, x - s * 1.15f, y - s * 0.75f, x - s * 1.15f, y)
                 .CubicTo(x - s * 1.15f, y + s * 0.75f, x - s * 0.4f, y + s * 0.9f, x + 4, y + 5).Close();
                break;
            case FishTail.Veil:
                // The lower lobe is longer than the upper one, so this tail is not mirrored about
                // y. The 1.35 is a control point; the outline itself turns back at about 1.25, so
                // TailReach leaves some spare room.
                p.MoveTo(x + 4, y - 5).CubicTo(x - s * 0.5f, y - s * 1.2f, x - s * 1.2f, y - s * 1.1f, x - s * 1.25f, y - s * 0.55f)
                 .QuadTo(x - s * 0.95f, y - s * 0.45f, x - s * 1.05f, y - s * 0.05f)
                 .QuadTo(x - s * 1.35f, y + s * 0.25f, x - s * 1.2f, y + s * 0.75f)
                 .CubicTo(x - s * 1.1f, y + s * 1.25f, x - s * 0.5f, y + s * 1.15f, x + 4, y + 5).Close();
                break;
            case FishTail.Spade:
                p.MoveTo(x + 4, y - 5).CubicTo(x - s * 0.2f, y - s * 0.8f, x - s * 0.7f, y - s * 0.6f, x - s * 1.15f, y)
                 .CubicTo(x - s * 0.7f, y + s * 0.6f, x - s * 0.2f, y + s * 0.8f, x + 4, y + 5).Close();
                break;
            default: // fan
                p.MoveTo(x + 4, y - 5).QuadTo(x - s * 0.4f, y - s * 0.6f, x - s * 0.95f, y - s * 0.92f)
                 .QuadTo(x - s * 0.75f, y, x - s * 0.95f, y + s * 0.92f)
                 .QuadTo(x - s * 0.4f, y + s * 0.6f, x + 4, y + 5).Close();
                break;
        }
        return p.ToShape();
    }

    // ---- fins ------------------------------------------------------------------------------------------------

    /// <summary>A fin growing from a base line away from the body: <paramref name="up"/> is -1 for the back, +1 for the belly.</summary>
    public static Shape Fin(FishFin fin, Vector2 front, Vector2 rear, float height, float up)
    {
        // Carries the direction in its sign: height 14 with up = -1 gives -14, so adding h moves
        // up the canvas.
        float h = height * up;
        // Sideways sweeps are fractions of this base length. It is positive when front lies to the
        // right of rear; swapped ends would lean the fin towards the head.
        var len = front.X - rear.X;
        var p = new PathBuilder().MoveTo(front);
        switch (fin)
        {
            case FishFin.Sail:
                // The tip sweeps behind the base and above the nominal height. With a level base
                // of 28 and height 14 it ends 9.8 behind the rear point and 20.3 above it.
                p.QuadTo(front.X - len * 0.2f, front.Y + h * 1.1f, rear.X - len * 0.35f, rear.Y + h * 1.45f)
                 .QuadTo(rear.X - len * 0.05f, rear.Y + h * 0.6f, rear.X, rear.Y);
                break;
            case FishFin.Spiky:
            {
                const int spikes = 4;
                var prev = front;
                for (int i = 0; i < spikes; i++)
                {
                    // Splits the base into four equal parts, one for each spike. The height factor
                    // falls from 1.15 to 1.03, 0.91 and 0.79, so the fin gets lower towards the
                    // tail.
                    float t0 = (float)i / spikes, t1 = (i + 1f) / spikes;
                    var b0 = Vector2.Lerp(front, rear, t0);
                    var b1 = Vector2.Lerp(front, rear, t1);
                    float hh = h * (1.15f - 0.12f * i);
                    var tip = new Vector2(b0.X - len * 0.16f, b0.Y + hh);
                    if (i == 0) p.LineTo(tip); else p.QuadTo(prev.X - len * 0.02f, prev.Y + hh * 0.2f, tip.X, tip.Y);
                    // The spike comes down to 35 percent of its height, not to the base, so a web
                    // joins it to the next one. At height 14 the first valley is 5.6 above the
                    // base line.
                    p.QuadTo(b1.X + len * 0.06f, b1.Y + hh * 0.45f, b1.X, b1.Y + hh * 0.35f);
                    // Holds the point on the base line, not the raised valley where the path
                    // stands; the next spike's control point is measured from it.
                    prev = b1;
                }
                p.LineTo(rear);
                break;
            }
            case FishFin.Long:
                p.CubicTo(front.X, front.Y + h * 0.9f, rear.X + len * 0.1f, rear.Y + h * 0.75f, rear.X - len * 0.12f, rear.Y + h * 0.5f)
                 .QuadTo(rear.X - len * 0.04f, rear.Y + h * 0.1f, rear.X, rear.Y);
                break;
            // With a level base, a cubic whose inner points are both at 1.3 h peaks at 0.75 * 1.3
            // = 0.975 h, so the fin comes out close to the requested height. None would land here
            // as well, which is why Draw tests for it first.
            default: // round
                p.CubicTo(front.X - len * 0.05f, front.Y + h * 1.3f, rear.X - len * 0.2f, rear.Y + h * 1.3f, rear.X, rear.Y);
                break;
        }
        // Closing runs straight from rear to front along the base, which the body covers when it
        // is painted later.
        return p.Close().ToShape();
    }

    /// <summary>The side fin: a little paddle hinged at its front and swept back.</summary>
    public static Shape Pectoral(Vector2 at, float size) =>
        new PathBuilder().MoveTo(at.X + 2, at.Y - 2)
            .CubicTo(at.X - size * 0.5f, at.Y - size * 0.5f, at.X - size * 1.2f, at.Y + size * 0.1f, at.X - size * 0.9f, at.Y + size * 0.55f)
            .CubicTo(at.X - size * 0.5f, at.Y + size * 0.8f, at.X, at.Y + size * 0.3f, at.X + 2, at.Y - 2)
            .Close().ToShape();

    // ---- sampling the body edge ------------------------------------------------------------------------------

    public static float TopAt(Shape s, float x) => EdgeAt(s, x, top: true);
    public static float BottomAt(Shape s, float x) => EdgeAt(s, x, top: false);

    /// <summary>
    /// Finds where the vertical line at x crosses the outline and keeps the highest or lowest
    /// crossing over all contours, so shapes made of several parts work too. Contours are flat
    /// lists of x, y pairs, read as straight edges.
    /// </summary>
    private static float EdgeAt(Shape s, float x, bool top)
    {
        float best = top ? float.MaxValue : float.MinValue;
        for (int k = 0; k < s.ContourCount; k++)
        {
            var c = s.Contour(k);
            int n = c.Length / 2;
            // j trails i and starts at the last point, so the edge that closes the contour is
            // tested as well.
            for (int i = 0, j = n - 1; i < n; j = i++)
            {
                float x0 = c[2 * j], y0 = c[2 * j + 1], x1 = c[2 * i], y1 = c[2 * i + 1];
                // Keeps only edges with one end at or left of x and the other right of it. A
                // shared vertex on the line is not counted twice, and vertical edges are skipped,
                // so the division below cannot be by zero.
                if ((x0 <= x) == (x1 <= x)) continue;
                // Interpolates along the edge: from (40, 50) to (60, 40) at x = 45 this gives 50 -
                // 10 * 5 / 20 = 47.5.
                float y = y0 + (y1 - y0) * (x - x0) / (x1 - x0);
                best = top ? MathF.Min(best, y) : MathF.Max(best, y);
            }
        }
        // The starting value survives when no edge crosses x, as for an x outside the shape; the
        // bounding box then supplies a finite height.
        if (best == float.MaxValue || best == float.MinValue) return top ? s.MinY : s.MaxY;
        return best;
    }
}
