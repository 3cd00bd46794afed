using System.Numerics;

namespace Engine.Ui.Widgets;

/// <summary>
/// A scroll view whose few cells, made once, wrap around as it scrolls: the cell that leaves one end
/// comes back at the other, bound to the next row. With <see cref="RowCount"/> 0 the rows never end
/// (scrolling goes on both ways, rows may be negative); otherwise rows run from 0 to RowCount - 1.
/// </summary>
public sealed class WrapContentList : ScrollView
{
    private readonly List<UiNode> _cells = [];
    private readonly List<int> _rows = [];
    private readonly List<int> _places = [];
    private readonly Action<UiNode, int, int> _bind;
    private int _rowCount;
    private float _itemSize = 80f;

    /// <summary><paramref name="bind"/> fills a cell with a row: (cell, index of the cell, row).</summary>
    public WrapContentList(string name, Action<UiNode, int, int> bind, bool vertical = true)
        : base(name, vertical, !vertical)
    {
        ArgumentNullException.ThrowIfNull(bind);
        _bind = bind;
        Movement = ScrollMovement.Unrestricted;
    }

    /// <summary>Extent of a row along the scroll axis, in canvas units.</summary>
    public float ItemSize { get => _itemSize; set { _itemSize = MathF.Max(1f, value); Reload(); } }

    public int RowCount => _rowCount;

    public IReadOnlyList<UiNode> Cells => _cells;

    /// <summary>The row a cell shows, or null while it is hidden past an end.</summary>
    public int? RowOf(int cellIndex) => _cells[cellIndex].Visible ? _rows[cellIndex] : null;

    /// <summary>Adds one cell (built by the screen's builder). Enough cells cover the view plus one row.</summary>
    public T AddCell<T>(T cell) where T : UiNode
    {
        Content.Add(cell);
        cell.AnchorMin = Vector2.Zero;
        cell.AnchorMax = Vertical ? new Vector2(1f, 0f) : new Vector2(0f, 1f);
        cell.Pivot = Vector2.Zero;
        _places.Add(_cells.Count);
        _cells.Add(cell);
        _rows.Add(int.MinValue);
        Reload();
        return cell;
    }

    /// <summary>Sets the number of rows (0: endless) and binds every cell again.</summary>
    public void SetRowCount(int rows)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rows);
        _rowCount = rows;
        Movement = rows == 0 ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;
        var extent = rows * _itemSize;
        Content.SizeDelta = Vertical ? new Vector2(0f, extent) : new Vector2(extent, 0f);
        Reload();
    }

    /// <summary>Scrolls so that <paramref name="row"/> is the first row shown (held inside the ends of a bounded list).</summary>
    public void GoToIndex(int row)
    {
        var along = row * _itemSize;
        SetOffset(Vertical ? new Vector2(0f, along) : new Vector2(along, 0f));
        Wrap();
    }

    /// <summary>Binds every cell again (the rows' data changed).</summary>
    public void Reload()
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i] = int.MinValue;
        }
        Wrap();
    }

    protected override void OnOffsetChanged() => Wrap();

    /// <summary>
    /// Each cell keeps its place in the cycle and comes round by whole spans to the window that starts at the
    /// first row shown, so a jump of any length moves each cell once.
    /// </summary>
    private void Wrap()
    {
        var count = _cells.Count;
        if (count == 0)
        {
            return;
        }
        var along = Vertical ? Offset.Y : Offset.X;
        var first = (int)MathF.Floor(along / _itemSize);
        // In rows: the window's cells lie within half the cells of its middle row.
        var centre = first + (count - 1) * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var row = _places[i] + WrapContentStep.SpansToWrap(_places[i], centre, count * 0.5f) * count;
            _places[i] = row;
            var cell = _cells[i];
            var shown = _rowCount == 0 || row >= 0 && row < _rowCount;
            cell.Visible = shown;
            if (!shown || _rows[i] == row)
            {
                continue;
            }
            _rows[i] = row;
            cell.AnchoredPosition = Vertical ? new Vector2(0f, row * _itemSize) : new Vector2(row * _itemSize, 0f);
            cell.SizeDelta = Vertical ? new Vector2(0f, _itemSize) : new Vector2(_itemSize, 0f);
            _bind(cell, i, row);
        }
    }
}
