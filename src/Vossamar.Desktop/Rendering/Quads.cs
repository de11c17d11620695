using System.Numerics;
using Raylib_cs;

namespace Vossamar.Desktop;

/// <summary>
/// Textured quads straight into raylib's batch. Quads that share a texture in a row end up in one
/// draw call, so atlases keep whole scenes to a handful of calls.
/// </summary>
internal static class Quads
{
    private const int RlQuads = 0x0007;
    private static uint _lastTexture;

    /// <summary>Quads drawn since the last <see cref="ResetCounters"/>.</summary>
    public static int Count { get; private set; }

    /// <summary>How often consecutive quads changed texture (an upper bound on draw calls).</summary>
    public static int TextureChanges { get; private set; }

    public static void ResetCounters() { Count = 0; TextureChanges = 0; _lastTexture = 0; }

    /// <summary>Corners top-left, top-right, bottom-right, bottom-left; colour is premultiplied.</summary>
    public static void Draw(uint texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        float u0, float v0, float u1, float v1, in PremultipliedColor c)
    {
        Count++;
        if (texture != _lastTexture) { TextureChanges++; _lastTexture = texture; }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An axis-aligned rectangle of <paramref name="size"/> placed by <paramref name="m"/>.</summary>
    public static void Draw(uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, in PremultipliedColor c)
    {
        Draw(texture,
            Vector2.Transform(new Vector2(x0, y0), m), Vector2.Transform(new Vector2(x1, y0), m),
            Vector2.Transform(new Vector2(x1, y1), m), Vector2.Transform(new Vector2(x0, y1), m),
            u0, v0, u1, v1, c);
    }
}
