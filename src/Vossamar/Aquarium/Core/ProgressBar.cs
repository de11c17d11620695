using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>A bar drawn by a filled image.</summary>
public class ProgressBar : Component
{
    public Image? fill;

    /// <summary>The image clips the amount to 0..1.</summary>
    public void SetAmount(float amount)
    {
        if (fill != null) fill.FillAmount = amount;
    }
}
