namespace Vossamar.Platform;

/// <summary>
/// The icons &lt;sprite=N&gt; shows in every label (0 is the coin). A label may carry its own list,
/// which wins where it has an entry.
/// </summary>
public static class TextSprites
{
    private static Sprite?[] _sprites = new Sprite?[8];

    static TextSprites() => Engine.RegisterStaticReset(Clear);

    public static void Register(int index, Sprite sprite)
    {
        if (index < 0) { Log.Warning($"Text sprite index {index} ignored"); return; }
        if (index >= _sprites.Length) Array.Resize(ref _sprites, Math.Max(index + 1, _sprites.Length * 2));
        _sprites[index] = sprite;
        TextMetrics.Invalidate();
    }

    public static Sprite? Get(int index) => index >= 0 && index < _sprites.Length ? _sprites[index] : null;

    public static void Clear()
    {
        Array.Clear(_sprites);
        TextMetrics.Invalidate();
    }
}
