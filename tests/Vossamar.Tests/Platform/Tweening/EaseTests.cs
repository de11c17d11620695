/*
 * Pins down the easing functions, which map a progress from 0 to 1 to a share of the way
 * travelled. One test runs the shared end-point rules over the whole enum, another checks chosen
 * curves at known points, and the rest look at the spring's overshoot and the default eases.
 * Values may leave the 0 to 1 range in between, but not at the ends.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Read from the enum, so a newly added ease is tested without touching this list.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 7f));
        // NaN is treated as the start, which keeps it from spreading into whatever the tween
        // drives.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
    }

    /// <summary>
    /// InOutQuad shows the pattern: at 0.25 it gives 2 · 0.25² = 0.125, and at 0.75 the mirrored 1
    /// − 2 · 0.25² = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]   // overshoots
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]   // pulls back first
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    // The spring: (sin(u·π·(0.2 + 2.5u³))·(1 − u)^2.2 + u)·(1 + 1.2(1 − u))
    [InlineData(Ease.Spring, 0.25f, 0.66334f)]
    [InlineData(Ease.Spring, 0.5f, 1.05102f)]
    [InlineData(Ease.Spring, 0.9f, 1.00422f)]
    public void Values_at_given_progress(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 1e-4);
    }

    [Fact]
    public void Spring_overshoots_and_settles_on_the_end()
    {
        float max = 0f;
        // Sampling in steps of 0.01 finds the peak closely enough for the bound below.
        for (int i = 0; i <= 100; i++) max = Math.Max(max, EaseFunctions.Evaluate(Ease.Spring, i / 100f));
        Assert.True(max > 1.04f, $"peak {max}");
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.Spring, 0.999f), 2);
    }

    [Fact]
    public void Documented_defaults()
    {
        Assert.Equal(Ease.OutQuad, Tween.DefaultEase);
        Assert.Equal(Ease.Linear, Tween.ControllerDefaultEase);
    }
}
