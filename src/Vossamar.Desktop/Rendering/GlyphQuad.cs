namespace Vossamar.Desktop;

/// <summary>Where one glyph sits in its font texture and how it is placed on the line (texture pixels).</summary>
internal readonly struct GlyphQuad
{
    public readonly float SrcX, SrcY, SrcW, SrcH;
    public readonly float OffsetX, OffsetY;
    public readonly float Advance;

    public GlyphQuad(float srcX, float srcY, float srcW, float srcH, float offsetX, float offsetY, float advance)
    {
        SrcX = srcX; SrcY = srcY; SrcW = srcW; SrcH = srcH; OffsetX = offsetX; OffsetY = offsetY; Advance = advance;
    }

    public bool HasImage => SrcW > 0 && SrcH > 0;
}
