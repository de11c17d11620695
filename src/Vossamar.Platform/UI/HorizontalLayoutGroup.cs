/*
 * Places children in a single row, in list order, each starting where the previous one ended plus
 * the spacing. Apply takes the row's length from PreferredWidth, and both measure widths with the
 * same ChildSize call, so the alignment offset matches the widths placed. Vertically, a child
 * either takes the full inner height or keeps its measured one, and is aligned on its own.
 */
namespace Vossamar.Platform;

/// <summary>Lines children up left to right with <see cref="Spacing"/> between them.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take their preferred width rather than their own.</summary>
    public bool ControlChildWidth { get; set; }

    /// <summary>Children span the group's inner height.</summary>
    public bool ControlChildHeight { get; set; } = true;

    public override float PreferredWidth
    {
        get
        {
            var children = LayoutChildren();
            float w = Padding.Horizontal;
            for (int i = 0; i < children.Count; i++) w += ChildSize(children[i], RectAxis.Horizontal, ControlChildWidth);
            // Gaps lie only between children: three have two gaps, and an empty group must not
            // subtract one.
            if (children.Count > 1) w += Spacing * (children.Count - 1);
            return w;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var children = LayoutChildren();
            float h = 0;
            for (int i = 0; i < children.Count; i++) h = Math.Max(h, ChildSize(children[i], RectAxis.Vertical, false));
            return h + Padding.Vertical;
        }
    }

    public override bool ControlsChildSize(RectAxis axis) => axis == RectAxis.Horizontal ? ControlChildWidth : ControlChildHeight;

    internal override bool Apply()
    {
        var rect = Rect;
        if (rect == null) return false;
        var size = rect.Size;
        float inner = size.Y - Padding.Vertical;
        // Padding comes off because alignment works on the inner width; children of 50 and 30 with
        // a spacing of 10 total 90.
        float total = PreferredWidth - Padding.Horizontal;
        var children = LayoutChildren();
        float x = Padding.Left + Align(AlignColumn, size.X - Padding.Horizontal, total);
        bool changed = false;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            float w = ChildSize(c, RectAxis.Horizontal, ControlChildWidth);
            float h = ControlChildHeight ? inner : ChildSize(c, RectAxis.Vertical, false);
            float y = Padding.Top + Align(AlignRow, inner, h);
            // The |= operator does not short-circuit, so later children are still placed after one
            // reports a change.
            changed |= Place(c, x, y, w, h);
            x += w + Spacing;
        }
        return changed;
    }
}
