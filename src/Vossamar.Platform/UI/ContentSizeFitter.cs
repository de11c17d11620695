namespace Vossamar.Platform;

/// <summary>
/// Sizes its object to what it holds: the preferred size of the layout group on it (a list's rows)
/// or of its label. Set the pivot to the edge that should stay put (top for a list that grows down).
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    protected internal override void OnEnable() => LayoutGroup.LiveControllers++;

    protected internal override void OnDisable() => LayoutGroup.LiveControllers = Math.Max(0, LayoutGroup.LiveControllers - 1);

    internal bool Apply()
    {
        if (Transform is not RectTransform rt) return false;
        var group = GetComponent<LayoutGroup>();
        ILayoutElement? source = group != null && group.Enabled ? group : GetComponent<Text>();
        if (source == null) return false;
        bool changed = false;
        var size = rt.Size;
        // Inside a group that sizes its children the group wins; fighting it would relayout every frame.
        var parentGroup = rt.Parent?.GameObject.GetComponent<LayoutGroup>();
        if (parentGroup != null && !parentGroup.Enabled) parentGroup = null;
        bool fitWidth = HorizontalFit == FitMode.PreferredSize && !(parentGroup?.ControlsChildSize(RectAxis.Horizontal) ?? false);
        bool fitHeight = VerticalFit == FitMode.PreferredSize && !(parentGroup?.ControlsChildSize(RectAxis.Vertical) ?? false);
        if (fitWidth)
        {
            float w = source.PreferredWidth;
            if (MathF.Abs(w - size.X) > 0.01f) { rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, w); changed = true; }
        }
        if (fitHeight)
        {
            float h = source.PreferredHeight;
            if (MathF.Abs(h - size.Y) > 0.01f) { rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, h); changed = true; }
        }
        return changed;
    }
}
