using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>A bar drawn by an image of the filled kind.</summary>
public class ProgressBar : Component
{
    public Image? fill;

    /// <summary>The image keeps the amount within 0..1 itself.</summary>
    public void SetAmount(float amount)
    {
        if (fill != null) fill.FillAmount = amount;
    }
}
