using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The floating "+coins" label: rises, fades and goes back to its pool.</summary>
public class MoneyAdd : Component
{
    internal const float Lifetime = 0.9f;
    internal const float Rise = 0.8f;

    private static readonly Dictionary<double, string> TextCache = new();

    public Template? template;

    /// <summary>Where the text is drawn.</summary>
    public WorldText? label;

    /// <summary>A dark copy of the text just behind it, so the label reads on light water.</summary>
    public WorldText? shadow;

    public Color color = new(1f, 0.88f, 0.3f);

    public Color shadowColor = new(0.05f, 0.12f, 0.25f, 0.6f);

    private float _age = -1f;
    private Vector3 _start;

    static MoneyAdd() => Engine.RegisterStaticReset(TextCache.Clear);

    /// <summary>What the label shows now.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The label's opacity, 1 when shown and 0 when it has faded.</summary>
    public float Alpha { get; private set; }

    /// <summary>"+" and the amount in money text. Amounts repeat tick after tick, so their texts are kept.</summary>
    public void Show(double amount)
    {
        if (!TextCache.TryGetValue(amount, out var text))
        {
            if (TextCache.Count > 1024) TextCache.Clear();
            text = "+" + StringExtension.ToCurrency(amount);
            TextCache.Add(amount, text);
        }
        Text = text;
        Alpha = 1f;
        if (label != null)
        {
            label.Text = text;
            label.Color = color;
        }
        if (shadow != null)
        {
            shadow.Text = text;
            shadow.Color = shadowColor;
        }
        _start = Transform.Position;
        _age = 0f;
    }

    protected internal override void Update()
    {
        if (_age < 0f) return;
        _age += Time.DeltaTime;
        float u = MathF.Min(1f, _age / Lifetime);
        Transform.Position = _start + new Vector3(0f, Rise * (1f - (1f - u) * (1f - u)), 0f);
        Alpha = u < 0.5f ? 1f : 1f - (u - 0.5f) * 2f;
        if (label != null) label.Color = color.WithAlpha(color.A * Alpha);
        if (shadow != null) shadow.Color = shadowColor.WithAlpha(shadowColor.A * Alpha);
        if (u >= 1f)
        {
            _age = -1f;
            Alpha = 0f;
            if (template != null) TemplatePools.Return(template, GameObject);
            else Destroy(GameObject);
        }
    }
}
