using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Cells of one size in rows of a fixed number of columns, filled left to right from the top
/// row down; every child is sized to the cell. The element may fit its height to the rows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [SceneField] private Vector2 cellSize = new(100f);
    [SceneField] private Vector2 spacing;
    [SceneField] private int columns = 1;
    [SceneField] private bool fitContent;

    /// <summary>Every child's size, reference pixels.</summary>
    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }

    /// <summary>Gaps between columns (x) and rows (y), reference pixels.</summary>
    public Vector2 Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>Cells in a row, at least 1.</summary>
    public int Columns
    {
        get => columns;
        set => Set(ref columns, value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(Columns), value, "A grid has at least one column."));
    }

    /// <summary>The element's height follows its rows (a scroll view's content).</summary>
    public bool FitContent { get => fitContent; set => Set(ref fitContent, value); }

    protected override void Arrange(RectTransform rect)
    {
        int count = CountChildren();
        int cols = Math.Min(columns, Math.Max(1, count));
        int rows = (count + columns - 1) / columns;
        var block = new Vector2(cols * cellSize.X + (cols - 1) * spacing.X, rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
        if (fitContent && rect.Size.Y != block.Y + Padding.Vertical) rect.Size = rect.Size with { Y = block.Y + Padding.Vertical };
        var corner = BlockCorner(Inner(rect), block);
        var children = Transform.Children;
        int n = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i])) continue;
            int row = n / columns, col = n % columns;
            var at = new Vector2(corner.X + col * (cellSize.X + spacing.X), corner.Y + block.Y - (row + 1) * cellSize.Y - row * spacing.Y);
            PlaceChild((RectTransform)children[i], at, cellSize);
            n++;
        }
    }
}
