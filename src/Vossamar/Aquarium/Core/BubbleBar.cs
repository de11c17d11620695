using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The coin counter at the top of the aquarium.</summary>
public class BubbleBar : Component
{
    public static BubbleBar? Instance;

    /// <summary>The counter's text.</summary>
    public GlyphRow? label;

    private double _shown = double.NaN;
    private readonly char[] _buffer = new char[StringExtension.MaxLength];

    static BubbleBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start() => UpdateLabel();

    /// <summary>Shows the coins in money text; the aquarium asks every frame, so nothing is done while they stay put.</summary>
    public void UpdateLabel()
    {
        double coins = Main.bubbles;
        if (coins.Equals(_shown) || label == null) return;
        _shown = coins;
        int n = StringExtension.ToCurrency(coins, _buffer);
        label.Set(_buffer.AsSpan(0, n));
    }

    /// <summary>Shows a gain under the counter; the caller has already changed the coins.</summary>
    public void AddImmediately(double amount) { }
}
