namespace Vossamar.Platform;

/// <summary>A tween with nothing to animate: the clock behind delayed calls.</summary>
internal sealed class EmptyTween : Tween
{
    public EmptyTween(float duration) : base(duration) { EaseValue = Ease.Linear; }

    private protected override void Apply(float eased, int incrementalPass) { }
}
