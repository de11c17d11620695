using Vossamar.Platform;

namespace Vossamar.Desktop.Overlays;

/// <summary>Keeps a drop-shadow copy of a label in step with it (same text, size and alignment), drawn just under it.</summary>
internal sealed class LabelShadow : Component
{
    public Text? Source;
    /// <summary>The shadow's opacity as a share of the label's.</summary>
    public float Strength = 0.5f;
    private Text? _own;

    protected internal override void Awake() => _own = GetComponent<Text>();

    protected internal override void LateUpdate()
    {
        if (_own == null || Source == null || !Source.IsAlive()) return;
        _own.Value = Source.Value;
        _own.FontSize = Source.FontSize;
        _own.Alignment = Source.Alignment;
        var a = Source.Color.A;
        var c = _own.Color;
        if (c.A != a * Strength) _own.Color = c.WithAlpha(a * Strength);
        if (_own.Enabled != Source.Enabled) _own.Enabled = Source.Enabled;
    }
}
