using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The floating gain label, "+" and the amount: it pops up, rises a unit, fades and goes back to its pool.
/// Labels show up to once per fish per second, so the three animations are run here rather than made as
/// tweens at every show.
/// </summary>
public class MoneyAdd : Component
{
    internal const float ScaleTime = 0.5f;
    internal const float RiseTime = 1f;
    internal const float FadeDelay = 0.75f;
    internal const float FadeTime = 0.25f;
    internal const float Rise = 1f;

    private static readonly Dictionary<double, string> TextCache = new();

    /// <summary>The template this label was made from; it goes back to that template's pool.</summary>
    public Template? template;

    /// <summary>Where the text is drawn.</summary>
    public WorldText? label;

    /// <summary>A dark copy of the text just behind it, so the label reads on light water.</summary>
    public WorldText? shadow;

    public Color shadowColor = new(0.03f, 0.1f, 0.22f, 0.65f);

    private struct Track
    {
        public float Start, Duration;
        public bool Running;

        public Track(float start, float duration) { Start = start; Duration = duration; Running = true; }

        public float Progress(float age) => Duration <= 0f ? 1f : Math.Clamp((age - Start) / Duration, 0f, 1f);
    }

    private Track fadeTween, moveTween, scaleTween;
    private float _age;
    private Vector3 _from;
    private Color _color = Color.White;

    static MoneyAdd() => Engine.RegisterStaticReset(TextCache.Clear);

    /// <summary>What the label shows now.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The label's opacity, 1 when shown and 0 when it has faded.</summary>
    public float Alpha => _color.A;

    /// <summary>Shows the amount; a label still animating from an earlier show starts over.</summary>
    public void Show(double amount)
    {
        if (!TextCache.TryGetValue(amount, out var text))
        {
            // Tick amounts repeat, so their texts are kept; a bounded cache, emptied when it fills.
            if (TextCache.Count > 1024) TextCache.Clear();
            text = "+" + StringExtension.ToCurrency(amount);
            TextCache.Add(amount, text);
        }
        Text = text;
        _color = Color.White;
        if (label != null) { label.Text = text; label.Color = _color; }
        if (shadow != null) { shadow.Text = text; shadow.Color = shadowColor; }
        Transform.LocalScale = Vector3.Zero;
        _from = Transform.Position;
        _age = 0f;
        scaleTween = new Track(0f, ScaleTime);
        moveTween = new Track(0f, RiseTime);
        fadeTween = new Track(FadeDelay, FadeTime);
    }

    /// <summary>Back to the pool.</summary>
    public void Hide()
    {
        scaleTween.Running = moveTween.Running = fadeTween.Running = false;
        if (template != null) TemplatePools.Return(template, GameObject);
        else Destroy(GameObject);
    }

    protected internal override void Update()
    {
        if (!fadeTween.Running) return;
        _age += Time.SmoothDeltaTime;
        var t = Transform;
        if (scaleTween.Running)
        {
            float s = EaseFunctions.Evaluate(Ease.OutBack, scaleTween.Progress(_age));
            t.LocalScale = new Vector3(s, s, 1f);
            if (_age >= scaleTween.Start + scaleTween.Duration) scaleTween.Running = false;
        }
        if (moveTween.Running)
        {
            float u = EaseFunctions.Evaluate(Ease.InSine, moveTween.Progress(_age));
            t.Position = new Vector3(_from.X, _from.Y + Rise * u, _from.Z);
            if (_age >= moveTween.Start + moveTween.Duration) moveTween.Running = false;
        }
        if (_age >= fadeTween.Start)
        {
            float a = 1f - EaseFunctions.Evaluate(Tween.DefaultEase, fadeTween.Progress(_age));
            _color = _color.WithAlpha(a);
            if (label != null) label.Color = _color;
            if (shadow != null) shadow.Color = shadowColor.WithAlpha(shadowColor.A * a);
            if (_age >= fadeTween.Start + fadeTween.Duration) Hide();
        }
    }
}
