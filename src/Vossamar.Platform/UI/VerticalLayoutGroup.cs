/*
 * Measures and places the children that LayoutChildren returns in one column. The preferred sizes
 * are sums and maxima over ChildSize, and Apply reuses PreferredHeight to align the whole stack
 * before walking down it child by child. Both must measure heights with the same
 * ControlChildHeight setting, or the alignment would not match what is placed.
 */
namespace Vossamar.Platform;

/// <summary>Stacks children top to bottom with <see cref="Spacing"/> between them.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children span the group's inner width.</summary>
    public bool ControlChildWidth { get; set; } = true;

    /// <summary>Children take their preferred height (a label's text height, a nested group's content) rather than their own.</summary>
    public bool ControlChildHeight { get; set; }

    public override float PreferredHeight
    {
        get
        {
            var children = LayoutChildren();
            float h = Padding.Vertical;
            for (int i = 0; i < children.Count; i++) h += ChildSize(children[i], RectAxis.Vertical, ControlChildHeight);
            // Spacing goes between children only: heights 40 and 60 with spacing 10 and vertical
            // padding 10 give 10 + 100 + 10 = 120. An empty group is just its padding.
            if (children.Count > 1) h += Spacing * (children.Count - 1);
            return h;
        }
    }

    public override float PreferredWidth
    {
        get
        {
            var children = LayoutChildren();
            float w = 0;
            // Passes false even when ControlChildWidth is on, so the widest child's own width
            // counts.
            for (int i = 0; i < children.Count; i++) w = Math.Max(w, ChildSize(children[i], RectAxis.Horizontal, false));
            return w + Padding.Horizontal;
        }
    }

    public override bool ControlsChildSize(RectAxis axis) => axis == RectAxis.Horizontal ? ControlChildWidth : ControlChildHeight;

    /// <summary>
    /// Returns whether Place reported a change for at least one child; without a rectangle nothing
    /// is placed.
    /// </summary>
    internal override bool Apply()
    {
        var rect = Rect;
        if (rect == null) return false;
        var size = rect.Size;
        float inner = size.X - Padding.Horizontal;
        // Padding is taken off again because the stack is aligned inside the padded area: 120
        // becomes 110 in the example above.
        float total = PreferredHeight - Padding.Vertical;
        var children = LayoutChildren();
        float y = Padding.Top + Align(AlignRow, size.Y - Padding.Vertical, total);
        bool changed = false;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            float h = ChildSize(c, RectAxis.Vertical, ControlChildHeight);
            float w = ControlChildWidth ? inner : ChildSize(c, RectAxis.Horizontal, false);
            float x = Padding.Left + Align(AlignColumn, inner, w);
            changed |= Place(c, x, y, w, h);
            y += h + Spacing;
        }
        return changed;
    }
}
