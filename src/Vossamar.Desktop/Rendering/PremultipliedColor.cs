namespace Vossamar.Desktop;

/// <summary>A tint as bytes with colour already multiplied by alpha, as the premultiplied blending expects.</summary>
internal readonly struct PremultipliedColor
{
    public readonly byte R, G, B, A;

    public PremultipliedColor(Vossamar.Platform.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        R = ToByte(c.R * a); G = ToByte(c.G * a); B = ToByte(c.B * a); A = ToByte(a);
    }

    public bool IsInvisible => A == 0;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
