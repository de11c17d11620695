namespace Vossamar.Platform;

/// <summary>Overrides the size a layout group gives this object, or keeps the group from placing it at all.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>Negative means "not set": the group uses the object's own size.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public bool IgnoreLayout { get; set; }
}
