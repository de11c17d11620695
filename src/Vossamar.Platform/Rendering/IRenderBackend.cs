using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// What the window must do for the renderer. All coordinates are reference-resolution pixels with y
/// down; the backend scales them to the window with letterboxing. Sprites are recipes the backend
/// rasterises once and caches.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Reference resolution (e.g. 540x960 portrait, 960x540 landscape).</summary>
    Vector2 ReferenceSize { get; }

    void BeginFrame(Color clear);

    /// <summary>
    /// Draws <paramref name="sprite"/> with its pixel rectangle mapped by <paramref name="transform"/> (sprite pixel space, origin top-left, to screen).
    /// The quad always covers the whole Width x Height rectangle; <paramref name="uv"/> picks the part of the picture stretched over it,
    /// and values outside 0..1 wrap round (scrolling textures). A partial fill scales the transform to the filled part.
    /// </summary>
    void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, in UvRect uv);

    /// <summary>A filled rectangle, mapped like a sprite of <paramref name="size"/> pixels.</summary>
    void DrawRect(Vector2 size, in Matrix3x2 transform, Color color);

    void DrawLine(Vector2 from, Vector2 to, float width, Color color);

    /// <summary>Draws text with its top-left corner at <paramref name="position"/> (before rotation/scale in <paramref name="transform"/>).</summary>
    void DrawText(string text, Vector2 position, float size, Color color, in Matrix3x2 transform);

    /// <summary>Width and height of a single line of text at a size.</summary>
    Vector2 MeasureText(ReadOnlySpan<char> text, float size);

    /// <summary>Clips later draws to a screen rectangle until the matching pop; nested clips intersect.</summary>
    void PushClip(RectF screenRect);

    void PopClip();

    void EndFrame();
}
