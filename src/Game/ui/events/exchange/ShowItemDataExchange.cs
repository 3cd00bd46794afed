/*
 * Keeps a pool of price cells for one exchange row and fills it from a list of prices.
 * GenerateItems adds missing cells through NewCell, hides the surplus, and calls back once for
 * each filled cell so that the row can attach itself.
 */
using Engine.Ui;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Exchange;

/// <summary>A row's price cells, made as needed; after each fill the row is told of every cell with its slot.</summary>
public sealed class ShowItemDataExchange(UiNode node, Transform owner, float scale)
{
    private readonly List<ItemViewEventExchange> _cells = [];

    public UiNode Node { get; } = node;

    public IReadOnlyList<ItemViewEventExchange> Cells => _cells;

    public void GenerateItems(IReadOnlyList<Item> prices, Action<ItemViewEventExchange, int> afterFill)
    {
        ArgumentNullException.ThrowIfNull(prices);
        ArgumentNullException.ThrowIfNull(afterFill);
        while (_cells.Count < prices.Count)
        {
            _cells.Add(NewCell(_cells.Count));
        }
        var step = (ItemGiftCodeBuilder.Size.X * scale) + 10f;
        for (var i = 0; i < _cells.Count; i++)
        {
            var root = _cells[i].View.Root;
            root.Visible = i < prices.Count;
            if (i < prices.Count)
            {
                // The item goes in before the callback, because the cell's SetControl reads
                // ItemData to work out its amounts and marks.
                _cells[i].SetItem(prices[i]);
                // Centres the cells on the node: three prices sit at -1, 0 and 1 steps, two at
                // -0.5 and 0.5.
                root.AnchoredPosition = new Vector2((i - ((prices.Count - 1) / 2f)) * step, 0f);
                afterFill(_cells[i], i);
            }
        }
    }

    private ItemViewEventExchange NewCell(int index)
    {
        var cell = ItemGiftCodeBuilder.Create<ItemViewEventExchange>(Node, owner, "Price" + index.ToString(CultureInfo.InvariantCulture), twoLineName: true, scale: scale);
        var root = cell.View.Root;
        var cover = root.AddPanel("Fade", Anchor.Stretch, color: new Engine.Mathematics.Color(0f, 0f, 0f, 0.55f));
        // The cover stretches over the whole cell, so it must let taps through to it.
        cover.BlocksPointer = false;
        var hint = root.AddLabel("NotiChoseItem", "!", 40f, Anchor.TopRight, new Vector2(40f, 40f), new Vector2(6f, -6f), Alignment.Center);
        hint.Color = new Engine.Mathematics.Color(1f, 0.35f, 0.3f);
        hint.FontId = 1;
        // Both marks must be bound before the first fill, which sets their visibility.
        cell.BindMarks(hint, cover);
        return cell;
    }
}
