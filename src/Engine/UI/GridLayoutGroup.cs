/*
 * Reports how much room a grid of equal cells needs, then places the children in it. The two
 * calculate methods turn the child count and the constraint into columns and rows, and pass the
 * resulting sizes to SetLayoutInputForAxis. The flexible row count reads the rectangle's current
 * width, so the width has to be settled before the vertical calculation. SetLayoutVertical works
 * the grid out again from the actual rectangle and positions children on both axes, which is why
 * the horizontal layout step is empty.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Lays its children in a grid of equal cells, filling rows (or columns) from a chosen corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Corner StartCorner { get; set; } = Corner.UpperLeft;

    /// <summary>Fill along rows (horizontal) or columns (vertical) first.</summary>
    public Axis StartAxis { get; set; } = Axis.Horizontal;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public Constraint ConstraintKind { get; set; } = Constraint.Flexible;

    /// <summary>
    /// Columns or rows, depending on the fixed constraint; unused when flexible, and values below 1
    /// count as 1.
    /// </summary>
    public int ConstraintCount { get; set; } = 2;

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = RectChildren.Count;
        var constraint = Math.Max(1, ConstraintCount);
        int minColumns;
        int preferredColumns;
        switch (ConstraintKind)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = constraint;
                break;
            case Constraint.FixedRowCount:
                // Rounds up so a partly filled column counts: 7 children in 3 rows need 3 columns.
                // The small subtraction keeps float error from adding a column to an exact
                // quotient.
                minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)constraint - 0.001f);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid, so 10 children ask for 4 columns, while the
                // minimum stays at one.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        // N columns have N - 1 gaps, hence the one spacing taken off: 3 cells of 100 spaced by 10
        // need 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
            Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = RectChildren.Count;
        var constraint = Math.Max(1, ConstraintCount);
        int minRows;
        switch (ConstraintKind)
        {
            case Constraint.FixedColumnCount:
                minRows = (int)MathF.Ceiling(count / (float)constraint - 0.001f);
                break;
            case Constraint.FixedRowCount:
                minRows = constraint;
                break;
            default:
                var width = RectTransform.Rect.Width;
                // Adding one spacing to the width offsets the gap the last column lacks: 320
                // without padding, cells of 100 and spacing 10 give 330 / 110, so 3 columns. The
                // 0.001 keeps an exact fit from rounding down.
                var columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                minRows = (int)MathF.Ceiling(count / (float)columns);
                break;
        }
        var space = Padding.Vertical + (CellSize.Y + Spacing.Y) * minRows - Spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    /// <summary>Cells are sized with the widths and placed with the heights, once both sizes are known.</summary>
    public override void SetLayoutHorizontal()
    {
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        var count = children.Count;
        // The clamps below need an upper bound of at least 1, which an empty grid would not give.
        if (count == 0)
            return;
        var rect = RectTransform.Rect;
        var constraint = Math.Max(1, ConstraintCount);
        int cellsX;
        int cellsY;
        switch (ConstraintKind)
        {
            case Constraint.FixedColumnCount:
                cellsX = constraint;
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                cellsY = count > cellsX ? (count + cellsX - 1) / cellsX : 1;
                break;
            case Constraint.FixedRowCount:
                cellsY = constraint;
                cellsX = count > cellsY ? (count + cellsY - 1) / cellsY : 1;
                break;
            default:
                // A step of zero or less cannot be divided by, so the count becomes unlimited and
                // is clamped to the children further down.
                cellsX = CellSize.X + Spacing.X <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((rect.Width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                cellsY = CellSize.Y + Spacing.Y <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((rect.Height - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                break;
        }
        // Depends on the order of the Corner members: odd values are the right corners, and values
        // from 2 up the lower ones.
        var cornerX = (int)StartCorner % 2;
        var cornerY = (int)StartCorner / 2;
        int perMainAxis;
        int actualX;
        int actualY;
        if (StartAxis == Axis.Horizontal)
        {
            perMainAxis = cellsX;
            // Counts only the columns and rows in use, so that two children in a five-column grid
            // are aligned as a block two cells wide.
            actualX = Math.Clamp(cellsX, 1, count);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, count);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
        }
        var required = new Vector2(actualX * CellSize.X + (actualX - 1) * Spacing.X, actualY * CellSize.Y + (actualY - 1) * Spacing.Y);
        var startX = GetStartOffset(0, required.X);
        var startY = GetStartOffset(1, required.Y);
        for (var i = 0; i < count; i++)
        {
            int x;
            int y;
            if (StartAxis == Axis.Horizontal)
            {
                // With 3 cells per row, child 4 lands in column 1 of row 1, both counted from
                // zero.
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }
            // Mirrors the index within the used cells; of 3 columns, column 0 becomes 2.
            if (cornerX == 1)
                x = actualX - 1 - x;
            if (cornerY == 1)
                y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }
}
