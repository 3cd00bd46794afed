using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Quests.Rewards;

/// <summary>
/// A scrolling row of pooled reward cells: filled in the items' order, centred while short and left-aligned once
/// it holds enough cells to scroll.
/// </summary>
public sealed class RewardCellRow
{
    private readonly List<ItemGiftCode> _cells = [];
    private readonly ScrollView _scroll;
    private readonly UiNode _grid;
    private readonly Transform _owner;
    private readonly float _viewWidth;

    public RewardCellRow(ScrollView scroll, UiNode grid, Transform owner, float viewWidth)
    {
        _scroll = scroll ?? throw new ArgumentNullException(nameof(scroll));
        _grid = grid ?? throw new ArgumentNullException(nameof(grid));
        _owner = owner ?? throw new ArgumentNullException(nameof(owner));
        _viewWidth = viewWidth;
    }

    /// <summary>The cells in use.</summary>
    public int Count { get; private set; }

    public IReadOnlyList<ItemGiftCode> Pool => _cells;

    /// <summary>The cells in use, in their shown order.</summary>
    public IEnumerable<ItemGiftCode> Shown => _grid.Children.Select(c => _cells.Find(i => i.View.Root == c)).OfType<ItemGiftCode>()
        .Where(c => c.View.Root.Visible);

    /// <summary>Hides every cell; the next fill starts from the first.</summary>
    public void Clear()
    {
        foreach (var cell in _cells)
        {
            cell.View.Root.Visible = false;
        }
        Count = 0;
    }

    /// <summary>Shows the next pooled cell, making one when the pool is short.</summary>
    public ItemGiftCode Next()
    {
        if (Count == _cells.Count)
        {
            _cells.Add(ItemGiftCodeBuilder.Create<ItemGiftCode>(_grid, _owner, "Item" + _cells.Count.ToString(CultureInfo.InvariantCulture)));
        }
        var cell = _cells[Count++];
        cell.View.Root.Visible = true;
        cell.View.Root.Scale = Vector2.One;
        return cell;
    }

    public void Fill(IEnumerable<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        Clear();
        foreach (var item in items)
        {
            Next().SetItem(item);
        }
    }

    /// <summary>Lays the row out: centred below the given count, else from the left; back to its start.</summary>
    public void Layout(int centredBelow)
    {
        var row = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Count < centredBelow ? Alignment.Center : Alignment.Left };
        _grid.Layout = row;
        // As wide as its cells and never narrower than the view: a short row sits in the middle, a long one scrolls.
        _grid.SizeDelta = new Vector2(MathF.Max(row.PreferredSize().X, _viewWidth), _grid.SizeDelta.Y);
        _scroll.SetOffset(Vector2.Zero);
    }
}
