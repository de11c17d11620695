using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The crystal counter, refreshed by whoever spends or grants crystals.</summary>
public class CrystalsBar : Component
{
    public static CrystalsBar? Instance;

    public Template? plus_prefab;
    public GlyphText? label;
    public Transform? pivot;

    private readonly char[] _buffer = new char[BubbleBar.Prefix.Length + 12];

    static CrystalsBar() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    protected internal override void Start() => UpdateLabel();

    public void UpdateLabel()
    {
        if (label == null) return;
        var prefix = BubbleBar.Prefix.AsSpan();
        prefix.CopyTo(_buffer);
        Main.crystals.TryFormat(_buffer.AsSpan(prefix.Length), out int n, default, CultureInfo.InvariantCulture);
        label.Set(_buffer.AsSpan(0, prefix.Length + n));
    }

    /// <summary>Shows a gain under the crystal counter, when there is one (not during the arena).</summary>
    public static void AddImmediately(double amount)
    {
        var bar = Instance;
        if (!bar.IsAlive()) return;
        bar.UpdateLabel();
        CounterPopup.Show(bar.plus_prefab, bar.pivot, amount);
    }

    /// <summary>The counter's press; the shop opens from the menu instead.</summary>
    public void ShowShop() { }
}
