/*
 * Draws a sprite's commands in order onto a float canvas and writes it out as straight-alpha
 * bytes. For each command Draw prepares the clip, then the shadow, fill and stroke: Load puts
 * transformed points in _pts, FillCoverage or StrokeCoverage turns them into coverage from 0 to 1,
 * and Composite blends the paint through it. Load replaces the contours loaded before, so these
 * steps can't be reordered freely. Coverage is indexed by the Region it was made for, except
 * _clipCov, which spans the canvas.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Scratch buffers and the drawing steps behind <see cref="SpriteRasterizer"/>; one per thread, reused between sprites.</summary>
internal sealed class RasterContext
{
    private float[] _canvas = Array.Empty<float>(); // premultiplied RGBA
    private int _w, _h;

    /// <summary>
    /// x, y pairs in canvas pixels, contour after contour. _starts holds indices into this array,
    /// while _counts holds points, not floats.
    /// </summary>
    private float[] _pts = new float[1024];
    private int[] _starts = new int[16];
    private int[] _counts = new int[16];
    private bool[] _closed = new bool[16];
    private int _contours;
    private float _minX, _minY, _maxX, _maxY;

    /// <summary>
    /// Signed changes in cover along each row; FillCoverage sums them from the left to get the
    /// coverage.
    /// </summary>
    private float[] _acc = Array.Empty<float>();
    private float[] _fillCov = Array.Empty<float>();
    private float[] _strokeCov = Array.Empty<float>();
    private float[] _clipCov = Array.Empty<float>();
    private float[] _mask = Array.Empty<float>();
    private float[] _tmp = Array.Empty<float>();
    /// <summary>
    /// Premultiplied gradient colours for t from 0 to 1 in 255 steps, refilled by BuildLut for each
    /// gradient drawn.
    /// </summary>
    private readonly Vector4[] _lut = new Vector4[256];
    private Shape? _clipShape; // whose coverage _clipCov holds: markings often share one clip in a row

    private readonly struct Region
    {
        public readonly int X, Y, W, H;
        public Region(int x, int y, int w, int h) { X = x; Y = y; W = w; H = h; }
        public bool IsEmpty => W <= 0 || H <= 0;
    }

    public void Run(Sprite sprite, Span<byte> dest, int stride)
    {
        _w = sprite.Width;
        _h = sprite.Height;
        // The kept coverage is laid out for the previous sprite's canvas, so it can't be reused
        // even for the same clip object.
        _clipShape = null;
        Ensure(ref _canvas, _w * _h * 4);
        // The buffer may still hold the previous sprite, and Blend reads what is there.
        Array.Clear(_canvas, 0, _w * _h * 4);
        foreach (var cmd in sprite.Commands) Draw(cmd);
        Write(dest, stride);
    }

    private void Draw(ShapeCommand cmd)
    {
        float opacity = Math.Clamp(cmd.Opacity, 0f, 1f);
        // The stroke is centred on the outline, half to each side. Its width is in canvas pixels
        // and is not scaled by the command's transform.
        float hw = cmd.Stroke is { } st && st.Width > 0 ? st.Width * 0.5f : 0f;
        bool hasFill = cmd.Fill is not null, hasStroke = hw > 0;
        // Clamp lets NaN through and NaN fails the comparison, so IsFinite is needed to stop it.
        if ((!hasFill && !hasStroke) || opacity <= 0f || !float.IsFinite(opacity)) return;
        // Gradients need the way back from canvas to shape coordinates. A transform that flattens
        // the shape, such as a scale of 0, has no inverse and draws nothing.
        if (!Matrix3x2.Invert(cmd.Transform, out var inverse)) return;

        bool clipped = cmd.Clip is not null;
        int cx0 = 0, cy0 = 0, cx1 = _w, cy1 = _h;
        if (clipped)
        {
            var clip = cmd.Clip!;
            if (!ReferenceEquals(clip, _clipShape))
            {
                // The clip is loaded without the command's transform, so its points are in canvas
                // coordinates.
                Load(clip, Matrix3x2.Identity, Vector2.Zero);
                FillCoverage(new Region(0, 0, _w, _h), ref _clipCov);
                _clipShape = clip;
            }
            // The box around the clip, with a pixel to spare, limits the work below; a clip wholly
            // off the canvas ends the command.
            cx0 = Math.Max(0, (int)MathF.Floor(clip.MinX) - 1);
            cy0 = Math.Max(0, (int)MathF.Floor(clip.MinY) - 1);
            cx1 = Math.Min(_w, (int)MathF.Ceiling(clip.MaxX) + 1);
            cy1 = Math.Min(_h, (int)MathF.Ceiling(clip.MaxY) + 1);
            if (cx0 >= cx1 || cy0 >= cy1) return;
        }

        // Comes first so that it lies under the shape. It loads the contours with its own offset,
        // which is why they are loaded again below.
        if (cmd.Shadow is { } shadow && shadow.Color.A > 0)
            DrawShadow(cmd, shadow, hasFill, hasStroke, hw, opacity, clipped, cx0, cy0, cx1, cy1);

        Load(cmd.Shape, cmd.Transform, Vector2.Zero);
        if (_contours == 0) return;
        // The added pixel leaves room for the soft edge of the stroke.
        var r = Bounds(hw + 1f, cx0, cy0, cx1, cy1);
        if (r.IsEmpty) return;
        if (hasFill)
        {
            FillCoverage(r, ref _fillCov);
            Composite(cmd.Fill!, inverse, _fillCov, r, opacity, clipped);
        }
        if (hasStroke)
        {
            StrokeCoverage(r, hw, ref _strokeCov);
            Composite(cmd.Stroke!.Value.Paint, inverse, _strokeCov, r, opacity, clipped);
        }
    }

    private void DrawShadow(ShapeCommand cmd, SoftShadow shadow, bool hasFill, bool hasStroke, float hw, float opacity,
        bool clipped, int cx0, int cy0, int cx1, int cy1)
    {
        // Blur 8 gives radius 4 and pad 13: three box passes spread the mask by 4 pixels each,
        // plus one to spare.
        int radius = shadow.Blur > 0 ? Math.Max(1, (int)MathF.Round(shadow.Blur * 0.5f)) : 0;
        int pad = radius * 3 + 1;
        Load(cmd.Shape, cmd.Transform, shadow.Offset);
        if (_contours == 0) return;
        // The blur reaches pad pixels, so silhouette just outside the canvas still darkens its edge.
        var r = Bounds(hw + 1f + pad, cx0 - pad, cy0 - pad, cx1 + pad, cy1 + pad);
        if (r.IsEmpty) return;
        int n = r.W * r.H;
        Ensure(ref _mask, n);
        if (hasFill) FillCoverage(r, ref _fillCov);
        if (hasStroke) StrokeCoverage(r, hw, ref _strokeCov);
        for (int i = 0; i < n; i++)
        {
            // Fill and stroke form one silhouette: the greater coverage counts, so their overlap
            // is not darkened twice.
            float m = hasFill ? _fillCov[i] : 0f;
            if (hasStroke && _strokeCov[i] > m) m = _strokeCov[i];
            _mask[i] = m;
        }
        if (radius > 0) Blur(_mask, r.W, r.H, radius);

        var c = shadow.Color;
        float a = Math.Clamp(c.A, 0f, 1f) * opacity;
        var src = new Vector4(c.R * a, c.G * a, c.B * a, a);
        for (int py = 0; py < r.H; py++)
        {
            int y = r.Y + py;
            // The region may reach pad pixels beyond the canvas. Those pixels fed the blur but
            // have no place to be drawn.
            if (y < 0 || y >= _h) continue;
            for (int px = 0; px < r.W; px++)
            {
                int x = r.X + px;
                if (x < 0 || x >= _w) continue;
                float k = _mask[py * r.W + px];
                // The clip applies after the blur, so the shadow is cut at the clip's edge instead
                // of fading there.
                if (clipped) k *= _clipCov[y * _w + x];
                if (k <= 0f) continue;
                Blend((y * _w + x) * 4, src * k);
            }
        }
    }

    /// <summary>Pixel bounds of the loaded contours grown by <paramref name="grow"/>, cut to the given limits.</summary>
    private Region Bounds(float grow, int lx0, int ly0, int lx1, int ly1)
    {
        int x0 = Math.Max(lx0, (int)MathF.Floor(_minX - grow));
        int y0 = Math.Max(ly0, (int)MathF.Floor(_minY - grow));
        int x1 = Math.Min(lx1, (int)MathF.Ceiling(_maxX + grow));
        int y1 = Math.Min(ly1, (int)MathF.Ceiling(_maxY + grow));
        // Width or height comes out zero or negative when the shape misses the limits; callers
        // test IsEmpty before using the region.
        return new Region(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// Replaces the loaded contours and their bounds. The offset is added after the transform, so a
    /// shadow falls the same way however the shape is turned.
    /// </summary>
    private void Load(Shape shape, Matrix3x2 m, Vector2 offset)
    {
        _contours = 0;
        int total = 0;
        _minX = _minY = float.MaxValue;
        _maxX = _maxY = float.MinValue;
        for (int k = 0; k < shape.ContourCount; k++)
        {
            var src = shape.RawContour(k);
            if (src.Length < 2) continue;
            if (_contours == _starts.Length)
            {
                Array.Resize(ref _starts, _contours * 2);
                Array.Resize(ref _counts, _contours * 2);
                Array.Resize(ref _closed, _contours * 2);
            }
            if (total + src.Length > _pts.Length) Array.Resize(ref _pts, Math.Max(_pts.Length * 2, total + src.Length));
            _starts[_contours] = total;
            _counts[_contours] = src.Length / 2;
            _closed[_contours] = shape.IsClosed(k);
            _contours++;
            for (int i = 0; i + 1 < src.Length; i += 2)
            {
                float x = src[i] * m.M11 + src[i + 1] * m.M21 + m.M31 + offset.X;
                float y = src[i] * m.M12 + src[i + 1] * m.M22 + m.M32 + offset.Y;
                // A NaN or infinite point moves to the origin, as it would otherwise spread
                // through the running sums of its rows.
                if (!float.IsFinite(x) || !float.IsFinite(y)) { x = 0; y = 0; }
                _pts[total++] = x;
                _pts[total++] = y;
                if (x < _minX) _minX = x;
                if (x > _maxX) _maxX = x;
                if (y < _minY) _minY = y;
                if (y > _maxY) _maxY = y;
            }
        }
    }

    // ---- fills: signed area accumulation, exact coverage per pixel -------------------------------------------

    private void FillCoverage(Region r, ref float[] cov)
    {
        // Two spare columns per row: an edge pressed onto x = W writes to W and W + 1, which would
        // otherwise spill into the next row.
        int stride = r.W + 2;
        Ensure(ref _acc, stride * r.H);
        Array.Clear(_acc, 0, stride * r.H);
        Ensure(ref cov, r.W * r.H);
        for (int k = 0; k < _contours; k++)
        {
            int s = _starts[k], n = _counts[k];
            // Two points enclose no area.
            if (n < 3) continue;
            for (int i = 0; i < n; i++)
            {
                // The modulo joins the last point to the first, so open contours fill too.
                int a = s + 2 * i, b = s + 2 * ((i + 1) % n);
                AccumulateLine(_pts[a] - r.X, _pts[a + 1] - r.Y, _pts[b] - r.X, _pts[b + 1] - r.Y, r.W, r.H, stride);
            }
        }
        for (int y = 0; y < r.H; y++)
        {
            float sum = 0f;
            int ai = y * stride, ci = y * r.W;
            for (int x = 0; x < r.W; x++)
            {
                sum += _acc[ai + x];
                // Edges going down and up have opposite signs, so a hole wound against its outline
                // cancels it. Abs makes the outline's own direction irrelevant, and the cap
                // handles overlaps wound the same way.
                float c = MathF.Abs(sum);
                cov[ci + x] = c > 1f ? 1f : c;
            }
        }
    }

    /// <summary>
    /// Adds one edge, in region coordinates, to _acc. In each row it crosses, its entries add up to
    /// the height it covers there, positive going down, so pixels to its right get the full amount.
    /// </summary>
    private void AccumulateLine(float ax, float ay, float bx, float by, int w, int h, int stride)
    {
        // A level edge adds no cover and would divide by zero in dxdy.
        if (ay == by) return;
        // Split where the edge leaves the region sideways; a part outside is pressed flat onto the border, where it
        // still adds the right cover to every pixel to its right.
        if ((ax < 0 && bx > 0) || (ax > 0 && bx < 0))
        {
            // Both parts end at exactly 0, so neither passes this test again and the recursion
            // stops.
            float t = -ax / (bx - ax);
            float my = ay + (by - ay) * t;
            AccumulateLine(ax, ay, 0, my, w, h, stride);
            AccumulateLine(0, my, bx, by, w, h, stride);
            return;
        }
        if ((ax < w && bx > w) || (ax > w && bx < w))
        {
            float t = (w - ax) / (bx - ax);
            float my = ay + (by - ay) * t;
            AccumulateLine(ax, ay, w, my, w, h, stride);
            AccumulateLine(w, my, bx, by, w, h, stride);
            return;
        }
        // Must follow the splits: clamping an edge that still crosses a border would change its
        // slope inside the region.
        ax = Math.Clamp(ax, 0, w);
        bx = Math.Clamp(bx, 0, w);

        float dir;
        float x0p, y0p, x1p, y1p;
        // The loop walks downwards; dir remembers which way the edge really ran.
        if (ay < by) { dir = 1f; x0p = ax; y0p = ay; x1p = bx; y1p = by; }
        else { dir = -1f; x0p = bx; y0p = by; x1p = ax; y1p = ay; }
        if (y0p >= h || y1p <= 0) return;
        float dxdy = (x1p - x0p) / (y1p - y0p);
        float x = x0p;
        int yStart = 0;
        // Moves x along the edge to where it enters row 0.
        if (y0p < 0f) x -= y0p * dxdy;
        else yStart = (int)y0p;
        int yEnd = Math.Min(h, (int)MathF.Ceiling(y1p));
        var acc = _acc;
        for (int y = yStart; y < yEnd; y++)
        {
            int line = y * stride;
            // The part of this row that the edge spans: from y 1.25 to 3.5 the rows get 0.75, 1
            // and 0.5.
            float dy = MathF.Min(y + 1, y1p) - MathF.Max(y, y0p);
            float xnext = x + dxdy * dy;
            float d = dy * dir;
            float lo = x < xnext ? x : xnext, hi = x < xnext ? xnext : x;
            // x is built up by repeated addition, so rounding can carry it just past a border and
            // out of the row.
            lo = Math.Clamp(lo, 0, w); hi = Math.Clamp(hi, 0, w);
            float loFloor = MathF.Floor(lo);
            int loi = (int)loFloor;
            float hiCeil = MathF.Ceiling(hi);
            int hii = (int)hiCeil;
            if (hii <= loi + 1)
            {
                // The edge stays in one pixel column. A vertical edge at x 2.25 with d 1 adds 0.75
                // to column 2 and 0.25 to column 3, so the sums read 0.75, then 1.
                float xmf = 0.5f * (x + xnext) - loFloor;
                acc[line + loi] += d - d * xmf;
                acc[line + loi + 1] += d * xmf;
            }
            else
            {
                // The edge crosses several columns, and s is the share of d per column. From 0.5
                // to 2.5 with d 1, the entries are 0.0625, 0.4375, 0.4375 and 0.0625, so the sums
                // read 0.0625, 0.5, 0.9375 and 1.
                float s = 1f / (hi - lo);
                float lof = lo - loFloor;
                float a0 = 0.5f * s * (1f - lof) * (1f - lof);
                float hif = hi - hiCeil + 1f;
                float am = 0.5f * s * hif * hif;
                acc[line + loi] += d * a0;
                if (hii == loi + 2)
                {
                    acc[line + loi + 1] += d * (1f - a0 - am);
                }
                else
                {
                    float a1 = s * (1.5f - lof);
                    acc[line + loi + 1] += d * (a1 - a0);
                    for (int xi = loi + 2; xi < hii - 1; xi++) acc[line + xi] += d * s;
                    float a2 = a1 + (hii - loi - 3) * s;
                    acc[line + hii - 1] += d * (1f - a2 - am);
                }
                acc[line + hii] += d * am;
            }
            x = xnext;
        }
    }

    // ---- strokes: coverage from the distance to the nearest segment (round joins and caps for free) -----------

    private void StrokeCoverage(Region r, float hw, ref float[] cov)
    {
        int n = r.W * r.H;
        Ensure(ref cov, n);
        Array.Clear(cov, 0, n);
        // Coverage falls from 1 to 0 across one pixel centred on the stroke's edge: with hw 2, a
        // pixel centre 1.5 away gets 1, one at 2 gets 0.5 and one at 2.5 gets nothing.
        float reach = hw + 0.5f, reach2 = reach * reach;
        for (int k = 0; k < _contours; k++)
        {
            int s = _starts[k], count = _counts[k];
            // Closing a contour of two points would only walk the same segment back, so that takes
            // at least three.
            int segs = _closed[k] && count > 2 ? count : count - 1;
            // A single point counts as a segment of no length and comes out as a round dot.
            if (count == 1) segs = 1;
            for (int i = 0; i < segs; i++)
            {
                int a = s + 2 * i, b = count == 1 ? a : s + 2 * ((i + 1) % count);
                float ax = _pts[a] - r.X, ay = _pts[a + 1] - r.Y, bx = _pts[b] - r.X, by = _pts[b + 1] - r.Y;
                int px0 = Math.Max(0, (int)MathF.Floor(MathF.Min(ax, bx) - reach));
                int px1 = Math.Min(r.W, (int)MathF.Ceiling(MathF.Max(ax, bx) + reach));
                int py0 = Math.Max(0, (int)MathF.Floor(MathF.Min(ay, by) - reach));
                int py1 = Math.Min(r.H, (int)MathF.Ceiling(MathF.Max(ay, by) + reach));
                float dx = bx - ax, dy = by - ay, len2 = dx * dx + dy * dy;
                // Zero for a segment without length keeps t at 0, so the distance is taken to its
                // first point.
                float inv = len2 > 1e-12f ? 1f / len2 : 0f;
                for (int py = py0; py < py1; py++)
                {
                    float cy = py + 0.5f;
                    int row = py * r.W;
                    for (int px = px0; px < px1; px++)
                    {
                        if (cov[row + px] >= 1f) continue;
                        float cx = px + 0.5f;
                        float t = ((cx - ax) * dx + (cy - ay) * dy) * inv;
                        t = t < 0f ? 0f : t > 1f ? 1f : t;
                        float ex = ax + t * dx - cx, ey = ay + t * dy - cy;
                        float d2 = ex * ex + ey * ey;
                        if (d2 >= reach2) continue;
                        float c = reach - MathF.Sqrt(d2);
                        if (c > 1f) c = 1f;
                        // Keeps the greatest coverage instead of adding, so joins between segments
                        // don't come out heavier.
                        if (c > cov[row + px]) cov[row + px] = c;
                    }
                }
            }
        }
    }

    // ---- paint and compositing ------------------------------------------------------------------------------

    private void Composite(Paint paint, Matrix3x2 inv, float[] cov, Region r, float opacity, bool clipped)
    {
        if (paint.Kind == PaintKind.Solid)
        {
            var c = paint.Color;
            float a = Math.Clamp(c.A, 0f, 1f);
            var src = new Vector4(c.R * a, c.G * a, c.B * a, a) * opacity;
            if (a <= 0f) return;
            for (int py = 0; py < r.H; py++)
            {
                int y = r.Y + py;
                for (int px = 0; px < r.W; px++)
                {
                    float k = cov[py * r.W + px];
                    if (k <= 0f) continue;
                    int x = r.X + px;
                    // cov is indexed within the region but _clipCov by canvas position.
                    if (clipped) { k *= _clipCov[y * _w + x]; if (k <= 0f) continue; }
                    Blend((y * _w + x) * 4, src * k);
                }
            }
            return;
        }

        BuildLut(paint);
        bool linear = paint.Kind == PaintKind.LinearGradient;
        var start = paint.Start;
        var dir = paint.End - paint.Start;
        float dl2 = dir.LengthSquared();
        // Dividing by the squared length makes the dot product below give t directly: for dir (10,
        // 0), u = 5 gives 0.5. If start and end coincide, t is 0 everywhere.
        var gd = dl2 > 1e-12f ? dir / dl2 : Vector2.Zero;
        // Paint.Radial keeps both radii at 1e-3 or more. A linear paint has zero radii, but these
        // values are not used for it.
        float irx = 1f / paint.Radius.X, iry = 1f / paint.Radius.Y;
        for (int py = 0; py < r.H; py++)
        {
            int y = r.Y + py;
            float fy = y + 0.5f;
            for (int px = 0; px < r.W; px++)
            {
                float k = cov[py * r.W + px];
                if (k <= 0f) continue;
                int x = r.X + px;
                if (clipped) { k *= _clipCov[y * _w + x]; if (k <= 0f) continue; }
                float fx = x + 0.5f;
                // Takes the pixel's centre back into shape coordinates, relative to the gradient's
                // start or centre.
                float u = fx * inv.M11 + fy * inv.M21 + inv.M31 - start.X;
                float v = fx * inv.M12 + fy * inv.M22 + inv.M32 - start.Y;
                float t;
                if (linear) t = u * gd.X + v * gd.Y;
                else
                {
                    u *= irx; v *= iry;
                    t = MathF.Sqrt(u * u + v * v);
                }
                int li = (int)(t * 255f + 0.5f);
                // Beyond either end of the gradient the end colour carries on.
                li = li < 0 ? 0 : li > 255 ? 255 : li;
                Blend((y * _w + x) * 4, _lut[li] * (k * opacity));
            }
        }
    }

    private void BuildLut(Paint paint)
    {
        // Relies on Paint having sorted the stops and supplied at least one.
        var stops = paint.Stops;
        for (int i = 0; i < 256; i++)
        {
            float t = i / 255f;
            Color c;
            if (t <= stops[0].Offset) c = stops[0].Color;
            else if (t >= stops[stops.Count - 1].Offset) c = stops[stops.Count - 1].Color;
            else
            {
                // Finds the first stop at or after t: with stops at 0, 0.5 and 1, t = 0.6 gives j
                // = 2 and f = 0.2.
                int j = 1;
                while (j < stops.Count - 1 && stops[j].Offset < t) j++;
                var s0 = stops[j - 1];
                var s1 = stops[j];
                float span = s1.Offset - s0.Offset;
                // Stops this close together act as a hard step to the later colour, which avoids
                // dividing by almost nothing.
                float f = span > 1e-6f ? (t - s0.Offset) / span : 1f;
                _lut[i] = Vector4.Lerp(Premul(s0.Color), Premul(s1.Color), f);
                continue;
            }
            _lut[i] = Premul(c);
        }
    }

    private static Vector4 Premul(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Vector4(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    /// <summary>
    /// Source-over for premultiplied colours, with coverage already multiplied into all four parts
    /// of src. Half-covered red (0.5, 0, 0, 0.5) over opaque blue gives (0.5, 0, 0.5, 1).
    /// </summary>
    private void Blend(int i, Vector4 src)
    {
        float keep = 1f - src.W;
        var c = _canvas;
        c[i] = src.X + c[i] * keep;
        c[i + 1] = src.Y + c[i + 1] * keep;
        c[i + 2] = src.Z + c[i + 2] * keep;
        c[i + 3] = src.W + c[i + 3] * keep;
    }

    // ---- soft shadow blur: three box passes each way come close to a gaussian --------------------------------

    private void Blur(float[] buf, int w, int h, int radius)
    {
        // BoxLine copies one row or column at a time, so the longer side is enough.
        Ensure(ref _tmp, Math.Max(w, h));
        for (int pass = 0; pass < 3; pass++)
        {
            for (int y = 0; y < h; y++) BoxLine(buf, y * w, 1, w, radius);
            for (int x = 0; x < w; x++) BoxLine(buf, x, w, h, radius);
        }
    }

    private void BoxLine(float[] buf, int start, int step, int count, int radius)
    {
        var tmp = _tmp;
        // The output overwrites buf, while the sliding sum still needs the old values it leaves
        // behind.
        for (int i = 0; i < count; i++) tmp[i] = buf[start + i * step];
        // The full window width is used even near the ends, so values beyond the line count as
        // zero and the mask fades out there.
        float norm = 1f / (2 * radius + 1);
        float sum = 0f;
        for (int i = 0; i <= radius && i < count; i++) sum += tmp[i];
        for (int i = 0; i < count; i++)
        {
            buf[start + i * step] = sum * norm;
            // The window slides by one: with radius 2 at i = 4 it covers 2 to 6, so 7 comes in and
            // 2 drops out.
            int add = i + radius + 1, sub = i - radius;
            if (add < count) sum += tmp[add];
            if (sub >= 0) sum -= tmp[sub];
        }
    }

    // ---- output ----------------------------------------------------------------------------------------------

    private void Write(Span<byte> dest, int stride)
    {
        var c = _canvas;
        for (int y = 0; y < _h; y++)
        {
            int row = y * stride;
            for (int x = 0; x < _w; x++)
            {
                int i = (y * _w + x) * 4, o = row + x * 4;
                float a = c[i + 3];
                byte ab = ToByte(a);
                // Tests the rounded byte, so a is at least about 0.002 and the division below
                // stays in range.
                if (ab > 0)
                {
                    float ia = 1f / a;
                    dest[o] = ToByte(c[i] * ia);
                    dest[o + 1] = ToByte(c[i + 1] * ia);
                    dest[o + 2] = ToByte(c[i + 2] * ia);
                    dest[o + 3] = ab;
                    continue;
                }
                // Invisible pixel: borrow the neighbours' colour so bilinear filtering blends towards it, not black.
                float sr = 0, sg = 0, sb = 0, sa = 0;
                for (int ny = Math.Max(0, y - 1); ny <= Math.Min(_h - 1, y + 1); ny++)
                {
                    for (int nx = Math.Max(0, x - 1); nx <= Math.Min(_w - 1, x + 1); nx++)
                    {
                        int j = (ny * _w + nx) * 4;
                        // Canvas colours are premultiplied, so the sum weighs each neighbour by
                        // its alpha and clear ones add nothing.
                        sr += c[j]; sg += c[j + 1]; sb += c[j + 2]; sa += c[j + 3];
                    }
                }
                if (sa > 1e-4f)
                {
                    float ia = 1f / sa;
                    dest[o] = ToByte(sr * ia); dest[o + 1] = ToByte(sg * ia); dest[o + 2] = ToByte(sb * ia);
                }
                else dest[o] = dest[o + 1] = dest[o + 2] = 0;
                dest[o + 3] = 0;
            }
        }
    }

    private static byte ToByte(float v)
    {
        // Adding 0.5 rounds to nearest, so 0.5 becomes 128. The limits apply before the cast,
        // which would wrap 256 to 0.
        int i = (int)(v * 255f + 0.5f);
        return (byte)(i < 0 ? 0 : i > 255 ? 255 : i);
    }

    /// <summary>
    /// Growing drops the old contents and not growing leaves stale ones, so callers must clear or
    /// overwrite what they use.
    /// </summary>
    private static void Ensure(ref float[] buf, int size)
    {
        if (buf.Length < size) buf = new float[Math.Max(size, buf.Length * 2)];
    }
}
