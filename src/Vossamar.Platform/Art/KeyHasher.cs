namespace Vossamar.Platform;

/// <summary>FNV-1a over the raw bits of a recipe, so a sprite's key is the same in every run and on every machine.</summary>
internal struct KeyHasher
{
    private ulong _h;

    public static KeyHasher Create() => new() { _h = 14695981039346656037UL };

    public void Add(int v)
    {
        unchecked
        {
            for (int i = 0; i < 4; i++)
            {
                _h ^= (byte)(v >> (8 * i));
                _h *= 1099511628211UL;
            }
        }
    }

    public void Add(float v) => Add(BitConverter.SingleToInt32Bits(v));

    public void Add(float[] values)
    {
        Add(values.Length);
        foreach (var v in values) Add(v);
    }

    public void Add(Color c) { Add(c.R); Add(c.G); Add(c.B); Add(c.A); }

    public void Add(string s)
    {
        Add(s.Length);
        foreach (var ch in s) Add(ch);
    }

    public readonly ulong Value => _h;
}
