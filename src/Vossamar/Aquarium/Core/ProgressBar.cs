using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>A bar that shows an amount by how much of its fill image is drawn.</summary>
public class ProgressBar : Component
{
    /// <summary>The filled image; it keeps the amount within 0..1.</summary>
    public Image? fill;

    public void SetAmount(float amount)
    {
        if (fill != null) fill.FillAmount = amount;
    }
}
