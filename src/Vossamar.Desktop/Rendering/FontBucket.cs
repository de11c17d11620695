using Raylib_cs;

namespace Vossamar.Desktop;

/// <summary>A font's glyphs rasterised at one pixel size into one texture.</summary>
internal sealed class FontBucket
{
    public FontBucket(int baseSize, Texture2D texture, Dictionary<int, GlyphQuad> glyphs, int version)
    {
        BaseSize = baseSize;
        Texture = texture;
        Glyphs = glyphs;
        Version = version;
    }

    public int BaseSize { get; }
    public Texture2D Texture { get; }
    public Dictionary<int, GlyphQuad> Glyphs { get; }

    /// <summary>The face's codepoint version this was built for; older buckets are rebuilt on use.</summary>
    public int Version { get; }

    public float TexelU => Texture.Width > 0 ? 1f / Texture.Width : 0f;
    public float TexelV => Texture.Height > 0 ? 1f / Texture.Height : 0f;
}
