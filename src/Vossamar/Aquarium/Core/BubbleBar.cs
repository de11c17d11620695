using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The coin counter. It only shows: whoever changes the coins does so, and may then show the gain here as
/// a floating label. The aquarium refreshes it every frame, so a new amount allocates nothing.
/// </summary>
public class BubbleBar : Component
{
    internal const string Prefix = "<sprite=0> <size=12>";

    public static BubbleBar? Instance;

    public Template? plus_prefab;
    public GlyphText? label;
    public Transform? pivot;

    /// <summary>The suffix of each power of 1000; past the last one the counter shows an exponent.</summary>
    public string[] formatting =
    {
        "", "k", "m", "b", "t", "q", "Q", "u", "U", "p", "P", "s", "S", "r", "R", "c", "C", "x", "X",
    };

    private readonly char[] _buffer = new char[Prefix.Length + StringExtension.MaxLength];
    private double _shown = double.NaN;

    static BubbleBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start() => UpdateLabel();

    /// <summary>The coins in money text after the coin icon.</summary>
    public void UpdateLabel()
    {
        double coins = Main.bubbles;
        if (label == null || coins.Equals(_shown)) return;
        _shown = coins;
        Prefix.AsSpan().CopyTo(_buffer);
        int n = StringExtension.ToCurrency(coins, _buffer.AsSpan(Prefix.Length), formatting);
        label.Set(_buffer.AsSpan(0, Prefix.Length + n));
    }

    /// <summary>The money text with this counter's suffixes.</summary>
    public string ToCurrency(double amount)
    {
        Span<char> text = stackalloc char[StringExtension.MaxLength];
        int n = StringExtension.ToCurrency(amount, text, formatting);
        return new string(text[..n]);
    }

    /// <summary>Shows a gain under the counter; the coins themselves are the caller's business.</summary>
    public void AddImmediately(double amount) => CounterPopup.Show(plus_prefab, pivot, amount);
}
