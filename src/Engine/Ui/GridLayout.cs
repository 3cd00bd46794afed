/*
 * Sizes and places a node's laid-out children in equal cells, filling one row before starting the
 * next. PreferredSize measures the block of cells plus padding, while Arrange aligns that block in
 * the given box and places the children. Both take their column count from ColumnsFor, so they
 * agree on rows only when they see the same width. Both also need an Owner, unlike the setters.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>Children in cells of one size, row by row; the column count is fixed or fits the box's width.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cellSize = new(100f);
    private Vector2 _cellSpacing;
    private int _columns;

    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; Owner?.MarkLayoutDirty(); } }
    public Vector2 CellSpacing { get => _cellSpacing; set { _cellSpacing = value; Owner?.MarkLayoutDirty(); } }
    /// <summary>Cells per row; 0 fits as many as the box's width holds.</summary>
    public int Columns { get => _columns; set { _columns = Math.Max(0, value); Owner?.MarkLayoutDirty(); } }

    public int ColumnsFor(float width)
    {
        if (_columns > 0)
        {
            return _columns;
        }
        // One extra spacing offsets the missing gap after the last cell: width 320, no padding,
        // cells 100 and spacing 10 give 330 / 110 = 3 columns.
        var inner = width - Padding.Horizontal + _cellSpacing.X;
        return Math.Max(1, (int)MathF.Floor(inner / (_cellSize.X + _cellSpacing.X)));
    }

    public override Vector2 PreferredSize()
    {
        var count = LaidOutCount();
        // Before the first layout the rect has no width, so SizeDelta stands in.
        var columns = ColumnsFor(Owner!.LayoutRect.Width > 0 ? Owner.LayoutRect.Width : Owner.SizeDelta.X);
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows, and none give 0.
        var rows = (count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, count);
        return new Vector2(
            usedColumns * _cellSize.X + Math.Max(0, usedColumns - 1) * _cellSpacing.X + Padding.Horizontal,
            rows * _cellSize.Y + Math.Max(0, rows - 1) * _cellSpacing.Y + Padding.Vertical);
    }

    internal override void Arrange(Rect box)
    {
        var count = LaidOutCount();
        var columns = ColumnsFor(box.Width);
        var usedColumns = Math.Min(columns, count);
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        var blockWidth = usedColumns * _cellSize.X + Math.Max(0, usedColumns - 1) * _cellSpacing.X;
        var blockHeight = rows * _cellSize.Y + Math.Max(0, rows - 1) * _cellSpacing.Y;
        var align = ChildAlignment.ToFraction();
        // The alignment fraction shares out the space left over, which is negative when the block
        // overflows the box.
        var x0 = box.X + Padding.Left + (box.Width - Padding.Horizontal - blockWidth) * align.X;
        var y0 = box.Y + Padding.Top + (box.Height - Padding.Vertical - blockHeight) * align.Y;
        // Counts only laid-out children, so skipped ones leave no empty cell.
        var index = 0;
        for (var i = 0; i < Owner!.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (!IsLaidOut(child))
            {
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            Place(child, new Rect(x0 + column * (_cellSize.X + _cellSpacing.X), y0 + row * (_cellSize.Y + _cellSpacing.Y), _cellSize.X, _cellSize.Y));
            index++;
        }
    }
}
