namespace Vossamar.Desktop;

/// <summary>One glyph of one size: its texture area and how it sits on the line (pixels of that size).</summary>
internal readonly struct GlyphQuad
{
    public readonly uint Texture;
    public readonly float U0, V0, U1, V1;
    public readonly float Width, Height;
    public readonly float OffsetX, OffsetY;
    public readonly float Advance;

    public GlyphQuad(uint texture, float u0, float v0, float u1, float v1, float width, float height, float offsetX, float offsetY, float advance)
    {
        Texture = texture; U0 = u0; V0 = v0; U1 = u1; V1 = v1;
        Width = width; Height = height; OffsetX = offsetX; OffsetY = offsetY; Advance = advance;
    }

    /// <summary>A glyph with nothing to draw (a space, or a character the font lacks).</summary>
    public static GlyphQuad Blank(float advance) => new(0, 0, 0, 0, 0, 0, 0, 0, 0, advance);

    public bool HasImage => Width > 0 && Height > 0;
}
