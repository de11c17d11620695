/*
 * Lays children out in equal cells, filling each row before starting the next. Columns turns the
 * child count into a column count, and both the preferred sizes and Apply build on it, so
 * measuring and placing agree. In Flexible mode that count comes from the current width, so the
 * preferred height changes with the width.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Places children in cells of <see cref="CellSize"/>, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount { get => _constraintCount; set => _constraintCount = Math.Max(1, value); }

    private int Columns(int count)
    {
        if (count == 0) return 1;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount: return _constraintCount;
            // Rounds up: 5 children with a count of 2 give (5 + 2 - 1) / 2 = 3 columns, and so 2
            // rows.
            case GridConstraint.FixedRowCount: return Math.Max(1, (count + _constraintCount - 1) / _constraintCount);
        }
        float inner = (Rect?.Size.X ?? 0) - Padding.Horizontal;
        // N cells have N - 1 gaps, so one spacing is added first: 320 inside, cells of 100 and
        // gaps of 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing an exact fit.
        int fit = CellSize.X + Spacing.X > 0 ? (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)) : 1;
        return Math.Clamp(fit, 1, count);
    }

    public override float PreferredWidth
    {
        get
        {
            int n = LayoutChildren().Count;
            int cols = Math.Min(Columns(n), Math.Max(1, n));
            return Padding.Horizontal + cols * CellSize.X + (cols - 1) * Spacing.X;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            int n = LayoutChildren().Count;
            int cols = Columns(n);
            int rows = n == 0 ? 0 : (n + cols - 1) / cols;
            return rows == 0 ? Padding.Vertical : Padding.Vertical + rows * CellSize.Y + (rows - 1) * Spacing.Y;
        }
    }

    public override bool ControlsChildSize(RectAxis axis) => true;

    internal override bool Apply()
    {
        var rect = Rect;
        if (rect == null) return false;
        var children = LayoutChildren();
        int n = children.Count;
        if (n == 0) return false;
        int cols = Columns(n);
        int rows = (n + cols - 1) / cols;
        // A fixed column count can exceed the child count, so the block is aligned by the columns
        // really occupied.
        int usedCols = Math.Min(cols, n);
        float blockW = usedCols * CellSize.X + (usedCols - 1) * Spacing.X;
        float blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var size = rect.Size;
        float x0 = Padding.Left + Align(AlignColumn, size.X - Padding.Horizontal, blockW);
        float y0 = Padding.Top + Align(AlignRow, size.Y - Padding.Vertical, blockH);
        bool changed = false;
        for (int i = 0; i < n; i++)
        {
            int col = i % cols, row = i / cols;
            changed |= Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
        return changed;
    }
}
