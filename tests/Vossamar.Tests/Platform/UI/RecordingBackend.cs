/*
 * Two render backends for UI tests, neither of which puts anything on a screen. RecordingBackend
 * appends sprites, rectangles, texts and clip changes to one list in call order, so a test can
 * check what was drawn, where, and between which clips. BeginFrame empties that list, so it holds
 * just the calls since the last frame began. NullBackend only counts draws. Both measure text by
 * the same formula, so text is given the same size with either.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

/// <summary>A backend that keeps every draw call, with the screen box each one covers.</summary>
public sealed class RecordingBackend : IRenderBackend
{
    public enum Kind { Sprite, Rect, Text, PushClip, PopClip }

    public sealed record Call(Kind Kind, string Key, RectF Screen, Color Tint, UvRect Uv, string? Text, float Size);

    public readonly List<Call> Calls = new();

    public Vector2 ReferenceSize { get; set; } = new(540, 960);

    /// <summary>
    /// Clip calls are filtered out. The query is lazy and runs over Calls anew each time it is
    /// read, so take ToList to keep a result past the next BeginFrame.
    /// </summary>
    public IEnumerable<Call> Draws => Calls.Where(c => c.Kind is Kind.Sprite or Kind.Rect or Kind.Text);

    public void BeginFrame(Color clear) => Calls.Clear();

    public void EndFrame() { }

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv) =>
        Calls.Add(new Call(Kind.Sprite, sprite.Key, Box(new Vector2(sprite.Width, sprite.Height), transform), tint, uv, null, 0));

    public void DrawRect(Vector2 size, in Matrix3x2 transform, Color color) =>
        Calls.Add(new Call(Kind.Rect, "", Box(size, transform), color, UvRect.Full, null, 0));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) { }

    public void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform)
    {
        // Only the position goes through the transform. Width and height come straight from
        // MeasureText, so a scale in the matrix moves this box but does not resize it.
        var p = Vector2.Transform(position, transform);
        var w = MeasureText(text, size);
        Calls.Add(new Call(Kind.Text, "", new RectF(p.X, p.Y, w.X, w.Y), color, UvRect.Full, text, size));
    }

    /// <summary>Every character is half the size wide, so tests can count widths.</summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);

    public void PushClip(RectF screenRect) => Calls.Add(new Call(Kind.PushClip, "", screenRect, default, default, null, 0));

    public void PopClip() => Calls.Add(new Call(Kind.PopClip, "", default, default, default, null, 0));

    private static RectF Box(Vector2 size, in Matrix3x2 m)
    {
        // All four corners are needed because a flip or rotation can make any of them the smallest
        // or largest. A 40x20 size flipped in y and moved by (100, 120) has corner heights 120 and
        // 100, which gives the box (100, 100, 40, 20).
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(size, m);
        var c = Vector2.Transform(new Vector2(size.X, 0), m);
        var d = Vector2.Transform(new Vector2(0, size.Y), m);
        float x0 = new[] { a.X, b.X, c.X, d.X }.Min(), x1 = new[] { a.X, b.X, c.X, d.X }.Max();
        float y0 = new[] { a.Y, b.Y, c.Y, d.Y }.Min(), y1 = new[] { a.Y, b.Y, c.Y, d.Y }.Max();
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}

/// <summary>A backend that draws nothing and allocates nothing, for allocation checks.</summary>
public sealed class NullBackend : IRenderBackend
{
    public int Draws;
    public Vector2 ReferenceSize => new(540, 960);
    public void BeginFrame(Color clear) => Draws = 0;
    public void EndFrame() { }
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv) => Draws++;
    public void DrawRect(Vector2 size, in Matrix3x2 transform, Color color) => Draws++;
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Draws++;
    public void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform) => Draws++;
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(RectF screenRect) { }
    public void PopClip() { }
}
