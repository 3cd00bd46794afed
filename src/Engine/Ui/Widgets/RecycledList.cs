using System.Numerics;

namespace Engine.Ui.Widgets;

/// <summary>
/// A scroll view over <see cref="ItemCount"/> rows of one size where only the cells on screen exist:
/// cells that scroll out are hidden, kept and bound again to the rows that scroll in. With
/// <see cref="CellsPerLine"/> above 1 it is a grid of cells. The cost of a frame does not depend on the
/// number of rows.
/// </summary>
public sealed class RecycledList : ScrollView
{
    private readonly List<UiNode> _cells = [];
    private readonly List<int> _indices = [];
    private readonly List<UiNode> _free = [];
    private readonly Func<UiNode> _createCell;
    private readonly Action<UiNode, int> _bindCell;
    private int _itemCount;
    private Vector2 _cellSize;
    private Vector2 _spacing;
    private int _cellsPerLine = 1;
    private Vector2 _viewSeen = new(-1f);

    /// <summary>
    /// <paramref name="createCell"/> makes one cell (a builder) and runs only while the pool is short;
    /// <paramref name="bindCell"/> fills a cell with the row of the given index.
    /// </summary>
    public RecycledList(string name, Func<UiNode> createCell, Action<UiNode, int> bindCell, bool vertical = true)
        : base(name, vertical, !vertical)
    {
        ArgumentNullException.ThrowIfNull(createCell);
        ArgumentNullException.ThrowIfNull(bindCell);
        _createCell = createCell;
        _bindCell = bindCell;
        _cellSize = new Vector2(0f, 80f);
    }

    public int ItemCount => _itemCount;

    /// <summary>Size of a cell; 0 across the scroll axis shares the view's width (or height) among the cells of a line.</summary>
    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; Rebuild(); } }

    public Vector2 Spacing { get => _spacing; set { _spacing = value; Rebuild(); } }

    public int CellsPerLine { get => _cellsPerLine; set { _cellsPerLine = Math.Max(1, value); Rebuild(); } }

    /// <summary>Cells made so far (shown and pooled).</summary>
    public int CellCount => _cells.Count + _free.Count;

    public int ShownCellCount => _cells.Count;

    /// <summary>The row a shown cell is bound to, or -1 for a pooled or foreign node.</summary>
    public int IndexOf(UiNode cell)
    {
        var at = _cells.IndexOf(cell);
        return at < 0 ? -1 : _indices[at];
    }

    /// <summary>The shown cell bound to a row, or null when that row is off screen.</summary>
    public UiNode? CellFor(int index)
    {
        var at = _indices.IndexOf(index);
        return at < 0 ? null : _cells[at];
    }

    /// <summary>Sets the number of rows. The scroll position is kept (held inside the new end) or reset to the start.</summary>
    public void SetItemCount(int count, bool keepPosition = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _itemCount = count;
        UpdateContentSize();
        if (!keepPosition)
        {
            SetOffset(Vector2.Zero);
        }
        Reload();
    }

    /// <summary>Binds every shown cell again (the rows' data changed).</summary>
    public void Reload()
    {
        ReleaseAll();
        Refresh();
    }

    /// <summary>Scrolls so that row <paramref name="index"/> is the first line shown (as far as the end allows).</summary>
    public void ScrollToIndex(int index)
    {
        var line = Math.Clamp(index, 0, Math.Max(0, _itemCount - 1)) / _cellsPerLine;
        var along = line * Stride();
        SetOffset(Vertical ? new Vector2(0f, along) : new Vector2(along, 0f));
        Refresh();
    }

    private float Stride() => (Vertical ? _cellSize.Y + _spacing.Y : _cellSize.X + _spacing.X);

    private int Lines => (_itemCount + _cellsPerLine - 1) / _cellsPerLine;

    private void UpdateContentSize()
    {
        var extent = MathF.Max(0f, Lines * Stride() - (Vertical ? _spacing.Y : _spacing.X));
        Content.SizeDelta = Vertical ? new Vector2(0f, extent) : new Vector2(extent, 0f);
    }

    private void Rebuild()
    {
        UpdateContentSize();
        ReleaseAll();
        Refresh();
    }

    protected override void OnOffsetChanged() => Refresh();

    protected internal override void OnLayout()
    {
        base.OnLayout();
        if (ViewSize != _viewSeen)
        {
            _viewSeen = ViewSize;
            ReleaseAll();
        }
        Refresh();
    }

    private void ReleaseAll()
    {
        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            Release(i);
        }
    }

    private void Release(int at)
    {
        var cell = _cells[at];
        cell.Visible = false;
        _free.Add(cell);
        _cells.RemoveAt(at);
        _indices.RemoveAt(at);
    }

    /// <summary>Shows exactly the rows in view: pools the cells that left and binds cells for the rows that came in.</summary>
    private void Refresh()
    {
        var stride = Stride();
        var view = Vertical ? ViewSize.Y : ViewSize.X;
        if (stride <= 0f || view <= 0f || _itemCount == 0)
        {
            ReleaseAll();
            return;
        }
        var along = Vertical ? Offset.Y : Offset.X;
        var firstLine = Math.Max(0, (int)MathF.Floor(along / stride));
        var lastLine = Math.Min(Lines - 1, (int)MathF.Floor((along + view) / stride));
        var first = firstLine * _cellsPerLine;
        var last = Math.Min(_itemCount - 1, (lastLine + 1) * _cellsPerLine - 1);
        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            if (_indices[i] < first || _indices[i] > last)
            {
                Release(i);
            }
        }
        for (var index = first; index <= last; index++)
        {
            if (!_indices.Contains(index))
            {
                Show(index);
            }
        }
    }

    private void Show(int index)
    {
        UiNode cell;
        if (_free.Count > 0)
        {
            cell = _free[^1];
            _free.RemoveAt(_free.Count - 1);
        }
        else
        {
            cell = Content.Add(_createCell());
            cell.AnchorMin = Vector2.Zero;
            cell.AnchorMax = Vector2.Zero;
            cell.Pivot = Vector2.Zero;
        }
        var line = index / _cellsPerLine;
        var column = index % _cellsPerLine;
        var across = Vertical ? ViewSize.X : ViewSize.Y;
        var crossSpacing = Vertical ? _spacing.X : _spacing.Y;
        var crossSize = (Vertical ? _cellSize.X : _cellSize.Y) is > 0f and var fixedSize
            ? fixedSize
            : (across - crossSpacing * (_cellsPerLine - 1)) / _cellsPerLine;
        var stride = Stride();
        cell.SizeDelta = Vertical ? new Vector2(crossSize, _cellSize.Y) : new Vector2(_cellSize.X, crossSize);
        cell.AnchoredPosition = Vertical
            ? new Vector2(column * (crossSize + crossSpacing), line * stride)
            : new Vector2(line * stride, column * (crossSize + crossSpacing));
        cell.Visible = true;
        _cells.Add(cell);
        _indices.Add(index);
        _bindCell(cell, index);
    }
}
