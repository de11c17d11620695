namespace Vossamar.Desktop;

/// <summary>Where a rasterised sprite lives: its texture and the texture coordinates of its pixels.</summary>
internal sealed class AtlasEntry
{
    public AtlasEntry(uint texture, float u0, float v0, float u1, float v1)
    {
        Texture = texture; U0 = u0; V0 = v0; U1 = u1; V1 = v1;
    }

    public uint Texture { get; }
    public float U0 { get; }
    public float V0 { get; }
    public float U1 { get; }
    public float V1 { get; }
}
