/*
 * Arrange and PreferredSize both collect the children and ask Grid for the column and row counts,
 * so the size reported and the cells placed follow the same rule. Child sizes are never consulted:
 * each child is forced to cellSize.
 */
namespace Platform;

/// <summary>
/// Lays children out in cells of <see cref="cellSize"/>, row by row from the top-left, with as many columns
/// as fit (or a fixed number of columns or rows). The block of cells is aligned by <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;
    public Constraint constraint = Constraint.Flexible;
    public int constraintCount = 2;

    internal override void Arrange(Vector2 size)
    {
        CollectChildren();
        int n = children.Count;
        if (n == 0) return;
        var (cols, rows) = Grid(n, size.X);
        float blockW = cols * cellSize.X + (cols - 1) * spacing.X;
        float blockH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        // Space left beside the block is shared out by the alignment factor; it goes negative when
        // the block is larger than the group, which then overflows.
        float x0 = padding.left + (size.X - padding.horizontal - blockW) * TextAnchorMath.Horizontal(childAlignment);
        float y0 = padding.top + (size.Y - padding.vertical - blockH) * TextAnchorMath.Vertical(childAlignment);
        for (int i = 0; i < n; i++)
        {
            int col = i % cols, row = i / cols;
            Put(children[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }

    internal override Vector2 PreferredSize(Vector2 current)
    {
        CollectChildren();
        // Counts at least one child, so an empty grid still asks for one cell plus padding.
        var (cols, rows) = Grid(Math.Max(1, children.Count), current.X);
        return new Vector2(padding.horizontal + cols * cellSize.X + (cols - 1) * spacing.X,
            padding.vertical + rows * cellSize.Y + (rows - 1) * spacing.Y);
    }

    private (int cols, int rows) Grid(int n, float width)
    {
        int count = Math.Max(1, constraintCount);
        // Flexible adds one spacing to the width because n columns have n - 1 gaps: width 350,
        // cells 100, spacing 10 gives 360 / 110, so 3 columns. A fixed row count is a ceiling: 4
        // children with 3 rows give 2 columns, hence 2 rows.
        int cols = constraint switch
        {
            Constraint.FixedColumnCount => count,
            Constraint.FixedRowCount => (n + count - 1) / count,
            _ => Math.Max(1, (int)((width - padding.horizontal + spacing.X) / Math.Max(1f, cellSize.X + spacing.X))),
        };
        cols = Math.Clamp(cols, 1, Math.Max(1, n));
        return (cols, (n + cols - 1) / cols);
    }
}
